namespace CartridgeMogul.Monetisation;

/// <summary>The built-in till. It asks, says that nothing is charged, and takes the player's word.</summary>
public sealed class Till : Handler, ITill
{
    private readonly TillView view;
    private Action<bool>? waiting;

    public Till(GameManager game)
        : base(game)
    {
        view = game.Mount(new TillView());
        OnClick(view.Confirm, () => Answer(true));
        OnClick(view.Cancel, () => Answer(false));
    }

    /// <summary>It serves one customer at a time.</summary>
    public bool IsReady => waiting is null;

    public void Ask(string name, string picture, Action<bool> answer)
    {
        view.Offer.Text = name;
        view.Picture.Picture = picture;
        waiting = answer;
        view.Show();
    }

    private void Answer(bool bought)
    {
        view.Hide();
        var answer = waiting;
        waiting = null;
        answer?.Invoke(bought);
    }
}
