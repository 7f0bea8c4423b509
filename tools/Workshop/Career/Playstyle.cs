namespace CartridgeMogul.Workshop;

/// <summary>Who plays a career: how often they sit down, and how hard they work at it.</summary>
/// <param name="HoldsTheButton">Keeps the button held down whenever there is nothing else to do.</param>
/// <param name="WatchesVideos">Takes videos for more; otherwise only when a mission asks for one.</param>
public sealed record Playstyle(string Name, Timetable Timetable, bool HoldsTheButton, bool WatchesVideos)
{
    public static readonly Playstyle Keen = new(
        "keen",
        new(SittingsPerDay: 4),
        HoldsTheButton: true,
        WatchesVideos: true
    );

    public static readonly Playstyle Casual = new(
        "casual",
        new(SittingsPerDay: 2),
        HoldsTheButton: false,
        WatchesVideos: false
    );

    public static readonly IReadOnlyList<Playstyle> All = [Keen, Casual];

    public override string ToString() => Name;
}
