using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>The pictures in <c>content/art</c>. Each is read once, by whichever thread wants it first.</summary>
internal sealed partial class ShippedArt(ContentFolder content) : IDisposable
{
    private readonly ConcurrentDictionary<string, Lazy<Picture?>> pictures = new();
    private readonly List<Task> readingAhead = [];
    private Task? readingAll;
    private volatile bool disposed;

    public bool Has(string name) => content.Pictures.Contains(name);

    public Picture? Find(string name) =>
        Has(name) ? pictures.GetOrAdd(name, static (key, art) => new(() => art.Read(key)), this).Value : null;

    /// <summary>Layout needs sizes long before anything is drawn, and the first line is much cheaper than the whole file.</summary>
    public Vector2? PeekSize(string name)
    {
        if (!Has(name) || pictures.ContainsKey(name))
            return null;
        var box = ViewBox().Match(File.ReadLines(PathOf(name)).FirstOrDefault(""));
        return box.Success ? new(Number("width"), Number("height")) : null;

        float Number(string group) => float.Parse(box.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    /// <summary>Reads all the art on another thread, and lets go of the room that reading it took.</summary>
    public Task ReadAhead() =>
        readingAll ??= ReadAhead(content.Pictures).ContinueWith(_ => LetGoOfReadingRoom(), TaskScheduler.Default);

    public Task ReadAhead(IEnumerable<string> names)
    {
        var reading = Task.Run(() =>
        {
            foreach (var name in names.TakeWhile(_ => !disposed))
                Find(name);
        });
        readingAhead.Add(reading);
        return reading;
    }

    public void Dispose()
    {
        // The picture that is being read has to be finished before it can be freed.
        disposed = true;
        foreach (var reading in readingAhead)
            reading.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        foreach (var picture in pictures.Values.Where(picture => picture.IsValueCreated))
            picture.Value?.Dispose();
        pictures.Clear();
    }

    /// <summary>The parser leaves many times the drawings' size behind, and both heaps would keep the room it took.</summary>
    private static void LetGoOfReadingRoom()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    [GeneratedRegex("""<svg[^>]*viewBox="\S+ \S+ (?<width>[\d.]+) (?<height>[\d.]+)""")]
    private static partial Regex ViewBox();

    private string PathOf(string name) => content.PathOf("art", name + ".svg");

    private Picture? Read(string name) => Picture.FromSvg(File.ReadAllBytes(PathOf(name)));
}
