namespace CartridgeMogul.League;

/// <summary>Words an event's outcome from the very perk that is paid, so the two cannot disagree.</summary>
public static class OutcomeText
{
    /// <summary>"+20% money/click for 30 seconds", in the order that the language puts it: {0} is the sign.</summary>
    public static string Line(Perk perk, Localisation texts)
    {
        var key = perk.Kind switch
        {
            PerkKind.Cash => "Events/cashOutcome",
            PerkKind.PerTap => "Events/perClickOutcome",
            PerkKind.PerSecond => "Events/perSecondOutcome",
            _ => "Events/passiveOutcome",
        };
        return texts.Format(key, perk.Percent < 0 ? "-" : "+", Math.Abs(perk.Percent), perk.Seconds);
    }
}
