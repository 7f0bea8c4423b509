/*
 * Checks that a save under the old keys is rewritten to the current ones at the first start, and
 * that the next start loads a studio from the result. The single test seeds the old keys, starts
 * and kills the player, reads the stored values, then starts again and looks at the live game. The
 * order matters: stored keys are compared before the second start can write anything more.
 */
namespace CartridgeMogul.Tests;

public sealed class ConversionTests
{
    /// <summary>
    /// Some entries are awkward on purpose. "many" is no number, so that game ends at level 0, and
    /// mission 3 is marked complete while mission 2 has only its second task, so the current
    /// mission must come out as 2.
    /// </summary>
    private static readonly (string Key, object Value)[] OldSave =
    [
        ("didtutorialfinish", 1),
        ("gamelevel", 4),
        ("levelindicate", "25"),
        ("female", 1),
        ("completedmission1", 1),
        ("completedmission2task2", 1),
        ("missiontocomplete23", 6),
        ("completedmission3", 1),
        ("territoriesLevel0", "7"),
        ("newgameiconlabelnames0", "Moon Miner"),
        ("newgamePlatformNames0", "ARCADE"),
        ("newgameCategoryNames0", "ARCADE"),
        ("newgameStoryNames0", "Fantasy"),
        ("territoriesLevel1", "2"),
        ("newgameiconnames1", "screenshot_no_2"),
        ("territoriesLevel2", "many"),
        ("reputationLevel0", "3"),
        ("employeeinfoname0", "Al"),
        ("employeeinfonameFEMALE", "Bea"),
        ("reputationLevel38", "1"),
        ("operationsLevel1", "5"),
        ("fbi3", 2),
        ("tempCustBtn8", 1),
        ("moneyperclickvalue", 40),
    ];

    [Fact]
    public void AnOldSaveIsConvertedOnceInOneCommit()
    {
        using var player = new Player();
        player.Arrange(game =>
        {
            foreach (var (key, value) in OldSave)
                game.Prefs.Set(key, value is int number ? PrefValue.Of(number) : PrefValue.Of($"{value}"));
        });
        // Killing the player straight after the start means the values read below can't depend on
        // an orderly quit.
        player.Start();
        player.Kill();

        (string Key, object? Value)[] converted =
        [
            ("CMGCoversionCompleted", 1),
            ("pcpc0", 40f),
            ("pcpct0dateTime.Year", 2126),
            ("CurrentMission", 2),
            ("Mission1Objective3", 1),
            ("Mission2Objective2", 1),
            ("Mission3Objective1", null),
            ("FounderGenderIndex", 1),
            ("EditTutorialDone", 1),
            ("FounderUpgraded", 1),
            ("FBIRangeDone2", 1),
            ("CartridgeMogulSavedOperationDataLevel1", 5),
            ("CartrigeMogulSavedFloorData10Unlocked", 1),
        ];
        // Each expected key is looked up in the store, and null stands for a key that must be
        // absent, as for the first objective of mission 3.
        Assert.Equal(converted, converted.Select(pair => (pair.Key, player.Get(pair.Key))));

        player.StartAndLoad();
        var (game, games) = (player.Game, player.Game.Data.GameTabDatas);
        Assert.Equal("Level 4", player.TextOf("main/level"));
        // Index 3 is level 4, so the currency must reach that level's threshold plus the 25 from
        // "levelindicate".
        Assert.True(game.Currency.CurrencyLevel >= game.Data.LevelUpgradeDatas[3].LevelCurrency + 25);
        Assert.Equal([7, 2, 0], games.Take(3).Select(made => made.Level.Value));
        Assert.Equal((3, 9, 0), (games[0].PlatformType.Value, games[0].CategoryType.Value, games[0].StoryType.Value));
        Assert.Equal(("Moon Miner", false), (games[0].EditableName.Value, games[1].PremadeIconSelected.Value));
        Assert.Equal("Al/Bea", game.Data.CharacterDatas[0].CharacterEditableName.Value);
        Assert.Equal(6, game.Objectives.Counters[2].OperationLevel.Value);
        // Row 8 comes from "tempCustBtn8"; rows 0 to 2 are unlocked although the old save has no
        // such key for them.
        Assert.Equal(
            [0, 1, 2, 8],
            game.Saved.SavedAccessoryDatas.Index().Where(row => row.Item.Unlocked == 1).Select(row => row.Index)
        );
        // The second start must not convert again: another entry for the 40 per click would make
        // two here.
        Assert.Single(game.Saved.PerClickPercentCurrency);
    }
}
