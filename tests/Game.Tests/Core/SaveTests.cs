/*
 * Damages a real save on disk in many ways and checks what the next launch restores, tells the
 * player and logs. Each test gets its own temporary folder, in which Arranged prepares a mid-game
 * save that earns nothing, and Playing also launches it. Most tests note the balance, quit, change
 * the file through Execute, CutShort or a plain delete, then start the same player again and
 * compare. Quitting first matters, since the game holds its values in memory and writes them out
 * itself. A further restart often shows that the trouble was repaired and not merely hidden.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace CartridgeMogul.Tests;

public sealed class SaveTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("cartridge-mogul-save-");

    private string SavePath => Path.Combine(folder.FullName, "game", "save.db");

    /// <summary>
    /// The tests dispose their player on leaving, before xUnit calls this, so the save is closed by
    /// the time its folder is deleted.
    /// </summary>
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
        var told = player.Log.Entries.Count(entry =>
            entry is { Level: LogLevel.Warning, Message: var message } && message.Contains("never writes")
        );
        // One warning covers the whole load, even in the case that inserts two rows.
        Assert.Equal(1, told);

        // Told of once, they are gone.
        player.Restart();
        Assert.Equal(told, player.Log.Entries.Count(entry => entry.Message.Contains("never writes")));
        Assert.Equal(balance, player.Game.Currency.Currency);
    }

    [Fact]
    public void ALogDeletedWhileTheGamePlaysIsReplacedByAWholeSaveAtTheNextCommit()
    {
        using var player = Playing();
        player.Tap(300, 500);
        // Six seconds are enough for the tap to be committed, so the log deleted next holds real
        // changes.
        player.Wait(6);
        File.Delete(SavePath + "-wal");
        player.Tap(300, 500);
        player.Wait(6);
        // Commits are written in the background. Without this wait the copy below might be taken
        // before the last one reached the disk.
        Assert.True(player.Session.Services.Store.WaitForWrites());

        // The player is still running, so nothing that quitting would write can help here.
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
        // The leading 8 brings the count to exactly the digits asked for, and puts the amount
        // above ten to the power of digits less one, which is checked below.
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
        // Two values were written, so beyond 2000 digits both are refused, with a warning each.
        Assert.Equal(kept ? 0 : 2, refused.Count());
        Assert.Equal(kept, player.Game.Currency.Currency > BigInteger.Pow(10, digits - 1));
        Assert.Equal(kept, player.Game.Saved.PassiveIncomeHourData.Value > 60);
        // Ten to the power of 2000 takes 6644 bits, so any amount of up to 2000 digits fits and a
        // longer one that slipped through would show.
        Assert.InRange(player.Game.Currency.Currency.GetBitLength(), 0, 6644);
    }

    [Theory]
    [InlineData("cut short after the game quit", "damaged, so we went back")]
    [InlineData("cut short while it plays", null)]
    public void DamageToTheSaveCostsAMinuteOfPlayAtMost(string damage, string? told)
    {
        using var player = Arranged(game => game.Saved.PerSecondCurrency.Value = 1000);
        player.StartAndLoad();
        // Long frames get through ten minutes of play in 2400 steps.
        player.FrameSeconds = 0.25f;
        player.Wait(300);
        // Cut at this point, the save has five more minutes of play in which the game can notice
        // and write it anew, so the next launch has nothing to tell.
        if (damage.Contains("while it plays"))
            CutShort();
        player.Wait(240);
        var aMinuteBefore = player.Game.Currency.Currency;
        player.Wait(60);
        var atQuit = player.Game.Currency.Currency;
        player.Quit();
        if (damage.Contains("after the game quit"))
            CutShort();

        player.StartAndLoad();
        // It earns on behind the loading screen.
        Assert.InRange(player.Game.Currency.Currency, aMinuteBefore, atQuit + 10 * 1000);
        Assert.Equal(told is not null, player.Sees("save-trouble"));
        if (told is not null)
            Assert.Contains(told, player.TextOf("save-trouble"));
        // Whether the damage is found in play or at launch, the broken file is set aside once
        // under a new name.
        Assert.Single(folder.GetFiles("save.db.damaged-?", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData(false, "was missing, so we went back")]
    [InlineData(true, "no usable backup")]
    public void AMissingSaveComesBackFromItsBackupAndNoNewStudioReplacesIt(bool backupDamaged, string told)
    {
        using var player = Playing();
        var balance = player.Game.Currency.Currency;
        // The backup has to hold this balance after one more launch, as the save itself is deleted
        // next.
        player.Restart();
        player.Quit();
        File.Delete(SavePath);
        if (backupDamaged)
            File.WriteAllText(BackupPath, "damaged");

        player.StartAndLoad();
        Assert.Contains(told, player.TextOf("save-trouble"));
        var restored = player.Game.Currency.Currency;
        // With neither file usable the balance starts from nothing, and the player is told so.
        Assert.Equal(backupDamaged ? 0 : balance, restored);
        player.Restart();
        Assert.False(player.Sees("save-trouble"));
        Assert.Equal(restored, player.Game.Currency.Currency);
        // A backup that cannot be read is set aside too, not written over.
        Assert.Equal(backupDamaged, File.Exists(BackupPath + ".damaged-1"));
    }

    /// <summary>Values that another program put in place of the game's, each under the key it damages.</summary>
    public static TheoryData<string, object> Strays =>
        new()
        {
            { "gamescore", new byte[] { 0, 255 } },
            { "gamescore", "12abc" },
            { "gamescore", "8" + new string('9', 999_999) },
            { "gamescore", "-5000000" },
            { "CartridgeMogulSavedOperationDataLevel0", 4.5 },
            { "CartridgeMogulSavedOperationDataLevel0", "4x" },
        };

    [Theory]
    [MemberData(nameof(Strays))]
    public void AValueThatCannotBeReadIsTakenFromTheBackupAndThePlayerTold(string key, object stray)
    {
        using var player = Playing();
        var balance = player.Game.Currency.Currency;
        player.Restart();
        player.Quit();
        var original = Query(key);
        // If the stored value were zero, falling back to the default would look the same as
        // restoring the backup.
        Assert.NotEqual(0L, Convert.ToInt64(original, CultureInfo.InvariantCulture));
        Execute($"UPDATE prefs SET value = $value WHERE key = '{key}'", stray);

        player.StartAndLoad();
        Assert.Contains("couldn't be read, so that part was taken from its backup", player.TextOf("save-trouble"));
        Assert.Equal(balance, player.Game.Currency.Currency);
        player.Restart();
        Assert.False(player.Sees("save-trouble"));
        // The row itself holds the old value again, so the repair reached the disk. The single
        // warning below spans both launches.
        Assert.Equal(original, Query(key));
        Assert.Single(player.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(key));
    }

    [Theory]
    [InlineData("gamescore", "INTEGER", "main/balance")]
    [InlineData("gamescore", "REAL", "main/balance")]
    [InlineData("gamelevel", "TEXT", "main/level")]
    [InlineData("gamelevel", "REAL", "main/level")]
    [InlineData("CurrentMission", "TEXT", "missions/title")]
    public void ANumberStoredAsAnotherKindReadsAsWhatItSays(string key, string kind, string shownBy)
    {
        using var player = Arranged(game =>
        {
            // No earnings to climb back by, so the level shown is the one read.
            (game.Saved.Level.Value, game.Saved.LevelCurrency.Value) = (4, 0);
            game.Objectives.CurrentMission.Value = 7;
            game.Objectives.FirstTimeUpdateMission.Value = true;
        });
        player.StartAndLoad();
        var shown = Shown(player, shownBy);
        var number = Convert.ToInt64(Query(key), CultureInfo.InvariantCulture);
        player.Quit();
        Execute($"UPDATE prefs SET value = CAST(value AS {kind}) WHERE key = '{key}'");
        // Proves that the cast took hold in the table. Were the value still of its old kind, the
        // rest would pass without testing anything.
        Assert.Equal(kind.ToLowerInvariant(), Query($"typeof(value)", key));

        player.StartAndLoad();
        Assert.Equal(shown, Shown(player, shownBy));
        player.Quit();
        // Read as a number, the value must come through the launch and the quit unchanged, in
        // whichever kind it is stored by then.
        Assert.Equal(number, Convert.ToInt64(Query(key), CultureInfo.InvariantCulture));
        Assert.DoesNotContain(player.Log.Entries, entry => entry.Level >= LogLevel.Warning);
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
            // The caller's step runs last, so it can override what is set above, as the test that
            // earns 1000 a second does.
            arrange?.Invoke(game);
        });
        return player;
    }

    /// <summary>Leaves the first page of the save, as a failing disk or another program might.</summary>
    private void CutShort()
    {
        // The game may have the save open at this moment, so the sharing flags let it go on
        // reading, writing and deleting.
        using var file = new FileStream(
            SavePath,
            FileMode.Open,
            FileAccess.Write,
            FileShare.ReadWrite | FileShare.Delete
        );
        file.SetLength(4096);
    }

    private string BackupPath => Path.Combine(folder.FullName, "game", "save.backup.db");

    private static string Shown(Player player, string name)
    {
        // Mission texts are on a panel that has to be opened first. If it is already showing, a
        // second click is skipped.
        if (name.StartsWith("missions/", StringComparison.Ordinal) && !player.Sees(name))
        {
            player.Click("main/missions");
            player.Wait(1);
        }
        return player.TextOf(name);
    }

    private void Execute(string sql, object? value = null)
    {
        // Without pooling the file is let go as soon as the connection is disposed, so it does not
        // stay open behind the game's next launch or the folder's deletion.
        using var database = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        if (value is not null)
            command.Parameters.AddWithValue("$value", value);
        command.ExecuteNonQuery();
    }

    private object? Query(string key) => Query("value", key);

    private object? Query(string what, string key)
    {
        using var database = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        database.Open();
        // The expression becomes part of the SQL, because a parameter could not stand for
        // typeof(value). The key is bound as a parameter, and a key with no row gives null.
        using var command = new SqliteCommand($"SELECT {what} FROM prefs WHERE key = $key", database);
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar();
    }

    /// <summary>The save as a crash would leave it now: only what is on disk under the save's names counts.</summary>
    private IReadOnlyDictionary<string, PrefValue> WhatAKillWouldLeave()
    {
        var copy = Directory.CreateDirectory(Path.Combine(folder.FullName, "after-kill")).FullName;
        // The log is copied along with the save, since recent commits may be in it alone. The
        // backup is left out so that it cannot fill in for them. File.Copy refuses to overwrite,
        // so a test can call this only once.
        foreach (
            var file in new[] { "save.db", "save.db-wal" }.Select(name =>
                Path.Combine(Path.GetDirectoryName(SavePath)!, name)
            )
        )
        {
            if (File.Exists(file))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }
        // Opening the copy leaves the running game's own files untouched.
        using var store = new SqliteSaveStore(copy, new MemoryLog());
        return store.Load();
    }
}
