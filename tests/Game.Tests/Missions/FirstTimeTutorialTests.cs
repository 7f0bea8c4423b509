/*
 * Plays the tutorial of a new player and checks what can be clicked, what is shown, which events
 * are sent and where it resumes after a quit. NewPlayer founds the studio, so each test begins as
 * the tutorial does. FollowTutorial runs until its callback returns false, and the callbacks
 * therefore name the cue or step to stop at. StepOf reads the number of the step, by which the
 * tests on resuming find their place.
 */
namespace CartridgeMogul.Tests;

public sealed class FirstTimeTutorialTests
{
    [Fact]
    public void OnlyTheLitTargetTakesClicksAndNothingDuringACountdown()
    {
        using var player = NewPlayer();
        Assert.DoesNotContain(player.Items(), item => item.Clickable);
        player.ClickWhenReady("tutorial/continue", atMostSeconds: 0.8);
        // Escape must open no way out: the lit button is still the only clickable item.
        player.PressKey(Key.Escape);
        Assert.Equal(["main/manage"], player.Items().Where(item => item.Clickable).Select(item => item.Name));
        player.Click("main/manage");
        player.ClickWhenReady("employees/buy-0");
        Assert.Equal((true, false), (player.Sees("reveal"), player.Sees("tutorial")));
    }

    [Fact]
    public void AClickOnWhatIsLitAnswersWithoutTheContinueButton()
    {
        using var player = NewPlayer();
        player.FollowTutorial(cue => cue.Target != "main/balance");
        player.Wait(1);
        var balance = player.Require("main/balance").Bounds.Centre;
        // Hold takes its height from the top of the stage while bounds count from the bottom,
        // hence the subtraction.
        player.Hold(balance.X, Stage.Height - balance.Y, 0.1);
        Assert.Equal("main/per-tap", player.Tutorial?.Cue.Target);

        player.FollowTutorial(cue => cue.Target != "wizard/choices");
        player.ClickWhenReady("wizard/platform-3");
        Assert.Equal("wizard/next", player.Tutorial?.Cue.Target);
    }

    [Fact]
    public void EveryAmountWearsTheChosenCurrencySymbol()
    {
        using var player = NewPlayer(new() { Settings = new(CurrencySymbol: "€") });
        HashSet<string> seen = [];
        player.FollowTutorial(_ =>
        {
            seen.UnionWith(player.Items().Select(item => item.Text));
            return true;
        });
        // Requires that amounts were seen at all, as the check for stray dollar signs would pass
        // on an empty set.
        Assert.Superset(new HashSet<string> { "€40", "€30" }, seen);
        Assert.DoesNotContain(seen, text => text.Contains('$'));
    }

    [Fact]
    public void TheWizardGetsItsWaysOutWhenItIsOver()
    {
        using var player = NewPlayer();
        player.FollowTutorial(_ => !player.Sees("wizard/close") && !player.Sees("wizard/back"));
        player.ClickWhenReady("main/manage");
        player.Click("manage/games");
        player.Click("games/buy-1");
        Assert.True(player.CanClick("wizard/close"));
    }

    [Fact]
    public void ItTakesMinutesAndSendsEachOfItsEventsInOrder()
    {
        using var player = NewPlayer();
        player.FollowTutorial();
        Assert.InRange(player.Stage.Time, 30, 120);
        var sent = player.AnalyticsEvents.ToList();
        // Compares whole sequences, so an event that is missing, repeated or out of order fails.
        Assert.Equal(Enumerable.Range(1, 42).Select(FirstTimeTutorial.Ftue), sent.Where(name => name.Contains("ftue")));
        Assert.Equal(4, sent.Count(name => name.Contains("checkpoint")));
    }

    /// <summary>
    /// The tutorial resumes at a few fixed steps, which in these rows are 0, 7, 9, 13 and 24. A
    /// quit at 19 or 23 goes back to 13, while one at 24 loses nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(6, 0)]
    [InlineData(8, 7)]
    [InlineData(11, 9)]
    [InlineData(12, 9)]
    [InlineData(19, 13)]
    [InlineData(23, 13)]
    [InlineData(24, 24)]
    public void AQuitAndAKillRewindItAndNothingIsGrantedTwice(int step, int resumesAt)
    {
        using var player = NewPlayer();
        player.FollowTutorial(_ => StepOf(player) < step);
        player.Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(resumesAt, StepOf(player));
        player.Restart();
        player.FollowTutorial(_ => StepOf(player) < step);
        // The same step is left a second time, now by a kill where the first was a restart, and a
        // last kill follows the end. Each replay passes steps already played, which is where a
        // grant could be paid twice.
        player.Kill();
        player.StartAndLoad();
        player.FollowTutorial();
        player.Kill();
        player.StartAndLoad();

        var game = player.Game;
        Assert.Equal((25, false), (StepOf(player), player.Sees("tutorial")));
        Assert.InRange(game.Currency.Currency, 15_070, 19_000);
        // Income and hours must hold exactly one benefit each, from the first game and the first
        // operation, so a second grant would show. The balance above is only checked against a
        // range.
        Assert.Equal(game.Data.GamePrices[0].BenefitOnStart, game.Currency.TotalMoneyPerSecond);
        Assert.Equal(60 + game.Data.OperationPrices[0].OperationBenefit, game.Saved.PassiveIncomeHourData.Value);
        Assert.True(player.Sees("main/manage") && player.Sees("main/video"));
    }

    [Fact]
    public void ALevelEarnedByIdlingWaitsUntilItIsOver()
    {
        using var player = NewPlayer();
        player.FollowTutorial(_ => StepOf(player) < 13);
        // Enough money for a level arrives in the middle of the tutorial, and the level-up must
        // appear only once that is over.
        player.Game.Currency.UpdateCurrency(20_000, addition: true, forLevel: true, forLeaderboard: false);
        player.FollowTutorial();
        player.WaitFor("level-up", atMostSeconds: 2);
    }

    private static Player NewPlayer(PlayerOptions? options = null)
    {
        var player = Player.Playing(Fixture.NewPlayer, options: options);
        // Set before the studio is founded, so that the whole run goes at 20 frames a second.
        player.FrameSeconds = 1 / 20f;
        player.FoundStudio();
        return player;
    }

    private static int StepOf(Player player) => player.Game.Tutorial.TutorialActiveNumber.Value;
}
