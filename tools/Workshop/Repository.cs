/*
 * Locates the checkout once and builds paths from its root.
 */
namespace CartridgeMogul.Workshop;

/// <summary>Where things are in the checkout that this program was built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content => PathOf("content");

    public static string PathOf(params ReadOnlySpan<string> parts) => Path.Combine([Root, .. parts]);

    private static string FindRoot()
    {
        // Climbs from the program's own folder, not the working directory, so the tools can be
        // called from anywhere. The nearest folder with the solution file wins.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "CartridgeMogul.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The workshop only runs inside the game's checkout.");
    }
}
