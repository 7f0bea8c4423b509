/*
 * Checks how amounts are typed and shortened, how quickly huge ones are formatted, and how a level
 * follows earnings. The tests call CurrencyConverter and LevelTable directly, with no game
 * running.
 */
namespace CartridgeMogul.Tests;

public sealed class MoneyRulesTests
{
    /// <summary>
    /// Digits are cut and not rounded, so 12345 gives 12.34K. Suffix letters multiply: 20KB is 20
    /// times a thousand times a billion, or 20T.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1K", "1K")]
    [InlineData("12345", "12.34K")]
    [InlineData("1099999", "1M")]
    [InlineData("1.5M", "1.50M")]
    [InlineData("1.5", "1")]
    [InlineData("20KB", "20T")]
    [InlineData("1.234MB", "1.23AA")]
    [InlineData("1KBBBBBBBBBB", "1BA")]
    public void LiteralsExpandAndShortFormsTruncate(string literal, string shortForm) =>
        Assert.Equal(shortForm, CurrencyConverter.ConvertToBigThenToShortForm(literal));

    [Fact]
    public void AnAmountTooLongToWriteOutIsShortenedWithinAFrame()
    {
        // Moved on by 300 groups, past where every digit is written out, the first digits stay as they were.
        var written = BigInteger.Pow(7, 2000);
        var workedOut = written * BigInteger.Pow(10, 900);
        Assert.Equal(CurrencyConverter.MegaShortForm(written)[..^2], CurrencyConverter.MegaShortForm(workedOut)[..^2]);

        // This is about 1.872 times ten to the millionth. Groups of three zeros leave one over,
        // hence 18.72.
        var millionDigits = BigInteger.One << 3_321_929;
        var formatting = System.Diagnostics.Stopwatch.StartNew();
        Assert.StartsWith("18.72", CurrencyConverter.MegaShortForm(millionDigits));
        Assert.StartsWith("-18.72", CurrencyConverter.FullForm(-millionDigits));
        Assert.InRange(formatting.ElapsedMilliseconds, 0, 50);
    }

    /// <summary>
    /// With one level claimed, 5000 reaches only level 2. Past the table's last entry, 300, the
    /// next level comes at 450.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 99, 1)]
    [InlineData(1, 1, 5000, 2)]
    [InlineData(2, 1, 5000, 2)]
    [InlineData(1, 9, 449, 3)]
    [InlineData(1, 9, 450, 4)]
    [InlineData(7, 2, 0, 7)]
    public void ALevelClimbsAtMostOnePastTheClaimNeverFallsAndOutgrowsItsTable(
        int level,
        int claimed,
        int earnings,
        int reached
    ) => Assert.Equal(reached, new LevelTable([new(0), new(100), new(300)]).Climb(level, claimed, earnings));
}
