/*
 * Shows a pack's icons over a shade, then sends them to the main screen's menu button. Fly starts
 * the tweens and returns at once with a time for the caller to wait, after which ScaleMenuButton
 * can bump the button. OnShown undoes what Fly did to the shade and Close, so the view can be used
 * again.
 */
namespace CartridgeMogul.Icons;

/// <summary>A pack's icons in front of the main screen, which lights up as they fly.</summary>
public sealed class PackFlightView : Panel
{
    private readonly Box shade = new Box(Palette.Shade).Fill();

    public PackFlightView()
        : base("pack-flight")
    {
        BackButton = Close;
        this.Holding(shade, Rows, Close.At(Anchor.Centre, 290, 190));
    }

    public IconButton Close { get; } = Buttons.Close();

    public IconRows Rows { get; } = new() { IgnoresPointer = true };

    private Widget? MenuButton => Stage.Find("main/manage");

    /// <summary>Sends each icon off on a curve of its own, and gives the flight time of the last.</summary>
    public float Fly()
    {
        shade.FadeTo(0, 0.3f);
        Close.Active = false;
        var seconds = 0f;
        foreach (var icon in Rows.Slots)
        {
            var from = icon.Position;
            // Without a menu button the icons head for the bottom of the stage.
            var to = icon.PositionFor(MenuButton?.Bounds.Centre ?? Stage.Bounds.At(Anchor.Bottom));
            // X and Y run on different easings, which bends the path; on the same one an icon
            // would fly straight.
            var (across, down) = Stage.Random.CoinToss() ? (Ease.OutSine, Ease.OutQuad) : (Ease.InSine, Ease.InQuad);
            seconds = Stage.Random.Range(0.3f, 0.5f);
            icon.KillTweens();
            // Shrinking fills the last 35% of the flight: in one of 0.4 s it starts at 0.26 s and
            // ends on arrival.
            icon.ScaleTo(0, 0.35f * seconds).WithDelay(0.65f * seconds).WithEase(Ease.Linear);
            Stage
                .Tweens.Value(icon, from.X, to.X, seconds, x => icon.Position = icon.Position with { X = x })
                .WithEase(across);
            Stage
                .Tweens.Value(icon, from.Y, to.Y, seconds, y => icon.Position = icon.Position with { Y = y })
                .WithEase(down);
        }
        return seconds;
    }

    public void ScaleMenuButton(float scale, float seconds)
    {
        MenuButton?.KillTweens();
        MenuButton?.ScaleTo(scale, seconds).WithEase(Ease.OutBack);
    }

    protected override void OnShown()
    {
        shade.KillTweens();
        shade.Alpha = 1;
        Close.Active = true;
    }
}
