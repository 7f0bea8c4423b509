namespace CartridgeMogul.Icons;

/// <summary>The three places where a pack's icons are offered.</summary>
public enum IconList
{
    Premade,
    Background,
    Foreground,
}

/// <summary>The "new" badges of one icon of a pack, one for each list that offers it.</summary>
public sealed class GameIconImageLocalData(Prefs prefs, string bundleName, int index)
{
    /// <summary>The icon's id, as a game stores it.</summary>
    public string CombinedKey { get; } = $"{index}{bundleName}";

    public Stored<bool> PreNotificationActive => Badge("Pre");
    public Stored<bool> ForeNotificationActive => Badge("Fore");
    public Stored<bool> BackNotificationActive => Badge("Back");

    public Stored<bool> BadgeIn(IconList list) =>
        list switch
        {
            IconList.Background => BackNotificationActive,
            IconList.Foreground => ForeNotificationActive,
            _ => PreNotificationActive,
        };

    public void ResetGameIconData()
    {
        foreach (var list in Enum.GetValues<IconList>())
            BadgeIn(list).Reset();
    }

    private Stored<bool> Badge(string list) => prefs.Bool(CombinedKey + list + "NotificationActive", true);
}
