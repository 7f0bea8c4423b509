namespace CartridgeMogul.Workshop;

/// <summary>What one kill cost.</summary>
/// <param name="SecondsLost">From the last write to the kill.</param>
/// <param name="TicksLost">Seconds of income that the save is short of, by the clock on the wall. A slow start counts too.</param>
public sealed record KillResult(bool Opened, bool Whole, int Purchases, double SecondsLost, int TicksLost);

/// <summary>
/// One save, on which the real game shops and is killed again and again. A scripted twin buys as many levels as the
/// save has, and their books must agree to the coin.
/// </summary>
public sealed class KillTrial : IDisposable
{
    private const string Buy = "operations/buy-0";
    private static readonly TimeSpan Loading = TimeSpan.FromSeconds(4.5);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cartridge-mogul-");
    private readonly Player twin = Player.Playing(Fixture.MidGame, Quieten);
    private readonly List<Vector2> wayToTheButton = [];
    private BigInteger earned;

    public KillTrial()
    {
        using var writer = new Player(new() { DataFolder = folder.FullName, Now = DateTime.UtcNow });
        writer.Arrange(game => Fixtures.Write(Fixture.MidGame, game));
        writer.Arrange(Quieten);
        writer.Arrange(game => earned = game.Saved.TotalCurrency.Value);
        foreach (var button in new[] { "main/manage", "manage/operations", Buy })
        {
            wayToTheButton.Add(twin.Require(button).Bounds.Centre);
            if (button != Buy)
                twin.Click(button);
            twin.Wait(1);
        }
    }

    /// <summary>Half of the kills fall among the purchases, the others up to seven quiet seconds after them.</summary>
    public KillResult PlayAndKill(RandomSource random)
    {
        var game = new RealGame(folder.FullName);
        using (game)
        {
            game.WaitUntilRunning();
            Thread.Sleep(Loading);
            foreach (var point in wayToTheButton)
            {
                game.Click(point);
                Thread.Sleep(500);
            }
            for (var clicks = random.Range(3, 15); clicks > 0; clicks--)
            {
                Thread.Sleep(random.Range(0, 80));
                game.Click(wayToTheButton[^1]);
            }
            Thread.Sleep(random.Range(0, random.CoinToss() ? 40 : 7000));
        }
        return Audit(game);
    }

    public void Dispose()
    {
        twin.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>No ad, level-up or visitor gets in the way, a stray tap pays nothing, and the money never runs out.</summary>
    private static void Quieten(GameManager game)
    {
        game.NoAdPurchased.Value = true;
        game.Saved.Currency.Value = BigInteger.Pow(10, 40);
        game.Saved.PerClickCurrency.Value = 0;
        game.Saved.PerSecondCurrency.Value = 1;
        LeagueShare.SilenceLiveEvents(game);
    }

    /// <summary>Reads a copy, so that the next start finds the folder just as the kill left it.</summary>
    private KillResult Audit(RealGame game)
    {
        var written = File.GetLastWriteTimeUtc(Path.Combine(folder.FullName, "save.db-wal"));
        var copy = folder.CreateSubdirectory("copy");
        foreach (var file in folder.GetFiles("save.db*"))
            file.CopyTo(Path.Combine(copy.FullName, file.Name));
        var log = new MemoryLog();
        SavedPlayerData saved;
        using (var store = new SqliteSaveStore(copy.FullName, log))
            saved = new(new(store.Load(), log));
        copy.Delete(recursive: true);
        saved.LoadData();
        if (log.Entries.Count > 0 || saved.SavedOperationDatas.Count == 0)
            return new(Opened: false, Whole: false, 0, 0, 0);

        var books = Books.Of(saved);
        var purchases = 0;
        for (; Books.Of(twin.Game.Saved).Level < books.Level; purchases++)
            twin.Click(Buy);
        var ticksSaved = (int)(saved.TotalCurrency.Value - earned);
        earned = saved.TotalCurrency.Value;
        return new(
            Opened: true,
            books == Books.Of(twin.Game.Saved),
            purchases,
            Math.Round((game.KilledAt - written).TotalSeconds, 2),
            1 + (int)game.TimePlayed.TotalSeconds - ticksSaved
        );
    }
}
