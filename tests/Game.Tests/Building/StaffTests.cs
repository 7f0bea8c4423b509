/*
 * Watches the staff and their speech bubbles in a running game, where time passes only through the
 * player's waits and taps. The tests read the current picture, the flags of the floors' shared
 * work state, or who is shown, at moments chosen just before and just after a change is due.
 * Changing a duration in the game therefore means going through the waits here too.
 */
namespace CartridgeMogul.Tests;

public sealed class StaffTests
{
    [Fact]
    public void QuickTapsSetTheStaffWorkingThenRagingAndAPauseCalmsThem()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        var founder = player.Game.Floors.Floors[0].ActiveCharacters[0];

        // Five taps 0.3 seconds apart are too slow to start the work. Two quick ones start it,
        // after which the slower rhythm is enough to keep it going and then to raise it to rage.
        Tap(player, times: 5, every: 0.3);
        Assert.Matches("idle|blink", founder.Picture);
        Tap(player, times: 2, every: 0.1);
        Tap(player, times: 2, every: 0.3);
        Assert.Contains("work", founder.Picture);
        Tap(player, times: 2, every: 0.3);
        var raging = founder.Picture;
        // A different picture after 0.2 seconds shows that the rage is animated. Counted from the
        // last tap, which Tap follows with a pause of 0.3, work still shows at 1.35 seconds and
        // calm has returned at 1.75.
        player.Wait(0.2);
        Assert.Contains("rage", raging);
        Assert.NotEqual(raging, founder.Picture);
        player.Wait(0.85);
        Assert.Contains("work", founder.Picture);
        player.Wait(0.4);
        Assert.Matches("idle|blink", founder.Picture);
    }

    [Fact]
    public void TheAutoClickerKeepsThemAtItUntilTheEditorOpens()
    {
        using var player = Player.Playing(Fixture.MidGame, game => game.Ui.MainMenu.AutoClicker.GrantForGood());
        var floors = player.Game.Floors;

        // Nobody taps in this test, so the rage comes from the auto clicker alone.
        floors.DeactiveHoldForCustomize();
        player.Wait(3);
        Assert.True(floors.Work.RageAnimation);
        floors.DeactiveAnimation();
        player.Wait(1.2);
        Assert.False(floors.Work.ContinueAnimation);
    }

    [Fact]
    public void OnlyThoseOnScreenAreAnimatedWhereverTheyBelong()
    {
        using var player = Player.Playing(Fixture.LateGame, game => game.Ui.MainMenu.AutoClicker.GrantForGood());
        var floors = player.Game.Floors;
        var (founder, programmer) = (floors.Floors[0].ActiveCharacters[0], floors.Floors[0].ActiveCharacters[1]);
        // FounderNumber counts from 1 and the list from 0. The founder now stands on another
        // storey than the one whose list holds him, so choosing whom to animate by that list would
        // freeze him.
        floors.Movables[MovableData.FounderNumber - 1].PlaceAt(StoreyGeometry.Origin(EFloorType.Floor8));
        player.Game.Camera.UpdateFloorIndex((int)EFloorType.Floor8);
        player.Wait(2);

        var before = (Moved: founder.Picture, LeftBehind: programmer.Picture);
        player.Wait(0.2);
        Assert.NotEqual(before.Moved, founder.Picture);
        Assert.Equal(before.LeftBehind, programmer.Picture);
    }

    [Fact]
    public void WhoeverHasSeveralPlacesIsAtOneAtATimeButCouriersAreAtAll()
    {
        using var player = Player.Playing(Fixture.LateGame);
        var places = player
            .Game.Floors.Floors.SelectMany(floor => floor.ActiveCharacters)
            .ToLookup(place => place.Data.CharacterName);
        var producer = places["PRODUCER"].ToList();
        player.Wait(1);

        // One round more than there are places proves that the tour wraps round. It begins at the
        // last place: with three places the expected indices are 2, 0, 1 and 2.
        for (var move = 0; move <= producer.Count; move++)
        {
            var place = Assert.Single(producer, place => place.IsShown);
            Assert.Equal((move + producer.Count - 1) % producer.Count, producer.IndexOf(place));
            player.WaitUntil(() => !place.IsShown, atMostSeconds: 28);
        }
        Assert.All(places["BELL BOY"], courier => Assert.True(courier.IsShown));
        Assert.Contains("bag-2", places["BELL BOY"].First().Picture);
    }

    [Fact]
    public void SomebodyInViewSpeaksEveryEighteenSecondsUntilTheCameraMoves()
    {
        using var player = Player.Playing(Fixture.MidGame);
        var game = player.Game;
        game.Camera.UpdateFloorIndex(1);

        // The first words come about 10 seconds after the camera has moved, between the checks at
        // 9.5 and 10.5.
        player.Wait(9.5);
        Assert.False(player.Sees("bubble/words"));
        player.Wait(1);
        var first = game.Ui.Bubble.Speaker;
        Assert.Contains(first, game.Floors.Floors[1].ActiveCharacters);
        Assert.Equal(player.TextOf("bubble/words").ToUpperInvariant(), player.TextOf("bubble/words"));
        // Speaking must leave a trace in one of the two histories. With no speaker both parts are
        // null and join to an empty text, so that fails as well.
        Assert.NotEqual("", first?.Data.ThinkingSaveData.Value + first?.Data.TalkingSaveData.Value);
        player.Wait(18);
        Assert.True(player.Sees("bubble/words"));
        Assert.NotSame(first, game.Ui.Bubble.Speaker);
        game.Camera.UpdateFloorIndex(0);
        player.Wait(0.3);
        Assert.False(player.Sees("bubble/words"));
    }

    [Theory]
    [InlineData("2,0", "^2,0,1$")]
    [InlineData("0,1,2", "^[012]$")]
    [InlineData("x,9,-1,0,0,,1,99999999999", "9,2$")]
    public void NoLineComesTwiceBeforeAllAreUsed(string history, string expected)
    {
        var next = DialogueHistory.Next(history, lineCount: 3, new RandomSource(1));
        Assert.Matches(expected, next.History);
        Assert.EndsWith($"{next.Line}", next.History);
    }

    [Fact]
    public void ANewHireWithSeveralPlacesArrivesUnderTheCameraAndStays()
    {
        using var player = Player.Playing(Fixture.LateGame);
        var (game, floors) = (player.Game, player.Game.Floors);
        var place = floors
            .Floors[(int)EFloorType.Floor5]
            .ActiveCharacters.Single(one => one.Data.CharacterName == "PRODUCER");
        // The saved slots lie in the same order as the character data, so the index of one finds
        // the other.
        var slot = game.Saved.SavedCharacterDatas[game.Data.CharacterDatas.IndexOf(place.Data)];
        game.Characters.ResetCharacter();
        floors.ResetFloors();

        slot.Level = 1;
        slot.Animation = 0;
        floors.UpdateCharacter();
        // The camera goes to the new place first, while the newcomer is still hidden. Only the
        // update with the poof brings them in, and ten seconds later they must still be at that
        // same place.
        player.Wait(1);
        Assert.Equal((int)place.Storey, game.Camera.FloorIndex);
        Assert.DoesNotContain(floors.Movables, one => one.Name == "PRODUCER" && one.Body.IsShown);
        floors.UpdateCharacterWithPoof();
        player.Wait(10);
        Assert.Same(place, Assert.Single(floors.Movables, one => one.Name == "PRODUCER" && one.Body.IsShown).Body);
    }

    private static void Tap(Player player, int times, double every)
    {
        for (var i = 0; i < times; i++)
        {
            // A tap takes stage time itself, so only the rest of the interval is waited. The
            // starts of two taps are thus `every` seconds apart.
            var start = player.Stage.Time;
            player.Tap(360, 500);
            player.Wait(every - (player.Stage.Time - start));
        }
    }
}
