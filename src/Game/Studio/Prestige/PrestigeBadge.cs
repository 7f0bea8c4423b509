namespace CartridgeMogul.Studio;

/// <summary>The prestige button's two calls for attention: a hint to look inside, and a badge once for each tier that comes within reach.</summary>
public sealed class PrestigeBadge(GameManager game) : Handler(game)
{
    private int? lastAnnounced;
    private bool badgeShown;
    private bool hintShown;

    public void Follow(PrestigeOffer? offer)
    {
        if (hintShown)
            return;
        if (offer is not { Reached: true, Index: var tier })
        {
            lastAnnounced = null;
            badgeShown = false;
        }
        else if (tier != lastAnnounced)
        {
            lastAnnounced = tier;
            badgeShown = true;
        }
        Refresh();
    }

    public void ShowHint()
    {
        hintShown |= !badgeShown;
        Refresh();
    }

    public void Hide()
    {
        badgeShown = hintShown = false;
        Refresh();
    }

    private void Refresh()
    {
        Game.Ui.MainMenu.TogglePrestigeBadge(badgeShown);
        Game.Ui.MainMenu.TogglePrestigeHint(hintShown);
    }
}
