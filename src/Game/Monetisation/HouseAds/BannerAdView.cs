/*
 * Builds the strip's widgets once and leaves it to the holder to show or hide them through Active.
 * HouseAds calls Describe when it has taken an ad for the banner, which overwrites the words and
 * picture of the one before.
 */
namespace CartridgeMogul.Monetisation;

/// <summary>The strip along the bottom edge that recommends one of our other games.</summary>
public sealed class BannerAdView : Panel
{
    public const float StripHeight = 100;

    private readonly Image cover = new Image().Sized(80);
    private readonly Label title = new Label(TextStyles.Heading.Left().OneLine()).Named("title");
    private readonly Label pitch = new(TextStyles.Note.Left().OneLine());

    public BannerAdView()
        : base("banner", Layer.Overlays)
    {
        IsModal = false;
        var content = new Row(gap: 16)
        {
            cover,
            new Column { title, pitch }.Grow(),
            new Pill(Palette.Quiet, "Ads/label"),
        };
        Add(
            new Box(Palette.Cream) { BlocksPointer = true }
                .Sized(0, StripHeight)
                .Across(Anchor.Bottom)
                .Holding(content.Fill(new Insets(16, 4, 16, 0)), new Box(Palette.Ink).Sized(0, 4).Across(Anchor.Top))
        );
    }

    /// <summary>
    /// The title goes in as Text, ready to show, whereas the pitch is a key into the texts.
    /// </summary>
    public void Describe(OtherGame game)
    {
        cover.Picture = game.Picture;
        title.Text = game.Title;
        pitch.Key = game.Pitch;
    }
}
