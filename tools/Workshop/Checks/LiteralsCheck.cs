using System.Text.RegularExpressions;

namespace CartridgeMogul.Workshop;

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
            var name = literal.Groups[1].Value;
            var section = literal.Groups[2].Value;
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
