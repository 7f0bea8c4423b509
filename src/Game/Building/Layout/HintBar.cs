namespace CartridgeMogul.Building;

/// <summary>Stands in for the top bar while the layout is edited: what to do next, and the way out.</summary>
public sealed class HintBar : Widget
{
    public HintBar(string key)
    {
        BlocksPointer = true;
        Text = new Label(TextStyles.Button, key).Named("hint");
        var words = new Row(gap: 18) { new Image("ui/mouse").Sized(60), Text.Grow(), Close };
        this.Sized(0, 140).Across(Anchor.Top, 30, -4);
        this.Holding(Cards.Outlined(Palette.Bar, radius: 30).Fill(), words.Fill(new Insets(30, 38, 30, 10)));
    }

    public Label Text { get; }
    public IconButton Close { get; } = Buttons.Close();
}
