namespace CartridgeMogul.Icons;

public sealed class GameIconBundleHandler(GameManager game) : Handler(game)
{
    public UIGameIconBundleHandler Picker { get; } = new(game);
    public Stored<string> IconBudleSaveData { get; } = game.Prefs.Text("IconBudleSaveData");
    public Stored<string> IconBudlePackName { get; } = game.Prefs.Text("IconBudlePackName", "ICON PACK");
    public Stored<DateTime> NextSaleDate { get; } = game.Prefs.Date("IconBundleDataStartDay");
    public Stored<bool> ShowIconStoreHandOnce { get; } = game.Prefs.Bool("ShowIconStoreHandOnce", true);
    public IReadOnlyList<GameIconLocalData> GameIconLocalDatas => []; // TODO
    public GameIconLocalData? ActiveIconLocalData => null; // TODO
    public GameIconLocalData? NotificationActiveIconLocalData => null; // TODO
    public bool IconBundleShowExpirePanel => false; // TODO

    /// <summary>The pack's name in the player's language.</summary>
    public string NameOf(GameIconLocalData pack) => ""; // TODO

    public void OnInitialise() { } // TODO

    public void ProcessAndSetupJsonData() { } // TODO

    public void UpdateBundleData() { } // TODO

    /// <summary>Makes a pack the player's for good.</summary>
    public void SaveBundleData(GameIconLocalData pack) { } // TODO

    public void CheckForFreeBundleChest() { } // TODO

    public void CheckForIconBundleChest() { } // TODO
}
