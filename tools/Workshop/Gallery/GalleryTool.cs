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
            var command = new Command("gallery", "Draws every screen and every sheet of art.")
            {
                folder,
                only,
                language,
            };
            command.SetAction(given =>
                Draw(
                    given.GetRequiredValue(folder),
                    given.GetValue(only),
                    given.GetRequiredValue(language).ToLowerInvariant().Replace(' ', '-')
                )
            );
            return command;
        }
    }

    private static int Draw(string folder, string? only, string language)
    {
        var faults = 0;
        var chapters = Discovery
            .All<IGalleryChapter>()
            .Where(chapter => chapter.GetType().Name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase));
        Parallel.ForEach(
            chapters,
            new() { MaxDegreeOfParallelism = 4 },
            chapter =>
            {
                using var tour = new Tour(
                    language,
                    (name, player) =>
                    {
                        player.Shot(Path.Combine(folder, name + ".png"));
                        foreach (var fault in ScreenCheck.Faults(player))
                            Report($"{name}: {fault}");
                    }
                );
                try
                {
                    chapter.Visit(tour);
                }
                catch (PlaytestException error)
                {
                    Report($"{chapter.GetType().Name}: {error.Message}");
                }
            }
        );
        if (only is null or "art")
            ContactSheets.Write(Path.Combine(folder, "art"));
        return faults == 0 ? 0 : 1;

        void Report(string fault)
        {
            Interlocked.Increment(ref faults);
            Console.Error.WriteLine(fault);
        }
    }
}
