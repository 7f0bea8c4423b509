namespace CartridgeMogul.Building;

/// <summary>A row of the employee table. Row 0 is the founder.</summary>
/// <param name="CharacterName">What the layout table and the save know this employee by.</param>
/// <param name="LocalizedKey">Names their lines of dialogue and their folder of pictures.</param>
/// <param name="CharacterEditableName">Their name until the player changes it. The founder has one for each gender.</param>
/// <param name="UnlockFloor">The storey that hiring them builds.</param>
/// <param name="Width">How wide they are drawn with their work station, in the units of the picture.</param>
/// <param name="HeadX">How far from the middle of that their head is, and with it their bubble.</param>
public sealed record EmployeeRow(
    string CharacterName,
    string LocalizedKey,
    string CharacterEditableName,
    EFloorType UnlockFloor,
    float Width,
    float HeadX,
    int ThinkDialogueLength,
    int TalkDialogueLength
) : ICheckedRow
{
    public bool IsFounder => CharacterName == "FOUNDER";

    /// <summary>Couriers carry one of three bags, and are seen on all their storeys at once.</summary>
    public bool IsBellBoy => CharacterName.Contains("BELL BOY", StringComparison.Ordinal);

    public string Folder => IsFounder ? default(FounderLook).Folder : $"people/staff/{LocalizedKey}/";

    public static string DesignationKey(int index) => $"ThreeTabCharacter/character{index + 1}";

    public int LineCount(bool thinking) => thinking ? ThinkDialogueLength : TalkDialogueLength;

    public string LineKey(bool thinking, int line) =>
        $"{(thinking ? "DialogueThink" : "DialogueTalk")}/{LocalizedKey}{line + 1}";

    public void Check(RowCheck check)
    {
        check.That(IsFounder == (check.Index == 0), "the founder must come first, and only once");
        IEnumerable<string> titles = IsFounder
            ? FounderLook.All.Select(look => look.TitleKey).Distinct()
            : [DesignationKey(check.Index)];
        foreach (var title in titles)
            check.Text(title);
        foreach (var thinking in (bool[])[true, false])
        {
            for (var line = 0; line < LineCount(thinking); line++)
                check.Text(LineKey(thinking, line));
        }
        foreach (var folder in IsFounder ? FounderLook.All.Select(look => look.Folder) : [Folder])
        {
            check.Picture(folder + PeopleArt.Portrait);
            check.Picture(folder + PeopleArt.Figure);
            for (var bag = 1; bag <= (IsBellBoy ? StaffFrames.Bags : 1); bag++)
                StaffFrames.In(folder, bag).Check(check);
        }
    }
}
