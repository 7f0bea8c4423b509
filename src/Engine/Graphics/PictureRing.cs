using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>
/// How near to and how far from the centre of a picture's pixels any of them shows, in pixels. A rim or a wreath, clear
/// inside and at its corners, shows only in a narrow ring, and a picture that fills its rectangle from the middle to
/// the corners shows from 0 to half its diagonal.
/// </summary>
internal readonly record struct PictureRing(float Inner, float Outer)
{
    public static PictureRing Of(SKPixmap pixels)
    {
        // A pixel that shows nothing is all 0, in either order of its bytes, and counts from its middle.
        var all = pixels.GetPixelSpan<uint>();
        var rowLength = pixels.RowBytes / sizeof(uint);
        var (centreX, centreY) = (pixels.Width / 2f, pixels.Height / 2f);
        var middle = Math.Clamp((int)centreX, 0, pixels.Width - 1);
        var (nearest, furthest) = (float.PositiveInfinity, 0f);
        for (var y = 0; y < pixels.Height; y++)
        {
            var row = all.Slice(y * rowLength, pixels.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var last = row.LastIndexOfAnyExcept(0u);
            var down = Square(y + 0.5f - centreY);
            furthest = Math.Max(furthest, down + Math.Max(Across(first), Across(last)));

            var right = row[middle..].IndexOfAnyExcept(0u);
            var left = row[..middle].LastIndexOfAnyExcept(0u);
            var near = Math.Min(
                right < 0 ? float.PositiveInfinity : Across(middle + right),
                left < 0 ? float.PositiveInfinity : Across(left)
            );
            nearest = Math.Min(nearest, down + near);
        }
        return float.IsPositiveInfinity(nearest) ? default : new(MathF.Sqrt(nearest), MathF.Sqrt(furthest));

        float Across(int x) => Square(x + 0.5f - centreX);
        static float Square(float x) => x * x;
    }
}
