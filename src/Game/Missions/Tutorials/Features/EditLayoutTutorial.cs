/*
 * Scripts the tour of the layout editor as a list of steps, some of which also change the editor.
 * The opening steps prepare the floor and take controls away, the drag step shows the highlights,
 * and the later ones hand the controls back. The drag depends on the editor, which reads
 * AwaitsDrag and the step constants, so those numbers must match the positions in the list.
 */
using static CartridgeMogul.Missions.TutorialStep;

namespace CartridgeMogul.Missions;

/// <summary>Has the player move a rack that hangs on the wrong wall, then names the layout editor's tools.</summary>
public sealed class EditLayoutTutorial(GameManager game, TutorialGuide guide) : TutorialScript(game, guide)
{
    /// <summary>The steps that the layout editor reports.</summary>
    public const int RackPicked = 5;
    /// <summary>
    /// Equals the position of the editLayout6 step; inserting a step before it means raising both
    /// constants.
    /// </summary>
    public const int RackPlaced = 6;

    public bool AwaitsDrag => IsRunning && Step == RackPicked;

    /// <summary>
    /// Counting from 1 makes step 5 the fifth entry, the one with the drag gesture.
    /// </summary>
    protected override int FirstStep => 1;

    // csharpier-ignore
    protected override ImmutableArray<TutorialStep> Steps =>
    [
        Read("Tutorial/editLayout1", Mood.Think).Over(() => Rack).Doing(Begin),
        Press("Tutorial/editLayout2", "main/layout").Sending(Event(1)),
        Read("Tutorial/editLayout3", Mood.Happy).Doing(TakeOverEditor).Sending(Event(2)),
        Await("Tutorial/editLayout4").Over(() => Rack).Sending(Event(3)),
        Await("Tutorial/editLayout5").Over(GroundStorey, Gesture.Drag).Along(() => (Rack.Centre, Outline.Centre))
            .Doing(() => ToggleDragging(true)).Sending(Event(4)),
        Read("Tutorial/editLayout6", Mood.Wow, "layout/layer-down").AndAlso("layout/layer-up")
            .Doing(() => ToggleDragging(false)).Sending(Event(5)),
        Read("Tutorial/editLayout7", Mood.Point, "layout/flip").Sending(Event(6)),
        Read("Tutorial/editLayout8", Mood.Think, "layout/cancel").Sending(Event(7)),
        Read("Tutorial/editLayout9", Mood.Wink, "layout/accept").Sending(Event(8)),
        End(Finish).Sending(Event(9)),
    ];

    /// <summary>
    /// Computed anew at each read, and passed to the steps as a function, because the rack moves
    /// while the tutorial runs.
    /// </summary>
    private Rect Rack => OnCanvas(Game.Floors.Rack.Movable.Bounds);
    private Rect Outline => OnCanvas(Game.Floors.Rack.TargetBounds);

    /// <summary>
    /// Two digits, so 1 gives tutorial_edit_layout_01. Numbering starts at the second step and runs
    /// one behind the step number.
    /// </summary>
    private static string Event(int number) => $"tutorial_edit_layout_{number:00}";

    private void Begin()
    {
        CountAsPanel(true);
        Game.Camera.UpdateFloorIndex(0);
        Game.Floors.EnableEditTutorialObjects();
        Game.Floors.DeactiveChatBubble();
        Game.EditLayout.EditLayoutActive = true;
        Ui.EditLayout.OnTutorialStateChange();
    }

    private void TakeOverEditor()
    {
        // Undoes the claim made in Begin.
        CountAsPanel(false);
        Ui.EditLayout.ToggleBottomPanel(false);
        Ui.EditLayout.ToggleResetBackButton(false);
    }

    private void ToggleDragging(bool dragging)
    {
        Game.Floors.ToggleEditTutorialHighlightObjects(dragging);
        Ui.EditLayout.ToggleBottomPanel(!dragging);
    }

    private void Finish()
    {
        // CustomizeTutorial reads this flag to decide whether to explain the locate buttons as
        // well.
        Tutorial.EditTutorialDone.Value = true;
        Ui.EditLayout.ToggleResetBackButton(true);
        Ui.EditLayout.OnTutorialStateChange();
        Ui.EditLayout.OnClickAcceptButton();
    }
}
