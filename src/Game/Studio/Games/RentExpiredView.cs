namespace CartridgeMogul.Studio;

/// <summary>Says that the trial of a pack icon is over, and offers the pack while it is on sale.</summary>
public sealed class RentExpiredView : Dialog
{
    public RentExpiredView()
        : base("icon-expired", "ThreeTab/expiredTitle")
    {
        BackButton = Okay;
        var hourglass = new Image("ui/hourglass").Sized(80).At(Anchor.BottomRight, 30, -14).Floating();
        Body = new Column(gap: 26)
        {
            new Image(GameTabHandler.DefaultGameIcon).Sized(160).Holding(hourglass),
            Labels.Body("ThreeTab/expiredText"),
            new Row(gap: 24) { Okay, Buy },
        };
    }

    public TextButton Okay { get; } = Buttons.Plain("close", "Common/okay");
    public TextButton Buy { get; } = Buttons.Offer("buy", "ThreeTab/expiredBuy");
}
