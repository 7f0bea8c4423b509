namespace CartridgeMogul.Engine.Input;

/// <summary>What an <see cref="InputEvent"/> tells of.</summary>
internal enum InputKind
{
    Move,
    Press,
    Release,
    Cancel,
    Wheel,
    Key,
    Text,
    Composition,
}

/// <summary>One thing that the player did. Its kind says which of the other members count.</summary>
/// <param name="At">When it happened, in seconds on the clock of <see cref="InputQueue.Clock"/>.</param>
internal readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    float Notches = 0,
    Key Key = default,
    bool Shift = false,
    string Text = "",
    double At = 0
);
