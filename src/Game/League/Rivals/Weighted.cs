namespace CartridgeMogul.League;

/// <summary>An entry of a list that is drawn from by weight.</summary>
public interface IWeighted
{
    /// <summary>Its chance in percent.</summary>
    int Probability { get; }
}

/// <summary>Draws in percent.</summary>
public static class Weighted
{
    /// <summary>Null when the weights fall short of 100 and the draw lands beyond them.</summary>
    public static T? PickByWeight<T>(this RandomSource random, IEnumerable<T> entries)
        where T : class, IWeighted
    {
        var left = random.Range(1, 101);
        return entries.FirstOrDefault(entry => (left -= entry.Probability) <= 0);
    }

    /// <summary>An identity for every seat of the league. Pools that cannot yield as many are an error, not an endless loop.</summary>
    public static ImmutableArray<T> FillPool<T>(Func<IReadOnlyList<T>, T?> attempt)
        where T : class
    {
        const int MostAttempts = 100 * LeagueRules.MostRivals;
        var pool = new List<T>();
        for (var attempts = 0; pool.Count < LeagueRules.MostRivals; attempts++)
        {
            if (attempts == MostAttempts)
                throw new InvalidDataException($"The rival tables yield only {pool.Count} of {typeof(T).Name}.");
            if (attempt(pool) is { } entry)
                pool.Add(entry);
        }
        return [.. pool];
    }
}
