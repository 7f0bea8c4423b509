namespace CartridgeMogul.Engine.Input;

/// <summary>What the host has seen the player do since the last frame. Positions are in canvas units.</summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Events { get; } = new();

    public void Move(Vector2 position) => Events.Enqueue(new(InputKind.Move, position));

    public void Press(Vector2 position) => Events.Enqueue(new(InputKind.Press, position));

    public void Release(Vector2 position) => Events.Enqueue(new(InputKind.Release, position));

    /// <summary>Drops what is still waiting, and ends a press without a click: the hand that began it has gone.</summary>
    public void Cancel()
    {
        Events.Clear();
        Events.Enqueue(new(InputKind.Cancel));
    }

    /// <summary>Notches are positive when the wheel is rolled away from the player, which scrolls up.</summary>
    public void Wheel(Vector2 position, float notches) => Events.Enqueue(new(InputKind.Wheel, position, notches));

    public void PressKey(Key key, bool shift = false) => Events.Enqueue(new(InputKind.Key, Key: key, Shift: shift));

    /// <summary>Text that was typed, pasted or confirmed in an input method.</summary>
    public void Type(string text) => Events.Enqueue(new(InputKind.Text, Text: text));

    /// <summary>What an input method is still putting together.</summary>
    public void Compose(string text) => Events.Enqueue(new(InputKind.Composition, Text: text));
}
