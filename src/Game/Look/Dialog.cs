namespace CartridgeMogul.Look;

/// <summary>A cream card with a coloured title band that pops up over a shade. It is as tall as its body.</summary>
public class Dialog : Panel
{
    private const float BandHeight = 94;

    /// <summary>How far the title keeps from the sides of the band when there is a close button.</summary>
    protected const float TitleInset = 96;

    private readonly Box shade = new(Palette.Shade);
    private readonly Widget bodySlot = new();
    private readonly Frame frame = new();

    /// <param name="closable">Whether it has a red cross in its corner, which Escape then clicks.</param>
    public Dialog(string name, string? title, bool closable = false, Layer layer = Layer.Panels)
        : base(name, layer)
    {
        Title = new Label(TextStyles.Title with { Capitals = true }, title)
            .Named("title")
            .Fill(new Insets(closable ? TitleInset : 28, 8, closable ? TitleInset : 28, 6));
        Close = Buttons.Close().At(Anchor.Right, -18, -1);
        Band = new Widget { Title }
            .Sized(0, BandHeight)
            .Across(Anchor.Top)
            .Floating();
        if (closable)
            BackButton = Band.Add(Close);
        DimsTopBar = layer > Layer.Tutorial;
        Add(shade);
        Add(
            frame
                .Sized(640, 0)
                .At(Anchor.Centre, 0, -30)
                .Holding(bodySlot.Fill(new Insets(Top: BandHeight)).Padded(30), Band)
        );
        frame.Attach(new UITweenOut { StartScale = 0.92f, TweenTimeUp = 0.18f });
    }

    public Label Title { get; }

    /// <summary>The red cross. Only a closable dialog shows it.</summary>
    public IconButton Close { get; }

    public Colour BandColour
    {
        get => frame.BandColour;
        set => frame.BandColour = value;
    }

    /// <summary>For a dialog that shows where the top bar does not.</summary>
    public bool DimsTopBar
    {
        set => shade.Fill(new Insets(Top: value ? 0 : TopBarHeight));
    }

    protected Widget Card => frame;
    protected Widget Band { get; }

    protected Widget Body
    {
        set => bodySlot.Add(value.Fill());
    }

    protected Insets BodyPadding
    {
        set => bodySlot.Padding = value;
    }

    /// <summary>The title is a name that the player typed, and keeps its small letters.</summary>
    protected void KeepTitleAsTyped() => Title.Style = TextStyles.Title;

    private sealed class Frame : Widget
    {
        private const float Radius = 30;
        private const float Outline = 5;

        public Colour BandColour { get; set; } = Palette.Structure;

        protected override void Draw(Painter painter)
        {
            var inner = Rect.Inflate(-Outline / 2);
            var band = inner with { Bottom = Rect.Top - BandHeight, Height = BandHeight - Outline / 2 };
            painter.FillRoundRect(
                Rect.Offset(new(0, -10)) with
                {
                    Height = 3 * Radius,
                },
                Radius,
                Palette.Ink.WithAlpha(0.4f)
            );
            painter.FillRoundRect(inner, Radius, Palette.Cream);
            painter.FillRoundRect(band, Radius, BandColour);
            painter.FillRect(band with { Height = Radius }, BandColour);
            painter.Line(band.Min, band.At(Anchor.BottomRight), Outline, Palette.Ink);
            painter.StrokeRoundRect(inner, Radius, Outline, Palette.Ink);
        }
    }
}
