/*
 * Turns the command line into one playthrough by Career.Play, and its outcome into verdict lines,
 * an optional JSON report, an optional chart and an exit code. The constructor hands the options
 * and Run to the command; Run then reads the values back through the same option fields. A missed
 * target and a playthrough that gets stuck both exit with 1, but only the first still yields the
 * report and chart.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace CartridgeMogul.Workshop;

/// <summary>
/// <c>./dev career</c>: plays the game from its first screen through its last mission and eight weeks of the league, and
/// fails if the pace is off or the league is no contest.
/// </summary>
public sealed class CareerTool : ITool
{
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<string> player = new Option<string>("--player")
    {
        Description = "Who plays: keen (four sittings a day, the button held down) or casual (two, without).",
        DefaultValueFactory = _ => Playstyle.Keen.Name,
    }.AcceptOnlyFromAmong([.. Playstyle.All.Select(style => style.Name)]);
    /// <summary>
    /// Career.Play compares this with the count of missions ended, so the default never cuts a
    /// career short, and it raises anything below 1 to 1.
    /// </summary>
    private readonly Option<int> untilMission = new("--until-mission")
    {
        Description = "Stop once this mission is done.",
        DefaultValueFactory = _ => int.MaxValue,
    };
    private readonly Option<bool> json = new("--json") { Description = "Print the day on which each mission ended." };
    private readonly Option<string> chart = new("--chart") { Description = "Draw the progress into this SVG file." };

    public CareerTool()
    {
        Command = new("career", "Plays the chain of missions and the league as a new player would.")
        {
            seed,
            player,
            untilMission,
            json,
            chart,
        };
        Command.SetAction(Run);
    }

    public Command Command { get; }

    private int Run(ParseResult given)
    {
        // With --json, the commentary and verdicts move to standard error, so that standard output
        // carries the JSON object alone and can be piped.
        var commentary = given.GetValue(json) ? Console.Error : Console.Out;
        try
        {
            var who = Playstyle.All.Single(style => style.Name == given.GetValue(player));
            var (diary, verdicts) = Career.Play(given.GetValue(seed), who, given.GetValue(untilMission), commentary);
            foreach (var verdict in verdicts)
                commentary.WriteLine(verdict);
            if (given.GetValue(json))
                Console.WriteLine(Report(given.GetValue(seed), diary, verdicts));
            if (given.GetValue(chart) is { } file)
                File.WriteAllText(file, ProgressChart.Draw(diary));
            return verdicts.All(verdict => verdict.Met) ? 0 : 1;
        }
        catch (PlaytestException error)
        {
            Console.Error.WriteLine($"Stuck. {error.Message}");
            return 1;
        }
    }

    private static string Report(int seed, Diary diary, IEnumerable<Verdict> verdicts)
    {
        // A mission's number is its place in the list: index 0 is mission 1. Three decimals of a
        // day are steps of about 86 seconds.
        var missions = diary.MissionEnds.Select(
            (end, index) => new JsonObject { ["mission"] = index + 1, ["day"] = Math.Round(end.Day, 3) }
        );
        var weeks = diary.LeagueWeeks.Select(week => new JsonObject
        {
            ["day"] = Math.Round(week.End.Day, 3),
            ["rank"] = week.Rank,
            ["field"] = week.Field,
        });
        // Holds the targets that were not met, so an empty array goes with exit code 0.
        var missed = verdicts.Where(verdict => !verdict.Met).Select(verdict => (JsonNode)verdict.Target);
        return new JsonObject
        {
            ["seed"] = seed,
            ["missions"] = new JsonArray([.. missions]),
            ["leagueWeeks"] = new JsonArray([.. weeks]),
            ["missed"] = new JsonArray([.. missed]),
        }.ToJsonString();
    }
}
