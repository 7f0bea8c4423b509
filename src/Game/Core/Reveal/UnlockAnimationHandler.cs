namespace CartridgeMogul.Core;

/// <summary>The full-screen welcome of a new employee. It can be closed two seconds after it opens.</summary>
public sealed class UnlockAnimationHandler : Handler
{
    private const float SecondsOnShow = 1;
    private const float RainbowSeconds = 2;

    private readonly RevealView view;
    private readonly RainbowView rainbow;
    private readonly Routine pause;
    private readonly Routine rainbowEnd;
    private int characterIndex;

    public UnlockAnimationHandler(GameManager game)
        : base(game)
    {
        (view, rainbow) = (game.Mount(new RevealView()), game.Mount(new RainbowView()));
        (pause, rainbowEnd) = (new(view), new(rainbow));
        view.Exit.Clicked += OnExitAnimation;
    }

    private MainMenuHandler MainMenu => Game.Ui.MainMenu;

    public void OnEnterAnimation(int employeeIndex, string picture)
    {
        (characterIndex, MainMenu.GlobalUnlockInProcess) = (employeeIndex, true);
        Game.Ui.Open(view);
        Game.Tutorial.DisableAll();
        Game.Ads.ToggleBannerAds(false);
        Game.Floors.DeactiveChatBubble();
        Game.Ui.ThreeTab.OnClickCloseButton();
        MainMenu.ToggleTopMenu(false);
        MainMenu.ToggleBottomMenu(false);

        (view.Figure.Picture, view.Exit.Interactable, view.Hint.Active) = (picture, false, false);
        Game.Audio.PlayDelayedSfx(AudioClipType.UnlockEmployee, 0.25f);
        view.FlyIn().OnComplete(Arrive);
    }

    /// <summary>A burst of confetti with a pop. It ends by itself.</summary>
    public void ToggleRainbowParticle(bool shown)
    {
        Play(AudioClipType.Pop);
        rainbow.Hide();
        if (shown)
            ThrowConfetti();
    }

    private void Arrive()
    {
        ThrowConfetti();
        pause.After(SecondsOnShow, () => view.Exit.Interactable = view.Hint.Active = true);
    }

    private void ThrowConfetti()
    {
        rainbow.Show();
        rainbowEnd.After(RainbowSeconds, rainbow.Hide);
    }

    private void OnExitAnimation()
    {
        Game.Ads.ToggleBannerAds(true);
        MainMenu.ToggleTopMenu(true);
        MainMenu.ToggleBottomMenu(Game.Tutorial.TutorialCompleted.Value);
        rainbow.Hide();
        Game.Ui.Close(view);
        Game.Floors.UpdateCharacterWithPoof();
        Game.Floors.ActivateChatBubble();
        Game.Saved.SavedCharacterDatas[characterIndex].Animation = 1;
        Game.Saved.SaveCharacterData();
        MainMenu.GlobalUnlockInProcess = false;
        MainMenu.OnEnterAnimation();
        Game.Tutorial.ShowNextTutorialFunction();
    }
}
