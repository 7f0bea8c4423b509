/*
 * Checks a repertoire in two stages and returns its problems as sentences. Malformed first makes
 * sure that the names resolve and that nothing needed is empty. Only then do Entrance, Fallbacks
 * and StreetWalks follow the links between poses and animations, since they look names up without
 * checking them again. Chain follows forced animations and LastWalk follows next poses, and both
 * are bounded so that a loop in the data cannot hang the check.
 */
namespace CartridgeMogul.Building;

/// <summary>Finds the ways in which a repertoire could hold on to its visitor for ever.</summary>
public sealed class RepertoireCheck(RepertoireData repertoire)
{
    /// <summary>
    /// A lookup takes duplicate names and gives an empty group for unknown ones, so Malformed can
    /// report both by testing for a count other than 1.
    /// </summary>
    private readonly ILookup<string, PoseData> poses = repertoire.Poses.ToLookup(pose => pose.Name);
    private readonly HashSet<string> blockable = [.. repertoire.Poses.SelectMany(pose => pose.Blocks ?? [])];

    public IEnumerable<string> Problems()
    {
        var malformed = Malformed().ToList();
        return malformed.Count > 0 ? malformed : Entrance().Concat(Fallbacks()).Concat(StreetWalks());
    }

    private IEnumerable<string> Malformed()
    {
        var animations = repertoire.Animations;
        var walks = repertoire.Poses.Select(pose => pose.Walk).OfType<WalkData>();
        if (animations is [] || animations.Any(one => one.Variants is [] || one.Variants.Any(sides => sides is [])))
            yield return "there is an animation with nothing to play";
        if (walks.Any(walk => walk.To is [] || walk.Speed <= 0))
            yield return "a walk gets nowhere";

        // Next and Random may be left out; the nulls are dropped by OfType below.
        var poseNames = animations
            .SelectMany(PoseNames)
            .Concat(walks.SelectMany(walk => (walk.Random ?? []).Append(walk.Next)));
        foreach (var name in poseNames.OfType<string>().Where(name => poses[name].Count() != 1))
            yield return $"there must be one pose \"{name}\"";

        var animationNames = animations
            .Select(one => one.ForceToAnimation)
            .Append(repertoire.OnEnterAnimation)
            .Concat(blockable)
            .Concat(repertoire.Poses.SelectMany(pose => pose.Unblocks ?? []));
        foreach (var name in animationNames.OfType<string>().Where(name => repertoire.IndexOf(name) < 0))
            yield return $"there is no animation \"{name}\"";
    }

    /// <summary>The stay only starts to count once the entrance has ended in a random pose, or in none.</summary>
    private IEnumerable<string> Entrance()
    {
        if (repertoire.EntranceIndex < 0)
            yield break;
        // If the entrance is not among the later choices, a second animation is needed to fill the
        // stay.
        if (!repertoire.IncludeOnEnterAnimation && repertoire.Animations.Length < 2)
            yield return "there is nothing to do after the entrance";
        // The pattern rejects both null, meaning a standstill or a loop, and a last walk that
        // always swaps.
        if (PosesOf(repertoire.EntranceIndex).Any(pose => LastWalk(pose) is not { AlwaysSwap: false }))
            yield return "the entrance never ends";
    }

    /// <summary>A forced pose keeps its visitor until it has walked and unblocked something.</summary>
    private IEnumerable<string> Fallbacks()
    {
        foreach (var blocked in blockable)
        {
            // The chain starts with the blocked animation itself. Without repeats it has at most
            // as many entries as there are animations, so one more proves a loop: with three, A to
            // B to A gives A, B, A, B.
            var chain = Chain(blocked).Take(repertoire.Animations.Length + 1).ToList();
            if (chain[^1] < 0 || chain.Count > repertoire.Animations.Length)
                yield return $"\"{blocked}\" has no fallback that is always free";
            else if (chain.Skip(1).SelectMany(PosesOf).Any(pose => pose is not { Walk: not null, Unblocks: [_, ..] }))
                yield return $"a fallback of \"{blocked}\" never ends";
        }
    }

    private IEnumerable<string> StreetWalks()
    {
        var walks = Enumerable.Range(0, repertoire.Animations.Length).SelectMany(PosesOf).Select(LastWalk);
        // IntroSpecialCharacters plays animations 0 and 1 by number and changes its state when a
        // walk ends, so there must be exactly two, each ending in a plain walk. Next needs no
        // test: LastWalk stops at a walk without AlwaysSwap only when Next is null.
        var bothEnd =
            repertoire.Animations.Length == 2
            && walks.All(walk => walk is { Random: null, Swaps: null, AlwaysSwap: false });
        if (repertoire.Name == RepertoireData.Street && !bothEnd)
            yield return "the street needs a walk in and a walk out that nothing follows";
    }

    /// <summary>An animation and its fallbacks, up to the first that nothing blocks, or to -1 where one is missing.</summary>
    private IEnumerable<int> Chain(string? animation)
    {
        while (true)
        {
            var index = repertoire.IndexOf(animation);
            yield return index;
            // A missing fallback has just been yielded as -1, and ends the chain here before it
            // could be used as an index.
            if (animation is null || !blockable.Contains(animation))
                yield break;
            animation = repertoire.Animations[index].ForceToAnimation;
        }
    }

    /// <summary>The walk that ends a chain of next poses; null if the chain comes to a standstill or goes round.</summary>
    private WalkData? LastWalk(PoseData pose)
    {
        var walk = pose.Walk;
        // Following more links than there are pose names means going round. With two poses, A to B
        // to A takes two steps and the third gives null.
        for (var steps = 0; walk is { Next: { } next, AlwaysSwap: false }; steps++)
            walk = steps < poses.Count ? poses[next].Single().Walk : null;
        return walk;
    }

    private IEnumerable<PoseData> PosesOf(int animation) =>
        PoseNames(repertoire.Animations[animation]).SelectMany(name => poses[name]);

    private static IEnumerable<string> PoseNames(AnimationData animation) =>
        animation.Variants.SelectMany(sides => sides);
}
