/*
 * Leads the player through a raid: alarm, arrival, a table of cards, the drawn card and, after a
 * fine, an end page. A raid starts when a money range fires, or resumes at startup if FbiActive is
 * still set. TurnOver stores the drawn card's number and ShowCard redraws its face whenever the
 * amount or the wild cards may have changed. Each way out goes through Settle, which clears the
 * stored state.
 */
namespace CartridgeMogul.League;

/// <summary>The raid: an alarm, five cards face down, and most likely a fine. Quitting is no way out of it.</summary>
public sealed class FBIHandler : LiveEventHandler
{
    private const float AlarmSeconds = 1.2f;

    private readonly RaidView view;
    private readonly WildCardStore store;
    private readonly Routine alarm;
    private readonly VideoRequest video;
    /// <summary>
    /// A placeholder until TurnOver sets the real card, so that the field is never null.
    /// </summary>
    private RaidCard card = RaidCard.Deck[0];
    private BigInteger balanceAtDraw;

    public FBIHandler(GameManager game)
        : base(game, FbiRanges(game))
    {
        FbiActive = game.Prefs.Bool("fbiActive");
        FbiActiveIndex = game.Prefs.Int("fbiActiveIndex");
        FbiWatchedAd = game.Prefs.Bool("fbiWatchedAd");
        view = game.Mount(new RaidView());
        // Buying wild cards redraws the card, which updates the count and may enable the button
        // for using them.
        store = new(game, onBought: ShowCard);
        video = new(game, RewardedVideoKind.FbiEarth);
        alarm = new(view);
        OnClick(view.Arrived, OnClickArrivedOkayButton);
        foreach (var faceDown in view.FaceDown)
            OnClick(faceDown, OnClickCardButton);
        OnClick(view.Drawn.Video, video.Show);
        view.Drawn.Pay.Clicked += OnClickPayPenaltyButton;
        OnClick(view.Drawn.UseWildCards, PayWildCard);
        OnClick(view.Drawn.Store, store.Open);
        view.Drawn.Claim.Clicked += OnClickClaimButton;
        OnClick(view.Drawn.Okay, OnClickOkayButton);
        OnClick(view.EndOkay, OnClickOkayButton);
    }

    /// <summary>Whether a raid is still to be settled, the card that was drawn (0 for none), and whether its video was watched.</summary>
    public Stored<bool> FbiActive { get; }
    public Stored<int> FbiActiveIndex { get; }
    public Stored<bool> FbiWatchedAd { get; }

    /// <summary>A video that was watched to lower a fine does not count for the missions.</summary>
    public bool FbiWatchAdObjectiveSkip => view.Active && FbiWatchedAd.Value && card.Verdict != RaidVerdict.Reward;

    private BigInteger Amount => card.Amount(balanceAtDraw, FbiWatchedAd.Value);
    private Stored<int> WildCards => Game.Saved.WildCard;

    public void StorePurchase() => Trigger.PassOver(Game.Currency.Currency);

    /// <summary>Takes up a raid that was left unsettled.</summary>
    public void OnStartEnterAnimation()
    {
        if (FbiActive.Value)
            OnEnterAnimation();
    }

    public void OnEnterAnimation()
    {
        if (IsBeingTutored)
            return;
        // Stored before anything is shown, so quitting during the alarm still leaves a raid to
        // resume.
        FbiActive.Value = true;
        Open(view);
        // With a card already drawn, the alarm and the table are skipped and the same card comes
        // back, so a restart gives no second draw.
        if (RaidCard.Numbered(FbiActiveIndex.Value) is { } drawn)
        {
            TurnOver(drawn);
            return;
        }
        Play(AudioClipType.AlarmSiren);
        view.ShowPage(RaidPage.Alarm);
        alarm.After(AlarmSeconds, () => view.ShowPage(RaidPage.Arrival));
    }

    public void OnAdSuccessful()
    {
        if (!video.Redeem())
            return;
        FbiWatchedAd.Value = true;
        ShowCard();
    }

    protected override void OnRangeFired(int range)
    {
        // The flag is stored under the range's index, for example FBIRangeDone2, so reordering the
        // table would attach saved flags to other ranges.
        Trigger.Done[range].Value = true;
        OnEnterAnimation();
    }

    private static MoneyRangeTrigger FbiRanges(GameManager game) =>
        new(
            game.Content.Table("raid-ranges", LeagueJson.Default.EventStringRange),
            index => game.Prefs.Bool("FBIRangeDone" + index),
            game.Saved.FbiLaunchDate,
            game.Saved.FbiBufferDate
        );

    private void OnClickArrivedOkayButton() => view.ShowPage(RaidPage.Table);

    /// <summary>
    /// The draw is made here at random, whichever card was clicked; the face-down cards carry no
    /// values.
    /// </summary>
    private void OnClickCardButton() => TurnOver(Game.Random.Pick(RaidCard.Deck));

    private void TurnOver(RaidCard drawn)
    {
        card = drawn;
        // Holding the balance keeps the amount steady while the card is open, even if money comes
        // in meanwhile. The balance is not stored, so a resumed card takes the one at reopening.
        balanceAtDraw = Game.Currency.Currency;
        FbiActiveIndex.Value = card.Number;
        ShowCard();
        view.ShowPage(RaidPage.Card);
    }

    private void ShowCard()
    {
        var face = view.Drawn;
        var amount = Game.Money(Amount);
        face.Show(card, FbiWatchedAd.Value);
        face.Amount.Text = card.Verdict == RaidVerdict.Fine ? $"{Game.Translate("FBI/pay")} {amount}" : amount;
        face.Owned.Text = store.Owned;
        face.UseWildCards.Interactable = WildCards.Value >= card.WildCards;
    }

    private void OnClickPayPenaltyButton()
    {
        Play(AudioClipType.AnyPurchaseSound);
        // The money must move before Settle, because Amount depends on FbiWatchedAd and Settle
        // clears it. The same order holds for a claimed reward.
        Game.Currency.UpdateCurrency(Amount, addition: false, forLevel: false, forLeaderboard: false);
        Settle();
        // The raid is settled by the time this page shows, so quitting here leaves nothing to
        // resume.
        view.ShowEnd("FBI/title", "raid/badge", "FBI/thankyouForPaying");
    }

    private void PayWildCard()
    {
        // Relies on ShowCard having disabled the button when too few wild cards are owned; the
        // count is not checked again here.
        WildCards.Value -= card.WildCards;
        Settle();
        view.ShowEnd("FBI/congratulation", "raid/wild-cards-5", "FBI/wildSave");
    }

    private void OnClickClaimButton()
    {
        Game.Currency.UpdateCurrency(Amount, addition: true, forLevel: false, forLeaderboard: false);
        Settle();
        Close(view);
    }

    private void OnClickOkayButton()
    {
        // After a payment the end page's button arrives here with the raid already settled, and
        // settling again only writes the same cleared values. For a card with nothing at stake,
        // this is the first settling.
        Settle();
        Close(view);
    }

    private void Settle()
    {
        FbiActiveIndex.Reset();
        FbiActive.Value = false;
        FbiWatchedAd.Value = false;
        // Drops the video request too, so it does not outlast the raid it was made for.
        video.Cancel();
    }
}
