/*
 * Lays out two cards, one for ready-made icons and one for the editor, and leaves their buttons
 * and badges to the owners. NewGameWizard handles Premade, marks the kind and can hide the
 * editor's card. IconEditorUnlock handles Create and Unlock and decides which of them is shown.
 */
namespace CartridgeMogul.Studio;

/// <summary>The wizard page that offers a ready-made icon or the icon editor.</summary>
public sealed class IconKindPage : Column
{
    private const float PictureSide = 220;

    private readonly Box premadeCard;

    public IconKindPage(IEnumerable<PremadeIcon> samples)
        : base(gap: 16)
    {
        // Four samples fill two rows of two; a shorter table just leaves gaps.
        var mosaic = new Grid(columns: 2, gap: 6) { samples.Take(4).Select(icon => new Image(icon.Picture)) };
        premadeCard = Card(mosaic, "ThreeTab/premadeTitle", "ThreeTab/premadeText", Premade.Holding(PremadeBadge))
            .Named("premade-card");
        // Create and Unlock are both on the card, but IconEditorUnlock.Refresh leaves one of them
        // active: Create once enough videos are watched, Unlock before that. The count appears
        // only while more are needed and the total is above one.
        EditorCard = Card(
            new Image("games/easel"),
            "ThreeTab/drawTitle",
            "ThreeTab/drawText",
            Create.Holding(CreateBadge),
            Unlock,
            VideoCount
        );
        this.Holding(Labels.Heading("ThreeTab/iconQuestion"), premadeCard, EditorCard);
    }

    public Box EditorCard { get; }
    public TextButton Premade { get; } = Buttons.Go("premade", "ThreeTab/premadeButton");
    public TextButton Create { get; } = Buttons.Info("draw", "ThreeTab/drawButton", "ui/palette");
    public TextButton Unlock { get; } = Buttons.Video("unlock", "ThreeTab/unlockButton");
    public Label VideoCount { get; } = Labels.Note().Named("videos");
    public Badge PremadeBadge { get; } = new("premade-badge");
    public Badge CreateBadge { get; } = new("draw-badge");

    /// <summary>Picks out the kind of icon that a launched game has; null for a new game, which has none.</summary>
    public void MarkKind(bool? premade)
    {
        // Null equals neither true nor false, so a new game leaves both cards white.
        premadeCard.Colour = premade == true ? Palette.Butter : Palette.White;
        EditorCard.Colour = premade == false ? Palette.Butter : Palette.White;
    }

    /// <summary>
    /// The actions go below the heading and the note, in the order in which they are passed.
    /// </summary>
    private static Box Card(Widget picture, string titleKey, string textKey, params ReadOnlySpan<Node> actions)
    {
        var words = new Column(gap: 12, Align.Centre) { Labels.Heading(titleKey), Labels.Note(textKey) }.Holding(
            actions
        );
        return Cards
            .Plain(new Row(gap: 20) { picture.Sized(PictureSide), words.Grow() })
            .Padded(Insets.Of(24, 12))
            .Sized(0, 320);
    }
}
