/*
 * Mounts one yes-or-no question when built and opens it on request; yes passes the quit on to the
 * audio and the host, and no only dismisses the question.
 */
namespace CartridgeMogul.Core;

/// <summary>Asks before Escape closes the game.</summary>
public sealed class QuitPanel : Handler
{
    private readonly Question view = new("quit", "Quit/title", "ui/door", "Quit/question")
    {
        BandColour = Palette.Danger,
    };

    public QuitPanel(GameManager game)
        : base(game)
    {
        game.Mount(view);
        view.Yes.Clicked += OnClickOkayButton;
        view.No.Clicked += OnClickNoButton;
    }

    public void OnEnterAnimation()
    {
        Play(AudioClipType.ButtonSound);
        Game.Ui.MainMenu.OnExitAnimation();
        Game.Ui.Open(view);
    }

    private void OnClickOkayButton()
    {
        // The audio hears of the quit before the host is asked to end the game.
        Game.Audio.ApplicationQuit();
        Game.Host.RequestQuit();
    }

    private void OnClickNoButton() => Game.Ui.Dismiss(view);
}
