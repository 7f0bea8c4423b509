namespace CartridgeMogul.League;

/// <summary>The time left in words, as its largest unit and the next one that is not zero: "2 days 5 minutes".</summary>
public static class CountdownText
{
    public static string EndsIn(TimeSpan left, Localisation texts) =>
        texts.Format("Leaderboard/endsIn", Span(left, texts));

    public static string Span(TimeSpan left, Localisation texts)
    {
        var seconds = texts.Format("Leaderboard/secondCount", Math.Max(0, left.Seconds));
        var larger = new List<string>(3);
        if (left.Days > 0)
            larger.Add(texts.Format("Leaderboard/dayCount", left.Days));
        if (left.Hours > 0)
            larger.Add(texts.Format("Leaderboard/hourCount", left.Hours));
        if (left.Minutes > 0)
            larger.Add(texts.Format("Leaderboard/minuteCount", left.Minutes));
        var units = larger.Append(seconds).Take(2).ToList();
        return units.Count == 1 ? units[0] : texts.Format("Leaderboard/twoUnits", units[0], units[1]);
    }
}
