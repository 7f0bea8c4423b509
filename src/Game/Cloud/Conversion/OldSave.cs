/*
 * Looks up the previous version's keys and hands them back as numbers, names and flags that
 * today's game can use. OldSave keeps no copy: its members build a key, mostly from an index, and
 * ask prefs when they are called. Choices were stored as words, so Game turns them through Choice
 * into positions in the four lists and returns them as an OldGame. The three level tables share
 * Bought.
 */
using System.Globalization;

namespace CartridgeMogul.Cloud;

/// <summary>One game as the previous version stored it, with its choices turned into places in today's lists.</summary>
internal sealed record OldGame(string Name, int Platform, int Story, int Category, int Graphics, string Icon)
{
    public bool HasDrawnIcon => Icon.Contains("screenshot", StringComparison.Ordinal);
}

/// <summary>Reads the keys of the previous version. On a fresh install it finds nothing.</summary>
internal sealed class OldSave(Prefs prefs)
{
    public const int Missions = 51;
    public const int Levels = 60;
    public const int RaidRanges = 5;

    /// <summary>
    /// Bought stops at this many rows even if today's table is longer, so the last key it reads
    /// ends in 38.
    /// </summary>
    private const int Rows = 39;

    /// <summary>
    /// The order of this list and the three after it is data: a word's position is the number
    /// Choice returns, so moving an entry would change the converted games.
    /// </summary>
    private static readonly ImmutableArray<string> Platforms =
    [
        "PC",
        "CONSOLE",
        "MOBILE",
        "ARCADE",
        "PORTABLE CONSOLES",
    ];
    private static readonly ImmutableArray<string> Stories =
    [
        "HORROR",
        "SLICE OF LIFE",
        "FANTASY",
        "SCI-FI",
        "ACTION",
        "ENDLESS",
    ];
    private static readonly ImmutableArray<string> Categories =
    [
        "RPG",
        "ADVENTURE",
        "SPORTS",
        "STRATEGY",
        "SIMULATION",
        "MMO",
        "SHOOTING",
        "PUZZLE",
        "CASUAL GAMES",
        "ARCADE",
    ];
    private static readonly ImmutableArray<string> Graphics =
    [
        "RETRO",
        "PIXEL ART",
        "2D CEL SHADE",
        "LOW POLY 3D",
        "HIGH POLY 3D",
    ];

    /// <summary>What was earned since the level was reached.</summary>
    public BigInteger LevelProgress => prefs.Money("levelindicate").Value;

    /// <summary>
    /// With both flags set the male one wins; null means that neither holds exactly 1.
    /// </summary>
    public (string Name, int Index)? Gender =>
        IsSet("male") ? ("MALE", 0)
        : IsSet("female") ? ("FEMALE", 1)
        : null;

    // The permanent boosts, in percent
    public int PerClickBoost => prefs.GetInt("moneyperclickvalue");
    public int PerSecondBoost => prefs.GetInt("moneypersecondvalue");
    public int PerHourBoost => prefs.GetInt("operationPerHourValue");
    public int CapacityBoost => prefs.GetInt("operationCapacityvalue");

    public bool MissionDone(int mission) => IsSet($"completedmission{mission}");

    public bool TaskDone(int mission, int task) => IsSet($"completedmission{mission}task{task}");

    public int TaskProgress(int mission, int task) => prefs.GetInt($"missiontocomplete{mission}{task}");

    /// <summary>
    /// Ranges count from 0 here and from 1 in the key, so range 0 reads "fbi1". Unlike in IsSet,
    /// any value but 0 counts.
    /// </summary>
    public bool RaidDone(int range) => prefs.GetInt($"fbi{range + 1}") != 0;

    public bool AccessoryUnlocked(int index) => IsSet($"tempCustBtn{index}");

    public IEnumerable<(int Index, int Level)> GameLevels(int rows) => Bought("territoriesLevel", rows);

    public IEnumerable<(int Index, int Level)> EmployeeLevels(int rows) => Bought("reputationLevel", rows);

    public IEnumerable<(int Index, int Level)> OperationLevels(int rows) => Bought("operationsLevel", rows);

    public OldGame Game(int index) =>
        new(
            prefs.GetText($"newgameiconlabelnames{index}"),
            Choice(Platforms, $"newgamePlatformNames{index}"),
            Choice(Stories, $"newgameStoryNames{index}"),
            Choice(Categories, $"newgameCategoryNames{index}"),
            Choice(Graphics, $"newgameGraphicsNames{index}"),
            prefs.GetText($"newgameiconnames{index}")
        );

    /// <summary>The founder has a name for each gender.</summary>
    public string EmployeeName(int index) =>
        prefs.GetText($"employeeinfoname{index}") + (index == 0 ? "/" + prefs.GetText("employeeinfonameFEMALE") : "");

    private bool IsSet(string key) => prefs.GetInt(key) == 1;

    /// <summary>
    /// IndexOf gives -1 for an unknown word, and Math.Max turns that into the first entry: among
    /// the categories "SPORTS" gives 2, and a word not in the list gives 0, the same as "RPG".
    /// </summary>
    private int Choice(ImmutableArray<string> names, string key) => Math.Max(0, names.IndexOf(prefs.GetText(key)));

    /// <summary>The rows with a level, of those that today's table has too.</summary>
    private IEnumerable<(int Index, int Level)> Bought(string key, int rows)
    {
        for (var index = 0; index < Math.Min(rows, Rows); index++)
        {
            // Text that is no number, and levels of 0 or less, are passed over, but the other rows
            // keep their position: "3", "x", "0", "2" yield (0, 3) and (3, 2).
            if (int.TryParse(prefs.GetText(key + index), CultureInfo.InvariantCulture, out var level) && level > 0)
                yield return (index, level);
        }
    }
}
