/*
 * Plays the game from standard input until the input ends. The command's options become a
 * PlayerOptions, from which Run builds and starts one player, and a PlaytestScript then answers
 * the lines in turn. The save stays in the given folder, so a later run can go on from it.
 */
using System.CommandLine;

namespace CartridgeMogul.Workshop;

/// <summary><c>./dev playtest</c>: one command a line in, one line of JSON out.</summary>
public sealed class PlaytestTool : ITool
{
    public Command Command
    {
        get
        {
            // Required, because a player without a folder keeps its save in memory and deletes its
            // files at the end.
            Option<string> data = new("--data") { Description = "The data folder.", Required = true };
            Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
            Option<DateTime> now = new("--now") { DefaultValueFactory = _ => PlayerOptions.UsualStart };
            Option<string> locale = new("--locale") { DefaultValueFactory = _ => "en" };
            Option<bool> testMode = new("--test-mode");
            var command = new Command("playtest", "Plays the game by a script on standard input.")
            {
                data,
                seed,
                now,
                locale,
                testMode,
            };
            command.SetAction(given =>
                Run(
                    new()
                    {
                        DataFolder = given.GetRequiredValue(data),
                        Seed = given.GetValue(seed),
                        Now = given.GetValue(now),
                        Locale = given.GetRequiredValue(locale),
                        TestMode = given.GetValue(testMode),
                    }
                )
            );
            return command;
        }
    }

    private static void Run(PlayerOptions options)
    {
        using var player = new Player(options);
        // Set before Start, so that the credentials are in place when the game is built.
        player.Host.CloudCredentials = CloudCredentials.From(Environment.GetEnvironmentVariable);
        player.Start();
        var script = new PlaytestScript(player);
        while (Console.ReadLine() is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line))
                Console.WriteLine(script.Answer(line));
        }
        // The script may have quit or killed the game already, and quitting again would throw. If
        // an exception cuts the loop short, this is skipped, and disposing of the player drops
        // whatever was not committed.
        if (player.IsRunning)
            player.Quit();
    }
}
