namespace CartridgeMogul.Workshop;

/// <summary>A text or button on screen. The rectangle is x, y, width and height in pixels of a screenshot.</summary>
public sealed record UiItem(string Name, string Text, int[] Rect, bool Button, bool Clickable, bool Overflows);
