/*
 * Tests the cloud record as a format and as input that may be damaged. PlayerCloudData writes a
 * game to JSON, and reading goes in two steps: FromJson checks the whole text against the game and
 * changes nothing, and Restore then writes the values into the save. The tests pin the names and
 * order of the members, the lenient reading of single values, and the rule that a record is either
 * refused with InvalidDataException or can be restored. Most of them take a snapshot of a running
 * game, alter it as a JSON tree and read it back.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace CartridgeMogul.Tests;

public sealed class CloudRecordTests
{
    /// <summary>
    /// Both the names and their order are compared with what the game writes. A member that is
    /// renamed, moved, added or dropped fails the format test, and Damage picks its victims from
    /// here as well.
    /// </summary>
    private const string MembersOfEveryBackup = """
        tut_c tut_an tut_cc tut_can tut_bmc tut_bman tut_bma tut_psc tut_gsd tut_ed tut_erd tut_clc tut_pc tut_gltc
        tut_pptc tut_bmn watchad_ctrv watchad_ct watchad_sd watchad_hs converter_c rate_dpft deal_rc deal_ss deal_rst
        deal_c deal_anac deal_anacn dealsData set_gs set_gm set_n set_nas set_ftdlc reset_pl reset_rsd reset_rtnd
        passive_wapi mission_cindex mission_o1d mission_o2d mission_o3d mission_rmab mission_o1cl mission_o2cl
        mission_o3cl mission_o1ol mission_o2ol mission_o3ol mission_o1ngl mission_o2ngl mission_o3ngl mission_oc
        mission_ftum mm_acts mm_aca mm_acp lb_plbn lb_plbnc lb_hld lb_lsc tt_icwac tt_ciba tt_cnc tt_n1 tt_n2 tt_n3
        tt_n4 gm_nap gm_napt gm_naptdt gm_rtg gm_srtgft gm_smn gm_odskn gm_tdskn gm_pskn currency fbi_wa fbi_index
        fbi_active fbi_drange cust_nd cust_ltnd cust_lrrv cust_rrv cust_rrsv cust_rsv char_fu spd_email spd_cn spd_lc
        spd_gk spd_c spd_ec spd_lvlc spd_pcc spd_psc spd_pi spd_xoxo spd_pihd spd_pimd spd_lvl spd_lac spd_wc
        spd_bmbi1 spd_bmbi2 spd_ttea spd_ttchar spd_ttcusa spd_rhp spd_rep spd_rop spd_rpc spd_rps spd_ros spd_roh
        spd_lbn spd_cpcl spd_chpcl spd_pcpcl spd_pspcl spd_scdl spd_sadl spd_sodl spd_sfdl spd_fgi spd_fci_0 spd_fci_1
        spd_tfgi spd_tfci_0 spd_tfci_1 spd_nfsu spd_lang spd_lvlbr spd_ctxt spd_mpstxt spd_mpctext cpc chpc pcpc pspc
        characterData1 accessoryData operationData floorData movableData gameData gameReviewData characterData2
        rconfig_od rconfig_rlbv iconc_tc iconc_tan iconc_icondata pstr_i0 pstr_i1 pstr_i2 pstr_i3 pstr_i4 pstr_i5
        pstr_i6 evnt_esd evnt_epa evnt_esdi evnt_esdic evnt_erd pp_0 pp_1 pp_2 pp_3 pp_4 pp_5 ibndle_0 ibndle_1
        ibndle_2 ibndle_3 iconbundlelocal str_i0 str_i1
        """;

    private static readonly string[] Rubbish =
    [
        "null",
        "true",
        "{}",
        "[]",
        "[[]]",
        "[1,2]",
        "[{}]",
        "\"\"",
        "\"x\"",
        "\"NaN\"",
        "\"\\ud800\"",
        "-1",
        "0",
        "99",
        "1.5",
        "1e99",
        "2147483647",
        "-2147483648",
    ];

    [Fact]
    public void TheFormatIsThatOfTheBackupsAlreadyMade()
    {
        using var player = Player.Playing(
            Fixture.MidGame,
            game =>
            {
                // The name holds a quote, a backslash and letters outside ASCII. Only the first
                // two may be escaped in the JSON, and the letters stay as they are.
                game.Saved.CompanyName.Value = "\"Çay\" \\ 茶";
                game.Saved.PerClickPercentCurrency.Add(37.5f, new(2030, 2, 3, 4, 5, 6));
                game.NoAdPurchasedTempTime.Value = new(2031, 7, 8, 9, 10, 11);
                // The save keeps "music off" and the record "music on", so 1 here becomes false in
                // set_gm.
                game.Ui.Settings.MusicOff.Value = 1;
            }
        );

        var json = PlayerCloudData.ToJson(player.Game);

        Assert.Equal(MembersOfEveryBackup.ReplaceLineEndings(" ").Split(' '), Parse(json).Select(member => member.Key));
        Assert.Contains(
            """
            "spd_cn":"\"Çay\" \\ 茶",
            """,
            json
        );
        // The date parts differ in form: a percentage names them, with the day first and "e" for
        // the minutes, while gm_naptdt is a bare list from year to second.
        Assert.Contains("""pcpc":[{"p":37.5,"d":3,"m":2,"y":2030,"h":4,"e":5,"s":6}]""", json);
        Assert.Contains("""gm_naptdt":[2031,7,8,9,10,11]""", json);
        Assert.Contains("""set_gs":true,"set_gm":false""", json);
        Assert.Contains("""spd_lang":"English",""", json);
    }

    /// <summary>
    /// A null in the second column leaves the member out altogether. A number may come as text, so
    /// "12" gives 12, but 1.5 is no whole number and gives 0. A length of 500 floors ends as 11,
    /// and an empty date list as the year 1.
    /// </summary>
    [Theory]
    [InlineData("spd_gk", "\"12\"", "totalbongs", 12)]
    [InlineData("spd_gk", "1.5", "totalbongs", 0)]
    [InlineData("gm_nap", "\"yes\"", "NoAdPurchased", 1)]
    [InlineData("tut_c", "\"FALSE\"", "didtutorialfinish", 0)]
    [InlineData("spd_cn", null, "playername", "")]
    [InlineData("ibndle_1", null, "IconBundleCanRent", 1)]
    [InlineData("gm_naptdt", "[]", "NoAdPurchasedTempTimedateTime.Year", 1)]
    [InlineData("set_gm", "false", "music", 1)]
    [InlineData("currency", "false", "EditCompanyNameTutorial", 0)]
    [InlineData("tut_gltc", "true", "LeaderboardSessionCount", 1)]
    [InlineData("spd_cpcl", "2", "CartridgeMogulCapacityPercentCurrencyLength", 2)]
    [InlineData("spd_sfdl", "500", "CartridgeMogulSavedFloorDatasLength", 11)]
    [InlineData("iconc_icondata", """[{"c":2,"d":["x"]}]""", "I0L1", "")]
    [InlineData("iconbundlelocal", """[{"1":"iconbundle9","13":[1,2]}]""", "1iconbundle9ForeNotificationActive", 0)]
    [InlineData("fbi_drange", "[1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1]", "FBIRangeDone20", null)]
    [InlineData("spd_lang", "\"Chinese Traditional\"", "CartridgeMogulLanguage", "chinese-traditional")]
    public void MembersAreReadLeniently(string member, string? json, string key, object? stored)
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        var record = Snapshot(player);
        // Setting the member anew puts it at the end of the record, so these cases also show that
        // reading does not hang on the order.
        record.Remove(member);
        if (json is not null)
            record[member] = JsonNode.Parse(json);

        Read(player, record.ToJsonString()).Restore();

        Assert.Equal(stored, player.Get(key));
    }

    /// <summary>
    /// The device is at mission 9 and the record at mission 3. The record decides the rows of
    /// mission 3 itself, where row 1 is undone and row 2 done, and what the device had done in
    /// missions 4 and 9 is cleared.
    /// </summary>
    [Fact]
    public void AnEarlierMissionUndoesTheLaterOnes()
    {
        using var player = Player.Playing(Fixture.MidGame);
        var (missions, record) = (player.Game.Objectives, Snapshot(player));
        record["mission_cindex"] = 3;
        record["mission_o1d"] = false;
        record["mission_o2d"] = true;
        missions.CurrentMission.Value = 9;
        missions.ObjectiveDone(3, 1).Value =
            missions.ObjectiveDone(4, 2).Value =
            missions.ObjectiveDone(9, 3).Value =
                true;

        Read(player, record.ToJsonString()).Restore();

        (int Mission, int Row)[] objectives = [(3, 1), (3, 2), (4, 2), (9, 3)];
        Assert.Equal(
            [false, true, false, false],
            objectives.Select(at => missions.ObjectiveDone(at.Mission, at.Row).Value)
        );
    }

    [Fact]
    public void ADamagedRecordIsRefusedUntouchedOrRestoredWhole()
    {
        using var player = Player.Playing(Fixture.LateGame);
        var (sound, random, refused) = (PlayerCloudData.ToJson(player.Game), new RandomSource(7), 0);
        for (var attempt = 0; attempt < 2000; attempt++)
        {
            // Takes away the changes left by the restore of the round before, so that the check
            // after reading sees only what reading wrote, which must be nothing.
            player.Game.Prefs.TakeChanges();
            PlayerCloudData? record = null;
            var error = Record.Exception(() => record = PlayerCloudData.FromJson(player.Game, Damage(sound, random)));

            Assert.True(error is null or InvalidDataException, error?.ToString());
            Assert.Empty(player.Game.Prefs.TakeChanges());
            // An accepted record must also restore without throwing. The game keeps the result, so
            // later rounds read against a save that is already odd.
            record?.Restore();
            refused += record is null ? 1 : 0;
        }
        // Guards the test itself: at least 500 records must be refused and at least 200 accepted,
        // or the damage would be testing one side only.
        Assert.InRange(refused, 500, 1800);
    }

    [Theory]
    [InlineData("-1")]
    [InlineData("99")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("\"x\"")]
    public void TheGamePlaysOnWhateverWasAccepted(string rubbish)
    {
        using var player = Player.Playing(Fixture.MidGame);
        var record = Snapshot(player);
        // The list is made first because the loop replaces nodes in the tree that FirstLeaves
        // walks lazily.
        foreach (var leaf in FirstLeaves(record).ToList())
        {
            // A node can have only one parent, so a free copy of the old value is kept for putting
            // back.
            var (before, after) = (leaf.DeepClone(), JsonNode.Parse(rubbish) ?? 0);
            leaf.ReplaceWith(after);
            // Rubbish that is accepted stays in, and refused rubbish makes way for the old value.
            // The record thus gathers all that was accepted, and the game has to run on the whole
            // of it, before and after a restart.
            if (Record.Exception(() => Read(player, record.ToJsonString())) is not null)
                after.ReplaceWith(before);
        }

        player.Game.CloudStorage.SetServerDataToGameData(Read(player, record.ToJsonString()));
        player.Wait(3);
        player.Restart();
        player.Wait(30);

        Assert.True(player.Game.Initialised);
    }

    private static JsonObject Parse(string json) => Assert.IsType<JsonObject>(JsonNode.Parse(json));

    private static JsonObject Snapshot(Player player) => Parse(PlayerCloudData.ToJson(player.Game));

    private static PlayerCloudData Read(Player player, string json) =>
        PlayerCloudData.FromJson(player.Game, Encoding.UTF8.GetBytes(json));

    /// <summary>Every plain value, but of each array only what is in its first item.</summary>
    private static IEnumerable<JsonNode> FirstLeaves(JsonNode? node) =>
        node switch
        {
            JsonObject members => members.SelectMany(member => FirstLeaves(member.Value)),
            JsonArray items => FirstLeaves(items.FirstOrDefault()),
            _ => node is null ? [] : [node],
        };

    /// <summary>
    /// One time in six the text is cut short, possibly to nothing, and one time in six a single
    /// byte is overwritten. Otherwise the closing brace is taken off and a member added, as in
    /// `,"spd_gk":-1}`, which leaves the JSON well-formed with that name in it twice.
    /// </summary>
    private static byte[] Damage(string json, RandomSource random)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        switch (random.Range(0, 6))
        {
            case 0:
                return bytes[..random.Range(0, bytes.Length)];
            case 1:
                bytes[random.Range(0, bytes.Length)] = (byte)random.Range(0, 256);
                return bytes;
            default:
                // The reader takes the last of two members of one name.
                var members = MembersOfEveryBackup.ReplaceLineEndings(" ").Split(' ');
                var (member, value) = (random.Pick(members), random.Pick(Rubbish));
                return Encoding.UTF8.GetBytes($"{json[..^1]},\"{member}\":{value}}}");
        }
    }
}
