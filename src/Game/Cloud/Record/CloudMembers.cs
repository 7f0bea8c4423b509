/*
 * Joins the game's saved values into one mirror, whose members make up the cloud record. Of
 * gathers the handlers it needs and then lists the members in their fixed order, taking the larger
 * ones, such as deals, games and icon packs, from CloudElements. Most members go both ways; those
 * made with OneWay are written to the record but not restored from it. Three members have a step
 * attached with Then, because restoring them must also change something else on the device. Those
 * steps are the local functions at the end of Of, and they read the stored values afresh to see
 * what was restored.
 */
using static CartridgeMogul.Cloud.CloudElements;
using static CartridgeMogul.Cloud.Mirrors;

namespace CartridgeMogul.Cloud;

/// <summary>
/// What the cloud record carries; all else stays on the device. Backups out there have these names in this order, so
/// only ever add to the end.
/// </summary>
internal static class CloudMembers
{
    /// <summary>
    /// The key and the helper around a value together make the format. Exchanging Digit for a plain
    /// value, or leaving out Inverted, would change how existing backups are read. The sound and
    /// music members are such a case: the device stores whether each is off, while "set_gs" and
    /// "set_gm" hold the opposite.
    /// </summary>
    public static Mirror Of(GameManager game)
    {
        // Lists in the save travel in two parts, their length here among the "spd_" members and
        // their rows further down: "spd_cpcl" goes with "cpc", and "spd_scdl" with
        // "characterData1". The lengths of the four record lists go through LengthOf, which caps
        // them at the rows this version has, so a backup with 12 rows restores a length of 10
        // where there are 10.
        var saved = game.Saved;
        var ui = game.Ui;
        // A key's prefix does not prove where its value lives: "tut_bmn" comes from the main menu,
        // and the icon creator has a tutorial of its own under "iconc_tc" and "iconc_tan".
        var tutorial = game.Tutorial;
        // The three objective flags belong to whichever mission is current, so Following gets a
        // function that looks the flag up when asked: with mission 7 current, "mission_o2d" means
        // ObjectiveDone(7, 2). Naming the stored flag directly would tie it to the mission that
        // was current when this list was built, which a restore may change. The index therefore
        // stands ahead of the flags. The counters need no such lookup, as there is one fixed set
        // for each of the three objectives.
        var missions = game.Objectives;
        // This is the tab, with its notices and counters under "tt_". The games themselves come
        // from game.Data, as "gameData" and "gameReviewData".
        var games = ui.ThreeTab.GameTab;
        // Needed for one flag alone, which is stored under "currency" and copied to
        // EditCompanyNameTutorial by ShareFounderFlag after a restore. The founder's gender and
        // looks come from the save instead.
        var founder = ui.FounderSelection;
        // Both league members are derived from HasLeaderboardData, "lb_lsc" as 1 or 0, and neither
        // is restored. The session count on the device is set by SkipFirstLeagueSession instead.
        var league = game.LeaderboardData;
        // One drawing for each game slot, found by position, so row 3 of "iconc_icondata" belongs
        // to row 3 of "gameData". The query runs only when it is spread into an array below.
        var drawings = game.Data.GameTabDatas.Select((_, slot) => ui.ThreeTab.IconCreator.SavedIconOf(slot));
        // Made once for each call of Of and read by four one-way members: the level bar, the
        // balance and the two earning rates. They are not restored, so a change to them does not
        // alter what a device gets back.
        var summary = StudioSummary.Of(game);
        // Some members carry a rule of their own. "reset_pl" and "spd_lvl" have a lowest value of
        // 1. "ibndle_1" and "ibndle_3" count as true when a backup does not have them, so a new
        // member whose natural state is not false needs the same care. The prestige store's levels
        // are listed one by one, so an eighth item would need its own line, at the end of the
        // list.
        return Members(
            new()
            {
                ["tut_c"] = tutorial.TutorialCompleted,
                ["tut_an"] = tutorial.TutorialActiveNumber,
                ["tut_cc"] = tutorial.CustomizeTutorialCompleted,
                ["tut_can"] = tutorial.CustomizeTutorialActiveNumber,
                ["tut_bmc"] = tutorial.BlackMarketTutorialCompleted,
                ["tut_bman"] = tutorial.BlackMarketTutorialActiveNumber,
                ["tut_bma"] = tutorial.BlackMarketTutorialActive,
                ["tut_psc"] = tutorial.PrestigeStoreCompleted,
                ["tut_gsd"] = tutorial.GameStatsTutorialDone,
                ["tut_ed"] = tutorial.EditTutorialDone,
                ["tut_erd"] = tutorial.EditResetTutorialDone,
                ["tut_clc"] = tutorial.CustomizeLocateTutorialCompleted,
                ["tut_pc"] = tutorial.PrestigeTutorialCompleted,
                ["tut_gltc"] = Flag(tutorial.GlobalLeaderboardTutorialCompleted).Then(SkipFirstLeagueSession),
                ["tut_pptc"] = tutorial.PlayerProfileTutorialCompleted,
                ["tut_bmn"] = ui.MainMenu.BlackMarketNotification,
                ["watchad_ctrv"] = ui.WatchAd.Tiers.CurrentTierRandomValue,
                ["watchad_ct"] = ui.WatchAd.Tiers.CurrentTier,
                ["watchad_sd"] = ui.WatchAd.Tiers.WatchAdSaveData,
                ["watchad_hs"] = ui.WatchAd.Tiers.WatchAdHandlerSuccessful,
                ["converter_c"] = game.Converter.ConversionCompleted,
                ["rate_dpft"] = ui.RatePanel.DidPoofFirstTime,
                ["deal_rc"] = game.Deals.SpecialDealsRepeatCounter,
                ["deal_ss"] = Digit(game.Deals.ShouldStartDeal),
                ["deal_rst"] = Digit(game.Deals.SpecialDealsReset),
                ["deal_c"] = Digit(game.Deals.SpecialDealsCompleted),
                ["deal_anac"] = ui.DealScreen.ActiveNac,
                ["deal_anacn"] = ui.DealScreen.ActiveNacNumber,
                ["dealsData"] = Rows(game.Deals.AllDeals, OfDeal),
                ["set_gs"] = Inverted(ui.Settings.SoundOff),
                ["set_gm"] = Inverted(ui.Settings.MusicOff),
                ["set_n"] = game.Reminders.Notification,
                ["set_nas"] = ui.PassiveIncome.NotificationAlert.NotificationAlertShown,
                ["set_ftdlc"] = ui.Language.FirstTimeDeviceLanguageCheck,
                ["reset_pl"] = Counted(ui.Reset.PrestigeLevel, lowest: 1),
                ["reset_rsd"] = ui.Reset.ResetSaveData,
                ["reset_rtnd"] = ui.Reset.ResetTutorialNotificationDone,
                ["passive_wapi"] = ui.PassiveIncome.WatchedAdPassiveIncome,
                ["mission_cindex"] = Counted(missions.CurrentMission).Then(ClearLaterMissions),
                ["mission_o1d"] = Following(() => missions.ObjectiveDone(missions.CurrentMission.Value, 1)),
                ["mission_o2d"] = Following(() => missions.ObjectiveDone(missions.CurrentMission.Value, 2)),
                ["mission_o3d"] = Following(() => missions.ObjectiveDone(missions.CurrentMission.Value, 3)),
                ["mission_rmab"] = missions.RandomMissionAdButton,
                ["mission_o1cl"] = missions.Counters[0].CharacterLevel,
                ["mission_o2cl"] = missions.Counters[1].CharacterLevel,
                ["mission_o3cl"] = missions.Counters[2].CharacterLevel,
                ["mission_o1ol"] = missions.Counters[0].OperationLevel,
                ["mission_o2ol"] = missions.Counters[1].OperationLevel,
                ["mission_o3ol"] = missions.Counters[2].OperationLevel,
                ["mission_o1ngl"] = missions.Counters[0].NewGameLevel,
                ["mission_o2ngl"] = missions.Counters[1].NewGameLevel,
                ["mission_o3ngl"] = missions.Counters[2].NewGameLevel,
                ["mission_oc"] = missions.OfflineCurrency,
                ["mission_ftum"] = missions.FirstTimeUpdateMission,
                ["mm_acts"] = Amount(ui.MainMenu.AutoClicker.AutoClickTotalSecond),
                ["mm_aca"] = ui.MainMenu.AutoClicker.AutoClickerActive,
                ["mm_acp"] = ui.MainMenu.AutoClicker.AutoClickerPurchased,
                ["lb_plbn"] = ui.Leaderboard.NameEditor.PlayerLeaderboardName,
                ["lb_plbnc"] = ui.Leaderboard.NameEditor.PlayerLeaderboardNameChanged,
                ["lb_hld"] = OneWay(() => league.HasLeaderboardData.Value),
                ["lb_lsc"] = OneWay(() => league.HasLeaderboardData.Value ? 1 : 0),
                ["tt_icwac"] = Amount(games.IconCreatorWatchAdCount),
                ["tt_ciba"] = games.CreateIconButtonActive,
                ["tt_cnc"] = games.CompanyNameChanged,
                ["tt_n1"] = Digit(games.MenuNotificationActive),
                ["tt_n2"] = Digit(games.IconCreatorNotificationActive),
                ["tt_n3"] = Digit(games.PreCreatedNotificationActive),
                ["tt_n4"] = Digit(games.IconBundleShowExpirePanel),
                ["gm_nap"] = game.NoAdPurchased,
                ["gm_napt"] = game.NoAdPurchasedTemp,
                ["gm_naptdt"] = game.NoAdPurchasedTempTime,
                ["gm_rtg"] = game.RateTheGame,
                ["gm_srtgft"] = game.SeenRateTheGameFirstTime,
                ["gm_smn"] = game.ShowMissionNotification,
                ["gm_odskn"] = game.Reminders.OneDay.SubtitleKeyNumber,
                ["gm_tdskn"] = game.Reminders.ThreeDays.SubtitleKeyNumber,
                ["gm_pskn"] = game.Reminders.PassiveIncome.SubtitleKeyNumber,
                ["currency"] = Flag(founder.ChangeInCharacterSelectionPanel).Then(ShareFounderFlag),
                ["fbi_wa"] = Digit(ui.Fbi.FbiWatchedAd),
                ["fbi_index"] = ui.Fbi.FbiActiveIndex,
                ["fbi_active"] = Digit(ui.Fbi.FbiActive),
                ["fbi_drange"] = Digits(ui.Fbi.Trigger.Done),
                ["cust_nd"] = ui.CustomizePanel.NotificationDone,
                ["cust_ltnd"] = ui.CustomizePanel.LocateTutorialNotificationDone,
                ["cust_lrrv"] = ui.CustomizeClaimTwo.Draw.LastRandomRewardValue,
                ["cust_rrv"] = ui.CustomizeClaimTwo.Draw.RandomRewardValue,
                ["cust_rrsv"] = ui.CustomizeClaimTwo.Draw.RandomRewardSubValue,
                ["cust_rsv"] = ui.CustomizeClaimTwo.Draw.RandomSpinValue,
                ["char_fu"] = ui.ThreeTab.CharacterHire.FounderUpgraded,
                ["spd_email"] = game.CloudStorage.Account.UserCloudEmail,
                ["spd_cn"] = saved.CompanyName,
                ["spd_lc"] = Amount(saved.LaunchCounter),
                ["spd_gk"] = Amount(saved.GoldKey),
                ["spd_c"] = saved.Currency,
                ["spd_ec"] = saved.ExpenseCurrency,
                ["spd_lvlc"] = saved.LevelCurrency,
                ["spd_pcc"] = saved.PerClickCurrency,
                ["spd_psc"] = saved.PerSecondCurrency,
                ["spd_pi"] = saved.PassiveIncome,
                ["spd_xoxo"] = saved.Xxx,
                ["spd_pihd"] = saved.PassiveIncomeHourData,
                ["spd_pimd"] = saved.PassiveIncomeMoneyData,
                ["spd_lvl"] = Counted(saved.Level, lowest: 1),
                ["spd_lac"] = saved.LevelAfterCustomize,
                ["spd_wc"] = Amount(saved.WildCard),
                ["spd_bmbi1"] = saved.BlackmarketButtonIndex1,
                ["spd_bmbi2"] = saved.BlackmarketButtonIndex2,
                ["spd_ttea"] = saved.ThreeTabExpansionAnimation,
                ["spd_ttchar"] = saved.ThreeTabCharacterAnimation,
                ["spd_ttcusa"] = Counted(saved.ThreeTabCustomizeAnimation),
                ["spd_rhp"] = Amount(saved.ResetHirePercent),
                ["spd_rep"] = Amount(saved.ResetExpandPercent),
                ["spd_rop"] = Amount(saved.ResetOperationPercent),
                ["spd_rpc"] = Amount(saved.ResetPerClick),
                ["spd_rps"] = Amount(saved.ResetPerSecond),
                ["spd_ros"] = Amount(saved.ResetOperationStorage),
                ["spd_roh"] = Amount(saved.ResetOperationHour),
                ["spd_lbn"] = saved.LanguageButtonNumber,
                ["spd_cpcl"] = Counted(saved.CapacityPercentCurrency.Length),
                ["spd_chpcl"] = Counted(saved.CapacityHourPercentCurrency.Length),
                ["spd_pcpcl"] = Counted(saved.PerClickPercentCurrency.Length),
                ["spd_pspcl"] = Counted(saved.PerSecondPercentCurrency.Length),
                ["spd_scdl"] = LengthOf(saved.SavedCharacterDatas),
                ["spd_sadl"] = LengthOf(saved.SavedAccessoryDatas),
                ["spd_sodl"] = LengthOf(saved.SavedOperationDatas),
                ["spd_sfdl"] = LengthOf(saved.SavedFloorDatas),
                ["spd_fgi"] = saved.FounderGenderIndex,
                ["spd_fci_0"] = saved.FounderLookOf(0),
                ["spd_fci_1"] = saved.FounderLookOf(1),
                ["spd_tfgi"] = saved.TempFounderGenderIndex,
                ["spd_tfci_0"] = saved.TempFounderLookOf(0),
                ["spd_tfci_1"] = saved.TempFounderLookOf(1),
                ["spd_nfsu"] = saved.NewFounderSelectionUpdated,
                ["spd_lang"] = OfLanguage(ui.Language.CurrentLanguage, GameLanguage.Load(game.Content)),
                ["spd_lvlbr"] = OneWay(() => summary.LevelBar),
                ["spd_ctxt"] = OneWay(() => summary.Balance),
                ["spd_mpstxt"] = OneWay(() => summary.PerSecond),
                ["spd_mpctext"] = OneWay(() => summary.PerTap),
                ["cpc"] = Boosts(saved.CapacityPercentCurrency),
                ["chpc"] = Boosts(saved.CapacityHourPercentCurrency),
                ["pcpc"] = Boosts(saved.PerClickPercentCurrency),
                ["pspc"] = Boosts(saved.PerSecondPercentCurrency),
                ["characterData1"] = Progress(saved.SavedCharacterDatas, "l", "a"),
                ["accessoryData"] = Progress(saved.SavedAccessoryDatas, "u", "a"),
                ["operationData"] = Progress(saved.SavedOperationDatas, "u"),
                ["floorData"] = Progress(saved.SavedFloorDatas, "u"),
                ["movableData"] = Rows(game.EditLayout.Placements, OfMovable),
                ["gameData"] = Rows(game.Data.GameTabDatas, OfGame),
                ["gameReviewData"] = Rows(game.Data.GameTabReviewDatas, OfReviews),
                ["characterData2"] = Rows(game.Data.CharacterDatas, OfEmployee),
                ["rconfig_od"] = game.RemoteConfig.OperationAdDeactivated,
                ["rconfig_rlbv"] = OneWay(() => 0), // each device follows the language pack for itself
                ["iconc_tc"] = ui.ThreeTab.IconCreator.Tutorial.TutorialCompleted,
                ["iconc_tan"] = ui.ThreeTab.IconCreator.Tutorial.TutorialActiveNumber,
                ["iconc_icondata"] = Rows([.. drawings], OfDrawing),
                ["pstr_i0"] = Counted(ui.PrestigeStore.ItemLevels[0]),
                ["pstr_i1"] = Counted(ui.PrestigeStore.ItemLevels[1]),
                ["pstr_i2"] = Counted(ui.PrestigeStore.ItemLevels[2]),
                ["pstr_i3"] = Counted(ui.PrestigeStore.ItemLevels[3]),
                ["pstr_i4"] = Counted(ui.PrestigeStore.ItemLevels[4]),
                ["pstr_i5"] = Counted(ui.PrestigeStore.ItemLevels[5]),
                ["pstr_i6"] = Counted(ui.PrestigeStore.ItemLevels[6]),
                ["evnt_esd"] = ui.Events.EventSaveData,
                ["evnt_epa"] = Digit(ui.Events.EventPanelActive),
                ["evnt_esdi"] = ui.Events.EventSaveDataIndex,
                ["evnt_esdic"] = ui.Events.EventSaveDataIndexChoice,
                ["evnt_erd"] = Digits(ui.Events.Trigger.Done),
                ["pp_0"] = ui.PlayerProfile.Avatars.Choice,
                ["pp_1"] = ui.PlayerProfile.Frames.Choice,
                ["pp_2"] = ui.PlayerProfile.PlayerProfileFlagIndex,
                ["pp_3"] = Digit(ui.PlayerProfile.PlayerProfileNotification),
                ["pp_4"] = Digits(ui.PlayerProfile.Frames.ShowNotification),
                ["pp_5"] = Digits(ui.PlayerProfile.Avatars.ShowNotification),
                ["ibndle_0"] = game.IconBundles.IconBudleSaveData,
                ["ibndle_1"] = Digit(game.RemoteParameters.IconBundleCanRent, whenAbsent: true),
                ["ibndle_2"] = game.IconBundles.IconBudlePackName,
                ["ibndle_3"] = Digit(game.IconBundles.ShowIconStoreHandOnce, whenAbsent: true),
                ["iconbundlelocal"] = Packs(game.IconBundles, game.Prefs),
                ["str_i0"] = saved.IapStoreLevel,
                ["str_i1"] = Digit(ui.Store.StoreNotificationActive),
            }
        );

        // Follows the restore of "tut_gltc". A player who has finished the leaderboard tutorial
        // gets a session count of 1, since "lb_lsc" goes one way and cannot bring the count back;
        // for one who has not, the count on the device is left as it is.
        void SkipFirstLeagueSession()
        {
            if (tutorial.GlobalLeaderboardTutorialCompleted.Value)
                league.LeaderboardSessionCount.Value = 1;
        }

        // Whatever this device had done from the restored mission on would pay out unplayed.
        void ClearLaterMissions()
        {
            // Both ends are included: with mission 48 restored and a MissionCount of 51, missions
            // 48 to 51 are marked unfinished. Earlier missions keep the marks they have on this
            // device, and an index above MissionCount clears nothing. CurrentMission must already
            // hold the restored number here, or the loop would start from the device's old one.
            for (var mission = missions.CurrentMission.Value; mission <= missions.MissionCount; mission++)
                missions.MarkMission(mission, finished: false);
        }

        // Two flags have always shared one member, which has nothing to do with money.
        void ShareFounderFlag() =>
            founder.EditCompanyNameTutorial.Value = founder.ChangeInCharacterSelectionPanel.Value;
    }
}
