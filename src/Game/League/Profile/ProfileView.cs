/*
 * Builds the profile sheet: a header with portrait, name and flag, a row of tabs, and one page for
 * each tab. The constructor makes a slot for every catalogue entry, in catalogue order, so a
 * slot's index is also its entry's index. UIPlayerProfile wires the buttons and fills in the
 * state; Show changes the player's look, and ShowPage switches pages.
 */
namespace CartridgeMogul.League;

/// <summary>The profile's pages. The numbers are in saves.</summary>
public enum ProfilePage
{
    /// <summary>
    /// Counting starts at 1, so a page's value is one more than its position among the tabs.
    /// </summary>
    Avatars = 1,
    Frames,
    Stats,
}

/// <summary>The player's portrait, name and flag above a page of avatars, frames or figures.</summary>
public sealed class ProfileView : Sheet
{
    private readonly Portrait portrait = new(170);
    private readonly ImmutableArray<Widget> pages;

    public ProfileView(ProfileCatalogue avatars, ProfileCatalogue frames)
        : base("profile", "PlayerProfile/title")
    {
        AvatarSlots =
        [
            .. avatars.Entries.Select(
                (entry, i) => new ChoiceSlot($"avatar-{i}", entry.ItemSprite, entry.CategoryType)
            ),
        ];
        // Caption keys count from 1 while slot names count from 0: the first frame is named
        // frame-0 and captioned by PlayerProfile/frame1.
        FrameSlots =
        [
            .. frames.Entries.Select(
                (entry, i) =>
                    new ChoiceSlot($"frame-{i}", entry.ItemSprite, entry.CategoryType, $"PlayerProfile/frame{i + 1}")
            ),
        ];
        Tabs.Buttons[0].Add(AvatarsDot);
        Tabs.Buttons[1].Add(FramesDot);
        // The order here must match both the ProfilePage values and the Tabs pairs, because
        // ShowPage uses one index for the tab and the page.
        pages =
        [
            new ScrollView(new Grid(columns: 4, gap: 12) { AvatarSlots }).Grow(),
            new ScrollView(new Grid(columns: 3, gap: 12) { FrameSlots }).Grow(),
            new Column(gap: 12)
            {
                Figure("ui/coins", "PlayerProfile/balance", Balance),
                Figure("ui/money-bag", "PlayerProfile/lifetime", Lifetime),
                Figure("ui/cartridge", "PlayerProfile/games", Games),
                Figure("ui/person", "PlayerProfile/employees", Employees),
            }.Grow(),
        ];
        var identity = new Column(gap: 10)
        {
            PlayerName.Sized(0, 56),
            new Row(gap: 14, Align.Start) { EditName, Flag.Sized(104, 68) },
        };
        Body = new Column(gap: 14) { Cards.Offer(new Row(gap: 20) { portrait, identity.Grow() }), Tabs, pages };
    }

    public Label PlayerName { get; } = new Label(TextStyles.Heading.Left().OneLine() with { Size = 36 }).Named("name");
    public IconButton EditName { get; } = Buttons.Icon("edit-name", "ui/pencil");
    public IconButton Flag { get; } = Buttons.Icon("flag", UIPlayerProfile.DefaultFlag);
    public Tabs Tabs { get; } =
        new(("avatars", "PlayerProfile/avatars"), ("frames", "PlayerProfile/frames"), ("stats", "PlayerProfile/stats"));
    public Badge AvatarsDot { get; } = new("avatars-dot");
    public Badge FramesDot { get; } = new("frames-dot");
    public ImmutableArray<ChoiceSlot> AvatarSlots { get; }
    public ImmutableArray<ChoiceSlot> FrameSlots { get; }
    public Label Balance { get; } = Value("balance");
    public Label Lifetime { get; } = Value("lifetime");
    public Label Games { get; } = Value("games");
    public Label Employees { get; } = Value("employees");

    public void Show(Appearance look)
    {
        portrait.Show(look);
        Flag.Icon.Picture = look.Flag;
        // Each frame slot shows the current avatar behind its frame, so a change of avatar has to
        // reach all of these slots as well as the portrait.
        foreach (var slot in FrameSlots)
            slot.Wearer.Picture = look.Avatar;
    }

    public void ShowPage(ProfilePage page)
    {
        // Turns the page's value into a position: Stats is 3, and 3 - 1 gives 2, the third tab and
        // the third page.
        var chosen = page - ProfilePage.Avatars;
        Tabs.Select(chosen);
        foreach (var (index, widget) in pages.Index())
            widget.Active = index == chosen;
    }

    /// <summary>
    /// Static because the property initialisers above call it, and those cannot use the instance.
    /// </summary>
    private static Label Value(string name) =>
        new Label(TextStyles.Heading.Right().OneLine() with { Colour = Palette.Gain }).Named(name).Sized(220, 48);

    private static Box Figure(string picture, string key, Label value) =>
        Cards.Plain(
            new Row(gap: 16) { new Image(picture).Sized(84), new Label(TextStyles.Body.Left(), key).Grow(), value }
        );
}
