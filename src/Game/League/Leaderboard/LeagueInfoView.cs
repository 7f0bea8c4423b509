/*
 * Shows three picture-and-text cards above an Okay button.
 */
namespace CartridgeMogul.League;

/// <summary>The league's rules in three pictures.</summary>
public sealed class LeagueInfoView : Dialog
{
    public LeagueInfoView()
        : base("league-info", "Leaderboard/infoTitle")
    {
        BandColour = Palette.Info;
        // Okay also serves as the dialog's back button. The view does not hide itself:
        // LeaderboardHandler subscribes to the button and does so.
        BackButton = Okay;
        Body = new Column(gap: 18)
        {
            Point("ui/coins", "Leaderboard/infoEarn"),
            Point("ui/chart", "Leaderboard/infoRivals"),
            Point("ui/trophy", "Leaderboard/infoPrizes"),
            Okay,
        };
    }

    public TextButton Okay { get; } = Buttons.Go("close", "Common/okay");

    private static Box Point(string picture, string key) =>
        Cards.Plain(new Row(gap: 20) { new Image(picture).Sized(96), new Label(TextStyles.Body.Left(), key).Grow() });
}
