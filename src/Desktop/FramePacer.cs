using System.Diagnostics;

namespace CartridgeMogul.Desktop;

/// <summary>Holds the game to sixty frames a second by sleeping, whether or not the display keeps time for us.</summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1.0 / 60);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan due;

    /// <summary>Waits until the next frame is due, and gives the seconds since the one before.</summary>
    public float NextFrame()
    {
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        var now = clock.Elapsed;
        // A frame that comes very late is not made up for with a rush of early ones.
        due = (now - due > Interval ? now : due) + Interval;
        var seconds = (float)(now - lastFrame).TotalSeconds;
        lastFrame = now;
        return seconds;
    }

    /// <summary>Forgets the time since the last frame: the game was not running in it.</summary>
    public void Restart() => lastFrame = due = clock.Elapsed;
}
