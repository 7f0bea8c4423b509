/*
 * Turns the records of the games into rows and carries out what is clicked on them. The price
 * button checks the balance, then either buys a level through BuyLevel or opens the wizard for a
 * game not yet created. Pictures come from the GameIcons cache, which must be refreshed before
 * rows are redrawn, because Describe only reads it. The wizard, the statistics and the expiry
 * dialog are built here, and several public methods just pass a call on to the wizard. A prestige
 * reset clears the records first and then runs OnInitialise again through the base class.
 */
namespace CartridgeMogul.Studio;

/// <summary>The games tab: a game is made once in the wizard, and from then on its row sells new versions of it.</summary>
public sealed class GameTabHandler : RowListHandler
{
    public const string DefaultGameIcon = "games/default-icon";

    private readonly GameIcons icons;
    private readonly GameStatsHandler statistics;
    private readonly RentExpiredView rentExpired;
    /// <summary>
    /// Held in memory and not in the stored preferences, so the marks start empty with each new
    /// handler.
    /// </summary>
    private readonly HashSet<int> unreadReviews = [];
    private string rentLeft = "";

    public GameTabHandler(GameManager game)
        : base(game, "games", RowListRules.Games, game.Data.GameTabDatas.Length)
    {
        MenuNotificationActive = game.Prefs.Bool("MenuNotificationActive");
        IconCreatorNotificationActive = game.Prefs.Bool("IconCreatorNotificationActive");
        PreCreatedNotificationActive = game.Prefs.Bool("PreCreatedNotificationActive");
        IconBundleShowExpirePanel = game.Prefs.Bool("IconBundleShowExpirePanel");
        CreateIconButtonActive = game.Prefs.Bool("unlockCreateGameIcon");
        IconCreatorWatchAdCount = game.Prefs.Int("IconCreatorWatchAdCount");
        CompanyNameChanged = game.Prefs.Bool("CompanyNameChanged");

        icons = new(game);
        // The statistics and the wizard receive this handler while it is still being built. The
        // icons exist by then, but Wizard is still null while the statistics are constructed.
        statistics = new(game, this);
        Wizard = new(game, this);
        rentExpired = game.Mount(new RentExpiredView());
        OnClick(rentExpired.Okay, rentExpired.Hide);
        OnClick(rentExpired.Buy, OnClickExpireBuyButton);
        foreach (var (index, row) in View.Rows.Index())
            OnClick(row.Stats, () => OnClickStatButton(index));
    }

    // New pack icons are announced on the way to them: on the tab, at the editor and at the ready-made icons.
    public Stored<bool> MenuNotificationActive { get; }
    public Stored<bool> IconCreatorNotificationActive { get; }
    public Stored<bool> PreCreatedNotificationActive { get; }

    /// <summary>The player has not yet been told that an icon's trial is over.</summary>
    public Stored<bool> IconBundleShowExpirePanel { get; }

    /// <summary>The icon editor is unlocked.</summary>
    public Stored<bool> CreateIconButtonActive { get; }
    public Stored<int> IconCreatorWatchAdCount { get; }
    public Stored<bool> CompanyNameChanged { get; }

    public NewGameWizard Wizard { get; }

    /// <summary>The game in the wizard.</summary>
    public int GameTabIndex => Wizard.GameIndex;

    public bool OtherOverlayPanelActive => Wizard.IsOpen || statistics.IsOpen;

    protected override int PricePercent => Game.Saved.ResetHirePercent.Value;
    protected override int BenefitPercent => Game.Saved.ResetPerSecond.Value;

    private ImmutableArray<GameTabData> Games => Game.Data.GameTabDatas;

    public Stored<bool> GameNameChanged(int index) => Game.Prefs.Bool("GameNameChanged" + index);

    /// <summary>The place of the ready-made icon of that name, or -1.</summary>
    public int GetIndexFromSpriteName(string name) =>
        Array.FindIndex([.. Game.Data.PremadeIcons], icon => icon.Name == name);

    /// <summary>A launched game's icon; null while its pack is still loading.</summary>
    public string? IconOf(int index) => icons[index];

    public override void OnInitialise()
    {
        // A launched game must count as created, or its price button would open the wizard instead
        // of selling the next level, also after a prestige reset.
        foreach (var launched in Games.Where(game => game.IsLaunched))
            launched.NewGameCreated.Value = true;
        // Comes before the base call, which draws the rows from these cached pictures.
        icons.RefreshAll();
        Wizard.ToggleDetours(Game.Tutorial.TutorialCompleted.Value);
        base.OnInitialise();
    }

    public void OnTutorialFinish() => Wizard.ToggleDetours(true);

    public override void OnEnterAnimation(int itemIndex)
    {
        base.OnEnterAnimation(itemIndex);
        MenuNotificationActive.Value = false;
        CheckForIconBundleExpirePanel();
    }

    public override void ResetData()
    {
        // Relies on games and reviews being listed in the same order. The levels must be back at 0
        // before the base call, which reads them to lock rows and to empty the icon cache.
        foreach (var (game, reviews) in Games.Zip(Game.Data.GameTabReviewDatas))
        {
            game.ResetDataOnPrestige();
            reviews.ResetData();
        }
        unreadReviews.Clear();
        base.ResetData();
    }

    /// <summary>Buys a game's next level. The balance was checked when its row was clicked.</summary>
    public void BuyLevel(int index)
    {
        // Benefit and price both depend on the current level, so they are read before it is
        // raised. For a base price of 100, GamePricing starts from 1000 at level 0 but from 2000
        // at level 1, before the row's own adjustments.
        var benefit = NextBenefit(index);
        Pay(NextPrice(index));
        var level = ++Games[index].Level.Value;
        Games[index].NewGameCreated.Value = true;
        if (level == 1)
        {
            // Until now the cache held null, as it does for a game that is not launched. It is
            // filled before OnLevelBought redraws the row.
            icons.Refresh(index);
            Game.Floors.UpdateCharacter();
        }
        OnLevelBought(index);
        Game.Objectives.NewGameLevelObjective(index, level);
        // The benefit is this level's share alone, so it is added to the income.
        Game.Currency.UpdatePerSecondCurrency(benefit, addition: true);
        Game.Downloads.UpgradeGameTab(index);
        Game.Reviews.UpgradeGameReviewData(index, level);
    }

    /// <summary>Shows what the wizard has changed about a launched game.</summary>
    public void UpdateGameTabData(int index)
    {
        icons.Refresh(index);
        UpdateRow(index);
    }

    public void EnableStatNotification(int index)
    {
        // News about the game on display goes straight into the open statistics. Otherwise the row
        // is marked, and Add returns false for a game already marked, which saves a redraw.
        if (statistics.IsOpen && statistics.GameIndex == index)
            statistics.UpdateReviewData();
        else if (unreadReviews.Add(index))
            UpdateRow(index);
    }

    public void ShowPackIcons(IReadOnlyList<PackIconChoice> packIcons) => Wizard.ShowPackIcons(packIcons);

    public void MarkPackIcon(string id) => Wizard.MarkPackIcon(id);

    public void ConfirmPremadeIcon() => Wizard.ConfirmPremadeIcon();

    public void UpdateGameIconCreatorSprite() => Wizard.ConfirmDrawnIcon();

    public void OnAdSuccessful() => Wizard.OnAdSuccessful();

    public void UpdateCompanyNameOnTutorial() => Game.Ui.ThreeTab.UpdateCompanyName();

    public void ToggleStatsCloseButton(bool shown) => statistics.ToggleCloseButton(shown);

    /// <summary>A pack has been loaded, bought, tried or withdrawn, so any icon may have changed.</summary>
    public void UpdateItemsForBundle()
    {
        // First of all, since the rows redrawn next take their pictures from this cache.
        icons.RefreshAll();
        UpdateData();
        statistics.UpdateIcon();
        Wizard.UpdateIconPage();
        Game.Ui.ThreeTab.UpdateBadge();
    }

    public void UpdateIconBundleRentTimer(string status)
    {
        // Rows are redrawn only when the text differs from the last one, however often the timer
        // reports.
        if (status == rentLeft)
            return;
        rentLeft = status;
        foreach (var index in Enumerable.Range(0, Games.Length).Where(icons.IsOnTrial))
            UpdateRow(index);
    }

    /// <summary>The news that a trial is over waits until the player is looking at the list of games.</summary>
    public void CheckForIconBundleExpirePanel()
    {
        if (!Game.Ui.ThreeTab.ShowsGamesList || !Game.IconBundles.IconBundleShowExpirePanel)
            return;
        IconBundleShowExpirePanel.Value = false;
        // The buy button is offered only while there is an active pack to buy.
        rentExpired.Buy.Active = Game.IconBundles.ActiveIconLocalData is not null;
        rentExpired.Show();
    }

    protected override int LevelOf(int index) => Games[index].Level.Value;

    protected override RowContent Describe(int index)
    {
        var game = Games[index];
        var (picture, name, action) =
            game.IsLaunched ? (icons[index], game.EditableName.Value, "ThreeTab/update")
            : game.NewGameCreated.Value ? (game.Row.Cover, game.Row.GameName, "ThreeTab/relaunch")
            : (game.Row.Cover, game.Row.GameName, "ThreeTab/create");
        // The version is that of the level already owned, while price and benefit describe the
        // next one: at level 12 the row reads 2.2 and sells 2.3.
        var version = Game.Stage.Texts.Format("ThreeTab/version", GamePricing.Version(game.Level.Value));
        return new(picture, name, version, Rate(NextBenefit(index), "ThreeTab/perSecond"), action, NextPrice(index))
        {
            Subtitle = icons.IsOnTrial(index) ? Game.Stage.Texts.Format("Leaderboard/endsIn", rentLeft) : "",
            Padlocked = !game.IsLaunched,
            CanEdit = game.IsLaunched,
            Stats =
                !game.IsLaunched ? StatsButtonState.Disabled
                : unreadReviews.Contains(index) ? StatsButtonState.HasNews
                : StatsButtonState.Ready,
        };
    }

    protected override IReadOnlyList<TabOffer> Offers() =>
        [new("double", Goods.DoublePerSecond, Game.Translate("ThreeTab/doubleTitle"), "ThreeTab/doubleNote")];

    protected override void OnClickPriceButton(int index)
    {
        if (!CheckBalance(NextPrice(index)))
            return;
        // Created is tested and not launched, so after a prestige reset a game is relaunched
        // directly, without the wizard.
        if (Games[index].NewGameCreated.Value)
            BuyLevel(index);
        else
            OnClickEditNameButton(index);
    }

    protected override void OnClickEditNameButton(int index)
    {
        // Also reached from the price button, when a game has not been created yet.
        if (IsFirstGameUnmade(index))
            Game.Tutorial.DisableAll();
        Play(AudioClipType.ButtonSound);
        Wizard.Open(index);
    }

    /// <summary>
    /// Goes by the level, so it holds again after a prestige reset, even though the game was
    /// created before.
    /// </summary>
    private bool IsFirstGameUnmade(int index) => index == 0 && !Games[0].IsLaunched;

    /// <summary>
    /// The first game is free until the tutorial is completed. The row and the click both use this
    /// method, so the balance check passes at 0 and the row reads as free.
    /// </summary>
    private BigInteger NextPrice(int index) =>
        IsFirstGameUnmade(index) && !Game.Tutorial.TutorialCompleted.Value
            ? 0
            : GamePricing.Price(Game.Data.GamePrices[index].PriceOnStart, LevelOf(index), index, PricePercent);

    /// <summary>
    /// With a base income of 5, the level bought at level 0 adds 5 and the one bought at level 2
    /// adds 15, before the bonus.
    /// </summary>
    private BigInteger NextBenefit(int index) =>
        GamePricing.Benefit(Game.Data.GamePrices[index].BenefitOnStart, LevelOf(index), BenefitPercent);

    private void OnClickStatButton(int index)
    {
        // Removed before the redraw, because Describe looks in this set to choose the state of the
        // button.
        unreadReviews.Remove(index);
        UpdateRow(index);
        statistics.Open(index);
    }

    private void OnClickExpireBuyButton()
    {
        rentExpired.Hide();
        Game.Ui.IconBundleStore.OnEnterAnimation();
    }
}
