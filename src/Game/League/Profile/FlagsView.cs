/*
 * Shows the chosen flag above a grid of slots, four to a row.
 */
namespace CartridgeMogul.League;

/// <summary>The flags to choose from, the default one first.</summary>
public sealed class FlagsView : Dialog
{
    public FlagsView(IEnumerable<FlagSpriteData> flags)
        : base("profile-flags", "PlayerProfile/flags", closable: true)
    {
        // The default takes slot 0, which shifts the table by one: the flag at index 2 sits in
        // slot 3. UIPlayerProfile relies on this shift.
        Slots =
        [
            new("flag-default", UIPlayerProfile.DefaultFlag),
            .. flags.Select((flag, i) => new ChoiceSlot($"flag-{i}", flag.FlagSprite)),
        ];
        Body = new Column(gap: 26)
        {
            Chosen.Sized(170, 118),
            new Grid(columns: 4, cellHeight: 104, gap: 12) { Slots },
        };
    }

    public Image Chosen { get; } = new();
    public ImmutableArray<ChoiceSlot> Slots { get; }
}
