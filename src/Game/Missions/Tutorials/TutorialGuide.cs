/*
 * Puts tutorial steps on one shared overlay and tells the script when its step is left. Show keeps
 * a single callback, so only the latest caller hears of it. Present adds the guide's picture and
 * the text filling to the cue, or hides the overlay for a step that has none.
 */
namespace CartridgeMogul.Missions;

/// <summary>The one overlay that all these tutorials share, lent to whichever showed a step last.</summary>
public sealed class TutorialGuide : Handler
{
    private const float HintSeconds = 1;

    private readonly TutorialOverlay overlay;
    private readonly Routine delay;
    private readonly Routine hint;
    private Action? onLeft;

    public TutorialGuide(GameManager game)
        : base(game)
    {
        overlay = game.Mount(new TutorialOverlay("tutorial"));
        delay = new(overlay);
        hint = new(overlay);
        overlay.Continue.Clicked += () => Play(AudioClipType.ButtonSound);
        overlay.Left += () => onLeft?.Invoke();
    }

    public void Show(TutorialStep step, Action whenLeft)
    {
        onLeft = whenLeft;
        if (step.Delay <= 0)
        {
            Present(step);
            return;
        }
        Present(TutorialStep.Pause);
        delay.After(step.Delay, () => Present(step));
    }

    public void Hide() => overlay.Hide();

    /// <summary>
    /// With a goal of 40 and a count of 10, the share still to go is 0.75. The goal must not be
    /// zero, as it is the divisor.
    /// </summary>
    public void ShowGoal(int goal, int count) =>
        overlay.ShowGoal($"{Game.CurrencySymbol}{goal}", (goal - count) / (float)goal);

    public void HideHint()
    {
        // Without this, a hint postponed earlier would still bring the hand back.
        hint.Stop();
        overlay.HandResting = true;
    }

    /// <summary>The hand comes back for a player who hesitates.</summary>
    public void PostponeHint()
    {
        HideHint();
        hint.After(HintSeconds, () => overlay.HandResting = false);
    }

    private void Present(TutorialStep step)
    {
        var guide = Guide.Picture(Game.Saved.FounderGenderIndex.Value, step.Mood);
        if (step.Cue is { } cue)
            overlay.Show(cue with { Guide = guide, Fill = text => Game.WithSymbol(Filled(text, step.Value)) });
        else
            Hide();
    }

    private string Filled(string text, Func<object?>? value) =>
        value is null ? text : Game.Stage.Texts.Fill(text, value());
}
