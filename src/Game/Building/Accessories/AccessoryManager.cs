namespace CartridgeMogul.Building;

/// <summary>Keeps the save's accessory slots in step with the accessory table and with the levels claimed.</summary>
public sealed class AccessoryManager(GameManager game) : Handler(game)
{
    public int UnlockedCount => Slots.Count(slot => slot.Unlocked == 1);

    private RecordList<SaveAccessoryData> Slots => Game.Saved.SavedAccessoryDatas;
    private int AccessoryCount => Game.Data.AccessoryElementDatas.Length;

    /// <summary>An accessory that is new to a save, but whose level was claimed long ago, is simply there.</summary>
    public void OnInitialise()
    {
        for (var i = Slots.Count; i < AccessoryCount; i++)
        {
            var earned = AccessoryElementData.LevelOf(i) <= Game.Saved.LevelAfterCustomize.Value ? 1 : 0;
            Slots.Add(new() { Unlocked = earned, Animation = earned });
        }
    }

    /// <summary>Unlocks an accessory with its reveal still to come, and those before it without one. False if there was nothing to do.</summary>
    public bool Unlock(int index)
    {
        index = Math.Min(index, AccessoryCount - 1);
        if (index < 0 || Slots[index].Unlocked >= 1)
            return false;
        foreach (var earlier in Slots.Take(index))
        {
            earlier.Unlocked = 1;
            earlier.Animation = 1;
        }
        Slots[index].Unlocked = 1;
        return true;
    }
}
