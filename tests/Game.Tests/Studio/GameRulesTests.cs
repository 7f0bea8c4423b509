/*
 * Checks the studio's rules by calling them with plain values, without starting a game: prices,
 * unlocking, download counts, rewards and the drawing of reviews. The expected numbers fix
 * rounding and the order of steps, so a change in either shows up here.
 */
namespace CartridgeMogul.Tests;

public sealed class GameRulesTests
{
    /// <summary>
    /// The figures fit 10 × 2^level divided by 3 up to row 12, by 2 up to row 25 and by 1 from row
    /// 26. Row 12 at level 2 gives 40 / 3 = 13; dividing first would give 3 × 4 = 12.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 3)]
    [InlineData(0, 1, 0, 6)]
    [InlineData(12, 2, 0, 13)]
    [InlineData(13, 2, 0, 20)]
    [InlineData(13, 2, 20, 16)]
    [InlineData(25, 2, 0, 20)]
    [InlineData(26, 2, 0, 40)]
    public void APriceDoublesIsDividedByItsRowAndThenDiscounted(int row, int level, int discount, int price) =>
        Assert.Equal(price, GamePricing.Price(priceOnStart: 1, level, row, discount));

    /// <summary>
    /// Groups hold three rows, and a row is complete from level 3. Each array ends before the
    /// tested row's own group, so reading further would throw.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 2, true)]
    [InlineData(new[] { 9, 2, 9 }, 3, false)]
    [InlineData(new[] { 3, 3, 3 }, 5, true)]
    [InlineData(new[] { 3, 3, 3, 3, 3, 0 }, 6, false)]
    public void AGroupOpensOnlyWhenAllOfTheOneBeforeIsComplete(int[] levels, int row, bool unlocked) =>
        Assert.Equal(unlocked, RowListRules.Games.IsUnlocked(row, index => levels[index]));

    [Fact]
    public void CountingTakesOffUninstallsOnlyOnce()
    {
        var counter = default(DownloadCounter).Grown(30).Updated().Counted(uninstallPercent: 90);
        // 90% of 33 is 29.7, cut to 29 uninstalls, which leaves 4 active users.
        Assert.Equal((33, 29, 4), ((int)counter.Total, (int)counter.Uninstalls, (int)counter.ActiveUsers));
        Assert.Equal(counter, counter.Counted(uninstallPercent: 90));
    }

    [Theory]
    [InlineData(3, true, 10)]
    [InlineData(3, false, 0)]
    [InlineData(2, false, 10)]
    [InlineData(2, true, 0)]
    public void OnlyAVerdictThatFitsTheStarsPays(int stars, bool liked, int reward) =>
        Assert.Equal(reward, new Review(1, stars, 1).Reward(liked, balance: 2000));

    [Fact]
    public void EveryReviewThatCanBeDrawnIsWrittenAndAGameNeverHoldsARepeat()
    {
        var (random, texts) = (new RandomSource(1), Player.Content.Texts(ContentFolder.BaseLanguage));
        HashSet<string> drawn = [];
        for (var game = 0; game < 2000; game++)
        {
            ImmutableArray<Review> held = [];
            while (held.Length < GameReviewHandler.SlotCount)
                held = held.Add(Review.Draw(random, held, onlyPraise: false));
            Assert.Distinct(held.Select(review => review.Reviewer));
            Assert.Distinct(held.Select(review => review.TextNumber));
            drawn.UnionWith(held.SelectMany(review => new[] { review.NameKey, review.TextKey }));
        }
        // Equality in both directions catches a drawn key without a text and a text that is not
        // drawn.
        Assert.Equal(texts.Keys.Where(key => key.StartsWith("Review")).Order(), drawn.Order());
    }
}
