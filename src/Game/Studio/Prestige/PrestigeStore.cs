/*
 * Sells the items of PrestigeItem.All for gold keys. A click on a row's Buy button either brings
 * up the caution or remembers the item and asks for confirmation; Yes then takes the keys, raises
 * the stored level and redraws through UpdateUI. Levels are the source of truth: the percents in
 * the saved player data are derived from them and rewritten on every redraw. Rows, levels and
 * items are matched by index, so their order must agree.
 */
namespace CartridgeMogul.Studio;

/// <summary>Turns gold keys into bonuses that outlast every reset.</summary>
public sealed class PrestigeStore : Handler
{
    private readonly PrestigeStoreView view;
    private readonly Question question;
    private readonly Notice caution;
    /// <summary>
    /// Set just before the question is shown and read when Yes is clicked, to carry the choice from
    /// one click to the other.
    /// </summary>
    private int prestigeActiveIndex;

    public PrestigeStore(GameManager game)
        : base(game)
    {
        view = game.Mount(new PrestigeStoreView());
        question = game.Mount(new Question("prestige-confirm", "PrestigeStore/areYouSure", picture: null));
        caution = game.Mount(
            new Notice("prestige-caution", "PrestigeStore/cautionTitle", "ui/key", "PrestigeStore/caution")
        );
        // The position in PrestigeItem.All is part of the saved key, so reordering that list would
        // hand players' levels to the wrong bonuses.
        ItemLevels = [.. Items.Select((_, index) => game.Prefs.Int($"PrestigeStoreItem{index}Level"))];
        foreach (var (index, row) in view.Rows.Index())
            OnClick(row.Buy, () => PrestigeButtonActiveIndex(index));
        view.Close.Clicked += () => Game.Ui.Dismiss(view);
        OnClick(question.Yes, OnPrestigeAreYouSureYesButtonClick);
        OnClick(question.No, question.Hide);
        OnClick(caution.Okay, caution.Hide);
    }

    public ImmutableArray<Stored<int>> ItemLevels { get; }

    private static ImmutableArray<PrestigeItem> Items => PrestigeItem.All;
    private Stored<int> Keys => Game.Saved.GoldKey;
    private ThreeTabHandler ThreeTab => Game.Ui.ThreeTab;

    public void OnEnterAnimation()
    {
        Game.Ui.Open(view);
        UpdateUI();
    }

    public void ToggleCloseButton(bool shown) => view.Close.Active = shown;

    public void ResetScroller() => view.List.Offset = 0;

    /// <summary>Carries the item levels over from the previous version's save.</summary>
    public void UpdateOldUserData()
    {
        foreach (var (index, level) in ItemLevels.Index())
        {
            // Overwrites whatever level is held now, so a later call would undo purchases made
            // since in favour of the old key's value.
            level.Value = Game.Prefs.GetInt("bongBarValue" + index);
            if (level.Value > 0)
                UpdateSavedValue(index);
        }
    }

    /// <summary>
    /// A stored level outside 0 to 4 is pulled into range, which keeps the lookups into Steps
    /// within their bounds.
    /// </summary>
    private int LevelOf(int index) => Math.Clamp(ItemLevels[index].Value, 0, PrestigeItem.MaxLevel);

    private void UpdateSavedValue(int index) =>
        Items[index].Percent(Game.Saved).Value = Items[index].PercentAt(LevelOf(index));

    private void UpdateUI()
    {
        view.Keys.Text = $"{Keys.Value}";
        view.Sparkle.Active = Keys.Value > 0;
        foreach (var (index, row) in view.Rows.Index())
        {
            var item = Items[index];
            var level = LevelOf(index);
            row.Show(level, item.PercentAt(level), item.CostAfter(level));
            // At the top level the cost is null, and comparing null with a number gives false, so
            // a finished item is disabled however many keys are held.
            row.Buy.Interactable = item.CostAfter(level) <= Keys.Value;
            UpdateSavedValue(index);
        }
        // The tabs are refreshed after the loop, once every percent has been written.
        ThreeTab.GameTab.UpdateData();
        ThreeTab.CharacterHire.UpdateData();
        ThreeTab.Operations.UpdateData();
    }

    private void PrestigeButtonActiveIndex(int index)
    {
        var item = Items[index];
        var level = LevelOf(index);
        // Bonuses shown in the employees tab are refused with a caution, before any keys are
        // spent, when AllItemUnlockLevel returns true.
        if (item.Tab == ManagementTab.Employees && ThreeTab.CharacterHire.AllItemUnlockLevel())
        {
            caution.Show();
            return;
        }
        prestigeActiveIndex = index;
        question.Picture.Picture = item.Picture;
        // Offers the next level: at level 1 of a 5, 10, 15, 20 item, the text gets a cost of 10
        // keys and a new bonus of 10 percent.
        question.Message.Bind(
            "PrestigeStore/question",
            text =>
                Game.Stage.Texts.Fill(
                    text,
                    item.CostAfter(level),
                    Game.Translate(item.NameKey),
                    item.PercentAt(level + 1)
                )
        );
        question.Show();
    }

    private void OnPrestigeAreYouSureYesButtonClick()
    {
        question.Hide();
        var item = Items[prestigeActiveIndex];
        var level = LevelOf(prestigeActiveIndex);
        // Steps is indexed by the level before the purchase, so the keys must be taken with the
        // old level. It has to be below MaxLevel; the disabled button at the top level upholds
        // that.
        Keys.Value -= item.Steps[level];
        ItemLevels[prestigeActiveIndex].Value = level + 1;
        UpdateUI();
        // Only the first level of an item leads to the management panel; later ones leave the
        // player in the store.
        if (level == 0)
            OpenThreeTab(item);
    }

    /// <summary>Shows the player where a new bonus acts.</summary>
    private void OpenThreeTab(PrestigeItem item)
    {
        Game.Ui.Close(view);
        ThreeTab.OnEnterAnimation(item.Tab, ThreeTabHandler.KeepPlace);
        ThreeTab.EnablePrestigeSmoke(item.SmokePosition);
    }
}
