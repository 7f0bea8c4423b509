using SkiaSharp;

namespace CartridgeMogul.Engine.Text;

/// <summary>Wrapped lines in a box. They become glyphs when they are first drawn.</summary>
internal sealed class TextLayout(
    RichText text,
    TextStyle style,
    FontBook fonts,
    List<TextLine> lines,
    float size,
    Vector2 box
) : IDisposable
{
    // Half the height of a capital: lines are centred on their capitals.
    private const float BaselineBelowMiddle = 0.357f;

    // Each blob with where its glyphs leave ink.
    private List<(SKTextBlob Blob, SKRect Ink, ulong Id, Colour Colour)>? blobs;

    public Vector2 Box => box;
    public bool Overflows { get; init; }

    public void Draw(Painter painter, Vector2 topLeft)
    {
        blobs ??= Build();
        if (style.OutlineWidth > 0)
        {
            foreach (var (blob, ink, id, _) in blobs)
                painter.Text(blob, ink, id, topLeft, style.Outline, style.OutlineWidth * size / style.Size);
        }
        foreach (var (blob, ink, id, colour) in blobs)
            painter.Text(blob, ink, id, topLeft, colour);
    }

    public void Dispose() => blobs?.ForEach(static part => part.Blob.Dispose());

    /// <summary>Where the letters of each line lie, with their outline, for a box whose top left corner is given.</summary>
    public IEnumerable<Rect> LineBounds(Vector2 topLeft)
    {
        var room = box.X - 2 * style.OutlineWidth;
        var lineHeight = size * TextBlock.LineHeight;
        var outline = style.OutlineWidth * size / style.Size;
        var top = (box.Y - lines.Count * lineHeight) * style.VerticalAlign.Share();
        var align = Bidi.IsRightToLeft(text.Plain) && style.Align == Align.Start ? Align.End : style.Align;
        foreach (var line in lines)
        {
            var width = Math.Min(line.Width * size, room > 0 ? room : float.MaxValue);
            var left = style.OutlineWidth + (room - width) * align.Share();
            var middle = topLeft.Y - top - lineHeight / 2;
            yield return Rect.Between(
                new(topLeft.X + left - outline, middle - size / 2 - outline),
                new(topLeft.X + left + width + outline, middle + size / 2 + outline)
            );
            top += lineHeight;
        }
    }

    private List<(SKTextBlob, SKRect, ulong, Colour)> Build()
    {
        var built = new List<(SKTextBlob, SKRect, ulong, Colour)>(lines.Count);
        using var builder = new SKTextBlobBuilder();
        using var font = new SKFont
        {
            Size = size,
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        var directions = Bidi.IsRightToLeft(text.Plain) ? Bidi.Directions(text.Plain) : null;
        // A text that is read from the right begins on the right, one line or many.
        var startsOnTheRight = directions is not null && style.Align == Align.Start;
        var align = startsOnTheRight ? Align.End : style.Align;
        var room = box.X - 2 * style.OutlineWidth;
        var lineHeight = size * TextBlock.LineHeight;
        var top = (box.Y - lines.Count * lineHeight) * style.VerticalAlign.Share();
        foreach (var line in lines)
        {
            // A typed name can be too long at the smallest size. It is narrowed rather than spilled over its neighbours.
            font.ScaleX = line.Width * size > room + 1 && room > 0 ? room / (line.Width * size) : 1;
            var scale = new SKSize(size * font.ScaleX, size);
            var x = style.OutlineWidth + (room - line.Width * scale.Width) * align.Share();
            var baseline = top + lineHeight / 2 + size * BaselineBelowMiddle;
            foreach (var (start, end) in Pieces(line, directions))
            {
                var ink = SKRect.Empty;
                foreach (var run in fonts.Shape(text.Plain.AsSpan(start..end), directions?[start] ?? false))
                {
                    font.Typeface = run.Typeface;
                    var places = Scaled(run.Places, scale, new(x, baseline));
                    builder.AddPositionedRun(run.Glyphs, font, places);
                    ink = Join(ink, InkOf(run.Glyphs, places, font));
                    x += run.Width * scale.Width;
                }
                if (builder.Build() is { } blob)
                    built.Add((blob, ink, ObjectIds.Next(), text.Colours?[start] ?? style.Colour));
            }
            top += lineHeight;
        }
        return built;
    }

    /// <summary>A line's stretches of one colour and direction, from left to right.</summary>
    private List<(int Start, int End)> Pieces(TextLine line, bool[]? directions)
    {
        var pieces = new List<(int Start, int End)>(1);
        var insertAt = 0;
        for (int start = line.Start, end = start + 1; end <= line.End; end++)
        {
            if (end < line.End && AreAlike(start, end))
                continue;

            // In a line from the right each piece goes left of the last, unless both belong to one run from the left.
            if (directions is not null && (directions[start] || start > line.Start && directions[start - 1]))
                insertAt = 0;
            pieces.Insert(insertAt++, (start, end));
            start = end;
        }
        return pieces;

        bool AreAlike(int a, int b) => text.Colours?[a] == text.Colours?[b] && directions?[a] == directions?[b];
    }

    /// <summary>
    /// Where a run's glyphs leave ink. A blob's own bounds allow for the font's largest glyph at every place: for a line
    /// of figures that is twice the pixels, and all of them are drawn again each time the line changes.
    /// </summary>
    private static SKRect InkOf(ushort[] glyphs, SKPoint[] places, SKFont font)
    {
        var bounds = new SKRect[glyphs.Length];
        font.GetGlyphWidths(glyphs, [], bounds);
        var ink = SKRect.Empty;
        for (var i = 0; i < glyphs.Length; i++)
        {
            var glyph = bounds[i];
            glyph.Offset(places[i]);
            ink = Join(ink, glyph);
        }
        return ink;
    }

    private static SKRect Join(SKRect a, SKRect b) =>
        a.IsEmpty ? b
        : b.IsEmpty ? a
        : SKRect.Union(a, b);

    private static SKPoint[] Scaled(SKPoint[] places, SKSize scale, SKPoint origin)
    {
        var scaled = new SKPoint[places.Length];
        for (var i = 0; i < places.Length; i++)
            scaled[i] = new(origin.X + places[i].X * scale.Width, origin.Y + places[i].Y * scale.Height);
        return scaled;
    }
}
