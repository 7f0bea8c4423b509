namespace CartridgeMogul.Studio;

/// <summary>All that is saved of one game, apart from its reviews.</summary>
public sealed class GameTabData(Prefs prefs, GameRow row)
{
    public GameRow Row { get; } = row;

    /// <summary>The levels bought; 0 until the game is launched.</summary>
    public Stored<int> Level { get; } = prefs.Int(row.GameSaveKeyName + "NewGameLevel");

    /// <summary>The game has been through the wizard, which a prestige reset does not undo.</summary>
    public Stored<bool> NewGameCreated { get; } = prefs.Bool(row.GameSaveKeyName + "NewGameCreated");

    public Stored<string> EditableName { get; } = prefs.Text(row.GameSaveKeyName + "NewGameEditableName", row.GameName);
    public Stored<int> PlatformType { get; } = prefs.Int(row.GameSaveKeyName + "NewGamePlatformType");
    public Stored<int> StoryType { get; } = prefs.Int(row.GameSaveKeyName + "NewGameStoryType");
    public Stored<int> CategoryType { get; } = prefs.Int(row.GameSaveKeyName + "NewGameCategoryType");
    public Stored<int> GraphicType { get; } = prefs.Int(row.GameSaveKeyName + "NewGameGraphicType");

    /// <summary>False when the icon is the player's own drawing.</summary>
    public Stored<bool> PremadeIconSelected { get; } =
        prefs.Bool(row.GameSaveKeyName + "NewGamePremadeIconSelected", true);
    public Stored<int> PremadeIcon { get; } = prefs.Int(row.GameSaveKeyName + "NewGamePremadeIcon");

    /// <summary>The icon is, or contains, the pack picture <see cref="BundleIconId"/>.</summary>
    public Stored<bool> BundleIconSelected { get; } = prefs.Bool(row.GameSaveKeyName + "BundleIconSelected");
    public Stored<string> BundleIconId { get; } = prefs.Text(row.GameSaveKeyName + "NewGameBundleIconID");

    /// <summary>The pack picture is only on trial.</summary>
    public Stored<bool> BundleIconTimerActive { get; } = prefs.Bool(row.GameSaveKeyName + "BundleIconTimerActive");

    /// <summary>Downloads that the statistics have not counted into <see cref="LastDownloads"/> yet.</summary>
    public Stored<BigInteger> Downloads { get; } = prefs.Money(row.GameSaveKeyName + "NewGameDownloads");
    public Stored<BigInteger> LastDownloads { get; } = prefs.Money(row.GameSaveKeyName + "NewGameLastDownloads");
    public Stored<BigInteger> Uninstalls { get; } = prefs.Money(row.GameSaveKeyName + "NewGameUnistalls");

    public DownloadCounter Counter
    {
        get => new(Downloads.Value, LastDownloads.Value, Uninstalls.Value);
        set => (Downloads.Value, LastDownloads.Value, Uninstalls.Value) = value;
    }

    public bool IsLaunched => Level.Value > 0;

    /// <summary>The game has never been made.</summary>
    public void ResetData()
    {
        ResetDataOnPrestige();
        NewGameCreated.Reset();
        EditableName.Reset();
        PlatformType.Reset();
        StoryType.Reset();
        CategoryType.Reset();
        GraphicType.Reset();
        PremadeIconSelected.Reset();
        PremadeIcon.Reset();
        BundleIconSelected.Reset();
        BundleIconId.Reset();
        BundleIconTimerActive.Reset();
    }

    /// <summary>The game loses its levels and its players, but keeps its name, choices and icon.</summary>
    public void ResetDataOnPrestige()
    {
        Level.Reset();
        Counter = default;
    }
}
