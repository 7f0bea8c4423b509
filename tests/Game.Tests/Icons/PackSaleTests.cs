/*
 * Plays through the sale of icon packs: the free gift, buying, ten-minute trials and the change
 * from one sale to the next. Most tests start from the mid-game fixture, where iconbundle1 is
 * owned and iconbundle2 is on sale. They press the buttons a player would and read the outcome
 * from saved keys and from the picture shown on the first game. Time is moved by restarting after
 * an absence, by SkipAhead while the game keeps running, or by starting shortly before SaleEnd.
 */
namespace CartridgeMogul.Tests;

public sealed class PackSaleTests
{
    /// <summary>
    /// Midnight at which the sale of iconbundle2 ends. Tests set their clock a few minutes or
    /// seconds before it.
    /// </summary>
    private static readonly DateTime SaleEnd = new(2026, 1, 7);

    [Fact]
    public void TheGiftComesFirstAndThenEachSaleOpensItsChestOnce()
    {
        using var player = Player.Playing(Fixture.MidGame, IconErrands.ForgetPacks);
        player.ClickWhenReady("pack-chest/open");
        player.WaitFor("pack-chest/claim");
        // The gift can only be claimed, not closed away.
        Assert.False(player.Sees("pack-chest/close"));
        player.Click("pack-chest/claim");
        player.WaitUntil(() => !player.Game.Ui.AnyPanelOpen);
        Assert.Equal(["iconbundle1", 1], [player.Get("IconBudleSaveData"), player.Get("MenuNotificationActive")]);
        // The sale does not follow the gift at once; its chest opens after the next start.
        Assert.False(player.Sees("main/icon-pack"));

        player.Restart();
        Assert.Equal("DEEP BLUE DIVE", ChestTitle(player));
        player.ClickWhenReady("pack-chest/close");
        // While iconbundle2 is on sale, the stored name is already that of the next pack, but the
        // stored end day is that of the running sale.
        Assert.Equal(["Spooky Hours", 7], [player.Get("IconBudlePackName"), player.Get("iconbundle2BundleEnddt.Day")]);
        // A second start within the same sale must not open the chest again.
        player.Restart();
        Assert.False(player.Sees("pack-chest"));
        ComeBackAfter(player, days: 3);
        Assert.Equal("SPOOKY HOURS", ChestTitle(player));
    }

    [Fact]
    public void TheGiftArrivesWithLevelFourAndItsIconsCanBeLookedAtFirst()
    {
        using var player = Player.Playing(Fixture.TutorialDone, LevelUpChapter.ReachingTheFreePack);
        LevelUpChapter.SpinAndClaim(player);
        player.ClickWhenReady("pack-chest/open");
        player.WaitFor("pack-chest/claim");

        player.Click("pack-chest/icon-4");
        player.Wait(2);
        // While a single icon is being looked at, the claim button and the pointing hand stay
        // hidden. The claim button then has to return quickly.
        Assert.False(player.Sees("pack-chest/claim") || player.Sees("pack-chest/hand"));
        player.ClickWhenReady("pack-chest/claim", atMostSeconds: 0.6);
        player.WaitUntil(() => player.CanClick("main/manage"));
        Assert.Equal((1, false), (player.Get("iconbundle1Purchased"), player.Sees("main/icon-pack")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoughtPackIsOwnedForGoodAndIsNeverSoldAgain(bool fromTheStore)
    {
        using var player = Player.Playing(Fixture.MidGame);
        foreach (var button in fromTheStore ? ["main/store", "store/icon-pack"] : (string[])["main/icon-pack"])
            player.ClickWhenReady(button);
        // Cancelling at the till leads back to the chest, so the same buy button is pressed twice.
        // Ownership is checked before each click, which shows that only the last one, confirm,
        // grants the pack.
        foreach (var button in (string[])["pack-chest/buy", "till/cancel", "pack-chest/buy", "till/confirm"])
        {
            Assert.Null(player.Get("iconbundle2Purchased"));
            player.ClickWhenReady(button);
        }
        player.WaitUntil(() => !player.Game.Ui.AnyPanelOpen);
        Assert.Equal(
            ["iconbundle1,iconbundle2", 1],
            [player.Get("IconBudleSaveData"), player.Get("NoAdPurchasedTemp")]
        );

        ComeBackAfter(player, days: 9);
        Assert.False(player.Sees("main/icon-pack"));
        // The number in front is the icon and the rest is the pack. An owned pack goes straight on
        // to the wizard's next step, without a trial video.
        ChoosePremade(player, "3iconbundle2");
        player.ClickWhenReady("wizard/next");
        player.ClickWhenReady("game-updated/close");
        Assert.True(GameWears(player, "pufferfish"));
        Assert.Equal(
            [0, null],
            [player.Get("3iconbundle2PreNotificationActive"), player.Get("3iconbundle2ForeNotificationActive")]
        );
    }

    [Fact]
    public void ATrialLendsOneIconForTenMinutesOnceInASaleRun()
    {
        using var player = Player.Playing(Fixture.MidGame);
        ChoosePremade(player, "2iconbundle2");
        WatchTrialVideo(player);
        player.ClickWhenReady("game-updated/close");
        Assert.True(GameWears(player, "shark"));

        // Nine minutes are still within the trial; the further minute below brings it to ten and
        // the default icon returns.
        SkipAhead(player, TimeSpan.FromMinutes(9));
        Assert.True(GameWears(player, "shark"));
        SkipAhead(player, TimeSpan.FromMinutes(1));
        Assert.True(GameWears(player, GameTabHandler.DefaultGameIcon));
        player.ClickWhenReady("icon-expired/buy");
        player.ClickWhenReady("pack-chest/close");
        // The trial of this run is used up, so the same choice now opens the chest instead of
        // offering a video.
        ChoosePremade(player, "2iconbundle2");
        Assert.Equal("DEEP BLUE DIVE", ChestTitle(player));

        ComeBackAfter(player, days: 9);
        // Nine days later another run has begun, and the pack can be tried again.
        Assert.Equal(1, player.Get("iconbundle2CanRent"));
    }

    /// <summary>
    /// The quit comes before the notice is closed, so by then the icon must be on the game and the
    /// trial marked as spent.
    /// </summary>
    [Fact]
    public void ATrialIconAnnouncedAsLiveIsStillWornAfterAQuitOnTheNotice()
    {
        using var player = Player.Playing(Fixture.MidGame);
        ChoosePremade(player, "2iconbundle2");
        WatchTrialVideo(player);
        player.WaitFor("game-updated");
        player.Restart();
        player.Click("main/manage");
        Assert.True(GameWears(player, "shark"));
        Assert.Equal(0, player.Get("iconbundle2CanRent"));
    }

    [Fact]
    public void ADrawingWithABorrowedLayerEndsWithTheSaleEvenIfNoPackIsOwned()
    {
        // With four minutes left, a ten-minute trial would outlast the sale, so it is expected to
        // end at SaleEnd instead.
        using var player = Player.Playing(Fixture.MidGame, options: new() { Now = SaleEnd.AddMinutes(-4) });
        player.OpenIconEditor();
        player.Click("icon-editor/1iconbundle2");
        WatchTrialVideo(player);
        foreach (var button in (string[])["icon-editor/finish", "icon-preview/save", "game-updated/close"])
            player.ClickWhenReady(button);
        // A1B2 stands for icon 1 of pack 2, the one borrowed above.
        Assert.Equal("T0I-1C-1X0Y0R0F0S280A1B2", player.Get("I0L0"));
        Assert.Equal(SaleEnd, player.Game.IconBundles.ActiveIconLocalData?.RentDateTime.Value);
        Assert.True(GameWears(player, "drawing-0"));

        player.Quit();
        // Five minutes from four before the end lands about a minute after it. The clock and the
        // saved packs are changed while the game is closed, so the start itself has to deal with
        // both.
        player.Away(TimeSpan.FromMinutes(5));
        player.Arrange(IconErrands.ForgetPacks);
        player.StartAndLoad();
        Assert.Equal(
            GameTabHandler.DefaultGameIcon,
            player.Game.IconBundles.Picker.GetIconCreatorSprite("1iconbundle2", 0, "drawing-0")
        );
    }

    [Fact]
    public void ASaleThatRunsOutClosesItsChestAndTheNextWaitsForARestart()
    {
        using var player = Player.Playing(Fixture.MidGame, options: new() { Now = SaleEnd.AddSeconds(-20) });
        player.Click("main/icon-pack");
        // Nobody closes the chest here; the end of the sale must do it.
        player.WaitUntil(() => !player.Game.Ui.AnyPanelOpen, atMostSeconds: 20);
        player.Wait(2);
        Assert.False(player.Sees("main/icon-pack"));
        player.Restart();
        Assert.Equal("iconbundle3", player.Game.IconBundles.ActiveIconLocalData?.BundleName);
    }

    [Fact]
    public void APackWhoseSaleEndsAtTheTillIsStillDeliveredAndItsFlightCanBeCutShort()
    {
        using var player = Player.Playing(Fixture.MidGame, options: new() { Now = SaleEnd.AddSeconds(-20) });
        foreach (var button in (string[])["main/store", "store/icon-pack", "pack-chest/buy"])
            player.ClickWhenReady(button);
        // The sale ends and takes the chest away, but the till stays open and the purchase can
        // still be confirmed.
        player.WaitUntil(() => !player.Sees("pack-chest"));
        player.Click("till/confirm");
        player.Click("pack-flight/close");

        Assert.Equal("iconbundle1,iconbundle2", player.Get("IconBudleSaveData"));
        Assert.True(!player.Game.Ui.AnyPanelOpen && player.CanClick("main/manage"));
    }

    [Fact]
    public void TestModeSellsTheSamePacksInShortRuns()
    {
        using var player = Player.Playing(Fixture.MidGame, options: new() { TestMode = true });
        // Twenty minutes are enough in test mode to reach iconbundle3, which otherwise takes days.
        player.Restart(away: TimeSpan.FromMinutes(20));
        Assert.Equal("iconbundle3", player.Game.IconBundles.ActiveIconLocalData?.BundleName);
    }

    /// <summary>
    /// Presses nothing to open the chest, so it also shows that the chest came up by itself or
    /// through the step before. The title is shown in capitals.
    /// </summary>
    private static string ChestTitle(Player player)
    {
        player.WaitFor("pack-chest/title", atMostSeconds: 3);
        return player.TextOf("pack-chest/title");
    }

    /// <summary>
    /// Stops at the click on the icon. What follows depends on the pack: the wizard goes on, a
    /// trial is offered or the chest opens.
    /// </summary>
    private static void ChoosePremade(Player player, string id)
    {
        player.OpenIconPage();
        player.ClickWhenReady("wizard/premade");
        player.ClickWhenReady("wizard/pack-" + id);
    }

    private static void WatchTrialVideo(Player player)
    {
        player.ClickWhenReady("pack-trial/watch");
        player.FinishVideo();
        player.WaitUntil(() => !player.Sees("pack-trial"));
    }

    /// <summary>
    /// A long absence brings up the income panel, which has to be closed before other buttons can
    /// be reached.
    /// </summary>
    private static void ComeBackAfter(Player player, int days)
    {
        player.Restart(TimeSpan.FromDays(days));
        player.ClickWhenReady("income/close");
    }

    /// <summary>
    /// Time passes while the game is minimised, so a trial runs out in a living session and not at
    /// a start. Interstitials are held back so that none covers the screen on return, and the wait
    /// gives the game time to notice the expiry.
    /// </summary>
    private static void SkipAhead(Player player, TimeSpan time)
    {
        player.Game.Ads.ForcePauseInterstitial = true;
        player.Minimise();
        player.Away(time);
        player.Restore();
        player.Wait(2);
    }

    /// <summary>
    /// Matches part of the picture's name and looks only at images that are shown, so a hidden icon
    /// does not count as worn.
    /// </summary>
    private static bool GameWears(Player player, string picture) =>
        player
            .Require("games/row-0")
            .Subtree(shownOnly: true)
            .OfType<Image>()
            .Any(image => image.Picture?.Contains(picture) == true);
}
