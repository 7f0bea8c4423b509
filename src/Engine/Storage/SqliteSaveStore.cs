using System.Collections.Concurrent;

namespace CartridgeMogul.Engine.Storage;

/// <summary>
/// The save in a data folder. Commits are written in order on a thread of their own. What cannot be written is kept,
/// and goes into the same transaction as everything after it, so the file only ever holds the end of a whole frame.
/// </summary>
public sealed class SqliteSaveStore : ISaveStore
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(5);

    private readonly ILogger log;
    private readonly SaveFolder folder;
    private readonly Thread writer;
    private readonly BlockingCollection<Action> jobs = [];
    private readonly ConcurrentQueue<SaveTrouble> troubles = [];
    private readonly Dictionary<string, PrefValue> backup;

    // These three belong to the writer's thread.
    private readonly Dictionary<string, PrefValue> values;
    private readonly Dictionary<string, PrefValue> unwritten = [];
    private bool failing;

    /// <exception cref="SaveInUseException">Another copy of the game has the folder.</exception>
    /// <exception cref="IOException">There is a save, but the disk will not let it be read or put aside.</exception>
    public SqliteSaveStore(string dataFolder, ILogger log)
    {
        this.log = log;
        folder = new SaveFolder(dataFolder, log);
        try
        {
            (values, backup, var trouble) = folder.Open();
            if (trouble is not null)
                troubles.Enqueue(trouble.Value);
        }
        catch (Exception error) when (SaveFolder.IsDiskError(error))
        {
            folder.Dispose();
            throw new IOException($"The save in {dataFolder} cannot be opened: {error.Message}", error);
        }
        writer = new Thread(Work) { Name = "Save writer", IsBackground = true };
        writer.Start();
    }

    public IReadOnlyDictionary<string, PrefValue> Load() => Ask(() => new Dictionary<string, PrefValue>(values));

    public IReadOnlyDictionary<string, PrefValue> LoadBackup() => backup;

    // A save so damaged that it will not take a write is mended here too, from what the game holds.
    public void RefreshBackup() =>
        jobs.Add(() =>
        {
            TryWrite();
            if (!folder.RefreshBackup(values))
                return;
            unwritten.Clear();
            failing = false;
        });

    public void Commit(IReadOnlyDictionary<string, PrefValue> changes)
    {
        if (changes.Count == 0)
            return;
        var frame = changes.ToArray();
        jobs.Add(() => Merge(frame));
    }

    public bool WaitForWrites() => Ask(TryWrite);

    public SaveTrouble? TakeTrouble() => troubles.TryDequeue(out var trouble) ? trouble : null;

    public void Dispose()
    {
        jobs.CompleteAdding();
        writer.Join();
        folder.Dispose();
    }

    private T Ask<T>(Func<T> question)
    {
        var answer = new TaskCompletionSource<T>();
        jobs.Add(() => answer.SetResult(question()));
        return answer.Task.Result;
    }

    private void Work()
    {
        while (!jobs.IsCompleted)
        {
            if (jobs.TryTake(out var job, failing ? RetryDelay : Timeout.InfiniteTimeSpan))
                job();
            // Frames that queued up behind a slow disk share one transaction.
            for (var waiting = jobs.Count; waiting > 0; waiting--)
                jobs.Take()();
            TryWrite();
        }
    }

    private void Merge(KeyValuePair<string, PrefValue>[] frame)
    {
        foreach (var (key, value) in frame)
        {
            unwritten[key] = value;
            value.ApplyTo(values, key);
        }
    }

    private bool TryWrite()
    {
        if (unwritten.Count == 0)
            return true;
        try
        {
            if (!folder.Save.Exists)
                folder.Save.Replace(values);
            else if (!folder.Save.Write(unwritten))
            {
                log.LogWarning("The save's log has gone from the folder; the whole save is written afresh");
                folder.Save.Replace(values);
            }
            unwritten.Clear();
            failing = false;
        }
        catch (Exception error) when (SaveFolder.IsDiskError(error))
        {
            folder.Save.Close();
            if (!failing)
            {
                log.LogError(error, "The save could not be written");
                troubles.Enqueue(SaveTrouble.WriteFailed);
            }
            failing = true;
        }
        return !failing;
    }
}
