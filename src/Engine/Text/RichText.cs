using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace CartridgeMogul.Engine.Text;

/// <summary>A text, and the colour of each character where a tag gave it one.</summary>
public readonly partial record struct RichText(string Plain, IReadOnlyList<Colour?>? Colours = null)
{
    /// <summary>Reads <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c>. Anything else stays as it is written.</summary>
    public static RichText Parse(string tagged)
    {
        var plain = new StringBuilder();
        var colours = new List<Colour?>();
        var open = new Stack<Colour?>();
        var from = 0;
        foreach (Match tag in Tag().Matches(tagged))
        {
            Take(tag.Index);
            from += tag.Length;
            if (tag.Groups[1].Success)
                open.Push(Colour.Hex(uint.Parse(tag.Groups[1].ValueSpan, NumberStyles.HexNumber)));
            else
                open.TryPop(out _);
        }
        Take(tagged.Length);
        return new(plain.ToString(), colours);

        void Take(int to)
        {
            plain.Append(tagged, from, to - from);
            colours.AddRange(Enumerable.Repeat(open.FirstOrDefault(), to - from));
            from = to;
        }
    }

    // A text that is drawn in capitals has its tags in capitals too.
    [GeneratedRegex("<color=#([0-9a-f]{6})(?:[0-9a-f]{2})?>|</color>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
