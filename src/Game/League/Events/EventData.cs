namespace CartridgeMogul.League;

/// <summary>One way to answer an event. If it offers the video, that doubles every perk.</summary>
public sealed record EventOption(ImmutableArray<Perk> Perks, bool WatchAd = false);

/// <summary>A small story of studio life with two endings. Saves hold the position of the row.</summary>
public sealed record EventData(string Name, string EventIcon, EventOption Option1, EventOption Option2) : ICheckedRow
{
    public const int MostPerks = 2;

    public string TitleKey => $"Events/{Name}";

    public string DescriptionKey => $"Events/{Name}Story";

    public string OptionKey(int choice) => $"Events/{Name}Option{choice}";

    public EventOption Option(int choice) => choice == 1 ? Option1 : Option2;

    public void Check(RowCheck check)
    {
        check.Picture(EventIcon);
        foreach (var key in new[] { TitleKey, DescriptionKey, OptionKey(1), OptionKey(2) })
            check.Text(key);
        check.That(
            Math.Max(Option1.Perks.Length, Option2.Perks.Length) <= MostPerks,
            "the card has two lines for an option"
        );
    }
}
