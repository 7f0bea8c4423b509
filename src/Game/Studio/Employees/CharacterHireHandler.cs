/*
 * Runs the list of staff, from the price shown on a row to the records that a purchase changes.
 * The base class calls Describe to fill a row and OnClickPriceButton when its button is pressed,
 * and both ask NextLevelOf what is for sale. Levels live in the saved player data, while prices
 * come from a table in the same order as the employees. Names are kept by EmployeeNames, whose
 * Changed event redraws the list.
 */
namespace CartridgeMogul.Studio;

/// <summary>The employees tab. Each level bought sets the money per tap, and a first level brings its employee into the building.</summary>
public sealed class CharacterHireHandler : RowListHandler
{
    private const int Founder = 0;
    private const int CashPack = 1;

    private readonly ImmutableArray<CharacterData> employees;
    private readonly ImmutableArray<EmployeePriceData> prices;

    public CharacterHireHandler(GameManager game)
        : base(game, "employees", RowListRules.Employees, game.Data.CharacterDatas.Length)
    {
        employees = game.Data.CharacterDatas;
        prices = game.Data.EmployeePrices;
        FounderUpgraded = game.Prefs.Bool("FounderUpgraded");
        Names = new(game);
        Names.Changed += UpdateData;
    }

    /// <summary>A founder has been chosen. Only from then on do hires count as expenses.</summary>
    public Stored<bool> FounderUpgraded { get; }
    public EmployeeNames Names { get; }

    protected override int PricePercent => Saved.ResetExpandPercent.Value;
    protected override int BenefitPercent => Saved.ResetPerClick.Value;

    private SavedPlayerData Saved => Game.Saved;

    /// <summary>Everybody but the founder is at their highest level.</summary>
    public bool AllItemUnlockLevel() =>
        Enumerable.Range(1, employees.Length - 1).All(index => NextLevelOf(index) is null);

    /// <summary>
    /// The first call only sets the flag. UpdateFounderCharacter runs on calls that find the flag
    /// already stored as true.
    /// </summary>
    public void UpgradeFounderOnStart()
    {
        if (FounderUpgraded.Value)
            Game.Floors.UpdateFounderCharacter();
        FounderUpgraded.Value = true;
        UpdateRow(Founder);
    }

    public void ShowFounderAnimation() => Reveal(Founder);

    /// <summary>
    /// A saved level outside the price table is pulled back into it: with five levels on sale, a
    /// saved 7 reads as 5 and the row counts as complete.
    /// </summary>
    protected override int LevelOf(int index) =>
        Math.Clamp(Saved.SavedCharacterDatas[index].Level, 0, prices[index].MaxLevel);

    protected override RowContent Describe(int index)
    {
        var next = NextLevelOf(index);
        return new(
            PortraitOf(index),
            Names[index],
            $"{Game.Translate("ThreeTab/level")} {LevelOf(index)}",
            next is { Benefit: var benefit } ? Rate(benefit, "ThreeTab/perClick") : Game.Translate("complete"),
            LevelOf(index) == 0 ? "ThreeTab/hire" : "ThreeTab/train",
            next?.Price
        )
        {
            Subtitle = Game.Translate(
                index == Founder ? Game.Ui.FounderSelection.Founder.TitleKey : EmployeeRow.DesignationKey(index)
            ),
            CanEdit = true,
        };
    }

    protected override IReadOnlyList<TabOffer> Offers() => [CashPackOffer(CashPack)];

    protected override void OnClickPriceButton(int index)
    {
        // Price and benefit are taken before the level rises, because afterwards NextLevelOf would
        // answer for the level beyond.
        if (NextLevelOf(index) is not var (price, benefit) || !CheckBalance(price))
            return;
        // Until the flag is set the price still leaves the balance, but Pay records no expense and
        // plays no purchase sound.
        Pay(price, isExpense: FounderUpgraded.Value);
        Game.Currency.UpdatePerClickCurrency(benefit);
        var level = Saved.SavedCharacterDatas[index].Level = LevelOf(index) + 1;
        if (level == 1)
            Welcome(index);
        // Has to follow the storing of the level, which it reads again through LevelOf to report a
        // completed row and redraw the list.
        OnLevelBought(index);
        Game.Objectives.CharacterLevelObjective(index, level);
        Saved.SaveCharacterData();
    }

    protected override void OnClickEditNameButton(int index)
    {
        if (!Game.Tutorial.TutorialCompleted.Value)
            return;
        Play(AudioClipType.ButtonSound);
        Names.Edit(index, PortraitOf(index));
    }

    /// <summary>
    /// The current level doubles as the index of the next one, since the first hire is entry 0: at
    /// level 2 the third entry is for sale. At MaxLevel the index is past the end and the result is
    /// null. Discount and bonus are applied here, so a row shows the same price that a click
    /// charges.
    /// </summary>
    private (BigInteger Price, BigInteger Benefit)? NextLevelOf(int index) =>
        prices[index].LevelData.ElementAtOrDefault(LevelOf(index)) is { } next
            ? (
                RowListRules.Employees.Price(next.LevelPrice, index, PricePercent),
                RowListRules.WithBonus(next.LevelBenefit, BenefitPercent)
            )
            : null;

    private string PortraitOf(int index) =>
        index == Founder ? Game.Ui.FounderSelection.GetMenuTabIcon : employees[index].CharacterIcon;

    /// <summary>Somebody who is hired again after a prestige reset needs no introduction.</summary>
    private void Welcome(int index)
    {
        if (Saved.SavedCharacterDatas[index].Animation == 0)
            Reveal(index);
        Game.Floors.UpdateFloor((int)employees[index].UnlockFloor);
        Game.Floors.UpdateCharacter();
        // Keeps the highest index, so hiring employee 2 after employee 4 leaves it at 4.
        Saved.ThreeTabCharacterAnimation.Value = Math.Max(Saved.ThreeTabCharacterAnimation.Value, index);
    }

    private void Reveal(int index) =>
        Game.Ui.UnlockAnimation.OnEnterAnimation(
            index,
            index == Founder ? Game.Ui.FounderSelection.GetFloorIcon : employees[index].CharacterFloorIcon
        );
}
