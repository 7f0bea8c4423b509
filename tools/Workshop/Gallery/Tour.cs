namespace CartridgeMogul.Workshop;

/// <summary>One walk through a chapter: it starts players and is shown each screen.</summary>
public sealed class Tour(string language, Action<string, Player> onScreen) : IDisposable
{
    private const double SettlingSeconds = 0.4;

    private Player? player;

    /// <summary>Leaves the player before, if any, for a new one on the main screen of a fixture.</summary>
    public Player Play(Fixture fixture, Action<GameManager>? arrange = null, PlayerOptions? options = null) =>
        Follow(
            Player.Playing(
                fixture,
                game =>
                {
                    Speak(game);
                    arrange?.Invoke(game);
                },
                options
            )
        );

    /// <summary>Like <see cref="Play"/>, for a running player that the chapter has set up itself.</summary>
    public Player Follow(Player running)
    {
        if (player != running)
            player?.Dispose();
        Speak(running.Game);
        running.Stage.Texts.Language = language;
        return player = running;
    }

    /// <summary>Lets the screen settle, then takes it in under a name such as "store-offers".</summary>
    public void Snap(string name, double settle = SettlingSeconds)
    {
        var current = player ?? throw new InvalidOperationException("Play a fixture first.");
        current.Wait(settle);
        onScreen(name, current);
    }

    public void Dispose() => player?.Dispose();

    private void Speak(GameManager game)
    {
        game.Ui.Language.FirstTimeDeviceLanguageCheck.Value = true;
        game.Ui.Language.CurrentLanguage.Value = language;
        game.Saved.LanguageButtonNumber.Value = GameLanguage
            .Load(game.Content)
            .TakeWhile(row => row.Folder != language)
            .Count();
    }
}
