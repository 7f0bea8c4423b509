namespace CartridgeMogul.Engine.Input;

/// <summary>The keys that mean something to the game.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
}
