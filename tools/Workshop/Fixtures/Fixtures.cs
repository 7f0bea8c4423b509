/*
 * Puts a built game into the state of a chosen stage of play. The core values go in first because
 * shares read them: GamesShare spends against the balance, and LeagueShare compares it and the
 * level with its own limits.
 */
namespace CartridgeMogul.Workshop;

/// <summary>Writes a fixture: the core's own share, then every feature's.</summary>
public static class Fixtures
{
    public static void Write(Fixture fixture, GameManager game)
    {
        // A new player is the untouched save, so not even the shares are asked.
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
        // Level 1 is stored here as 0, while level 15 stays 15.
        saved.LevelAfterCustomize.Value = level > 1 ? level : 0;
        saved.LevelCurrency.Value = new LevelTable(game.Data.LevelUpgradeDatas).Threshold(level);
        saved.Currency.Value = CurrencyConverter.ConvertToBig(balance);
        // Both terms must already be set, since the total is the balance plus the level's
        // threshold.
        saved.TotalCurrency.Value = saved.Currency.Value + saved.LevelCurrency.Value;
        saved.PerClickCurrency.Value = 1;
        saved.LaunchCounter.Value = 1;
        saved.NewFounderSelectionUpdated.Value = true;
        game.Tutorial.TutorialCompleted.Value = true;
        game.Ui.MainMenu.BlackMarketNotification.Value = level > 1;
    }
}
