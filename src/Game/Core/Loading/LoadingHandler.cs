/*
 * Runs the launch sequence behind a timed bar. OnEnterAnimation copies saved state into fields,
 * opens the view and starts a tween, whose end calls OnExitAnimation to greet the player, resume
 * pending steps and then set LoadingDone. If the deal screen is open or a founder change was
 * pending, those steps are left to ProcessDeal, which the main menu calls on its returns. Tutorial
 * and founder state are judged as they stood at launch, since the copies are not refreshed later.
 */
namespace CartridgeMogul.Core;

/// <summary>The loading screen, whose end greets a new player or brings a returning one up to date.</summary>
public sealed class LoadingHandler(GameManager game) : Handler(game)
{
    private readonly LoadingView view = game.Mount(new LoadingView());
    private int launchCounter;
    private bool tutorialCompleted;
    private bool founderChangePending;
    private bool dealNotProcessed;

    public bool LoadingDone { get; private set; }

    /// <summary>The bar has run out. <see cref="LoadingDone"/> follows once what waited for it has started.</summary>
    public bool BarFinished { get; private set; }

    private GameUIHandler Ui => Game.Ui;

    /// <summary>
    /// An unfinished tutorial is tested first, so it gives 1.5 seconds whether or not ads were
    /// removed.
    /// </summary>
    private float LoadingTime =>
        !tutorialCompleted ? 1.5f
        : Game.AdsRemoved ? 3
        : 8;

    public void OnEnterAnimation()
    {
        launchCounter = Game.Saved.LaunchCounter.Value;
        tutorialCompleted = Game.Tutorial.TutorialCompleted.Value;
        founderChangePending = Ui.FounderSelection.ChangeInCharacterSelectionPanel.Value;

        Ui.Notification.OnHoldNotification = true;
        Ui.Open(view);
        Game.Audio.ToggleClickSource(false);
        if (launchCounter != 0 && founderChangePending && tutorialCompleted)
            Ui.FounderSelection.OnEnterAnimation();
        Ui.MainMenu.OnEnterAnimation();
        if (tutorialCompleted && !founderChangePending)
            Game.Deals.ProcessDeals();
        Game.Stage.Tweens.Value(view, 0, 1, LoadingTime, done => view.Bar.Value = done)
            .WithEase(Ease.Linear)
            .OnComplete(OnExitAnimation);
    }

    /// <summary>Runs the steps that a deal or the founder screen held back, at the next return to the main screen.</summary>
    public void ProcessDeal()
    {
        if (!tutorialCompleted || !dealNotProcessed)
            return;
        // Cleared before resuming, because ResumeWhatWasPending ends in the main menu's
        // OnEnterAnimation, which calls ProcessDeal again. Left set, the two would call each other
        // without end.
        dealNotProcessed = false;
        ResumeWhatWasPending(resumeTutorial: true);
    }

    private void OnExitAnimation()
    {
        // Set before ResumeBoosts, which returns at once while this is false.
        BarFinished = true;
        Ui.MainMenu.ResumeBoosts();
        Game.TakeBreather();
        Ui.Notification.OnHoldNotification = false;
        Ui.ActivePanel(false);
        Game.Audio.ToggleClickSource(true);
        if (launchCounter != 0 || tutorialCompleted)
            WelcomeBack();
        else
            BeginFirstRun();

        dealNotProcessed = Ui.DealScreen.IsOpen || founderChangePending;
        // No tutorial resume is asked for here, since WelcomeBack has already called OnInit for a
        // returning player.
        if (!dealNotProcessed)
            ResumeWhatWasPending(resumeTutorial: false);
        Game.Audio.UpdateAudioSources();
        Game.Audio.PlayGameMusic();
        if (tutorialCompleted)
            ShowLaunchAds();

        view.Hide();
        LoadingDone = true;
        // The main menu skips its own chest checks while LoadingDone is false, so they are made
        // here once it is set.
        Game.IconBundles.CheckForFreeBundleChest();
        Game.IconBundles.CheckForIconBundleChest();
        Game.Ads.SchedulePreloads();
    }

    private void WelcomeBack()
    {
        Game.Saved.LaunchCounter.Value = ++launchCounter;
        Game.Tutorial.OnInit();
    }

    private void BeginFirstRun()
    {
        Game.Tutorial.SetMainMenuState();
        Game.Saved.CustomizationBufferDate.Value = Game.TestMode ? Game.Now.AddSeconds(30) : Game.Now.AddMinutes(30);
        Ui.FounderSelection.OnEnterAnimation();
        Ui.Language.KeepInFront();
    }

    private void ResumeWhatWasPending(bool resumeTutorial)
    {
        Ui.MainMenu.OnExitAnimation();
        Ui.Fbi.OnStartEnterAnimation();
        if (resumeTutorial)
            Game.Tutorial.OnInit();
        if (tutorialCompleted && !Game.Tutorial.BlackMarketTutorialActive.Value && !Ui.Fbi.FbiActive.Value)
            Ui.PassiveIncome.CheckForStartPassiveIncomeFull();
        Ui.MainMenu.OnEnterAnimation();
    }

    private void ShowLaunchAds()
    {
        Game.Ads.ShowBanner();
        if (!Game.Session.SkipOnLaunchInterstitial)
            Game.Ads.ShowInterstitial();
        // Cleared whether or not it was used, so one request skips one interstitial at most.
        Game.Session.SkipOnLaunchInterstitial = false;
    }
}
