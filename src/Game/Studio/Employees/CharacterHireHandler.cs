namespace CartridgeMogul.Studio;

/// <summary>The employees tab.</summary>
public sealed class CharacterHireHandler(GameManager game)
    : RowListHandler(game, "employees", RowListRules.Employees, 39)
{
    public Stored<bool> FounderUpgraded { get; } = game.Prefs.Bool("FounderUpgraded");

    public Stored<bool> CharacterNameChanged(int index) => Game.Prefs.Bool("CharacterNameChanged" + index);

    public void UpgradeFounderOnStart() { } // TODO

    public void ShowFounderAnimation() { } // TODO

    protected override int PricePercent => 0; // TODO

    protected override int LevelOf(int index) => 0; // TODO

    protected override RowContent Describe(int index) => new(null, "", "", "", "ThreeTab/update", 0); // TODO

    protected override IReadOnlyList<TabOffer> Offers() => []; // TODO

    protected override void OnClickPriceButton(int index) { } // TODO
}
