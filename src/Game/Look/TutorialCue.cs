namespace CartridgeMogul.Look;

/// <summary>What the pointing hand of a tutorial acts out.</summary>
public enum Gesture
{
    Click,
    Hold,
    Drag,
}

/// <summary>What one step of a tutorial shows.</summary>
public sealed record TutorialCue
{
    /// <summary>The key of what the guide says; with none, guide and speech box stay away.</summary>
    public string? Text { get; init; }

    /// <summary>Fills the placeholders of the text.</summary>
    public Func<string, string>? Fill { get; init; }

    public string? Guide { get; init; }

    /// <summary>The full name of the widget that the hole follows and the hand points at.</summary>
    public string? Target { get; init; }

    /// <summary>A second widget that the hole stretches to take in.</summary>
    public string? Also { get; init; }

    /// <summary>A widget beside the hole, such as a hint that goes with it, that the speech box must not cover.</summary>
    public string? Beside { get; init; }

    /// <summary>A hole that is not on a widget, in canvas units.</summary>
    public Func<Rect?>? Area { get; init; }

    /// <summary>The step is read and left with its continue button; otherwise the target is clicked.</summary>
    public bool Continues { get; init; }

    /// <summary>The target of a step that is read works already. Without this, a click on it only continues.</summary>
    public bool TargetWorks { get; init; }

    /// <summary>A click on the target ends the step. If that button cannot be clicked, the continue button stands in.</summary>
    public bool EndsOnClick { get; init; }

    /// <summary>Seconds in which nothing can be clicked.</summary>
    public float Countdown { get; init; }

    public bool Dims { get; init; } = true;
    public bool Points { get; init; } = true;
    public Gesture Gesture { get; init; }

    /// <summary>Where a drag begins and ends, in canvas units.</summary>
    public Func<(Vector2 From, Vector2 To)>? Path { get; init; }
}
