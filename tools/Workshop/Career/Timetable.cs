namespace CartridgeMogul.Workshop;

/// <summary>When the simulated player sits down: four times a day, four hours apart, for a quarter of an hour.</summary>
public static class Timetable
{
    public const int SittingsPerDay = 4;

    public static readonly TimeSpan Sitting = TimeSpan.FromMinutes(15);

    private static readonly TimeSpan Interval = TimeSpan.FromHours(4);

    public static TimeSpan ShortestBreak => Interval - Sitting;

    /// <summary>The time from the start of the first sitting, which is number 0.</summary>
    public static TimeSpan StartOf(int sitting) =>
        TimeSpan.FromDays(sitting / SittingsPerDay) + Interval * (sitting % SittingsPerDay);
}
