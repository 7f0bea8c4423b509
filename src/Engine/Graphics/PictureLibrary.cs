namespace CartridgeMogul.Engine.Graphics;

/// <summary>All pictures by name: the art that ships, and in front of it what is added while playing.</summary>
public sealed class PictureLibrary(ContentFolder content, ILogger log) : IDisposable
{
    // Long enough for every turn of an animation, and short enough to let go of what has scrolled out of sight.
    private const int FramesKept = 120;

    private readonly ShippedArt art = new(content);
    private readonly Dictionary<string, Lazy<Picture?>> added = [];

    // The answers given so far. The pictures in them belong to the two above.
    private readonly Dictionary<string, Picture?> found = [];
    private readonly Dictionary<string, Vector2> sizes = [];

    public bool Has(string name) => added.ContainsKey(name) || art.Has(name);

    /// <summary>Counts the changes to the pictures by name, after which a <see cref="PictureSlot"/> is looked up again.</summary>
    internal int Version { get; private set; }

    /// <summary>The size that a picture was drawn for, in canvas units.</summary>
    public Vector2 SizeOf(string name)
    {
        if (sizes.TryGetValue(name, out var size))
            return size;
        var peeked = added.ContainsKey(name) ? null : art.PeekSize(name);
        return sizes[name] = peeked ?? Find(name)?.Size ?? Vector2.Zero;
    }

    /// <summary>
    /// Reads all the art on another thread. Reading a picture takes longer than drawing a whole frame, so without this
    /// a frame hitches whenever something is seen for the first time.
    /// </summary>
    public Task ReadAhead() => art.ReadAhead();

    /// <summary>Reads only these on another thread, such as the art of the first screen while the rest is being built.</summary>
    public Task ReadAhead(IEnumerable<string> names) => art.ReadAhead(names.Where(art.Has));

    /// <summary>Adds or replaces a picture. Bytes that are no picture change nothing and give false.</summary>
    public bool AddSvg(string name, byte[] svg) => TryAdd(name, Picture.FromSvg(svg));

    /// <inheritdoc cref="AddSvg"/>
    public bool AddPng(string name, byte[] png) => TryAdd(name, Picture.FromPng(png));

    /// <summary>Adds or replaces a picture with a copy of pixels that the renderer drew, at once.</summary>
    public void AddPixels(string name, Pixels pixels) => Put(name, new(Picture.FromPixels(pixels.Image)));

    /// <summary>Like <see cref="AddSvg"/> for many pictures of which few are seen: each is read when it is first drawn.</summary>
    public bool AddSvgUnread(string name, byte[] svg)
    {
        if (!Picture.IsSvg(svg))
            return false;
        Put(name, new(() => Picture.FromSvg(svg)));
        return true;
    }

    public void Dispose()
    {
        art.Dispose();
        foreach (var picture in added.Values)
            Free(picture);
        added.Clear();
        found.Clear();
        Version++;
    }

    /// <inheritdoc cref="SizeOf(string)"/>
    internal Vector2 SizeOf(string name, ref PictureSlot slot)
    {
        Follow(name, ref slot);
        if (!slot.SizeKnown)
            (slot.Size, slot.SizeKnown) = (SizeOf(name), true);
        return slot.Size;
    }

    internal Picture? Find(string name, ref PictureSlot slot)
    {
        Follow(name, ref slot);
        if (!slot.PictureKnown)
            (slot.Picture, slot.PictureKnown) = (Find(name), true);
        return slot.Picture;
    }

    internal Picture? Find(string name)
    {
        if (found.TryGetValue(name, out var picture))
            return picture;
        picture = added.TryGetValue(name, out var own) ? own.Value : art.Find(name);
        if (picture is null)
            log.LogWarning("There is no picture {Name}", name);
        return found[name] = picture;
    }

    /// <summary>Frees the pixels of what has not been on screen for a while.</summary>
    internal void Sweep(long frame)
    {
        foreach (var picture in found.Values)
            picture?.DropRastersUnusedSince(frame - FramesKept);
    }

    private void Follow(string name, ref PictureSlot slot)
    {
        if (slot.Name == name && slot.Version == Version)
            return;
        (slot.Name, slot.Version) = (name, Version);
        (slot.SizeKnown, slot.PictureKnown, slot.Picture, slot.Raster) = (false, false, null, null);
    }

    private static void Free(Lazy<Picture?> picture)
    {
        if (picture.IsValueCreated)
            picture.Value?.Dispose();
    }

    private bool TryAdd(string name, Picture? picture)
    {
        if (picture is not null)
            Put(name, new(picture));
        return picture is not null;
    }

    private void Put(string name, Lazy<Picture?> picture)
    {
        if (added.TryGetValue(name, out var replaced))
            Free(replaced);
        added[name] = picture;
        found.Remove(name);
        sizes.Remove(name);
        Version++;
    }
}
