/*
 * Runs the game as a separate process and steers it from outside. After construction
 * WaitUntilRunning must come first, as it finds the window and the size that Click needs. Dispose
 * ends the process, but KilledAt and TimePlayed can still be read afterwards, which is how a trial
 * audits the save.
 */
using System.Diagnostics;

namespace CartridgeMogul.Workshop;

/// <summary>The built desktop program in an X window, played through xdotool. Disposing of it kills it without warning.</summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Stopwatch running = new();
    private string window = "";
    private Viewport viewport;

    public RealGame(string dataFolder)
    {
        Log = Path.Combine(dataFolder, "game.log");
        // A line left by an earlier game in this folder would end the wait for this one at once.
        File.Delete(Log);
        var program = Repository.PathOf("artifacts", "bin", "Desktop", "release", "CartridgeMogul.dll");
        process = Process.Start("dotnet", [program, "--software", "--data", dataFolder]);
    }

    /// <summary>Since the first income tick.</summary>
    public TimeSpan TimePlayed => running.Elapsed;

    public DateTime KilledAt { get; private set; }

    private string Log { get; }

    public void WaitUntilRunning()
    {
        var started = () => File.Exists(Log) && File.ReadAllText(Log).Contains("Gamemanager isInitialized");
        // An early exit ends the wait as well, hence the second look at HasExited.
        if (!SpinWait.SpinUntil(() => process.HasExited || started(), Patience) || process.HasExited)
            throw new PlaytestException("The game did not start.");
        running.Start();
        window = Xdotool("search --sync --onlyvisible --name Mogul").Trim();
        // The last word of the answer is the size, so 540x960 gives a viewport 540 wide and 960
        // high.
        var size = Xdotool($"getwindowgeometry {window}").Split(' ')[^1].Split('x').Select(int.Parse).ToArray();
        viewport = new(size[0], size[1]);
    }

    /// <summary>Clicks a point of the canvas.</summary>
    public void Click(Vector2 point)
    {
        var pixel = viewport.ToPixels(point);
        Xdotool($"mousemove --window {window} {pixel.X:0} {pixel.Y:0} click --delay 0 1");
    }

    public void Dispose()
    {
        running.Stop();
        KilledAt = DateTime.UtcNow;
        process.Kill();
        // The process must be gone before anyone copies or deletes the files it was writing.
        process.WaitForExit();
        process.Dispose();
    }

    private static string Xdotool(string arguments)
    {
        using var xdotool =
            Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })
            ?? throw new PlaytestException("xdotool did not start.");
        // Blocks until xdotool closes its output, which keeps clicks in order.
        return xdotool.StandardOutput.ReadToEnd();
    }
}
