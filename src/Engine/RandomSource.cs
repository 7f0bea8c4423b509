namespace CartridgeMogul.Engine;

/// <summary>All of a game's chance, drawn from one seed so that a run can be replayed.</summary>
public sealed class RandomSource(int seed)
{
    // As many steps as a float can tell apart between 0 and 1.
    private const int FractionSteps = 1 << 24;

    private readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>; equal bounds give the minimum.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A fraction between the bounds, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value());

    /// <summary>A fraction from 0 to 1, both included.</summary>
    public float Value() => random.Next(0, FractionSteps + 1) / (float)FractionSteps;

    public bool CoinToss() => Range(0, 2) == 0;

    public bool Chance(int percent) => Range(0, 100) < percent;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>An index below <paramref name="count"/> that differs from the last one, if there is any other.</summary>
    public int IndexOtherThan(int last, int count) =>
        count < 2 || last < 0 || last >= count ? Range(0, count) : (last + Range(1, count)) % count;

    public void Shuffle<T>(Span<T> items) => random.Shuffle(items);
}
