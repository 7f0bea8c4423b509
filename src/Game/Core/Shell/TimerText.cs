namespace CartridgeMogul.Core;

/// <summary>A time left as a clock shows it.</summary>
public static class TimerText
{
    /// <summary>"04:05", or "01:04:05" from an hour on. Whole days are not shown.</summary>
    public static string Of(TimeSpan left) => left.Hours == 0 ? $"{left:mm\\:ss}" : $"{left:hh\\:mm\\:ss}";

    /// <summary>"26:04:05": the hours are always shown and count on past a day. What is over reads as zero.</summary>
    public static string WithHours(TimeSpan left) =>
        left < TimeSpan.Zero ? "00:00:00" : $"{(int)left.TotalHours:D2}:{left:mm\\:ss}";
}
