/*
 * Lays out a drawn raid card: its picture, heading, story, amount, buttons and a panel for paying
 * with wild cards. All the buttons are built once, and Show decides from the card's verdict and
 * the watched video which of them are active. FBIHandler handles the clicks and, after calling
 * Show, fills in the amount and the count of wild cards owned.
 */
namespace CartridgeMogul.League;

/// <summary>The face of a raid's card, with the ways to settle it.</summary>
public sealed class DrawnCardView : Column
{
    private readonly Image picture = new Image().Sized(372, 248);
    private readonly Label heading = Labels.Heading().Named("verdict");
    private readonly Label story = new(TextStyles.Body with { Size = 23 });
    private readonly Pill videoNote = new(Palette.Go, height: 42);
    private readonly Widget wildCards;

    public DrawnCardView()
        : base(gap: 14)
    {
        var hand = new Row(gap: 12) { new Image("raid/wild-card").Sized(50, 68), Owned.Grow(), Store };
        wildCards = Cards.Sunken(new Column(gap: 10) { hand, UseWildCards.Sized(440, 76) });
        this.Holding(
            new Widget { picture, videoNote.At(Anchor.Bottom, 0, -8) }.Sized(372, 248),
            heading,
            story,
            Amount,
            new Row(gap: 16) { Video.Sized(336, 84), Pay.Sized(224, 84), Claim.Sized(224, 84), Okay },
            wildCards
        );
        Attach(new UITweenOut { StartScale = 0.85f, TweenTimeUp = 0.2f });
    }

    public Label Amount { get; } = Labels.Amount("amount");
    public Label Owned { get; } = new Label(TextStyles.Body.Left() with { Size = 23 }).Named("wild-cards-owned");
    /// <summary>
    /// It has no text key yet because the wording depends on the card; Show sets it.
    /// </summary>
    public TextButton Video { get; } = Buttons.Video("video", null);
    public TextButton Pay { get; } = Buttons.Danger("pay", "FBI/pay");
    public TextButton Claim { get; } = Buttons.Go("claim", "FBI/claim");
    public TextButton Okay { get; } = Buttons.Go("okay", "FBI/okay");
    public TextButton UseWildCards { get; } = Buttons.Info("wild-cards", null);
    public IconButton Store { get; } = new("store", "ui/plus", Palette.Go);

    public void Show(RaidCard card, bool watchedVideo)
    {
        var fine = card.Verdict == RaidVerdict.Fine;
        var nothing = card.Verdict == RaidVerdict.Nothing;
        picture.Picture = $"raid/card-{card.Number}";
        heading.Key = $"FBI/card{card.Number}";
        story.Key = $"FBI/card{card.Number}Story";
        Video.Label.Key = fine ? "FBI/halve" : "FBI/double";
        videoNote.Label.Key = fine ? "FBI/halved" : "FBI/doubled";
        UseWildCards.Label.Bind("FBI/useWildCards", text => Stage.Texts.Fill(text, card.WildCards));
        // The video can be used once per card. After that its button gives way to the note over
        // the picture, and a card with nothing at stake offers neither.
        Video.Active = !nothing && !watchedVideo;
        videoNote.Active = !nothing && watchedVideo;
        // A fine can be met with money or with wild cards, so both ways appear together. A reward
        // shows Claim instead, and an empty card only Okay.
        Pay.Active = wildCards.Active = fine;
        Okay.Active = nothing;
        Amount.Active = !nothing;
        Claim.Active = card.Verdict == RaidVerdict.Reward;
    }
}
