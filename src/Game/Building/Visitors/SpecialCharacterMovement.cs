/*
 * Takes a walker through the places of a walk, one tweened leg at a time. StartMovement begins a
 * leg, and its completion calls EndLeg, which starts the next without waiting for an update. After
 * the last leg the walker is switched off, and a swap of repertoire or a following pose may take
 * over.
 */
namespace CartridgeMogul.Building;

/// <summary>The walk of a pose. Once started it runs to its end by itself, even if the visitor is let go meanwhile.</summary>
public sealed class SpecialCharacterMovement(
    WalkData data,
    SpecialCharacter walker,
    SpecialCharacterHandler repertoire,
    SpecialCharactersList visit
)
{
    private const int SwapPercent = 20;
    private const float DoorSeconds = 0.35f;

    private bool underWay;
    private int leg;

    /// <summary>Walks on from wherever the walker stands.</summary>
    public void StartMovement()
    {
        if (underWay)
            return;
        underWay = true;
        var place = data.To[leg];
        var goal = visit.PositionOf(data.To[leg]);
        var seconds = Vector2.Distance(walker.Position, goal) / (data.Speed * visit.Visitor.Pace);
        walker.Face(goal.X);
        walker.KillTweens();
        walker.MoveTo(goal, seconds).WithEase(Ease.Linear).OnComplete(EndLeg);
        // A leg of 2 seconds to a door starts fading at 1.65; one shorter than 0.35 fades from its
        // start.
        if (place.IsDoor())
            walker.FadeTo(0, DoorSeconds).WithDelay(Math.Max(0, seconds - DoorSeconds));
        else
            walker.FadeTo(1, DoorSeconds);
    }

    public void StopMovement()
    {
        if (underWay)
            walker.KillTweens();
        underWay = false;
        // A pose that is still active keeps its leg, and later walks on from where it stands.
        if (!walker.Active)
            leg = 0;
    }

    private void EndLeg()
    {
        underWay = false;
        if (++leg < data.To.Length)
        {
            StartMovement();
            return;
        }
        // SwitchOff would not end a running fade, because underWay is already false by now.
        walker.KillTweens();
        walker.SwitchOff();
        var skipNext = repertoire.OnPoseWalked(walker);
        if (!Swap() && !data.AlwaysSwap)
            FollowUp(skipNext);
    }

    private bool Swap() =>
        data.Swaps is [_, ..] swaps
        && (data.AlwaysSwap || visit.Random.Chance(SwapPercent))
        && visit.SwitchSpecialCharacters(visit.Random.Pick(swaps));

    private void FollowUp(bool skipNext)
    {
        // An entrance lasts through a whole chain of Next poses, so HasEnterAnimation is not
        // cleared on this path.
        if (data.Next is { } next)
        {
            if (!skipNext)
                repertoire[next].SwitchOn();
            return;
        }
        repertoire.HasEnterAnimation = false;
        if (data.Random is [_, ..] poses)
            repertoire[visit.Random.Pick(poses)].SwitchOn();
        else
            visit.OnWalkedOff();
    }
}
