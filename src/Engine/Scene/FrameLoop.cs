namespace CartridgeMogul.Engine.Scene;

/// <summary>Everybody who is called each frame or each fixed step.</summary>
public sealed class FrameLoop
{
    public const float FixedStep = 0.02f;

    private const int MostStepsPerFrame = 25;

    private readonly Roster<IFixedUpdatable> stepped = new();
    private readonly Roster<IUpdatable> updated = new();
    private readonly Roster<ILateUpdatable> lateUpdated = new();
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
            stepped.Run(FixedStep, static (member, step) => member.FixedUpdate(step));
    }

    internal void Update(float seconds) => updated.Run(seconds, static (member, step) => member.Update(step));

    internal void LateUpdate(float seconds) =>
        lateUpdated.Run(seconds, static (member, step) => member.LateUpdate(step));

    /// <summary>A list that its members may join and leave while it is being called.</summary>
    private sealed class Roster<T>
        where T : class
    {
        private readonly List<T?> members = [];
        private bool hasGaps;

        public void Set(T? member, bool present)
        {
            if (member is null)
                return;
            var index = members.IndexOf(member);
            if (present && index < 0)
            {
                members.Add(member);
            }
            else if (!present && index >= 0)
            {
                members[index] = null;
                hasGaps = true;
            }
        }

        public void Run(float seconds, Action<T, float> call)
        {
            if (hasGaps)
                members.RemoveAll(static member => member is null);
            hasGaps = false;

            // Whoever joins meanwhile is first called next time.
            for (int i = 0, count = members.Count; i < count; i++)
            {
                if (members[i] is { } member)
                    call(member, seconds);
            }
        }
    }
}
