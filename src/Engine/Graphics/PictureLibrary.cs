using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>All pictures by name: the art that ships, loaded when first drawn, and what is added while playing.</summary>
public sealed partial class PictureLibrary(ContentFolder content, ILogger log) : IDisposable
{
    private const int FramesKept = 900;

    private readonly Dictionary<string, Picture?> pictures = [];
    private readonly Dictionary<string, byte[]> unread = [];
    private readonly Dictionary<string, Vector2> sizes = [];
    private readonly ConcurrentDictionary<string, Lazy<Picture?>> art = new();
    private volatile bool disposed;

    public bool Has(string name) =>
        content.Pictures.Contains(name) || unread.ContainsKey(name) || pictures.GetValueOrDefault(name) is not null;

    /// <summary>The size that a picture was drawn for, in canvas units.</summary>
    public Vector2 SizeOf(string name)
    {
        if (!sizes.TryGetValue(name, out var size))
            sizes[name] = size = (art.ContainsKey(name) ? null : PeekSize(name)) ?? Find(name)?.Size ?? Vector2.Zero;
        return size;
    }

    /// <summary>
    /// Reads all the art on another thread. Reading a picture takes longer than drawing a whole frame, so without this
    /// a frame hitches whenever something is seen for the first time.
    /// </summary>
    public Task ReadAhead() =>
        Task.Run(() =>
        {
            foreach (var name in content.Pictures.TakeWhile(_ => !disposed))
                ReadArt(name);
        });

    /// <summary>Adds or replaces a picture. Bytes that are no picture change nothing and give false.</summary>
    public bool AddSvg(string name, byte[] svg) => Add(name, Picture.FromSvg(new MemoryStream(svg)));

    /// <inheritdoc cref="AddSvg"/>
    public bool AddPng(string name, byte[] png) => Add(name, Picture.FromPng(png));

    /// <summary>Like <see cref="AddSvg"/> for many pictures of which few are seen: each is read when it is first drawn.</summary>
    public bool AddSvgUnread(string name, byte[] svg)
    {
        if (!Picture.IsSvg(svg))
            return false;
        Remove(name);
        unread[name] = svg;
        return true;
    }

    public void Remove(string name)
    {
        unread.Remove(name);
        sizes.Remove(name);
        if (pictures.Remove(name, out var picture))
            picture?.Dispose();
    }

    public void Dispose()
    {
        disposed = true;
        foreach (var picture in pictures.Values)
            picture?.Dispose();
        pictures.Clear();
    }

    internal Picture? Find(string name)
    {
        if (pictures.TryGetValue(name, out var picture))
            return picture;
        if (unread.Remove(name, out var svg))
            picture = Picture.FromSvg(new MemoryStream(svg));
        else if (content.Pictures.Contains(name))
            picture = ReadArt(name);
        if (picture is null)
            log.LogWarning("There is no picture {Name}", name);
        return pictures[name] = picture;
    }

    /// <summary>Frees the pixels of what has not been on screen for a while.</summary>
    internal void Sweep(long frame)
    {
        foreach (var picture in pictures.Values)
            picture?.DropRastersUnusedSince(frame - FramesKept);
    }

    [GeneratedRegex("""<svg[^>]*viewBox="\S+ \S+ ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();

    private string PathOf(string name) => content.PathOf("art", name + ".svg");

    private Picture? ReadArt(string name) =>
        art.GetOrAdd(name, _ => new(() => Picture.FromSvg(new MemoryStream(File.ReadAllBytes(PathOf(name)))))).Value;

    // Layout and culling need sizes long before anything is drawn, and the first line is much cheaper than the whole file.
    private Vector2? PeekSize(string name)
    {
        if (
            !content.Pictures.Contains(name)
            || ViewBox().Match(File.ReadLines(PathOf(name)).First()) is not { Success: true } box
        )
            return null;
        return new(Number(1), Number(2));

        float Number(int group) => float.Parse(box.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    private bool Add(string name, Picture? picture)
    {
        if (picture is null)
            return false;
        Remove(name);
        pictures[name] = picture;
        return true;
    }
}
