using System.Diagnostics;

namespace CartridgeMogul.Workshop;

/// <summary>Measures the desktop program from outside. It needs a display with a window manager, which <c>./dev bench</c> sets up.</summary>
public static class WindowMeter
{
    private const string FirstFrame = "First frame drawn";
    private const int Starts = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static WindowFigures Measure(Action<GameManager> arrange)
    {
        var folder = Directory.CreateTempSubdirectory("cartridge-mogul-bench-");
        try
        {
            using (var player = new Player(new() { DataFolder = folder.FullName, Now = DateTime.Now }))
                player.Arrange(arrange);
            var start = Median(() => TimeStart(folder.FullName));
            var bareStart = Median(TimeBareStart);
            using var game = StartGame(folder.FullName);
            try
            {
                Thread.Sleep(TimeSpan.FromSeconds(20));
                Xdotool("mousemove --window %1 270 400 click --repeat 10 --delay 1000 4"); // Up through all the storeys.
                var playing = CpuPercent(game);
                var resident = game.WorkingSet64 >> 20;
                Xdotool("windowminimize");
                Thread.Sleep(TimeSpan.FromSeconds(2));
                return new(start, bareStart, Math.Round(start / bareStart, 2), resident, playing, CpuPercent(game));
            }
            finally
            {
                Stop(game);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double Median(Func<double> time) =>
        Math.Round(Enumerable.Range(0, Starts).Select(_ => time()).Order().ElementAt(Starts / 2));

    private static double TimeStart(string folder)
    {
        var clock = Stopwatch.StartNew();
        using var game = StartGame(folder);
        var elapsed = clock.Elapsed.TotalMilliseconds;
        Stop(game);
        return elapsed;
    }

    private static double TimeBareStart()
    {
        var clock = Stopwatch.StartNew();
        using var bare = Run("BareLoop", "BareLoop.dll", Player.Content.PathOf("art", "scenery", "loading.svg"));
        return bare.StandardOutput.ReadLine() == FirstFrame
            ? clock.Elapsed.TotalMilliseconds
            : throw new InvalidOperationException("The bare loop drew nothing.");
    }

    /// <summary>Returns as soon as the game has drawn.</summary>
    private static Process StartGame(string folder)
    {
        var log = Path.Combine(folder, "game.log");
        File.WriteAllText(log, "");
        var game = Run("Desktop", "CartridgeMogul.dll", "--software", "--data", folder);
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        for (var clock = Stopwatch.StartNew(); !reader.ReadToEnd().Contains(FirstFrame); Thread.Sleep(3))
        {
            if (game.HasExited || clock.Elapsed > Patience)
                throw new InvalidOperationException("The game drew nothing.");
        }
        return game;
    }

    private static double CpuPercent(Process game)
    {
        var span = TimeSpan.FromSeconds(10);
        var before = game.TotalProcessorTime;
        Thread.Sleep(span);
        game.Refresh();
        return Math.Round(100 * ((game.TotalProcessorTime - before) / span), 1);
    }

    private static Process Run(string project, string assembly, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [Repository.PathOf("artifacts", "bin", project, "release", assembly), .. arguments]
            )
            {
                RedirectStandardOutput = true,
            }
        ) ?? throw new InvalidOperationException($"{project} did not start.");

    private static void Stop(Process program)
    {
        program.Kill();
        program.WaitForExit();
    }

    private static void Xdotool(string action)
    {
        using var tool = Process.Start("xdotool", $"search --onlyvisible --name \"^Cartridge Mogul$\" {action}");
        tool.WaitForExit();
    }
}
