/*
 * Lays out the leaderboard sheet and leaves its content to LeaderboardHandler, which subscribes to
 * the public controls and fills the two lists. The global page, the no-connection notice and the
 * friends list share one column, and ShowTab decides which of them is visible.
 */
namespace CartridgeMogul.League;

/// <summary>The leaderboard's two tabs.</summary>
public enum LeaderboardTab
{
    /// <summary>
    /// The values 0 and 1 double as positions in Tabs, so both must keep the same order.
    /// </summary>
    Global,
    Friends,
}

/// <summary>The week's countdown, prizes and standings on one tab, and the friends on the other.</summary>
public sealed class LeaderboardView : Sheet
{
    private readonly ImmutableArray<PrizeCell> prizes =
    [
        .. Enumerable.Range(1, RewardData.Ranks).Select(rank => new PrizeCell(rank)),
    ];
    private readonly Widget globalPage;
    private readonly Widget noConnection = new Column(gap: 28, Align.Centre)
    {
        new Image("ui/no-network").Sized(190),
        Labels.Body("Leaderboard/noInternet").Named("no-connection"),
    }.Padded(50);

    public LeaderboardView()
        : base("league", "Leaderboard/title")
    {
        // Timer, Info and the lists can be used here because property initialisers run before the
        // constructor's body.
        var timer = new Box(Palette.Bar, 28)
        {
            new Image("ui/hourglass").Sized(42).At(Anchor.Left, 16),
            Timer.Fill(Insets.Of(64, 4)),
        };
        globalPage = new Column(gap: 12)
        {
            new Row(gap: 10) { timer.Sized(0, 56).Grow(), Info },
            new Grid(columns: 2, cellHeight: 80, gap: 8) { prizes },
            Global.Grow(),
        };
        Body = new Column(gap: 12) { Tabs, globalPage.Grow(), noConnection.Grow(), Friends.Grow() };
    }

    public Tabs Tabs { get; } = new(("global", "Leaderboard/global"), ("friends", "Leaderboard/friends"));
    public Label Timer { get; } = new Label(TextStyles.OnColour(24).OneLine()).Named("timer");
    public IconButton Info { get; } = Buttons.Icon("info", "ui/info", 60);
    public StandingsList Global { get; } = new("global-list");
    public StandingsList Friends { get; } = new("friends-list");

    public void ShowTab(LeaderboardTab tab, bool connected = true)
    {
        Tabs.Select((int)tab);
        // The three conditions exclude one another, so exactly one part of the body is active. The
        // connection matters only to the global tab.
        globalPage.Active = tab == LeaderboardTab.Global && connected;
        noConnection.Active = tab == LeaderboardTab.Global && !connected;
        Friends.Active = tab == LeaderboardTab.Friends;
    }

    /// <summary>
    /// The index counts from 0, while the cell's rank counts from 1: index 0 fills the cell of rank
    /// 1.
    /// </summary>
    public void ShowPrize(int index, Prize prize) => prizes[index].Show(prize);

    private sealed class PrizeCell : Box
    {
        private readonly Image picture = new Image().Sized(54);
        private readonly Label text = new(TextStyles.Body.Left() with { Size = 18 });

        public PrizeCell(int rank)
            : base(Palette.Sunken, 18)
        {
            // The last cell stands for a range of places, up to LastPaidRank. Passing a text makes
            // the mark 1.4 times as wide, 86.8 instead of 62.
            var mark = new RankMark(62).Show(
                rank,
                rank == RewardData.Ranks ? $"{rank} \u2013 {RewardData.LastPaidRank}" : null
            );
            Add(new Row(gap: 4) { mark, picture, text.Named($"prize-{rank}").Grow() }.Fill(Insets.Of(4, 1)));
        }

        /// <summary>
        /// Takes the record apart by position, so it relies on Prize listing the picture before the
        /// text.
        /// </summary>
        public void Show(Prize prize) => (picture.Picture, text.Text) = prize;
    }
}
