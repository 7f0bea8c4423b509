using System.Collections.Concurrent;

namespace CartridgeMogul.Workshop;

/// <summary>A clock in UTC that only moves when it is told to, in either direction. Time-outs go by it too.</summary>
public sealed class SimulatedClock(DateTime start) : TimeProvider
{
    // A request that has ended takes its alarm away from another thread.
    private readonly ConcurrentDictionary<Alarm, DateTime> alarms = new();

    public DateTime Now
    {
        get;
        set
        {
            field = value;
            foreach (var (alarm, due) in alarms)
            {
                if (due <= value && alarms.TryRemove(alarm, out _))
                    alarm.Ring();
            }
        }
    } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    /// <summary>The timer rings once, whatever its period.</summary>
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, () => callback(state));
        alarm.Change(dueTime, period);
        return alarm;
    }

    private sealed class Alarm(SimulatedClock clock, Action ring) : ITimer
    {
        public void Ring() => ring();

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            clock.alarms[this] = dueTime == Timeout.InfiniteTimeSpan ? DateTime.MaxValue : clock.Now + dueTime;
            return true;
        }

        public void Dispose() => clock.alarms.TryRemove(this, out _);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
