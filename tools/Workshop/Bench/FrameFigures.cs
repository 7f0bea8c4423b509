namespace CartridgeMogul.Workshop;

/// <summary>Times are medians in milliseconds, on the CPU rasteriser at 540 x 960.</summary>
public sealed record FrameFigures(
    double LogicMs,
    double FrameMs,
    double BareMs,
    double FrameOverBare,
    double P99OverMedian,
    long BytesPerFrame
);
