/*
 * Runs the prestige dialog from offer to payout. While the view is open, the balance picks a tier
 * from the ladder, and its figures are written to both the offer and the reward view. There are
 * two ways to accept: a confirmed reset, which wipes progress and the balance before paying, or a
 * purchase, which pays on top of what the player has. Both go through CommonChanges, which uses up
 * the tier and hands over the keys. While the dialogs are closed, NotificationHandler drives the
 * menu badge instead.
 */
using System.Globalization;

namespace CartridgeMogul.Studio;

/// <summary>Trades the studio's progress for money and gold keys, or sells the same reward at the till.</summary>
public sealed class ResetHandler : Handler
{
    private const string Highlight = "#FFF200";

    private readonly ResetView view;
    private readonly Question warning;
    private readonly ResetRewardView rewardView;
    private readonly PrestigeBadge badge;
    /// <summary>
    /// Refreshed by ProcessValue and spent by CommonChanges, so the tier that is granted is the one
    /// last shown.
    /// </summary>
    private PrestigeOffer? offer;
    /// <summary>
    /// True from the click on Buy until the purchase reports back, to stop the offer from changing
    /// under a payment in progress.
    /// </summary>
    private bool purchasePending;

    public ResetHandler(GameManager game)
        : base(game)
    {
        view = game.Mount(new ResetView());
        warning = game.Mount(new Question("prestige-warning", "Prestige/warningTitle", "ui/alert", "Prestige/warning"));
        rewardView = game.Mount(new ResetRewardView());
        PrestigeLevel = game.Prefs.Int("prestigelevel", 1);
        ResetSaveData = game.Prefs.Text("ResetSaveData");
        ResetTutorialNotificationDone = game.Prefs.Bool("ResetTutorialNotificationDone");
        // The ladder shares the stored text with ResetSaveData, so Ladder.Use is saved through it,
        // and a changed value is parsed again at the next look.
        Ladder = new(game.Content.Table("prestige-tiers", StudioJson.Default.PrestigeTier), ResetSaveData);
        badge = new(game);
        view.Workings.Active = game.TestMode;
        view.Close.Clicked += () => Game.Ui.Dismiss(view);
        OnClick(view.Reset, warning.Show);
        view.Buy.Clicked += OnClickPriceResetButton;
        OnClick(warning.No, warning.Hide);
        OnClick(warning.Yes, OnClickYesResetGameButton);
        rewardView.Okay.Clicked += OnClickRewardOkayButton;
    }

    /// <summary>One more than the number of tiers used.</summary>
    public Stored<int> PrestigeLevel { get; }
    public Stored<string> ResetSaveData { get; }
    public Stored<bool> ResetTutorialNotificationDone { get; }

    public PrestigeLadder Ladder { get; }

    public bool PrestigeAvailable => Ladder.AnyOpen;

    private CurrencyHandler Currency => Game.Currency;

    public void OnEnterAnimation()
    {
        // Hiding also clears the hint, which would otherwise keep PrestigeBadge.Follow from doing
        // anything.
        badge.Hide();
        Game.Ui.Open(view);
        // The stored level starts at 1, so a player who has used no tier sees 0.
        view.Level.Label.Text = $"{Game.Translate("Prestige/yourPrestigeLevel")} {PrestigeLevel.Value - 1}";
        view.ShowCompleted(!PrestigeAvailable);
        // Has to come after the view is opened, because it returns at once while the view is
        // inactive.
        UpdateAmountTextElement();
        var needsTutorial = !Game.Tutorial.PrestigeTutorialCompleted.Value && PrestigeLevel.Value <= 1;
        ToggleCloseButton(!needsTutorial);
        if (needsTutorial)
            Game.Tutorial.StartPrestigeTutorial();
    }

    /// <summary>The offer follows the balance, but holds still while the player is deciding on it.</summary>
    public void UpdateAmountTextElement()
    {
        if (!view.Active || warning.Active || purchasePending)
            return;
        view.Balance.Text = Game.Money(Currency.Currency);
        ProcessValue();
    }

    public void NotificationHandler()
    {
        if (Game.Initialised && !view.Active && !rewardView.Active)
            badge.Follow(Ladder.OfferFor(Currency.Currency));
    }

    public void EnablePrestigeTutorialNotification()
    {
        if (PrestigeLevel.Value <= 1 && !ResetTutorialNotificationDone.Value)
            badge.ShowHint();
    }

    public void ToggleCloseButton(bool shown) => view.Close.Active = shown;

    private void ProcessValue()
    {
        offer = Ladder.OfferFor(Currency.Currency);
        // A tier still out of reach is shown as a goal with both buttons disabled: with a start of
        // 1000 and a balance of 999, Reached is false.
        view.Reset.Interactable = view.Buy.Interactable = offer is { Reached: true };
        if (offer is { Tier: var tier })
            ShowTier(tier);
    }

    private void ShowTier(PrestigeTier tier)
    {
        var reward = tier.Reward(Currency.ExpenseCurrency);
        view.Description.Text =
            $"{Game.Translate("Prestige/prestigeDiscription2")}\n <color={Highlight}>{Game.Money(tier.Start)}</color>\n"
            + Game.Translate("Prestige/prestigeDiscription3");
        // The reward view is filled now, while the tier is still on offer; CommonChanges only sets
        // its title and opens it.
        view.Reward.Money.Text = rewardView.Reward.Money.Text = Game.Money(reward);
        view.Reward.Keys.Text = rewardView.Reward.Keys.Text = Game.Stage.Texts.Format(
            "Prestige/goldKeyCount",
            tier.Keys
        );
        if (Game.TestMode)
            view.Workings.Text = string.Create(
                CultureInfo.InvariantCulture,
                $"MULTIPLIER {tier.Multiplier / 10f}\nSPENT {Currency.ExpenseCurrency:N0}\nHAVE {Currency.Currency:N0}\nGET {reward:N0}"
            );
    }

    private void OnClickYesResetGameButton()
    {
        warning.Hide();
        // The reward is worked out from the spending so far, so this must run before ResetGame
        // resets the currency data.
        var reward = CommonChanges("Prestige/restartComplete");
        StudioReset.ResetGame(Game);
        // Takes the whole balance away, which ResetGame leaves alone. It must come before Pay, or
        // the reward would go with it.
        Currency.UpdateCurrency(Currency.Currency, addition: false, forLevel: false, forLeaderboard: false);
        Pay(reward);
        Game.Ui.CoinParticles.SendKeyParticleToEndWithDelay();
    }

    private void OnClickPriceResetButton()
    {
        // Set before the purchase starts, so that the flag is already up if the answer comes
        // straight back.
        purchasePending = true;
        Game.Purchases.Buy(Game.Translate("Prestige/paidName"), "prestige/key-chest", GrantPaidReset);
    }

    private void GrantPaidReset(bool bought)
    {
        // Cleared for a failed purchase too, so the offer follows the balance again.
        purchasePending = false;
        if (!bought)
            return;
        Game.Purchases.RemoveAdsForAWeek();
        // No reset and no emptying of the balance here: the reward is added to what the player
        // keeps.
        Pay(CommonChanges("Prestige/cheatRestartComplete"));
    }

    /// <summary>Uses up the tier on offer, hands over its keys and turns to the reward view. The money is the caller's to pay.</summary>
    private BigInteger CommonChanges(string titleKey)
    {
        // Throws before anything is changed if no tier is on offer, so no level, key or tier is
        // half recorded.
        var (index, tier, _) = offer ?? throw new InvalidOperationException("No tier is on offer.");
        PrestigeLevel.Value++;
        Game.Saved.GoldKey.Value += tier.Keys;
        Ladder.Use(index);
        rewardView.Title.Key = titleKey;
        Game.Ui.Open(rewardView);
        Game.Ui.Close(view);
        // The multiplier is in tenths, so 1000 spent at a multiplier of 15 returns 1500.
        return tier.Reward(Currency.ExpenseCurrency);
    }

    private void Pay(BigInteger reward) =>
        Currency.UpdateCurrency(reward, addition: true, forLevel: false, forLeaderboard: false);

    private void OnClickRewardOkayButton()
    {
        Game.TakeBreather();
        Game.Ui.Dismiss(rewardView);
    }
}
