/*
 * Runs the panel in which the studio is named and its founder picked, on the first launch and
 * again later. OnEnterAnimation copies the saved founder into a temporary choice and opens the
 * view at the naming or the founder step. Clicks on genders and looks change only that temporary
 * choice, and OnClickOkayButton copies it into the real save fields. The view holds no state of
 * the choice: the Choice setter stores it and has the view repaint it.
 */
namespace CartridgeMogul.Building;

/// <summary>Where a new player names the studio and picks its founder, and where the founder can be changed later.</summary>
public sealed class FounderSelection : Handler
{
    private readonly FounderView view;
    private bool firstRun;

    public FounderSelection(GameManager game)
        : base(game)
    {
        EditCompanyNameTutorial = game.Prefs.Bool("EditCompanyNameTutorial");
        ChangeInCharacterSelectionPanel = game.Prefs.Bool("ChangeInCharacterSelectionPanel1", true);
        view = game.Mount(new FounderView());
        view.CompanyName.Filter = text => NameFilter.CloseUpSpaces(NameFilter.Clean(text));
        view.CompanyName.Changed += OnUpdateInputField;
        // Submitting the text goes through the button, so both ways of confirming end in the same
        // handler.
        view.CompanyName.Submitted += () => view.NameOkay.Click();
        OnClick(view.NameOkay, OnClickCompanyEditOkayButton);
        view.Genders.Clicked += SelectGender;
        // Each pass has its own look variable, so each button's handler keeps its own number. The
        // position in Looks is the look itself.
        foreach (var (look, button) in view.Looks.Index())
            OnClick(button, () => SelectCharacter(look));
        view.Okay.Clicked += OnClickOkayButton;
        // This way out skips OnClickOkayButton, so the saved founder stays as it was, and the next
        // opening seeds the choice from it again.
        view.Close.Clicked += () => Game.Ui.Dismiss(view);
    }

    /// <summary>The studio's name need not be asked.</summary>
    public Stored<bool> EditCompanyNameTutorial { get; }

    /// <summary>This player has never seen the panel.</summary>
    public Stored<bool> ChangeInCharacterSelectionPanel { get; }

    /// <summary>
    /// Built from the save at each read, so the portrait and figure below follow as soon as a
    /// choice is confirmed.
    /// </summary>
    public FounderLook Founder => FounderLook.Saved(Game.Saved);
    public string Portrait => Founder.Portrait;
    public string GetMenuTabIcon => Founder.Portrait;
    public string GetFloorIcon => Founder.Figure;

    /// <summary>The choice that is not confirmed yet. Each gender remembers its own look.</summary>
    private FounderLook Choice
    {
        get => FounderLook.Read(Game.Saved.TempFounderGenderIndex.Value, Game.Saved.TempFounderLookOf);
        set
        {
            Game.Saved.TempFounderGenderIndex.Value = value.Gender;
            Game.Saved.TempFounderCharacterIndex.Value = value.Look;
            view.ShowChoice(value);
        }
    }

    /// <summary>A frame of the founder, such as "cheer-1".</summary>
    public string Picture(string frame) => Founder.Folder + frame;

    /// <summary>
    /// Overwrites the flag from the tutorial's state. Since each opening calls this, a player who
    /// named the studio but has not completed the tutorial is asked for the name again.
    /// </summary>
    public void OnInitialise() => EditCompanyNameTutorial.Value = Game.Tutorial.TutorialCompleted.Value;

    public void OnEnterAnimation()
    {
        OnInitialise();
        // Sampled here because OnClickOkayButton raises the counter, and it needs to know how the
        // panel was opened.
        firstRun = Game.Saved.LaunchCounter.Value == 0;
        Choice = Founder;
        view.Close.Active = !firstRun;
        view.ShowStep(naming: !EditCompanyNameTutorial.Value);
        // Called by hand, since nothing has been typed yet: the button and the sign must match the
        // text already in the box.
        OnUpdateInputField(view.CompanyName.Text);
        Game.Ui.Open(view);
        if (!EditCompanyNameTutorial.Value)
            view.CompanyName.Focus();
        ChangeInCharacterSelectionPanel.Value = false;
    }

    public void OnExitAnimation() => Game.Ui.Close(view);

    private void OnUpdateInputField(string text)
    {
        // Text of nothing but blanks disables the button, and its trimmed form is empty, which
        // makes the sign show its placeholder.
        view.NameOkay.Interactable = !string.IsNullOrWhiteSpace(text);
        view.ShowName(text.Trim());
    }

    private void OnClickCompanyEditOkayButton()
    {
        Game.Saved.CompanyName.Value = view.CompanyName.Text.Trim();
        EditCompanyNameTutorial.Value = true;
        Game.Ui.ThreeTab.GameTab.UpdateCompanyNameOnTutorial();
        Game.Ui.ThreeTab.GameTab.CompanyNameChanged.Value = true;
        view.ShowStep(naming: false);
    }

    private void SelectGender(int gender)
    {
        Play(AudioClipType.ButtonSound);
        // Takes the look last chosen for that gender, or 0 if the stored one is outside 0 to 4.
        Choice = FounderLook.Read(gender, Game.Saved.TempFounderLookOf);
    }

    private void SelectCharacter(int look)
    {
        Choice = Choice with { Look = look };
    }

    private void OnClickOkayButton()
    {
        Game.Saved.FounderGenderIndex.Value = Choice.Gender;
        Game.Saved.FounderCharacterIndex.Value = Choice.Look;
        OnExitAnimation();
        Play(AudioClipType.ButtonSound);
        // The floor index is -1 when the founder is seen below all storeys; the camera then goes
        // to storey 0.
        Game.Camera.UpdateFloorIndex(Math.Max(0, Game.EditLayout.GetMovableFloorIndex(MovableData.FounderNumber)));
        Game.Ui.ThreeTab.CharacterHire.UpgradeFounderOnStart();
        if (firstRun)
        {
            Game.Analytics.SendEventWithPrefCheck("ftue_tutorial_01");
            // Going from 0 to 1 makes the next opening an ordinary one, with its Close button and
            // without the tutorial's start.
            Game.Saved.LaunchCounter.Value++;
            Game.Tutorial.OnInit();
        }
        else
            Game.Ui.ThreeTab.CharacterHire.ShowFounderAnimation();
        Game.Ui.MainMenu.OnEnterAnimation();
    }
}
