namespace CartridgeMogul.Workshop;

/// <summary>When the simulated player sits down: a few times a day, evenly from 9 to 21 o'clock, for a quarter of an hour.</summary>
public sealed record Timetable(int SittingsPerDay)
{
    private const double WakingHours = 12;

    public static readonly TimeSpan Sitting = TimeSpan.FromMinutes(15);

    private TimeSpan Interval => TimeSpan.FromHours(WakingHours / (SittingsPerDay - 1));

    public TimeSpan ShortestBreak => Interval - Sitting;

    /// <summary>The time from the start of the first sitting, which is number 0.</summary>
    public TimeSpan StartOf(int sitting) =>
        TimeSpan.FromDays(sitting / SittingsPerDay) + Interval * (sitting % SittingsPerDay);
}
