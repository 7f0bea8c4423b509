/*
 * Turns the key of a mission's objective into a sentence. The constructor indexes the objectives
 * by key, ObjectiveManager installs Find as the Composer of the stage's texts, and Find passes a
 * known objective to Describe, which picks a pattern and fills in names, counts or money. No
 * sentence is stored here, so each lookup reads the names afresh. Display then prepares such a
 * text for the screen.
 */
using System.Collections.Frozen;

namespace CartridgeMogul.Missions;

/// <summary>Words every objective from one pattern per kind, with the names and numbers that the player sees elsewhere.</summary>
public sealed class ObjectiveTexts(GameManager game, ImmutableArray<Mission> missions)
{
    /// <summary>
    /// Index counts from 0 and the keys from 1: the first mission's second objective is stored
    /// under "Missions/mission1Objective2".
    /// </summary>
    private readonly FrozenDictionary<string, Objective> byKey = (
        from mission in missions.Index()
        from row in mission.Item.Objectives.Index()
        select KeyValuePair.Create(KeyOf(mission.Index + 1, row.Index + 1), row.Item)
    ).ToFrozenDictionary();

    /// <summary>
    /// ObjectiveRow.TextKey builds its keys here too, so a change of format reaches the index and
    /// the lookups together.
    /// </summary>
    public static string KeyOf(int mission, int row) => $"Missions/mission{mission}Objective{row}";

    /// <summary>An objective's text as the panel and the banner show it.</summary>
    public static string Display(GameManager game, string text) => game.WithSymbol(game.Stage.Texts.ToUpper(text));

    /// <summary>The text of an objective's key, or null for any other key.</summary>
    public string? Find(string key) => byKey.TryGetValue(key, out var objective) ? Describe(objective) : null;

    /// <summary>As in any other text, "$" stands for the currency symbol.</summary>
    private static string Money(BigInteger amount) => $"$ {CurrencyConverter.MegaShortForm(amount)}";

    private string Describe(Objective objective)
    {
        var (kind, item, count, seconds, amount) = objective;
        // An arm for a count of 1 must stand before the general arm of its kind, which covers 1 as
        // well. An employee objective with count 1 thus gets the hire pattern, and one with count
        // 2 gets employeeLevel with the 2 filled in. A kind without an arm of its own is worded as
        // feedback.
        return kind switch
        {
            ObjectiveKind.GameLevel => Fill("Objective/gameLevel", GameName(item), GamePricing.Version(count)),
            ObjectiveKind.GameUpgrades when count == 1 => Fill("Objective/gameOnce", GameName(item)),
            ObjectiveKind.GameUpgrades => Fill("Objective/gameUpgrades", GameName(item), count),
            ObjectiveKind.OperationBought => Fill("Objective/operationBought", OperationName(item)),
            ObjectiveKind.OperationUpgrades when count == 1 => Fill("Objective/operationOnce", OperationName(item)),
            ObjectiveKind.OperationUpgrades => Fill("Objective/operationUpgrades", OperationName(item), count),
            ObjectiveKind.EmployeeLevel when count == 1 => Fill("Objective/hire", EmployeeName(item)),
            ObjectiveKind.EmployeeLevel => Fill("Objective/employeeLevel", EmployeeName(item), count),
            ObjectiveKind.Taps => Fill("Objective/taps", count, seconds),
            ObjectiveKind.NoTaps => Fill("Objective/noTaps", count),
            ObjectiveKind.Balance => Fill("Objective/balance", Money(amount)),
            ObjectiveKind.OneCollection => Fill("Objective/oneCollection", Money(amount)),
            ObjectiveKind.CollectionsTotal => Fill("Objective/collectionsTotal", Money(amount)),
            ObjectiveKind.RatePerHour => Fill("Objective/ratePerHour", Money(amount)),
            ObjectiveKind.Capacity => Fill("Objective/capacity", Money(amount)),
            ObjectiveKind.Video => Fill("Objective/video"),
            _ => Fill("Objective/feedback"),
        };
    }

    private string Fill(string pattern, params ReadOnlySpan<object?> values) =>
        game.Stage.Texts.Format(pattern, values);

    private string GameName(int index) => game.Data.GameTabDatas[index].EditableName.Value;

    private string EmployeeName(int index) => game.Data.CharacterDatas[index].CharacterEditableName.Value;

    private string OperationName(int index) => game.Translate(OperationData.NameKey(index));
}
