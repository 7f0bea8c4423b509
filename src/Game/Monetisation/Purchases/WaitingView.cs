namespace CartridgeMogul.Monetisation;

/// <summary>Covers the game from the click on an offer until the till has answered.</summary>
public sealed class WaitingView : Panel
{
    public WaitingView()
        : base("waiting", Layer.Overlays) =>
        this.Holding(new Box(Palette.Shade.WithAlpha(0.4f)).Fill(), Flourishes.Spinner());
}
