namespace CartridgeMogul.Cloud;

/// <summary>The settings panel: three switches, the account, and the ways to other panels and out of the game.</summary>
public sealed class SettingsHandler : Handler
{
    private readonly SettingsView view;
    private readonly Notice note;
    private readonly Routine rateThanks;
    private readonly Routine feedbackThanks;
    private readonly Routine socialPage;

    /// <summary>The feedback form was opened, and the mission that asks for it has not been told yet.</summary>
    private bool feedbackClicked;

    public SettingsHandler(GameManager game)
        : base(game)
    {
        SoundOff = game.Prefs.Int("sound");
        MusicOff = game.Prefs.Int("music");
        view = game.Mount(new SettingsView());
        note = game.Mount(new Notice("thanks", null, null) { BandColour = Palette.Go });
        Account = new(game, view.Account);
        // They belong to the view, so closing the panel calls them off.
        rateThanks = new(view);
        feedbackThanks = new(view);
        socialPage = new(view);

        view.Close.Clicked += OnClickCloseButton;
        view.Sound.Button.Clicked += () => OnClickAudioSwitch(SoundOff);
        view.Music.Button.Clicked += () => OnClickAudioSwitch(MusicOff);
        OnClick(view.Notifications.Button, OnClickNotificationButton);
        view.Language.Clicked += () => LeaveFor(Game.Ui.Language.OnEnterAnimation);
        view.Founder.Clicked += () => LeaveFor(Game.Ui.FounderSelection.OnEnterAnimation);
        view.MoreGames.Clicked += () => LeaveFor(Game.Ui.MoreGames.OnEnterAnimation);
        view.Rate.Clicked += OnClickRateButton;
        view.Feedback.Clicked += OnClickFeedbackButton;
        view.Share.Clicked += OnClickShareButton;
        view.LikeUs.Clicked += OnClickLikeUsButton;
        view.Privacy.Clicked += () => Game.OpenLink(OutsideLinks.PrivacyPolicy);
        OnClick(note.Okay, note.Hide);
    }

    /// <summary>These two are 0 while the switch is on.</summary>
    public Stored<int> SoundOff { get; }
    public Stored<int> MusicOff { get; }

    public AccountRow Account { get; }

    public bool GameSound => SoundOff.Value == 0;
    public bool GameMusic => MusicOff.Value == 0;

    public void OnInitialise()
    {
        view.Version.Bind("Settings/version", word => $"{word} {AppVersion.Text}");
        Game.Life.FocusLost += socialPage.Stop;
        Game.Life.Paused += socialPage.Stop;
    }

    public void OnEnterAnimation()
    {
        Account.Refresh();
        ShowSwitches();
        ToggleCloseButton(true);
        Game.Ui.Open(view);
    }

    public void ResetScroller() => view.List.Offset = 0;

    /// <summary>Points at the feedback button until it is clicked or the panel closes.</summary>
    public void ShowFeedbackHint() => view.FeedbackHint.Active = true;

    /// <summary>The cloud save holds the panel open while it works, and gives the button back however that ends.</summary>
    public void ToggleCloseButton(bool shown) => view.Close.Active = shown;

    private void ShowSwitches()
    {
        view.Sound.IsOn = GameSound;
        view.Music.IsOn = GameMusic;
        view.Notifications.IsOn = Game.Reminders.IsOn;
    }

    private void LeaveFor(Action next)
    {
        CountFeedback();
        Play(AudioClipType.ButtonSound);
        view.FeedbackHint.Active = false;
        Game.Ui.Close(view);
        next();
    }

    private void OnClickCloseButton() => LeaveFor(Game.Ui.MainMenu.OnEnterAnimation);

    private void OnClickAudioSwitch(Stored<int> off)
    {
        off.Value = off.Value == 0 ? 1 : 0;
        ShowSwitches();
        Game.Audio.UpdateAudioSources();
        Play(AudioClipType.ButtonSound);
    }

    private void OnClickNotificationButton()
    {
        Game.Reminders.Toggle();
        ShowSwitches();
    }

    private void OnClickRateButton()
    {
        rateThanks.After(OutsideLinks.ThanksDelay, () => Say("Settings/thanksTitle", "ui/star", "Settings/rateThanks"));
        Game.OpenLink(OutsideLinks.StorePage);
    }

    private void OnClickFeedbackButton()
    {
        feedbackClicked = true;
        view.FeedbackHint.Active = false;
        feedbackThanks.After(OutsideLinks.ThanksDelay, FeedbackYes);
        Game.OpenLink(OutsideLinks.FeedbackForm);
    }

    private void FeedbackYes()
    {
        CountFeedback();
        Say("Settings/thanksTitle", "ui/heart", "Settings/feedbackThanks");
    }

    private void CountFeedback()
    {
        if (feedbackClicked)
            Game.Objectives.ObjectiveGetFeedbackOrSuggestions();
        feedbackClicked = false;
    }

    private void OnClickShareButton()
    {
        Game.Ads.ForcePauseInterstitial = true;
        var invitation = $"{Game.Translate("Settings/shareSubject")}\n{Game.Translate("Settings/shareBody")}";
        Game.Host.CopyToClipboard(
            Game.Link(OutsideLinks.Share) is { } link ? $"{invitation} - {link.AbsoluteUri}" : invitation
        );
        Say("Settings/sharedTitle", "ui/clipboard", "Settings/shared");
    }

    /// <summary>If no app has taken the player away within the second, the web page is opened instead.</summary>
    private void OnClickLikeUsButton()
    {
        socialPage.After(OutsideLinks.SocialPageDelay, () => Game.OpenLink(OutsideLinks.SocialPage));
        Game.OpenLink(OutsideLinks.SocialApp);
    }

    private void Say(string titleKey, string picture, string textKey)
    {
        note.Title.Key = titleKey;
        note.Picture.Picture = picture;
        note.Message.Key = textKey;
        note.Show();
    }
}
