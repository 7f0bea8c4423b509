using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>
/// How near to and how far from the centre of a picture's pixels any of them shows, in pixels. A rim or a wreath, clear
/// inside and at its corners, shows only in a narrow ring, and a picture that fills its rectangle from the middle to
/// the corners shows from 0 to half its diagonal. Nearer the centre than <see cref="Opaque"/> every pixel is wholly
/// opaque, as a wheel's face is out to its rim. One with <see cref="ClearEdges"/> has room all round it, as a wheel's
/// pointer has, and resampled it is clear beyond its rectangle too.
/// </summary>
internal readonly record struct PictureRing(float Inner, float Outer, float Opaque = 0, bool ClearEdges = false)
{
    public static PictureRing Of(SKPixmap pixels)
    {
        // A pixel that shows nothing is all 0, in either order of its bytes, and counts from its middle. Alpha is the
        // top byte in both.
        var all = pixels.GetPixelSpan<uint>();
        var rowLength = pixels.RowBytes / sizeof(uint);
        var (centreX, centreY) = (pixels.Width / 2f, pixels.Height / 2f);
        var middle = Math.Clamp((int)centreX, 0, pixels.Width - 1);
        var (nearest, furthest) = (float.PositiveInfinity, 0f);

        // Beyond its edges a picture is clear.
        var seeThrough = Square(Math.Min(centreX, centreY) + 0.5f);
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = all.Slice(y * rowLength, pixels.Width);
            var down = Square(y + 0.5f - centreY);
            seeThrough = Math.Min(seeThrough, down + NearestAcross(row, middle, centreX, shows: false));
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var last = row.LastIndexOfAnyExcept(0u);
            furthest = Math.Max(
                furthest,
                down + Math.Max(Square(first + 0.5f - centreX), Square(last + 0.5f - centreX))
            );
            nearest = Math.Min(nearest, down + NearestAcross(row, middle, centreX, shows: true));
        }
        if (float.IsPositiveInfinity(nearest))
            return default;
        return new(MathF.Sqrt(nearest), MathF.Sqrt(furthest), MathF.Sqrt(seeThrough), ClearAtEdges(pixels));
    }

    /// <summary>
    /// The square of how far across from the centre the pixel nearest the middle of a row lies that shows something, or
    /// that lets something through.
    /// </summary>
    private static float NearestAcross(ReadOnlySpan<uint> row, int middle, float centre, bool shows)
    {
        // A shade short of opaque counts as opaque, as smoothing over opaque pixels leaves one here and there: what lies
        // behind it would change it by a shade at most.
        const uint leastOpaque = 0xFE000000;
        var (right, left) = shows
            ? (row[middle..].IndexOfAnyExcept(0u), row[..middle].LastIndexOfAnyExcept(0u))
            : (
                row[middle..].IndexOfAnyInRange(0u, leastOpaque - 1),
                row[..middle].LastIndexOfAnyInRange(0u, leastOpaque - 1)
            );
        return Math.Min(
            right < 0 ? float.PositiveInfinity : Square(middle + right + 0.5f - centre),
            left < 0 ? float.PositiveInfinity : Square(left + 0.5f - centre)
        );
    }

    /// <summary>Whether its outermost rows and columns are all clear, so that nothing lies beyond them either.</summary>
    private static bool ClearAtEdges(SKPixmap pixels)
    {
        var all = pixels.GetPixelSpan<uint>();
        var (rowLength, last) = (pixels.RowBytes / sizeof(uint), pixels.Width - 1);
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = all.Slice(y * rowLength, pixels.Width);
            var clear = y == 0 || y == pixels.Height - 1 ? row.IndexOfAnyExcept(0u) < 0 : row[0] == 0 && row[last] == 0;
            if (!clear)
                return false;
        }
        return true;
    }

    private static float Square(float x) => x * x;
}
