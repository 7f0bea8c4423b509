namespace CartridgeMogul.Workshop;

/// <summary>What must hold after every action. What is open is read off the screen, never from the game's own count.</summary>
public sealed class Watchdog(Player player)
{
    /// <summary>These decorate the screen and take nothing away from the player.</summary>
    private static readonly ImmutableHashSet<string> Decoration = ["main", "banner", "bubble", "rainbow"];

    /// <summary>These open over another panel, and are counted with it.</summary>
    private static readonly ImmutableHashSet<string> PopUps =
    [
        "account",
        "cloud-wait",
        "delete-failed",
        "save-confirm",
        "sign-in-failed",
        "company-name",
        "delete-backup",
        "development",
        "employee-name",
        "game-updated",
        "icon-editor",
        "icon-expired",
        "icon-preview",
        "icon-tutorial",
        "layout-confirm",
        "layout-reset",
        "league-info",
        "league-name",
        "league-result",
        "market-confirm",
        "market-reward",
        "market-wheel",
        "pack-owned",
        "prestige-caution",
        "prestige-confirm",
        "prestige-warning",
        "profile-flags",
        "statistics",
        "store-level",
        "thanks",
        "wild-cards",
        "wizard",
    ];

    /// <summary>What the game rightly logs when the network is cut.</summary>
    private static readonly ImmutableArray<string> Excuses =
    [
        "RemoteConfigHandler ERROR",
        "loca failded",
        "cannot be reached",
        "Sign in failed",
        "The backup was not",
        "could not be loaded",
    ];

    /// <summary>The panels that keep the player from the main screen, from back to front.</summary>
    public static IEnumerable<Panel> InTheWay(Player player) =>
        player.Widgets.OfType<Panel>().Where(panel => !Decoration.Contains(panel.Name) && panel.Layer != Layer.Effects);

    public void Check()
    {
        if ((MoneyFault() ?? PanelFault() ?? LoggedFault()) is { } fault)
            throw new PlaytestException(fault);
    }

    private string? MoneyFault()
    {
        var money = player.Game.Currency;
        return money.Currency < 0 || money.TotalMoneyPerClick < 0 || money.TotalMoneyPerSecond < 0
            ? $"The balance is {money.Currency}, with {money.TotalMoneyPerClick} a tap and {money.TotalMoneyPerSecond} a second."
            : null;
    }

    private string? PanelFault()
    {
        // While the scene restarts there is none to look at.
        if (player.Stage != player.Game.Stage)
            return null;

        // Overlays interrupt whatever is there, and leave the count to it.
        var shown = InTheWay(player).Where(panel => panel.Layer < Layer.Overlays).Select(panel => panel.Name).ToList();
        var guided = shown.Remove("tutorial");
        var open = shown.Count(name => !PopUps.Contains(name));
        var counted = player.Game.Ui.ActivePanelCount;

        // A feature's guide stands in for a panel until it has opened one. The first one must let taps through.
        if (guided && open == 0 && player.Game.Tutorial.TutorialCompleted.Value)
            open = 1;
        return open != counted
                ? $"{counted} panels are counted as open, but the screen has [{string.Join(' ', shown)}]."
            : open == 0 && shown.Count > 0
                ? $"[{string.Join(' ', shown)}] is left without the panel that it belongs to."
            : null;
    }

    private string? LoggedFault()
    {
        var entries = player.Log.Entries;
        var (_, message) = entries.Find(entry =>
            entry.Level >= LogLevel.Warning && !Excuses.Any(entry.Message.Contains)
        );
        entries.Clear();
        return message is null ? null : $"The game logged: {message}";
    }
}
