namespace CartridgeMogul.Workshop;

/// <summary>Past the first day, every feature has already introduced itself.</summary>
public sealed class TutorialsShare : IFixtureShare
{
    public void Write(Fixture fixture, GameManager game)
    {
        game.Tutorial.TutorialActiveNumber.Value = FirstTimeTutorial.LastStep;
        foreach (var feature in FeatureTutorial.All)
            feature.Done(game.Tutorial).Value = fixture >= Fixture.MidGame;
    }
}
