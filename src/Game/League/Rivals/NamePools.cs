namespace CartridgeMogul.League;

/// <summary>A rival's flag. The numbers are in saves.</summary>
public enum EFlagType
{
    None,
    Brazil,
    Argentina,
    US,
    Mexico,
    Canada,
    UK,
    Germany,
    France,
    Russia,
    Indonesia,
    Japan,
    Turkish,
    Philippines,
    Indians,
    Australia,
}

/// <summary>The parts of the world that rivals come from.</summary>
public enum ERegionType
{
    None,
    SouthAmerica,
    NorthAmerica,
    Europe,
    Asia,
    Australia,
}

/// <summary>First and last names that go together.</summary>
public sealed record NamePool(
    ImmutableArray<string> MaleNames,
    ImmutableArray<string> FemaleNames,
    ImmutableArray<string> LastNames
) : ICheckedRow
{
    public string Draw(bool male, RandomSource random) =>
        $"{random.Pick(male ? MaleNames : FemaleNames)} {random.Pick(LastNames)}";

    public void Check(RowCheck check) =>
        check.That(
            new[] { MaleNames, FemaleNames, LastNames }.All(names => names.Length > 0 && !names.Contains("")),
            "a list of names is empty or has a gap"
        );
}

/// <summary>A country's share of its region, and the names heard there.</summary>
public sealed record FlagNameData(EFlagType FlagType, int Probability, NamePool Names) : IWeighted;

/// <summary>A region's share of the regional rivals.</summary>
public sealed record RegionData(ERegionType RegionType, int Probability, ImmutableArray<FlagNameData> FlagNameDatas)
    : IWeighted,
        ICheckedRow
{
    public void Check(RowCheck check)
    {
        foreach (var country in FlagNameDatas)
            country.Names.Check(check);
    }
}

/// <summary>A flag's share of the rivals who go by a nickname.</summary>
public sealed record FlagData(EFlagType FlagType, int Probability) : IWeighted;

/// <summary>The general pool: names that could come from anywhere.</summary>
public sealed record CatholicData(ImmutableArray<FlagData> FlagDatas, NamePool Names) : ICheckedRow
{
    public void Check(RowCheck check) => Names.Check(check);
}

/// <summary>A flag's picture. The profile saves the position of the row.</summary>
public sealed record FlagSpriteData(EFlagType FlagType, string FlagSprite) : ICheckedRow
{
    public void Check(RowCheck check) => check.Picture(FlagSprite);
}
