namespace CartridgeMogul.Workshop;

/// <summary>The real program on the CPU rasteriser. Shares of the processor are of one core.</summary>
public sealed record WindowFigures(
    double StartMs,
    double BareStartMs,
    double StartOverBare,
    long ResidentMb,
    double PlayingCpuPercent,
    double MinimisedCpuPercent
);
