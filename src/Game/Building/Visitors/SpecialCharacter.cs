/*
 * Shows one pose of a visitor as a node that is made once and then switched on and off. SwitchOn
 * places it and reports it to the handler as the current pose, and each update then moves its
 * frames, partner and walk. The stay is counted apart from that, by calls to IsCharacterActive.
 */
namespace CartridgeMogul.Building;

/// <summary>One pose of a visitor: its frames, its partner, its walk, and how long it has been kept up.</summary>
public sealed class SpecialCharacter : Node
{
    private const float WalkFrameTime = 0.1f;
    private const float ActFrameTime = 0.2f;
    private const int ShortestStay = 18;
    private const int LongestStay = 29;

    private readonly SpecialCharacterHandler repertoire;
    private readonly SpecialCharactersList visit;
    private readonly ImmutableArray<string> frames;
    private readonly Sprite sprite;
    private readonly FrameCounter counter;
    private readonly CoupleSpecialCharacter? partner;
    private readonly SpecialCharacterMovement? walk;
    private readonly float loopTime;
    private float activeTime;

    public SpecialCharacter(PoseData data, SpecialCharacterHandler repertoire, SpecialCharactersList visit)
        : base($"{visit.Visitor.Name} {data.Name}")
    {
        Data = data;
        this.repertoire = repertoire;
        this.visit = visit;
        Active = false;
        frames = visit.Visitor.FramesOf(data.Act);
        counter = new(data.Act == VisitorAct.Walk ? WalkFrameTime : ActFrameTime);
        sprite = Add(PeopleArt.NewSprite());
        if (visit.Visitor.PartnerFramesOf(data.Act) is [_, ..] partnerFrames)
            partner = Add(new CoupleSpecialCharacter(partnerFrames, visit.Visitor.Partner?.Ahead ?? 0));
        walk = data.Walk is null ? null : new(data.Walk, this, repertoire, visit);
        // Without a LoopTime the stay is drawn from 18 to 29 seconds; the 1 is added because the
        // draw leaves out its upper end.
        loopTime = data.LoopTime ?? visit.Random.Range(ShortestStay, LongestStay + 1);
        if (repertoire.Data.Name == RepertoireData.Street)
            SortingOrder = Layers.Street;
        visit.Layer.Add(this);
    }

    public PoseData Data { get; }

    public void SwitchOn()
    {
        Active = true;
        // A fallback starts with its stay used up, so only ForceAnimationActive holds the visitor,
        // and they may go once a walk has cleared it.
        activeTime = repertoire.ForceAnimationActive ? loopTime : 0;
        var start = visit.StartOf(Data.At);
        Position = start.Position;
        // A walker who starts in a door is unseen until a leg leading away from doors fades them
        // in.
        Alpha = walk is not null && Data.At.IsDoor() ? 0 : 1;
        Face(start.LookAt);
        counter.Rewind();
        sprite.Picture = frames.FirstOrDefault();
        repertoire.OnPoseStarted(this);
    }

    public void SwitchOff()
    {
        // Active goes first, because StopMovement sends the walk back to its first leg only if the
        // pose is inactive.
        Active = false;
        StopAnimation();
    }

    public void Reset()
    {
        SwitchOff();
        activeTime = 0;
    }

    public void Face(float x) => Scale = new(x < Position.X ? -1 : 1, 1);

    /// <summary>Counts a step of the stay, and says whether there is any left.</summary>
    public bool IsCharacterActive(float seconds) => (activeTime += seconds) < loopTime;

    public void UpdateAnimation(float seconds)
    {
        if (!Active)
            return;
        // Asked at each step: it does nothing while a leg is under way, and resumes the walk after
        // StopAnimation.
        walk?.StartMovement();
        if (!frames.IsEmpty)
            sprite.Picture = counter.Step(frames, seconds);
        partner?.UpdateAnimation(seconds);
    }

    public void StopAnimation() => walk?.StopMovement();
}
