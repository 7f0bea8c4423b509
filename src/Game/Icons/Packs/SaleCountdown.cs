/*
 * Drives the sale's timer and its trial's from network time. Follow takes the pack's end dates and
 * redraws at once; Update then redraws when the time changes, unless paused, and calls saleEnded
 * once the sale is over. ShowRent ends the trial by refreshing the games list and checking the
 * expiry panel.
 */
namespace CartridgeMogul.Icons;

/// <summary>Counts the sale down on the main screen, and its trial in the games list.</summary>
internal sealed class SaleCountdown(GameManager game, Action saleEnded) : Behaviour, IUpdatable
{
    private DateTime? saleEnd;
    private DateTime rentEnd;
    private DateTime shownAt;

    public bool RentRuns { get; private set; }
    public bool Paused { get; set; }

    /// <summary>With no pack, it stops.</summary>
    public void Follow(GameIconLocalData? pack)
    {
        saleEnd = pack?.BundleEndDateTime.Value;
        rentEnd = pack?.RentDateTime.Value ?? default;
        shownAt = default;
        // A running trial stays marked even if it has lapsed meanwhile, so ShowRent still gets to
        // close it.
        RentRuns = pack is not null && (RentRuns || rentEnd > game.InternetDateTime);
        game.Ui.MainMenu.ToggleBundleIconButton(pack is not null);
        Update(0);
    }

    public void Update(float seconds)
    {
        var now = game.InternetDateTime;
        if (Paused || saleEnd is not { } end || now == shownAt)
            return;
        shownAt = now;
        var left = end - now;
        if (left < TimeSpan.Zero)
        {
            // Cleared first, so the sale ends once even if the callback does not lead back to
            // Follow.
            saleEnd = null;
            saleEnded();
            return;
        }
        game.Ui.MainMenu.UpdateBundleIconTimer(TimerText.WithHours(left));
        if (RentRuns)
            ShowRent(rentEnd - now);
    }

    private void ShowRent(TimeSpan left)
    {
        var gameTab = game.Ui.ThreeTab.GameTab;
        if (left >= TimeSpan.Zero)
        {
            gameTab.UpdateIconBundleRentTimer($"{left.Minutes:D2}:{left.Seconds:D2}");
            return;
        }
        // IconBundleShowExpirePanel stays false while this is true, so it is cleared before the
        // panel is checked.
        RentRuns = false;
        gameTab.UpdateItemsForBundle();
        gameTab.CheckForIconBundleExpirePanel();
    }
}
