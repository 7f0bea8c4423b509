namespace CartridgeMogul.Studio;

/// <summary>The management panel, where the studio's money is spent on games, employees and operations.</summary>
public sealed class ThreeTabHandler : Handler
{
    /// <summary>As a row to point at: none, and the operations list goes back to the top.</summary>
    public const int ListTop = -1;

    /// <summary>As a row to point at: none, and the list stays where it is.</summary>
    public const int KeepPlace = -2;

    private readonly ImmutableArray<RowListHandler> lists;
    private readonly ThreeTabView view;
    private readonly NameDialog companyDialog = new(
        "company-name",
        "ThreeTab/companyTitle",
        "ThreeTab/companyQuestion",
        "ui/briefcase"
    );
    private ManagementTab shownTab = ManagementTab.Games;

    public ThreeTabHandler(GameManager game)
        : base(game)
    {
        GameTab = new(game);
        CharacterHire = new(game);
        Operations = new(game);
        IconCreator = new(game);
        lists = [GameTab, CharacterHire, Operations];
        view = game.Mount(new ThreeTabView([.. lists.Select(list => list.View)]));
        view.Close.Clicked += OnClickCloseButton;
        view.Tabs.Clicked += OnClickTabButton;
        OnClick(view.Rename, OnClickCompanyNameEditButton);
        game.Mount(companyDialog).Confirmed += OnCompanyNameConfirmed;
    }

    public GameTabHandler GameTab { get; }
    public CharacterHireHandler CharacterHire { get; }
    public OperationHandler Operations { get; }
    public IconCreatorHandler IconCreator { get; }

    public bool IsOpen => view.Active;

    /// <summary>The player is looking at the list of games, with no page of the panel over it.</summary>
    public bool ShowsGamesList => GameTab.View.IsShown && !companyDialog.Active && !GameTab.OtherOverlayPanelActive;

    public void OnInitialise()
    {
        Operations.OnInitialise();
        CharacterHire.OnInitialise();
        GameTab.OnInitialise();
        IconCreator.OnInitialise();
    }

    /// <param name="itemIndex">The row to point at, <see cref="ListTop"/> or <see cref="KeepPlace"/>.</param>
    public void OnEnterAnimation(ManagementTab tab, int itemIndex)
    {
        foreach (var list in lists)
            list.View.List.Scrollable = Game.Tutorial.TutorialCompleted.Value;
        UpdateCompanyName();
        view.DimsTopBar = !Game.Ui.MainMenu.IsTopMenuShown;
        Game.Ui.Open(view);
        OnClickTab(tab, itemIndex);
    }

    public void OnClickTab(ManagementTab tab, int itemIndex)
    {
        if (tab != ManagementTab.Last)
            shownTab = tab;
        view.ShowPage(PageOf(shownTab));
        view.Rename.Active = shownTab == ManagementTab.Games;
        lists[PageOf(shownTab)].OnEnterAnimation(itemIndex);
        UpdateBadge();

        if (shownTab != ManagementTab.Operations)
            Game.Ads.RequestInterstitial();
        else if (Game.Saved.OperationAdDate.Value <= Game.Now)
            Game.Ads.ShowInterstitialOperation();
    }

    public void OnExitAnimation()
    {
        foreach (var list in lists)
            list.View.HideMarker();
        Game.Ui.Close(view);
    }

    public void OnClickCloseButton()
    {
        Play(AudioClipType.ButtonSound);
        OnExitAnimation();
        Game.Ui.MainMenu.OnEnterAnimation();
    }

    /// <summary>Starts all three lists afresh, for a prestige reset.</summary>
    public void ResetElements()
    {
        foreach (var list in lists)
            list.ResetData();
    }

    public void ToggleBackButton(bool shown) => view.Close.Active = shown;

    public void UpdateCompanyName() => view.Title.Text = Game.Saved.CompanyName.Value;

    public void UpdateBadge() => view.GamesBadge.Active = GameTab.MenuNotificationActive.Value;

    /// <summary>Shows where a new bonus from the prestige store has landed.</summary>
    public void EnablePrestigeSmoke(SmokePosition position)
    {
        var page = lists[PageOf(shownTab)].View;
        Widget spot = position switch
        {
            SmokePosition.Prices => page.PriceHead,
            SmokePosition.Benefits => page.BenefitHead,
            SmokePosition.FirstRateOperation => page.Rows[0],
            _ => page.Rows[1],
        };
        if (spot is RowView)
            Operations.ResetScroller();
        view.PuffOver(spot);
        Play(AudioClipType.Poof);
    }

    private static int PageOf(ManagementTab tab) => tab - ManagementTab.Games;

    private void OnClickTabButton(int page)
    {
        Play(AudioClipType.ButtonSound);
        OnClickTab(ManagementTab.Games + page, KeepPlace);
    }

    private void OnClickCompanyNameEditButton() =>
        companyDialog.Ask(Game.Saved.CompanyName.Value, startEmpty: !GameTab.CompanyNameChanged.Value);

    private void OnCompanyNameConfirmed(string name)
    {
        Play(AudioClipType.ButtonSound);
        Game.Saved.CompanyName.Value = name;
        GameTab.CompanyNameChanged.Value = true;
        UpdateCompanyName();
        GameTab.CheckForIconBundleExpirePanel();
    }
}
