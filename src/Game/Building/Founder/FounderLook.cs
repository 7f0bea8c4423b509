namespace CartridgeMogul.Building;

/// <summary>One of the founders that the player can be.</summary>
public readonly record struct FounderLook(int Gender, int Look)
{
    public const int Genders = 2;
    public const int LooksPerGender = 5;

    public static IEnumerable<FounderLook> All =>
        from gender in Enumerable.Range(0, Genders)
        from look in Enumerable.Range(0, LooksPerGender)
        select new FounderLook(gender, look);

    public string Folder => $"people/founders/{Gender}-{Look}/";
    public string Portrait => Folder + PeopleArt.Portrait;
    public string Figure => Folder + PeopleArt.Figure;

    /// <summary>The founder's job title, which in some languages is not the same word for a woman.</summary>
    public string TitleKey => Gender == 1 ? "ThreeTabCharacter/founderFemale" : EmployeeRow.DesignationKey(0);

    public static FounderLook Saved(SavedPlayerData saved) => Read(saved.FounderGenderIndex.Value, saved.FounderLookOf);

    /// <summary>A save may name a gender or a look that the game does not have; the first stands in for it.</summary>
    public static FounderLook Read(int gender, Func<int, Stored<int>> lookOf)
    {
        gender = gender is >= 0 and < Genders ? gender : 0;
        return new(gender, lookOf(gender).Value is >= 0 and < LooksPerGender and var look ? look : 0);
    }
}
