/*
 * Turns mouse input into picking and moving in the layout editor. With nothing selected, Update
 * waits for a short click and hands the frontmost movable under it to the editor. With a
 * selection, a press grabs it, holding drags it and a release drops it, in that order within one
 * update. While the tutorial runs, the rack takes precedence, and every drop is also judged as a
 * tutorial step.
 */
namespace CartridgeMogul.Building;

/// <summary>The mouse in the layout editor: a short click picks a movable, and then any drag moves it.</summary>
public sealed class LayoutPointer(GameManager game) : Behaviour, IUpdatable
{
    private const float LongestClick = 0.2f;

    /// <summary>
    /// A release without an earlier press then counts as infinitely long, and so not as a click.
    /// </summary>
    private double pressedAt = double.NegativeInfinity;

    private EditLayoutHandler Editor => game.EditLayout;
    private TutorialHandler Tutorial => game.Tutorial;
    private InputRouter Input => Stage.Input;

    private bool TakesInput =>
        Editor is { EditLayoutActive: true, ResetLayoutActive: false, ResetAnimationActive: false };

    public void Update(float seconds)
    {
        // With a selection the hand shows anywhere off the controls, because a drag need not start
        // on the movable.
        var canMove = TakesInput && !Input.IsOverUi && (Editor.Selection is not null || UnderPointer() is not null);
        Input.WorldCursor = canMove ? CursorShape.Hand : CursorShape.Arrow;
        if (!TakesInput)
            return;
        if (Editor.Selection is not { } selection)
        {
            WatchForClick();
            // Leaving here keeps the click that selects from also being taken as a grab.
            return;
        }
        if (Input.Pressed && !Input.IsOverUi)
            Grab(selection);
        if (selection.IsHeld)
            Drag(selection);
        if (selection.IsHeld && !Input.IsDown)
            Drop(selection);
    }

    private void WatchForClick()
    {
        if (Input.Pressed)
            pressedAt = Stage.Time;
        // A press at 10.0 released at 10.1 is a click, but at 10.3 it is not, which leaves longer
        // presses to scrolling. The controls are checked at the release.
        if (!Input.Released || Stage.Time - pressedAt >= LongestClick || Input.IsOverUi)
            return;
        if (UnderPointer() is not { } movable)
            return;
        game.Audio.PlaySfx(AudioClipType.ButtonSound);
        Editor.Select(movable);
    }

    /// <summary>The frontmost movable. A tutorial cannot go on without the rack, so then nothing may cover that.</summary>
    private Movable? UnderPointer()
    {
        var rack = game.Floors.Rack.Movable;
        if (Tutorial.EditLayoutTutorialInProgress && rack.IsShownAt(Input.WorldPosition))
            return rack;
        Movable? frontmost = null;
        foreach (var movable in game.Floors.Movables)
        {
            // Movables can overlap, so the whole list is searched and the draw order decides.
            if (movable.IsShownAt(Input.WorldPosition) && (frontmost is null || movable.IsInFrontOf(frontmost)))
                frontmost = movable;
        }
        return frontmost;
    }

    private void Grab(Selection selection)
    {
        selection.Grab(Input.WorldPosition);
        if (Tutorial.EditLayoutTutorialInProgress)
            Tutorial.DisableEditLayoutDragObjectTutorial();
    }

    private void Drag(Selection selection)
    {
        selection.Follow(Input.WorldPosition);
        var outOfBound = IsOutOfBound(selection.Movable);
        selection.Colourise(outOfBound, game.Floors.Rack.IsOnTarget);
        game.Ui.EditLayout.ToggleAcceptElements(outOfBound);
    }

    private void Drop(Selection selection)
    {
        // Judged before the movable can be sent back, since afterwards its place would look fine.
        // The tutorial check below needs this answer too.
        var outOfBound = IsOutOfBound(selection.Movable);
        selection.LetGo();
        selection.Colourise();
        // The accept controls can return even after a bad drop, because that drop is undone next.
        game.Ui.EditLayout.ToggleAcceptElements(outOfBound: false);
        if (outOfBound)
            Editor.ResetProgress();
        Editor.UpdateLayerOfSelectedObject(selection.Movable);

        if (!Tutorial.EditLayoutTutorialInProgress)
            return;
        // A rack that was refused does not count as placed, even if it overlaps the target after
        // going back.
        if (!outOfBound && game.Floors.Rack.IsOnTarget)
            Tutorial.EditLayoutTutorial(EditLayoutTutorial.RackPlaced);
        else
            Tutorial.EnableEditLayoutDragObjectTutorial();
    }

    /// <summary>The tutorial lights up only the ground storey, so on any other its rack would be lost in the dark.</summary>
    private bool IsOutOfBound(Movable movable) =>
        Editor.IsOutOfBound(movable)
        || Tutorial.EditLayoutTutorialInProgress && movable.Bounds.Centre.Y > StoreyGeometry.Top(0);
}
