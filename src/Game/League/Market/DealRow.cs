/*
 * Builds one deal's row, whose button doubles as price tag and countdown. BlackMarketHandler
 * switches between the two states with ShowPrice and ShowCountdown.
 */
namespace CartridgeMogul.League;

/// <summary>One deal in the market's list: what it is, what it pays, its risk, and its price or countdown.</summary>
public sealed class DealRow : Widget
{
    private const int SafestRisk = 20;
    private const int WildestRisk = 40;

    public DealRow(MarketDeal deal, int index)
    {
        // The button starts with no text key, because its label is set later by ShowPrice or
        // ShowCountdown.
        Buy = Buttons.Go($"deal-{index}", null, "ui/coin").Sized(180, 84);
        Buy.Icon.Size = new(36);
        Buy.Label.Style = TextStyles.OnColour(25).OneLine();
        var risk = new Pill(RiskColour(deal.Risk)).Named($"risk-{index}");
        risk.Label.Bind("BlackMarket/risk", text => risk.Stage.Texts.Fill(text, deal.Risk));
        var words = new Column(gap: 5)
        {
            new Label(TextStyles.Body.Left() with { Size = 23 }, deal.TitleKey),
            new Label(TextStyles.Gain.Left() with { Size = 19 }, deal.RewardKey).Named($"reward-{index}"),
            new Row(justify: Align.Start) { risk },
        };
        Name = $"row-{index}";
        Add(Cards.Plain(new Row(gap: 12) { new Tile(deal.Picture, Palette.Butter), words.Grow(), Buy }).Fill());
    }

    public TextButton Buy { get; }

    /// <summary>
    /// Showing a price also makes the deal buyable, so a row that is cooling off needs
    /// ShowCountdown again afterwards.
    /// </summary>
    public void ShowPrice(string price)
    {
        Buy.Icon.Picture = "ui/coin";
        Buy.Label.Text = price;
        Buy.Interactable = true;
    }

    public void ShowCountdown(string timeLeft)
    {
        Buy.Icon.Picture = "ui/clock";
        Buy.Label.Text = timeLeft;
        Buy.Interactable = false;
    }

    /// <summary>
    /// Each limit belongs to the band above it: 19 gives Info, 20 and 39 give Structure, 40 gives
    /// Loss.
    /// </summary>
    private static Colour RiskColour(int risk) =>
        risk switch
        {
            < SafestRisk => Palette.Info,
            < WildestRisk => Palette.Structure,
            _ => Palette.Loss,
        };
}
