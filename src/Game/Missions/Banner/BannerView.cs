namespace CartridgeMogul.Missions;

/// <summary>
/// Green cards, one for each completed objective. On the main screen they drop in below the side buttons; over a panel,
/// whose title and buttons they must not hide, they rise at the foot of the screen. The pointer passes through them.
/// </summary>
public sealed class BannerView : Panel
{
    /// <summary>Below the top bar and the side buttons' first row with its captions.</summary>
    public const float MainScreenTop = TopBarHeight + 18 + 116 + 22;

    private const float Gap = 6;

    private readonly ImmutableArray<Line> lines = [.. Enumerable.Range(1, Mission.Rows).Select(row => new Line(row))];
    private readonly Column column;

    public BannerView()
        : base("mission-banner", Layer.Effects)
    {
        IsModal = false;
        IgnoresPointer = true;
        column = Add(
            new Column(gap: Gap) { lines }
                .Sized(500, 0)
                .With(new UITweenOut())
        );
        Place(overPanel: false, footing: 0);
    }

    /// <param name="footing">What the foot of the screen keeps for itself, such as an advert.</param>
    public void Place(bool overPanel, float footing)
    {
        if (overPanel)
            column.At(Anchor.Bottom, 0, footing + 12);
        else
            column.At(Anchor.Top, 0, -MainScreenTop);
    }

    public void ShowLine(int row, string title, string description)
    {
        var line = lines[row - 1];
        line.Title.Text = title;
        line.Description.Text = description;
        line.Active = true;
    }

    public void Clear()
    {
        Hide();
        foreach (var line in lines)
            line.Active = false;
    }

    private sealed class Line : Widget
    {
        public Line(int row)
            : base($"line-{row}")
        {
            Active = false;
            var words = new Column { Title, Description };
            var content = new Row(gap: 12) { new Image("ui/clipboard").Sized(64), words.Grow() };
            Add(Cards.Outlined(Palette.Go).Padded(12).Holding(content.Fill()).Fill());
        }

        public Label Title { get; } = new(TextStyles.OnColour(26).Left().OneLine());
        public Label Description { get; } = new(new TextStyle(19, Palette.Ink).Left());
    }
}
