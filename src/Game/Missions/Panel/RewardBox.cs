/*
 * Animates the reward parcel through a series of poses, each started by its own method.
 * WaitInCorner is the reset: it stops running tweens and restores the pose that the others build
 * on, so it has to come before a new round. MoveToMiddle, Rattle, Open and Spill then only start
 * tweens and do not wait for them, which leaves the timing between them to the caller.
 */
namespace CartridgeMogul.Missions;

/// <summary>The parcel that a mission pays out in. It waits in a corner, moves to the middle, and throws off its lid.</summary>
public sealed class RewardBox : Widget
{
    private const float MoveSeconds = 0.8f;

    private const float SmallScale = 0.4f;

    private static readonly Vector2 Corner = new(226, -298);
    private static readonly Vector2 Middle = new(0, 70);
    private static readonly Vector2 LidOn = new(0, 62);

    private readonly Image rays = Flourishes.Rays(440);
    private readonly Image loot = new Image("missions/loot").Sized(300, 150);
    private readonly Image lid = new Image("missions/box-lid").Sized(300, 134);
    private readonly ParticleBurst confetti = Flourishes.Confetti();
    private readonly Widget parcel = new();

    public RewardBox() =>
        this.Sized(300)
            .Floating()
            .Holding(rays, parcel.Holding(loot, new Image("missions/box").At(Anchor.Centre, 0, -52), lid), confetti);

    public void WaitInCorner()
    {
        // Tweens have to die before the values are set, or a move or rattle still running would
        // overwrite them.
        foreach (var node in Subtree())
            node.KillTweens();
        Position = Corner;
        Scale = new(SmallScale);
        parcel.Rotation = 0;
        lid.Position = LidOn;
        lid.Rotation = 0;
        lid.Alpha = 1;
        rays.Active = loot.Active = confetti.Active = false;
    }

    public void MoveToMiddle()
    {
        this.MoveTo(Middle, MoveSeconds).WithEase(Ease.InOutSine);
        this.ScaleTo(1.15f, MoveSeconds).WithEase(Ease.OutBack);
    }

    public void Rattle()
    {
        rays.Active = true;
        // Starts at one end of the swing, so the loop rocks evenly between -3 and 3 degrees.
        parcel.Rotation = -3;
        parcel.RotateTo(3, 0.22f).WithEase(Ease.InOutSine).Loop(andBack: true);
    }

    public void Open()
    {
        // Ends the rattle loop, which would otherwise fight the turn back to upright.
        parcel.KillTweens();
        parcel.RotateTo(0, 0.1f);
        lid.MoveTo(LidOn + new Vector2(110, 130), 0.45f);
        lid.RotateTo(-35, 0.45f);
        // The delay of 0.25 and the fade of 0.2 seconds add up to 0.45, so the lid is gone just as
        // its flight ends.
        lid.FadeTo(0, 0.2f).WithDelay(0.25f);
    }

    public void Spill()
    {
        loot.Active = confetti.Active = true;
        loot.Position = Vector2.Zero;
        loot.Scale = new(0.5f);
        loot.MoveTo(new(0, 72), 0.45f);
        loot.ScaleTo(1, 0.45f).WithEase(Ease.OutBack);
    }
}
