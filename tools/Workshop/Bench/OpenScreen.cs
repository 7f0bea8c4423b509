namespace CartridgeMogul.Workshop;

/// <summary>
/// A screen that a player may leave open, as the bench reaches it in the real program: the save that the game starts
/// from, the buttons that are then clicked one after another, and a widget that is there once the screen is. A button
/// named as "next until done" is clicked until "done" shows.
/// </summary>
/// <param name="Loading">Seconds from the game's first frame until its loading is over and it can be clicked.</param>
/// <param name="Settle">
/// Seconds from the last click until the screen is measured, or from the loading for a screen that needs none.
/// </param>
/// <param name="Seconds">How long it is measured for, within as long as it stays as it is.</param>
/// <param name="Starts">
/// In how many starts of the game, each reaching it anew, it is measured: the middle one counts. A screen measured for
/// only a moment needs more than one, as whatever else falls in that moment weighs on it.
/// </param>
public sealed record OpenScreen(
    string Name,
    Action<GameManager> Arrange,
    string Shows,
    string[] Clicks,
    double Settle = 3,
    double Seconds = 10,
    double Loading = 6,
    int Starts = 1
)
{
    /// <summary>The screens that cost the most to keep open; the turning wheel, only for its 2.5 seconds.</summary>
    public static readonly OpenScreen[] All =
    [
        // The loading bar runs 8 seconds where ads are shown, and the advert comes in at its end: it is measured as long
        // after that as the gifts are after their 3 seconds of loading, and the others after their last click.
        new("advert", LateGame, "ad/title", [], Settle: 6, Loading: 8),
        new("gifts", Fixtures(Fixture.TutorialDone, LevelUpChapter.Reaching(2)), "level-up/bonus-spin", []),
        new(
            "wheel",
            Fixtures(Fixture.TutorialDone, LevelUpChapter.Reaching(2)),
            "level-up/spin",
            ["level-up/bonus-spin"],
            Settle: 6
        ),
        new(
            "wheelStopped",
            Fixtures(Fixture.TutorialDone, LevelUpChapter.Reaching(2)),
            "level-up/claim",
            ["level-up/bonus-spin", "level-up/spin"],
            Settle: 7
        ),
        new(
            "chest",
            Fixtures(Fixture.MidGame, IconErrands.ForgetPacks),
            "pack-chest/claim",
            ["pack-chest/open"],
            Settle: 6
        ),
        new("iconEditor", Fixtures(Fixture.MidGame), "icon-editor/finish", IconEditorClicks, Settle: 6),
    ];

    public static readonly OpenScreen TurningWheel = new(
        "turningWheel",
        Fixtures(Fixture.TutorialDone, LevelUpChapter.Reaching(2)),
        "level-up/claim",
        ["level-up/bonus-spin", "level-up/spin"],
        Settle: 0.2,
        Seconds: 2,
        Starts: 3
    );

    private static string[] IconEditorClicks =>
        ["main/manage", "games/edit-0", "wizard/next until wizard/premade", "wizard/draw"];

    /// <summary>The late game as the main screen is measured in, but for the advert that greets each start.</summary>
    private static void LateGame(GameManager game)
    {
        Workshop.Fixtures.Write(Fixture.LateGame, game);
        game.Ui.MainMenu.AutoClicker.GrantForGood();
    }

    /// <summary>Without ads, as the advert would otherwise stand in front of every other screen at the start.</summary>
    private static Action<GameManager> Fixtures(Fixture fixture, Action<GameManager>? then = null) =>
        game =>
        {
            Workshop.Fixtures.Write(fixture, game);
            game.NoAdPurchased.Value = true;
            then?.Invoke(game);
        };
}
