namespace CartridgeMogul.League;

/// <summary>The time left in words, as its largest unit and the next one that is not zero: "2 days 5 minutes".</summary>
public static class CountdownText
{
    public static string EndsIn(TimeSpan left, Func<string, string> translate) =>
        $"{translate("Leaderboard/endIn")} : {Span(left, translate)}";

    public static string Span(TimeSpan left, Func<string, string> translate)
    {
        var seconds = Count(Math.Max(0, left.Seconds), "Leaderboard/second", "Leaderboard/seconds");
        var larger = new List<string>(3);
        if (left.Days > 0)
            larger.Add(Count(left.Days, "Leaderboard/day", "Leaderboard/days"));
        if (left.Hours > 0)
            larger.Add(Count(left.Hours, "Leaderboard/hour", "Leaderboard/hours"));
        if (left.Minutes > 0)
            larger.Add(Count(left.Minutes, "Leaderboard/minute", "Leaderboard/minutes"));
        return string.Join(' ', larger.Append(seconds).Take(2));

        string Count(int number, string one, string many) => $"{number} {translate(number > 1 ? many : one)}";
    }
}
