namespace CartridgeMogul.Workshop;

/// <summary>What, apart from shopping, is worth leaving the main screen for.</summary>
public sealed class Errands(GameManager game, Shelves shelves)
{
    /// <summary>The jar is not worth a click for less than this many seconds of income.</summary>
    private const double JarWorthSeconds = 20;

    private readonly PassiveIncomeJar jar = game.Ui.ThreeTab.Operations.Jar;
    private readonly PrestigeLadder ladder = game.Ui.Reset.Ladder;

    /// <summary>The objectives still to do. Those of the next mission are a secret until it starts.</summary>
    public IEnumerable<ObjectiveRow> Open =>
        game.Ui.MainMenu.MissionCooldown.IsActive ? [] : game.Objectives.Rows.Where(row => !row.IsDone);

    public bool JarIsDue =>
        jar.Amount > 0
        && (
            (double)jar.Amount > Math.Max(shelves.JarYield / 2, JarWorthSeconds * shelves.Income)
            || Open.Any(row =>
                row.Objective.Page == EObjectiveType.PassiveIncome && jar.Amount >= StillToCollect(row.Objective)
            )
        );

    public bool PrestigeIsOnOffer => PrestigeOnOffer is not null;

    /// <summary>The reward would buy the whole studio back, and leave more than there is now.</summary>
    public bool PrestigePays =>
        PrestigeOnOffer?.Reward(game.Currency.ExpenseCurrency) > game.Currency.ExpenseCurrency + shelves.Balance;

    /// <summary>The cheapest item of the prestige store, if the keys reach to it.</summary>
    public int? KeyBargain =>
        Enumerable
            .Range(0, PrestigeItem.All.Length)
            .Where(item => KeysFor(item) <= game.Saved.GoldKey.Value && IsOfUse(PrestigeItem.All[item]))
            .OrderBy(KeysFor)
            .Cast<int?>()
            .FirstOrDefault();

    private PrestigeTier? PrestigeOnOffer =>
        game.Ui.MainMenu.Buttons.IsOpen(Gate.Prestige) && ladder.OfferFor(shelves.Balance) is { Reached: true } offer
            ? offer.Tier
            : null;

    public bool Asks(ObjectiveKind kind) => Open.Any(row => row.Objective.Kind == kind);

    public BigInteger StillToCollect(Objective objective) => objective.Amount - game.Objectives.OfflineCurrency.Value;

    private int? KeysFor(int item) => PrestigeItem.All[item].CostAfter(game.Ui.PrestigeStore.ItemLevels[item].Value);

    private bool IsOfUse(PrestigeItem item) =>
        item.Tab != ManagementTab.Employees || !game.Ui.ThreeTab.CharacterHire.AllItemUnlockLevel();
}
