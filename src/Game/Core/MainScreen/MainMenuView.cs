/*
 * Builds the main screen's tree of widgets once, in the constructor, out of widgets that the
 * property initialisers have already created. SideMenu and BottomMenu each gather a group of
 * buttons, so a whole group can be switched by its parent. The public properties are the way in
 * for other code, which sets captions, visibility and click handlers on them; Readouts, for one,
 * writes to TopBar and Info.
 */
namespace CartridgeMogul.Core;

/// <summary>What lies over the building when no panel is open: two bars, and buttons where they hide no staff.</summary>
public sealed class MainMenuView : Panel
{
    private const float BarHeight = 132;
    /// <summary>
    /// Offsets from a top anchor are negative going down, so this starts 18 units below the top
    /// bar's height.
    /// </summary>
    private const float SideMenuY = -TopBarHeight - 18;

    public MainMenuView()
        : base("main", Layer.MainScreen)
    {
        IsModal = false;
        Active = true;
        SideMenu.Holding(
            new Row(gap: 8).Holding(Missions, Market, Deal, IconPack).At(Anchor.TopLeft, 4, SideMenuY),
            new Column(gap: 10)
                .Holding(Video, AutoClickSwitch, AutoClickDial, DoubleMoneyDial)
                .At(Anchor.TopRight, -4, SideMenuY),
            TestRow.At(Anchor.TopLeft, 16, SideMenuY - 130).Holding(Cheats, NextEvent, NextRaid, Fps.Sized(110, 30))
        );
        // The bar is 272 high but sits 140 below the screen's bottom edge, so 132 of it shows. The
        // margin of -20 carries it past both sides as well.
        var bar = Cards
            .Outlined(Palette.Bar, 30)
            .Named("bottom-bar")
            .Sized(0, BarHeight + 140)
            .Across(Anchor.Bottom, y: -140, margin: -20);
        // Without this a tap in a gap between buttons could fall through to the building.
        bar.BlocksPointer = true;
        // The bar comes first so that the buttons lie over it. Aligning the row to its end keeps
        // the buttons level at the bottom, and the 148 high Manage button sticks out above the 108
        // high ones.
        BottomMenu.Holding(
            bar,
            new Row(gap: 8) { CrossAlign = Align.End }
                .Holding(Store, Customise, Manage, Income, League)
                .Across(Anchor.Bottom, y: 10),
            Layout.At(Anchor.BottomLeft, 4, BarHeight - 2),
            new Row { PrestigeStore, Prestige }.At(Anchor.BottomRight, -4, BarHeight - 2)
        );
        // As a child of Prestige the hint moves and hides with that button.
        Prestige.Add(PrestigeHint.Sized(64).Floating().CentredAt(Anchor.Top, 0, 30).With(UITweenInOut.Gentle()));
        // Info comes last so that the popup lies over the bars.
        this.Holding(SideMenu, BottomMenu, TopBar, Info);
    }

    /// <summary>Escape reached the main screen.</summary>
    public event Action? Back;

    public TopBarView TopBar { get; } = new();
    public Widget SideMenu { get; } = new Widget().Fill();
    public Widget BottomMenu { get; } = new Widget().Fill();
    public InfoPopup Info { get; } = new();

    /// <summary>
    /// These start hidden and stay so until other code activates them.
    /// </summary>
    public SideButton Missions { get; } = new SideButton("missions", "ui/clipboard", Palette.Gold).Inactive();
    public SideButton Market { get; } = new SideButton("market", "ui/mask", Palette.Quiet).Inactive();
    public SideButton Deal { get; } = new SideButton("deal", "ui/tag", Palette.Gold).Inactive();
    public SideButton IconPack { get; } = new SideButton("icon-pack", "ui/palette", Palette.Info).Inactive();
    public SideButton Video { get; } = new("video", "ui/video", Palette.Danger);
    public AutoClickSwitch AutoClickSwitch { get; } = new AutoClickSwitch().Inactive();
    public Dial AutoClickDial { get; } = new("auto-click-dial", "ui/robot-hand");
    public Dial DoubleMoneyDial { get; } = new("double-money-dial", "ui/bolt");

    public SideButton Layout { get; } = new("layout", "ui/move", Palette.Info, "MainMenu/layout");
    public SideButton Prestige { get; } = new("prestige", "ui/crown", Palette.Structure, "MainMenu/prestige");
    public SideButton PrestigeStore { get; } =
        new SideButton("prestige-store", "ui/key", Palette.Structure, "MainMenu/prestigeStore").Inactive();
    public Image PrestigeHint { get; } =
        new("ui/hand")
        {
            Name = "prestige-hint",
            Rotation = 180,
            Active = false,
        };

    public BarButton Store { get; } = new("store", "ui/store", Palette.Info, "MainMenu/store");
    public BarButton Customise { get; } = new("customise", "ui/sofa", Palette.Structure, "MainMenu/customise");
    public BarButton Manage { get; } = new("manage", "ui/cartridge", Palette.Go, "MainMenu/manage", large: true);
    public BarButton Income { get; } = new("income", "ui/money-bag", Palette.Info, "MainMenu/income");
    public BarButton League { get; } = new("league", "ui/trophy", Palette.Structure, "MainMenu/league");

    public Row TestRow { get; } = new Row(gap: 10).Inactive();
    public IconButton Cheats { get; } = Buttons.Icon("test-panel", "ui/wrench");
    public IconButton NextEvent { get; } = Buttons.Icon("event", "ui/bell");
    public IconButton NextRaid { get; } = Buttons.Icon("raid", "ui/siren");
    public Label Fps { get; } = Labels.Caption().Named("fps");

    /// <summary>
    /// Returns true even when nothing listens to Back, so the press counts as handled either way.
    /// </summary>
    protected override bool OnBack()
    {
        Back?.Invoke();
        return true;
    }
}
