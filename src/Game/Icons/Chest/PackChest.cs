/*
 * Shows a chest that pops up shut and later opens with rays around it. Appear resets scale, rays
 * and lid, so the same chest can be shown again; Open comes after it.
 */
namespace CartridgeMogul.Icons;

/// <summary>A treasure chest on its cushion.</summary>
public sealed class PackChest : Widget
{
    private const string Closed = "icon-packs/chest-closed";

    private readonly Image rays = Flourishes.Rays(560).CentredAt(Anchor.Centre, 0, 110);
    private readonly Image chest = new Image(Closed).Sized(264, 231).At(Anchor.Bottom, 0, 44);
    private readonly FrameAnimation lid = new([Closed], framesPerSecond: 7) { Loops = false };

    public PackChest()
    {
        Size = new(396, 132);
        IgnoresPointer = true;
        this.Holding(rays, new Image("icon-packs/cushion").Fill(), chest.With(lid));
    }

    /// <summary>Pops up, closed.</summary>
    public void Appear(float y, float seconds)
    {
        this.KillTweens();
        Position = new(0, y);
        Scale = Vector2.Zero;
        rays.Active = false;
        lid.Play([Closed]);
        this.ScaleTo(1, seconds).WithEase(Ease.OutBack);
    }

    public void Open()
    {
        rays.Active = true;
        // Two frames at 7 a second take about 0.3 s, and as the lid does not loop, it stays on the
        // open picture.
        lid.Play(["icon-packs/chest-ajar", "icon-packs/chest-open"]);
    }
}
