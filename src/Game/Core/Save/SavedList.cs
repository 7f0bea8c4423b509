using System.Collections.ObjectModel;

namespace CartridgeMogul.Core;

/// <summary>A list that lives in memory and is stored on request, as a length and a few keys for each element.</summary>
public abstract class SavedList<T>(Prefs prefs, string lengthKey) : Collection<T>
{
    /// <summary>No honest save comes near this; a longer list is damage.</summary>
    public const int MostElements = 10_000;

    /// <summary>The count as it was last stored.</summary>
    public Stored<int> Length { get; } = prefs.Int(lengthKey);

    protected Prefs Prefs { get; } = prefs;

    public void Load()
    {
        Clear();
        if (Length.Value is < 0 or > MostElements)
        {
            Prefs.ReportUnreadable(Length.Key, Length.Value);
            return;
        }
        for (var i = 0; i < Length.Value; i++)
            Add(Read(i));
    }

    public void Save()
    {
        Length.Value = Count;
        for (var i = 0; i < Count; i++)
            Write(i, this[i]);
    }

    protected abstract T Read(int index);

    protected abstract void Write(int index, T element);
}
