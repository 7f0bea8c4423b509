namespace CartridgeMogul.Building;

/// <summary>One gift of a level on its card, with a plus sign towards the next if it is followed by one.</summary>
public sealed class LevelUpGift : Widget
{
    private readonly Image picture = new Image().Sized(0, 0).Grow();
    private readonly Label words = Labels.Body().Sized(0, 120);

    public LevelUpGift(string name, bool followed)
    {
        words.Name = name;
        this.Sized(0, 310).Grow();
        Add(Cards.Plain(new Column(gap: 6) { picture, words }).Padded(12).Fill(Insets.Of(9, 0)));
        Add(
            new Image("ui/plus") { Active = followed, Tint = Palette.Gold }
                .Sized(48)
                .Floating()
                .CentredAt(Anchor.Right)
        );
    }

    public void Show(string pictureName, string text) =>
        (Active, picture.Picture, words.Text) = (true, pictureName, text);
}
