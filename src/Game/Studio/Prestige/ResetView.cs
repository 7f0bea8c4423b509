/*
 * Builds two alternative bodies under one level pill, and ShowCompleted picks which is seen.
 * ResetHandler writes the texts, enables the two buttons and handles their clicks; nothing here
 * knows about tiers or balances.
 */
namespace CartridgeMogul.Studio;

/// <summary>The buyer's offer for the studio, or the summit once every tier is used.</summary>
public sealed class ResetView : Dialog
{
    /// <summary>
    /// Kept as fields only so that ShowCompleted can switch them after the constructor has put both
    /// in the column.
    /// </summary>
    private readonly Widget offer;
    private readonly Widget completed;

    public ResetView()
        : base("prestige", "Prestige/title", closable: true)
    {
        BodyPadding = 24;
        Level.Label.Name = "level";
        offer = new Column(gap: 14)
        {
            new Image("prestige/fresh-start").Sized(592, 237),
            Labels.Note("Prestige/prestigeDiscription1"),
            new Box(Palette.Bar, 22)
                .Named("goal")
                .Padded(12)
                .Holding(new Row(gap: 12) { Description.Grow(3), BalanceNote().Grow(2) }.Fill()),
            Reward,
            Workings,
            new Row(gap: 18) { Buy.Sized(0, 92).Grow(), Reset.Sized(0, 92).Grow() }.Named("buttons"),
            Labels.Note("Prestige/keepEverythingHint"),
        };
        completed = new Column(gap: 20)
        {
            Flourishes.Prize(new Image("prestige/summit").Sized(330, 280), 320),
            Labels.Body("Prestige/allDone").Named("completed"),
        };
        Body = new Column(gap: 14)
        {
            new Row { Level },
            offer,
            completed,
        };
    }

    public Pill Level { get; } = new(Palette.Structure, height: 42);
    public Label Balance { get; } = new Label(TextStyles.OnColour(32, Palette.Mint).OneLine()).Named("balance");
    /// <summary>
    /// Rich is needed because ResetHandler wraps the tier's starting amount in a colour tag.
    /// </summary>
    public Label Description { get; } = new(new TextStyle(24, Palette.White)) { Name = "description", Rich = true };
    public PrestigeRewardCard Reward { get; } = new();

    /// <summary>How the reward comes about, for testers.</summary>
    public Label Workings { get; } = new Label(TextStyles.Note).Named("workings").Sized(0, 100);
    /// <summary>
    /// Buy leads to the paid route that keeps progress, Reset to the warning and then the free
    /// restart.
    /// </summary>
    public Button Buy { get; } = Buttons.Offer("buy", "Prestige/keepEverything", "ui/store");
    public Button Reset { get; } = Buttons.Go("reset", "Prestige/restart", "ui/crown");

    /// <summary>
    /// The two flags are opposites, so exactly one body is active after a call. Before the first
    /// call neither has been switched off here.
    /// </summary>
    public void ShowCompleted(bool allUsed)
    {
        offer.Active = !allUsed;
        completed.Active = allUsed;
    }

    private Column BalanceNote() =>
        new() { new Label(new TextStyle(21, Palette.Disabled), "Prestige/youHave"), Balance };
}
