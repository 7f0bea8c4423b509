using System.CommandLine;

namespace CartridgeMogul.Workshop.People;

/// <summary><c>./dev people</c>: draws everybody in the game from the people kit.</summary>
public sealed class PeopleTool : ITool
{
    public Command Command
    {
        get
        {
            var command = new Command("people", "Draws the staff, visitors and avatars into content/art/people.");
            command.SetAction(_ => DrawEverybody());
            return command;
        }
    }

    private static void DrawEverybody()
    {
        var pictures = new PeopleKit(Repository.PathOf("tools", "Workshop", "People", "Kit")).Draw().ToList();
        var folder = Repository.PathOf("content", "art", "people");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        foreach (var (name, svg) in pictures)
        {
            var file = new FileInfo(Path.Combine(folder, name + ".svg"));
            file.Directory?.Create();
            File.WriteAllText(file.FullName, svg);
        }
        Console.WriteLine($"Drew {pictures.Count} pictures.");
    }
}
