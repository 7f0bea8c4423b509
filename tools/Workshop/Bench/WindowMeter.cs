using System.Diagnostics;

namespace CartridgeMogul.Workshop;

/// <summary>
/// Measures the desktop program from outside. It needs a display with a window manager, which <c>./dev bench</c> sets up.
/// Ten minutes of play pass in one: the game is told to take ten frames' worth of steps for each frame that it draws,
/// and is scrolled up and down the building all the while.
/// </summary>
public static class WindowMeter
{
    private const string FirstFrame = "First frame drawn";
    private const string TimeLapse = "CARTRIDGE_MOGUL_TIME_LAPSE";
    private const int Starts = 5;
    private const int LapseFactor = 10;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan TenMinutes = TimeSpan.FromMinutes(10);

    public static WindowFigures Measure(Action<GameManager> arrange)
    {
        var folder = Directory.CreateTempSubdirectory("cartridge-mogul-bench-");
        try
        {
            using (var player = new Player(new() { DataFolder = folder.FullName, Now = DateTime.Now }))
                player.Arrange(arrange);
            var start = Median(() => TimeStart(folder.FullName));
            var bareStart = Median(TimeBareStart);
            var (size, playing, minimised, residentAtStart) = Play(folder.FullName);
            var still = Still(size);
            return new(
                size,
                start,
                bareStart,
                Math.Round(start / bareStart, 2),
                playing,
                still,
                Math.Round(playing / still, 2),
                minimised,
                residentAtStart,
                AfterTenMinutes(folder.FullName)
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static (string Size, double Playing, double Minimised, long Resident) Play(string folder)
    {
        using var game = StartGame(folder);
        try
        {
            Thread.Sleep(TimeSpan.FromSeconds(20));
            Xdotool("mousemove --window %1 270 400 click --repeat 10 --delay 1000 4"); // Up through all the storeys.
            var size = WindowSize();
            var playing = CpuPercent(game);
            game.Refresh();
            var resident = game.WorkingSet64 >> 20;
            Xdotool("windowminimize");
            Thread.Sleep(TimeSpan.FromSeconds(2));
            return (size, playing, CpuPercent(game), resident);
        }
        finally
        {
            Stop(game);
        }
    }

    /// <summary>What showing one frame over and over costs in a window of the same size.</summary>
    private static double Still(string size)
    {
        var (width, height) = (size.Split('x')[0], size.Split('x')[1]);
        using var still = Run("BareLoop", "BareLoop.dll", LoadingPicture, width, height);
        try
        {
            if (still.StandardOutput.ReadLine() != FirstFrame)
                throw new InvalidOperationException("The still window drew nothing.");
            Thread.Sleep(TimeSpan.FromSeconds(5));
            return CpuPercent(still);
        }
        finally
        {
            Stop(still);
        }
    }

    private static long AfterTenMinutes(string folder)
    {
        using var game = StartGame(folder, (TimeLapse, LapseFactor.ToString()));
        try
        {
            var clock = Stopwatch.StartNew();
            for (var up = true; clock.Elapsed < TenMinutes / LapseFactor; up = !up)
                Xdotool($"mousemove --window %1 270 400 click --repeat 10 --delay 500 {(up ? 4 : 5)}");
            game.Refresh();
            return game.WorkingSet64 >> 20;
        }
        finally
        {
            Stop(game);
        }
    }

    private static string LoadingPicture => Player.Content.PathOf("art", "scenery", "loading.svg");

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
        using var bare = Run("BareLoop", "BareLoop.dll", LoadingPicture);
        return bare.StandardOutput.ReadLine() == FirstFrame
            ? clock.Elapsed.TotalMilliseconds
            : throw new InvalidOperationException("The bare loop drew nothing.");
    }

    /// <summary>Returns as soon as the game has drawn.</summary>
    private static Process StartGame(string folder, params (string Name, string Value)[] environment)
    {
        var log = Path.Combine(folder, "game.log");
        File.WriteAllText(log, "");
        var game = Run("Desktop", "CartridgeMogul.dll", environment, "--software", "--data", folder);
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        for (var clock = Stopwatch.StartNew(); !reader.ReadToEnd().Contains(FirstFrame); Thread.Sleep(3))
        {
            if (game.HasExited || clock.Elapsed > Patience)
                throw new InvalidOperationException("The game drew nothing.");
        }
        return game;
    }

    private static string WindowSize()
    {
        using var tool = Process.Start(
            new ProcessStartInfo(
                "xdotool",
                "search --onlyvisible --name \"^Cartridge Mogul$\" getwindowgeometry --shell"
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        var lines = tool.StandardOutput.ReadToEnd().Split('\n');
        tool.WaitForExit();
        return $"{Value("WIDTH")}x{Value("HEIGHT")}";

        string Value(string name) => lines.First(line => line.StartsWith(name + '='))[(name.Length + 1)..];
    }

    private static double CpuPercent(Process program)
    {
        var span = TimeSpan.FromSeconds(10);
        program.Refresh();
        var before = program.TotalProcessorTime;
        Thread.Sleep(span);
        program.Refresh();
        return Math.Round(100 * ((program.TotalProcessorTime - before) / span), 1);
    }

    private static Process Run(string project, string assembly, params string[] arguments) =>
        Run(project, assembly, [], arguments);

    private static Process Run(
        string project,
        string assembly,
        (string Name, string Value)[] environment,
        params string[] arguments
    )
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [Repository.PathOf("artifacts", "bin", project, "release", assembly), .. arguments]
        )
        {
            RedirectStandardOutput = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start) ?? throw new InvalidOperationException($"{project} did not start.");
    }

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
