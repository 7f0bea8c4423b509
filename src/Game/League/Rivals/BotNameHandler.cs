/*
 * Invents names and flags for the rivals from weighted tables. For each attempt ProcessFinalData
 * draws the sex and the source, regional or general, and one of the two private methods makes the
 * candidate. A null, whether from a missed draw or a refused name, makes FillPool try again until
 * its attempts run out.
 */
namespace CartridgeMogul.League;

/// <summary>A rival's name and flag.</summary>
public sealed record FinalFlagNameData(string FullName, EFlagType FlagType);

/// <summary>Makes up the rivals' names, each with a flag to match.</summary>
public sealed class BotNameHandler(ContentFolder content, RandomSource random)
{
    private readonly ImmutableArray<RegionData> regionNameDatas = content.Table(
        "rival-regions",
        LeagueJson.Default.RegionData
    );
    /// <summary>
    /// The table must have exactly one row, or Single throws during construction.
    /// </summary>
    private readonly CatholicData catholicData = content
        .Table("rival-nicknames", LeagueJson.Default.CatholicData)
        .Single();

    public ImmutableArray<FlagSpriteData> FlagSpriteDatas { get; } =
        content.Table("flags", LeagueJson.Default.FlagSpriteData);

    /// <summary>A name for every seat, none of which repeats, or is part of, an earlier one.</summary>
    public ImmutableArray<FinalFlagNameData> ProcessFinalData(int maleProbability, int regionProbability) =>
        Weighted.FillPool<FinalFlagNameData>(pool =>
        {
            var male = random.Chance(maleProbability);
            var drawn = random.Chance(regionProbability) ? GetRegionNameFlagData(male) : GetCatholicNameFlagData(male);
            // The test runs one way: after "Rose Leeds" a "Rose Lee" is refused, but after "Rose
            // Lee" a "Rose Leeds" gets in.
            return
                drawn is { FlagType: not EFlagType.None } && !pool.Any(taken => taken.FullName.Contains(drawn.FullName))
                ? drawn
                : null;
        });

    public string? GetFlagSprite(int flagTypeIndex) =>
        FlagSpriteDatas.FirstOrDefault(flag => (int)flag.FlagType == flagTypeIndex)?.FlagSprite;

    /// <summary>
    /// Two draws in a row, so the chances multiply: a country of 50 in a region of 40 comes up in
    /// 20 of 100 tries.
    /// </summary>
    private FinalFlagNameData? GetRegionNameFlagData(bool male) =>
        random.PickByWeight(regionNameDatas) is { } region && random.PickByWeight(region.FlagNameDatas) is { } country
            ? new(country.Names.Draw(male, random), country.FlagType)
            : null;

    private FinalFlagNameData? GetCatholicNameFlagData(bool male) =>
        random.PickByWeight(catholicData.FlagDatas) is { } flag
            ? new(catholicData.Names.Draw(male, random), flag.FlagType)
            : null;
}
