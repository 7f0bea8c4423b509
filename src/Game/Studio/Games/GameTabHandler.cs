namespace CartridgeMogul.Studio;

public sealed class GameTabHandler(GameManager game) : RowListHandler(game, "games", RowListRules.Games, 39)
{
    public const string DefaultGameIcon = "games/default-icon";

    public Stored<bool> MenuNotificationActive { get; } = game.Prefs.Bool("MenuNotificationActive");
    public Stored<bool> IconCreatorNotificationActive { get; } = game.Prefs.Bool("IconCreatorNotificationActive");
    public Stored<bool> PreCreatedNotificationActive { get; } = game.Prefs.Bool("PreCreatedNotificationActive");
    public Stored<bool> IconBundleShowExpirePanel { get; } = game.Prefs.Bool("IconBundleShowExpirePanel");
    public Stored<bool> CreateIconButtonActive { get; } = game.Prefs.Bool("unlockCreateGameIcon");
    public Stored<int> IconCreatorWatchAdCount { get; } = game.Prefs.Int("IconCreatorWatchAdCount");
    public Stored<bool> CompanyNameChanged { get; } = game.Prefs.Bool("CompanyNameChanged");

    public int GameTabIndex { get; set; }

    public bool OtherOverlayPanelActive { get; set; }

    public Stored<bool> GameNameChanged(int index) => Game.Prefs.Bool("GameNameChanged" + index);

    public int GetIndexFromSpriteName(string name) => -1; // TODO

    public void UpdateItemsForBundle() { } // TODO

    public void UpdateIconBundleRentTimer(string status) { } // TODO

    public void CheckForIconBundleExpirePanel() { } // TODO

    public void ToggleBundleMode(bool packOnSale) { } // TODO

    public void ShowPackIcons(IReadOnlyList<PackIconChoice> icons) { } // TODO

    public void MarkPackIcon(string id) { } // TODO

    public void UpdateGameIconCreatorSprite(string picture) { } // TODO

    public void ConfirmPremadeIcon() { } // TODO

    public void OnAdSuccessful() { } // TODO

    public void OnTutorialFinish() { } // TODO

    public void UpdateCompanyNameOnTutorial() { } // TODO

    public void ToggleStatsCloseButton(bool shown) { } // TODO

    protected override int PricePercent => 0; // TODO

    protected override int LevelOf(int index) => 0; // TODO

    protected override RowContent Describe(int index) => new(null, "", "", "", "ThreeTab/update", 0); // TODO

    protected override IReadOnlyList<TabOffer> Offers() => []; // TODO

    protected override void OnClickPriceButton(int index) { } // TODO
}
