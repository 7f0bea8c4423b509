/*
 * Turns text into positioned glyphs by cutting it into stretches that one typeface can draw and
 * shaping each stretch with HarfBuzz. Shape takes the leading stretch through LeadingRun, hands it
 * to ShapeRun and repeats until the text is used up, while FaceFor and Choose settle which
 * typeface a character gets. Typefaces, the choice per character and shaped left-to-right lines
 * are remembered in dictionaries. Those and the single buffer are shared without locks, so calls
 * must not overlap.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;
using Direction = HarfBuzzSharp.Direction;
using Language = HarfBuzzSharp.Language;

namespace CartridgeMogul.Engine.Text;

/// <summary>Shapes text in the system's bold sans, borrowing from other typefaces for the characters it lacks.</summary>
public sealed class FontBook : IDisposable
{
    private const string Family = "Noto Sans";
    /// <summary>
    /// Shaping happens at this size and the results are divided by it: an advance of 64 becomes 0.5
    /// at a font size of 1.
    /// </summary>
    private const float ShapingSize = 128;
    private const int MostRemembered = 4096;

    private readonly Dictionary<int, Face> faceOfCharacter = [];
    /// <summary>
    /// Owns the faces, one per family name; faceOfCharacter only points to them, so Dispose goes
    /// through this dictionary alone.
    /// </summary>
    private readonly Dictionary<string, Face> faces = [];
    private readonly Dictionary<string, GlyphRun[]> shaped = [];
    private readonly Buffer buffer = new();
    private Language shapingLanguage = new("en");

    /// <summary>Chooses between the Japanese and the Chinese forms of the characters that they share.</summary>
    public string LanguageTag
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            shapingLanguage = new(value);
            // Both the choice of face and the shaping depend on the language, so these go. The
            // faces stay, since they are kept by family name.
            faceOfCharacter.Clear();
            shaped.Clear();
        }
    } = "en";

    private string EastAsianFamily =>
        LanguageTag switch
        {
            "zh-Hans" => "Noto Sans CJK SC",
            "zh-Hant" => "Noto Sans CJK TC",
            "ko" => "Noto Sans CJK KR",
            _ => "Noto Sans CJK JP",
        };

    /// <summary>
    /// Asks the face again because FaceFor falls back to some typeface even when none has the
    /// character.
    /// </summary>
    public bool HasGlyph(Rune character) => FaceFor(character).Has(character);

    /// <summary>The width of a line at a font size of 1.</summary>
    public float Width(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var run in Shape(text))
            width += run.Width;
        return width;
    }

    public void Dispose()
    {
        buffer.Dispose();
        foreach (var face in faces.Values)
            face.Dispose();
    }

    /// <summary>Shapes text that runs one way throughout. The runs come from left to right.</summary>
    internal GlyphRun[] Shape(ReadOnlySpan<char> text, bool rightToLeft = false)
    {
        rightToLeft |= Bidi.IsRightToLeft(text);
        var remembered = shaped.GetAlternateLookup<ReadOnlySpan<char>>();
        // The key is the text alone, so only left-to-right results are remembered; the same digits
        // shaped the other way would otherwise be mixed up with them. The array is handed out
        // itself, so callers must not change it.
        if (!rightToLeft && remembered.TryGetValue(text, out var known))
            return known;

        var runs = new List<GlyphRun>();
        for (var rest = text; !rest.IsEmpty; )
        {
            var (face, length) = LeadingRun(rest);
            // Text is read in logical order, so in a right-to-left line each later run goes in
            // front: A then B comes out as B, A.
            runs.Insert(rightToLeft ? 0 : runs.Count, ShapeRun(rest[..length], face, rightToLeft));
            rest = rest[length..];
        }
        if (rightToLeft)
            return [.. runs];
        if (shaped.Count >= MostRemembered)
            shaped.Clear();
        return remembered[text] = [.. runs];
    }

    private static bool IsArabic(Rune character) => character.Value is >= 0x0600 and <= 0x06FF;

    private static bool IsEastAsian(Rune character) =>
        character.Value is >= 0x2E80 and <= 0xD7FF or >= 0xFF00 and <= 0xFFEF;

    private (Face Face, int Length) LeadingRun(ReadOnlySpan<char> text)
    {
        // Takes at least one character, even a broken surrogate, so the loop in Shape always moves
        // on.
        Rune.DecodeFromUtf16(text, out var first, out var length);
        var face = FaceFor(first);
        while (length < text.Length)
        {
            Rune.DecodeFromUtf16(text[length..], out var next, out var size);
            if (FaceFor(next) != face)
                break;
            length += size;
        }
        return (face, length);
    }

    private GlyphRun ShapeRun(ReadOnlySpan<char> text, Face face, bool rightToLeft)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text);
        // Direction and language are set after clearing and before the guess, which fills in only
        // what is still unset, such as the script.
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = shapingLanguage; // Otherwise the system's locale would choose the forms.
        buffer.GuessSegmentProperties();
        var result = face.Shaper.Shape(buffer, face.Font);
        return new(
            face.Font.Typeface,
            Array.ConvertAll(result.Codepoints, static glyph => (ushort)glyph),
            Array.ConvertAll(result.Points, static place => new SKPoint(place.X / ShapingSize, place.Y / ShapingSize)),
            result.Width / ShapingSize
        );
    }

    private Face FaceFor(Rune character)
    {
        if (!faceOfCharacter.TryGetValue(character.Value, out var face))
            faceOfCharacter[character.Value] = face = Choose(character);
        return face;
    }

    private Face Choose(Rune character)
    {
        var fonts = SKFontManager.Default;
        var family = character.Value switch
        {
            _ when IsArabic(character) => "Noto Sans Arabic",
            _ when IsEastAsian(character) => EastAsianFamily,
            '…' or '“' or '”' when LanguageTag is "ja" or "zh-Hans" or "zh-Hant" => EastAsianFamily,
            _ => Family,
        };
        if (FaceOf(family, () => fonts.MatchFamily(family, SKFontStyle.Bold)) is { } usual && usual.Has(character))
            return usual;
        var other =
            fonts.MatchCharacter(Family, SKFontStyle.Bold, [LanguageTag], character.Value) ?? SKTypeface.Default;
        return FaceOf(other.FamilyName, () => other)
            ?? throw new InvalidOperationException("This system has no fonts.");
    }

    private Face? FaceOf(string family, Func<SKTypeface?> load)
    {
        // A family that fails to load, or has no glyphs, is not stored: the answer is null and
        // Choose moves on to its fallback.
        if (!faces.TryGetValue(family, out var face) && load() is { GlyphCount: > 0 } typeface)
            faces[family] = face = new(typeface);
        return face;
    }

    private sealed class Face(SKTypeface typeface) : IDisposable
    {
        public SKFont Font { get; } = new(typeface, ShapingSize);
        public SKShaper Shaper { get; } = new(typeface);

        public bool Has(Rune character) => Font.ContainsGlyph(character.Value);

        public void Dispose()
        {
            Shaper.Dispose();
            Font.Dispose();
        }
    }
}
