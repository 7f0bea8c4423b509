/*
 * Sells packs of wild cards and tells its owner when one was bought. The constructor mounts the
 * view and ties each buy button to its pack; a click starts a purchase, and only success leads on
 * to Grant, which books the cards.
 */
namespace CartridgeMogul.League;

/// <summary>So many wild cards, bought together.</summary>
public sealed record WildCardPack(int Count, string Picture);

/// <summary>Sells wild cards to a player who is staring at a fine.</summary>
public sealed class WildCardStore : Handler
{
    private static readonly ImmutableArray<WildCardPack> Packs =
    [
        new(5, "raid/wild-cards-5"),
        new(20, "raid/wild-cards-20"),
    ];

    private readonly WildCardStoreView view;
    private readonly Action onBought;

    public WildCardStore(GameManager game, Action onBought)
        : base(game)
    {
        view = game.Mount(new WildCardStoreView(Packs));
        this.onBought = onBought;
        // Pairs by position: the view makes its buttons from the same list, in the same order.
        foreach (var (pack, button) in Packs.Zip(view.Buy))
            button.Clicked += () => OnClickPackButton(pack);
        OnClick(view.Close, view.Hide);
    }

    /// <summary>"You own 3 wild cards".</summary>
    public string Owned => Game.Stage.Texts.Format("FBI/youOwn", Game.Saved.WildCard.Value);

    public void Open()
    {
        // Read again at each opening, since the count may have changed in the meantime.
        view.Owned.Text = Owned;
        view.Show();
    }

    private void OnClickPackButton(WildCardPack pack)
    {
        var name = Game.Stage.Texts.Format("FBI/pack", pack.Count);
        Game.Purchases.Buy(
            name,
            pack.Picture,
            didSucceed =>
            {
                if (didSucceed)
                    Grant(pack, name);
            }
        );
    }

    private void Grant(WildCardPack pack, string name)
    {
        // Raised before the label is written, because Owned reads the saved count: 3 cards and a
        // pack of 5 must show 8.
        Game.Saved.WildCard.Value += pack.Count;
        Game.Purchases.RemoveAdsForAWeek();
        view.Owned.Text = Owned;
        onBought();
        Game.Purchases.ShowReceipt(pack.Picture, Game.Stage.Texts.Format("Store/bought", name), onClosed: () => { });
    }
}
