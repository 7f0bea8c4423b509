/*
 * Carries an old save over by reading it through OldSave and writing its values into today's
 * stored ones. OnInitialise starts this while the completed flag is unset, and StartConversion
 * runs the steps in order and sets the flag after them. The level is put right first, because the
 * missions, the level rewards and the skipped introductions depend on it.
 */
namespace CartridgeMogul.Cloud;

/// <summary>Moves a save of the previous version to today's keys, once, before the features that read them start.</summary>
public sealed class CMGConverter(GameManager game) : Handler(game)
{
    private const int YearsForGood = 100;

    private readonly OldSave old = new(game.Prefs);
    private readonly SavedPlayerData saved = game.Saved;

    /// <summary>
    /// The spelling of the key is part of the save: under another key the flag would not be found,
    /// and a converted save would be converted again.
    /// </summary>
    public Stored<bool> ConversionCompleted { get; } = game.Prefs.Bool("CMGCoversionCompleted");

    public void OnInitialise()
    {
        if (!ConversionCompleted.Value)
            StartConversion();
    }

    private void StartConversion()
    {
        if (saved.Level.Value < 1)
            saved.Level.Reset();
        Game.EditLayout.UpdateOldToNewCmgData();
        Game.Ui.PrestigeStore.UpdateOldUserData();
        Game.Objectives.UpdateObjectiveForFirstTimeForOldVersionGame();
        if (saved.Level.Value > 1)
        {
            ConvertMissions();
            ConvertLevel(saved.Level.Value);
        }
        if (old.Gender is { } gender)
            (saved.Xxx.Value, saved.FounderGenderIndex.Value) = gender;
        ConvertGames();
        ConvertEmployees();
        foreach (var (index, level) in old.OperationLevels(saved.SavedOperationDatas.Count))
            saved.SavedOperationDatas[index].Level = level;
        foreach (var (range, done) in Game.Ui.Fbi.Trigger.Done.Take(OldSave.RaidRanges).Index())
            done.Value = old.RaidDone(range);
        // This adds to what ConvertLevel has unlocked, since UnlockAccessories never locks
        // anything.
        UnlockAccessories(old.AccessoryUnlocked);
        SkipIntroductions();
        ConvertBoosts();

        saved.SaveLists();
        // Set after the steps, so that an exception in one of them leaves the conversion to be run
        // again.
        ConversionCompleted.Value = true;
        Game.Prefs.Flush();
    }

    /// <summary>
    /// A finished mission gets all its rows marked; the first unfinished one also takes over the
    /// progress of its open rows, and ends the loop. With missions 1 and 2 done and 3 begun,
    /// CurrentMission becomes 2, then 3, and stays at 3. With all of them done it ends one past
    /// OldSave.Missions.
    /// </summary>
    private void ConvertMissions()
    {
        var missions = Game.Objectives;
        for (var mission = 1; mission <= OldSave.Missions; mission++)
        {
            var done = old.MissionDone(mission);
            for (var row = 1; row <= Mission.Rows; row++)
            {
                if (done || old.TaskDone(mission, row))
                    missions.ObjectiveDone(mission, row).Value = true;
                else
                    missions.SetDataFor(row, old.TaskProgress(mission, row));
            }
            missions.CurrentMission.Value = done ? mission + 1 : mission;
            if (!done)
                return;
        }
    }

    /// <summary>Every level so far counts as claimed, each with its accessory.</summary>
    private void ConvertLevel(int level)
    {
        saved.ThreeTabCustomizeAnimation.Value = level;
        // At level 5 these are the four accessories 0 to 3, because level 1 brings none.
        UnlockAccessories(index => index < level - 1);
        // The stored total is the threshold of the level plus the progress made since. A level
        // beyond OldSave.Levels uses the threshold of that last one.
        var reachedAt = new LevelTable(Game.Data.LevelUpgradeDatas).Threshold(Math.Min(level, OldSave.Levels));
        saved.LevelCurrency.Value = reachedAt + old.LevelProgress;
    }

    private void UnlockAccessories(Func<int, bool> unlocked)
    {
        foreach (var accessory in saved.SavedAccessoryDatas.Where((_, index) => unlocked(index)))
            accessory.Unlocked = accessory.Animation = 1;
    }

    private void ConvertGames()
    {
        foreach (var (index, level) in old.GameLevels(Game.Data.GameTabDatas.Length))
        {
            var (from, to) = (old.Game(index), Game.Data.GameTabDatas[index]);
            to.Level.Value = level;
            to.EditableName.Value = from.Name;
            to.PlatformType.Value = from.Platform;
            to.StoryType.Value = from.Story;
            to.CategoryType.Value = from.Category;
            to.GraphicType.Value = from.Graphics;
            // A drawn icon only turns the premade choice off. Otherwise the old icon is looked up
            // by name, and an index below 0 becomes 0.
            if (from.HasDrawnIcon)
                to.PremadeIconSelected.Value = false;
            else
                to.PremadeIcon.Value = Math.Max(0, Game.Ui.ThreeTab.GameTab.GetIndexFromSpriteName(from.Icon));
        }
    }

    private void ConvertEmployees()
    {
        foreach (var (index, level) in old.EmployeeLevels(Game.Data.CharacterDatas.Length))
        {
            var employee = Game.Data.CharacterDatas[index];
            var progress = saved.SavedCharacterDatas[index];
            progress.Level = level;
            progress.Animation = 1;
            // Floors are opened through their staff: one converted employee is enough to unlock
            // theirs.
            saved.SavedFloorDatas[(int)employee.UnlockFloor].Unlocked = 1;
            employee.CharacterEditableName.Value = old.EmployeeName(index);
        }
    }

    /// <summary>An old hand is not taught what they have been doing for levels.</summary>
    private void SkipIntroductions()
    {
        var tutorial = Game.Tutorial;
        if (saved.Level.Value > 1)
            tutorial.CustomizeTutorialCompleted.Value = true;
        if (saved.Level.Value > 2)
            tutorial.EditTutorialDone.Value = true;
        if (Game.Ui.Reset.PrestigeLevel.Value > 1)
            tutorial.PrestigeStoreCompleted.Value = true;
        // With the tutorial unfinished, the launch count and FounderUpgraded stay as they are.
        if (!tutorial.TutorialCompleted.Value)
            return;
        saved.LaunchCounter.Value++;
        Game.Ui.ThreeTab.CharacterHire.FounderUpgraded.Value = true;
    }

    private void ConvertBoosts()
    {
        (int Percent, BoostList List)[] boosts =
        [
            (old.PerClickBoost, saved.PerClickPercentCurrency),
            (old.PerSecondBoost, saved.PerSecondPercentCurrency),
            (old.PerHourBoost, saved.CapacityHourPercentCurrency),
            (old.CapacityBoost, saved.CapacityPercentCurrency),
        ];
        // A boost of 0 percent adds no entry. The others need an expiry, and get one 100 years
        // from now so that they last.
        foreach (var (percent, list) in boosts.Where(boost => boost.Percent > 0))
            list.Add(percent, Game.Now.AddYears(YearsForGood));
    }
}
