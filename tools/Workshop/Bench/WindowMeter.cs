using System.Diagnostics;

namespace CartridgeMogul.Workshop;

/// <summary>
/// Measures the desktop program from outside. It needs a display with a window manager, which <c>./dev bench</c> sets up.
/// Ten minutes of play pass in one: the game is told to take ten frames' worth of steps for each frame that it draws,
/// and is scrolled up and down the building all the while. Then each of the screens that cost the most to keep open is
/// reached by clicking through to it, and measured alone.
/// </summary>
public static class WindowMeter
{
    private const string FirstFrame = "First frame drawn";
    private const string TimeLapse = "CARTRIDGE_MOGUL_TIME_LAPSE";
    private const string SoftwareOpenGl = "LIBGL_ALWAYS_SOFTWARE";
    private const int Starts = 5;
    private const int LapseFactor = 10;

    private static readonly string[] Software = ["--software"];
    private static readonly string[] OpenGl = [];
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Loading = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan TenMinutes = TimeSpan.FromMinutes(10);

    public static WindowFigures Measure(Action<GameManager> arrange)
    {
        var folder = Directory.CreateTempSubdirectory("cartridge-mogul-bench-");
        try
        {
            using (var player = new Player(new() { DataFolder = folder.FullName, Now = DateTime.Now }))
                player.Arrange(arrange);
            var routes = Screens.ToDictionary(screen => screen, Route);
            var start = Median(() => TimeStart(folder.FullName));
            var bareStart = Median(TimeBareStart);
            var (size, playing, minimised, residentAtStart) = Play(folder.FullName);
            var openGl = PlayOnOpenGl(folder.FullName);
            var stillBefore = Still(size);
            var screens = OpenScreen.All.ToDictionary(
                screen => screen.Name,
                screen => ScreenCpu(screen, routes[screen], size)
            );
            var turning = ScreenCpu(OpenScreen.TurningWheel, routes[OpenScreen.TurningWheel], size);
            var still = (stillBefore + Still(size)) / 2;
            var overStill = screens.ToDictionary(pair => pair.Key, pair => Math.Round(pair.Value / still, 2));
            return new(
                size,
                start,
                bareStart,
                Math.Round(start / bareStart, 2),
                playing,
                still,
                Math.Round(playing / still, 2),
                openGl,
                Math.Round(openGl / still, 2),
                minimised,
                residentAtStart,
                AfterTenMinutes(folder.FullName),
                overStill["advert"],
                overStill["wheel"],
                overStill["chest"],
                overStill.Values.Max(),
                Math.Round(turning / still, 2),
                overStill
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Only the named screens, each over the still window, in a window of the size that the game opens.</summary>
    public static IReadOnlyDictionary<string, double> MeasureScreens(string[] names)
    {
        var chosen = Screens.Where(screen => names.Contains(screen.Name)).ToArray();
        if (chosen.Length != names.Distinct().Count())
            throw new ArgumentException($"The screens are {string.Join(", ", Screens.Select(screen => screen.Name))}.");
        var routes = chosen.ToDictionary(screen => screen, Route);
        var size = OpeningSize();
        var stillBefore = Still(size);
        var cpu = chosen.ToDictionary(screen => screen.Name, screen => ScreenCpu(screen, routes[screen], size));
        var still = (stillBefore + Still(size)) / 2;
        return cpu.ToDictionary(pair => pair.Key + "OverStill", pair => Math.Round(pair.Value / still, 2))
            .Append(new("stillCpuPercent", still))
            .ToDictionary();
    }

    private static IEnumerable<OpenScreen> Screens => OpenScreen.All.Append(OpenScreen.TurningWheel);

    /// <summary>The size of the window that the game opens with, from a save of its own.</summary>
    private static string OpeningSize()
    {
        var folder = Directory.CreateTempSubdirectory("cartridge-mogul-bench-");
        try
        {
            using var game = StartGame(folder.FullName);
            try
            {
                Thread.Sleep(Loading);
                return WindowSize();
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

    /// <summary>The game's share while it shows the screen, the middle one of as many starts as it is measured in.</summary>
    private static double ScreenCpu(OpenScreen screen, Vector2[] route, string size) =>
        Enumerable
            .Range(0, screen.Starts)
            .Select(_ => ScreenCpuInOneStart(screen, route, size))
            .Order()
            .ElementAt(screen.Starts / 2);

    /// <summary>The game's share while it shows the screen, from a save of its own and with the mouse left where it clicked.</summary>
    private static double ScreenCpuInOneStart(OpenScreen screen, Vector2[] route, string size)
    {
        var window = Viewport(size);
        var folder = Directory.CreateTempSubdirectory("cartridge-mogul-bench-");
        try
        {
            using (var player = new Player(new() { DataFolder = folder.FullName, Now = DateTime.Now }))
                player.Arrange(screen.Arrange);
            using var game = StartGame(folder.FullName);
            try
            {
                Thread.Sleep(TimeSpan.FromSeconds(screen.Loading));
                foreach (var (index, point) in route.Select(window.ToPixels).Index())
                {
                    if (index > 0)
                        Thread.Sleep(BetweenClicks);
                    Xdotool($"mousemove --window %1 {point.X:0} {point.Y:0} click 1");
                }
                Thread.Sleep(TimeSpan.FromSeconds(screen.Settle));
                return CpuPercent(game, TimeSpan.FromSeconds(screen.Seconds));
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

    /// <summary>
    /// Where on the canvas each button is clicked, found by a scripted player taking the same way in the same layout,
    /// who also makes sure that the screen is reached.
    /// </summary>
    private static Vector2[] Route(OpenScreen screen)
    {
        using var player = new Player(new() { Now = DateTime.Now });
        player.Arrange(screen.Arrange);
        player.Start();
        var clicks = new List<Vector2>();
        foreach (var step in screen.Clicks)
        {
            var (button, until) = step.Split(" until ") is [var named, var shown] ? (named, shown) : (step, null);
            do
            {
                player.WaitUntil(() => player.CanClick(button));
                clicks.Add(player.AimAt(player.Require(button)) ?? default);
                player.Click(button);
                player.Wait(BetweenClicks.TotalSeconds);
            } while (until is not null && !player.Sees(until));
        }
        player.WaitFor(screen.Shows);
        return [.. clicks];
    }

    private static Viewport Viewport(string size) => new(int.Parse(size.Split('x')[0]), int.Parse(size.Split('x')[1]));

    /// <summary>
    /// The same play shown through OpenGL with no graphics card behind it, which the game refuses unless told that it is
    /// meant: all that the card is asked to do, the processor does, so that what it is asked too often shows.
    /// </summary>
    private static double PlayOnOpenGl(string folder)
    {
        using var game = StartGame(folder, OpenGl, [(SoftwareOpenGl, "1")]);
        try
        {
            if (!File.ReadAllText(Path.Combine(folder, "game.log")).Contains("Drawing with OpenGlScreen"))
                throw new InvalidOperationException("The game did not draw with OpenGL.");
            Thread.Sleep(TimeSpan.FromSeconds(20));
            Xdotool("mousemove --window %1 270 400 click --repeat 10 --delay 1000 4");
            return CpuPercent(game);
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
        using var game = StartGame(folder, Software, [(TimeLapse, LapseFactor.ToString())]);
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

    /// <summary>Returns as soon as the game has drawn, on the CPU rasteriser.</summary>
    private static Process StartGame(string folder) => StartGame(folder, Software, []);

    /// <summary>Returns as soon as the game has drawn.</summary>
    private static Process StartGame(string folder, string[] renderer, (string Name, string Value)[] environment)
    {
        var log = Path.Combine(folder, "game.log");
        File.WriteAllText(log, "");
        var game = Run("Desktop", "CartridgeMogul.dll", environment, [.. renderer, "--data", folder]);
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

    private static double CpuPercent(Process program) => CpuPercent(program, TimeSpan.FromSeconds(10));

    private static double CpuPercent(Process program, TimeSpan span)
    {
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
