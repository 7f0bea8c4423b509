namespace CartridgeMogul.League;

/// <summary>An avatar or a frame that the player can wear once the reward of its level has been claimed.</summary>
public sealed record UIAvatarFrameData(
    string AnalyticsName,
    int UniqueId,
    ECategoryType CategoryType,
    int UnlockLevel,
    string ItemSprite
) : ICheckedRow
{
    public void Check(RowCheck check) => check.Picture(ItemSprite);
}

/// <summary>All the avatars, or all the frames: which one is worn, and which the player has not tried on yet.</summary>
public sealed class ProfileCatalogue(ImmutableArray<UIAvatarFrameData> entries, Prefs prefs, string choiceKey)
{
    public ImmutableArray<UIAvatarFrameData> Entries => entries;

    /// <summary>The unique id of the entry that is worn.</summary>
    public Stored<int> Choice { get; } = prefs.Int(choiceKey, -1);

    /// <summary>Each entry's new-item dot.</summary>
    public ImmutableArray<Stored<bool>> ShowNotification { get; } =
    [.. entries.Select(entry => prefs.Bool($"ShowPPNotification{entry.AnalyticsName}{entry.UniqueId}", true))];

    /// <summary>The position of the entry that is worn, or -1.</summary>
    public int ChosenIndex =>
        entries.FirstOrDefault(entry => entry.UniqueId == Choice.Value) is { } worn ? entries.IndexOf(worn) : -1;

    public string? ChosenSprite => entries.ElementAtOrDefault(ChosenIndex)?.ItemSprite;

    public string? UnlockedAt(int level) => entries.FirstOrDefault(entry => entry.UnlockLevel == level)?.ItemSprite;

    public bool IsUnlocked(int index, int claimedLevel) => entries[index].UnlockLevel <= claimedLevel;

    public bool IsNew(int index, int claimedLevel) => IsUnlocked(index, claimedLevel) && ShowNotification[index].Value;

    public bool HasNew(int claimedLevel) =>
        Enumerable.Range(0, entries.Length).Any(index => IsNew(index, claimedLevel));

    public void Choose(int index)
    {
        Choice.Value = entries[index].UniqueId;
        MarkChosenSeen();
    }

    public void MarkChosenSeen()
    {
        if (ChosenIndex is var index and >= 0)
            ShowNotification[index].Value = false;
    }
}
