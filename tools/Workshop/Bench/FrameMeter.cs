using System.Diagnostics;
using SkiaSharp;

namespace CartridgeMogul.Workshop;

/// <summary>Times a scene's frames against a bare Skia loop that replays the very same drawing.</summary>
public static class FrameMeter
{
    private const int WarmUpFrames = 900;
    private const int MeasuredFrames = 900;

    private static readonly Viewport Window = new(540, 960);

    public static FrameFigures Measure(Stage stage, Action advance)
    {
        stage.Pictures.ReadAhead().Wait(); // As the game does behind its loading screen.
        using var surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        var canvas = surface.Canvas;
        var logic = new double[MeasuredFrames];
        var whole = new double[MeasuredFrames];
        var bare = new double[MeasuredFrames];
        var allocated = 0L;
        for (var frame = -WarmUpFrames; frame < MeasuredFrames; frame++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            advance();
            _ = stage.Canvas.Rect; // Layout is lazy, and belongs to the logic.
            var logicMs = Since(start);
            stage.Renderer.Draw(stage, canvas, Window);
            if (frame < 0)
                continue;
            whole[frame] = Since(start);
            logic[frame] = logicMs;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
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
            allocated / MeasuredFrames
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

    private static double Since(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private static double Percentile(double[] times, int percent) =>
        times.Order().ElementAt(times.Length * percent / 100);
}
