/*
 * Connects the layout editor's panel to EditLayoutHandler, which does the actual work on movables.
 * OnEnterAnimation and OnExitAnimation switch the game in and out of editing through
 * ToggleEditing. In between, EditLayoutHandler calls back into the small toggles here to show what
 * is selected and which buttons apply. Accept and Cancel both finish a selection through
 * EndSelection. Most buttons pass through UnlessTutorial, which ignores them while a tutorial is
 * running.
 */
namespace CartridgeMogul.Building;

/// <summary>Opens and closes the layout editor, hushing the rest of the building meanwhile, and passes its buttons on.</summary>
public sealed class EditLayoutUIHandler : Handler
{
    private readonly EditLayoutView view;
    private readonly FloorResetHandler floorReset;

    public EditLayoutUIHandler(GameManager game)
        : base(game)
    {
        view = game.Mount(new EditLayoutView());
        floorReset = new(game);
        view.Exit.Clicked += () => UnlessTutorial(OnExitAnimation);
        // Reset does not pass through UnlessTutorial, so it opens the floor reset during a
        // tutorial too.
        view.Reset.Clicked += OnClickResetButton;
        view.LayerUp.Clicked += () => UnlessTutorial(OnClickLayerUpButton);
        view.LayerDown.Clicked += () => UnlessTutorial(Editor.MovableLayerDown);
        view.Flip.Clicked += () => UnlessTutorial(Editor.FlipMovable);
        view.Cancel.Clicked += () => UnlessTutorial(() => EndSelection(Editor.ResetProgress));
        view.Accept.Clicked += OnClickAcceptButton;
    }

    /// <summary>A tutorial owns the editor: its buttons are there to be looked at.</summary>
    public bool EditTutorialActive { get; private set; }

    /// <summary>
    /// Looked up at each use. The constructor's handlers reach it only when clicked, so the editor
    /// need not exist while this object is being built.
    /// </summary>
    private EditLayoutHandler Editor => Game.EditLayout;

    public void OnEnterAnimation()
    {
        ToggleEditing(true);
        Game.Floors.DeactiveChatBubble();
        Game.Ui.Open(view);
        Editor.PutBackStrays();

        // Until then the camera stays where the tutorial puts it.
        if (Game.Tutorial.EditTutorialDone.Value)
            Game.Camera.EditLayoutScrollActive = true;
    }

    /// <summary>
    /// EditTutorialActive is a copy, so this has to be called whenever the tutorial's progress
    /// changes, or the buttons stay locked or unlocked as before.
    /// </summary>
    public void OnTutorialStateChange() => EditTutorialActive = Game.Tutorial.EditLayoutTutorialInProgress;

    public void OnClickAcceptButton() => UnlessTutorial(() => EndSelection(Editor.SaveMovableData));

    public void OnClickResetButton() => floorReset.OnEnterAnimation();

    public void ToggleMovableSelected(bool selected) => view.ShowSelected(selected);

    public void UpdateLayerId(int layer) => view.ShowLayer(layer);

    public void ToggleAcceptElements(bool outOfBound) => view.Accept.Interactable = !outOfBound;

    public void ToggleLayerDownElements(bool greyed) => view.LayerDown.Interactable = !greyed;

    public void ToggleBottomPanel(bool shown) => view.Controls.Active = shown;

    /// <summary>
    /// Covers both ways back, from the editor and from the floor reset, so that they are locked and
    /// released together.
    /// </summary>
    public void ToggleResetBackButton(bool usable)
    {
        view.Exit.Interactable = usable;
        floorReset.ToggleBackButton(usable);
    }

    public void ToggleFloorResetButtons(bool shown) => floorReset.ToggleFloorResetButtons(shown);

    /// <summary>Off while movables travel home.</summary>
    public void ToggleResetPanel(bool ready) => floorReset.ToggleWaiting(!ready);

    /// <summary>
    /// Undoes OnEnterAnimation: editing ends first, then the chat bubbles, the main menu and the
    /// work animation come back.
    /// </summary>
    private void OnExitAnimation()
    {
        Game.Camera.EditLayoutScrollActive = false;
        ToggleEditing(false);
        Game.Floors.ActivateChatBubble();
        Game.Ui.Close(view);
        Game.Ui.MainMenu.OnEnterAnimation();
        Game.Floors.StartAnimation();
    }

    private void OnClickLayerUpButton()
    {
        Editor.MovableLayerUp();
        // Selecting a movable on the lowest layer greys this button; after a step up there is a
        // layer to go down to again.
        ToggleLayerDownElements(greyed: false);
    }

    private void EndSelection(Action keepOrRevert)
    {
        ToggleMovableSelected(false);
        // Must come before GoToNormal, which clears the selection: saving and reverting both do
        // nothing without one. A revert only starts the movable's short trip back, which goes on
        // after the selection has ended.
        keepOrRevert();
        Editor.GoToNormal();
        Game.Camera.EditLayoutScrollActive = true;
        Game.Tutorial.CheckForEditLayoutResetTutorial();
    }

    /// <summary>
    /// One flag drives both directions, so whatever is switched off on entry is switched on again
    /// on exit. The selection's controls are hidden either way, since nothing is selected at either
    /// moment.
    /// </summary>
    private void ToggleEditing(bool editing)
    {
        var menu = Game.Ui.MainMenu;
        Editor.EditLayoutActive = Game.Ads.EditLayoutActive = editing;
        Game.Ui.Notification.OnHoldNotification = editing;
        // As during that tutorial, the auto-clicker works on without its amounts and its sound.
        menu.GlobalPrestigeStoreTutorialActive = editing;
        Game.Ads.ToggleBannerAds(!editing);
        Game.Floors.ToggleSpecialCharacter(!editing);
        menu.ToggleTopMenu(!editing);
        menu.ToggleBottomMenu(!editing);
        ToggleMovableSelected(false);
    }

    private void UnlessTutorial(Action act)
    {
        // Leaves before the sound, so a blocked click is silent as well as without effect.
        if (EditTutorialActive)
            return;
        Play(AudioClipType.ButtonSound);
        act();
    }
}
