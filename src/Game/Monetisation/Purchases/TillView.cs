/*
 * Sets out the counter's widgets and exposes those that Till needs: it writes Offer and Picture
 * before each showing and listens to Confirm and Cancel.
 */
namespace CartridgeMogul.Monetisation;

/// <summary>The counter: what is being bought, and the promise that it costs nothing.</summary>
public sealed class TillView : Dialog
{
    public TillView()
        : base("till", "Till/title", layer: Layer.Overlays)
    {
        BandColour = Palette.Info;
        // Going back uses Cancel, which Till answers with false. The property initialisers below
        // run before this constructor's body, so the button already exists.
        BackButton = Cancel;
        var promise = new Row(gap: 16)
        {
            new Image("store/till").Sized(110),
            new Label(TextStyles.Body.Left(), "Till/free").Grow(),
        };
        Body = new Column(gap: 24)
        {
            Flourishes.Prize(Picture),
            Offer,
            Cards.Sunken(promise),
            new Row(gap: 24) { Cancel, Confirm },
        };
    }

    public Image Picture { get; } = new Image().Sized(200);
    public Label Offer { get; } = Labels.Heading().Named("offer");
    public TextButton Confirm { get; } = Buttons.Go("confirm", "Till/confirm");
    public TextButton Cancel { get; } = Buttons.Plain("cancel", "Till/cancel");
}
