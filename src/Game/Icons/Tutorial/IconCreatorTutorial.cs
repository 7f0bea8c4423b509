/*
 * Drives the editor's tutorial from a table of steps, with the current step's number kept in the
 * prefs. Start shows step 1; after that the Continue button, or a call to Notice with the awaited
 * action, moves on by one, and going past the last step completes it.
 * OnClickIconCreatorTutorialNext applies each step to the gestures, the editor and the overlay.
 * The overlay being active is what marks the tutorial as running, so Notice and Stop do nothing
 * without it.
 */
namespace CartridgeMogul.Icons;

/// <summary>Walks the player through the editor, one row of its table at a time: on the first visit, and whenever asked.</summary>
public sealed class IconCreatorTutorial : Handler
{
    private const float CountdownSeconds = 0.75f;
    private const float HintPauseSeconds = 1;
    private const int FinishedEvent = 51;

    private readonly ImmutableArray<IconTutorialStep> steps;
    private readonly IconCreatorView editor;
    private readonly IconCreatorTransform gestures;
    private readonly IconTutorialView view;
    private readonly Routine hintReturn;

    public IconCreatorTutorial(GameManager game, IconCreatorView editor, IconCreatorTransform gestures)
        : base(game)
    {
        this.editor = editor;
        this.gestures = gestures;
        TutorialCompleted = game.Prefs.Bool("IconCreatorTutorialfinish");
        LastIconCreatorStep = game.Prefs.Int("IconCreatorLastStep");
        TutorialActiveNumber = game.Prefs.Int("IconCreatorTutorialActiveNumber");
        steps = game.Content.Table("icon-tutorial", IconsJson.Default.IconTutorialStep);
        view = game.Mount(new IconTutorialView());
        hintReturn = new(view);
    }

    /// <summary>It was finished or skipped, and does not start by itself again.</summary>
    public Stored<bool> TutorialCompleted { get; }

    /// <summary>Counts from 1; the step after the table's last is the end.</summary>
    public Stored<int> LastIconCreatorStep { get; }

    /// <summary>Only the cloud record carries this.</summary>
    public Stored<int> TutorialActiveNumber { get; }

    private int EndStep => steps.Length + 1;
    /// <summary>
    /// Steps count from 1 and the array from 0. The overlay has to be checked first, because the
    /// stored number may be EndStep: with 10 rows that is 11, and index 10 lies outside the table.
    /// </summary>
    private IconTutorialStep? Current => view.Active ? steps[LastIconCreatorStep.Value - 1] : null;

    public void OnInitialise()
    {
        OnClick(view.Continue, Advance);
        OnClick(view.Skip, Complete);
        gestures.Began += DeactiveGesture;
        gestures.Finished += EnableNextStepButton;
    }

    public void OnEditorOpened()
    {
        // An unfinished tutorial begins again at step 1, whatever number was stored.
        if (TutorialCompleted.Value)
            LastIconCreatorStep.Value = EndStep;
        else
            Start();
    }

    public void Start()
    {
        // The general lock comes before the first step, because it would otherwise overwrite that
        // step's own Locks.
        ToggleRunning(true);
        OnClickIconCreatorTutorialNext(1);
    }

    /// <summary>Gives the editor back to the player, without counting the tutorial as done.</summary>
    public void Stop()
    {
        if (!view.Active)
            return;
        view.Hide();
        ToggleRunning(false);
    }

    public void Notice(EditorAction action)
    {
        // A step that is only read awaits None. Without the first test, an action of None, such as
        // opening the backgrounds tab, would match it and skip the text.
        if (action != EditorAction.None && Current?.Awaits == action)
            Advance();
    }

    private void Advance()
    {
        // With 10 steps, 9 leads to 10, and 10 sends the closing event and completes. Skip calls
        // Complete directly and so does not send that event.
        if (LastIconCreatorStep.Value < steps.Length)
        {
            OnClickIconCreatorTutorialNext(LastIconCreatorStep.Value + 1);
            return;
        }
        Send(FinishedEvent);
        Complete();
    }

    private void Complete()
    {
        TutorialCompleted.Value = true;
        LastIconCreatorStep.Value = EndStep;
        Stop();
    }

    private void OnClickIconCreatorTutorialNext(int number)
    {
        LastIconCreatorStep.Value = number;
        var step = steps[number - 1];
        var isRead = step.Awaits == EditorAction.None;
        gestures.DeactiveTransform = step.Locks ?? gestures.DeactiveTransform;
        if (step.BackgroundsAt is { } offset)
        {
            editor.ShowTab(IconTab.Backgrounds);
            editor.Pages[(int)IconTab.Backgrounds].Offset = offset;
        }
        // Set even when the step has no hint, since EnableNextStepButton later reads this picture
        // to decide whether the hint may return.
        view.Mouse.Picture = step.Hint;
        view.Hint.Active = step.Hint is not null;
        view.Show(
            new TutorialCue
            {
                Text = step.Text,
                Guide = Guide.Picture(Game.Saved.FounderGenderIndex.Value, step.Mood),
                Target = step.Target,
                Continues = isRead,
                Countdown = isRead ? CountdownSeconds : 0,
                Points = step.Hint is null,
                Beside = step.Hint is null ? null : IconCreatorView.ModeHintName,
            }
        );
        Array.ForEach(step.Events, Send);
    }

    private void ToggleRunning(bool running)
    {
        gestures.DeactiveTransform = running;
        editor.ToggleGuided(running);
        Game.IconBundles.ToggleUIElementForTutorials(running);
    }

    private void DeactiveGesture()
    {
        // Cancels a return still pending from the previous gesture, or the hint would pop up in
        // the middle of this one.
        hintReturn.Stop();
        view.Hint.Active = false;
    }

    /// <summary>A gesture can be practised for as long as the player likes.</summary>
    private void EnableNextStepButton()
    {
        // A gesture does not advance the tutorial by itself. The step awaits something, so it was
        // shown without Continue; the button is turned on here and the player moves on when ready.
        if (Current?.Awaits != EditorAction.Gesture)
            return;
        view.Continue.Active = true;
        hintReturn.After(HintPauseSeconds, () => view.Hint.Active = view.Mouse.Picture is not null);
    }

    /// <summary>
    /// Two digits at least: 5 gives "tutorial_createicon_05" and 51 gives "tutorial_createicon_51".
    /// </summary>
    private void Send(int number) => Game.Analytics.SendEventWithPrefCheck($"tutorial_createicon_{number:D2}");
}
