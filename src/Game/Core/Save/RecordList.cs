namespace CartridgeMogul.Core;

/// <summary>An employee's progress: level 0 is not hired, and the animation is 1 once the reveal has been shown.</summary>
public sealed record SaveCharacterData
{
    public int Level { get; set; }
    public int Animation { get; set; }
}

/// <summary>An accessory's progress: the animation is 1 once it has been revealed.</summary>
public sealed record SaveAccessoryData
{
    public int Unlocked { get; set; }
    public int Animation { get; set; }
}

/// <summary>An operation's progress.</summary>
public sealed record SaveOperationData
{
    public int Level { get; set; }
}

/// <summary>A storey's progress.</summary>
public sealed record SaveFloorData
{
    public int Unlocked { get; set; }
}

/// <summary>One integer of a record, and its key with "{0}" for the record's index.</summary>
public sealed record RecordField<T>(string KeyPattern, Func<T, int> Get, Action<T, int> Set);

/// <summary>The player's progress with each row of a content table.</summary>
public sealed class RecordList<T>(Prefs prefs, string lengthKey, params ImmutableArray<RecordField<T>> fields)
    : SavedList<T>(prefs, lengthKey)
    where T : new()
{
    /// <summary>Appends fresh records until there is one for each row.</summary>
    public void ExtendTo(int rows)
    {
        while (Count < rows)
            Add(new T());
    }

    /// <summary>Where the fields of one record are stored.</summary>
    public IEnumerable<Stored<int>> FieldsOf(int index) => fields.Select(field => Stored(field, index));

    protected override T Read(int index)
    {
        var record = new T();
        foreach (var field in fields)
            field.Set(record, Stored(field, index).Value);
        return record;
    }

    protected override void Write(int index, T record)
    {
        foreach (var field in fields)
            Stored(field, index).Value = field.Get(record);
    }

    private Stored<int> Stored(RecordField<T> field, int index) => Prefs.Int(string.Format(field.KeyPattern, index));
}
