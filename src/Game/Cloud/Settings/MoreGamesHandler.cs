/*
 * Fills a panel with one button for each row of the game table and ties each button to that row's
 * link. Closing it leads back to the settings panel.
 */
namespace CartridgeMogul.Cloud;

/// <summary>The list of our other games, each a link to its store page.</summary>
public sealed class MoreGamesHandler : Handler
{
    private readonly MoreGamesView view;

    public MoreGamesHandler(GameManager game)
        : base(game)
    {
        view = game.Mount(new MoreGamesView());
        OnClick(view.Close, OnClickCloseButton);
        foreach (var other in OtherGame.All(game.Content))
            view.AddGame(other).Clicked += () => Game.OpenLink(other.Id);
    }

    public void OnEnterAnimation() => Game.Ui.Open(view);

    public void ResetScroller() => view.List.Offset = 0;

    private void OnClickCloseButton()
    {
        // The scroll offset lives on in the view after closing, so it is cleared here for the next
        // opening to start at the top.
        ResetScroller();
        Game.Ui.Close(view);
        Game.Ui.Settings.OnEnterAnimation();
    }
}
