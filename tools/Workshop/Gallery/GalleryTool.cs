/*
 * Offers the gallery command, which runs the chapters and reports what is wrong with their
 * screens. Draw picks the chapters and runs them in parallel, and Visit takes one of them through
 * a Tour whose callback draws and checks each snapped screen. The faults come back as lines of
 * text, are written to the error stream and decide the exit code.
 */
using System.CommandLine;

namespace CartridgeMogul.Workshop;

/// <summary><c>./dev gallery</c>: a PNG of every screen, and contact sheets of the art.</summary>
public sealed class GalleryTool : ITool
{
    public Command Command
    {
        get
        {
            Argument<string> folder = new("folder");
            Option<string> only = new("--only")
            {
                Description = "Only the chapters with this in their class name; \"art\" for the sheets.",
            };
            Option<string> language = new("--language") { DefaultValueFactory = _ => ContentFolder.BaseLanguage };
            Option<bool> noPictures = new("--no-pictures") { Description = "Only name the texts that do not fit." };
            var command = new Command("gallery", "Draws every screen and every sheet of art.")
            {
                folder,
                only,
                language,
                noPictures,
            };
            // A null folder stands for no pictures from here on. The language is brought into the
            // form of a folder name, so "Pt BR" becomes "pt-br".
            command.SetAction(given =>
                Draw(
                    given.GetValue(noPictures) ? null : given.GetRequiredValue(folder),
                    given.GetValue(only),
                    given.GetRequiredValue(language).ToLowerInvariant().Replace(' ', '-')
                )
            );
            return command;
        }
    }

    /// <summary>Visits a chapter's screens, draws them if there is a folder to draw into, and says what is wrong with them.</summary>
    public static IReadOnlyList<string> Visit(IGalleryChapter chapter, string language, string? folder = null)
    {
        var faults = new List<string>();
        // Each visit has its own tour, and disposing it closes the last player, even when the
        // chapter fails halfway.
        using var tour = new Tour(language, TakeIn);
        try
        {
            chapter.Visit(tour);
        }
        catch (PlaytestException error)
        {
            // A failed step ends this chapter but not the run: it becomes one more fault, after
            // those of the screens already taken in. Other exceptions are let through.
            faults.Add($"{chapter.GetType().Name}: {error.Message}");
        }
        return faults;

        void TakeIn(string name, Player player)
        {
            if (folder is not null)
                player.Shot(Path.Combine(folder, name + ".png"));
            // The check runs with or without a folder, so leaving out the pictures still finds the
            // faults.
            faults.AddRange(ScreenCheck.Faults(player).Select(fault => $"{name}: {fault}"));
        }
    }

    private static int Draw(string? folder, string? only, string language)
    {
        // Without a filter the empty string matches each class name, while "store" picks
        // StoreChapter whatever its case. Up to four chapters run at once, so they must not share
        // state that changes, and their faults may come out in any order.
        var faults = Discovery
            .All<IGalleryChapter>()
            .Where(chapter => chapter.GetType().Name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase))
            .AsParallel()
            .WithDegreeOfParallelism(4)
            .SelectMany(chapter => Visit(chapter, language, folder))
            .ToList();
        faults.ForEach(Console.Error.WriteLine);
        // The sheets need a folder, and either no filter or exactly "art"; a filter for a chapter
        // leaves them out.
        if (folder is not null && only is null or "art")
            ContactSheets.Write(Path.Combine(folder, "art"));
        // One fault is enough for exit code 1, so a script can use the command as a check.
        return faults.Count == 0 ? 0 : 1;
    }
}
