using System.CommandLine;
using System.Text.RegularExpressions;

namespace CartridgeMogul.Workshop;

/// <summary>One more thing that <c>./dev content</c> looks at. Every class that implements this is asked.</summary>
public interface IContentCheck
{
    IEnumerable<string> Faults(ContentFolder content);
}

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

/// <summary>Starts a game, which loads and checks every table.</summary>
public sealed class TablesCheck : IContentCheck
{
    public IEnumerable<string> Faults(ContentFolder content)
    {
        try
        {
            using var player = Player.Playing(Fixture.LateGame);
            return content.Gaps;
        }
        catch (InvalidDataException error)
        {
            return [error.Message];
        }
    }
}

/// <summary>Every picture can be drawn.</summary>
public sealed class PicturesCheck : IContentCheck
{
    public IEnumerable<string> Faults(ContentFolder content)
    {
        using var library = new PictureLibrary(content, new MemoryLog());
        return
        [
            .. content
                .Pictures.Where(name =>
                    !library.AddSvg("trial", File.ReadAllBytes(content.PathOf("art", name + ".svg")))
                )
                .Select(name => $"art/{name}.svg cannot be read"),
        ];
    }
}

/// <summary>Every picture and text that the code names outright is there.</summary>
public sealed partial class LiteralsCheck : IContentCheck
{
    public IEnumerable<string> Faults(ContentFolder content)
    {
        var texts = content.Texts(ContentFolder.BaseLanguage);
        var artFolders = content.Pictures.Select(name => name.Split('/')[0]).ToHashSet();
        var sources = Directory
            .GetFiles(Repository.PathOf("src"), "*.cs", SearchOption.AllDirectories)
            .ToDictionary(file => file, File.ReadAllText);

        // A widget's full name looks just like a picture's, and some panels share their name with a folder of art.
        var panels = sources
            .Values.SelectMany(source => PanelName().Matches(source))
            .Select(match => match.Groups[1].Value);
        artFolders.ExceptWith(panels);

        foreach (var (file, source) in sources)
        foreach (Match literal in Literal().Matches(source))
        {
            var (name, section) = (literal.Groups[1].Value, literal.Groups[2].Value);
            var missing = char.IsUpper(section[0])
                ? !texts.ContainsKey(name)
                : artFolders.Contains(section) && !content.Pictures.Contains(name);
            if (missing)
                yield return $"{Path.GetRelativePath(Repository.Root, file)}: there is no \"{name}\"";
        }
    }

    /// <summary>A quoted name with a slash, unless it is that of a list's row or of its price button.</summary>
    [GeneratedRegex("""(?<!//.*)"(([A-Za-z][\w-]*)/(?!(?:row|buy)-\d)[\w/-]*[A-Za-z0-9])"(?!\s*\+)""")]
    private static partial Regex Literal();

    [GeneratedRegex("""(?:base|Dialog|Sheet|Notice|Question|Panel)\(\s*"([a-z-]+)"[,)]""")]
    private static partial Regex PanelName();
}
