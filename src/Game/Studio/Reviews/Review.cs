namespace CartridgeMogul.Studio;

/// <summary>What one player made of a game. Reviewers and texts are numbered from 1.</summary>
public readonly record struct Review(int Reviewer, int Stars, int TextNumber)
{
    public const int MaxStars = 5;
    public const int ReviewerCount = 202;

    /// <summary>From this many stars a review is praise, which the player should like.</summary>
    private const int Praise = 3;

    public string NameKey => $"ReviewNames/reviewName{Reviewer}";

    public string TextKey => $"Reviews/star{Stars}_{TextNumber}";

    public static int TextCount(int stars) =>
        stars switch
        {
            1 => 78,
            2 => 90,
            _ => 65,
        };

    /// <summary>A review whose reviewer and text number are not among those that the game already holds.</summary>
    public static Review Draw(RandomSource random, ImmutableArray<Review> held, bool onlyPraise)
    {
        var reviewer = DrawUnused(ReviewerCount, review => review.Reviewer);
        var stars = random.Range(onlyPraise ? Praise : 1, MaxStars + 1);
        return new(reviewer, stars, DrawUnused(TextCount(stars), review => review.TextNumber));

        int DrawUnused(int count, Func<Review, int> numberOf) =>
            random.Pick([.. Enumerable.Range(1, count).Except(held.Select(numberOf))]);
    }

    /// <summary>Liking praise, or disliking a complaint, pays half a percent of the balance.</summary>
    public BigInteger Reward(bool liked, BigInteger balance) => liked == (Stars >= Praise) ? balance * 5 / 1000 : 0;
}
