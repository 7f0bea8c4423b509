namespace CartridgeMogul.Studio;

/// <summary>Leads the player through a game's name, choices and icon, and on to its launch or, for a launched game, its update.</summary>
public sealed class NewGameWizard : Handler
{
    private readonly GameTabHandler tab;
    private readonly WizardView view;
    private readonly GameNameField nameField;
    private readonly IconEditorUnlock editorUnlock;
    private readonly GameProgressAnimation development;
    private readonly Notice updated = new(
        "game-updated",
        "ThreeTab/updatedTitle",
        picture: null,
        "ThreeTab/updatedText"
    );
    private GameSnapshot? snapshot;

    /// <summary>The edit as it stands, held in memory while the save is given the game as it was.</summary>
    private GameSnapshot? draft;
    private WizardPage page;

    public NewGameWizard(GameManager game, GameTabHandler tab)
        : base(game)
    {
        this.tab = tab;
        view = game.Mount(new WizardView(game.Data));
        nameField = new(game, tab, view.NameField, view.Next);
        editorUnlock = new(game, tab, view.IconKind);
        development = new(game, onLaunch: Launch);

        OnClick(view.Close, OnClickCloseButton);
        OnClick(view.Back, OnClickBackButton);
        view.Next.Clicked += OnClickNextButton;
        view.IconKind.Premade.Clicked += OnClickNextButton;
        view.IconPicker.Picked += OnClickPremadeIcon;
        foreach (var (kind, choices) in view.Choices)
            choices.Picked += index => OnClickChoice(kind, index);
        OnClick(game.Mount(updated).Okay, OnClickUpdatedOkayButton);
        game.Life.Quitting += ResetToOldData;
        game.Life.Saving += HoldBackEdit;
        game.Life.Saved += ResumeEdit;
    }

    public int GameIndex { get; private set; }

    /// <summary>From its first page until the launch, the update's okay or giving up.</summary>
    public bool IsOpen => snapshot is not null;

    private GameTabData Current => Game.Data.GameTabDatas[GameIndex];

    /// <summary>The first-time tutorial only goes forwards: without these there is no way back, out or into the icon editor.</summary>
    public void ToggleDetours(bool shown) => view.Close.Active = view.IconKind.EditorCard.Active = shown;

    public void Open(int index)
    {
        GameIndex = index;
        snapshot = new(Current);
        WearOwnCoverUntilPicked();
        nameField.ShowStoredName();
        view.Cover.Picture = tab.IconOf(index) ?? Current.Row.Cover;
        view.Description.Key = Current.IsLaunched ? "ThreeTab/nameOld" : "ThreeTab/nameNew";
        view.ResetScrollers();
        TurnTo(WizardPage.Name);
        view.Show();
        Report(WizardSteps.Opened);
    }

    public void ShowPackIcons(IReadOnlyList<PackIconChoice> icons) => view.IconPicker.ShowPackIcons(icons);

    public void MarkPackIcon(string id) => view.IconPicker.MarkPackIcon(id);

    public void OnAdSuccessful() => editorUnlock.OnAdSuccessful();

    public void UpdateIconPage()
    {
        view.IconKind.PremadeBadge.Active = tab.PreCreatedNotificationActive.Value;
        editorUnlock.Refresh();
    }

    /// <summary>The marked icon, ready-made or from a pack, becomes the game's, and any drawing is thrown away.</summary>
    public void ConfirmPremadeIcon()
    {
        Play(AudioClipType.ButtonSound);
        Current.PremadeIconSelected.Value = true;
        Game.Ui.ThreeTab.IconCreator.DeleteIconLayerData();
        LeavePages();
        Report(WizardSteps.Left(WizardPage.IconPicker));
    }

    /// <summary>The icon editor has saved a drawing for the game.</summary>
    public void ConfirmDrawnIcon()
    {
        Current.PremadeIconSelected.Value = false;
        Current.PremadeIcon.Value = 0;
        LeavePages();
    }

    /// <summary>A game that was never made starts on its own concept art, as its row showed it, not on the first icon.</summary>
    private void WearOwnCoverUntilPicked()
    {
        var cover = Current.Row.Cover;
        var own = Array.FindIndex([.. Game.Data.PremadeIcons], icon => icon.Picture == cover);
        if (!Current.NewGameCreated.Value && own >= 0)
            Current.PremadeIcon.Value = own;
    }

    private void TurnTo(WizardPage target)
    {
        page = target;
        view.ShowPage(page);
        view.Title.Text =
            page != WizardPage.Name ? Current.EditableName.Value
            : Current.IsLaunched ? Game.Translate("ThreeTab/editGame")
            : Game.Translate("ThreeTab/newGame");

        view.Back.Active = view.Close.Active && page != WizardPage.Name;
        view.Next.Active = page != WizardPage.IconKind;

        if (page == WizardPage.IconKind)
            EnterIconKind();
        else if (page == WizardPage.IconPicker)
            EnterIconPicker();
        else
            MarkChoices();
    }

    private void MarkChoices()
    {
        foreach (var (kind, choices) in view.Choices)
            choices.Mark(kind.ChosenFor(Current, Game.Data));
    }

    private void EnterIconKind()
    {
        view.IconKind.MarkKind(Current.IsLaunched ? Current.PremadeIconSelected.Value : null);
        Game.Ui.ThreeTab.IconCreator.UpdateGameNameTextOnPreviewPanel(Current.EditableName.Value);
        UpdateIconPage();
    }

    private void EnterIconPicker()
    {
        view.IconPicker.MarkPremadeIcon(Current.PremadeIcon.Value);
        Game.IconBundles.Picker.SetPremadeIconSectionRect();
        tab.PreCreatedNotificationActive.Value = false;
    }

    private void OnClickBackButton() => TurnTo(page - 1);

    private void OnClickNextButton()
    {
        if (page == WizardPage.IconPicker)
        {
            ConfirmPremadeIcon();
            return;
        }
        Play(AudioClipType.ButtonSound);
        TurnTo(page + 1);
        Report(WizardSteps.Left(page - 1));
    }

    private void OnClickChoice(ChoiceKind kind, int index)
    {
        Play(AudioClipType.ButtonSound);
        kind.Answer(Current).Value = index;
        MarkChoices();
        Report(WizardSteps.Chose(page));
    }

    private void OnClickPremadeIcon(int index)
    {
        Play(AudioClipType.ButtonSound);
        Current.PremadeIcon.Value = index;
        Current.BundleIconId.Value = "";
        Current.BundleIconSelected.Value = false;
        view.IconPicker.MarkPremadeIcon(index);
        Report(WizardSteps.Chose(page));
    }

    private void LeavePages()
    {
        view.Hide();
        if (!Current.IsLaunched)
        {
            development.Start(Current.EditableName.Value);
            return;
        }

        // The notice says the update is live, so from here on a quit keeps it rather than going back.
        snapshot = new(Current);
        tab.UpdateGameTabData(GameIndex);
        updated.Picture.Picture = tab.IconOf(GameIndex) ?? GameTabHandler.DefaultGameIcon;
        updated.Show();
        Game.Ui.UnlockAnimation.ToggleRainbowParticle(true);
    }

    private void Launch()
    {
        tab.BuyLevel(GameIndex);
        Finish();
        Game.Ui.UnlockAnimation.ToggleRainbowParticle(true);
        Game.Objectives.ProcessMission();
        if (Game.Tutorial.TutorialCompleted.Value)
            return;
        Game.Ui.ThreeTab.OnClickCloseButton();
        Report(WizardSteps.Launched);
        Game.Tutorial.ShowNextTutorialFunction();
    }

    private void OnClickUpdatedOkayButton()
    {
        updated.Hide();
        Game.Objectives.ProcessMission();
        Finish();
    }

    private void OnClickCloseButton()
    {
        view.Hide();
        ResetToOldData();
        Finish();
    }

    private void ResetToOldData() => snapshot?.Restore();

    /// <summary>An edit counts only once it is finished, so a kill keeps what a quit would have kept.</summary>
    private void HoldBackEdit()
    {
        if (snapshot is null)
            return;
        draft = new(Current);
        snapshot.Restore();
    }

    private void ResumeEdit()
    {
        draft?.Restore();
        draft = null;
    }

    private void Finish()
    {
        snapshot = null;
        tab.UpdateGameTabData(GameIndex);
        tab.CheckForIconBundleExpirePanel();
    }

    private void Report(int step) => Game.Tutorial.OnClickNewGameTutorialNext(step);
}
