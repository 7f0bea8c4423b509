namespace CartridgeMogul.League;

/// <summary>What the inspectors find.</summary>
public enum RaidVerdict
{
    Fine,
    Nothing,
    Reward,
}

/// <summary>One of the five cards of a raid: its share of the balance, and the wild cards that can stand in for a fine.</summary>
public sealed record RaidCard(int Number, RaidVerdict Verdict, int Percent = 0, int WildCards = 0)
{
    /// <summary>Saves hold the number of the card that was drawn.</summary>
    public static readonly ImmutableArray<RaidCard> Deck =
    [
        new(1, RaidVerdict.Fine, Percent: 35, WildCards: 5),
        new(2, RaidVerdict.Nothing),
        new(3, RaidVerdict.Reward, Percent: 25),
        new(4, RaidVerdict.Fine, Percent: 20, WildCards: 3),
        new(5, RaidVerdict.Fine, Percent: 10, WildCards: 2),
    ];

    public static RaidCard? Numbered(int number) => Deck.ElementAtOrDefault(number - 1);

    /// <summary>A video halves a fine and doubles a reward.</summary>
    public BigInteger Amount(BigInteger balance, bool watchedVideo)
    {
        var amount = balance * Percent / 100;
        if (!watchedVideo)
            return amount;
        return Verdict == RaidVerdict.Fine ? amount / 2 : amount * 2;
    }
}
