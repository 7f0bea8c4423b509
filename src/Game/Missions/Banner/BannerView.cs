namespace CartridgeMogul.Missions;

/// <summary>Green cards that drop in under the top bar, one for each completed objective. The pointer passes through them.</summary>
public sealed class BannerView : Panel
{
    private readonly ImmutableArray<Line> lines = [.. Enumerable.Range(1, Mission.Rows).Select(row => new Line(row))];

    public BannerView()
        : base("mission-banner", Layer.Effects)
    {
        IsModal = false;
        IgnoresPointer = true;
        Add(
            new Column(gap: 6) { lines }
                .Sized(500, 0)
                .At(Anchor.Top, 0, -TopBarHeight - 10)
                .With(new UITweenOut())
        );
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
