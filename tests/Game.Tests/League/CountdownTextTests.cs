namespace CartridgeMogul.Tests;

public sealed class CountdownTextTests
{
    [Theory]
    [InlineData("3.04:05:06", "3 days 4 hours")]
    [InlineData("1.01:00:00", "1 day 1 hour")]
    [InlineData("2.00:05:00", "2 days 5 minutes")]
    [InlineData("2.00:00:00", "2 days 0 second")]
    [InlineData("05:00:09", "5 hours 9 seconds")]
    [InlineData("00:01:00", "1 minute 0 second")]
    [InlineData("00:00:45", "45 seconds")]
    [InlineData("00:00:01.9", "1 second")]
    public void NamesTheLargestUnitAndTheNextThatIsNotZero(string left, string expected)
    {
        var english = Player.Content.Texts(ContentFolder.BaseLanguage);
        Assert.Equal($"Ends in : {expected}", CountdownText.EndsIn(TimeSpan.Parse(left), key => english[key]));
    }
}
