/*
 * Draws the founder, staff and visitor screens with three players in turn: a new one set up here
 * for naming and choosing a founder, and two from the late game. Handing over each new player
 * disposes the one before, so no camera position or open panel carries over from one part to the
 * next.
 */
namespace CartridgeMogul.Workshop;

/// <summary>The founder's panel, the staff in each mood, their bubbles, and the visitors.</summary>
public sealed class PeopleChapter : IGalleryChapter
{
    public void Visit(Tour tour)
    {
        var player = new Player();
        player.StartAndLoad();
        // A player that did not come from Play must be handed over before the first Snap, which
        // throws while the tour has none.
        tour.Follow(player);
        tour.Snap("founder-unnamed");
        player.Type("Moonlit Marmalade Games");
        tour.Snap("founder-named");
        player.Click("founder/name-okay");
        player.Click("founder/gender-1");
        player.Click("founder/look-2");
        tour.Snap("founder-choice");

        player = tour.Play(Fixture.LateGame);
        var game = player.Game;
        tour.Snap("visitors-street", settle: 14);
        game.Camera.UpdateFloorIndex((int)EFloorType.Floor3);
        tour.Snap("staff-chatting", settle: 10.5);
        var speaker = game.Floors.Floors[(int)EFloorType.Floor3].ActiveCharacters[2];
        foreach (var thinking in (bool[])[true, false])
        {
            // Gathers the line keys of all the characters for this kind of bubble and keeps the
            // one whose translation is longest, so the bubble is drawn at its fullest in the
            // tour's language.
            var longest = game
                .Data.CharacterDatas.SelectMany(
                    data => Enumerable.Range(0, data.Row.LineCount(thinking)),
                    (data, line) => data.Row.LineKey(thinking, line)
                )
                .MaxBy(key => game.Translate(key).Length);
            game.Ui.Bubble.OnEnterAnimation(thinking, longest ?? "", speaker);
            tour.Snap(thinking ? "staff-longest-thought" : "staff-longest-saying");
        }
        game.Camera.UpdateFloorIndex((int)EFloorType.Floor6);
        game.Floors.StartAnimation();
        tour.Snap("staff-working", settle: 0.6);
        game.Ui.MainMenu.AutoClicker.GrantForGood();
        game.Ui.MainMenu.OnEnterAnimation();
        tour.Snap("staff-raging", settle: 1.5);

        player = tour.Play(Fixture.LateGame);
        // With frames of a tenth of a second, the wait of up to 1800 seconds below takes about
        // 18,000 frames at most.
        player.FrameSeconds = 0.1f;
        player.Game.Camera.UpdateFloorIndex((int)EFloorType.Floor3);
        player.WaitUntil(
            () =>
                player.Game.Floors.Visitors.Visitors.Any(one => one.Repertoire?.Current.Data.Act == VisitorAct.Engaged),
            atMostSeconds: 1800
        );
        tour.Snap("visitors-washroom", settle: 1);
    }
}
