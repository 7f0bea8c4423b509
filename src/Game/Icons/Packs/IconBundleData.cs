namespace CartridgeMogul.Icons;

/// <summary>What a pack says of itself: whether it is a gift, and its name in each language.</summary>
public sealed class IconBundleData
{
    public bool IsFree { get; set; }

    public string[] Language { get; set; } =
    [
        "English",
        "French",
        "Portuguese (Brazil)",
        "German (Germany)",
        "Spanish",
        "Indonesian",
        "Italian",
        "Russian",
        "Japanese",
        "Arabic",
        "Chinese",
        "Chinese Traditional",
        "Turkish",
        "Korean",
        "Thai",
        "Polish",
    ];

    /// <summary>The pack's names, in the order of <see cref="Language"/>.</summary>
    public string[] DefaultName { get; set; } = [];

    /// <summary>The name in one of the game's languages, whatever its region, or else the first name.</summary>
    public string LocalizeName(string language) =>
        DefaultName.ElementAtOrDefault(Array.FindIndex(Language, own => Plain(own) == Plain(language)))
        ?? DefaultName.FirstOrDefault()
        ?? "";

    private static string Plain(string? language) =>
        string.Concat((language ?? "").TakeWhile(letter => letter != '(').Where(char.IsLetter)).ToLowerInvariant();
}
