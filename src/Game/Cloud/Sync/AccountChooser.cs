/*
 * Shows a dialog for an e-mail address and passes the outcome to the callback given at
 * construction. Ask opens it, and a valid address or a cancel closes it through Answer. An address
 * that CloudAccount.Of rejects leaves it open with a complaint, which the next edit clears.
 */
namespace CartridgeMogul.Cloud;

/// <summary>Asks whose backup this studio is.</summary>
internal sealed class AccountChooser : Handler
{
    private readonly AccountChooserView view;
    private readonly Action<CloudAccount?> onAnswer;

    /// <param name="onAnswer">Is given null if the player backs out.</param>
    public AccountChooser(GameManager game, Action<CloudAccount?> onAnswer)
        : base(game)
    {
        view = game.Mount(new AccountChooserView());
        this.onAnswer = onAnswer;
        view.Email.Changed += _ => view.Complains = false;
        view.Email.Submitted += OnClickSignInButton;
        view.SignIn.Clicked += OnClickSignInButton;
        view.Cancel.Clicked += () => Answer(null);
    }

    public void Ask(CloudAccount? suggestion)
    {
        view.Email.Text = suggestion?.Email ?? "";
        // A complaint may remain from an earlier round that was cancelled.
        view.Complains = false;
        view.Show();
        view.Email.Focus();
    }

    private void OnClickSignInButton()
    {
        if (CloudAccount.Of(view.Email.Text) is { } account)
        {
            Answer(account);
            return;
        }
        view.Complains = true;
        view.Email.Focus();
    }

    private void Answer(CloudAccount? account)
    {
        // Hidden before the callback runs, so that a callback which calls Ask again does not have
        // its new dialog closed.
        view.Hide();
        onAnswer(account);
    }
}
