using System.Diagnostics;

namespace CartridgeMogul.Engine.Input;

/// <summary>What the host has seen the player do since the last frame. Positions are in canvas units.</summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Events { get; } = new();

    /// <summary>
    /// The time now, in seconds, on the clock that presses and releases are stamped by. A host whose events carry
    /// their own times sets the clock that those come from.
    /// </summary>
    public Func<double> Clock { get; set; } = () => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    public void Move(Vector2 position) => Events.Enqueue(new(InputKind.Move, position));

    /// <param name="at">When the button went down, if the host knows better than the time it is handed over.</param>
    public void Press(Vector2 position, double? at = null) =>
        Events.Enqueue(new(InputKind.Press, position, At: at ?? Clock()));

    public void Release(Vector2 position, double? at = null) =>
        Events.Enqueue(new(InputKind.Release, position, At: at ?? Clock()));

    /// <summary>Drops what is still waiting, and ends a press without a click: the hand that began it has gone.</summary>
    public void Cancel()
    {
        Events.Clear();
        Events.Enqueue(new(InputKind.Cancel, At: Clock()));
    }

    /// <summary>Notches are positive when the wheel is rolled away from the player, which scrolls up.</summary>
    public void Wheel(Vector2 position, float notches) => Events.Enqueue(new(InputKind.Wheel, position, notches));

    public void PressKey(Key key, bool shift = false) => Events.Enqueue(new(InputKind.Key, Key: key, Shift: shift));

    /// <summary>Text that was typed, pasted or confirmed in an input method.</summary>
    public void Type(string text) => Events.Enqueue(new(InputKind.Text, Text: text));

    /// <summary>What an input method is still putting together.</summary>
    public void Compose(string text) => Events.Enqueue(new(InputKind.Composition, Text: text));
}
