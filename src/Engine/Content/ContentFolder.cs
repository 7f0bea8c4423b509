using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace CartridgeMogul.Engine.Content;

/// <summary>The game's read-only data. What is loaded is immutable and kept, so several games can share one.</summary>
public sealed class ContentFolder
{
    public const string BaseLanguage = "english";

    private readonly ConcurrentDictionary<string, object> tables = new();
    private readonly ConcurrentDictionary<string, FrozenDictionary<string, string>> languages = new();

    public ContentFolder(string root)
    {
        Root = root;
        var art = PathOf("art");
        Pictures = FilesIn(art, "*.svg")
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/'))
            .ToFrozenSet();
    }

    public string Root { get; }

    /// <summary>The names of all pictures, such as "ui/coin".</summary>
    public FrozenSet<string> Pictures { get; }

    public IEnumerable<string> Languages =>
        Directory.EnumerateDirectories(PathOf("text")).Select(folder => new DirectoryInfo(folder).Name).Order();

    /// <summary>Pictures and texts that loaded tables name and the content lacks. The game still runs; the content check fails.</summary>
    public ConcurrentQueue<string> Gaps { get; } = new();

    public string PathOf(params ReadOnlySpan<string> parts) => Path.Combine([Root, .. parts]);

    /// <summary>Loads <c>tables/NAME.json</c>, a list of rows. Rows that are <see cref="ICheckedRow"/> are checked.</summary>
    public ImmutableArray<T> Table<T>(string name, JsonTypeInfo<T> rowType) =>
        (ImmutableArray<T>)
            tables.GetOrAdd(
                name,
                static (name, with) => with.Folder.LoadTable($"tables/{name}.json", with.RowType),
                (Folder: this, RowType: rowType)
            );

    /// <summary>Every text of a language by key; empty for a language that the game does not have.</summary>
    public FrozenDictionary<string, string> Texts(string language) =>
        languages.GetOrAdd(language, static (name, folder) => folder.LoadTexts(name), this);

    private static IEnumerable<string> FilesIn(string folder, string pattern) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order() : [];

    private ImmutableArray<T> LoadTable<T>(string file, JsonTypeInfo<T> rowType)
    {
        using var document = Parse(file);
        var rows = ImmutableArray.CreateBuilder<T>();
        foreach (var element in document.RootElement.EnumerateArray())
        {
            var check = new RowCheck(this, file, rows.Count);
            try
            {
                var row = element.Deserialize(rowType) ?? throw new JsonException("The row is null.");
                (row as ICheckedRow)?.Check(check);
                rows.Add(row);
            }
            catch (JsonException error)
            {
                check.That(false, error.Message);
            }
        }
        return rows.ToImmutable();
    }

    private FrozenDictionary<string, string> LoadTexts(string language)
    {
        var texts = new Dictionary<string, string>();
        foreach (var file in FilesIn(PathOf("text", language), "*.json").Select(f => Path.GetRelativePath(Root, f)))
        {
            using var document = Parse(file);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (!texts.TryAdd(entry.Name, entry.Value.ToString()))
                    Gaps.Enqueue($"{file}: \"{entry.Name}\" is given twice");
            }
        }
        return texts.ToFrozenDictionary();
    }

    private JsonDocument Parse(string file)
    {
        try
        {
            return JsonDocument.Parse(File.ReadAllBytes(PathOf(file)));
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }
}
