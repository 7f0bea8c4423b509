namespace CartridgeMogul.League;

/// <summary>What one row of a leaderboard says.</summary>
public sealed record Standing(
    string Name,
    string Balance,
    Appearance Look,
    bool IsPlayer,
    RankTrend Trend = RankTrend.Steady
);

/// <summary>A place in the order, on a medal for the first three.</summary>
public sealed class RankMark : Widget
{
    private static readonly ImmutableArray<string> Medals =
    [
        "league/medal-gold",
        "league/medal-silver",
        "league/medal-bronze",
    ];

    private const float RangeWidth = 1.4f;

    private readonly Image medal = new();
    private readonly Box disc;
    private readonly Label number;

    public RankMark(float side)
    {
        Size = new(side);
        number = new Label(TextStyles.OnColour(side * 0.38f).OneLine()).Sized(side);
        disc = new Box(Palette.Quiet, side / 2).Sized(side * 0.74f);
        this.Holding(disc, medal.Sized(side), number);
    }

    public RankMark Show(int rank, string? text = null)
    {
        medal.Picture = Medals.ElementAtOrDefault(rank - 1);
        disc.Active = medal.Picture is null && text is null;
        number.Text = text ?? $"{rank}";

        // A range of places has no disc to keep within, and takes the room to stand at the size of a single place.
        Size = number.Size = new(text is null ? Size.Y : Size.Y * RangeWidth, Size.Y);
        // A medal's ribbons hang below its disc.
        number.Position = new(0, medal.Picture is null ? 0 : Size.Y / 16);
        return this;
    }
}

/// <summary>One row of a leaderboard: place, portrait, flag, name and money.</summary>
public sealed class LeaderboardItemUIHandler : Widget
{
    public const float Height = 96;

    private readonly Box ground = Cards.Outlined(Palette.White);
    private readonly Portrait portrait = new(88);
    private readonly Image flag = new Image().Sized(46, 32);
    private readonly Label name = new(TextStyles.Body.Left().OneLine());
    private readonly Label balance = new(TextStyles.Gain.Left().OneLine());
    private readonly Image arrow = new Image().Sized(30);

    public LeaderboardItemUIHandler(int rank)
    {
        Size = new(0, Height);
        this.Holding(
            ground.Fill(),
            new RankMark(76).Show(rank).At(Anchor.Left, 10),
            portrait.At(Anchor.Left, 88),
            name.Sized(330, 38).At(Anchor.Left, 188, 19),
            new Row(gap: 10, Align.Start) { flag, balance.Sized(270, 34) }
                .Sized(330, 34)
                .At(Anchor.Left, 188, -20),
            arrow.At(Anchor.Right, -88)
        );
    }

    public void Show(Standing standing)
    {
        ground.Colour = standing.IsPlayer ? Palette.Butter : Palette.White;
        name.Name = standing.IsPlayer ? "player-name" : "";
        balance.Name = standing.IsPlayer ? "player-balance" : "";
        name.Text = standing.Name;
        balance.Text = standing.Balance;
        portrait.Show(standing.Look);
        flag.Picture = standing.Look.Flag;
        flag.Active = standing.Look.Flag is not null;
        arrow.Picture = standing.Trend switch
        {
            RankTrend.Up => "league/rank-up",
            RankTrend.Down => "league/rank-down",
            _ => null,
        };
    }
}
