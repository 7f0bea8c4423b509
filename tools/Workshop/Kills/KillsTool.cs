/*
 * Measures what sudden kills cost a save. The command passes its two options to Run, which makes a
 * fresh KillTrial for each save, has it play and kill the game KillsPerSave times, and turns the
 * results into a summary and an exit code. All trials draw from one random source, so what a trial
 * does depends on those before it.
 */
using System.CommandLine;

namespace CartridgeMogul.Workshop;

/// <summary><c>./dev kills</c>, which builds the game and gives it a display of its own on Linux.</summary>
public sealed class KillsTool : ITool
{
    private const int MostSecondsLost = 5;

    // At the seventh start a deal would open.
    private const int KillsPerSave = 5;

    public Command Command
    {
        get
        {
            Option<int> saves = new("--saves")
            {
                Description = $"Each is killed {KillsPerSave} times.",
                DefaultValueFactory = _ => 20,
            };
            Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
            var command = new Command("kills", "Kills the real game while it shops, and audits the save.")
            {
                saves,
                seed,
            };
            command.SetAction(given => Run(given.GetValue(saves), new(given.GetValue(seed))));
            return command;
        }
    }

    private static int Run(int saves, RandomSource random)
    {
        var results = new List<KillResult>();
        for (var save = 0; save < saves; save++)
        {
            // Disposed of at the end of each round, so the twin and the folder are gone before the
            // next save begins.
            using var trial = new KillTrial();
            for (var kill = 0; kill < KillsPerSave; kill++)
            {
                results.Add(trial.PlayAndKill(random));
                Console.Error.WriteLine(results[^1]);
            }
        }

        var purchases = results.Sum(kill => kill.Purchases);
        var mostLost = results.Max(kill => kill.SecondsLost);
        Console.WriteLine(
            $"{results.Count} kills, {purchases} purchases: {results.Count(kill => kill.Opened)} saves opened, "
                + $"{results.Count(kill => kill.Whole)} were whole, and at most {mostLost} seconds were lost "
                + $"({results.Max(kill => kill.TicksLost)} ticks of income)."
        );
        // Without a purchase the kills have tested nothing, so that fails too. A save that did not
        // open is never whole, and lost ticks are printed but not judged.
        return purchases > 0 && mostLost <= MostSecondsLost && results.TrueForAll(kill => kill.Whole) ? 0 : 1;
    }
}
