/*
 * Checks the accessory list in the customise panel: what its rows say, the video that brings an
 * accessory early, and the button that finds one in the building. Browsing starts a mid-game save,
 * applies a test's changes and opens the panel. The tests then click by widget name and look at
 * the building through BuildingSights.
 */
namespace CartridgeMogul.Tests;

public sealed class AccessoryListTests
{
    // At level 15 the first fourteen are owned.
    private const string Video = "customise/video-14";

    [Fact]
    public void EachRowSaysWhereItsAccessoryStands()
    {
        // Three neighbouring rows show the three states: standing in the studio, waiting for a
        // storey, and waiting for a level.
        using var player = Browsing(game => game.Accessories.Unlock(17));

        Assert.Equal("Bug Zapper In your studio Find", player.TextOf("customise/row-16"));
        Assert.Equal("Menu Board Moves in when floor 3 is built", player.TextOf("customise/row-17"));
        Assert.Equal("Snack Machine Unlocks at level 20", player.TextOf("customise/row-18"));
    }

    [Fact]
    public void AVideoBringsTheNextAccessoryALevelEarly()
    {
        using var player = Browsing();
        Assert.InRange(player.Require(Video).Bounds.Centre.Y, 150, 1000); // The list opens at the offer.
        player.WatchVideo(Video);
        player.WaitFor("accessory/claim");
        Assert.Equal("Tower of Tellies", player.TextOf("accessory/name"));
        // The reward is held back until it is claimed, which also closes the list and moves the
        // camera to the accessory's storey.
        Assert.False(player.Shows("TOWER OF TELLIES"));

        player.Click("accessory/claim");
        Assert.True(player.Shows("TOWER OF TELLIES") && player.Game.ScrollActive);
        Assert.Equal(2, player.Game.Camera.FloorIndex);

        // The wait before the next offer lasts longer than these 29 minutes, and it must outlive
        // the restart.
        player.Restart(TimeSpan.FromMinutes(29));
        Assert.True(player.Shows("TOWER OF TELLIES"));
        Assert.False(player.Game.Ui.CustomizePanel.IsCustomizeAdActive);
    }

    [Theory]
    [InlineData(15, 0, true)]
    [InlineData(15, 30, false)]
    [InlineData(14, 0, false)] // As after a prestige reset.
    public void TheVideoWaitsForItsTimeAndItsLevel(int level, int minutesLeft, bool offered)
    {
        using var player = Browsing(game =>
        {
            game.Saved.Level.Value = level;
            game.Saved.LevelCurrency.Value = 0;
            // The date is set from the game's own clock, so zero minutes left means that the wait
            // is just over.
            game.Saved.CustomizationBufferDate.Value = game.Now.AddMinutes(minutesLeft);
        });
        Assert.Equal(offered, player.Sees(Video));
    }

    [Theory]
    [InlineData(-2f, 2)]
    [InlineData(-9f, 1)]
    [InlineData(-30f, 0)] // Below every storey.
    public void FindOpensTheEditorWhereTheAccessoryIsNow(float y, int storey)
    {
        using var player = Browsing();
        var board = player.Movable("BUG BOARD");
        // The height counts from the top of the board's own storey, the third, and a storey is 7.5
        // high. So -2 is still at home, -9 is one storey down, and -30 is below the building and
        // falls back to the lowest.
        board.PlaceAt(new(0, y));

        player.Click("customise/locate-12");

        Assert.Equal(storey, player.Game.Camera.FloorIndex);
        Assert.Same(board, player.Game.EditLayout.Selection?.Movable);
        Assert.True(player.CanClick("layout/accept"));
    }

    private static Player Browsing(Action<GameManager>? arrange = null)
    {
        var player = Player.Playing(Fixture.MidGame, arrange);
        // The video has to be available before the panel opens, or the tests that expect its
        // button could run too early.
        player.WaitUntil(() => player.Game.Ads.RewardedVideoAvailable(RewardedVideoKind.UnlockCustomize));
        player.Click("main/customise");
        player.Wait(0.3);
        return player;
    }
}
