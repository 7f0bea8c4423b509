/*
 * Shows the finished icon above the game's name, a rating and a caption, with a line for a failed
 * save and the two buttons below. It decides nothing itself: the picture, the texts and the
 * buttons are public for its user to fill and listen to.
 */
namespace CartridgeMogul.Icons;

/// <summary>The finished icon beside the game's name, as a shop would list it.</summary>
public sealed class IconPreviewView : Dialog
{
    public IconPreviewView()
        : base("icon-preview", "IconEditor/previewTitle")
    {
        DimsTopBar = true;
        // Going back does the same as the button that keeps editing, so it cannot save by
        // accident.
        BackButton = KeepEditing;

        var listing = new Column(gap: 10)
        {
            Flourishes.Prize(Icon, height: 300),
            GameName,
            Flourishes.TopRating(40),
            Labels.Note("IconEditor/previewCaption"),
        };
        Body = new Column(gap: 24)
        {
            listing.Named("listing"),
            Failure,
            new Row(gap: 24) { KeepEditing, Save },
        };
    }

    public Tile Icon { get; } = new(null, Palette.White, side: 280, inset: 0);
    public Label GameName { get; } = Labels.Heading().Named("name");
    public Label Failure { get; } =
        new Label(TextStyles.Body with { Colour = Palette.Loss }, "IconEditor/saveFailed").Named("failure");
    public TextButton KeepEditing { get; } = Buttons.Plain("close", "IconEditor/keepEditing");
    public TextButton Save { get; } = Buttons.Go("save", "IconEditor/save");
}
