/*
 * Ties each stored value to its key and default, and holds eight lists with the code that loads,
 * saves and resets them. A single value is read and written through its own Stored object, while a
 * list lives in memory: LoadData replaces its content with what was last stored, and a change to
 * an element reaches the prefs only when that list is saved. ResetData and the two tutorial resets
 * each take back only a part of the progress.
 */
namespace CartridgeMogul.Core;

/// <summary>The stored values that several features share. Keys, types and defaults are the save's format: never change one.</summary>
public sealed class SavedPlayerData(Prefs prefs)
{
    // Money and level
    public Stored<BigInteger> Currency { get; } = prefs.Money("gamescore");
    public Stored<BigInteger> ExpenseCurrency { get; } = prefs.Money("CartridgeMogulExpenseCurrency");
    public Stored<BigInteger> LevelCurrency { get; } = prefs.Money("CartridgeMogulLevelCurrency");
    public Stored<BigInteger> TotalCurrency { get; } = prefs.Money("CartridgeMogulTotalCurrency");
    public Stored<BigInteger> LeaderboardWeekCurrency { get; } = prefs.Money("LeaderboardWeekCurrency");
    public Stored<BigInteger> LeaderboardSessionCurrency { get; } = prefs.Money("LeaderboardSessionCurrency");
    public Stored<BigInteger> PerClickCurrency { get; } = prefs.Money("tatalreput");
    public Stored<BigInteger> PerSecondCurrency { get; } = prefs.Money("territorytotal");
    /// <summary>
    /// Levels count from 1. PlayerLevelHandler checks the range when it starts and writes the level
    /// back as it climbs.
    /// </summary>
    public Stored<int> Level { get; } = prefs.Int("gamelevel", 1);

    /// <summary>The level at the last claim; a prestige reset clears it.</summary>
    public Stored<int> LevelAfterCustomize { get; } = prefs.Int("LevelAfterCustomize");

    /// <summary>The highest level whose reward was ever claimed.</summary>
    public Stored<int> ThreeTabCustomizeAnimation { get; } = prefs.Int("ThreeTabCustomizeAnimation", 1);

    // Passive income: what has built up, the rate per hour, and the capacity
    public Stored<BigInteger> PassiveIncome { get; } = prefs.Money("CartridgeMogulPassiveIncome", 1);
    public Stored<BigInteger> PassiveIncomeHourData { get; } = prefs.Money("totalhrs", 60);
    /// <summary>
    /// At the defaults, 60 an hour fills an empty capacity of 100 in 100 minutes.
    /// </summary>
    public Stored<BigInteger> PassiveIncomeMoneyData { get; } = prefs.Money("totalcapacity", 100);
    /// <summary>
    /// The key's prefix differs from its neighbours' but is just as fixed: under another key the
    /// stored date would not be found.
    /// </summary>
    public Stored<DateTime> PassiveIncomeFullDate { get; } = prefs.Date("InnMogulPassiveIncomeNotification");

    // Company and founder
    public Stored<string> CompanyName { get; } = prefs.Text("playername", "QUILL PIKE STUDIO");
    public Stored<int> LaunchCounter { get; } = prefs.Int("CartridgeMogulLaunchCounter");
    public Stored<int> FounderGenderIndex { get; } = prefs.Int("FounderGenderIndex");
    /// <summary>
    /// Looked up anew on each access, so it follows the gender: for gender 1 it is the value under
    /// "FounderCharacterIndex1". Fetch it again after the gender changes, or a write lands on the
    /// former gender's look.
    /// </summary>
    public Stored<int> FounderCharacterIndex => FounderLookOf(FounderGenderIndex.Value);
    public Stored<int> TempFounderGenderIndex { get; } = prefs.Int("TempFounderGenderIndex");
    /// <summary>
    /// Follows the temporary gender in the same way, under keys of its own, so trying out a look
    /// leaves the founder's stored one alone.
    /// </summary>
    public Stored<int> TempFounderCharacterIndex => TempFounderLookOf(TempFounderGenderIndex.Value);
    /// <summary>
    /// False until UpdateForNewFounderSelection has translated the old gender once.
    /// </summary>
    public Stored<bool> NewFounderSelectionUpdated { get; } = prefs.Bool("NewFounderSelectionUpdated");

    /// <summary>The founder's gender in the previous version's save: "MALE", "FEMALE" or "NONE".</summary>
    public Stored<string> Xxx { get; } = prefs.Text("CartridgeMogulXXX", "NONE");

    /// <summary>The highest employee index ever hired.</summary>
    public Stored<int> ThreeTabCharacterAnimation { get; } = prefs.Int("ThreeTabCharacterAnimation", -1);
    /// <summary>
    /// Starts at -1, so that even index 0 is higher than the start.
    /// </summary>
    public Stored<int> ThreeTabExpansionAnimation { get; } = prefs.Int("ThreeTabExpansionAnimation", -1);

    // Prestige: the keys, four bonuses, and the discounts on games ("hire"), staff ("expand") and operations
    public Stored<int> GoldKey { get; } = prefs.Int("totalbongs");
    public Stored<int> ResetPerClick { get; } = prefs.Int("CartridgeMogulResetPerClick");
    public Stored<int> ResetPerSecond { get; } = prefs.Int("CartridgeMogulResetPerSecond");
    public Stored<int> ResetOperationStorage { get; } = prefs.Int("CartridgeMogulResetOperationStorage");
    public Stored<int> ResetOperationHour { get; } = prefs.Int("CartridgeMogulResetOperationHour");
    public Stored<int> ResetHirePercent { get; } = prefs.Int("CartridgeMogulResetHirePercent");
    public Stored<int> ResetExpandPercent { get; } = prefs.Int("CartridgeMogulResetExpandPercent");
    public Stored<int> ResetOperationPercent { get; } = prefs.Int("CartridgeMogulResetOperationPercent");

    // Live events, settings and store
    public Stored<int> WildCard { get; } = prefs.Int("wildcards");
    public Stored<int> BlackmarketButtonIndex1 { get; } = prefs.Int("CartridgeMogulBlackmarketButtonIndex1", -1);
    public Stored<int> BlackmarketButtonIndex2 { get; } = prefs.Int("CartridgeMogulBlackmarketButtonIndex2", -1);
    public Stored<int> LanguageButtonNumber { get; } = prefs.Int("CartridgeMogulLanguageButtonNumber");
    public Stored<int> IapStoreLevel { get; } = prefs.Int("IAPStoreLevel", 1);

    // Dates that one feature sets and another waits for
    public Stored<DateTime> OperationAdDate { get; } = prefs.Date("operationaddatetime");
    public Stored<DateTime> OpenAdDate { get; } = prefs.Date("openaddatetime");
    public Stored<DateTime> FbiBufferDate { get; } = prefs.Date("fbiBufferdatetime");
    public Stored<DateTime> FbiLaunchDate { get; } = prefs.Date("fbilauchdatetime");
    public Stored<DateTime> CustomizationBufferDate { get; } = prefs.Date("CustomizationBufferTime");
    public Stored<DateTime> WatchAdButtonDate { get; } = prefs.Date("watchAdButtonDateTime");

    // Timed boosts
    public BoostList CapacityPercentCurrency { get; } =
        new(prefs, "CartridgeMogulCapacityPercentCurrencyLength", "cpcc");
    /// <summary>
    /// Boost 0 of this list is stored under "chcc0" and its expiry under "chcct0", so two lists
    /// with the same prefix would overwrite each other.
    /// </summary>
    public BoostList CapacityHourPercentCurrency { get; } =
        new(prefs, "CartridgeMogulCapacityHourPercentCurrencyLength", "chcc");
    public BoostList PerClickPercentCurrency { get; } =
        new(prefs, "CartridgeMogulPerClickPercentCurrencyLength", "pcpc");
    public BoostList PerSecondPercentCurrency { get; } =
        new(prefs, "CartridgeMogulPerSecondPercentCurrencyLength", "pspc");

    // Progress with the content tables, row for row
    public RecordList<SaveCharacterData> SavedCharacterDatas { get; } =
        new(
            prefs,
            "CartridgeMogulSavedCharacterDataLength",
            new("CartridgeMogulSavedCharacterDataLevel{0}", data => data.Level, (data, n) => data.Level = n),
            new("CartridgeMogulSavedCharacterDataAnimation{0}", data => data.Animation, (data, n) => data.Animation = n)
        );

    public RecordList<SaveAccessoryData> SavedAccessoryDatas { get; } =
        new(
            prefs,
            "CartridgeMogulSavedAccessoryDatasLength",
            new("CartridgeMogulSavedAccessoryDataUnlock{0}", data => data.Unlocked, (data, n) => data.Unlocked = n),
            new("CartridgeMogulSavedAccessoryDataAnimation{0}", data => data.Animation, (data, n) => data.Animation = n)
        );

    /// <summary>
    /// The brackets are needed for a single field: a lone new(...) would be taken for the whole
    /// array instead of one element.
    /// </summary>
    public RecordList<SaveOperationData> SavedOperationDatas { get; } =
        new(
            prefs,
            "CartridgeMogulSavedOperationDatasLength",
            [new("CartridgeMogulSavedOperationDataLevel{0}", data => data.Level, (data, n) => data.Level = n)]
        );

    /// <summary>
    /// The index stands inside the key here: storey 2 is stored under
    /// "CartrigeMogulSavedFloorData2Unlocked". The spelling is part of the format too.
    /// </summary>
    public RecordList<SaveFloorData> SavedFloorDatas { get; } =
        new(
            prefs,
            "CartridgeMogulSavedFloorDatasLength",
            [new("CartrigeMogulSavedFloorData{0}Unlocked", data => data.Unlocked, (data, n) => data.Unlocked = n)]
        );

    /// <summary>
    /// The array is new on each access, but it holds the same four lists. A boost list left out
    /// here would be neither loaded nor saved with the others.
    /// </summary>
    private BoostList[] BoostLists =>
        [CapacityPercentCurrency, CapacityHourPercentCurrency, PerClickPercentCurrency, PerSecondPercentCurrency];

    /// <summary>Each gender remembers its own look.</summary>
    public Stored<int> FounderLookOf(int gender) => prefs.Int("FounderCharacterIndex" + gender);

    public Stored<int> TempFounderLookOf(int gender) => prefs.Int("TempFounderCharacterIndex" + gender);

    /// <summary>
    /// Each list is cleared before it is read, so changes not yet saved are lost. A list whose
    /// stored length is out of range is reported and stays empty. Rows added to a content table
    /// since the last save get no record here; that takes ExtendTo.
    /// </summary>
    public void LoadData()
    {
        foreach (var boosts in BoostLists)
            boosts.Load();
        SavedCharacterDatas.Load();
        SavedAccessoryDatas.Load();
        SavedOperationDatas.Load();
        SavedFloorDatas.Load();
    }

    /// <summary>Stores the four boost lists.</summary>
    public void SaveLoadData()
    {
        foreach (var boosts in BoostLists)
            boosts.Save();
    }

    /// <summary>Stores all eight lists.</summary>
    public void SaveLists()
    {
        SaveLoadData();
        SaveCharacterData();
        SaveAccessoryData();
        SaveOperationData();
        SaveFloorData();
    }

    /// <summary>
    /// Writes the length and all records, not only the changed one. Setting a record's Level or
    /// Animation does nothing to the save until this runs.
    /// </summary>
    public void SaveCharacterData() => SavedCharacterDatas.Save();

    public void SaveAccessoryData() => SavedAccessoryDatas.Save();

    public void SaveOperationData() => SavedOperationDatas.Save();

    public void SaveFloorData() => SavedFloorDatas.Save();

    /// <summary>The prestige reset's share: balance, lifetime earnings and the lists are not touched here.</summary>
    public void ResetData()
    {
        // Goes back to 1, the default given above. The level at the last claim is not cleared here
        // but in PlayerLevelHandler.Reset.
        Level.Reset();
        PassiveIncome.Reset();
        LevelCurrency.Reset();
        ExpenseCurrency.Reset();
        // Set by hand because this value is declared without a default of its own, and a tap
        // should go on earning after the reset.
        PerClickCurrency.Value = 1;
        PerSecondCurrency.Reset();
        PassiveIncomeHourData.Reset();
        // The rate and the capacity return to their starting values, 60 and 100, not to zero.
        PassiveIncomeMoneyData.Reset();
        IapStoreLevel.Reset();
    }

    /// <summary>Takes back the tutorial's hire and the storey that came with it.</summary>
    public void TutorialResetCharacter()
    {
        // Back to -1, no employee hired. This comes before the check, so it happens even when the
        // list is empty.
        ThreeTabCharacterAnimation.Reset();
        if (SavedCharacterDatas.Count == 0)
            return;
        // These records change in memory only; SaveCharacterData and SaveFloorData carry them to
        // the prefs.
        SavedCharacterDatas[0].Level = 0;
        SavedCharacterDatas[0].Animation = 0;
        if (SavedFloorDatas.Count > 0)
            SavedFloorDatas[0].Unlocked = 0;
    }

    /// <summary>Takes back the tutorial's two operations, in the save too, or a second quit would bring them back.</summary>
    public void TutorialResetOperation()
    {
        PassiveIncomeHourData.Reset();
        PassiveIncomeMoneyData.Reset();
        // Take copes with a list of fewer than two records, so no check of the count is needed.
        foreach (var operation in SavedOperationDatas.Take(2))
            operation.Level = 0;
        SaveOperationData();
    }

    public void UpdateForNewFounderSelection()
    {
        // The translation may run only once, or it would overwrite a gender chosen later.
        if (NewFounderSelectionUpdated.Value)
            return;
        // "NONE" is also what a save without the old key gives, so a new player starts with gender
        // 0, as "MALE" does; "FEMALE" gives 1.
        FounderGenderIndex.Value = Xxx.Value is "MALE" or "NONE" ? 0 : 1;
        NewFounderSelectionUpdated.Value = true;
    }
}
