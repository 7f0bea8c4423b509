namespace CartridgeMogul.Cloud;

/// <summary>A page of the rating panel, by the keys of its texts. One without a picture shows five stars.</summary>
/// <param name="Yes">A thank-you has none.</param>
public sealed record RatePage(string Title, string Message, string? Picture, string? Yes, string No)
{
    public static RatePage RateQuestion { get; } = new("Rate/title", "Rate/question", null, "Rate/yes", "Rate/no");

    public static RatePage FeedbackQuestion { get; } =
        new("Rate/feedbackTitle", "Rate/feedbackQuestion", "settings/feedback", "Rate/feedbackYes", "Rate/feedbackNo");

    public static RatePage RateThanks { get; } = Thanks("Settings/rateThanks", null);
    public static RatePage FeedbackThanks { get; } = Thanks("Settings/feedbackThanks", "ui/heart");

    private static RatePage Thanks(string message, string? picture) =>
        new("Settings/thanksTitle", message, picture, null, "Common/okay");
}
