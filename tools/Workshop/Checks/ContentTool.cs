/*
 * Runs each content check that Discovery finds and gathers their faults into one list. The faults
 * go to the error stream, the summary to standard output, and the exit code is 0 only when the
 * list is empty.
 */
using System.CommandLine;

namespace CartridgeMogul.Workshop;

/// <summary><c>./dev content</c>: finds what is wrong with the tables, texts and pictures before a player does.</summary>
public sealed class ContentTool : ITool
{
    public Command Command
    {
        get
        {
            var command = new Command("content", "Checks the tables, texts and pictures.");
            command.SetAction(_ => Check());
            return command;
        }
    }

    private static int Check()
    {
        // Distinct is needed because more than one check passes on the content's gaps.
        var faults = Discovery
            .All<IContentCheck>()
            .SelectMany(check => check.Faults(Player.Content))
            .Distinct()
            .ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"The content has {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }
}
