namespace CartridgeMogul.Tests;

/// <summary>All that a purchase can change, so that one comparison shows what it granted and what it left alone.</summary>
public sealed record Holdings(
    BigInteger Balance,
    BigInteger LevelEarnings,
    BigInteger PerSecond,
    BigInteger PassiveRate,
    BigInteger PassiveCapacity,
    int AutoClickSeconds,
    bool AutoClicker,
    bool NoAds,
    bool NoAdsForAWeek,
    bool RaidHeldOff
)
{
    /// <summary>A level-1 player with 500 in the bank and 7 a second, which is not paid out while the test looks.</summary>
    public static Player StillPlayer(Action<GameManager>? arrange = null)
    {
        var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                game.Saved.PerSecondCurrency.Value = 7;
                LeagueShare.SilenceLiveEvents(game);
                arrange?.Invoke(game);
            }
        );
        player.Game.Currency.DisableMoneyPerSecond();
        return player;
    }

    public static Holdings Of(GameManager game) =>
        new(
            game.Currency.Currency,
            game.Currency.CurrencyLevel,
            game.Currency.TotalMoneyPerSecond,
            game.Saved.PassiveIncomeHourData.Value,
            game.Saved.PassiveIncomeMoneyData.Value,
            game.Ui.MainMenu.AutoClicker.AutoClickTotalSecond.Value,
            game.Ui.MainMenu.AutoClicker.AutoClickerPurchased.Value,
            game.NoAdPurchased.Value,
            game.NoAdPurchasedTemp.Value,
            game.Saved.FbiBufferDate.Value > game.Now
        );

    /// <summary>Applies grants written as "cash:2M second:5 passive minute forever", where a number is the times added.</summary>
    public Holdings After(string grants) =>
        grants
            .Split(' ')
            .Aggregate(
                this,
                (had, grant) =>
                    grant.Split(':') switch
                    {
                        ["cash", var amount] => had with
                        {
                            Balance = had.Balance + CurrencyConverter.ConvertToBig(amount),
                        },
                        ["balance", var times] => had with { Balance = had.Balance * (1 + int.Parse(times)) },
                        ["second", var times] => had with { PerSecond = had.PerSecond * (1 + int.Parse(times)) },
                        ["passive"] => had with
                        {
                            PassiveRate = had.PassiveRate * 2,
                            PassiveCapacity = had.PassiveCapacity * 2,
                        },
                        ["minute"] => had with { AutoClickSeconds = had.AutoClickSeconds + 60 },
                        ["forever"] => had with { AutoClicker = true },
                        ["no-ads"] => had with { NoAds = true },
                        ["week"] => had with { NoAdsForAWeek = true },
                        ["truce"] => had with { RaidHeldOff = true },
                        _ => throw new ArgumentException(grant),
                    }
            );

    /// <summary>Tries an offer offline and with a cancelled till, which must change nothing, and then buys it.</summary>
    public static void AssertSale(Player player, string button, string grants)
    {
        var before = Of(player.Game);
        player.Host.NetworkReachable = false;
        player.Click(button);
        player.Click("till-offline/close");
        player.Host.NetworkReachable = true;
        player.Click(button);
        player.Click("till/cancel");
        Assert.Equal(before, Of(player.Game));
        Assert.True(player.Sees("banner/title"));

        player.Buy(button);
        Assert.Equal(before.After(grants), Of(player.Game));
        Assert.False(player.Sees("banner/title"));
    }
}
