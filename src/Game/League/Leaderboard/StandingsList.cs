namespace CartridgeMogul.League;

/// <summary>A scrolling list of standings that can glide to the player's row.</summary>
public sealed class StandingsList : ScrollView
{
    private const float Gap = 8;
    private const float GlideSpeed = 2500;

    private readonly List<LeaderboardItemUIHandler> rows = [];
    private int playerIndex;

    public StandingsList(string name)
        : base(new Column(Gap)) => Name = name;

    /// <summary>It sits on the player's row, wherever that is.</summary>
    public IconButton EditName { get; } = Buttons.Icon("edit-name", "ui/pencil", 64).At(Anchor.Right, -16);

    public void Show(IEnumerable<Standing> standings)
    {
        foreach (var (index, standing) in standings.Index())
        {
            if (index == rows.Count)
                rows.Add(Content.Add(new LeaderboardItemUIHandler(rank: index + 1)));
            rows[index].Show(standing);
            if (!standing.IsPlayer)
                continue;
            playerIndex = index;
            rows[index].Add(EditName);
        }
    }

    /// <summary>Stops with one row in sight above the player's. Until then the list cannot be moved by hand.</summary>
    public void GlideToPlayer(Action? onArrival = null)
    {
        this.KillTweens();
        Scrollable = false;
        var target = Math.Clamp((playerIndex - 1) * (LeaderboardItemUIHandler.Height + Gap), 0, MaxOffset);
        Stage
            .Tweens.Value(this, Offset, target, Math.Abs(target - Offset) / GlideSpeed, offset => Offset = offset)
            .OnComplete(() =>
            {
                Scrollable = true;
                onArrival?.Invoke();
            });
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        this.KillTweens();
    }
}
