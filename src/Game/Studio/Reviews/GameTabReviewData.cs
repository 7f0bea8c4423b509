namespace CartridgeMogul.Studio;

/// <summary>The saved reviews of one game, and the pace at which more arrive.</summary>
public sealed class GameTabReviewData(Prefs prefs, GameRow row)
{
    public Stored<string> SavedReviewsNameIndex { get; } = prefs.Text(row.GameSaveKeyName + "SavedReviewsNameIndex");
    public Stored<string> SavedReviewsStar { get; } = prefs.Text(row.GameSaveKeyName + "SavedReviewsStar");
    public Stored<string> SavedReviewsIndex { get; } = prefs.Text(row.GameSaveKeyName + "SavedReviews");

    /// <summary>The whole seconds that the wait for the next review had run when it was last saved.</summary>
    public Stored<int> TimeProgress { get; } = prefs.Int(row.GameSaveKeyName + "TimeProgress");

    /// <summary>The seconds between two reviews.</summary>
    public Stored<int> SavedReviewsTime { get; } =
        prefs.Int(row.GameSaveKeyName + "SavedReviewsTime", row.GameCreateTime);

    /// <summary>The three stored lists side by side. An entry that names no review is left out.</summary>
    public ImmutableArray<Review> Reviews
    {
        get =>
            [
                .. Numbers(SavedReviewsNameIndex)
                    .Zip(Numbers(SavedReviewsStar), Numbers(SavedReviewsIndex))
                    .Select(entry => new Review(entry.First, entry.Second, entry.Third))
                    .Where(Exists),
            ];
        set
        {
            SavedReviewsNameIndex.Value = string.Join(',', value.Select(review => review.Reviewer));
            SavedReviewsStar.Value = string.Join(',', value.Select(review => review.Stars));
            SavedReviewsIndex.Value = string.Join(',', value.Select(review => review.TextNumber));
        }
    }

    /// <summary>The first update brings a rush of reviews; every later one slows them a little.</summary>
    public void SetPaceFor(int level)
    {
        if (level == 2)
            SavedReviewsTime.Value = row.GameReviewTime;
        else if (level > 2)
            SavedReviewsTime.Value += row.UpgradeTime;
    }

    public void ResetData()
    {
        Reviews = [];
        TimeProgress.Reset();
        SavedReviewsTime.Reset();
    }

    private static IEnumerable<int> Numbers(Stored<string> list) =>
        list.Value.Split(',').Select(entry => int.TryParse(entry, out var number) ? number : 0);

    private static bool Exists(Review review) =>
        review is { Reviewer: >= 1 and <= Review.ReviewerCount, Stars: >= 1 and <= Review.MaxStars, TextNumber: >= 1 }
        && review.TextNumber <= Review.TextCount(review.Stars);
}
