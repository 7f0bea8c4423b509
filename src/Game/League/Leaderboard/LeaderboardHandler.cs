/*
 * Drives the leaderboard panel from opening to the week's end. Opening shows the global tab, which
 * ranks the week, fills in the prizes, glides to the player's row and, if a reward is due, ends
 * the week at once. While timerActive is set, Update refreshes the countdown and calls EndWeek
 * when time runs out. CheckForReward opens the same panel unasked once a week is over. The friends
 * tab is built separately, from a fixed table into which the player's row is inserted. RankReward
 * takes over from EndWeek to show and pay the prize.
 */
namespace CartridgeMogul.League;

/// <summary>The leaderboard: the week's standings with their countdown and prizes, and the friends ranked by balance.</summary>
public sealed class LeaderboardHandler : Handler, IUpdatable
{
    private readonly ImmutableArray<LeaderboardData> leaderboardDatas;
    private readonly LeaderboardView view;

    private readonly RankReward reward;
    /// <summary>
    /// Lets Update run the countdown. Set on the global tab, cleared by EndWeek and on closing; the
    /// friends tab leaves it alone, so a week can also end while that tab is showing.
    /// </summary>
    private bool timerActive;
    /// <summary>
    /// The last time written to the label, kept so that the text is rebuilt only when the value
    /// changes.
    /// </summary>
    private TimeSpan timeLeftShown;

    /// <summary>Who rose and who fell is only news on the first visit.</summary>
    private bool showArrowOnce = true;

    public LeaderboardHandler(GameManager game)
        : base(game)
    {
        leaderboardDatas = game.Content.Table("friends", LeagueJson.Default.LeaderboardData);
        view = game.Mount(new LeaderboardView());
        var info = game.Mount(new LeagueInfoView());
        reward = new(game);
        NameEditor = new(game);
        view.Close.Clicked += OnClickCloseButton;
        // The tab's position is cast straight to the enum, so the order of LeaderboardTab must
        // match that of the view's Tabs.
        view.Tabs.Clicked += tab => OnClickTab((LeaderboardTab)tab);
        OnClick(view.Info, info.Show);
        OnClick(info.Okay, info.Hide);
        // The shown name is an argument of the ranking, so a new name means ranking the week
        // again, not just redrawing a row.
        view.Global.EditName.Clicked += () => NameEditor.Open(onRenamed: UpdateGlobalRankLeaderboardUI);
        view.Friends.EditName.Clicked += () => NameEditor.Open(onRenamed: UpdateFriends);
    }

    public LeagueNameEditor NameEditor { get; }
    public Stored<string> PlayerLeaderboardName => NameEditor.PlayerLeaderboardName;
    public Stored<bool> PlayerLeaderboardNameChanged => NameEditor.PlayerLeaderboardNameChanged;

    private LeaderboardDataHandler League => Game.LeaderboardData;
    private bool TutorialActive => Game.Tutorial.GlobalLeaderboardTutorialActive;
    /// <summary>
    /// The tutorial holds the week open: with no time left, it still does not count as over until
    /// the tutorial is done.
    /// </summary>
    private bool IsOver => League.TimeLeft <= TimeSpan.Zero && !TutorialActive;

    public void OnEnterAnimation()
    {
        // The view is opened before the tab is filled, because UpdateGlobalRankLeaderboardUI hands
        // rows to the list only while the view is active.
        Game.Ui.Open(view);
        GlobalRankTab();
        ToggleGlobalRankNotification(false);
    }

    public void ToggleCloseButton(bool shown) => view.Close.Active = shown;

    public void ToggleGlobalRankNotification(bool shown) => Game.Ui.MainMenu.ToggleLeagueBadge(shown);

    public void ResetScroller() => view.Friends.Offset = 0;

    public void OnAdSuccessful() => reward.OnAdSuccessful();

    /// <summary>Asked at every income tick: a week that is over brings up its result by itself.</summary>
    public void CheckForReward()
    {
        if (!Game.Ui.MayInterrupt || Game.Now < Game.BreatherEnds || !League.CanShowGlobalLeaderboard || !IsOver)
            return;
        // Pausing comes before the question about the reward, in the same order as in EndWeek.
        League.PauseLeaderboard();
        if (!League.CanShowGlobalLeaderboardReward)
            return;
        Game.Ui.MainMenu.OnExitAnimation();
        // Nothing here shows the result directly: GlobalRankTab finds the reward due and calls
        // EndWeek.
        OnEnterAnimation();
    }

    /// <summary>Ranks the week afresh. A player who has risen or fallen is told so by a dot on the main screen.</summary>
    public void UpdateGlobalRankLeaderboardUI()
    {
        var week = League.Week;
        // Read before Rank is called, so that the old place can be compared with the new one.
        var rankBefore = League.Week.PlayerRank;
        week.Rank(Game.Currency.LeaderboardWeekCurrency, NameEditor.ShownName);
        if (view.Active)
            view.Global.Show(week.Standings.Select(StandingOf));
        else if (showArrowOnce && week.PlayerRank != rankBefore)
            ToggleGlobalRankNotification(true);
    }

    public void Update(float seconds)
    {
        if (!timerActive)
            return;
        // In the tutorial with no time left neither branch applies, and the label keeps its text.
        if (IsOver)
            EndWeek();
        else if (League.TimeLeft is { Ticks: > 0 } left && left != timeLeftShown)
        {
            view.Timer.Text = CountdownText.EndsIn(left, Game.Stage.Texts);
            timeLeftShown = left;
        }
    }

    private void OnClickTab(LeaderboardTab tab)
    {
        if (TutorialActive)
            return;
        Play(AudioClipType.ButtonSound);
        if (tab == LeaderboardTab.Global)
            GlobalRankTab();
        else
            FriendTab();
    }

    private void GlobalRankTab()
    {
        timerActive = League.CanShowGlobalLeaderboard;
        view.ShowTab(LeaderboardTab.Global, connected: timerActive);
        UpdateGlobalRankLeaderboardUI();
        foreach (var (index, rankReward) in League.Week.Rewards.Index())
        {
            if (rankReward.Perk is { } perk)
                view.ShowPrize(index, reward.Describe(perk));
        }

        view.Info.Active = !TutorialActive;
        if (TutorialActive)
            view.Global.Offset = 0;
        // The glide needs the rows that were just shown. Without a global leaderboard its page is
        // hidden, so the arrival step runs straight away; it brings back the info button hidden
        // above.
        if (timerActive)
            view.Global.GlideToPlayer(OnGlideEnded);
        else
            OnGlideEnded();
        if (League.CanShowGlobalLeaderboardReward && !TutorialActive)
            EndWeek();
    }

    private void OnGlideEnded()
    {
        view.Info.Active = true;
        if (TutorialActive)
            Game.Tutorial.OnLeaderboardRankShown();
    }

    private void FriendTab()
    {
        view.ShowTab(LeaderboardTab.Friends);
        UpdateFriends();
        view.Friends.GlideToPlayer();
    }

    private void UpdateFriends()
    {
        var balance = Game.Currency.Currency;
        // Without a flag the row hides its flag image.
        var look = Game.Ui.PlayerProfile.Look with { Flag = null };
        var player = new Standing(NameEditor.ShownName, Game.Money(balance), look, IsPlayer: true);
        var rows = leaderboardDatas.OrderByDescending(friend => friend.CharacterBalance).Select(StandingOf).ToList();
        // The number of strictly richer friends is the player's index. With friends at 900, 500,
        // 500 and 100 and a score of 500, one is richer, so the player goes in at index 1, above
        // both equals.
        rows.Insert(leaderboardDatas.Count(friend => friend.CharacterBalance > LeagueWeek.Score(balance)), player);
        view.Friends.Show(rows);
    }

    private Standing StandingOf(LeaderboardData friend) =>
        new(friend.CharacterName, Game.Money(friend.CharacterBalance), new(friend.CharacterSprite), IsPlayer: false);

    private Standing StandingOf(BotLeaderboardData record)
    {
        var isPlayer = record == League.Week.Player;
        return new(
            Game.Stage.Texts.ToUpper(record.BotFullName.Value),
            CurrencyConverter.MegaShortForm(record.BotCurrentBalance.Value),
            isPlayer ? Game.Ui.PlayerProfile.Look : record.Look(League.BotNameHandler, League.BotAvatarFrameHandler),
            isPlayer,
            showArrowOnce ? record.Trend : RankTrend.Steady
        );
    }

    private void EndWeek()
    {
        // Cleared first, or Update would end the same week again on its next call.
        timerActive = false;
        League.PauseLeaderboard();
        view.Timer.Key = "Leaderboard/ended";
        // The money has been coming in since the panel opened, and the prize goes by the final rank.
        UpdateGlobalRankLeaderboardUI();
        if (League.CanShowGlobalLeaderboardReward)
            reward.ShowLeaderboardRewardUI();
    }

    private void OnClickCloseButton()
    {
        // From the first closing on, rows show a steady trend and changes of rank no longer raise
        // the dot.
        showArrowOnce = false;
        timerActive = false;
        Game.Ads.ToggleBannerAds(true);
        Game.Ui.Dismiss(view);
    }
}
