/*
 * Gives typed access to the content tables, in two ways. Tables whose rows need nothing but
 * content are asked for from the content folder at each read of the property. Games and employees
 * are instead wrapped in objects that also take the prefs, so those lists are built once, during
 * construction, and every reader shares the same objects. Turning them into computed properties
 * would hand each caller its own set.
 */
namespace CartridgeMogul.Core;

/// <summary>The content tables that more than one feature reads.</summary>
public sealed class DataHandler(ContentFolder content, Prefs prefs)
{
    // Money
    public ImmutableArray<LevelUpgradeData> LevelUpgradeDatas =>
        content.Table("levels", CoreJson.Default.LevelUpgradeData);
    /// <summary>
    /// GameManager reads this as soon as it has built this object, before the features exist, so it
    /// must not depend on any of them.
    /// </summary>
    public ImmutableArray<StoreLevel> StoreLevels => content.Table("store-levels", CoreJson.Default.StoreLevel);

    // Games
    public ImmutableArray<GameTabData> GameTabDatas { get; } =
    [.. content.Table("games", StudioJson.Default.GameRow).Select(row => new GameTabData(prefs, row))];
    /// <summary>
    /// Comes from the same table as GameTabDatas, in the same order and unfiltered, so the same
    /// index in both lists means the same row.
    /// </summary>
    public ImmutableArray<GameTabReviewData> GameTabReviewDatas { get; } =
    [.. content.Table("games", StudioJson.Default.GameRow).Select(row => new GameTabReviewData(prefs, row))];
    public ImmutableArray<GamePrice> GamePrices => content.Table("game-prices", StudioJson.Default.GamePrice);
    /// <summary>
    /// The four choice lists share one row type, so the compiler will not notice if their table
    /// names are swapped.
    /// </summary>
    public ImmutableArray<GameChoice> GamePlatformTypeDatas =>
        content.Table("game-platforms", StudioJson.Default.GameChoice);
    public ImmutableArray<GameChoice> GameStoryTypeDatas =>
        content.Table("game-stories", StudioJson.Default.GameChoice);
    public ImmutableArray<GameChoice> GameCategoryTypeDatas =>
        content.Table("game-categories", StudioJson.Default.GameChoice);
    public ImmutableArray<GameChoice> GameGraphicTypeDatas =>
        content.Table("game-graphics", StudioJson.Default.GameChoice);
    public ImmutableArray<PremadeIcon> PremadeIcons => content.Table("premade-icons", StudioJson.Default.PremadeIcon);

    // Operations and prices
    public ImmutableArray<OperationData> OperationDatas => OperationData.Load(content);
    public ImmutableArray<OperationPriceData> OperationPrices =>
        content.Table("operation-prices", StudioJson.Default.OperationPriceData);
    public ImmutableArray<EmployeePriceData> EmployeePrices =>
        content.Table("employee-prices", StudioJson.Default.EmployeePriceData);

    // Staff
    public ImmutableArray<CharacterData> CharacterDatas { get; } =
    [.. content.Table("employees", BuildingJson.Default.EmployeeRow).Select(row => new CharacterData(prefs, row))];
    public ImmutableArray<VisitorData> VisitorDatas => content.Table("visitors", BuildingJson.Default.VisitorData);

    // The building
    public ImmutableArray<FloorData> FloorDatas => content.Table("storeys", BuildingJson.Default.FloorData);
    public ImmutableArray<MovableData> MovableDatas => content.Table("movables", BuildingJson.Default.MovableData);
    public ImmutableArray<AccessoryElementData> AccessoryElementDatas =>
        content.Table("accessories", BuildingJson.Default.AccessoryElementData);
}
