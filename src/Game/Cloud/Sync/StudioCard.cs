/*
 * Builds a card of fixed layout once, then only changes its figures. The constructor makes the
 * labels and the bar and stacks them over the Keep button; Show copies a summary into them and may
 * be called each frame. The card does nothing on a click itself: its owner listens to Keep.
 */
namespace CartridgeMogul.Cloud;

/// <summary>How far one studio has come, in the colours of the top bar, over the button that keeps it.</summary>
public sealed class StudioCard : Widget
{
    private const float Width = 310;

    private readonly ProgressBar level = new(Palette.Structure, maximum: 100, height: 40);
    private readonly Label balance;
    private readonly Label perSecond;
    private readonly Label perTap;
    private readonly Label prestige;
    /// <summary>
    /// Null until the first Show, so that the first summary is written.
    /// </summary>
    private StudioSummary? shown;

    public StudioCard(string name, string titleKey, string picture, Colour ground)
    {
        Picture = picture;
        Size = new(Width, 0);
        level.Name = $"{name}-level";
        Keep = Buttons.Go(name, "CloudSave/keep");
        // The figures come before the column below, which takes them in as its lines are built.
        balance = Figure($"{name}-balance", Palette.Gold);
        perSecond = Figure($"{name}-per-second", Palette.Mint);
        perTap = Figure($"{name}-per-tap", Palette.Sky);
        prestige = Figure($"{name}-prestige", Palette.White);
        var lines = new Column(gap: 12)
        {
            new Image(picture).Sized(150),
            new Label(TextStyles.Heading.OneLine(), titleKey).Sized(0, 40),
            level,
            Line("CloudSave/balance", "ui/coin", balance),
            Line("CloudSave/perSecond", "ui/clock", perSecond),
            Line("CloudSave/perTap", "ui/tap", perTap),
            Line("CloudSave/prestige", "ui/crown", prestige),
            Keep,
        };
        Add(Cards.Outlined(ground).Padded(16).Holding(lines.Fill()).Fill());
    }

    /// <summary>
    /// Kept so that the confirming question can show the same picture as the card that was picked.
    /// </summary>
    public string Picture { get; }
    public TextButton Keep { get; }

    public void Show(StudioSummary studio)
    {
        // UIServerDataPanel calls this every frame while the choice is open; an equal summary
        // leaves the labels untouched.
        if (studio == shown)
            return;
        shown = studio;
        level.Value = studio.LevelBar;
        // The function holds on to this studio, so each new summary has to bind again; level 7
        // gives the bound word followed by 7.
        level.Label.Bind("CloudSave/level", word => $"{word} {studio.Level}");
        balance.Text = studio.Balance;
        perSecond.Text = studio.PerSecond;
        perTap.Text = studio.PerTap;
        prestige.Text = studio.Prestige;
    }

    private static Label Figure(string name, Colour colour) =>
        new Label(new TextStyle(25, colour).Left().OneLine()).Named(name).Sized(0, 32);

    private static Box Line(string captionKey, string icon, Label figure)
    {
        var caption = new Label(new TextStyle(18, Palette.Disabled).Left().OneLine(), captionKey).Sized(0, 24);
        var content = new Row(gap: 10) { new Image(icon).Sized(44), new Column { caption, figure }.Grow() };
        return new Box(Palette.Bar, radius: 18).Padded(8).Holding(content.Fill());
    }
}
