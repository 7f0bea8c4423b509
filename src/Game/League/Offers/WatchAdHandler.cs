namespace CartridgeMogul.League;

/// <summary>The watch-a-video panel.</summary>
public sealed class WatchAdHandler(GameManager game) : Handler(game)
{
    public OfferTiers Tiers { get; } =
        new(game.Content.Table("video-offers", LeagueJson.Default.VideoOffer), game.Prefs, game.Random);

    public void OnInitialise() { } // TODO

    public void OnEnterAnimation() { } // TODO

    public void OnAdSuccessful() { } // TODO
}
