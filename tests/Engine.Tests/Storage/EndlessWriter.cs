using Microsoft.Extensions.Logging.Abstractions;

namespace CartridgeMogul.Tests.Storage;

/// <summary>A program that saves frame after frame until it is killed, printing each frame it knows to be on disk.</summary>
public static class EndlessWriter
{
    /// <summary>Every value names its frame, and one key moves, so a mix of two frames equals neither.</summary>
    public static Dictionary<string, PrefValue> StateAt(int frame) =>
        new(Enumerable.Range(0, 200).ToDictionary(i => $"text{i}", _ => PrefValue.Of($"{frame, 100}")))
        {
            ["frame"] = PrefValue.Of(frame),
            [$"only{frame}"] = PrefValue.Of(frame / 2f),
        };

    public static void Main(string[] args)
    {
        Console.WriteLine(0);
        using var store = new SqliteSaveStore(args[0], NullLogger.Instance);
        var first = (int)store.Load().GetValueOrDefault("frame").Number + 1;
        for (var frame = first; frame < first + 100_000; frame++)
        {
            store.Commit(new Dictionary<string, PrefValue>(StateAt(frame)) { [$"only{frame - 1}"] = default });
            if (frame % 3 == 0)
            {
                store.WaitForWrites();
                Console.WriteLine(frame);
            }
        }
    }
}
