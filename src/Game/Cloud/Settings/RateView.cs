namespace CartridgeMogul.Cloud;

/// <summary>One card that asks for a rating or for feedback, waits while the player is away, and says thank you.</summary>
public sealed class RateView : Dialog
{
    private readonly Row stars = new(gap: 4)
    {
        Enumerable.Range(-2, 5).Select(place => new Image("ui/star").Sized(124 - 18 * Math.Abs(place))),
    };
    private readonly Image picture = new Image().Sized(150);
    private readonly Image spinner = Flourishes.Spinner();
    private readonly Label message = Labels.Body().Named("message");

    public RateView()
        : base("rate", null)
    {
        BackButton = No;
        Body = new Column(gap: 26)
        {
            new Widget { stars, picture, spinner }.Sized(0, 160),
            message.Sized(0, 76),
            new Row(gap: 24) { No, Yes }.Sized(0, TextButton.UsualSize.Y),
        };
    }

    public TextButton Yes { get; } = Buttons.Go("yes", null);

    /// <summary>It declines a question, and puts a thank-you away.</summary>
    public TextButton No { get; } = Buttons.Plain("close", null);

    public void Show(RatePage page)
    {
        Title.Key = page.Title;
        message.Key = page.Message;
        picture.Picture = page.Picture;
        stars.Active = page.Picture is null;
        spinner.Active = false;

        var asks = page.Yes is not null;
        Yes.Label.Key = page.Yes;
        No.Label.Key = page.No;
        Yes.Active = asks;
        No.Active = true;
        No.Colour = asks ? Palette.Quiet : Palette.Go;
        BandColour = asks ? Palette.Structure : Palette.Go;
    }

    /// <summary>While the player is on the page outside the game.</summary>
    public void ShowWaiting()
    {
        picture.Picture = null;
        message.Key = null;
        stars.Active = Yes.Active = No.Active = false;
        spinner.Active = true;
    }
}
