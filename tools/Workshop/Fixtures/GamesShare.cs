namespace CartridgeMogul.Workshop;

/// <summary>The launched games with the income that their levels give. Each has its concept art for an icon.</summary>
public sealed class GamesShare : IFixtureShare
{
    public void Write(Fixture fixture, GameManager game)
    {
        var (count, newestLevel) = fixture switch
        {
            Fixture.TutorialDone => (1, 1),
            Fixture.MidGame => (10, 2),
            _ => (game.Data.GameTabDatas.Length, 3),
        };
        for (var index = 0; index < count; index++)
            Launch(game, index, level: newestLevel + Math.Min(count - 1 - index, 12), withPlayers: count > 1);
    }

    private static void Launch(GameManager game, int index, int level, bool withPlayers)
    {
        var (data, reviews) = (game.Data.GameTabDatas[index], game.Data.GameTabReviewDatas[index]);
        (data.Level.Value, data.NewGameCreated.Value, data.PremadeIcon.Value) = (level, true, index);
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
