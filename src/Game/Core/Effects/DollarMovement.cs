/*
 * Moves and fades a node frame by frame, measured from the position it had when shown, and
 * deactivates it when progress reaches 1.
 */
namespace CartridgeMogul.Core;

/// <summary>Rises from where it is shown, fades at the top, and hides.</summary>
public sealed class DollarMovement(float height) : Behaviour, IUpdatable
{
    private const float RiseSeconds = 0.3f;

    private Vector2 start;
    private float progress;

    public void Update(float seconds)
    {
        progress = Math.Min(1, progress + seconds / RiseSeconds);
        Node.Position = start + new Vector2(0, height * Ease.OutQuad.At(progress));
        // Alpha stays at 1 until progress 0.75, then falls evenly: progress 0.9 gives 0.4.
        Node.Alpha = Math.Min(1, 4 * (1 - progress));
        Node.Active = progress < 1;
    }

    protected override void OnShown()
    {
        start = Node.Position;
        progress = 0;
        Node.Alpha = 1;
    }
}
