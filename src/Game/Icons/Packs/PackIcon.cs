/*
 * Ties an icon's pictures to its pack's stored state: ownership, badges and trial are looked up
 * there at each call, so a purchase shows without rebuilding the icon.
 */
namespace CartridgeMogul.Icons;

/// <summary>One icon of a loaded pack.</summary>
public sealed record PackIcon(GameIconLocalData Pack, int Index, IconSpriteData Pictures)
{
    public GameIconImageLocalData Badges { get; } = Pack.GetGameIconLocalData(Index);

    public string Id => Badges.CombinedKey;

    public bool Owned => Pack.Purchased.Value;

    public bool IsNewIn(IconList list) => Owned && Badges.BadgeIn(list).Value;

    public bool IsOnTrial(DateTime now) => Pack.ActiveRentIndex.Value == Index && Pack.RentDateTime.Value > now;
}
