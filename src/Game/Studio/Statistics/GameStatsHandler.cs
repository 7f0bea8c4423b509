/*
 * Connects the statistics sheet to the stored data of one game at a time. Open sets the index that
 * the other methods read, fills icon, figures and reviews from it, and only then shows the sheet
 * on its first page. A thumb on a review card goes to Game.Reviews with the card's slot, after
 * which the reviews are read again.
 */
namespace CartridgeMogul.Studio;

/// <summary>Shows one game's statistics and reviews. Its downloads are counted at the moment this opens.</summary>
public sealed class GameStatsHandler : Handler
{
    private readonly GameTabHandler tab;
    private readonly GameStatsView view;

    public GameStatsHandler(GameManager game, GameTabHandler tab)
        : base(game)
    {
        this.tab = tab;
        view = game.Mount(new GameStatsView());
        OnClick(view.Close, OnClickCloseButton);
        view.Tabs.Clicked += OnClickTabButton;
        // Slot and card are new variables on each pass, so each lambda keeps its own. The slot is
        // also the review's place in the list, since ShowReviews puts review n on card n.
        foreach (var (slot, card) in view.Reviews.Index())
        {
            OnClick(card.Like, () => OnClickThumb(slot, liked: true));
            OnClick(card.Dislike, () => OnClickThumb(slot, liked: false));
        }
    }

    public int GameIndex { get; private set; }

    public bool IsOpen => view.Active;

    public void Open(int index)
    {
        // Has to be set first, because the updates below look the game up by it.
        GameIndex = index;
        UpdateIcon();
        UpdateStatsData();
        UpdateReviewData();
        view.ShowPage(0);
        view.Show();
        Game.Tutorial.CheckForGameStatsTutorial();
    }

    public void UpdateIcon() => view.Icon.Image.Picture = tab.IconOf(GameIndex) ?? GameTabHandler.DefaultGameIcon;

    public void UpdateReviewData() => view.ShowReviews(Game.Data.GameTabReviewDatas[GameIndex].Reviews);

    public void ToggleCloseButton(bool shown) => view.Close.Active = shown;

    private void UpdateStatsData()
    {
        var game = Game.Data.GameTabDatas[GameIndex];
        view.GameName.Text = game.EditableName.Value;
        view.CompanyName.Text = Game.Saved.CompanyName.Value;
        foreach (var kind in ChoiceKind.All)
            view.ShowChoice(kind, kind.ChosenFor(game, Game.Data));

        // One counter supplies all three figures, so they belong to the same count.
        var counter = Game.Downloads.GetDownloadCount(GameIndex);
        view.Downloads.Text = CurrencyConverter.MegaShortForm(counter.Total);
        view.Uninstalls.Text = CurrencyConverter.MegaShortForm(counter.Uninstalls);
        view.ActiveUsers.Text = CurrencyConverter.MegaShortForm(counter.ActiveUsers);
    }

    private void OnClickTabButton(int page)
    {
        Play(AudioClipType.ButtonSound);
        view.ShowPage(page);
    }

    private void OnClickThumb(int slot, bool liked)
    {
        Game.Reviews.Answer(GameIndex, slot, liked);
        // The cards hold no link to the stored list, so they must be filled again to show what the
        // answer changed.
        UpdateReviewData();
    }

    private void OnClickCloseButton()
    {
        view.Hide();
        tab.CheckForIconBundleExpirePanel();
    }
}
