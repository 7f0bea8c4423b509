/*
 * Runs the reveal of an employee as a chain of callbacks: OnEnterAnimation clears the screen and
 * starts the flight, Arrive sets off the confetti and a pause, and the end of the pause unlocks
 * the exit button. OnExitAnimation then brings the surroundings back and records the reveal for
 * the employee whose index was kept on entry. The main menu's unlock flag stays up from the first
 * step to the last.
 */
namespace CartridgeMogul.Core;

/// <summary>The full-screen welcome of a new employee. It can be closed two seconds after it opens.</summary>
public sealed class UnlockAnimationHandler : Handler
{
    /// <summary>
    /// Added to the one-second flight of FlyIn, this makes the two seconds before the panel can be
    /// closed.
    /// </summary>
    private const float SecondsOnShow = 1;
    private const float RainbowSeconds = 2;

    private readonly RevealView view;
    private readonly RainbowView rainbow;
    private readonly Routine pause;

    private int characterIndex;

    public UnlockAnimationHandler(GameManager game)
        : base(game)
    {
        view = game.Mount(new RevealView());
        rainbow = game.Mount(new RainbowView()).With(new DeactiveElement(game.Life, RainbowSeconds));
        pause = new(view);
        view.Exit.Clicked += OnExitAnimation;
    }

    private MainMenuHandler MainMenu => Game.Ui.MainMenu;

    public void OnEnterAnimation(int employeeIndex, string picture)
    {
        characterIndex = employeeIndex;
        MainMenu.GlobalUnlockInProcess = true;
        Game.Ui.Open(view);
        Game.Tutorial.DisableAll();
        Game.Ads.ToggleBannerAds(false);
        Game.Floors.DeactiveChatBubble();
        Game.Ui.ThreeTab.OnClickCloseButton();
        MainMenu.ToggleTopMenu(false);
        MainMenu.ToggleBottomMenu(false);

        view.Figure.Picture = picture;
        // Both stay off until the pause after Arrive has ended, so an early tap cannot cut the
        // reveal short.
        view.Exit.Interactable = view.Hint.Active = false;
        rainbow.Hide();
        Game.Audio.PlayDelayedSfx(AudioClipType.UnlockEmployee, 0.25f);
        view.FlyIn().OnComplete(Arrive);
    }

    /// <summary>A burst of confetti with a pop. It ends by itself.</summary>
    public void ToggleRainbowParticle(bool shown)
    {
        Play(AudioClipType.Pop);
        // Hiding first lets Show start a fresh burst even while an earlier one is still up.
        rainbow.Hide();
        if (shown)
            rainbow.Show();
    }

    private void Arrive()
    {
        rainbow.Show();
        pause.After(SecondsOnShow, () => view.Exit.Interactable = view.Hint.Active = true);
    }

    private void OnExitAnimation()
    {
        Game.Ads.ToggleBannerAds(true);
        MainMenu.ToggleTopMenu(true);
        // During the tutorial the bottom menu stays hidden.
        MainMenu.ToggleBottomMenu(Game.Tutorial.TutorialCompleted.Value);
        rainbow.Hide();
        Game.Ui.Close(view);
        Game.Floors.UpdateCharacterWithPoof();
        Game.Floors.ActivateChatBubble();
        // Marked only on closing, so a game that ends in mid-reveal leaves the employee unmarked.
        Game.Saved.SavedCharacterDatas[characterIndex].Animation = 1;
        Game.Saved.SaveCharacterData();
        // Lowered before the menu enters and the tutorial moves on, so both find the reveal over.
        MainMenu.GlobalUnlockInProcess = false;
        MainMenu.OnEnterAnimation();
        Game.Tutorial.ShowNextTutorialFunction();
    }
}
