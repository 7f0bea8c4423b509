/*
 * Runs the reset mode of the layout editor: a button per storey, a question, and then the reset
 * itself through Game.EditLayout. OnEnterAnimation opens the mode and fills the set of storeys
 * that may still be reset. A click stores the storey in the view, and the answer to the question
 * reads it back from there. The two toggles at the end keep the panel, the question, the camera
 * and the editor in step.
 */
namespace CartridgeMogul.Building;

/// <summary>Lets the player put a storey back as it was designed, after asking. Each can be reset once per visit.</summary>
public sealed class FloorResetHandler : Handler
{
    private readonly FloorResetView view;
    private readonly HashSet<int> resettable = [];
    private readonly Question confirmation = new(
        "layout-confirm",
        "EditLayout/resetTitle",
        "layout/broom",
        "EditLayout/resetQuestion"
    )
    {
        DimsTopBar = true,
    };

    public FloorResetHandler(GameManager game)
        : base(game)
    {
        view = game.Mount(new FloorResetView(game.Data.FloorDatas.Length));
        game.Mount(confirmation);
        // The loop variable is new on every pass, so each handler keeps its own storey number.
        foreach (var (floor, button) in view.FloorButtons.Index())
            button.Clicked += () => OnClickResetFloorButton(floor);
        view.Close.Clicked += OnClickResetCloseButton;
        confirmation.No.Clicked += OnClickResetNoButton;
        confirmation.Yes.Clicked += OnClickResetYesButton;
    }

    public void OnEnterAnimation()
    {
        // The top storey counts too: a MaxFloor of 2 gives storeys 0, 1 and 2. This must come
        // before the buttons are refreshed, because they look in the set.
        resettable.UnionWith(Enumerable.Range(0, Game.Floors.MaxFloor + 1));
        ToggleFloorResetButtons(true);
        ToggleOpen(true);
    }

    /// <summary>A slow click looks like a drag to the camera, so a button that is being pressed stays.</summary>
    public void ToggleFloorResetButtons(bool shown)
    {
        // Being pressed keeps a button only if its storey is still in the set.
        foreach (var (floor, button) in view.FloorButtons.Index())
            button.Active = (shown || button.IsPressed) && resettable.Contains(floor);
    }

    public void ToggleWaiting(bool waiting) => view.Waiting = waiting;

    public void ToggleBackButton(bool usable) => view.Close.Interactable = usable;

    private void OnClickResetFloorButton(int floor)
    {
        view.ChosenFloor = floor;
        ToggleConfirmation(true);
    }

    private void OnClickResetNoButton() => ToggleConfirmation(false);

    private void OnClickResetYesButton()
    {
        // The storey has to leave the set first, since closing the question refreshes the buttons
        // from it.
        resettable.Remove(view.ChosenFloor);
        ToggleConfirmation(false);
        Game.EditLayout.ResetFloor(view.ChosenFloor);
    }

    private void OnClickResetCloseButton()
    {
        if (!Game.Ui.EditLayout.EditTutorialActive)
            ToggleOpen(false);
    }

    private void ToggleOpen(bool open)
    {
        view.Active = open;
        // LayoutPointer ignores the mouse while this is set, so no movable can be picked behind
        // the reset buttons.
        Game.EditLayout.ResetLayoutActive = open;
        Game.Ui.EditLayout.ToggleBottomPanel(!open);
        Play(AudioClipType.ButtonSound);
    }

    private void ToggleConfirmation(bool asking)
    {
        confirmation.Active = asking;
        view.Active = !asking;
        Game.Camera.EditLayoutScrollActive = !asking;
        ToggleFloorResetButtons(true);
        Play(AudioClipType.ButtonSound);
    }
}
