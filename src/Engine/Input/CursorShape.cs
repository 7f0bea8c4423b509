namespace CartridgeMogul.Engine.Input;

/// <summary>The look that the host should give the mouse pointer.</summary>
public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
