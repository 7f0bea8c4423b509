namespace CartridgeMogul.Building;

/// <summary>Keeps the save's employee slots in step with the employee table.</summary>
public sealed class CharactersManager(GameManager game) : Handler(game)
{
    public StaffRotation Rotation { get; } = new(game);
    public BellBoyBags Bags { get; } = new();

    private RecordList<SaveCharacterData> Slots => Game.Saved.SavedCharacterDatas;

    public void OnInitialise() => Slots.ExtendTo(Game.Data.CharacterDatas.Length);

    /// <summary>The prestige reset lets everybody go but the founder. Whoever has had a reveal will not get another.</summary>
    public void ResetCharacter()
    {
        foreach (var slot in Slots)
            slot.Level = 0;
        Slots[0].Level = 1;
        Slots[0].Animation = 1;
        Game.Saved.SaveCharacterData();
        Rotation.Reset();
    }
}
