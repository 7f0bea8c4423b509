/*
 * Drives the choice event through the simulated player and checks that what a card shows is what
 * the claim pays. The first test reads the result lines back through `Read` and compares them with
 * the balance and the running boosts. The others cover capitals by locale, an open card surviving
 * a killed process, the money ranges that set events off, and the wording of an outcome in several
 * languages. Tests that measure money must first stop the income tick, or the balance would drift
 * between the two readings.
 */
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging.Abstractions;

namespace CartridgeMogul.Tests;

public sealed partial class ChoiceEventTests
{
    /// <summary>
    /// The starting balance does not divide evenly by 100, so rounding matters: a gain of 20% on
    /// 1,000,003 is 200,000.6 and must pay 200,000.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryEventComesOnceAndPaysWhatItShows(int option)
    {
        using var player = Player.Playing(Fixture.TutorialDone, game => game.Saved.Currency.Value = 1_000_003);
        player.HoldIncome();
        var titles = new List<string>();
        for (var round = 0; round < 30; round++)
        {
            player.Game.Ui.Events.CheckForAvailabilityCheats();
            player.ClickWhenReady($"event/option-{option}");
            titles.Add(player.TextOf("event/title"));
            // The video is taken in even rounds only, so both the plain and the doubled result
            // lines can come up.
            if (player.Sees("event/video") && int.IsEvenInteger(round))
                player.WatchVideo("event/video");
            var shown = new[] { "event/result-line-1", "event/result-line-2" }
                .Where(player.Sees)
                .Select(line => Read(player.TextOf(line)))
                .ToList();
            var before = player.Balance;
            // Boosts of earlier rounds would still be running, so they are cleared to leave only
            // those of this claim in the comparison below.
            player.ClearBoosts();
            player.Click("event/claim");
            Assert.Equal(
                before + before * shown.Where(line => line.Kind == PerkKind.Cash).Sum(line => line.Percent) / 100,
                player.Balance
            );
            // The order counts: `Boosts` lists taps before seconds, so the card has to show its
            // lines in that order too.
            Assert.Equal(shown.Where(line => line.Kind != PerkKind.Cash), player.Boosts());
        }
        Assert.Distinct(titles);
    }

    [Theory]
    [InlineData("en", true)]
    [InlineData("de", false)]
    public void OnlyTheTitleIsInCapitalsInGerman(string locale, bool storyInCapitals)
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game => game.Saved.Currency.Value = 1_000_003,
            new() { Locale = locale }
        );
        // Each text is compared with its own upper-case form in the game's language, so no
        // translation is written down here.
        player.Game.Ui.Events.CheckForAvailabilityCheats();
        player.WaitFor("event/option-1");
        string[] shown = [player.TextOf("event/story"), player.TextOf("event/option-1-title")];
        Assert.Equal(player.Stage.Texts.ToUpper(player.TextOf("event/title")), player.TextOf("event/title"));
        Assert.All(shown, text => Assert.Equal(storyInCapitals, text == player.Stage.Texts.ToUpper(text)));
    }

    [Fact]
    public void AnOpenCardComesBackWithItsChoiceAndADamagedListIsNoHarm()
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                game.Saved.Currency.Value = 60_000;
                // Two of the four entries are not numbers. The list must still load, and the claim
                // below must append to it without dropping or repairing them.
                game.Ui.Events.EventSaveData.Value = "3,oops,,7";
            }
        );
        player.ClickWhenReady("event/option-2");
        // Both are read before the process is killed: the outcome must be the same after loading,
        // and the row must end up last in the saved list.
        var (row, outcome) = (player.Get("EventSaveDataIndex"), player.TextOf("event/result-title"));
        player.Kill();
        player.StartAndLoad();
        player.WaitFor("event/claim");
        Assert.Equal(outcome, player.TextOf("event/result-title"));
        player.Click("event/claim");
        Assert.Equal(($"3,oops,,7,{row}", 1), (player.Get("EventSaveData"), player.Get("EventRangeDone0")));

        // The next range holds both an event and a raid: first peace, then one at a time.
        player.Game.Currency.UpdateCurrency(5_000_000, addition: true, forLevel: false, forLeaderboard: false);
        player.Wait(23);
        Assert.False(player.Game.Ui.AnyPanelOpen);
        player.Wait(4);
        Assert.Equal((true, false), (player.Sees("event"), player.Sees("raid")));
    }

    /// <summary>
    /// `PassOver(15)` silences the range 10 to 20, so 15 and 16 give null. 10 and 20 are bounds and
    /// lie outside it, and once the balance has been there, 15 fires range 0. The second 15 gives
    /// null because that range is done, and 35 fires range 1. The time passed in is the same
    /// throughout, so it is the balance that ends the silence.
    /// </summary>
    [Fact]
    public void ARangeExcludesItsBoundsAndSleepsAfterAPurchase()
    {
        var prefs = new Prefs(new Dictionary<string, PrefValue>(), new MemoryLog());
        var trigger = new MoneyRangeTrigger(
            [new(10, 20), new(30, 40)],
            i => prefs.Bool($"done{i}"),
            prefs.Date("launch"),
            prefs.Date("buffer")
        );
        trigger.PassOver(15);
        int[] balances = [15, 16, 10, 20, 15, 15, 35];
        Assert.Equal(
            [null, null, null, null, 0, null, 1],
            balances.Select(balance => trigger.Fire(balance, PlayerOptions.UsualStart))
        );
    }

    [Theory]
    [InlineData("english", PerkKind.PerSecond, -20, "-20% money/sec for 30 seconds")]
    [InlineData("turkish", PerkKind.PerTap, 20, "30 saniye boyunca +%20 para/tık")]
    [InlineData("japanese", PerkKind.PerSecond, 20, "毎秒収入+20%（30秒間）")]
    [InlineData("russian", PerkKind.PerTap, 20, "+20% за клик на 30 секунд")]
    public void EachLanguageOrdersTheOutcomeLineItself(string language, PerkKind kind, int percent, string expected)
    {
        var texts = new Localisation(Player.Content, NullLogger.Instance) { Language = language };
        Assert.Equal(expected, OutcomeText.Line(new(kind, percent, 30), texts));
    }

    /// <summary>
    /// Turns a line such as "x2 +20% MONEY/SEC FOR 30 SECONDS" into (PerSecond, 40, 30). A cash
    /// line has no rate or seconds, so it falls to the default kind, and the leading "0" makes its
    /// empty seconds parse as 0. A line the pattern does not know leaves the percent empty, and
    /// `int.Parse` then throws and fails the test.
    /// </summary>
    private static (PerkKind Kind, int Percent, int Seconds) Read(string line)
    {
        var parts = OutcomeLine().Match(line).Groups;
        var kind = parts["rate"].Value switch
        {
            "CLICK" => PerkKind.PerTap,
            "SEC" => PerkKind.PerSecond,
            _ => PerkKind.Cash,
        };
        return (
            kind,
            int.Parse(parts["percent"].Value) * (parts["doubled"].Success ? 2 : 1),
            int.Parse("0" + parts["seconds"].Value)
        );
    }

    [GeneratedRegex(
        @"^(?<doubled>x2 )?(?<percent>[+-]\d+)% (TOTAL EARNINGS|MONEY/(?<rate>CLICK|SEC) FOR (?<seconds>\d+) SECONDS)$"
    )]
    private static partial Regex OutcomeLine();
}
