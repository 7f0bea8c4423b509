/*
 * Lays out the missions dialog and switches it between two scenes. ShowObjectives sets the first,
 * with the cards and the promised reward, and resets everything that belongs to the payout.
 * ClearTheStage starts the second by hiding the objectives and sending the box to the middle; the
 * prize, the open button and the choices stay hidden until a caller turns them on. ShowProgress
 * may be called over and over, since the reward bar's text is bound again only when its count
 * changes.
 */
namespace CartridgeMogul.Missions;

/// <summary>The three objectives above their reward, which takes over the panel when they are done.</summary>
public sealed class MissionsView : Dialog
{
    private readonly Widget objectives;
    private readonly ProgressBar rewardBar = new ProgressBar(Palette.Gold, Mission.Rows, height: 40).Named(
        "reward-bar"
    );

    /// <summary>
    /// Property initialisers run before this body, so the cards, labels and buttons declared below
    /// already exist when they are laid out.
    /// </summary>
    public MissionsView()
        : base("missions", title: null, closable: true)
    {
        BodyPadding = 20;
        var promise = new Column(gap: 8, Align.Centre)
        {
            new Label(TextStyles.Body.Left() with { Size = 24 }, "Missions/reward").Sized(0, 56),
            rewardBar,
        };
        var reward = Cards.Offer(promise).Padded(new Insets(18, 8, 150, 16));
        objectives = new Column(gap: 12) { Rows, reward.Grow() };
        Prize = new Column { Cash, DoubleTaps }
            .Across(Anchor.Bottom, y: 112)
            .With(new UITweenOut());
        Choices = new Row(gap: 18) { Double.Sized(0, 92).Grow(), Claim.Sized(0, 92).Grow() }.Across(Anchor.Bottom);
        Body = new Widget
        {
            objectives.Fill(),
            Box,
            Finished.Sized(0, 80).Across(Anchor.Top),
            Prize,
            Open.Sized(320, 96).CentredAt(Anchor.Bottom, 0, 100).With(UITweenInOut.Gentle()),
            Choices,
        }.Sized(0, 750);
    }

    public ImmutableArray<ObjectiveCard> Rows { get; } =
    [.. Enumerable.Range(1, Mission.Rows).Select(row => new ObjectiveCard(row))];

    public RewardBox Box { get; } = new();
    public Label Finished { get; } = Labels.Heading().Named("finished");
    public Widget Prize { get; }
    public Label Cash { get; } = Labels.Amount("cash");
    public Label DoubleTaps { get; } = new Label(TextStyles.OnColour(34, Palette.Sky).OneLine()).Named("double-taps");
    public Button Open { get; } = Buttons.Go("open", "Missions/open");
    public Widget Choices { get; }
    public Button Double { get; } = Buttons.Video("double", "Missions/double");
    public Button Claim { get; } = Buttons.Go("claim", "Missions/claim");

    /// <summary>Outside the chain there is nothing to tick, and so nothing to promise for it.</summary>
    public void ShowObjectives(bool any)
    {
        objectives.Active = any;
        // Switched off whatever the argument says, so nothing from an earlier payout lingers when
        // the panel opens again.
        Finished.Active = Prize.Active = Open.Active = Choices.Active = false;
        Box.WaitInCorner();
    }

    public void ClearTheStage()
    {
        objectives.Active = false;
        Finished.Active = true;
        Box.MoveToMiddle();
    }

    public void ShowProgress(ImmutableArray<ObjectiveRow> rows, int skipRow)
    {
        // A card without a row is hidden: with rows 1 and 2 only, card 3 disappears.
        foreach (var card in Rows)
            card.Active = rows.Any(row => row.Number == card.Number);
        var open = 0;
        foreach (var row in rows)
        {
            // Number is used as an index, so it must lie between 1 and Mission.Rows.
            Rows[row.Number - 1].Show(row, skippable: row.Number == skipRow);
            open += row.IsDone ? 0 : 1;
        }
        // The bar shows what is left, so one done row out of three gives 2. The check for a null
        // key forces the first binding even if the bar's value already equals the count.
        if (rewardBar.Value != open || rewardBar.Label.Key is null)
            ShowOpenCount(open);
    }

    private void ShowOpenCount(int open)
    {
        rewardBar.Value = open;
        rewardBar.Label.Bind(
            open == 0 ? "Missions/done" : "Missions/toGo",
            text => rewardBar.Stage.Texts.Fill(text, open)
        );
    }
}
