using System.Globalization;

namespace CartridgeMogul.Monetisation;

/// <summary>A deal and how far it has come: waiting for its launches, running, expired, cooled down.</summary>
public sealed class Deal(DealsInfo info, Prefs prefs) : IRunsByClock
{
    public DealsInfo Info { get; } = info;

    /// <summary>Local time as "01/31/2026 18:05:00", or empty while it has not started.</summary>
    public Stored<string> DealStartTime { get; } = prefs.Text(info.DealName + "startTime");
    public Stored<int> DealLaunchCount { get; } = prefs.Int(info.DealName + "launch");
    public Stored<bool> DealExpired { get; } = prefs.Bool(info.DealName + "expired");
    public Stored<bool> CoolDownExpired { get; } = prefs.Bool(info.DealName + "cooldownExpired");
    public ImmutableArray<DealPart> Parts { get; } = [new(prefs, info.Number, 1), new(prefs, info.Number, 2)];

    public bool IsStarted => DealStartTime.Value.Length > 0;
    public bool IsDue => !IsStarted && !DealExpired.Value;
    public bool IsRunning => IsStarted && !DealExpired.Value;

    /// <summary>Neither part was bought while this deal itself ran.</summary>
    public bool IsUntouchedOnLoop => OnLoop.Length > 0 && !OnLoop.Any(IsSet);

    /// <summary>Each part is had already, from this deal or the one that it repeats.</summary>
    public bool IsSoldOut => IsMarked(0) && IsMarked(1);

    private ImmutableArray<string> Skip => Info.ConditionForSkippingThisDeal;
    private ImmutableArray<string> OnLoop => Info.ConditionForSkippingThisDealOnLoop;

    public bool CanBePassedOver(bool hasLooped) =>
        Skip.Length > 0 && Skip.All(IsSet) && (!hasLooped || OnLoop.All(IsSet));

    /// <summary>A part bought in this round of the loop stays in sight; one from an earlier round or deal does not.</summary>
    public bool HidesPart(int index, int repeatCounter) =>
        IsSet(Skip, index) || IsSet(OnLoop, index) && prefs.GetInt(OnLoop[index] + "loopCount") < repeatCounter;

    /// <summary>Its clock started before this time. One whose start cannot be read is restarted by its next look.</summary>
    public bool StartedBefore(DateTime time) => TryGetStart(out var start) && start < time;

    /// <summary>Its clock started and still has time to run.</summary>
    public bool HasTimeLeft(DateTime now) => IsRunning && TryGetStart(out var start) && now - start < Info.Duration;

    public void Start(DateTime now) => DealStartTime.Value = now.ToString(CultureInfo.InvariantCulture);

    public void PassOver(DateTime now)
    {
        Start(now);
        DealExpired.Value = CoolDownExpired.Value = true;
    }

    /// <summary>Ends it for good, so that the loop no longer waits for it.</summary>
    public void Retire()
    {
        foreach (var key in OnLoop)
            prefs.Bool(key).Value = true;
        DealExpired.Value = true;
    }

    public void Reset()
    {
        DealStartTime.Reset();
        DealLaunchCount.Reset();
        DealExpired.Reset();
        CoolDownExpired.Reset();
    }

    /// <summary>Its clock goes back with the device's, so that it keeps the time it had left.</summary>
    public void MoveBack(TimeSpan by)
    {
        if (TryGetStart(out var start))
            Start(ClockWatch.MovedBack(start, by));
    }

    /// <summary>A start still to come was made by a clock that ran ahead: the deal runs its whole length from now.</summary>
    public void Limit(DateTime now)
    {
        if (TryGetStart(out var start) && start > now)
            Start(now);
    }

    /// <summary>Notes whatever has run out by now, and tells the time left, which is negative after the end.</summary>
    public TimeSpan Advance(DateTime now)
    {
        Limit(now);
        if (!TryGetStart(out var start))
        {
            start = now;
            Start(now);
        }
        var left = Info.Duration - (now - start);
        if (left < TimeSpan.Zero)
            DealExpired.Value = true;
        if (left + Info.CoolDown <= TimeSpan.Zero)
            CoolDownExpired.Value = true;
        return left;
    }

    private bool TryGetStart(out DateTime start) =>
        DateTime.TryParse(DealStartTime.Value, CultureInfo.InvariantCulture, out start);

    private bool IsMarked(int index) => IsSet(Skip, index) || IsSet(OnLoop, index);

    private bool IsSet(ImmutableArray<string> keys, int index) => index < keys.Length && IsSet(keys[index]);

    private bool IsSet(string key) => prefs.GetInt(key) == 1;
}
