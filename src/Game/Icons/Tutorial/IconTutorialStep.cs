namespace CartridgeMogul.Icons;

/// <summary>One step of the editor's tutorial.</summary>
/// <param name="Mood">The guide's pose.</param>
/// <param name="Events">The numbers of the analytics events that it sends.</param>
/// <param name="Target">The full name of the widget that is lit.</param>
/// <param name="Awaits">What the player must do; with nothing, the step is read and clicked away.</param>
/// <param name="Locks">Locks or frees the gestures; unset, they stay as they are.</param>
/// <param name="Hint">A picture of what to do with the mouse.</param>
/// <param name="BackgroundsAt">Brings the backgrounds back, scrolled this far.</param>
public sealed record IconTutorialStep(
    string Text,
    Mood Mood,
    int[] Events,
    string? Target = null,
    EditorAction Awaits = EditorAction.None,
    bool? Locks = null,
    string? Hint = null,
    float? BackgroundsAt = null
) : ICheckedRow
{
    public void Check(RowCheck check)
    {
        check.Text(Text);
        check.Picture(Guide.Picture(0, Mood));
        check.That(Awaits == EditorAction.None || Target is not null, "a step that waits needs a target to click");
        if (Hint is not null)
            check.Picture(Hint);
    }
}
