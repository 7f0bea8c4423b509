/*
 * Measures the cost of frames and the growth of memory, and prints the figures as JSON. Command
 * picks what to run: named screens alone, or a set of in-process scenes followed by the real
 * program in a window. The scenes build a stage or a late-game player and hand FrameMeter a step
 * that moves things on by one frame. They run one after another, so they do not disturb each
 * other's figures.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace CartridgeMogul.Workshop;

/// <summary><c>./dev bench</c>: how fast and how frugal a frame is, as one JSON object.</summary>
public sealed class BenchTool : ITool
{
    private const float FrameSeconds = 1 / 60f;

    public Command Command
    {
        get
        {
            Option<bool> windowOnly = new("--window") { Description = "Only the real program." };
            Option<string[]> screens = new("--screens")
            {
                Description = "Only these of the screens that cost the most to keep open, in the real program.",
                AllowMultipleArgumentsPerToken = true,
            };
            var command = new Command("bench", "Measures frames, memory and the start.") { windowOnly, screens };
            command.SetAction(given =>
            {
                // Matches when at least one screen is named. The other measurements are then
                // skipped, and --window makes no difference.
                if (given.GetValue(screens) is [_, ..] chosen)
                {
                    Print(WindowMeter.MeasureScreens(chosen));
                    return;
                }
                var inProcess = !given.GetValue(windowOnly);
                var figures = new
                {
                    engine = inProcess ? Engine() : null,
                    lateGame = inProcess ? LateGame() : null,
                    longestList = inProcess ? LongestList() : null,
                    heap = inProcess ? HeapOverADay() : null,
                    window = Environment.GetEnvironmentVariable("DISPLAY") is null
                        ? null
                        : WindowMeter.Measure(AdFreeLateGame),
                };
                Print(figures);
            });
            return command;
        }
    }

    /// <summary>
    /// Because the parameter is an object, the serializer goes by the runtime type, which is how
    /// anonymous types come out with their properties. The web defaults write the names in camel
    /// case.
    /// </summary>
    private static void Print(object figures) =>
        Console.WriteLine(
            JsonSerializer.Serialize(
                figures,
                new JsonSerializerOptions(JsonSerializerDefaults.Web)
                {
                    WriteIndented = true,
                    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
                }
            )
        );

    /// <summary>150 moving sprites, 30 labels and a scrolling list of 100 rows.</summary>
    private static FrameFigures Engine()
    {
        using var resources = new StageResources(Player.Content, new MemoryLog());
        var stage = new Stage(resources) { Background = Palette.Sky };
        // Small interface pictures, sorted by name so that the same sprites get the same pictures
        // from run to run.
        var pictures = Player
            .Content.Pictures.Where(name => name.StartsWith("ui/") && stage.Pictures.SizeOf(name).X < 100)
            .Order()
            .ToArray();
        for (var i = 0; i < 150; i++)
        {
            // Pictures repeat once the list runs out, and the sprites are spread over seven
            // sorting orders, so neighbours in the list land in different layers.
            var sprite = stage.World.Add(
                new Sprite(pictures[i % pictures.Length]) { Position = Anywhere(), SortingOrder = i % 7 }
            );
            sprite.MoveTo(Anywhere(), 2).Loop(andBack: true);
        }
        for (var i = 0; i < 30; i++)
            stage.Canvas.Add(new Label(TextStyles.Button) { Text = $"$ {i}.25M /sec" }.At(Anchor.TopLeft, 10, -42 * i));
        var rows = Enumerable
            .Range(1, 100)
            .Select(i =>
                Cards.Plain(
                    new Row(gap: 12)
                    {
                        new Image("ui/trophy").Sized(48),
                        new Label(TextStyles.Body) { Text = $"Studio {i}" }.Grow(),
                    }
                )
            );
        var list = stage.Canvas.Add(new ScrollView(new Column(gap: 8) { rows }).Sized(400, 1200).At(Anchor.Right, -20));
        return FrameMeter.Measure(
            stage,
            () =>
            {
                // Scrolling by a step each frame keeps the list changing, so a list at rest is not
                // what gets measured.
                Scroll(list);
                stage.Advance(FrameSeconds);
            }
        );

        Vector2 Anywhere() => new(stage.Random.Range(-7f, 7f), stage.Random.Range(-12f, 12f));
    }

    private static FrameFigures LateGame()
    {
        using var player = AutoClicking();
        player.Wheel(360, 640, notches: 5);
        return FrameMeter.Measure(player.Stage, player.Frame);
    }

    private static FrameFigures LongestList()
    {
        using var player = AutoClicking();
        player.Click("main/league");
        player.Wait(1);
        // Takes the list with the most hidden length. If no scroll view is on screen, the error
        // carries a description of the screen instead of measuring the wrong thing.
        var list =
            player.Widgets.OfType<ScrollView>().MaxBy(view => view.MaxOffset)
            ?? throw new PlaytestException(player.Describe());
        return FrameMeter.Measure(
            player.Stage,
            () =>
            {
                Scroll(list);
                player.Frame();
            }
        );
    }

    /// <summary>What is left after a full collection, an hour into a day of play and at its end.</summary>
    private static object HeapOverADay()
    {
        using var player = AutoClicking();
        // Quarter-second frames make a day affordable: an hour takes 14,400 frames instead of
        // 216,000 at sixty a second.
        player.FrameSeconds = 0.25f;
        // The initialisers run in order on the same player, so the second figure comes after 1 +
        // 23 = 24 hours.
        return new { afterAnHourKb = After(hours: 1), afterADayKb = After(hours: 23) };

        long After(int hours)
        {
            player.Wait(hours * 3600);
            // The player's list of sounds grows with the run. Emptying it and giving back its
            // spare capacity keeps the test harness out of the figure.
            player.Sounds.Clear();
            player.Sounds.TrimExcess();
            // Shifting by 10 divides by 1024, turning bytes into kilobytes: 52,428,800 becomes
            // 51,200.
            return GC.GetTotalMemory(forceFullCollection: true) >> 10;
        }
    }

    /// <summary>Without ads nothing covers the building, and nobody has to be there to close one.</summary>
    private static void AdFreeLateGame(GameManager game)
    {
        Fixtures.Write(Fixture.LateGame, game);
        game.Ui.MainMenu.AutoClicker.GrantForGood();
        game.NoAdPurchased.Value = true;
    }

    private static Player AutoClicking() =>
        Player.Playing(Fixture.LateGame, game => game.Ui.MainMenu.AutoClicker.GrantForGood());

    /// <summary>
    /// Moves on by 23 and wraps round near the top: with a MaxOffset of 100, 92 goes to 115 and so
    /// to 15. The list must be longer than its view, since the remainder is taken by MaxOffset.
    /// </summary>
    private static void Scroll(ScrollView list) => list.Offset = (list.Offset + 23) % list.MaxOffset;
}
