/*
 * Checks the countdown text against fixed spans: the largest unit comes first, then the next one
 * that is not zero, and the rest is dropped.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace CartridgeMogul.Tests;

public sealed class CountdownTextTests
{
    /// <summary>
    /// Two days and five minutes skip the empty hours, while exactly two days fall back to "0
    /// seconds". Under a minute seconds stand alone, and fractions are cut, so 1.9 gives 1. The
    /// Russian, Polish and Arabic rows pick numbers whose plural forms differ, such as 11 against
    /// 21.
    /// </summary>
    [Theory]
    [InlineData("english", "3.04:05:06", "Ends in : 3 days 4 hours")]
    [InlineData("english", "1.01:00:00", "Ends in : 1 day 1 hour")]
    [InlineData("english", "2.00:05:00", "Ends in : 2 days 5 minutes")]
    [InlineData("english", "2.00:00:00", "Ends in : 2 days 0 seconds")]
    [InlineData("english", "05:00:09", "Ends in : 5 hours 9 seconds")]
    [InlineData("english", "00:01:00", "Ends in : 1 minute 0 seconds")]
    [InlineData("english", "00:00:45", "Ends in : 45 seconds")]
    [InlineData("english", "00:00:01.9", "Ends in : 1 second")]
    [InlineData("russian", "3.22:00:00", "Осталось: 3 дня 22 часа")]
    [InlineData("russian", "00:11:21", "Осталось: 11 минут 21 секунда")]
    [InlineData("polish", "00:02:25", "Do końca: 2 minuty 25 sekund")]
    [InlineData("arabic", "00:10:02", "المتبقي: 10 دقائق وثانيتان")]
    [InlineData("japanese", "00:00:10", "残り10秒")]
    [InlineData("japanese", "1.02:00:00", "残り1日2時間")]
    public void NamesTheLargestUnitAndTheNextThatIsNotZeroInTheLanguagesOwnForms(
        string language,
        string left,
        string expected
    )
    {
        var texts = new Localisation(Player.Content, NullLogger.Instance) { Language = language };
        Assert.Equal(expected, CountdownText.EndsIn(TimeSpan.Parse(left), texts));
    }
}
