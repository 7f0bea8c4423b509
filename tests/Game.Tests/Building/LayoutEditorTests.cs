/*
 * Checks the layout editor: picking, moving, flipping, layering, accepting, cancelling and
 * resetting what stands in the building. A change is pending until it is accepted, and then it is
 * stored under the movable's number. A placement holds flip, layer and a position counted from the
 * top of the movable's home storey. Tests put placements into the save through Store before the
 * game loads, and work on the open editor with Pick and Drag. One building unit is 48 canvas
 * units.
 */
namespace CartridgeMogul.Tests;

public sealed class LayoutEditorTests
{
    private const string Poster = "LAUNCH POSTER";
    /// <summary>
    /// At 48 canvas units to the building unit this is 7.5, the height of a storey.
    /// </summary>
    private static readonly Vector2 OneStoreyUp = new(0, 360);

    [Theory]
    [InlineData(Poster)]
    [InlineData("FOUNDER")]
    public void WhatIsMovedFlippedAndKeptIsThereAfterARestart(string name)
    {
        using var player = Editing();
        var movable = Pick(player, name);
        var design = movable.Placement;

        // Comes to 2 units across and 1 up, the distance checked after the restart.
        Drag(player, new(96, 48));
        player.Click("layout/flip");
        player.Click("layout/layer-up");
        Assert.Equal($"Layer {design.LayerValue + 1}", player.TextOf("layout/layer"));
        // A pending change blocks the way out, so it has to be accepted or cancelled before the
        // editor can close.
        Assert.False(player.CanClick("layout/close"));
        player.Click("layout/accept");
        player.Click("layout/close");
        Assert.True(player.CanClick("main/manage") && player.Game.ScrollActive);
        player.Restart();

        var kept = player.Movable(name).Placement;
        Assert.Equal((-1, design.LayerValue + 1), (kept.FlipValue, kept.LayerValue));
        // The position went through the canvas scale and the save as a float, so it is compared
        // with a small tolerance.
        Assert.True(Vector2.Distance(design.Position + new Vector2(2, 1), kept.Position) < 0.001f);
        Assert.Equal(kept.PositionX, player.Get("MovableDataPositionX" + movable.Number));
    }

    [Fact]
    public void EscapeCancelsTheChangeAndThenLeaves()
    {
        using var player = Editing();
        var poster = Pick(player, Poster);
        Drag(player, new(200, 0));
        player.Click("layout/flip");

        player.PressKey(Key.Escape);
        player.Wait(0.3);
        Assert.Equal(poster.Data.Design, poster.Placement);
        // Nothing may reach the save for a cancelled change, not even the design's own values.
        Assert.Null(player.Get("MovableDataFlip" + poster.Number));

        player.PressKey(Key.Escape);
        Assert.False(player.Sees("layout") || player.Game.Ui.AnyPanelOpen);
    }

    [Theory]
    [InlineData(-200, 0)]
    [InlineData(0, -245)] // Its middle is still indoors, but its foot is in the street.
    public void NothingCanBeLeftOutside(float x, float y)
    {
        using var player = Editing();
        var poster = Pick(player, Poster);

        Vector2 from = new(360, 700);
        // The drag is made step by step, because the accept button has to be checked while the
        // pointer is still down.
        player.Press(from);
        player.Session.Input.Move(from + new Vector2(x, y));
        player.Frame();
        Assert.False(player.CanClick("layout/accept"));
        player.Release(from + new Vector2(x, y));
        player.Click("layout/accept"); // While it is still on its way back.
        player.Wait(0.3);

        // Accepting during the way back must store neither the place outside nor one in between,
        // but the place it returns to.
        Assert.Equal(poster.Data.Design, poster.Placement);
        Assert.Equal(poster.Data.Design, player.Game.EditLayout.Placements[poster.Number - 1].Value);
    }

    [Fact]
    public void AShortClickPicksTheFrontmostAndEarnsNothing()
    {
        // Puts the fern on top of the poster, so that both lie under the same point.
        using var player = Editing(game => Store(game, "LUCKY FERN", new(1, 9, -4.3f, -1.8f)));
        var point = player.OnCanvas(player.Movable(Poster));
        player.Sounds.Clear();

        // Hold counts its height from the top and OnCanvas from the bottom, hence the subtraction.
        // A press of 0.3 is too long to pick anything, though the hand cursor shows that something
        // is there.
        player.Hold(point.X, Stage.Height - point.Y, 0.3);
        Assert.Equal(CursorShape.Hand, player.Stage.Input.Cursor);
        Assert.False(player.Sees("layout/accept"));
        Assert.Empty(player.Sounds);

        // The press is aimed at the poster, but the fern in front of it must be the one selected.
        Pick(player, Poster);
        Assert.Equal("LUCKY FERN", player.Game.EditLayout.Selection?.Movable.Name);
        player.Click("layout/layer-up");
        Assert.Equal("Layer 11", player.TextOf("layout/layer"));
    }

    [Fact]
    public void InATutorialOnlyTheRackCanBePickedAndItKnowsItsPlace()
    {
        using var player = Player.Playing(
            Fixture.MidGame,
            game =>
            {
                game.Tutorial.EditTutorialDone.Value = false;
                Store(game, "ARCADE CABINET", new(1, 20, 3.7f, -3.3f)); // An older version's layout covers the rack.
            }
        );
        var rack = player.Game.Floors.Rack;
        // Follows the cues until the one that asks for the rack is reached.
        player.FollowTutorial(cue => cue.Text != "Tutorial/editLayout4");
        player.Game.Tutorial.DisableAll();

        Pick(player, Poster);
        Assert.Null(player.Game.EditLayout.Selection);
        // The cabinet stored above lies over the rack, yet the rack is picked, since the tutorial
        // lets nothing else be selected.
        Pick(player, "RACK");
        Assert.Same(rack.Movable, player.Game.EditLayout.Selection?.Movable);
        Assert.False(rack.IsOnTarget);
        // The drag moves the rack 290 canvas units to the left, about 6 building units, and that
        // must be enough for the tutorial to go on.
        player.Drag(new(500, 450), new Vector2(210, 450));
        Assert.Equal("Tutorial/editLayout6", player.Tutorial?.Cue.Text);
    }

    [Fact]
    public void SomebodyWhoRoamsStaysPutWhileTheEditorIsOpen()
    {
        using var player = Editing();
        player.Wait(0.5);
        // The intern may be in or out when the editor opens. What counts is that this stays the
        // same at every check over the next 30 seconds.
        var before = player.Shows("INTERN");
        for (var second = 0; second < 30; second++)
        {
            player.Wait(1);
            Assert.Equal(before, player.Shows("INTERN"));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AResetSendsHomeWhatBelongsToTheStoreyAndWhatStandsOnIt(int storey)
    {
        // A height of -2 keeps the board on its own storey, the third. It is moved sideways, so a
        // reset of either lower storey must leave it alone.
        var elsewhere = new EditLayoutMovableData(-1, 3, 0, -2);
        using var player = Editing(game => Store(game, "BUG BOARD", elsewhere));
        Pick(player, Poster);
        // The poster now belongs to the ground floor and stands on the one above, so resetting
        // either storey has to send it home.
        Drag(player, OneStoreyUp);
        player.Click("layout/accept");

        player.Click("layout/reset");
        var button = player.Require($"layout-reset/floor-{storey}").Bounds.Centre;
        // A hold of the same length that picks nothing in the building must still count as a click
        // on a button.
        player.Hold(button.X, Stage.Height - button.Y, 0.3); // An unhurried click.
        player.ClickWhenReady("layout-confirm/yes");
        player.Wait(0.7);
        // The storey that was reset is no longer offered, while the other one still is.
        Assert.False(player.Sees($"layout-reset/floor-{storey}"));
        Assert.True(player.CanClick($"layout-reset/floor-{1 - storey}"));
        player.Restart();

        Assert.Equal(player.Movable(Poster).Data.Design, player.Movable(Poster).Placement);
        Assert.Equal(elsewhere, player.Movable("BUG BOARD").Placement);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void SomebodyOnTheRimOfAFloorIsTidiedWithThatFloor(int storey, bool sentHome)
    {
        // A tester from the second floor, with the feet just below the line between the ground floor and the first.
        var onTheRim = new EditLayoutMovableData(1, 3, -0.75f, -0.05f - StoreyGeometry.Top(2));
        // The stored height is taken from the top of the third storey, so it puts the feet 0.05
        // below the line above the ground floor. That close to the line the tester counts as
        // standing on the upper of the two, so resetting the ground floor leaves them there.
        using var player = Editing(game => Store(game, "TESTER", onTheRim));
        player.Click("layout/reset");
        player.Click($"layout-reset/floor-{storey}");
        player.Click("layout-confirm/yes");
        player.Wait(0.7);
        var tester = player.Movable("TESTER");
        Assert.Equal(sentHome ? tester.Data.Design : onTheRim, tester.Placement);
    }

    /// <summary>
    /// The limits themselves are allowed: 7.5 to the side and 15 up, which is two storeys above the
    /// poster's own. Anything beyond them, or a flip other than 1 or -1, makes the whole placement
    /// fall back to the design.
    /// </summary>
    [Theory]
    [InlineData(1, 7.5f, 15f, true)]
    [InlineData(1, 7.51f, -3f, false)]
    [InlineData(-1, 0f, 15.1f, false)]
    [InlineData(1, 0f, -7.3f, false)]
    [InlineData(0, 1f, -3f, false)]
    public void AStoredPlaceIsUsedOnlyIfItIsInTheBuilding(int flip, float x, float y, bool used)
    {
        var stored = new EditLayoutMovableData(flip, 3, x, y);
        using var player = Player.Playing(Fixture.MidGame, game => Store(game, Poster, stored));
        var poster = player.Movable(Poster);
        Assert.Equal(used ? stored : poster.Data.Design, poster.Placement);
    }

    [Theory]
    [InlineData(111, -1, true)]
    [InlineData(111, 0, false)]
    [InlineData(112, 1, false)]
    public void ThePreviousVersionsPlacesAreConverted(int number, int flip, bool converted)
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        var (prefs, editor) = (player.Game.Prefs, player.Game.EditLayout);
        var before = editor.Placements[number - 1].Value;
        // The old keys and the movables count from 1 and the list of placements from 0. A flip of
        // 0 means that nothing was stored, and 112 is past the last number that is converted.
        prefs.Int("movableSC" + number).Value = flip;
        prefs.Float("movableX" + number).Value = 540;

        editor.UpdateOldToNewCmgData();

        var after = editor.Placements[number - 1].Value;
        // The old 540 becomes an x of 11. Layer and height have no old value here and come out as
        // 0. The x is rounded, because the conversion is done in floats.
        Assert.Equal(
            converted ? new(flip, 0, 11, 0) : before,
            after with
            {
                PositionX = MathF.Round(after.PositionX, 3),
            }
        );
    }

    private static Player Editing(Action<GameManager>? arrange = null)
    {
        var player = Player.Playing(Fixture.MidGame, arrange);
        player.Click("main/layout");
        return player;
    }

    /// <summary>
    /// Has to run before the game loads its layout, so it is called from the arrange step of
    /// Playing.
    /// </summary>
    private static void Store(GameManager game, string name, EditLayoutMovableData placement) =>
        game.EditLayout.Placements[game.Floors.Movables.First(m => m.Name == name).Number - 1].Value = placement;

    /// <summary>
    /// Presses where the named movable stands and returns it, whether or not it was the one
    /// selected. A caller that depends on the selection has to check it.
    /// </summary>
    private static Movable Pick(Player player, string name)
    {
        var movable = player.Movable(name);
        player.Press(player.OnCanvas(movable));
        player.Release(player.OnCanvas(movable));
        return movable;
    }

    /// <summary>
    /// The drag starts at a fixed point, not on the movable: the editor moves the selection by the
    /// distance the pointer travels.
    /// </summary>
    private static void Drag(Player player, Vector2 by) => player.Drag(new(300, 500), new Vector2(300, 500) + by);
}
