/*
 * Builds a card with a picture over turning rays, a label below it and a plus sign at its left
 * edge. Show fills the card and also activates it, and LevelUpView reads that Active flag to
 * decide which plus signs appear.
 */
namespace CartridgeMogul.Building;

/// <summary>One gift of a level, shining on its card.</summary>
public sealed class LevelUpGift : Widget
{
    private readonly Image picture = new Image().Fill(8);

    public LevelUpGift(string name)
    {
        // Property initialisers run before this body, so Words and Plus already exist here.
        Words.Name = name;
        var showcase = new Box(Palette.Butter, 14) { Clips = true, ClipRadius = 14 }.Holding(
            Flourishes.Rays(640, Palette.White.WithAlpha(0.5f)),
            picture
        );
        this.Sized(0, 340)
            .Grow()
            .Holding(Cards.Plain(new Column(gap: 6) { showcase.Grow(), Words }).Padded(10).Fill(Insets.Of(7, 0)), Plus);
    }

    public Label Words { get; } = Labels.Body().Sized(0, 116);

    /// <summary>Joins it to the gift before it.</summary>
    public Image Plus { get; } =
        new Image("ui/plus") { Active = false, Tint = Palette.Go }
            .Sized(52)
            .Floating()
            .CentredAt(Anchor.Left, 0, 56);

    public void Show(string pictureName, string text)
    {
        Active = true;
        picture.Picture = pictureName;
        Words.Text = text;
    }
}
