/*
 * Checks that a save survives type round trips, damaged files, failed writes, a second opener and
 * a process killed at work. Each test has its own temporary folder and works through short-lived
 * stores, since one must be closed before the next can open. Play commits and closes;
 * AssertOpensTo reopens, compares the values and then takes the reported trouble. The kill test
 * runs EndlessWriter as a separate process on the same folder.
 */
using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;
using Values = System.Collections.Generic.Dictionary<string, CartridgeMogul.Engine.Storage.PrefValue>;

namespace CartridgeMogul.Tests.Storage;

public sealed class SqliteSaveStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string SavePath => folder.PathOf("save.db");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesComeBackWithTheirTypes()
    {
        Values kept = new()
        {
            ["integer"] = PrefValue.Of(int.MinValue),
            ["wholeReal"] = PrefValue.Of(2f),
            ["real"] = PrefValue.Of(0.1f),
            ["digits"] = PrefValue.Of("00123456789012345678901234567890"),
            ["name"] = PrefValue.Of("スタジオ 'O\"'"),
            ["empty"] = PrefValue.Of(""),
        };
        Play(new(kept) { ["deleted"] = PrefValue.Of(1) });
        // A default value deletes its key, which the first Play had to store beforehand, and NaN
        // isn't kept at all.
        Play(new() { ["deleted"] = default, ["nonsense"] = PrefValue.Of(float.NaN) });

        AssertOpensTo(kept);
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("header overwritten")]
    [InlineData("page overwritten")]
    public void ADamagedSaveIsKeptAndTheBackupTakesItsPlace(string damage)
    {
        // The backup holds the save as the second Play found it, so frame 1 comes back and frame 2
        // is lost.
        var atLastStart = EndlessWriter.StateAt(1);
        Play(atLastStart);
        Play(EndlessWriter.StateAt(2));
        var bytes = File.ReadAllBytes(SavePath);
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "cut short" => bytes[..(bytes.Length / 2)],
            "header overwritten" => [.. new byte[100], .. bytes[100..]],
            _ => [.. bytes[..^4096], .. new byte[4096]],
        };
        File.WriteAllBytes(SavePath, damaged);

        AssertOpensTo(atLastStart, SaveTrouble.RestoredFromBackup);
        // The restored save is now in place, so a second opening has no trouble to tell.
        AssertOpensTo(atLastStart);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    [Fact]
    public void WithNoUsableBackupTheGameStartsAfreshAndNothingIsOverwritten()
    {
        File.WriteAllText(SavePath, "first");
        AssertOpensTo([], SaveTrouble.LostWithoutBackup);
        File.WriteAllText(SavePath, "second");
        // This time the backup is unreadable too, and both files are set aside, which makes three
        // with the one from before.
        File.WriteAllText(folder.PathOf("save.backup.db"), "third");
        AssertOpensTo([], SaveTrouble.LostWithoutBackup);

        var kept = Directory.GetFiles(folder.Root, "*.damaged-?").Select(File.ReadAllText);
        Assert.Equal(["first", "second", "third"], kept.Order());
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndMadeUpLater()
    {
        // A folder where the file belongs makes each write fail.
        Directory.CreateDirectory(SavePath);
        using (var store = Open())
        {
            foreach (
                var (key, told) in new (string, SaveTrouble?)[] { ("price", SaveTrouble.WriteFailed), ("goods", null) }
            )
            {
                store.Commit(new Values { [key] = PrefValue.Of(1) });
                Assert.False(store.WaitForWrites());
                Assert.Equal(told, store.TakeTrouble());
            }
            // Must go while the store is still open, so that both owed values can be written by
            // the time it has closed.
            Directory.Delete(SavePath);
        }

        AssertOpensTo(new() { ["price"] = PrefValue.Of(1), ["goods"] = PrefValue.Of(1) });
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasGone()
    {
        using (Open())
            Assert.Throws<SaveInUseException>(Open);
        AssertOpensTo([]);
    }

    [Fact]
    public void AKilledWriterAlwaysLeavesAWholeFrame()
    {
        // Rounds share one folder, and the writer carries on from the saved frame. Its first line,
        // 0, comes before it opens the store; later ones confirm frames. Round 0 waits for three
        // lines, so a frame is on disk before the first early kill.
        for (var round = 0; round < 16; round++)
        {
            // Odd rounds are struck while starting up, even ones in full flow.
            var confirmed = RunWriterAndKill(afterLines: round % 2 == 1 ? 1 : 3);

            using var store = Open();
            var saved = store.Load();
            var frame = (int)saved["frame"].Number;
            Assert.Null(store.TakeTrouble());
            Assert.Equal(EndlessWriter.StateAt(frame), saved);
            // A frame may be saved before it is confirmed, so the saved one can be above the
            // confirmed one but not below.
            Assert.InRange(frame, confirmed, int.MaxValue);
        }
    }

    private int RunWriterAndKill(int afterLines)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessWriter).Assembly.Location, folder.Root])
        {
            RedirectStandardOutput = true,
        };
        using var writer = Assert.IsType<Process>(Process.Start(start));
        for (var line = 0; line < afterLines; line++)
            Assert.NotNull(writer.StandardOutput.ReadLine());
        Thread.Sleep(Random.Shared.Next(150));
        writer.Kill();
        writer.WaitForExit();
        var lines = writer.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Takes the last of the lines not yet read above, or 0 if there are none.
        return lines.Select(int.Parse).LastOrDefault();
    }

    private SqliteSaveStore Open() => new(folder.Root, NullLogger.Instance);

    private void Play(Values changes)
    {
        using var store = Open();
        // No wait is needed here: disposing the store finishes the write.
        store.Commit(changes);
    }

    private void AssertOpensTo(Values expected, SaveTrouble? trouble = null)
    {
        using var store = Open();
        Assert.Equal(expected, store.Load());
        Assert.Equal(trouble, store.TakeTrouble());
    }
}
