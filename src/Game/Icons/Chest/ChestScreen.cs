/*
 * Builds the layout that derived chest screens share and exposes its parts for them to fill, show
 * and move. The constructor places the banner around Title and the tray around Heading and Rows,
 * then adds both to the panel with the dark backdrop and the chest.
 */
namespace CartridgeMogul.Icons;

/// <summary>What the chest panel and the reward share: the chest in a darkened room, the pack's name, and a tray for its icons.</summary>
public class ChestScreen : Panel
{
    /// <summary>
    /// These heights are offsets from the panel's centre, shared so that derived screens line up
    /// with the banner and the raised chest.
    /// </summary>
    protected const float BannerY = 510;
    protected const float RaisedY = 190;
    protected const float ButtonsY = -390;

    protected ChestScreen(string name)
        : base(name)
    {
        Banner = Cards
            .Outlined(Palette.Danger, 28)
            .Sized(500, 92)
            .At(Anchor.Centre, 0, BannerY)
            .Holding(Title.Fill(Insets.Of(20, 4)))
            .With(new UITweenOut());
        Tray = Cards
            .Outlined(Palette.Cream, 30)
            .Sized(640, 360)
            .Padded(20)
            .At(Anchor.Centre, 0, -130)
            .With(new UITweenOut { StartScale = 0.8f });
        Tray.Holding(Heading.Sized(600, 56).At(Anchor.Top), Rows.At(Anchor.Bottom, 0, 4));
        this.Holding(new Box(Palette.Well.WithAlpha(0.93f)).Fill(), Chest, Banner, Tray);
    }

    public PackChest Chest { get; } = new();
    public Label Title { get; } = Labels.Title().Named("title");
    public Label Heading { get; } = Labels.Heading();
    public IconRows Rows { get; } = new();
    public Widget Banner { get; }
    public Widget Tray { get; }
}
