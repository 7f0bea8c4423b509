namespace CartridgeMogul.Building;

/// <summary>Nobody repeats a line until they have used them all. A history is the <see cref="NumberList"/> of the lines used.</summary>
public static class DialogueHistory
{
    public static (int Line, string History) Next(string history, int lineCount, RandomSource random)
    {
        var unused = NumberList.Missing(history, Enumerable.Range(0, lineCount));
        if (unused.Length == 0)
            return Next("", lineCount, random);
        var line = random.Pick(unused);
        return (line, NumberList.Append(history, line));
    }
}
