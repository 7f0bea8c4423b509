using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace CartridgeMogul.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cartridge-mogul-save-");

    private string SavePath => Path.Combine(folder.FullName, "game", "save.db");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("('stray', x'00ff')")]
    [InlineData("('stray', NULL)")]
    [InlineData("(NULL, 1), (7, 'seven')")]
    public void ARowOfAKindTheGameNeverWritesIsLeftOutAndTheRestKept(string rows)
    {
        using var player = Playing();
        player.Tap(300, 500);
        var balance = player.Game.Currency.Currency;
        player.Quit();
        Execute($"INSERT INTO prefs VALUES {rows}");

        player.StartAndLoad();
        Assert.Equal(balance, player.Game.Currency.Currency);
        Assert.False(player.Sees("save-trouble"));
        Assert.Empty(folder.GetFiles("*.damaged-*", SearchOption.AllDirectories));
        Assert.Contains(
            player.Log.Entries,
            entry => entry is { Level: LogLevel.Warning, Message: var message } && message.Contains("never writes")
        );
    }

    [Fact]
    public void ALogDeletedWhileTheGamePlaysIsReplacedByAWholeSaveAtTheNextCommit()
    {
        using var player = Playing();
        player.Tap(300, 500);
        player.Wait(6);
        File.Delete(SavePath + "-wal");
        player.Tap(300, 500);
        player.Wait(6);
        Assert.True(player.Session.Services.Store.WaitForWrites());

        Assert.Equal($"{player.Game.Currency.Currency}", WhatAKillWouldLeave()["gamescore"].Text);
        Assert.Contains(
            player.Log.Entries,
            entry => entry.Level == LogLevel.Warning && entry.Message.Contains("afresh")
        );
    }

    [Theory]
    [InlineData(2000, true)]
    [InlineData(2001, false)]
    [InlineData(1_000_000, false)]
    public void AnAmountLongerThanAnyEconomyReachesIsDamageAndTheStartStaysQuick(int digits, bool kept)
    {
        var amount = "8" + new string('9', digits - 1);
        using var player = Arranged(game =>
        {
            game.Prefs.Set("gamescore", PrefValue.Of(amount));
            game.Prefs.Set("totalhrs", PrefValue.Of(amount));
        });
        var starting = Stopwatch.StartNew();
        player.StartAndLoad();
        player.Wait(3);
        Assert.InRange(starting.Elapsed.TotalSeconds, 0, 20);

        var refused = player.Log.Entries.Where(entry =>
            entry.Level == LogLevel.Warning && entry.Message.Contains("unreadable")
        );
        Assert.Equal(kept ? 0 : 2, refused.Count());
        Assert.Equal(kept, player.Game.Currency.Currency > BigInteger.Pow(10, digits - 1));
        Assert.Equal(kept, player.Game.Saved.PassiveIncomeHourData.Value > 60);
        Assert.InRange(player.Game.Currency.Currency.GetBitLength(), 0, 6644);
    }

    private Player Playing()
    {
        var player = Arranged();
        player.StartAndLoad();
        return player;
    }

    /// <summary>A mid-game save in a real data folder, earning nothing by itself.</summary>
    private Player Arranged(Action<GameManager>? arrange = null)
    {
        var player = new Player(new() { DataFolder = Path.GetDirectoryName(SavePath) });
        player.Arrange(game =>
        {
            Fixtures.Write(Fixture.MidGame, game);
            game.Saved.PerSecondCurrency.Value = 0;
            game.NoAdPurchased.Value = true;
            arrange?.Invoke(game);
        });
        return player;
    }

    private void Execute(string sql)
    {
        using var database = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        command.ExecuteNonQuery();
    }

    /// <summary>The save as a crash would leave it now: only what is on disk under the save's names counts.</summary>
    private IReadOnlyDictionary<string, PrefValue> WhatAKillWouldLeave()
    {
        var copy = Directory.CreateDirectory(Path.Combine(folder.FullName, "after-kill")).FullName;
        foreach (
            var file in new[] { "save.db", "save.db-wal" }.Select(name =>
                Path.Combine(Path.GetDirectoryName(SavePath)!, name)
            )
        )
        {
            if (File.Exists(file))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }
        using var store = new SqliteSaveStore(copy, new MemoryLog());
        return store.Load();
    }
}
