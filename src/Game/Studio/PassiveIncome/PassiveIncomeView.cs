/*
 * Lays out the whole dialog once, in the constructor, and holds no income figures or rules of its
 * own. Outside code works it through the public labels, buttons and cards, since no click is
 * handled here. The bar, its caption and the jar picture are private and change together through
 * ShowFill.
 */
namespace CartridgeMogul.Studio;

/// <summary>The jar that fills through the night, its rate and size, and the ways to empty it.</summary>
public sealed class PassiveIncomeView : Dialog
{
    private readonly Image jar = new Image().Sized(160, 184).At(Anchor.Bottom, 126, 22);
    /// <summary>
    /// The maximum of 100 lets ShowFill pass its percent straight in as the value.
    /// </summary>
    private readonly ProgressBar bar = new ProgressBar(Palette.Gold, maximum: 100, height: 52).Named("bar");

    public PassiveIncomeView()
        : base("income", title: null, closable: true)
    {
        BandColour = Palette.Info;
        BodyPadding = 24;
        bar.Label.Name = "amount";
        // Video, like the other widgets with initialisers, already exists here, because C# runs
        // property initialisers before the constructor body.
        Offer = Cards
            .Offer(new Row(gap: 12) { new Label(TextStyles.Body.Left(), "PassiveIncome/doubleOffer").Grow(), Video })
            .Sized(0, 116);
        Doubled = Cards
            .Offer(new Row(gap: 12) { new Image("store/double-passive").Sized(88), Earned.Grow() })
            .Sized(0, 116);
        // Offer and Doubled both stand in the column, and nothing in this class switches between
        // them, so showing one or the other is left to outside code.
        Body = new Column(gap: 18)
        {
            new Widget { new Image("passive/night-shift").Fill(), jar }
                .Named("night")
                .Sized(592, 276),
            Description,
            new Row(gap: 14)
            {
                Figure("boosts/income-per-hour", "PassiveIncome/perHour", Rate),
                Figure("boosts/capacity", "PassiveIncome/capacity", Capacity),
            }.Named("figures"),
            bar,
            Offer,
            Doubled,
            new Row(gap: 18) { IncreaseSize.Sized(0, 92).Grow(), Collect.Sized(0, 92).Grow() },
        };
    }

    public Label Rate { get; } = new Label(TextStyles.Gain.Left().OneLine()).Named("rate");
    public Label Capacity { get; } = new Label(TextStyles.Gain.Left().OneLine()).Named("capacity");
    public Label Earned { get; } = Labels.Heading().Named("earned");
    public Label Description { get; } = Labels.Note("PassiveIncome/description");
    public Widget Offer { get; }
    public Widget Doubled { get; }
    public Button Video { get; } = Buttons.Video("video", "PassiveIncome/double").Sized(220, 80);
    public Button IncreaseSize { get; } = Buttons.Info("increase-size", "PassiveIncome/increaseSize", "ui/chart");
    public Button Collect { get; } = Buttons.Go("collect", "PassiveIncome/collect", "ui/coins");

    public void ShowFill(int percent, string text)
    {
        bar.Value = percent;
        bar.Label.Text = text;
        // The arms are tried from the top, so 14 gives the empty jar, 15 the low one, 55 and 99
        // the half one. The full jar needs 100: 999 coins of 1000 come out of
        // PassiveIncomeRules.FillPercent as 99 and still show the half jar.
        jar.Picture = percent switch
        {
            < 15 => "passive/jar-empty",
            < 55 => "passive/jar-low",
            < 100 => "passive/jar-half",
            _ => "passive/jar-full",
        };
    }

    private static Box Figure(string picture, string caption, Label value) =>
        Cards
            .Plain(
                new Row(gap: 10)
                {
                    new Image(picture).Sized(64),
                    new Column { new Label(TextStyles.Note.Left().OneLine(), caption), value }.Grow(),
                }
            )
            .Padded(10)
            .Grow();
}
