namespace CartridgeMogul.Workshop;

/// <summary>Past the first day, every feature has already introduced itself.</summary>
public sealed class TutorialsShare : IFixtureShare
{
    public void Write(Fixture fixture, GameManager game)
    {
        var tutorial = game.Tutorial;
        Stored<bool>[] seen =
        [
            tutorial.BlackMarketTutorialCompleted,
            tutorial.CustomizeTutorialCompleted,
            tutorial.CustomizeLocateTutorialCompleted,
            tutorial.PrestigeStoreCompleted,
            tutorial.GameStatsTutorialDone,
            tutorial.EditTutorialDone,
            tutorial.EditResetTutorialDone,
            tutorial.PrestigeTutorialCompleted,
            tutorial.GlobalLeaderboardTutorialCompleted,
            tutorial.PlayerProfileTutorialCompleted,
        ];
        foreach (var flag in seen)
            flag.Value = fixture >= Fixture.MidGame;
    }
}
