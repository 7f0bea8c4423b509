namespace CartridgeMogul.Look;

/// <summary>
/// The root of a view: it covers the canvas, starts hidden and gives its name to the widgets in it. While it is modal,
/// neither the pointer nor Escape reaches anything behind it.
/// </summary>
public class Panel : Widget
{
    /// <summary>The money stays in sight above a panel's shade.</summary>
    public const float TopBarHeight = 146;

    public Panel(string name, Layer layer = Layer.Panels)
        : base(name)
    {
        Layer = layer;
        IsNameScope = true;
        Active = false;
        BlocksPointer = true;
        this.Fill();
    }

    public Layer Layer { get; }

    public bool IsModal
    {
        get => BlocksPointer;
        set => BlocksPointer = value;
    }

    /// <summary>The button that Escape clicks, while it is shown and enabled.</summary>
    public Button? BackButton { get; set; }

    public void Show()
    {
        BringToFront();
        Active = true;
    }

    public void Hide() => Active = false;

    protected override bool OnBack() => BackButton?.Click() == true || IsModal;
}
