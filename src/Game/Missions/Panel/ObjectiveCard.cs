/*
 * Shows one objective row as a card and is refreshed through Show. The buttons, the tick and the
 * colours are set on every call, as that is cheap, while the bar and its text are rebuilt only
 * when the missing amount or the objective differs from what was last shown. The card holds no
 * click logic; its two buttons are public for the panel's handler to wire up.
 */
namespace CartridgeMogul.Missions;

/// <summary>One objective in the panel: what it asks, a bar that counts down, and the ways to get it done.</summary>
public sealed class ObjectiveCard : Widget
{
    private const float ButtonHeight = 66;

    private readonly Box ground;
    private readonly Box checkBox = Cards.Outlined(Palette.Cream, radius: 12).Sized(48);
    private readonly Image tick;
    private readonly ProgressBar bar = new(Palette.Info, height: 40);
    /// <summary>
    /// What the bar last displayed. It starts as null, which equals no row, so the first Show
    /// always fills the bar.
    /// </summary>
    private (int Missing, Objective Objective)? shown;

    public ObjectiveCard(int row)
        : base($"row-{row}")
    {
        Number = row;
        // A child of the check box, so it vanishes along with the box whatever its own state.
        tick = checkBox.Add(new Image("ui/tick").Named($"tick-{row}").Sized(40).Floating());
        Skip = new($"skip-{row}", Palette.Gold) { Size = new(190, ButtonHeight) };
        var skipWords = new Column(justify: Align.Centre)
        {
            new Label(TextStyles.OnColour(22).OneLine() with { Capitals = true }, "Missions/skip").Sized(0, 26),
            SkipPrice.Sized(0, 22),
        };
        Skip.Face.Add(new Row(gap: 2) { new Image("ui/video").Sized(40), skipWords.Grow() }.Fill());
        Locate = Buttons.Go($"go-{row}", "Missions/go").Sized(108, ButtonHeight);
        var content = new Column(gap: 6)
        {
            new Row(gap: 14) { Picture, Text.Named($"text-{row}").Sized(0, 84).Grow(), checkBox },
            new Row(gap: 10) { bar.Named($"bar-{row}").Grow(), Skip, Locate }.Sized(0, ButtonHeight),
        };
        ground = Add(Cards.Plain(content).Padded(new Insets(14, 14, 14, 8)).Fill());
    }

    /// <summary>1, 2 or 3, as the objective that it shows.</summary>
    public int Number { get; }

    public Tile Picture { get; } = new(null, Palette.Butter, side: 84, inset: 4);
    public Label Text { get; } = new((TextStyles.Body with { Size = 24 }).Left());
    public Label SkipPrice { get; } = new(new TextStyle(18, Palette.Ink).OneLine());
    public ChunkyButton Skip { get; }
    public Button Locate { get; }

    public void Show(ObjectiveRow row, bool skippable)
    {
        // Must be set before checkBox.Active, which reads it: the skip button and the check box
        // take turns. A done row gets the ticked box even if it is the skippable one.
        Skip.Active = skippable && !row.IsDone;
        tick.Active = row.IsDone;
        checkBox.Active = !Skip.Active;
        checkBox.Colour = row.IsDone ? Palette.Go : Palette.Cream;
        Locate.Active = !row.IsDone && row.Objective.Page != EObjectiveType.None;
        ground.Colour = row.IsDone ? Palette.White.Mix(Palette.Mint, 0.45f) : Palette.White;
        if (shown != (row.Missing, row.Objective))
            ShowBar(row);
    }

    private void ShowBar(ObjectiveRow row)
    {
        shown = (row.Missing, row.Objective);
        // The cast keeps the fraction: 3 missing out of 4 gives 0.75, where integer division would
        // give 0. The bar therefore empties as the objective nears completion.
        bar.Value = row.Missing / (float)row.Objective.BarMaximum;
        var amount = row.Objective.IsAboutMoney ? $"{row.Missing}%" : $"{row.Missing}";
        bar.Label.Bind(row.IsDone ? "Missions/done" : "Missions/toGo", text => bar.Stage.Texts.Fill(text, amount));
    }
}
