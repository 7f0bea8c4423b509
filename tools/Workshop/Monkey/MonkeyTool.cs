/*
 * Runs many seeded rampages in parallel and sums up what they found. The command turns its options
 * into a range of consecutive seeds, and Run collects one report per seed. It prints failures as
 * they come in and, once all runs are over, the panels reached and missed. The exit code is 0 only
 * if no run failed.
 */
using System.CommandLine;

namespace CartridgeMogul.Workshop;

/// <summary><c>./dev monkey</c>: many rampages, and what they broke and saw.</summary>
public sealed class MonkeyTool : ITool
{
    public Command Command
    {
        get
        {
            Option<int> seed = new("--seed") { Description = "Of the first run.", DefaultValueFactory = _ => 0 };
            // As many consecutive seeds as there are habitats, so that the default meets each kind
            // once.
            Option<int> runs = new("--runs") { DefaultValueFactory = _ => Habitat.Kinds };
            Option<int> actions = new("--actions") { Description = "In each run.", DefaultValueFactory = _ => 2500 };
            Option<int> jobs = new("--jobs") { Description = "Runs at a time.", DefaultValueFactory = _ => 3 };
            Option<string> shots = new("--shots") { Description = "A folder for a screenshot of each failure." };
            var command = new Command("monkey", "Plays at random, and watches for what must never happen.")
            {
                seed,
                runs,
                actions,
                jobs,
                shots,
            };
            command.SetAction(given =>
                Run(
                    Enumerable.Range(given.GetValue(seed), given.GetValue(runs)),
                    given.GetValue(actions),
                    given.GetValue(jobs),
                    given.GetValue(shots)
                )
            );
            return command;
        }
    }

    /// <summary>
    /// A failure during play comes back inside the report and not as an exception, so the other
    /// runs carry on.
    /// </summary>
    private static int Run(IEnumerable<int> seeds, int actions, int jobs, string? shots)
    {
        var reports = new List<RampageReport>();
        Parallel.ForEach(
            seeds,
            new() { MaxDegreeOfParallelism = jobs },
            seed =>
            {
                var report = Rampage.Run(seed, actions, shots);
                // Runs finish on different threads, and a List cannot take additions from several
                // at once.
                lock (reports)
                    reports.Add(report);
                if (report.Failure is { } failure)
                    Console.WriteLine($"{failure}\n");
            }
        );

        var reached = reports.SelectMany(report => report.PanelsSeen).ToHashSet();
        // A panel counts as missed only if no run saw it: with a and b built in two runs, one
        // seeing a and the other b, none is missed.
        var missed = reports.SelectMany(report => report.PanelsBuilt).Except(reached).ToArray();
        var failures = reports.Count(report => report.Failure is not null);
        Console.WriteLine($"Reached {reached.Count} panels: {string.Join(' ', reached.Order())}");
        Console.WriteLine($"Missed {missed.Length}: {string.Join(' ', missed.Order())}");
        Console.WriteLine(
            $"{reports.Sum(report => report.Actions)} actions in {reports.Count} runs; {failures} failed."
        );
        return failures == 0 ? 0 : 1;
    }
}
