/*
 * Reads the command line into a LaunchOptions record and runs the game with it. Dispatch declares
 * the options, parses the arguments and then either refuses the first mistake or invokes the
 * command, whose action calls play. The exit code is that of play, or BadUsage after a mistake.
 */
using System.CommandLine;

namespace CartridgeMogul.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, bool TestMode, bool Software)
{
    private const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify gives the path even where the system's folder does not exist yet;
    /// Launcher.OpenDataFolder makes what is missing.
    /// </summary>
    private static string UsualDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "CartridgeMogul"
        );

    /// <summary>Answers --help, --version and mistakes itself, and hands anything else to <paramref name="play"/>.</summary>
    public static int Dispatch(string[] args, Func<LaunchOptions, int> play, Action<string> refuse)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for the save, the log and settings.json.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder,
        };
        data.Validators.Add(result =>
        {
            // A value such as --tset-mode is taken for a mistyped option, not a folder. The
            // default brings no tokens and passes, as does a folder that does not exist yet.
            if (result.Tokens is [{ Value: "" or ['-', '-', ..] }])
                result.AddError("--data needs a folder.");
            else if (result.Tokens is [{ Value: var given }] && File.Exists(given))
                result.AddError($"--data must name a folder, and {given} is a file.");
        });
        var testMode = new Option<bool>("--test-mode") { Description = "Switch on the aids for trying the game out." };
        var software = new Option<bool>("--software") { Description = "Draw without OpenGL." };
        var command = new RootCommand("Cartridge Mogul: run a game studio, from garage to penthouse.")
        {
            data,
            testMode,
            software,
        };
        command.SetAction(given =>
            play(
                new(Path.GetFullPath(given.GetRequiredValue(data)), given.GetValue(testMode), given.GetValue(software))
            )
        );

        var parsed = command.Parse(args);
        if (parsed.Errors is [var mistake, ..])
        {
            refuse($"{mistake.Message} Try --help.");
            return BadUsage;
        }
        // Exceptions pass through to the caller, and the library leaves termination signals alone,
        // so that QuitSignals can handle them.
        return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }
}
