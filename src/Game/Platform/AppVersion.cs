namespace CartridgeMogul.Platform;

/// <summary>The version of this build.</summary>
public static class AppVersion
{
    /// <summary>Such as "1.0.0".</summary>
    public static string Text { get; } = typeof(AppVersion).Assembly.GetName().Version?.ToString(3) ?? "";
}
