namespace CartridgeMogul.Engine.Scene;

/// <summary>Everybody who is called each frame or each fixed step.</summary>
public sealed class FrameLoop
{
    public const float FixedStep = 0.02f;

    private const int MostStepsPerFrame = 25;

    private readonly Roster<IFixedUpdatable> stepped = new(static member => member.FixedUpdate);
    private readonly Roster<IUpdatable> updated = new(static member => member.Update);
    private readonly Roster<ILateUpdatable> lateUpdated = new(static member => member.LateUpdate);
    private float unstepped;

    /// <summary>Starts or stops calling whichever of the three interfaces the member has.</summary>
    public void SetRunning(object member, bool running)
    {
        stepped.Set(member as IFixedUpdatable, running);
        updated.Set(member as IUpdatable, running);
        lateUpdated.Set(member as ILateUpdatable, running);
    }

    internal void FixedUpdate(float seconds)
    {
        unstepped = Math.Min(unstepped + seconds, MostStepsPerFrame * FixedStep);
        for (; unstepped >= FixedStep; unstepped -= FixedStep)
            stepped.Run(FixedStep);
    }

    internal void Update(float seconds) => updated.Run(seconds);

    internal void LateUpdate(float seconds) => lateUpdated.Run(seconds);

    /// <summary>
    /// A list that its members may join and leave while it is being called. Each is kept with its call, bound as it
    /// joins: called through the interface, every call in every frame would look up which kind of member it is.
    /// </summary>
    private sealed class Roster<T>(Func<T, Action<float>> bind)
        where T : class
    {
        private readonly List<(T? Member, Action<float>? Call)> members = [];
        private bool hasGaps;

        public void Set(T? member, bool present)
        {
            if (member is null)
                return;
            var index = IndexOf(member);
            if (present && index < 0)
            {
                members.Add((member, bind(member)));
            }
            else if (!present && index >= 0)
            {
                members[index] = default;
                hasGaps = true;
            }
        }

        public void Run(float seconds)
        {
            if (hasGaps)
                members.RemoveAll(static entry => entry.Member is null);
            hasGaps = false;

            // Whoever joins meanwhile is first called next time.
            for (int i = 0, count = members.Count; i < count; i++)
                members[i].Call?.Invoke(seconds);
        }

        private int IndexOf(T member)
        {
            for (var i = 0; i < members.Count; i++)
            {
                if (ReferenceEquals(members[i].Member, member))
                    return i;
            }
            return -1;
        }
    }
}
