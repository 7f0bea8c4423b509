/*
 * Puts up the fixed controls of the layout editor: a hint bar at the top and a tool bar at the
 * bottom. The buttons are exposed as properties and get no click handlers here, so the code that
 * owns the view wires them. ShowSelected switches between the two states of the bar, and ShowLayer
 * fills the number in the pill above it.
 */
namespace CartridgeMogul.Building;

/// <summary>The layout editor's controls. They frame the building and leave the middle of the screen to the mouse.</summary>
public sealed class EditLayoutView : Panel
{
    private readonly HintBar hint = new("EditLayout/hint");
    private readonly Row tools;
    private readonly Pill layer = new(Palette.Well, height: 44);

    public EditLayoutView()
        : base("layout")
    {
        // Without this, and with no pointer block on the bar below, clicks could not be split
        // between the building and the buttons.
        IsModal = false;
        // The property initialisers have run before this body, so the buttons declared further
        // down already exist here.
        BarButton[] buttons = [LayerDown, LayerUp, Flip, Cancel, Accept];
        tools = new(gap: 8) { buttons.Select(button => button.Sized(132, 108)) };
        var bar = Cards.Outlined(Palette.Bar, radius: 30).Named("bar").Sized(0, 176).Across(Anchor.Bottom, -30, -4);
        bar.BlocksPointer = true;
        bar.Holding(
            tools.At(Anchor.Top, 0, -20),
            Reset.At(Anchor.Top, 0, -30),
            layer.Named("layer").Floating().At(Anchor.Top, 0, 56)
        );
        Controls = Add(new Widget { hint, bar }.Fill());
        // Starts on the face for no selection, which also gives BackButton its first value.
        ShowSelected(false);
    }

    public Widget Controls { get; }
    public Button Exit => hint.Close;
    public TextButton Reset { get; } = Buttons.Offer("reset", "EditLayout/reset", "ui/undo").Sized(320, 88);
    public BarButton LayerDown { get; } =
        new("layer-down", "layout/send-backward", Palette.Info, "EditLayout/backward");
    public BarButton LayerUp { get; } = new("layer-up", "layout/bring-forward", Palette.Info, "EditLayout/forward");
    public BarButton Flip { get; } = new("flip", "ui/flip", Palette.Structure, "EditLayout/flip");
    public BarButton Cancel { get; } = new("cancel", "ui/cross", Palette.Danger, "EditLayout/cancel");
    public BarButton Accept { get; } = new("accept", "ui/tick", Palette.Go, "EditLayout/accept");

    /// <summary>The bar has two faces: the tools for what is selected, or the way to the floor reset.</summary>
    public void ShowSelected(bool selected)
    {
        tools.Active = layer.Active = selected;
        // Leaving is barred while something is selected, so the player has to accept or cancel
        // first. BackButton moves to Cancel for the same reason.
        Reset.Active = Exit.Interactable = !selected;
        hint.Text.Key = selected ? "EditLayout/dragHint" : "EditLayout/hint";
        BackButton = selected ? Cancel : Exit;
    }

    public void ShowLayer(int number) => layer.Label.Bind("EditLayout/layer", word => $"{word} {number}");
}
