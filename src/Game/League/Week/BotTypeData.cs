namespace CartridgeMogul.League;

/// <summary>How one type of rival moves this week. It is saved, so a running week does not need the rules document again.</summary>
public sealed class BotTypeData(Prefs prefs, EBotType botType)
{
    public EBotType BotType => botType;

    public RivalPace Pace
    {
        get => new((EBotProgressType)ProgressType.Value, ReadRange("bcs"), ReadRange("acs"), MinusSpeed.Value);
        set
        {
            ProgressType.Value = (int)value.Progress;
            WriteRange("bcs", value.Before);
            WriteRange("acs", value.After);
            MinusSpeed.Value = value.MinusSpeed;
        }
    }

    /// <summary>How many rivals of this type move in one session, both bounds included.</summary>
    public IntRange ActiveRange
    {
        get => ReadRange("ar");
        set => WriteRange("ar", value);
    }

    private Stored<int> ProgressType => Int("botPType");

    private Stored<bool> MinusSpeed => prefs.Bool(LeagueRules.KeyOf(botType) + "minusSpeed");

    private IntRange ReadRange(string name) => new(Int(name + "minp").Value, Int(name + "maxp").Value);

    private void WriteRange(string name, IntRange range) =>
        (Int(name + "minp").Value, Int(name + "maxp").Value) = range;

    private Stored<int> Int(string suffix) => prefs.Int(LeagueRules.KeyOf(botType) + suffix);
}
