namespace CartridgeMogul.Building;

/// <summary>Plays a repertoire for one kind of visitor on one storey: chooses the next pose, and knows the current one.</summary>
public sealed class SpecialCharacterHandler
{
    private readonly Dictionary<string, SpecialCharacter> poses;
    private readonly HashSet<string> blocked = [];
    private readonly RandomSource random;
    private int side;
    private int lastDrawn = -1;
    private int? putOff;

    public SpecialCharacterHandler(RepertoireData data, SpecialCharactersList visit)
    {
        Data = data;
        random = visit.Random;
        poses = data.Poses.ToDictionary(pose => pose.Name, pose => new SpecialCharacter(pose, this, visit));
        Current = poses[data.Animations[0].Variants[0][0]];
        side = data.RandomStartSides is [_, ..] sides ? random.Pick(sides) : PoseData.FirstSide;
    }

    public RepertoireData Data { get; }
    public SpecialCharacter Current { get; private set; }

    /// <summary>The entrance is due or running, and the visitor's time on the storey has not begun.</summary>
    public bool HasEnterAnimation { get; set; }

    /// <summary>A fallback is playing in place of a blocked animation, and must end before the visitor may go.</summary>
    public bool ForceAnimationActive { get; set; }

    public SpecialCharacter this[string pose] => poses[pose];

    /// <summary>The visitor has come from another storey.</summary>
    public void OnEnter() => HasEnterAnimation = Data.OnEnterAnimation is not null;

    /// <summary>The visitor has come from another repertoire.</summary>
    public void TakeOver()
    {
        side = PoseData.FirstSide;
        OnEnter();
        OnEnterAnimation();
    }

    /// <summary>Chooses the next pose and starts it.</summary>
    public void OnEnterAnimation()
    {
        var animation = Data.Animations[Unblocked(Draw())];
        var variant = random.Pick(animation.Variants);
        side = animation.FixedSide ?? side;
        Start(Array.Find(variant, pose => poses[pose].Data.Side == side) ?? variant[0]);
    }

    /// <summary>Starts the first pose of an animation.</summary>
    public void OnEnterAnimation(int animation) => Start(Data.Animations[animation].Variants[0][0]);

    public void OnExitAnimation() => Current.SwitchOff();

    public void OnPoseStarted(SpecialCharacter pose)
    {
        Current = pose;
        side = pose.Data.Side;
        blocked.UnionWith(pose.Data.Blocks ?? []);
    }

    /// <summary>Unblocks what a pose's walk has freed. True if that ends a fallback, which no pose follows.</summary>
    public bool OnPoseWalked(SpecialCharacter pose)
    {
        blocked.ExceptWith(pose.Data.Unblocks ?? []);
        var endsFallback = ForceAnimationActive && pose.Data.Unblocks is [_, ..];
        ForceAnimationActive &= !endsFallback;
        return endsFallback;
    }

    private void Start(string pose)
    {
        foreach (var other in poses.Values)
            other.Reset();
        poses[pose].SwitchOn();
    }

    private int Draw()
    {
        var count = Data.Animations.Length;
        var drawn = lastDrawn = random.IndexOtherThan(Data.CannotSame ? lastDrawn : -1, count);
        if (HasEnterAnimation)
        {
            drawn = Data.EntranceIndex;
            side = PoseData.FirstSide;
        }
        else if (drawn == Data.EntranceIndex && !Data.IncludeOnEnterAnimation)
            drawn = random.IndexOtherThan(drawn, count);
        return putOff ?? drawn;
    }

    /// <summary>A blocked animation gives way to its fallback, and is the first to be tried next time.</summary>
    private int Unblocked(int animation)
    {
        putOff = null;
        while (blocked.Contains(Data.Animations[animation].Name))
        {
            putOff ??= animation;
            ForceAnimationActive = true;
            animation = Data.IndexOf(Data.Animations[animation].ForceToAnimation);
        }
        return animation;
    }
}
