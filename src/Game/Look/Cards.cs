namespace CartridgeMogul.Look;

/// <summary>The grounds that rows and groups stand on. Each is as tall as what it holds unless it is given a size.</summary>
public static class Cards
{
    private const float Radius = 22;

    public static Box Plain(Widget content) => Outlined(Palette.White).Padded(14).Holding(content.Fill());

    public static Box Offer(Widget content) => Outlined(Palette.Butter).Padded(14).Holding(content.Fill());

    /// <summary>For what is locked, or only there to be read.</summary>
    public static Box Sunken(Widget content) => new Box(Palette.Sunken, Radius).Padded(14).Holding(content.Fill());

    public static Box Outlined(Colour colour, float radius = Radius) =>
        new(colour, radius) { Outline = Palette.Ink, OutlineWidth = 3.5f };
}

/// <summary>A picture on a rounded square, as at the head of a row.</summary>
public class Tile : Box
{
    /// <param name="inset">With 0 the picture fills the tile and its corners are cut to fit.</param>
    public Tile(string? picture, Colour colour, float side = 104, float inset = 8)
        : base(colour, side / 5)
    {
        Size = new(side);
        Image = new Image(picture).Fill(inset);
        Add(
            new Widget { Clips = inset == 0, ClipRadius = Radius }
                .Fill(2)
                .Holding(Image)
        );
        Add(Cards.Outlined(Colour.Clear, Radius).Fill());
    }

    public Image Image { get; }
}

/// <summary>A few words on a capsule.</summary>
public class Pill : Box
{
    public Pill(Colour colour, string? key = null, float height = 30)
        : base(colour, height / 2)
    {
        Size = new(0, height);
        Padding = Insets.Of(height / 2, 0);
        Label = Add(new Label(new TextStyle(Math.Max(18, height * 0.62f), Palette.White).OneLine(), key).Fill());
    }

    public Label Label { get; }
}

/// <summary>
/// The red dot on a corner that says something is waiting. It starts hidden. Given a number of pulses, it rests after
/// swelling that often, as where many stand together.
/// </summary>
public sealed class Badge : Box
{
    /// <summary>
    /// The main screen's dots rest once they have surely been seen, and swell again each time they come back: one that
    /// swelled for as long as it waits would keep the screen, and every panel over it, drawing anew every frame.
    /// </summary>
    public const int SwellsOnTheMainScreen = 6;

    public Badge(string name = "badge", int pulses = 0)
        : base(Palette.Danger, 17)
    {
        Name = name;
        Active = false;
        Outline = Palette.Ink;
        OutlineWidth = 3;
        this.Sized(34).Floating().CentredAt(Anchor.TopRight, -6, -6);
        Attach(
            new UITweenInOut
            {
                TweenScaleUp = 1.2f,
                TweenTimeUp = 0.35f,
                TweenTimeDown = 0.55f,
                Pulses = pulses,
            }
        );
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        painter.Line(new(0, 7), new(0, -1), 4.5f, Palette.White);
        painter.FillCircle(new(0, -8), 2.6f, Palette.White);
    }
}
