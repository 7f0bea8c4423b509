using static CartridgeMogul.Missions.FirstTimeTutorial;
using static CartridgeMogul.Missions.TutorialStep;

namespace CartridgeMogul.Missions;

/// <summary>The stretch of the first-time tutorial that follows the player through the wizard, by its <see cref="WizardSteps"/>.</summary>
public sealed class NewGameTutorial(GameManager game, TutorialGuide guide) : TutorialScript(game, guide)
{
    private const string Choices = "wizard/choices";

    protected override int FirstStep => 1;

    // csharpier-ignore
    protected override ImmutableArray<TutorialStep> Steps =>
    [
        Read("Tutorial/newGame1", Mood.Happy, "games/row-0"),
        Await("Tutorial/newGame2", "games/buy-0").Sending(Ftue(13)),
        Read("Tutorial/newGame3", Mood.Think, "wizard/name").Sending(Ftue(14)),
        Await("Tutorial/newGame4", "wizard/next").AndAlso("wizard/name").Sending(Ftue(15)),
        Read("Tutorial/newGame5", Mood.Point, Choices), Choose.Sending(Ftue(16)), GoOn,
        Read("Tutorial/newGame8", Mood.Wow, Choices).Sending(Ftue(17)), Choose.Sending(Ftue(18)), GoOn,
        Read("Tutorial/newGame9", Mood.Think, Choices).Sending(Ftue(19)), Choose.Sending(Ftue(20)), GoOn,
        Read("Tutorial/newGame10", Mood.Wink, Choices).Sending(Ftue(21)), Choose.Sending(Ftue(22)), GoOn,
        Read("Tutorial/newGame11", Mood.Happy).Sending(Ftue(23)),
        Await("Tutorial/newGame12", "wizard/premade").Sending(Ftue(24)),
        Read("Tutorial/newGame13", Mood.Point, Choices).Sending(Ftue(25)), Choose.Sending(Ftue(26)), GoOn,
        Unseen,
        Read("Tutorial/newGame15", Mood.Wow, "development/room").Sending(Ftue(27)),
        Await(text: null, "development/launch").Sending(Ftue(28)),
        Unseen.Sending(Ftue(29), Checkpoint(3)),
    ];

    private static TutorialStep Choose => Await(text: null, Choices);

    /// <summary>The choices stay in reach, for a change of mind.</summary>
    private static TutorialStep GoOn => Await(text: null, "wizard/next").AndAlso(Choices);
}
