/*
 * Lays out the icon editor once, in the constructor, and afterwards redraws only what it is told
 * to. Show pushes a LayerStack and the tool in hand into the work area, the layer list and the
 * buttons, so it must be called again after layers are added, reordered or removed. ShowTab and
 * MarkPicture steer the palette pages. The tool and the guided flag are remembered because Show
 * and ToggleGuided each change one of them, and both then call ShowMode, which needs the two
 * together.
 */
namespace CartridgeMogul.Icons;

/// <summary>The icon editor: layers, work area and tools side by side, and the palette below them.</summary>
public sealed class IconCreatorView : Sheet
{
    private const float WorkSide = 400;
    private const float SideWidth = 116;

    // While the tutorial runs, its skip button stands at the right of the title band, and the title keeps clear of it.
    private const float GuidedTitleInset = IconTutorialView.SkipRoom - 12;

    private readonly Widget emptyHint = new Column(gap: 12, Align.Centre)
    {
        new Image("icon-editor/easel").Sized(150),
        Labels.Body("IconEditor/empty"),
    }.Fill(40);
    private readonly Image noLayers = new Image("icon-editor/layers") { Alpha = 0.3f }.Sized(72);
    private readonly Label modeHint = new Label(TextStyles.Note.OneLine()).Named("mode-hint").Sized(0, 26);
    private GestureMode? shownMode;
    private bool guided;

    public IconCreatorView(IconPalette palette, IconCreatorTransform gestures, Action<IconTab, int> picked)
        : base("icon-editor", "IconEditor/title")
    {
        // The work area keeps its own 280 units whatever its size on screen: (400 - 8) / 280 gives
        // a scale of 1.4, so it is drawn 392 wide and leaves 8 for the dark box around it.
        WorkArea = new(gestures, palette) { Scale = new((WorkSide - 8) / LayerRecord.FullSize) };
        Layers = new(palette);
        Colours = new(palette);
        // Built in the order of the enum's values, so a page's index equals its tab's number,
        // which ShowTab relies on.
        Pages = [.. Enum.GetValues<IconTab>().Select(tab => new PalettePage(tab, palette, picked).Fill())];
        // Down borrows the upward arrow's picture, so it is turned half round.
        Down.Icon.Rotation = 180;

        DimsTopBar = true;
        Card.Fill(new Insets(12, 14, 12, 20));
        BodyPadding = 18;
        Band.Add(Help.At(Anchor.Left, 18, -1));
        Body = new Column(gap: 10)
        {
            new Row(gap: 14)
            {
                new Box(Palette.Sunken, 20) { noLayers, Layers.Fill(8) }
                    .Named("layers")
                    .Sized(SideWidth, WorkSide),
                new Box(Palette.Ink, 6) { WorkArea, emptyHint }.Sized(WorkSide),
                new Column(gap: 8) { Modes.Select(button => button.Grow()) }
                    .Named("modes")
                    .Sized(SideWidth, WorkSide),
            },
            modeHint,
            new Row(gap: 10) { Up, Down, Delete, new Widget().Grow(), Finish },
            Tabs,
            new Widget("palette") { Pages }.Grow(),
            Colours,
        };
    }

    /// <summary>The line under the work area that says how to use the tool in hand.</summary>
    public const string ModeHintName = "icon-editor/mode-hint";

    public WorkArea WorkArea { get; }
    public LayerList Layers { get; }
    public ColourStrip Colours { get; }
    public ImmutableArray<PalettePage> Pages { get; }
    public IconButton Help { get; } = Buttons.Icon("help", "ui/question");
    public IconButton Up { get; } = Buttons.Icon("layer-up", "ui/arrow-up", 80);
    public IconButton Down { get; } = Buttons.Icon("layer-down", "ui/arrow-up", 80);
    public IconButton Delete { get; } = new("delete", "ui/trash", Palette.Danger, 80);
    public TextButton Finish { get; } = Buttons.Go("finish", "IconEditor/finish", "ui/tick").Sized(280, 80);

    public Tabs Tabs { get; } =
        new(
            ("tab-backgrounds", "IconEditor/backgrounds"),
            ("tab-pictures", "IconEditor/pictures"),
            ("tab-letters", "IconEditor/letters")
        );

    /// <summary>In the order of <see cref="GestureMode"/>.</summary>
    public ImmutableArray<ModeButton> Modes { get; } =
    [new("move", "ui/move"), new("rotate", "icon-editor/rotate"), new("flip", "ui/flip")];

    private IEnumerable<ScrollView> Scrollers => [Layers, .. Pages];

    public void Show(LayerStack stack, GestureMode? mode)
    {
        // Current is null on an empty stack, so this one test swaps the hints in and locks Delete
        // and Finish.
        var any = stack.Current is not null;
        WorkArea.Show(stack);
        Layers.Show(stack);
        Colours.Show(stack.Current?.Record);
        emptyHint.Active = noLayers.Active = !any;
        // With no layers both are false: index 0 is not above 0, nor is it below 0 - 1.
        Up.Interactable = stack.CanRaise;
        Down.Interactable = stack.CanLower;
        Delete.Interactable = Finish.Interactable = any;
        shownMode = mode;
        ShowMode();
    }

    public void ShowTab(IconTab tab)
    {
        // The mark belongs to the layer added last, so changing tabs takes it off all the pages,
        // not just the one being left.
        MarkPicture(null);
        Tabs.Select((int)tab);
        foreach (var (index, page) in Pages.Index())
            page.Active = index == (int)tab;
    }

    public void MarkPicture(string? picture)
    {
        foreach (var page in Pages)
            page.Mark(picture);
    }

    public void ResetScrollers()
    {
        foreach (var scroller in Scrollers)
            scroller.Offset = 0;
    }

    /// <summary>The tutorial takes away the ways out, and holds the lists and the tools still under its pointing hand.</summary>
    public void ToggleGuided(bool guided)
    {
        this.guided = guided;
        ShowMode();
        Close.Active = Help.Active = !guided;
        // The same inset goes on both sides, so the title stays centred although the skip button
        // stands only at the right.
        var inset = guided ? GuidedTitleInset : TitleInset;
        Title.Fill(new Insets(inset, 8, inset, 6));
        foreach (var scroller in Scrollers)
            scroller.Scrollable = !guided;
    }

    private void ShowMode()
    {
        // The mode's number picks the button, so the order of Modes decides which hint is shown.
        // Without a mode the key is null.
        modeHint.Key = shownMode is { } mode ? Modes[(int)mode].HintKey : null;
        foreach (var (index, button) in Modes.Index())
        {
            button.Interactable = shownMode is not null;
            // With no mode the comparison is with null and false for each button, so none is
            // golden. The pulse is held back while the tutorial runs.
            button.Mark(index == (int?)shownMode, mayPulse: !guided);
        }
    }
}
