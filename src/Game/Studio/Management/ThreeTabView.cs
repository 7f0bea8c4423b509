/*
 * Stacks the pages in one area under a tab strip and shows one at a time. Tabs and pages are built
 * from the same array, so one index picks both in ShowPage. The puff is a single image, added
 * after the body, which PuffOver moves and replays.
 */
namespace CartridgeMogul.Studio;

/// <summary>The management panel: the company's name over three tabs, each with a page of its own.</summary>
public sealed class ThreeTabView : Sheet
{
    private const float PuffSeconds = 0.7f;

    private readonly ImmutableArray<RowListView> pages;
    private readonly Image puff = new Image("ui/puff")
    {
        Name = "puff",
        Alpha = 0,
        Tint = Palette.Gold,
    }
        .Sized(150)
        .Floating();

    public ThreeTabView(ImmutableArray<RowListView> pages)
        : base("manage", title: null)
    {
        this.pages = pages;
        Tabs = new([.. pages.Select(page => (page.Name, $"ThreeTab/{page.Name}"))]);
        // The badge belongs to the games, so their page has to come first in the array.
        Tabs.Buttons[0].Add(GamesBadge);
        Band.Add(Rename);
        KeepTitleAsTyped();
        Body = new Column(gap: 10) { Tabs, new Widget { pages.Select(page => page.Fill()) }.Grow() };
        Add(puff);
    }

    public Tabs Tabs { get; }
    public Badge GamesBadge { get; } = new("games-badge");
    public IconButton Rename { get; } = Buttons.Icon("rename", "ui/pencil").At(Anchor.Left, 18, -1);

    public void ShowPage(int index)
    {
        Tabs.Select(index);
        foreach (var page in pages)
            page.Active = page == pages[index];
    }

    public void PuffOver(Widget spot)
    {
        // Stops a puff still running, whose tweens would otherwise pull against the new start
        // values.
        puff.KillTweens();
        puff.GlobalPosition = spot.Bounds.Centre;
        puff.Scale = new(0.4f);
        puff.Alpha = 1;
        puff.ScaleTo(1.4f, PuffSeconds);
        puff.FadeTo(0, PuffSeconds).WithEase(Ease.InQuad);
    }
}
