namespace CartridgeMogul.Workshop;

/// <summary>The device and the save that a scripted player starts with.</summary>
public sealed record PlayerOptions
{
    /// <summary>The moment at which fixtures are written and scripts start.</summary>
    public static readonly DateTime UsualStart = new(2026, 1, 5, 9, 0, 0);

    /// <summary>A real folder with a real <c>save.db</c>. Without one the save is in memory and files go to a folder that is thrown away.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Without these, the data folder's <c>settings.json</c> is read.</summary>
    public GameSettings? Settings { get; init; }

    public int Seed { get; init; } = 1;
    public DateTime Now { get; init; } = UsualStart;
    public string Locale { get; init; } = "en";
    public bool TestMode { get; init; }
    public bool NetworkReachable { get; init; } = true;
    public AdSupply AdSupply { get; init; }
}
