/*
 * Replaces the whole folder of people pictures with what PeopleKit draws, so pictures that the kit
 * no longer yields disappear.
 */
using System.CommandLine;

namespace CartridgeMogul.Workshop.People;

/// <summary>Draws everybody in the game. The same kit always gives the same files.</summary>
public sealed class PeopleTool : ITool
{
    public PeopleTool() => Command.SetAction(_ => DrawEverybody());

    public static string KitFolder => Repository.PathOf("tools", "Workshop", "People", "Kit");

    public Command Command { get; } = new("people", "Write content/art/people from the people kit.");

    private static void DrawEverybody()
    {
        // The list forces all drawing to happen before the old folder is deleted; a kit that
        // throws, say over an unknown part, leaves the existing pictures alone.
        var pictures = new PeopleKit(KitFolder).Draw().ToList();
        var folder = Repository.PathOf("content", "art", "people");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        foreach (var (name, svg) in pictures)
        {
            var file = new FileInfo(Path.Combine(folder, name + ".svg"));
            // A name starts with the look's Path, which may contain folders, so each file's own
            // directory is created.
            file.Directory?.Create();
            File.WriteAllText(file.FullName, svg);
        }
        Console.WriteLine($"Drew {pictures.Count} pictures.");
    }
}
