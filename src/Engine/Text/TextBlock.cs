namespace CartridgeMogul.Engine.Text;

/// <summary>A text cut into words, ready to be wrapped and shrunk into any box.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.24f;

    // Boxes that were measured from a text must take that text back despite rounding.
    private const float Slack = 0.5f;

    // A single line needs room for its letters only, not for the air between lines.
    private const float SpareLeading = 0.24f;

    private const float BalanceStep = 0.01f;

    private const float ShrinkShare = 1 / 16f;

    private readonly RichText text;
    private readonly TextStyle style;
    private readonly FontBook fonts;
    private readonly List<Word> words = [];

    public TextBlock(RichText text, TextStyle style, FontBook fonts)
    {
        this.text = text;
        this.style = style;
        this.fonts = fonts;
        var plain = text.Plain;
        for (int start = 0, end = 1; end <= plain.Length; end++)
        {
            var mayWrap =
                end < plain.Length
                && (style.MaxLines > 1 || plain[end - 1] == '\n')
                && LineBreaks.MayBreakBefore(plain, start, end);
            if (end < plain.Length && !mayWrap)
                continue;
            var word = plain.AsSpan(start..end);
            var ink = word.TrimEnd();
            var spaces = word[ink.Length..].TrimEnd('\n');
            words.Add(new(start, start + ink.Length, fonts.Width(ink), fonts.Width(spaces), word[^1] == '\n'));
            start = end;
        }
    }

    /// <summary>The room that the text takes when it may be this wide and as tall as it likes.</summary>
    public Vector2 Measure(float width)
    {
        var (size, lines, _) = Shrink(new(width, float.MaxValue));
        var widest = lines.Count == 0 ? 0 : lines.Max(static line => line.Width);
        var height = lines.Count <= 1 ? style.Size : lines.Count * size;
        return new(
            Math.Min(MathF.Ceiling(widest * size + 2 * style.OutlineWidth), width),
            MathF.Ceiling(height * LineHeight)
        );
    }

    public TextLayout Fit(Vector2 box)
    {
        var (size, lines, fits) = Shrink(box);
        if (style.Align == Align.Centre && lines.Count > 1)
            Balance(lines);
        return new(text, style, fonts, lines, size, box) { Overflows = !fits };
    }

    private static float OneStepSmaller(float size) => size - Math.Max(1, MathF.Floor(size * ShrinkShare));

    private (float Size, List<TextLine> Lines, bool Fits) Shrink(Vector2 box)
    {
        var lines = new List<TextLine>(1);
        var width = box.X - 2 * style.OutlineWidth + Slack;
        var smallest = Math.Min(style.MinSize, style.Size);
        for (var size = style.Size; ; size = Math.Max(smallest, OneStepSmaller(size)))
        {
            var fits =
                Wrap(width / size, lines) * size <= width
                && lines.Count <= style.MaxLines
                && (lines.Count * LineHeight - SpareLeading) * size <= box.Y + Slack;
            if (fits || size <= smallest)
                return (size, lines, fits);
        }
    }

    /// <summary>Narrows the lines for as long as that adds none, so that no word is left alone on the last.</summary>
    private void Balance(List<TextLine> lines)
    {
        var count = lines.Count;
        var width = lines.Max(static line => line.Width);
        while (Wrap(width - BalanceStep, lines) is var narrower && narrower < width && lines.Count == count)
            width = narrower;
        Wrap(width + BalanceStep, lines);
    }

    /// <summary>Fills the lines as far as they go, and returns the width of the widest.</summary>
    private float Wrap(float width, List<TextLine> lines)
    {
        lines.Clear();
        var widest = 0f;
        for (var i = 0; i < words.Count; i++)
        {
            var start = words[i].Start;
            var used = words[i].Width;
            while (WidthOfWordAfter(i) is { } more && used + more <= width)
            {
                used += more;
                i++;
            }
            lines.Add(new(start, words[i].End, used));
            widest = Math.Max(widest, used);
        }
        return widest;
    }

    /// <summary>With the gap before it; null where no word may follow on the same line.</summary>
    private float? WidthOfWordAfter(int index) =>
        words[index].EndsLine || index == words.Count - 1 ? null : words[index].Gap + words[index + 1].Width;

    private readonly record struct Word(int Start, int End, float Width, float Gap, bool EndsLine);
}
