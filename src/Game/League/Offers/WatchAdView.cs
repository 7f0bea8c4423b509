/*
 * Lays out the video offer as a column: a pulsing reward picture on a television with confetti
 * over it, a lead line, the offer text and two buttons. ToggleClaim moves the dialog between its
 * offered and earned states.
 */
namespace CartridgeMogul.League;

/// <summary>The reward on the telly, first offered for a video and then ready to be claimed.</summary>
public sealed class WatchAdView : Dialog
{
    private readonly Label lead = Labels.Body();
    private readonly ParticleBurst confetti = Flourishes.Confetti();

    public WatchAdView()
        : base("video", "WatchAd/title", closable: true)
    {
        BandColour = Palette.Danger;
        var pulse = new UITweenInOut
        {
            TweenScaleUp = 1.06f,
            TweenTimeUp = 0.7f,
            TweenTimeDown = 0.7f,
        };
        var telly = new Widget
        {
            new Image("offers/telly").Fill(),
            Picture.Sized(200).At(Anchor.Centre, -38, -22).With(pulse),
            confetti,
        };
        Body = new Column(gap: 22) { telly.Sized(480, 400), lead, Cards.Offer(Offer.Padded(10)), Watch, Claim };
    }

    public Image Picture { get; } = new();
    public Label Offer { get; } = Labels.Heading().Named("offer");
    public TextButton Watch { get; } = Buttons.Video("watch", "WatchAd/watch");
    public TextButton Claim { get; } = Buttons.Go("claim", "WatchAd/claim");

    public void ToggleClaim(bool earned)
    {
        lead.Key = earned ? "WatchAd/earned" : "WatchAd/invitation";
        Claim.Active = confetti.Active = earned;
        // Close disappears together with Watch, so an earned reward leaves Claim as the button to
        // press; before that, Claim is hidden and Close lets the player decline.
        Watch.Active = Close.Active = !earned;
    }
}
