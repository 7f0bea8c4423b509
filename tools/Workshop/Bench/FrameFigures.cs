namespace CartridgeMogul.Workshop;

/// <summary>Times are medians in milliseconds, on the CPU rasteriser at 540 x 960.</summary>
/// <param name="ChangesMs">A frame's logic and the drawing of what changed in it, onto the frame before.</param>
/// <param name="ChangedShare">Of the pixels, those drawn over in that way.</param>
/// <param name="PixelsOff">In the last frame, those that drawing only the changes got wrong: there should be none.</param>
public sealed record FrameFigures(
    double LogicMs,
    double FrameMs,
    double BareMs,
    double FrameOverBare,
    double P99OverMedian,
    long BytesPerFrame,
    double ChangesMs,
    double ChangedShare,
    int PixelsOff
);
