namespace CartridgeMogul.Engine.Text;

/// <summary>A stretch of a text that makes one line, and its width at a font size of 1.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
