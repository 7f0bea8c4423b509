namespace CartridgeMogul.League;

/// <summary>Words an event's outcome from the very perk that is paid, so the two cannot disagree.</summary>
public static class OutcomeText
{
    /// <summary>A translation holds this word to ask for the line back to front and without blanks.</summary>
    private const string ReverseMark = "XXX";

    public static string Line(Perk perk, Func<string, string> translate)
    {
        var what = perk.Kind switch
        {
            PerkKind.Cash => translate("Events/totalEarnings"),
            PerkKind.PerTap => Timed("Events/mpcfor"),
            PerkKind.PerSecond => Timed("Events/mpsfor"),
            _ => Timed("Events/passivefor"),
        };
        var line = $"{perk.Percent:+0;-0}% {what}";
        if (line.Contains(ReverseMark))
            line = string.Concat(line.Replace(ReverseMark + " ", "").Split(' ').Reverse());
        return line;

        string Timed(string key) => $"{translate(key)} {perk.Seconds} {translate("Events/seconds")}";
    }
}
