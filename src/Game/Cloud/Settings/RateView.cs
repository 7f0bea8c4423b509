namespace CartridgeMogul.Cloud;

/// <summary>The pages of the rating panel.</summary>
public enum RatePage
{
    RateQuestion,
    FeedbackQuestion,
    Away,
    RateThanks,
    FeedbackThanks,
}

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

    public RatePage Page
    {
        get;
        set
        {
            field = value;
            (Title.Key, picture.Picture, message.Key, Yes.Label.Key, No.Label.Key) = value switch
            {
                RatePage.RateQuestion => ("Rate/title", null, "Rate/question", "Rate/yes", "Rate/no"),
                RatePage.FeedbackQuestion => (
                    "Rate/feedbackTitle",
                    "settings/feedback",
                    "Rate/feedbackQuestion",
                    "Rate/feedbackYes",
                    "Rate/feedbackNo"
                ),
                RatePage.RateThanks => ("Settings/thanksTitle", null, "Settings/rateThanks", null, "Common/okay"),
                RatePage.FeedbackThanks => (
                    "Settings/thanksTitle",
                    "ui/heart",
                    "Settings/feedbackThanks",
                    null,
                    "Common/okay"
                ),
                _ => (Title.Key, default(string), default(string), default(string), default(string)),
            };
            stars.Active = value is RatePage.RateQuestion or RatePage.RateThanks;
            spinner.Active = value is RatePage.Away;
            (Yes.Active, No.Active) = (Yes.Label.Key is not null, No.Label.Key is not null);
            No.Colour = Yes.Active ? Palette.Quiet : Palette.Go;
        }
    }
}
