/*
 * Paints the slider's fraction as a capsule in layers, from back to front: well, fill, gloss and,
 * only where the player may drag it, a knob.
 */
namespace CartridgeMogul.Look;

/// <summary>A capsule that fills from the left, with room for a few words on it.</summary>
public class ProgressBar : Slider
{
    private const float Rim = 3;

    public ProgressBar(Colour colour, float maximum = 1, float height = 36)
        : base(maximum)
    {
        Colour = colour;
        Size = new(0, height);
        Label = Add(
            new Label(TextStyles.OnColour(Math.Max(19, height * 0.58f)).OneLine()).Floating().Fill(Insets.Of(8, 0))
        );
    }

    public Colour Colour { get; set; }
    public Label Label { get; }

    protected override void Draw(Painter painter)
    {
        var track = Rect.Inflate(-Rim);
        painter.FillRoundRect(Rect, Rect.Height, Palette.Well);
        if (Fraction <= 0)
            return;
        // The width starts at the track's height, so even a tiny fraction shows a whole round end.
        // A track 30 high and 200 wide is filled to 115 at one half.
        var filled = track with { Width = float.Lerp(track.Height, track.Width, Fraction) };
        painter.FillRoundRect(filled, track.Height, Colour);
        // The insets leave a strip 18% of the track's height, near its top.
        var gloss = filled.Inset(new(track.Height / 3, track.Height * 0.14f, track.Height / 3, track.Height * 0.68f));
        painter.FillRoundRect(gloss, track.Height, Palette.White.WithAlpha(0.3f));
        if (!Interactable)
            return;
        var knob = new Vector2(filled.Right - track.Height / 2, track.Centre.Y);
        painter.FillCircle(knob, Rect.Height * 0.62f, Palette.Ink);
        painter.FillCircle(knob, Rect.Height * 0.62f - 3.5f, Palette.Cream);
    }
}
