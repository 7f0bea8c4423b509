/*
 * Holds the league's persistent values in the preferences, and owns the two bot handlers that
 * LeaderboardHandler passes to a bot's record when it asks for that bot's look.
 */
namespace CartridgeMogul.League;

/// <summary>Runs the weekly league.</summary>
public sealed class LeaderboardDataHandler(GameManager game) : Handler(game)
{
    /// <summary>
    /// The string, not the property name, is the key handed to the preferences, so changing it
    /// would lose touch with the value already saved.
    /// </summary>
    public Stored<bool> HasLeaderboardData { get; } = game.Prefs.Bool("HasLeaderboardData");
    public Stored<int> LeaderboardSessionCount { get; } = game.Prefs.Int("LeaderboardSessionCount");
    public Stored<int> NotificationTry1Minutes { get; } = game.Prefs.Int("NotificationTry1Minutes", 360);
    public Stored<int> NotificationTry2Minutes { get; } = game.Prefs.Int("NotificationTry2Minutes", 240);
    /// <summary>
    /// The key differs from the property's name here, and must stay as it is to find the saved
    /// date.
    /// </summary>
    public Stored<DateTime> LeaderboardEndDay { get; } = game.Prefs.Date("LeaderboardDataEndDay");

    public BotNameHandler BotNameHandler { get; } = new(game.Content, game.Random);
    public BotAvatarFrameHandler BotAvatarFrameHandler { get; } = new(game.Content, game.Prefs, game.Random);

    public bool HasGlobalLeaderboardData => false; // TODO
    public bool CanShowGlobalLeaderboard => false; // TODO
    public bool GlobalLeaderboardPause => false; // TODO

    public void OnInitialise() { } // TODO

    public void LoadJsonData() { } // TODO

    /// <summary>Called when the game loses focus or quits.</summary>
    public void NoteDeparture() { } // TODO
}
