using SkiaSharp;

namespace CartridgeMogul.Engine.Text;

/// <summary>Glyphs of one typeface, placed for a font size of 1.</summary>
internal sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Places, float Width);
