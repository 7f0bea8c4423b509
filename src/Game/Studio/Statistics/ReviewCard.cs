/*
 * Lays out one card whose widgets stay while Show swaps their contents, so a slot can take one
 * review after another. Like and Dislike do nothing by themselves; the owner attaches the clicks,
 * because the card does not keep its slot number.
 */
namespace CartridgeMogul.Studio;

/// <summary>One review slot: who wrote what, their stars, and a thumb each way.</summary>
public sealed class ReviewCard : Widget
{
    private readonly Label reviewer = new Label(new TextStyle(21, Palette.Structure).Left().OneLine()).Grow();
    private readonly Label text = new Label(new TextStyle(22, Palette.Ink).Left()).Grow();
    /// <summary>
    /// One image for each possible star, so a review of any valid rating fits without new widgets.
    /// </summary>
    private readonly ImmutableArray<Image> stars =
    [
        .. Enumerable.Range(0, Review.MaxStars).Select(_ => new Image().Sized(28)),
    ];

    public ReviewCard(int slot)
        : base($"review-{slot}")
    {
        reviewer.Name = $"reviewer-{slot}";
        text.Name = $"text-{slot}";
        Size = new(0, 112);
        Like = new IconButton($"like-{slot}", "games/thumb-up", Palette.Go);
        Dislike = new IconButton($"dislike-{slot}", "games/thumb-down", Palette.Danger);
        var words = new Column { new Row { reviewer, stars }.Sized(0, 30), text };
        Add(
            Cards
                .Plain(new Row(gap: 8) { words.Fill().Padded(new Insets(Right: 8)).Grow(), Like, Dislike })
                .Padded(Insets.Of(16, 9))
                .Fill()
        );
    }

    public IconButton Like { get; }
    public IconButton Dislike { get; }

    public void Show(Review review)
    {
        reviewer.Key = review.NameKey;
        text.Key = review.TextKey;
        // Every star is set each time, which clears the last review's rating: with 3 stars,
        // indexes 0 to 2 are full and 3 and 4 empty.
        foreach (var (index, star) in stars.Index())
            star.Picture = index < review.Stars ? "ui/star" : "ui/star-empty";
    }
}
