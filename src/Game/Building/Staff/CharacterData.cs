namespace CartridgeMogul.Building;

/// <summary>One employee: their row of the table, and what is saved of them apart from their level.</summary>
public sealed class CharacterData(Prefs prefs, EmployeeRow row)
{
    public EmployeeRow Row { get; } = row;

    public string CharacterName => Row.CharacterName;
    public EFloorType UnlockFloor => Row.UnlockFloor;

    /// <summary>The portrait for lists. The founder's pictures are <see cref="FounderSelection"/>'s to give.</summary>
    public string CharacterIcon => Row.Folder + PeopleArt.Portrait;

    /// <summary>The whole figure, for the reveal.</summary>
    public string CharacterFloorIcon => Row.Folder + PeopleArt.Figure;

    public Stored<string> CharacterEditableName { get; } =
        prefs.Text(row.CharacterName + "CharacterEditableName", row.CharacterEditableName);

    /// <summary>The thoughts already shown, as indices joined by commas.</summary>
    public Stored<string> ThinkingSaveData { get; } = prefs.Text(row.CharacterName + "Thinking");

    /// <summary>The sayings already shown, likewise.</summary>
    public Stored<string> TalkingSaveData { get; } = prefs.Text(row.CharacterName + "Talking");
}
