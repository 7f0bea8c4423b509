/*
 * Turns each direct subfolder of the sources folder into a published pack, by way of PackBuilder.
 * PacksCheck reads the same Sources and Published, so the writer and the check agree on the
 * places.
 */
using System.CommandLine;

namespace CartridgeMogul.Workshop.Packs;

/// <summary>Each folder in <c>sources/</c> becomes the pack of that name.</summary>
public sealed class PacksTool : ITool
{
    /// <summary>
    /// Property initialisers run before this body, so Command already exists here.
    /// </summary>
    public PacksTool() => Command.SetAction(_ => PublishAll());

    public static IEnumerable<DirectoryInfo> Sources =>
        new DirectoryInfo(Repository.PathOf("tools", "Workshop", "Packs", "sources")).EnumerateDirectories();

    public static string Published => Path.Combine(Repository.Content, "online", "packs");

    public Command Command { get; } = new("packs", "Write content/online/packs from the packs' sources.");

    private static void PublishAll()
    {
        foreach (var source in Sources)
        {
            PackBuilder.Publish(Published, source.Name, PackBuilder.Build(source.FullName));
            Console.WriteLine(Path.Combine(Published, source.Name));
        }
    }
}
