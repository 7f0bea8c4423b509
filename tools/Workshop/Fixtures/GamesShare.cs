namespace CartridgeMogul.Workshop;

/// <summary>The launched games with the income that their levels give. Each has its concept art for an icon.</summary>
public sealed class GamesShare : IFixtureShare
{
    /// <summary>Beyond this level an old game is not worth the click.</summary>
    private const int HighestLevel = 25;

    public void Write(Fixture fixture, GameManager game)
    {
        if (fixture == Fixture.TutorialDone)
        {
            Launch(game, index: 0, level: 1, withPlayers: false);
            return;
        }
        var count = fixture == Fixture.MidGame ? 14 : game.Data.GameTabDatas.Length;
        for (var index = 0; index < count; index++)
            Launch(game, index, AffordedLevel(game, index), withPlayers: true);
    }

    /// <summary>Every game is complete, and has every further update that costs less than a quarter of the balance.</summary>
    private static int AffordedLevel(GameManager game, int index)
    {
        var priceOnStart = game.Data.GamePrices[index].PriceOnStart;
        var budget = game.Saved.Currency.Value / 4;
        var level = RowListRules.CompleteLevel;
        while (level < HighestLevel && GamePricing.Price(priceOnStart, level, index) < budget)
            level++;
        return level;
    }

    private static void Launch(GameManager game, int index, int level, bool withPlayers)
    {
        var data = game.Data.GameTabDatas[index];
        var reviews = game.Data.GameTabReviewDatas[index];
        data.Level.Value = level;
        data.NewGameCreated.Value = true;
        data.PremadeIcon.Value = index;
        foreach (var kind in ChoiceKind.All)
            kind.Answer(data).Value = index % kind.Options(game.Data).Length;
        for (var bought = 0; bought < level; bought++)
        {
            game.Saved.PerSecondCurrency.Value += GamePricing.Benefit(
                game.Data.GamePrices[index].BenefitOnStart,
                bought
            );
            reviews.SetPaceFor(bought + 1);
        }
        if (!withPlayers)
            return;
        data.Downloads.Value = 4321 * (index + 1);
        reviews.Reviews =
        [
            .. Enumerable.Range(1, 3).Select(n => new Review(3 * index + n, Stars: 7 - 2 * n, index + n)),
        ];
    }
}
