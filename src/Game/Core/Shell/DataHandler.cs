namespace CartridgeMogul.Core;

/// <summary>The content tables that more than one feature reads.</summary>
public sealed class DataHandler(ContentFolder content)
{
    // Money
    public ImmutableArray<LevelUpgradeData> LevelUpgradeDatas =>
        content.Table("levels", CoreJson.Default.LevelUpgradeData);
    public ImmutableArray<StoreLevel> StoreLevels => content.Table("store-levels", CoreJson.Default.StoreLevel);

    // Games

    // Operations

    // Staff

    // The building
}
