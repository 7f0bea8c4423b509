namespace CartridgeMogul.Engine.Content;

/// <summary>A table row that knows what makes it sound.</summary>
public interface ICheckedRow
{
    void Check(RowCheck check);
}

/// <summary>Checks one row of a table, naming the file and the row in whatever it finds.</summary>
public readonly record struct RowCheck(ContentFolder Content, string File, int Index)
{
    public void That(bool holds, string problem)
    {
        if (!holds)
            throw new InvalidDataException(Describe(problem));
    }

    public void Picture(string name)
    {
        if (!Content.Pictures.Contains(name))
            Content.Gaps.Enqueue(Describe($"there is no picture \"{name}\""));
    }

    public void Text(string key)
    {
        if (!Content.Texts(ContentFolder.BaseLanguage).ContainsKey(key))
            Content.Gaps.Enqueue(Describe($"there is no text \"{key}\""));
    }

    private string Describe(string problem) => $"{File}, row {Index}: {problem}";
}
