/*
 * Guides the player through making the first game, from the games list to the launch, while
 * FirstTimeTutorial waits in its step 11. Rows advance when the overlay is left or when a step
 * number is reported to Reach. No bookmark is passed to the base class, so a restart forgets the
 * position. The last row shows nothing: it sends its events and ends the run.
 */
using static CartridgeMogul.Missions.FirstTimeTutorial;
using static CartridgeMogul.Missions.TutorialStep;

namespace CartridgeMogul.Missions;

/// <summary>The stretch of the first-time tutorial that follows the player through the wizard, by its <see cref="WizardSteps"/>.</summary>
public sealed class NewGameTutorial(GameManager game, TutorialGuide guide) : TutorialScript(game, guide)
{
    private const string Choices = "wizard/choices";

    /// <summary>
    /// Rows count from 1: the platform is introduced in step 5, picked in 6 and confirmed in 7. A
    /// report of 7 during step 5 is accepted too, since an Invite lets its target work, and Reach
    /// passes through 6 so that its events are still sent.
    /// </summary>
    protected override int FirstStep => 1;

    // csharpier-ignore
    protected override ImmutableArray<TutorialStep> Steps =>
    [
        Invite("Tutorial/newGame1", Mood.Happy, "games/row-0"),
        Await("Tutorial/newGame2", "games/buy-0").Sending(Ftue(13)),
        Invite("Tutorial/newGame3", Mood.Think, "wizard/name").Sending(Ftue(14)),
        Await("Tutorial/newGame4", "wizard/next").AndAlso("wizard/name").Sending(Ftue(15)),
        Invite("Tutorial/newGame5", Mood.Point, Choices), Choose("platform-1").Sending(Ftue(16)), GoOn,
        Invite("Tutorial/newGame8", Mood.Wow, Choices).Sending(Ftue(17)), Choose("story-2").Sending(Ftue(18)), GoOn,
        Invite("Tutorial/newGame9", Mood.Think, Choices).Sending(Ftue(19)), Choose("category-1").Sending(Ftue(20)), GoOn,
        Invite("Tutorial/newGame10", Mood.Wink, Choices).Sending(Ftue(21)), Choose("graphics-1").Sending(Ftue(22)), GoOn,
        Invite("Tutorial/newGame11", Mood.Happy, "wizard/premade-card").Sending(Ftue(23)),
        Await("Tutorial/newGame12", "wizard/premade").Sending(Ftue(24)),
        Invite("Tutorial/newGame13", Mood.Point, Choices).Sending(Ftue(25)), Await(text: null, Choices).Sending(Ftue(26)), GoOn,
        Unseen,
        Read("Tutorial/newGame15", Mood.Wow, "development/room").Sending(Ftue(27)),
        Await(text: null, "development/launch").Sending(Ftue(28)),
        Unseen.Sending(Ftue(29), Checkpoint(3)),
    ];

    /// <summary>The choices stay in reach, for a change of mind.</summary>
    private static TutorialStep GoOn => Await(text: null, "wizard/next").AndAlso(Choices);

    /// <summary>The hand suggests one, and any will do.</summary>
    private static TutorialStep Choose(string suggestion) => Await(text: null, $"wizard/{suggestion}").AndAlso(Choices);
}
