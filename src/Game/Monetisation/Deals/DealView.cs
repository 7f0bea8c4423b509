/*
 * Lays the dialog out once in its constructor; Describe then changes only texts and colours.
 * SpecialDealsUI fills the cards and the footnote, and writes the timer on each update while the
 * dialog is open.
 */
namespace CartridgeMogul.Monetisation;

/// <summary>A special deal: its kind and countdown, a line of patter, and its two bundles.</summary>
public sealed class DealView : Dialog
{
    private readonly Pill kind = new(Palette.Structure, height: 42);
    private readonly Label pitch = new(TextStyles.Body with { Size = 23, MaxLines = 2 });

    public DealView()
        : base("deal", null, closable: true)
    {
        BodyPadding = 20;
        var header = new Row(gap: 8)
        {
            kind,
            new Widget().Grow(),
            new Image("ui/hourglass").Sized(42),
            Labels.Note("Deals/endsIn"),
            Timer,
        };
        Body = new Column(gap: 14) { header, pitch, Parts[0], Parts[1], Footnote };
    }

    public Label Timer { get; } =
        new Label(TextStyles.Heading.Left().OneLine() with { Colour = Palette.Loss }).Sized(132, 42).Named("timer");
    /// <summary>
    /// The position here is also the index of the part in the deal, so the order must stay: card 1
    /// at 0, card 2 at 1.
    /// </summary>
    public ImmutableArray<DealPartCard> Parts { get; } = [new(1), new(2)];
    public Label Footnote { get; } = Labels.Note();

    public void Describe(DealsInfo deal)
    {
        Title.Key = deal.TitleKey;
        pitch.Key = deal.PitchKey;
        (kind.Label.Key, BandColour) = deal.Is50PercentDeal
            ? ("Deals/half", Palette.Danger)
            : ("Deals/special", Palette.Structure);
        // Reads the band's colour that was set just above, so that pill and band match.
        kind.Colour = BandColour;
    }
}
