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

    protected override T Read(int index)
    {
        var record = new T();
        foreach (var field in fields)
            field.Set(record, Prefs.GetInt(string.Format(field.KeyPattern, index)));
        return record;
    }

    protected override void Write(int index, T record)
    {
        foreach (var field in fields)
            Prefs.Set(string.Format(field.KeyPattern, index), PrefValue.Of(field.Get(record)));
    }
}
