namespace CartridgeMogul.Icons;

/// <summary>Runs the icon packs: which are owned, which one is on sale, and when a chest opens by itself.</summary>
public sealed class GameIconBundleHandler : Handler
{
    private const int UnlockLevel = 4;

    private readonly PackLibrary library;
    private readonly SaleCountdown countdown;
    private readonly Routine offlineRoutine;
    private readonly Routine jsonRoutine;
    private bool saleChestConsidered;

    public GameIconBundleHandler(GameManager game)
        : base(game)
    {
        IconBudleSaveData = game.Prefs.Text("IconBudleSaveData");
        IconBudlePackName = game.Prefs.Text("IconBudlePackName", "ICON PACK");
        NextSaleDate = game.Prefs.Date("IconBundleDataStartDay");
        ShowIconStoreHandOnce = game.Prefs.Bool("ShowIconStoreHandOnce", true);
        Picker = new(game);
        library = new(game, IconBudleSaveData);
        countdown = game.Stage.World.Attach(new SaleCountdown(game, EndSale));
        offlineRoutine = new(game.Stage);
        jsonRoutine = new(game.Stage);
    }

    /// <summary>The names of the owned packs, joined by commas in the order in which they came.</summary>
    public Stored<string> IconBudleSaveData { get; }

    /// <summary>The name and date of the next sale, for its reminder.</summary>
    public Stored<string> IconBudlePackName { get; }
    public Stored<DateTime> NextSaleDate { get; }
    public Stored<bool> ShowIconStoreHandOnce { get; }

    public UIGameIconBundleHandler Picker { get; }
    public IReadOnlyList<GameIconLocalData> GameIconLocalDatas => library.Packs;

    /// <summary>The catalogue has been read and its packs have loaded.</summary>
    public bool IsInitialised { get; private set; }

    /// <summary>Nothing is on sale until the next launch.</summary>
    public bool HideIconBundle { get; private set; }

    /// <summary>The pack on sale now.</summary>
    public GameIconLocalData? ActiveIconLocalData { get; private set; }

    /// <summary>The next pack whose sale lies ahead.</summary>
    public GameIconLocalData? NotificationActiveIconLocalData { get; private set; }

    /// <summary>A trial is over and the player has not been told yet.</summary>
    public bool IconBundleShowExpirePanel =>
        IsInitialised && !countdown.RentRuns && GameTab.IconBundleShowExpirePanel.Value;

    private GameTabHandler GameTab => Game.Ui.ThreeTab.GameTab;
    private bool LevelReached => Game.Saved.ThreeTabCustomizeAnimation.Value >= UnlockLevel;
    private bool IsAwake => IsInitialised && LevelReached && !countdown.Paused && Game.Tutorial.TutorialCompleted.Value;
    private bool MayInterrupt => IsAwake && Game.Ui.MayInterrupt;

    /// <summary>The pack's name in the player's language.</summary>
    public string NameOf(GameIconLocalData pack) => pack.IconBundleData.LocalizeName(Game.Stage.Texts.Language);

    public void OnInitialise() => offlineRoutine.Start(library.LoadOwned(UpdateOfflineBundleData));

    public void ProcessAndSetupJsonData() => jsonRoutine.Start(library.LoadCatalogue(OnCatalogueLoaded));

    public void UpdateBundleData()
    {
        if (!IsAwake)
            return;
        var now = Game.InternetDateTime;
        library.MoveOwnedToFront();
        var onSale = library.Packs.Where(pack => !HideIconBundle && pack.IsOnSale(now)).ToArray();
        var offered = library.Packs.Where(pack => pack.Purchased.Value).Concat(onSale).ToArray();
        ActiveIconLocalData = onSale.LastOrDefault();
        Announce(library.Packs.Except(offered).FirstOrDefault(pack => now < pack.BundleEndDateTime.Value));
        if (ActiveIconLocalData is null)
            GameTab.IconBundleShowExpirePanel.Value = false;
        else if (ActiveIconLocalData.RentDateTime.Value > now)
            GameTab.IconBundleShowExpirePanel.Value = true;

        Picker.SetupUIGameIconBundles(offered);
        GameTab.UpdateItemsForBundle();
        countdown.Follow(ActiveIconLocalData);
        Game.Ui.Store.UpdateIconBundleStoreElements();
    }

    /// <summary>Makes a pack the player's for good.</summary>
    public void SaveBundleData(GameIconLocalData pack)
    {
        pack.Purchased.Value = true;
        IconBudleSaveData.Value = string.Join(',', PackName.Split($"{IconBudleSaveData.Value},{pack.BundleName}"));
    }

    public void EndSale()
    {
        HideIconBundle = true;
        Game.Ui.MainMenu.ToggleBundleIconButton(false);
        UpdateBundleData();
    }

    public void CheckForFreeBundleChest()
    {
        if (MayInterrupt && library.Unclaimed.Select(library.Find).FirstOrDefault(pack => pack is not null) is { } gift)
            Game.Ui.IconBundleStore.OnEnterAnimation(gift);
    }

    /// <summary>A pack's chest opens by itself once ever, and at most one does in a launch.</summary>
    public void CheckForIconBundleChest()
    {
        if (!MayInterrupt || HideIconBundle || saleChestConsidered || ActiveIconLocalData is not { } pack)
            return;
        saleChestConsidered = true;
        if (!pack.CanAutoEnableUI.Value)
            return;
        pack.CanAutoEnableUI.Value = false;
        Game.Ui.MainMenu.OnExitAnimation();
        Game.Ui.IconBundleStore.OnEnterAnimation();
    }

    /// <summary>The packs stand still, and out of the lists, while the editor's tutorial runs.</summary>
    public void ToggleUIElementForTutorials(bool running)
    {
        countdown.Paused = running;
        OfferPacks();
    }

    private void OfferPacks()
    {
        if (countdown.Paused)
            Picker.ResetAllElements();
        else if (IsAwake)
            UpdateBundleData();
        else
            UpdateOfflineBundleData();
    }

    private void UpdateOfflineBundleData()
    {
        Picker.SetupUIGameIconBundles(library.Packs.Where(pack => pack.Purchased.Value));
        GameTab.UpdateItemsForBundle();
    }

    private void OnCatalogueLoaded()
    {
        HideIconBundle = library.Unclaimed.Any() || !LevelReached;
        IsInitialised = true;
        OfferPacks();
    }

    private void Announce(GameIconLocalData? next)
    {
        NotificationActiveIconLocalData = next;
        if (next is null)
            return;
        if (next.IconBundleData.DefaultName is [{ } name, ..])
            IconBudlePackName.Value = name;
        NextSaleDate.Value = next.BundleStartDateTime.Value.AddMinutes(1);
    }
}
