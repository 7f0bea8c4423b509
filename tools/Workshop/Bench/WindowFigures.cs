namespace CartridgeMogul.Workshop;

/// <summary>The real program on the CPU rasteriser. Shares of the processor are of one core.</summary>
/// <param name="PlayingOverStill">The game's share over that of a window of its size that shows one frame, measured beside it.</param>
/// <param name="ResidentMb">After ten minutes of play, which the window lives through in one: see <see cref="WindowMeter"/>.</param>
public sealed record WindowFigures(
    string WindowPixels,
    double StartMs,
    double BareStartMs,
    double StartOverBare,
    double PlayingCpuPercent,
    double StillCpuPercent,
    double PlayingOverStill,
    double MinimisedCpuPercent,
    long ResidentMbAtStart,
    long ResidentMb
);
