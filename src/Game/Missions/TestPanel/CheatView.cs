/*
 * Builds the test panel as a scrolling stack of cards and exposes its controls for a handler to
 * wire. The column of networks starts out empty and gains a row with each AddNetwork call, so the
 * view itself knows no network. Those rows form a grid: a name, then one place for each entry of
 * AdLever.All, in that order.
 */
namespace CartridgeMogul.Missions;

/// <summary>The tester's levers: money, the mission chain, the save, and each ad network by hand.</summary>
public sealed class CheatView : Sheet
{
    private const float ButtonHeight = 62;

    private readonly Column networks = new(gap: 6);

    public CheatView()
        : base("test-panel", "TestPanel/title")
    {
        var money = new Column(gap: 10)
        {
            new Row(gap: 14) { Amount.Grow(), Echo.Sized(220, 50) },
            new Row(gap: 8) { Wide(AddMoney), Wide(AddForLevel), Wide(Subtract) },
        };
        var mission = new Row(gap: 8) { MinusMission, MissionNumber.Sized(210, 50), PlusMission, Wide(Jump) };
        var ads = new Column(gap: 8)
        {
            new Row(gap: 8)
            {
                Sequence("TestPanel/interstitials", Interstitials),
                Sequence("TestPanel/videos", Videos),
            }.Padded(new Insets(Left: 182)),
            networks,
            new Row(gap: 8) { Wide(Inspector) },
        };
        Body = new ScrollView(
            new Column(gap: 10)
            {
                Cards.Plain(money),
                Cards.Plain(mission),
                new Row { Wide(ClearData) },
                Cards.Plain(ads),
            }
        );
    }

    public InputBox Amount { get; } = new("amount") { MaxLength = 24 };
    public Label Echo { get; } = new Label(TextStyles.Heading.OneLine()).Named("echo");
    public Button AddMoney { get; } = Buttons.Go("add", "TestPanel/add");
    public Button AddForLevel { get; } = Buttons.Offer("earn", "TestPanel/addForLevel");
    public Button Subtract { get; } = Buttons.Danger("subtract", "TestPanel/subtract");
    public Button MinusMission { get; } = Buttons.Icon("minus", "ui/minus", ButtonHeight);
    public Label MissionNumber { get; } = new Label(TextStyles.Heading.OneLine()).Named("mission");
    public Button PlusMission { get; } = Buttons.Icon("plus", "ui/plus", ButtonHeight);
    public Button Jump { get; } = Buttons.Go("jump", "TestPanel/jump");
    public Button ClearData { get; } = Buttons.Danger("clear", "TestPanel/clear");
    public Label Interstitials { get; } = Labels.Note().Named("interstitial-networks");
    public Label Videos { get; } = Labels.Note().Named("video-networks");

    public Button Inspector { get; } = Buttons.Info("inspector", "TestPanel/inspector");

    /// <summary>Adds a network's row, with an empty place for each lever that it lacks.</summary>
    public void AddNetwork(string key, IEnumerable<AdLever> levers, Action<AdLever> onClick)
    {
        var name = new Label(TextStyles.Note.Left().OneLine()) { Text = key };
        var row = networks.Add(new Row(gap: 6) { name.Sized(176, 40) });
        foreach (var lever in AdLever.All)
        {
            // The place is added before the check for a missing lever, as skipping it would shift
            // later buttons into the wrong column. A network with only the last lever gets three
            // empty places and then its button.
            var place = row.Add(new Widget().Sized(0, ButtonHeight).Grow());
            if (!levers.Contains(lever))
                continue;
            // The name joins action, unit and network, which keeps it distinct across the grid.
            // Lower-casing covers the key too, so gameDistribution ends up as gamedistribution.
            var button = lever.Shows
                ? Buttons.Info($"show-{lever.Unit}-{key}".ToLowerInvariant(), "TestPanel/show")
                : Buttons.Plain($"load-{lever.Unit}-{key}".ToLowerInvariant(), "TestPanel/load");
            button.Label.Style = TextStyles.Caption;
            place.Add(button.Sized(0).Fill()).Clicked += () => onClick(lever);
        }
    }

    /// <summary>
    /// Zero width plus Grow lets the buttons in a row share its width instead of each having a
    /// fixed one.
    /// </summary>
    private static Button Wide(Button button) => button.Sized(0, ButtonHeight).Grow();

    private static Column Sequence(string title, Label order) => new Column { Labels.Body(title), order }.Grow();
}
