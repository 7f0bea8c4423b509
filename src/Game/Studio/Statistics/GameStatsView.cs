/*
 * Builds a sheet with a heading, two tabs and one page for each tab, and offers methods that fill
 * it. It reads no saved data itself: its owner sets the labels and calls ShowChoice, ShowReviews
 * and ShowPage. Widgets are made once in the constructor and afterwards only switched on or off or
 * given new contents. The review cards are a fixed set of slots that are reused for whichever game
 * is shown.
 */
namespace CartridgeMogul.Studio;

/// <summary>A game's shop page: what it is and who plays it on one tab, what they say on the other.</summary>
public sealed class GameStatsView : Sheet
{
    /// <summary>
    /// Filled by ChoiceCard while the constructor lays out the grid. ShowChoice looks kinds up
    /// here, so a kind that is not in ChoiceKind.All would throw.
    /// </summary>
    private readonly Dictionary<ChoiceKind, (Image Picture, Label Name)> choices = [];
    private readonly Widget noReviews = new Column(gap: 20, Align.Centre)
    {
        new Image("games/empty-letterbox").Sized(220),
        Labels.Body("ThreeTab/noReviews").Named("no-reviews"),
    }.Padded(40);
    private readonly ImmutableArray<Widget> pages;

    public GameStatsView()
        : base("statistics", "ThreeTab/statistics")
    {
        // Comes before the layout, which enumerates this array; until it is set it is a default
        // ImmutableArray, and enumerating that throws.
        Reviews = [.. Enumerable.Range(0, GameReviewHandler.SlotCount).Select(slot => new ReviewCard(slot))];
        var overview = new Column(gap: 18)
        {
            new Grid(columns: 2, cellHeight: 124, gap: 12) { ChoiceKind.All.Select(ChoiceCard) }.Named("choices"),
            new Column(gap: 12)
            {
                Figure("ui/download", "ThreeTab/downloads", Downloads),
                Figure("ui/trash", "ThreeTab/uninstalls", Uninstalls),
                Figure("ui/person", "ThreeTab/activeUsers", ActiveUsers),
            }
                .Named("figures")
                .Grow(),
        };
        // The list and the empty notice fill the same widget, so the notice appears where the
        // cards would have been.
        var reviews = new Column(gap: 8)
        {
            new Widget { new ScrollView(new Column(gap: 8) { Reviews }).Fill(), noReviews.Fill() }.Grow(),
            new Label(TextStyles.Note with { Size = 19 }, "ThreeTab/reviewsHint"),
        };
        // The order must match that of Tabs, as one index picks both: 0 is the overview, 1 the
        // reviews.
        pages = [overview, reviews];
        Body = new Column(gap: 14)
        {
            new Row(gap: 20) { Icon, new Column { GameName, CompanyName }.Grow() },
            Tabs,
            new Widget { pages.Select(page => page.Fill()) }.Grow(),
        };
    }

    public Tile Icon { get; } = new(null, Palette.Sky, side: 108, inset: 0);
    public Label GameName { get; } = new Label(new TextStyle(38, Palette.Ink).Left().OneLine()).Named("name");
    public Label CompanyName { get; } = new Label(new TextStyle(24, Palette.Muted).Left().OneLine()).Named("company");
    public Tabs Tabs { get; } = new(("overview", "ThreeTab/overview"), ("reviews", "ThreeTab/reviews"));
    public Label Downloads { get; } = Number("downloads", Palette.Ink);
    public Label Uninstalls { get; } = Number("uninstalls", Palette.Loss);
    public Label ActiveUsers { get; } = Number("active-users", Palette.Gain);
    public ImmutableArray<ReviewCard> Reviews { get; }

    public void ShowPage(int index)
    {
        Tabs.Select(index);
        // Exactly one page stays active. An index other than 0 or 1 throws here.
        foreach (var page in pages)
            page.Active = page == pages[index];
    }

    public void ShowChoice(ChoiceKind kind, GameChoice choice)
    {
        choices[kind].Picture.Picture = choice.Picture;
        choices[kind].Name.Key = choice.NameKey;
    }

    /// <summary>
    /// Takes a list of any length. With three reviews, slots 0 to 2 are filled and shown and the
    /// later cards are hidden; reviews beyond the last slot are not shown. A hidden card keeps its
    /// old contents until it is next filled.
    /// </summary>
    public void ShowReviews(ImmutableArray<Review> reviews)
    {
        noReviews.Active = reviews.IsEmpty;
        foreach (var (slot, card) in Reviews.Index())
        {
            card.Active = slot < reviews.Length;
            if (card.Active)
                card.Show(reviews[slot]);
        }
    }

    private static Label Number(string name, Colour colour) =>
        new Label(new TextStyle(42, colour).Right().OneLine()).Named(name);

    private static Box Figure(string picture, string key, Label number) =>
        Cards
            .Plain(
                new Row(gap: 16)
                {
                    new Image(picture).Sized(76),
                    new Label(TextStyles.Heading.Left(), key).Grow(),
                    number,
                }
            )
            .Padded(Insets.Of(22, 8))
            .Grow();

    private Box ChoiceCard(ChoiceKind kind)
    {
        // The chained assignment stores the pair and unpacks the same two widgets for the layout,
        // so ShowChoice later changes what is on screen. The kind's name serves both as the
        // label's name and in the caption's key.
        var (picture, name) = choices[kind] = (
            new Image().Sized(96),
            new Label(new TextStyle(24, Palette.Ink).Left()).Named(kind.Name)
        );
        var caption = new Label(TextStyles.Note.Left().OneLine(), $"ThreeTab/{kind.Name}");
        return Cards.Sunken(new Row(gap: 12) { picture, new Column { caption, name }.Grow() });
    }
}
