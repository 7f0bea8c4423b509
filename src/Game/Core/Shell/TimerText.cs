namespace CartridgeMogul.Core;

/// <summary>A time left as a clock shows it.</summary>
public static class TimerText
{
    /// <summary>"04:05", or "01:04:05" from an hour on. Whole days are not shown.</summary>
    public static string Of(TimeSpan left) => left.Hours == 0 ? $"{left:mm\\:ss}" : $"{left:hh\\:mm\\:ss}";
}
