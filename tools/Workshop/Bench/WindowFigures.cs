namespace CartridgeMogul.Workshop;

/// <summary>The real program, on the CPU rasteriser but where said otherwise. Shares of the processor are of one core.</summary>
/// <param name="PlayingOverStill">The game's share over that of a window of its size that shows one frame, measured beside it.</param>
/// <param name="OpenGlCpuPercent">The same play through OpenGL on the processor, as Mesa draws it with no graphics card.</param>
/// <param name="ResidentMb">After ten minutes of play, which the window lives through in one: see <see cref="WindowMeter"/>.</param>
/// <param name="WheelOverStill">The level-up wheel, waiting for a spin.</param>
/// <param name="ChestOverStill">The free pack's chest, opened.</param>
/// <param name="WorstScreenOverStill">The dearest of <see cref="ScreensOverStill"/>.</param>
/// <param name="TurningWheelOverStill">The level-up wheel in the 2.5 seconds that it turns for.</param>
/// <param name="ScreensOverStill">Each of <see cref="OpenScreen.All"/>, over the still window.</param>
public sealed record WindowFigures(
    string WindowPixels,
    double StartMs,
    double BareStartMs,
    double StartOverBare,
    double PlayingCpuPercent,
    double StillCpuPercent,
    double PlayingOverStill,
    double OpenGlCpuPercent,
    double OpenGlOverStill,
    double MinimisedCpuPercent,
    long ResidentMbAtStart,
    long ResidentMb,
    double AdvertOverStill,
    double WheelOverStill,
    double ChestOverStill,
    double WorstScreenOverStill,
    double TurningWheelOverStill,
    IReadOnlyDictionary<string, double> ScreensOverStill
);
