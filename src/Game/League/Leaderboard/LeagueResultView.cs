/*
 * Shows the final rank in a dialog with two alternative lower halves, one with a prize and its
 * buttons, the other with a consoling text and Okay. RankReward decides what to show and handles
 * the buttons. It may call Show again for the same week, once a video has doubled the prize.
 */
namespace CartridgeMogul.League;

/// <summary>A rank reward as it is shown.</summary>
public sealed record Prize(string Picture, string Text);

/// <summary>The player's final place, and the prize that goes with it or a word of comfort.</summary>
public sealed class LeagueResultView : Dialog
{
    private readonly RankMark mark = new(170);
    private readonly Label rankDetail = Labels.Heading().Named("rank");
    private readonly Image prizePicture = new Image().Sized(110);
    private readonly Label prizeText = new Label(TextStyles.Heading.Left()).Named("prize");
    private readonly ParticleBurst confetti = Flourishes.Confetti();
    private readonly Widget reward;
    private readonly Widget noReward;

    public LeagueResultView()
        : base("league-result", "Leaderboard/resultTitle")
    {
        BandColour = Palette.Danger;
        var words = new Column(gap: 4) { new Label(TextStyles.Note.Left(), "Leaderboard/youWon"), prizeText };
        reward = new Column(gap: 20)
        {
            Cards.Offer(new Row(gap: 20) { prizePicture, words.Grow() }),
            new Row(gap: 24) { Video, Claim },
            Labels.Note("Leaderboard/nextWeek"),
        };
        noReward = new Column(gap: 26) { Labels.Body("Leaderboard/noReward"), Okay };
        Body = new Column(gap: 20)
        {
            Flourishes.Prize(mark, height: 220).Holding(confetti),
            rankDetail,
            reward,
            noReward,
        };
    }

    public TextButton Video { get; } = Buttons.Video("video", "Leaderboard/double");
    public TextButton Claim { get; } = Buttons.Go("claim", "Leaderboard/claim");
    public TextButton Okay { get; } = Buttons.Go("close", "Common/okay");

    /// <summary>
    /// A null prize means that the rank won nothing. Ranks 1 to 3 appear on a medal, later ones as
    /// a number on a disc.
    /// </summary>
    public void Show(int rank, Prize? prize)
    {
        mark.Show(rank);
        // The translated text marks the place of the rank with "XX", which becomes "4" for rank 4.
        rankDetail.Bind("Leaderboard/rankDetail", text => text.Replace("XX", $"{rank}"));
        // Confetti goes with the prize, so the two halves never show together.
        reward.Active = confetti.Active = prize is not null;
        noReward.Active = prize is null;
        if (prize is not null)
            (prizePicture.Picture, prizeText.Text) = prize;
        // The inherited Show comes last, when the content is already in place.
        Show();
    }
}
