using System.CommandLine;

namespace CartridgeMogul.Workshop;

/// <summary>The saves that tests, pictures and scripts start from. In none is anything about to interrupt.</summary>
public enum Fixture
{
    /// <summary>An empty data folder.</summary>
    NewPlayer,

    /// <summary>Level 1: the founder hired, the first game made, and the first-time tutorial over.</summary>
    TutorialDone,

    /// <summary>Level 15: 14 games, 10 employees and 12 operations, a few minutes of income in hand, and every tutorial seen.</summary>
    MidGame,

    /// <summary>Level 60: everything built, hired and owned.</summary>
    LateGame,
}

/// <summary>One feature's share of the fixtures. Every class that implements this is asked.</summary>
public interface IFixtureShare
{
    /// <summary>Writes into a game that is built but not started. The lists of <c>game.Saved</c> are stored afterwards.</summary>
    void Write(Fixture fixture, GameManager game);
}

/// <summary><c>./dev fixture</c>, and the core's own share.</summary>
public sealed class Fixtures : ITool
{
    public Command Command
    {
        get
        {
            Argument<string> name = new("name");
            Argument<string> folder = new("folder");
            name.AcceptOnlyFromAmong("tutorial-done", "mid-game", "late-game");
            var command = new Command("fixture", "Writes a save into a data folder.") { name, folder };
            command.SetAction(given =>
            {
                var fixture = Enum.Parse<Fixture>(given.GetRequiredValue(name).Replace("-", ""), ignoreCase: true);
                using var player = new Player(new() { DataFolder = given.GetRequiredValue(folder) });
                player.Arrange(game => game.Prefs.DeleteAll());
                player.Arrange(game => Write(fixture, game));
            });
            return command;
        }
    }

    public static void Write(Fixture fixture, GameManager game)
    {
        if (fixture == Fixture.NewPlayer)
            return;
        WriteCore(fixture, game);
        foreach (var share in Discovery.All<IFixtureShare>())
            share.Write(fixture, game);
    }

    private static void WriteCore(Fixture fixture, GameManager game)
    {
        var (level, balance) = fixture switch
        {
            Fixture.TutorialDone => (1, "500"),
            Fixture.MidGame => (15, "8KB"),
            _ => (60, "3MBBBB"),
        };
        var saved = game.Saved;
        saved.Level.Value = saved.ThreeTabCustomizeAnimation.Value = level;
        saved.LevelAfterCustomize.Value = level > 1 ? level : 0;
        saved.LevelCurrency.Value = new LevelTable(game.Data.LevelUpgradeDatas).Threshold(level);
        saved.Currency.Value = CurrencyConverter.ConvertToBig(balance);
        saved.TotalCurrency.Value = saved.Currency.Value + saved.LevelCurrency.Value;
        saved.PerClickCurrency.Value = 1;
        saved.LaunchCounter.Value = 1;
        saved.NewFounderSelectionUpdated.Value = true;
        game.Tutorial.TutorialCompleted.Value = true;
        game.Ui.MainMenu.BlackMarketNotification.Value = level > 1;
    }
}
