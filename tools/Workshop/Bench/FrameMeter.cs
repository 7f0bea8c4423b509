using System.Diagnostics;
using SkiaSharp;

namespace CartridgeMogul.Workshop;

/// <summary>
/// Times a scene's frames against a bare Skia loop that replays the very same drawing, and times drawing only what
/// changed, on a canvas that keeps the frame before as the window's does.
/// </summary>
public static class FrameMeter
{
    private const int WarmUpFrames = 900;
    private const int MeasuredFrames = 900;

    private static readonly Viewport Window = new(540, 960);

    public static FrameFigures Measure(Stage stage, Action advance)
    {
        stage.Pictures.ReadAhead().Wait(); // As the game does behind its loading screen.
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        using var kept = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        var canvas = surface.Canvas;
        var logic = new double[MeasuredFrames];
        var whole = new double[MeasuredFrames];
        var bare = new double[MeasuredFrames];
        var changes = new double[MeasuredFrames];
        var changedShare = new double[MeasuredFrames];
        var allocated = 0L;
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            advance();
            _ = stage.Canvas.Rect; // Layout is lazy, and belongs to the logic.
            var logicMs = Since(start);
            stage.Renderer.Draw(stage, canvas, Window);
            var wholeMs = Since(start);
            var allocatedBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            var changesStart = Stopwatch.GetTimestamp();
            var changed = stage.Renderer.DrawChanges(stage, kept, Window);
            var changesMs = Since(changesStart);
            if (frame < 0)
                continue;
            whole[frame] = wholeMs;
            logic[frame] = logicMs;
            allocated += allocatedBytes;
            changes[frame] = logicMs + changesMs;
            changedShare[frame] =
                changed.Sum(rect => (double)rect.Width * rect.Height) / (Window.Width * Window.Height);
            bare[frame] = Replay(stage, canvas);
        }
        var median = Percentile(whole, 50);
        var bareMedian = Percentile(bare, 50);
        return new(
            Math.Round(Percentile(logic, 50), 3),
            Math.Round(median, 3),
            Math.Round(bareMedian, 3),
            Math.Round(median / bareMedian, 2),
            Math.Round(Percentile(whole, 99) / median, 2),
            allocated / MeasuredFrames,
            Math.Round(Percentile(changes, 50), 3),
            Math.Round(Percentile(changedShare, 50), 3),
            DifferingPixels(surface, kept)
        );
    }

    private static double Replay(Stage stage, SKCanvas canvas)
    {
        using var recorder = new SKPictureRecorder();
        stage.Renderer.Draw(stage, recorder.BeginRecording(SKRect.Create(Window.Width, Window.Height)), Window);
        using var drawing = recorder.EndRecording();
        canvas.ResetMatrix();
        var start = Stopwatch.GetTimestamp();
        canvas.DrawPicture(drawing);
        return Since(start);
    }

    /// <summary>
    /// How many pixels of the last frame, drawn only where it changed, differ from the same frame drawn whole by more
    /// than a quarter in some channel. A smoothed edge that a clip cuts through comes out a few shades apart; anything
    /// left over from an earlier frame would be far more.
    /// </summary>
    private static int DifferingPixels(SKSurface whole, SKSurface kept)
    {
        using var a = whole.Snapshot();
        using var b = kept.Snapshot();
        using var pixelsA = a.PeekPixels();
        using var pixelsB = b.PeekPixels();
        var spanA = pixelsA.GetPixelSpan<uint>();
        var spanB = pixelsB.GetPixelSpan<uint>();
        var differing = 0;
        for (var i = 0; i < spanA.Length; i++)
            differing += FarApart(spanA[i], spanB[i]) ? 1 : 0;
        return differing;
    }

    private static bool FarApart(uint a, uint b)
    {
        for (var shift = 0; shift < 32; shift += 8)
        {
            if (Math.Abs((int)(a >> shift & 255) - (int)(b >> shift & 255)) > 64)
                return true;
        }
        return false;
    }

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private static double Percentile(double[] times, int percent) =>
        times.Order().ElementAt(times.Length * percent / 100);
}
