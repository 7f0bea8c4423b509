using System.Globalization;

namespace CartridgeMogul.Building;

/// <summary>Nobody repeats a line until they have used them all. A history is the used lines' indices, joined by commas.</summary>
public static class DialogueHistory
{
    public static (int Line, string History) Next(string history, int lineCount, RandomSource random)
    {
        var lines = Enumerable.Range(0, lineCount).ToList();
        var used = history.Split(',').Select(Index).Intersect(lines).ToList();
        if (used.Count == lineCount)
            used.Clear();
        used.Add(random.Pick([.. lines.Except(used)]));
        return (used[^1], string.Join(',', used));
    }

    private static int Index(string digits) => int.TryParse(digits, CultureInfo.InvariantCulture, out var n) ? n : -1;
}
