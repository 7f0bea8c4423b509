/*
 * Drives the icon editor with mouse clicks, drags and wheel turns, then checks what the game has
 * stored: the layer records under the I0L keys and the picture file in the player's data folder.
 * InEditor starts a mid-game player, lets a test plant stored state first, and opens the editor.
 * Click and Save then work the widgets, and Layers and PngOf read the result back. Save ends with
 * the preview's button, so on success the game-updated notice still has to be closed before the
 * editor can be opened again. Mouse work leaves fractions in positions and angles, which Rounded
 * removes before records are compared with literals.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace CartridgeMogul.Tests;

public sealed class IconEditorTests
{
    /// <summary>
    /// Tail of a record for an untouched layer: no colour, position 0,0, no rotation or flip, size
    /// 280, and no pack icon. A test puts the type and index in front, as in "T1I2".
    /// </summary>
    private const string Centred = "C-1X0Y0R0F0S280A-1B-1";

    [Fact]
    public void ADrawingIsShownOnItsGameAndSavedAgainUnchangedAfterARestart()
    {
        using var player = InEditor();
        Click(
            player,
            "backgrounds-14",
            "tab-pictures",
            "pictures-3",
            "flip",
            "tab-letters",
            "letters-8",
            "colour-red",
            "layer-down",
            "move"
        );
        // Each wheel notch changes the size by 20, so three notches back take the letter from 280
        // to 220.
        player.WheelInWorkArea(-3);
        player.DragInWorkArea(new(0, 0), new(-90, 30));
        Save(player);

        // Records run from the front layer to the back. The letter was added last, but layer-down
        // put it behind the picture, so it comes second and the background last.
        string[] records = ["T1I3C-1X0Y0R0F1S280A-1B-1", "T2I8C5X-90Y30R0F0S220A-1B-1", "T0I14" + Centred];
        Assert.Equal(records, Layers(player).Select(Rounded));
        // The raw records are kept from here on, because the comparison after the restart must be
        // exact and rounding would hide a drift.
        records = Layers(player);
        var png = File.ReadAllBytes(PngOf(player));
        using var picture = SKBitmap.Decode(png);
        Assert.Equal((280, 280, SKAlphaType.Opaque), (picture.Width, picture.Height, picture.AlphaType));
        // Y counts upwards in the work area but downwards in the picture. The letter's centre is
        // therefore at (50, 110), and with size 220 it spans y 0 to 220, which takes in the pixel
        // at (50, 50).
        Assert.Equal(
            [0xFF2FB25F, 0xFFE0303F, 0xFFFFC531],
            [(uint)picture.GetPixel(275, 8), (uint)picture.GetPixel(50, 50), (uint)picture.GetPixel(105, 170)]
        );

        player.ClickWhenReady("game-updated/close");
        player.Restart();
        player.OpenIconEditor();
        Save(player);
        player.ClickWhenReady("game-updated/close");
        Assert.Equal(records, Layers(player));
        Assert.Equal(png, File.ReadAllBytes(PngOf(player)));
        Assert.Contains(player.Require("games/row-0").Subtree(), node => node is Image { Picture: "drawing-0" });
    }

    /// <summary>
    /// The restart comes while the notice is still open, so the drawing must already belong to the
    /// game before the player closes it.
    /// </summary>
    [Fact]
    public void ADrawingAnnouncedAsLiveIsStillTheGamesAfterAQuitOnTheNotice()
    {
        using var player = InEditor();
        Click(player, "backgrounds-0");
        Save(player);
        player.WaitFor("game-updated");
        player.Restart();
        player.Click("main/manage");
        Assert.Contains(player.Require("games/row-0").Subtree(), node => node is Image { Picture: "drawing-0" });
    }

    /// <summary>
    /// Of the six records, 999 is an unknown index, 7 an unknown type and "T1Ix" cannot be parsed.
    /// The other three can be rebuilt. Closing must leave all six stored as they were; only a save
    /// drops the bad ones.
    /// </summary>
    [Fact]
    public void LayersThatCannotBeRebuiltAreLeftOutAndClosingStoresNothing()
    {
        string[] stored =
        [
            "T1I999" + Centred,
            "T7I0" + Centred,
            "T1I2" + Centred,
            "T1Ix",
            "T0I-1C-1X0Y0R0F0S280A0B2",
            "T0I-1C-1X0Y0R0F0S280A4B1",
        ];
        using var player = InEditor(game => Draw(game, stored));
        Click(player, "delete", "backgrounds-0", "close");
        Assert.Equal(stored, Layers(player));

        player.OpenIconEditor();
        Save(player);
        Assert.Equal([stored[2], stored[4], stored[5]], Layers(player));
        // Six layers shrank to three, so the key after the last one kept must be gone as well.
        Assert.Null(player.Get("I0L3"));
    }

    [Fact]
    public void APackLayerThatCannotBeShownWaitsInTheDrawingUntilItsPackIsThere()
    {
        string[] stored = ["T1I2" + Centred, "T0I-1C-1X0Y0R0F0S280A0B2", "T0I-1C-1X0Y0R0F0S280A4B1"];
        using var player = InEditor(game => Draw(game, stored));
        // The second record needs icon 0 of pack 2, which this player does not own, so only two of
        // the three layers are shown.
        Assert.Equal(2, ShownLayers(player));
        // The layer buttons count shown layers only: layer-1 is stored[2], not the hidden
        // stored[1]. The hidden layer must survive the deletion and keep its place behind
        // stored[0].
        Click(player, "layer-1", "delete", "tab-letters", "letters-8");
        Save(player);
        player.ClickWhenReady("game-updated/close");
        var letter = Layers(player)[0];
        Assert.Equal([letter, stored[0], stored[1]], Layers(player));

        player.Quit();
        // Ownership is written while the game is not running, so the next start loads it like any
        // other saved value.
        player.Arrange(game => game.Prefs.Bool("iconbundle2Purchased").Value = true);
        player.StartAndLoad();
        player.OpenIconEditor();
        Assert.Equal(3, ShownLayers(player));
        Save(player);
        Assert.Equal([letter, stored[0], stored[1]], Layers(player));
    }

    [Fact]
    public void GesturesActOnlyFromInsideTheWorkAreaAndWithinTheirLimits()
    {
        using var player = InEditor();
        Click(player, "backgrounds-0");
        // Thirty notches ask for 280 - 600, and the size stops at its lower limit of 100.
        player.WheelInWorkArea(-30);
        // The work area reaches 140 from its middle, so a press at 146 falls outside and the whole
        // drag is ignored, although it ends inside.
        player.DragInWorkArea(new(0, 146), new(0, 0));
        player.DragInWorkArea(new(-130, 0), new(130, 0));
        var slid = Assert.IsType<Image>(Assert.Single(player.Require("icon-editor/work-area")));
        Assert.Equal((100, 0), (slid.Size.X, slid.Position.Y));
        // The drag asks for 260 units. The upper bound lets the layer's centre pass the edge at
        // 140 by a third of its size, 33.3 here, so the layer must have been held back.
        Assert.InRange(slid.Position.X, 120, 140 + 100 / 3f);

        Click(player, "backgrounds-1", "rotate");
        player.DragInWorkArea(new(100, 0), new(0, 100));
        // The layer is already at 280, the upper size limit, so turning the wheel forward changes
        // nothing.
        player.WheelInWorkArea(5);
        Save(player);
        Assert.Equal("T0I1C-1X0Y0R90F0S280A-1B-1", Rounded(Layers(player)[0]));
    }

    /// <summary>
    /// Angles grow anticlockwise. From (-80, 0) to (0, 80) the mouse goes from 180 to 90 degrees, a
    /// turn of -90 that is stored as 270.
    /// </summary>
    [Theory]
    [InlineData(80, 0, 0, 80, 90)]
    [InlineData(0, -80, 80, 0, 90)]
    [InlineData(-80, 0, 0, 80, 270)]
    public void AQuarterTurnOfTheMouseRoundTheLayerIsAQuarterTurnOfTheLayer(
        float fromX,
        float fromY,
        float toX,
        float toY,
        float turned
    )
    {
        // The layer is moved off centre so that a turn measured round the work area's middle would
        // show. The first case would then give about 69 degrees instead of 90.
        var middle = new Vector2(-50, 30);
        using var player = InEditor();
        Click(player, "backgrounds-1");
        // A newly added layer is moved by dragging until another tool is chosen, so this must come
        // before the click on rotate.
        player.DragInWorkArea(Vector2.Zero, middle);
        Click(player, "rotate");
        player.DragInWorkArea(middle + new Vector2(fromX, fromY), middle + new Vector2(toX, toY));
        Save(player);
        Assert.Equal($"T0I1C-1X-50Y30R{turned}F0S280A-1B-1", Rounded(Layers(player)[0]));
    }

    [Fact]
    public void ThePictureIsAsFineAsTheCanvasInAWideWindow()
    {
        using var player = InEditor();
        using var window = SKSurface.Create(new SKImageInfo(1920, 1080));
        // Drawing the stage once at this window size gives the renderer its scale before the save.
        // The picture then comes out at 236 pixels a side, not the 280 seen without this step.
        player.Stage.Renderer.Draw(player.Stage, window.Canvas, new(1920, 1080));
        Click(player, "backgrounds-0");
        Save(player);
        Assert.Equal(new(236, 236), SKBitmap.DecodeBounds(PngOf(player)).Size);
    }

    [Fact]
    public void APictureThatCannotBeWrittenKeepsTheOldIconAndThePreview()
    {
        using var player = InEditor();
        File.WriteAllText(PngOf(player), "the old icon");
        // A folder with this name makes writing the new picture fail before the old file is
        // touched.
        Directory.CreateDirectory(PngOf(player) + ".new");
        Click(player, "backgrounds-0");
        Save(player);

        Assert.True(player.Sees("icon-preview/failure"));
        Assert.Empty(Layers(player));
        Assert.Equal("the old icon", File.ReadAllText(PngOf(player)));
        Assert.True(player.Game.Data.GameTabDatas[0].PremadeIconSelected.Value);
    }

    [Fact]
    public void TheTutorialIsFinishedByMouseAndThenStaysAway()
    {
        using var player = InEditor(FirstVisit);
        // While the tutorial runs, neither the close button nor the pack icons are offered. The
        // clicks after it prove that both have come back.
        Assert.False(player.Sees("icon-editor/close") || player.Sees("icon-editor/0iconbundle1"));
        var steps = new List<int>();
        player.FollowIconTutorial(steps.Add);

        Assert.Equal(Enumerable.Range(1, 46), steps);
        Assert.Equal([1, 47], [player.Get("IconCreatorTutorialfinish"), player.Get("IconCreatorLastStep")]);
        Assert.All(
            Enumerable.Range(1, 51),
            number => Assert.NotNull(player.Get($"CMGEtutorial_createicon_{number:D2}"))
        );
        Click(player, "0iconbundle1", "close");
        player.OpenIconEditor();
        Assert.False(player.Sees("icon-tutorial"));
    }

    /// <summary>
    /// Both ways out must leave the same state: last step 47, lists that scroll, and pack icons and
    /// close button that work.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SkippingOrSavingMidwayGivesTheEditorAndThePacksBack(bool skips)
    {
        using var player = InEditor(FirstVisit);
        if (skips)
            player.Click("icon-tutorial/skip");
        else
        {
            // The overlay keeps the mouse from these, so they are pressed behind its back.
            foreach (var name in (string[])["icon-editor/backgrounds-0", "icon-editor/finish", "icon-preview/save"])
                ((Button)player.Require(name)).Click();
            // Saving midway does not count as finishing the tutorial, so the flag is set by hand
            // below before the editor is opened again.
            Assert.Null(player.Get("IconCreatorTutorialfinish"));
            player.ClickWhenReady("game-updated/close");
            player.Game.Ui.ThreeTab.IconCreator.Tutorial.TutorialCompleted.Value = true;
            player.OpenIconEditor();
        }

        Assert.Equal(47, player.Get("IconCreatorLastStep"));
        Assert.All(player.Widgets.OfType<ScrollView>(), list => Assert.True(list.Scrollable));
        Click(player, "0iconbundle1", "finish");
        player.ClickWhenReady("icon-preview/close");
        Click(player, "close");
    }

    [Fact]
    public void TheToolInHandSwellsAFewTimesThenRestsAndAnotherSwellsAnewWhenTakenUp()
    {
        using var player = InEditor();
        Click(player, "tab-pictures", "pictures-3");
        Assert.True(Swelling(player));
        player.Wait(7);
        Assert.False(Swelling(player));

        Click(player, "rotate");
        Assert.True(Swelling(player));

        // Whether a tool's picture is seen at another size than its own within a pulse.
        static bool Swelling(Player player)
        {
            // One scaled frame is enough for true, while false needs all 70 frames at rest. The
            // window must therefore stay longer than the part of a pulse at normal size.
            for (var frame = 0; frame < 70; frame++)
            {
                player.Frame();
                var pictures = player.Widgets.OfType<ModeButton>().SelectMany(tool => tool.Subtree()).OfType<Image>();
                if (pictures.Any(picture => picture.Scale != Vector2.One))
                    return true;
            }
            return false;
        }
    }

    private static Player InEditor(Action<GameManager>? arrange = null)
    {
        var player = Player.Playing(Fixture.MidGame, arrange);
        player.OpenIconEditor();
        return player;
    }

    /// <summary>
    /// Writes records straight into the first game's saved icon without the editor, which is how a
    /// test can plant records that the editor would not produce.
    /// </summary>
    private static void Draw(GameManager game, string[] stored)
    {
        var icon = game.Ui.ThreeTab.IconCreator.SavedIconOf(0);
        icon.LayerCount.Value = stored.Length;
        for (var i = 0; i < stored.Length; i++)
            icon.Layer(i).Value = stored[i];
    }

    /// <summary>
    /// The pattern is anchored at both ends and wants digits, so neither widgets inside a layer
    /// button nor layer-down are counted.
    /// </summary>
    private static int ShownLayers(Player player) =>
        player.Widgets.Count(widget => Regex.IsMatch(widget.FullName, @"^icon-editor/layer-\d+$"));

    /// <summary>
    /// The flag is deleted, not set to false, so that the game finds no value at all, as on a first
    /// visit.
    /// </summary>
    private static void FirstVisit(GameManager game) =>
        game.Ui.ThreeTab.IconCreator.Tutorial.TutorialCompleted.Delete();

    private static void Click(Player player, params string[] names) =>
        Array.ForEach(names, name => player.Click("icon-editor/" + name));

    private static void Save(Player player)
    {
        player.Click("icon-editor/finish");
        player.ClickWhenReady("icon-preview/save");
    }

    private static string PngOf(Player player) => Path.Combine(player.DataFolder, "screenshot_no_1.png");

    /// <summary>
    /// Without a stored count the result is empty. A layer whose key is missing becomes an empty
    /// string, so a gap in the records shows up in a comparison.
    /// </summary>
    private static string[] Layers(Player player) =>
        [.. Enumerable.Range(0, (int?)player.Get("I0LayerCount") ?? 0).Select(layer => $"{player.Get($"I0L{layer}")}")];

    /// <summary>
    /// An unreadable record gives null, which fails a comparison with an expected record without
    /// throwing.
    /// </summary>
    private static string? Rounded(string stored) =>
        LayerRecord.Parse(stored) is { } record
            ? $"{record with { Position = Vector2.Round(record.Position), Rotation = MathF.Round(record.Rotation) }}"
            : null;
}
