/*
 * Checks what taps, holds, boosts, doubling and the auto-clicker pay, and what is kept after a
 * restart or a kill. Tapping builds a player who earns 10 a tap and nothing by the second, so any
 * change in the balance comes from the action under test, and Earned measures that change.
 * ClickDuringStall drives the clock, input and frame by hand to place a click exactly around a
 * slow frame.
 */
namespace CartridgeMogul.Tests;

public sealed class EarningTests
{
    [Fact]
    public void ATapPaysOnceAButtonNothingAndAHoldTenTimesASecond()
    {
        using var player = Tapping();
        Assert.Equal(10, Earned(player, () => player.Tap(300, 500)));
        Assert.Equal(0, Earned(player, () => player.Click("main/balance")));
        // Ten taps a second for 5.12 seconds make 51 or 52 taps of 10 each.
        Assert.InRange(Earned(player, () => player.Hold(300, 500, 5.12)), 510, 520);
        Assert.Equal(0, Earned(player, () => player.Wait(1)));
    }

    /// <summary>A click while a frame stalls, let go of within the stall or in the next frame.</summary>
    [Theory]
    [InlineData(1 / 60.0, false)]
    [InlineData(0.3, true)]
    [InlineData(0.3, false)]
    [InlineData(1, true)]
    public void AClickIsOneTapHoweverTheFramesFall(double stall, bool letGoWithinTheStall)
    {
        using var player = Tapping();
        // Twenty clicks at 10 each. A higher sum would mean that a long frame had been taken for a
        // held button.
        Assert.Equal(
            200,
            Earned(
                player,
                () =>
                {
                    for (var i = 0; i < 20; i++)
                        ClickDuringStall(player, stall, letGoWithinTheStall);
                }
            )
        );
    }

    [Fact]
    public void ABoostCountsInWholePercentsShowsOnTheBarAndRunsOut()
    {
        using var player = Tapping(game =>
        {
            game.Saved.PerClickCurrency.Value = 100;
            game.Saved.PerClickPercentCurrency.Add(12.9f, game.Now.AddMinutes(1));
        });
        // Only the whole 12 of the 12.9 percent is paid, so 100 becomes 112, while the bar shows
        // the exact figure.
        Assert.Equal(112, Earned(player, () => player.Tap(300, 500)));
        Assert.Equal("$ 100 + 12.9% /click", player.TextOf("main/per-tap"));
        player.Restart(TimeSpan.FromMinutes(1));
        Assert.Equal(100, Earned(player, () => player.Tap(300, 500)));
    }

    [Fact]
    public void DoubleMoneyAndTheTimedAutoClickerCountOnlySecondsOfPlayAfterTheLoadingScreen()
    {
        using var player = Tapping(game =>
        {
            game.Ui.MainMenu.DoubleMoney.Grant(40);
            game.Ui.MainMenu.AutoClicker.Grant(30);
        });
        player.Restart(TimeSpan.FromMinutes(5));
        var mainMenu = player.Game.Ui.MainMenu;
        // Five minutes away exceed both grants, yet neither has lost a second.
        Assert.Equal(
            (40, 30),
            (mainMenu.DoubleMoney.X2ClickTotalSecond.Value, mainMenu.AutoClicker.AutoClickTotalSecond.Value)
        );
        // Two seconds at ten taps each make 20 taps, each paying 10 doubled to 20.
        Assert.Equal(20 * 20, Earned(player, () => player.Wait(2)));
        // Brings the play to 29.5 seconds, just short of the auto-clicker's 30; the next second
        // takes it past.
        player.Wait(27.5);
        Assert.True(player.Sees("main/auto-click-dial"));
        player.Wait(1);
        Assert.False(player.Sees("main/auto-click-dial"));
        // At 30.5 seconds doubling still has time left, so a tap pays 20. Ten seconds later its 40
        // are used up too.
        Assert.Equal(20, Earned(player, () => player.Tap(300, 500)));
        player.Wait(10);
        Assert.Equal(10, Earned(player, () => player.Tap(300, 500)));
    }

    [Fact]
    public void TheOwnedAutoClickerKeepsTheScreenAwakeUntilItIsSwitchedOffForGood()
    {
        using var player = Tapping(game => game.Ui.MainMenu.AutoClicker.GrantForGood());
        // The tuple is evaluated from left to right, so the screen state is read after the second
        // of play.
        Assert.Equal((100, true), (Earned(player, () => player.Wait(1)), player.Host.ScreenKeptAwake));
        player.Click("main/auto-clicker");
        // The restart shows that switching off is saved and not just in force for the session.
        player.Restart();
        Assert.Equal((0, false), (Earned(player, () => player.Wait(1)), player.Host.ScreenKeptAwake));
    }

    [Fact]
    public void AKillLosesAtMostFiveSecondsOfMoneyAndBoosts()
    {
        using var player = Tapping();
        player.Tap(300, 500);
        player.Game.Saved.PerSecondPercentCurrency.Add(5, player.Game.Now.AddHours(1));
        // Long enough for a regular save to happen, as the kill gives the game no chance to make
        // one.
        player.Wait(5);
        var balance = player.Game.Currency.Currency;
        player.Kill();
        Assert.Equal((balance.ToString(), 5f), (player.Get("gamescore"), player.Get("pspc0")));
    }

    [Fact]
    public void AnUnclaimedRewardHoldsTheLevelBack()
    {
        // Enough for far more than one level, yet the level stops at 2 and the sound plays once
        // while the reward is unclaimed.
        using var player = Tapping(game => game.Saved.LevelCurrency.Value = BigInteger.Pow(10, 30));
        player.Wait(10);
        Assert.Equal(("Level 2", 2), (player.TextOf("main/level"), player.Get("gamelevel")));
        Assert.Single(player.Sounds, "level-up");
    }

    /// <summary>
    /// The caller's arrangement runs last, so it can override the 10 a tap set here.
    /// </summary>
    private static Player Tapping(Action<GameManager>? arrange = null) =>
        Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                game.Saved.PerClickCurrency.Value = 10;
                game.Saved.PerSecondCurrency.Value = 0;
                arrange?.Invoke(game);
            }
        );

    /// <summary>The button goes down for a twelfth of a second, just before a frame that was long in coming.</summary>
    private static void ClickDuringStall(Player player, double stall, bool letGoWithinTheStall)
    {
        const double click = 0.08;
        const double beforeTheFrame = 0.01;
        var point = new Vector2(300, Stage.Height - 500);
        var input = player.Session.Input;
        // Placed so that the frame falls 0.01 seconds after the last event. For a stall of 0.3
        // with the release inside, the press is at 0.21 and the release at 0.29; otherwise the
        // press is at 0.29 and the release at 0.37. The stall must exceed 0.09 for a release
        // inside it, or the clock would step back.
        var pressedAt = stall - beforeTheFrame - (letGoWithinTheStall ? click : 0);
        player.Clock.Now += TimeSpan.FromSeconds(pressedAt);
        input.Press(point);
        if (letGoWithinTheStall)
        {
            player.Clock.Now += TimeSpan.FromSeconds(click);
            input.Release(point);
        }
        player.Clock.Now += TimeSpan.FromSeconds(beforeTheFrame);
        // The frame is given the same length that the clock has moved since the stall began.
        player.Session.Frame((float)stall);
        if (!letGoWithinTheStall)
        {
            player.Clock.Now += TimeSpan.FromSeconds(click - beforeTheFrame);
            input.Release(point);
        }
        // Lets ordinary frames take in the release before the next click starts.
        player.Wait(0.5);
    }

    /// <summary>
    /// Takes the difference, so the fixture's opening balance does not matter.
    /// </summary>
    private static int Earned(Player player, Action doing)
    {
        var before = player.Game.Currency.Currency;
        doing();
        return (int)(player.Game.Currency.Currency - before);
    }
}
