/*
 * Shared styles for the game's labels, and helpers that derive variants from them. Each helper
 * returns a changed copy through "with", so deriving from a shared style leaves that style as it
 * was.
 */
namespace CartridgeMogul.Look;

/// <summary>Ink on cream; white with an ink outline on colour.</summary>
public static class TextStyles
{
    public static readonly TextStyle Title = OnColour(38) with { MaxLines = 2 };
    public static readonly TextStyle Button = OnColour(28);
    public static readonly TextStyle Caption = OnColour(19);
    public static readonly TextStyle Heading = new(30, Palette.Ink);
    public static readonly TextStyle Body = new(26, Palette.Ink);
    public static readonly TextStyle Note = new(21, Palette.Muted);
    public static readonly TextStyle Gain = new(23, Palette.Gain);
    public static readonly TextStyle Amount = OnColour(48, Palette.Gold).OneLine();

    /// <summary>
    /// The outline is a ninth of the size, held between 2.5 and 7: size 28 gets about 3.1, while 19
    /// would get 2.1 and is raised to 2.5.
    /// </summary>
    public static TextStyle OnColour(float size, Colour? colour = null) =>
        new(size, colour ?? Palette.White) { Outline = Palette.Ink, OutlineWidth = Math.Clamp(size / 9, 2.5f, 7) };

    public static TextStyle Left(this TextStyle style) => style with { Align = Align.Start };

    public static TextStyle Right(this TextStyle style) => style with { Align = Align.End };

    /// <summary>Shrinks rather than wraps.</summary>
    public static TextStyle OneLine(this TextStyle style) => style with { MaxLines = 1 };
}
