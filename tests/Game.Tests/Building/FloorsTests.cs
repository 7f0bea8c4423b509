/*
 * Checks what the building shows as staff, accessories and storeys are added, reset and loaded
 * again. Tests change the save or call the Floors update methods, then compare what is shown,
 * saved and heard. A newcomer or new accessory stays hidden after the plain update and appears
 * with the puff from the matching WithPoof method. Player.Restart replaces the game, so objects
 * taken from the old one must be fetched again.
 */
namespace CartridgeMogul.Tests;

public sealed class FloorsTests
{
    /// <summary>
    /// Counts from zero, and the same number serves the saved staff list, the buy button and the
    /// save key.
    /// </summary>
    private const int Chef = 10;

    [Fact]
    public void TheLayoutHasAPlaceForEverybodyAndEverythingAndAllOfItIsInBounds()
    {
        using var player = Player.Playing(Fixture.LateGame);
        var (data, floors) = (player.Game.Data, player.Game.Floors);

        Assert.All(
            data.CharacterDatas,
            employee =>
                Assert.Contains(floors.Floors[(int)employee.UnlockFloor].ActiveCharacters, c => c.Data == employee)
        );
        // Walking the floors from the bottom up must give rows 0 to 58 in order, so a missing,
        // doubled or misplaced accessory fails here.
        Assert.Equal(Enumerable.Range(0, 59), floors.Floors.SelectMany(floor => floor.Accessories).Select(a => a.Row));
        Assert.DoesNotContain(floors.Movables, player.Game.EditLayout.IsOutOfBound);
        // Characters are left out because they need not be in sight at a given moment.
        Assert.All(floors.Movables.Where(m => m.Body is not Character), m => Assert.True(m.Body.IsShown, m.Name));
    }

    [Fact]
    public void TheFirstCookBringsTheCanteenAndBothOutliveARestart()
    {
        using var player = Player.Playing(
            Fixture.MidGame,
            game =>
            {
                game.Saved.Currency.Value = BigInteger.Pow(10, 40);
                game.Saved.SavedCharacterDatas[Chef - 1].Level = 3;
                LeagueShare.SilenceLiveEvents(game);
            }
        );
        player.Click("main/manage");
        player.ClickWhenReady("manage/employees");
        player.Wait(0.3);
        player.Click($"employees/buy-{Chef}");
        // The purchase is already made, but the chef appears only when the reveal is closed.
        Assert.False(player.Shows("CHEF"));

        player.ClickWhenReady("reveal/close");
        Assert.True(player.Shows("CHEF"));
        player.Restart();

        Assert.True(player.Shows("CHEF"));
        // The saved mark records that the chef has been revealed, so a restart shows them at once.
        Assert.Equal(1, player.Get("CartridgeMogulSavedCharacterDataAnimation" + Chef));
    }

    [Fact]
    public void AHireBuildsEveryStoreyUpToTheirOwnAndArrivesInAPuff()
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        var floors = player.Game.Floors;

        player.Game.Saved.SavedCharacterDatas[Chef].Level = 1;
        // Storeys count from zero, so asking for 3 builds four of them. The camera then rests at
        // 22.5, three storeys of 7.5 above the ground floor.
        floors.UpdateFloor(3);
        floors.UpdateCharacter();
        player.Wait(1);

        Assert.Equal(4, floors.Floors.Count(floor => floor.IsShown));
        Assert.Equal((22.5f, 22.5f), (player.Game.Camera.MaxY, player.Stage.Camera.Position.Y));
        Assert.Equal(1, player.Get("CartrigeMogulSavedFloorData2Unlocked"));
        Assert.False(player.Shows("CHEF"));

        player.Sounds.Clear();
        floors.UpdateCharacterWithPoof();
        // Asking for a lower storey must neither take any away nor make a sound; the single sound
        // belongs to the chef.
        floors.UpdateFloor(1);

        Assert.True(player.Shows("CHEF"));
        Assert.Single(player.Sounds);
        Assert.Equal(3, floors.MaxFloor);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(6, 6, true)]
    [InlineData(7, 7, false)] // The art room is not built.
    [InlineData(500, 59, false)]
    public void AnAccessoryBringsThoseBeforeItAndOnlyItGetsAPuff(int number, int unlocked, bool puffs)
    {
        using var player = Player.Playing(Fixture.TutorialDone);
        var floors = player.Game.Floors;
        int SwitchedOn() => floors.Floors.SelectMany(floor => floor.Accessories).Count(a => a.Movable.Body.Active);

        floors.UpdateAccessory(number);
        // An accessory due a puff is held back, so 6 gives five for now. With 7 the storey is
        // missing, so all seven are switched on at once and no puff follows. A number past the end
        // stops at 59.
        Assert.Equal(puffs ? unlocked - 1 : unlocked, SwitchedOn());

        player.Sounds.Clear();
        floors.UpdateAccessoryWithPoof();
        Assert.Equal((unlocked, puffs ? 1 : 0), (SwitchedOn(), player.Sounds.Count));

        player.Restart();
        floors = player.Game.Floors;
        Assert.Equal(unlocked, SwitchedOn());
    }

    [Fact]
    public void PrestigeSendsTheStaffHomeButKeepsTheBuildingAndDoublesNothing()
    {
        using var player = Player.Playing(Fixture.MidGame);
        var floors = player.Game.Floors;
        // The node count is taken before the reset, so anything built a second time shows up as a
        // higher number afterwards.
        var nodes = floors.Floors.Sum(floor => floor.Subtree().Count());

        player.Game.Characters.ResetCharacter();
        floors.ResetFloors();
        // A long wait gives staff who were sent home the chance to wander back in by mistake.
        player.Wait(30);

        Assert.Equal(
            ["FOUNDER"],
            floors.Movables.Where(m => m.Body is Character { IsShown: true }).Select(m => m.Name)
        );
        Assert.Single(floors.Floors.SelectMany(floor => floor.ActiveCharacters));
        Assert.True(player.Shows("BUG BOARD"));
        Assert.Equal(nodes, floors.Floors.Sum(floor => floor.Subtree().Count()));

        // Unlike the chef in the test above, the programmer was revealed before the reset, so the
        // plain update is enough to show them.
        player.Game.Saved.SavedCharacterDatas[1].Level = 1;
        floors.UpdateCharacter();
        Assert.True(player.Shows("PROGRAMMER"), "Somebody hired before needs no second reveal.");
    }

    [Theory]
    [InlineData(1, -1)]
    [InlineData(2, 0)]
    public void ASaveWithoutStoreysHasItsGarageOnlyAfterAPrestige(int prestigeLevel, int maxFloor)
    {
        using var player = Player.Playing(
            Fixture.TutorialDone,
            game =>
            {
                // With no saved storeys the highest is -1, meaning none at all, unless the
                // prestige level has passed 1; then the garage is put back as storey 0.
                game.Saved.SavedFloorDatas.Clear();
                game.Ui.Reset.PrestigeLevel.Value = prestigeLevel;
            }
        );
        Assert.Equal(maxFloor, player.Game.Floors.MaxFloor);
    }
}
