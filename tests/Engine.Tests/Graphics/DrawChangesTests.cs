using SkiaSharp;

namespace CartridgeMogul.Tests;

/// <summary>A window keeps its last frame and is only drawn over where the next one differs.</summary>
public sealed class DrawChangesTests : TestStage, IDisposable
{
    private static readonly Viewport Window = new(360, 640);
    private static readonly SKRectI Corner = SKRectI.Create(0, 632, 8, 8);

    private readonly Renderer afresh;
    private SKColorType colours = SKImageInfo.PlatformColorType;
    private SKSurface kept = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
    private SKSurface whole = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));

    public DrawChangesTests() => afresh = new(Stage.Pictures);

    public static TheoryData<string, Action<Scene>> Changes =>
        new()
        {
            { "a sprite moves", scene => scene.Sprite.Position += new Vector2(0.3f, 0.1f) },
            { "a sprite fades", scene => scene.Sprite.Alpha = 0.4f },
            { "it comes out from behind", scene => scene.Behind.Position += new Vector2(4, 0) },
            { "a text changes", scene => scene.Label.Text = "Other words" },
            { "a box recolours", scene => scene.Box.Tint = new Colour(0.2f, 0.6f, 1) },
            { "a box goes", scene => scene.Box.Active = false },
            { "the text goes behind the box", scene => scene.Label.SiblingIndex = 0 },
            { "the list scrolls", scene => scene.List.Offset += 25 },
            { "something comes into the list", scene => scene.Column.Add(new Box(Colour.Black).Sized(200, 30)) },
            { "a picture turns in its pixels", scene => scene.Turning.Turn -= 1 },
            { "it turns as far the other way, in the mirror of its pixels", scene => scene.Turning.Turn *= -1 },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AFrameDrawnOverTheLastLooksLikeTheSameFrameDrawnWhole(string change, Action<Scene> make)
    {
        var scene = Build();
        Assert.Equal(Window.Width * Window.Height, Area(Frame())); // A canvas seen for the first time.
        Assert.Empty(Frame()); // Nothing moved.

        make(scene);
        var changed = Frame();
        Assert.NotEmpty(changed);
        Assert.True(Area(changed) < Window.Width * Window.Height / 2, change);
        Assert.Equal(0, PixelsOff());
        Assert.Empty(Frame());
    }

    /// <summary>Pixels that cannot be read and kept, as on the graphics card, are drawn from nothing where they change.</summary>
    [Fact]
    public void AFrameWhosePixelsAreNotKeptIsDrawnAfreshWhereItChanged()
    {
        colours = SKColorType.RgbaF16;
        kept.Dispose();
        kept = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height, colours));
        var scene = Build();
        scene.Box.SiblingIndex = 0;
        Frame();
        using var mark = new SKPaint { Color = SKColors.Magenta };
        foreach (var change in Changes)
        {
            ((Action<Scene>)change[1])(scene);
            scene.Label.Text += "."; // Over the box, which stands still under it.
            var changed = Frame();
            Assert.InRange(Area(changed), 1, Window.Width * Window.Height / 2);
            Assert.Equal(0, PixelsOff());
        }

        // Where nothing changed, nothing is drawn over.
        kept.Canvas.ResetMatrix();
        kept.Canvas.DrawRect(Corner, mark);
        scene.Label.Text = "Other words";
        Frame();
        var corner = (Corner.Top * Window.Width + Corner.Left) * 4;
        Assert.Equal([255, 0, 255, 255], Pixels(kept)[corner..(corner + 4)]);
    }

    [Fact]
    public void WhatGoesOnMovingIsDrawnOverWhatStandsStillUnderIt()
    {
        var scene = Build();
        scene.Box.SiblingIndex = 0;
        Frame();
        for (var frame = 0; frame < 8; frame++)
        {
            scene.Label.Text = $"Frame {frame % 3}"; // Over the box: the box's pixels are kept under it.
            scene.List.Offset += 7;
            if (frame == 4)
                scene.Box.Tint = new Colour(0.2f, 0.6f, 1); // What was kept under the label no longer holds.
            if (frame == 6)
                scene.Box.Active = false;
            Frame();
            Assert.Equal(0, PixelsOff());
        }
    }

    [Fact]
    public void WhatStandsStillOverWhatMovesIsPutOnAgainAsItChanges()
    {
        var scene = Build();
        var veils = Enumerable
            .Range(0, 3)
            .Select(i =>
                Stage.Canvas.Add(new Box(new Colour(i == 0 ? 1 : 0, i == 1 ? 1 : 0, i == 2 ? 1 : 0, 0.5f)).Fill())
            )
            .ToArray();
        scene.Sprite.Alpha = 0.8f;
        var under = Stage.World.Add(new Sprite("red") { Position = new(-1, 2.5f), Scale = new(3) });
        Frame();
        for (var frame = 0; frame < 8; frame++)
        {
            scene.Sprite.Position += new Vector2(0.4f, -0.2f);
            if (frame == 1)
                under.Tint = Colour.Black; // What is kept under the sprite grows again the frame after.
            if (frame == 3)
                veils[1].Tint = new Colour(1, 0.5f, 0); // The layer over the sprite has to be drawn again.
            if (frame == 5)
                veils[2].Active = false;
            Frame();
            Assert.Equal(0, PixelsOff(shades: 8));
        }
    }

    [Fact]
    public void TwoThingsThatMoveInTurnUnderAVeilAreEachCoveredByTheirOwnLayer()
    {
        var scene = Build();
        var veil = Stage.Canvas.Add(new Box(new Colour(0, 0, 1, 0.5f)).Fill());
        Stage.Canvas.Add(new Box(new Colour(1, 0, 0, 0.3f)).Fill());
        scene.Sprite.Alpha = 0.8f;
        var under = Stage.World.Add(new Sprite("red") { Position = new(-1, 2.5f), Scale = new(3) });
        Frame();
        for (var frame = 0; frame < 10; frame++)
        {
            // Over the one below, the layer holds the one above as well; over the one above, only the veils.
            if (frame % 2 == 0)
                scene.Sprite.Position += new Vector2(0.4f, -0.2f);
            else
                under.Position += new Vector2(-0.3f, 0.1f);
            if (frame == 6)
                veil.Tint = new Colour(0, 1, 0); // Neither layer holds any longer.
            Frame();
            Assert.Equal(0, PixelsOff(shades: 8));
        }
    }

    [Fact]
    public void WhatMovesWhollyBehindSomethingOpaqueIsNotDrawn()
    {
        var scene = Build();
        Frame();
        scene.Behind.Position += new Vector2(0.2f, 0); // Behind an opaque picture.
        Assert.Empty(Frame());

        Stage.Canvas.Add(new Box(Colour.Black, radius: 20).Fill()); // A rounded box, which hides all but its corners.
        Frame();
        scene.Sprite.Position += new Vector2(0.3f, 0.1f);
        Assert.Empty(Frame());
        Assert.Equal(0, PixelsOff());
    }

    [Fact]
    public void WhatMovesBehindASeeThroughPictureIsDrawnAgain()
    {
        var scene = Build();
        scene.Sprite.Alpha = 0.6f;
        Frame();
        scene.Behind.Position += new Vector2(0.2f, 0);
        Frame();
        Assert.Equal(0, PixelsOff());
    }

    [Fact]
    public void WhatAnOpaqueWidgetHidesIsNotDrawnWhileItIsWhole()
    {
        var scene = Build();
        var cover = Stage.Canvas.Add(new Box(Colour.Black) { Opaque = true }.Fill());
        Frame();
        scene.Sprite.Position += Vector2.One;
        scene.Label.Text = "Unseen";
        Assert.Empty(Frame());

        cover.Alpha = 0.5f;
        Frame();
        scene.Sprite.Position += Vector2.One;
        Assert.NotEmpty(Frame());
        Assert.Equal(0, PixelsOff());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AFigureWithRoomAroundItChangesOnlyTheTilesWhereItShows(float facing)
    {
        // A dot in the middle of a picture six tiles across, moved a pixel at a time, upright and mirrored.
        Assert.True(
            Stage.Pictures.AddSvg(
                "dot",
                """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 480 480"><circle cx="250" cy="240" r="12" fill="navy"/></svg>"""u8.ToArray()
            )
        );
        var scene = Build();
        var figure = Stage.World.Add(new Sprite("dot") { Scale = new(facing, 1), SortingOrder = 2 });
        Frame();
        Frame();
        for (var frame = 0; frame < 3; frame++)
        {
            figure.Position += new Vector2(2 / Camera.UnitSize, 0); // A pixel of this window.
            var changed = Frame();
            Assert.InRange(Area(changed), 1, 64 * 64); // Two tiles by two, of 32 pixels a side, at the most.
            Assert.Equal(0, PixelsOff(shades: 0));
        }
        scene.Sprite.Position += Vector2.One;
        Frame();
        Assert.Equal(0, PixelsOff());
    }

    [Fact]
    public void ARisingOutlinedAmountChangesOnlyTheTilesWhereItsLettersShow()
    {
        var scene = Build();
        var style = new TextStyle(40, Colour.White) { Outline = Colour.Black, OutlineWidth = 4 };
        var amount = Stage.Canvas.Add(
            new Label(style) { Text = "+$ 410" }
                .Sized(300, 80)
                .At(Anchor.Centre)
        );
        Frame();
        for (var frame = 0; frame < 4; frame++)
        {
            amount.Position += new Vector2(0, 0.7f);
            if (frame == 2)
                amount.Text = "+$ 411";
            var changed = Frame();
            // The tiles where the letters and their outline show, not the font's box at every letter.
            Assert.InRange(Area(changed), 1, 8 * 32 * 32);
            Assert.Equal(0, PixelsOff(shades: 8));
        }
        scene.Label.Text = "Some other words";
        Frame();
        Assert.Equal(0, PixelsOff());
    }

    [Fact]
    public void AnotherCanvasOrSizeIsDrawnWhole()
    {
        Build();
        Frame();
        using var other = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        Assert.Equal(Window.Width * Window.Height, Area(Stage.Renderer.DrawChanges(Stage, other, Window)));
        var larger = new Viewport(400, 700);
        Assert.Equal(400 * 700, Area(Stage.Renderer.DrawChanges(Stage, other, larger)));
    }

    public new void Dispose()
    {
        afresh.Dispose();
        kept.Dispose();
        whole.Dispose();
        base.Dispose();
    }

    private static int Area(IEnumerable<SKRectI> rects) => rects.Sum(rect => rect.Width * rect.Height);

    private Scene Build()
    {
        Stage.Background = new Colour(0.9f, 0.9f, 0.8f);
        var sprite = Stage.World.Add(
            new Sprite("red")
            {
                Position = new(-2, 3),
                Scale = new(4),
                SortingOrder = 1,
            }
        );
        var behind = Stage.World.Add(
            new Sprite("red")
            {
                Position = new(-2, 3),
                Scale = new(0.4f),
                Tint = Colour.Black,
            }
        );
        Stage.World.Add(new Sprite("red") { Position = new(3, -4), Rotation = 30 });
        var column = new Column(gap: 10);
        for (var i = 0; i < 12; i++)
            column.Add(new Box(new Colour(0.1f * (i % 10), 0.3f, 0.5f), radius: 12).Sized(200, 60));
        var list = Stage.Canvas.Add(new ScrollView(column).Sized(260, 400).At(Anchor.Bottom, 0, 40));
        var box = Stage.Canvas.Add(new Box(new Colour(1, 0.8f, 0), radius: 20).Sized(300, 120).At(Anchor.Top, 0, -40));
        var label = Stage.Canvas.Add(new Label(new(40, Colour.Black)) { Text = "Some words" }.At(Anchor.Top, 0, -70));
        var turning = Stage.Canvas.Add(
            new Image("red")
            {
                Turn = 10,
                Tint = new Colour(0.2f, 0.6f, 1, 0.5f),
                Symmetric = true,
            }
                .Sized(120)
                .At(Anchor.TopLeft, 20, -20)
        );
        return new(sprite, behind, label, box, list, column, turning);
    }

    /// <summary>Advances a frame and draws it in both ways; gives what was drawn over on the kept canvas.</summary>
    private SKRectI[] Frame()
    {
        Run();
        SKRectI[] changed = [.. Stage.Renderer.DrawChanges(Stage, kept, Window)];
        // Drawn whole, as in a window just opened, by a renderer of its own.
        whole.Dispose();
        whole = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height, colours));
        afresh.DrawChanges(Stage, whole, Window);
        return changed;
    }

    /// <summary>
    /// Pixels that differ by more than the shade or two that a clip through a smoothed edge makes. Where nothing but
    /// see-through layers may differ, a closer look catches a layer that is blended in twice.
    /// </summary>
    private int PixelsOff(int shades = 64)
    {
        var left = Pixels(whole);
        var right = Pixels(kept);
        var off = 0;
        for (var i = 0; i < left.Length; i++)
            off += Math.Abs(left[i] - right[i]) > shades ? 1 : 0;
        return off;
    }

    /// <summary>Four bytes to a pixel, whatever the surface keeps.</summary>
    private static byte[] Pixels(SKSurface surface)
    {
        using var pixels = new SKBitmap(new SKImageInfo(Window.Width, Window.Height));
        Assert.True(surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0));
        return pixels.Bytes;
    }

    public sealed record Scene(
        Sprite Sprite,
        Sprite Behind,
        Label Label,
        Box Box,
        ScrollView List,
        Column Column,
        Image Turning
    );
}
