/*
 * Forces the live events on screen one after another by writing their saved state and calling
 * their panels, without waiting for chance or balance to bring them. Events, raid, market and
 * offers each have their own player. Within a visit the same player is kept, so the events are
 * claimed one by one and the market's later pictures build on the deal taken first.
 */
namespace CartridgeMogul.Workshop;

/// <summary>Every choice event, raid card, market screen and video offer.</summary>
public sealed class LiveEventsChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        VisitEvents(tour);
        VisitRaid(tour);
        VisitMarket(tour);
        VisitOffers(tour);
    }

    private static void VisitEvents(Tour tour)
    {
        // Without income per second, the balance does not climb between events.
        var player = tour.Play(Fixture.TutorialDone, game => game.Saved.PerSecondCurrency.Value = 0);
        var events = player.Game.Ui.Events;
        for (var row = 0; row < events.Trigger.Ranges.Length; row++)
        {
            events.EventPanelActive.Value = true;
            // The row has to be set before the check below, which puts up the event that it names.
            events.EventSaveDataIndex.Value = row;
            events.CheckForAvailabilityCheats();
            // The bell is pictured once, for the first row.
            if (row == 0)
                tour.Snap("event-bell");
            player.WaitFor("event/option-2");
            tour.Snap($"event-{row:00}");
            player.Click("event/option-2");
            if (row is 7 or 18)
                tour.Snap($"event-{row:00}-result");
            // Claiming ends this event, so the next row starts with nothing open.
            player.Click("event/claim");
        }
    }

    private static void VisitRaid(Tour tour)
    {
        var player = tour.Play(Fixture.MidGame, game => game.Saved.WildCard.Value = 3);
        var raid = player.Game.Ui.Fbi;
        raid.OnEnterAnimation();
        tour.Snap("raid-alarm");
        tour.Snap("raid-arrival", settle: 1.2);
        player.Click("raid/arrived");
        tour.Snap("raid-table");
        foreach (var card in RaidCard.Deck)
        {
            // Number and ad flag are set before the panel is entered again, so each entry shows
            // the chosen card. The flag is true for card 4 alone.
            raid.FbiActiveIndex.Value = card.Number;
            raid.FbiWatchedAd.Value = card.Number == 4;
            raid.OnEnterAnimation();
            tour.Snap($"raid-card-{card.Number}");
        }
        player.Click("raid/store");
        tour.Snap("raid-store");
        player.Click("wild-cards/close");
        player.Click("raid/wild-cards");
        tour.Snap("raid-end");
    }

    private static void VisitMarket(Tour tour)
    {
        var player = tour.Play(Fixture.MidGame);
        player.Click("main/market");
        tour.Snap("market");
        player.Click("market/deal-0");
        tour.Snap("market-confirm");
        player.Click("market-confirm/yes");
        tour.Snap("market-wheel", settle: 3);
        tour.Snap("market-outcome", settle: 1);
        // The deal just taken is kept across the restart, so the market now opens in its
        // cooling-off state.
        player.Restart();
        tour.Follow(player).Game.Ui.BlackMarket.OnEnterAnimation();
        tour.Snap("market-cooling-off");

        // Emptying the balance changes the same market from cooling off to too poor.
        player.Game.Currency.UpdateCurrencyToZero();
        player.Game.Ui.BlackMarket.OnEnterAnimation();
        tour.Snap("market-too-poor");
    }

    private static void VisitOffers(Tour tour)
    {
        var offers = tour.Play(Fixture.MidGame).Game.Ui.WatchAd;
        // The pairs are tier and number; setting both picks the offer that would otherwise be
        // drawn at random.
        foreach (var (tier, number) in new[] { (1, 1), (1, 2), (1, 3), (1, 4), (2, 1), (3, 2) })
        {
            offers.Tiers.CurrentTier.Value = tier;
            offers.Tiers.CurrentTierRandomValue.Value = number;
            // True for tier 3 only, so (3, 2) is the one offer shown with it.
            offers.Tiers.WatchAdHandlerSuccessful.Value = tier == 3;
            offers.OnEnterAnimation();
            tour.Snap($"video-offer-{tier}-{number}");
        }
    }
}
