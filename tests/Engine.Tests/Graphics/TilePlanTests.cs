using CartridgeMogul.Engine.Graphics;
using SkiaSharp;

namespace CartridgeMogul.Tests;

/// <summary>The tile plan draws again only the tiles that changed, from what it kept of them where that still holds.</summary>
public sealed class TilePlanTests : IDisposable
{
    private const int Side = 4 * FrameChanges.Tile;
    private static readonly SKSizeI Size = new(Side, Side);

    // In the far corner, where nothing ever changes.
    private static readonly SKPointI Mark = new(Side - 3, Side - 3);

    private readonly DisplayList list = new();
    private readonly FrameChanges changes = new();
    private readonly SettledTiles settled = new();
    private readonly TilePlan plan = new();
    private readonly SKSurface kept = SKSurface.Create(new SKImageInfo(Side, Side));
    private readonly SKImage green = Picture(SKColors.Green);
    private readonly SKImage blue = Picture(SKColors.Blue);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTilesThatChangedAreDrawnAsTheWholeFrameWouldBeAndNoOthers(bool afresh)
    {
        Draw(Scene(0), afresh);
        using var mark = new SKPaint { Color = SKColors.Magenta };
        kept.Canvas.ResetMatrix();
        kept.Canvas.DrawPoint(Mark.X, Mark.Y, mark);
        for (var frame = 1; frame < 8; frame++)
        {
            var scene = Scene(frame);
            Draw(scene, afresh);
            Assert.InRange(changes.ChangedTiles.Length, 1, 8);
            var whole = Whole(scene);
            whole.SetPixel(Mark.X, Mark.Y, SKColors.Magenta);
            // A layer's blend may round a shade apart from Skia's; one blended twice, or a tile left behind, is far more.
            Assert.InRange(MostApart(whole, Pixels(kept)), 0, 1);
        }
    }

    [Fact]
    public void WhatStoodStillUnderWhatMovesIsLaidBackFromTheKeptPixelsRatherThanDrawnAgain()
    {
        // The same picture by its number, but with other pixels: only a tile drawn again would show them.
        var id = ObjectIds.Next();
        DrawCall Ground(SKImage image) =>
            Call(DrawKind.Image, new(0, 0, Side, Side), SKColors.White) with
            {
                Thing = image,
                ThingId = id,
            };

        Draw([Ground(green), Moving(0)]);
        Draw([Ground(green), Moving(1)]); // Kept under the moving box, as the ground stood still.
        Draw([Ground(blue), Moving(2)]);
        Assert.Equal(SKColors.Green, Pixels(kept).GetPixel(10, 40)); // Under the box the frame before, and no longer.

        // Where the kept pixels no longer hold, the tile is drawn from the start.
        id = ObjectIds.Next();
        Draw([Ground(blue), Moving(3)]);
        Assert.Equal(SKColors.Blue, Pixels(kept).GetPixel(10, 40));
    }

    [Fact]
    public void ATileThatStillCallsHideTogetherIsLeftAsItIsWhileWhatMovesUnderThemMoves()
    {
        // Two bands that hide the first two tiles of the second row only together, under a veil that reaches a little
        // further, over a box that moves along under them and then out.
        DrawCall[] Scene(int frame, SKColor band) =>
            [
                Call(DrawKind.Rect, new(0, 0, Side, Side), SKColors.White),
                Moving(frame),
                Call(DrawKind.Rect, new(0, 32, 64, 48), band),
                Call(DrawKind.Rect, new(0, 48, 64, 64), SKColors.Navy),
                Call(DrawKind.Rect, new(0, 32, 80, 64), new(255, 255, 255, 90)),
            ];

        Draw(Scene(0, SKColors.Teal));
        Draw(Scene(1, SKColors.Teal));
        using var mark = new SKPaint { Color = SKColors.Magenta };
        kept.Canvas.DrawPoint(20, 40, mark);
        Draw(Scene(2, SKColors.Teal));
        Assert.Equal(SKColors.Magenta, Pixels(kept).GetPixel(20, 40)); // Not drawn again, as nothing in it changed.

        // Once what hides it changes, the tile is drawn again, over the box where it has got to by then.
        for (var frame = 3; frame < 12; frame++)
        {
            var scene = Scene(frame, SKColors.Olive);
            Draw(scene);
            Assert.InRange(MostApart(Whole(scene), Pixels(kept)), 0, 1);
        }
    }

    [Fact]
    public void ALargePictureThatChangesCountsOnlyInTheTilesWhereItShows()
    {
        // Two turns of the same rays, as it were, clear but for a corner that reaches into the first four tiles.
        using var one = Clear(new SKRectI(0, 0, 40, 40), SKColors.Red);
        using var other = Clear(new SKRectI(4, 4, 60, 20), SKColors.Blue);
        DrawCall[] Scene(int frame) =>
            [
                Call(DrawKind.Image, new(0, 0, Side, Side), SKColors.White) with
                {
                    Thing = green,
                },
                Call(DrawKind.Image, new(0, 0, Side, Side), SKColors.White) with
                {
                    Thing = frame % 2 == 0 ? one : other,
                },
            ];

        Draw(Scene(0));
        for (var frame = 1; frame < 4; frame++)
        {
            Draw(Scene(frame));
            Assert.Equal([0, 1, 4, 5], changes.ChangedTiles.ToArray());
            Assert.InRange(MostApart(Whole(Scene(frame)), Pixels(kept)), 0, 1);
        }
    }

    // The first three: a card over the whole frame but for its corners, whose curves reach well into the corner tiles,
    // as a panel's over the building behind it.
    [Theory]
    [InlineData(-8, -8, 136, 136, 48, 36, 2, new int[0])] // Under the card's top edge, beside its corner: hidden.
    [InlineData(-8, -8, 136, 136, 48, 2, 2, new[] { 0 })] // Under its corner, beyond the curve: seen.
    [InlineData(-8, -8, 136, 136, 48, 36, 40, new int[0])] // Well inside.
    [InlineData(16, 0, 128, 128, 0, 40, 40, new int[0])] // Under a square card, in a tile that it covers whole: hidden.
    [InlineData(16, 0, 128, 128, 0, 20, 40, new[] { 4 })] // Under its edge, in a tile that it covers in part: seen.
    [InlineData(36, 0, 60, 128, 0, 40, 40, new[] { 5 })] // Under a card narrower than a tile: seen.
    public void WhatMovesUnderAnOpaqueCardChangesOnlyTheTilesThatItDoesNotCoverWhole(
        int coverLeft,
        int coverTop,
        int coverRight,
        int coverBottom,
        float radius,
        int left,
        int top,
        int[] changed
    )
    {
        DrawCall[] Scene(int frame) =>
            [
                Call(DrawKind.Rect, new(0, 0, Side, Side), SKColors.White),
                Call(DrawKind.Rect, new(left + frame, top, left + frame + 6, top + 6), SKColors.Red),
                Call(
                    radius > 0 ? DrawKind.RoundRect : DrawKind.Rect,
                    new(coverLeft, coverTop, coverRight, coverBottom),
                    SKColors.Navy
                ) with
                {
                    Radius = radius,
                    Smooth = radius > 0,
                },
            ];

        Draw(Scene(0));
        Draw(Scene(1));
        Assert.Equal(changed, changes.ChangedTiles.ToArray());
        Assert.InRange(MostApart(Whole(Scene(1)), Pixels(kept)), 0, 1);
    }

    [Fact]
    public void ALargePictureThatMovesIsLookedAtForClearTilesOnlyOnceItStandsStill()
    {
        using var rays = Clear(new SKRectI(0, 0, 40, 40), SKColors.Red);
        DrawCall Laid(int x) =>
            Call(DrawKind.Image, new(0, 0, Side, Side), SKColors.White) with
            {
                Thing = rays,
                Matrix = SKMatrix.CreateTranslation(x, 0),
            };
        var clearTiles = new ClearTiles();

        Assert.NotNull(clearTiles.Of(Laid(0)).Clear);
        Draw([Call(DrawKind.Rect, new(0, 0, Side, Side), SKColors.White), Laid(0)]);
        foreach (var x in (int[])[1, 2, 3, 2, 3, 4])
        {
            // Counted in every tile that it reaches, as any other call, rather than read again every frame.
            Assert.Null(clearTiles.Of(Laid(x)).Clear);
            DrawCall[] scene = [Call(DrawKind.Rect, new(0, 0, Side, Side), SKColors.White), Laid(x)];
            Draw(scene);
            Assert.InRange(MostApart(Whole(scene), Pixels(kept)), 0, 1);
        }
        Assert.NotNull(clearTiles.Of(Laid(4)).Clear);
    }

    [Theory]
    [InlineData(0f)] // A disc, as a wheel's face.
    [InlineData(40f)] // A ring, as a rim.
    public void APictureTurnedRoughlyOverItsRingIsLaidAsSkiaWouldDrawIt(float inner)
    {
        // Four colours about the middle, smoothed at its edge and see-through in one quarter, over a ground.
        using var surface = SKSurface.Create(new SKImageInfo(160, 160));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true };
        SKColor[] colours = [SKColors.Red, SKColors.Gold, new(0, 0, 200, 120), SKColors.Black];
        for (var quarter = 0; quarter < 4; quarter++)
        {
            paint.Color = colours[quarter];
            surface.Canvas.DrawArc(new SKRect(10, 10, 150, 150), 90 * quarter, 90, useCenter: true, paint);
        }
        // A rim is clear a little way inside where its ring is drawn from.
        paint.BlendMode = SKBlendMode.Clear;
        surface.Canvas.DrawCircle(80, 80, inner > 0 ? inner + 2 : 0, paint);
        using var face = surface.Snapshot();
        DrawCall[] Scene(int frame) =>
            [
                Call(DrawKind.Image, new(0, 0, Side, Side), SKColors.White) with
                {
                    Thing = green,
                },
                Call(DrawKind.Image, new(0, 0, 160, 160), SKColors.White) with
                {
                    Thing = face,
                    ThingId = (ulong)frame + 1,
                    Matrix = SKMatrix.Concat(
                        SKMatrix.CreateTranslation(40, 50),
                        SKMatrix.CreateRotationDegrees(frame * 23.7f, 80, 80)
                    ),
                    Stroked = true,
                    Radius = (inner + 72) / 2,
                    StrokeWidth = 72 - inner,
                },
            ];

        Draw(Scene(0));
        for (var frame = 1; frame < 6; frame++)
        {
            Draw(Scene(frame));
            // Where a pixel's middle falls on the edge between two of the picture's, either may be taken.
            var (whole, laid) = (Whole(Scene(frame)), Pixels(kept));
            var apart = Enumerable
                .Range(0, Side * Side)
                .Count(i => MostApart(whole.GetPixel(i % Side, i / Side), laid.GetPixel(i % Side, i / Side)) > 1);
            Assert.InRange(apart, 0, 20);
        }
    }

    [Theory]
    [InlineData(40f, 0)] // Short of the corner tiles.
    [InlineData(60f, 4)] // Over the middle four tiles wholly.
    public void APictureTurnedRoughlyOverItsRingChangesOnlyTheTilesItReachesHidesAllUnderItsDiscAndKeepsItsRimSmooth(
        float radius,
        int covered
    )
    {
        // An opaque disc of four colours, smoothed at its edge, turning roughly over a ground of two pictures.
        var side = (int)(2 * radius);
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true };
        SKColor[] colours = [SKColors.Red, SKColors.Gold, SKColors.Navy, SKColors.Black];
        for (var quarter = 0; quarter < 4; quarter++)
        {
            paint.Color = colours[quarter];
            surface.Canvas.DrawArc(new SKRect(1, 1, side - 1, side - 1), 90 * quarter, 90, useCenter: true, paint);
        }
        using var disc = surface.Snapshot();
        using var discPixels = disc.PeekPixels();
        var ring = PictureRing.Of(discPixels);
        Assert.InRange(ring.Opaque, radius - 3, radius - 1);
        DrawCall[] Turning(int frame) =>
            [
                .. Scene(0)[..2],
                Call(DrawKind.Image, new(0, 0, side, side), SKColors.White) with
                {
                    Thing = disc,
                    ThingId = (ulong)frame + 1,
                    Matrix = SKMatrix.Concat(
                        SKMatrix.CreateTranslation(Side / 2 - radius, Side / 2 - radius),
                        SKMatrix.CreateRotationDegrees(frame * 23.7f, radius, radius)
                    ),
                    Stroked = true,
                    Radius = radius / 2 + 1,
                    StrokeWidth = radius + 2,
                    Solid = ring.Opaque - 2,
                },
            ];

        Draw(Turning(0));
        for (var frame = 1; frame < 5; frame++)
        {
            Draw(Turning(frame));
            var shownAlone = Enumerable
                .Range(0, changes.ChangedTiles.Length)
                .Count(nth => changes.CallsOver(nth) is [2]);
            Assert.Equal(covered, shownAlone);
            var changed = changes.ChangedTiles.ToArray();
            var corners = new[] { 0, 3, 12, 15 }.Count(changed.Contains);
            Assert.Equal(covered > 0 ? 4 : 0, corners);
            var (whole, laid) = (Whole(Turning(frame)), Pixels(kept));
            var apart = Enumerable
                .Range(0, Side * Side)
                .Count(i => MostApart(whole.GetPixel(i % Side, i / Side), laid.GetPixel(i % Side, i / Side)) > 1);
            Assert.InRange(apart, 0, 20);

            // Its rim, which stands still against the ground however it turns, is taken smoothly.
            var smooth = Whole([.. Turning(frame)[..2], Turning(frame)[2] with { Smooth = true }]);
            var rim = Enumerable
                .Range(0, Side * Side)
                .Where(i =>
                    Math.Abs(float.Hypot(i % Side + 0.5f - Side / 2, i / Side + 0.5f - Side / 2) - radius) < 1.5f
                )
                .ToArray();
            var ragged = rim.Count(i =>
                MostApart(smooth.GetPixel(i % Side, i / Side), laid.GetPixel(i % Side, i / Side)) > 8
            );
            Assert.InRange(ragged, 0, rim.Length / 50);
        }
    }

    public void Dispose()
    {
        list.Dispose();
        settled.Dispose();
        kept.Dispose();
        green.Dispose();
        blue.Dispose();
    }

    /// <summary>
    /// A ground of two pictures, a box that moves a few pixels a frame under three veils that stand still, and a dot that
    /// blinks: each tile of it is drawn directly, under a layer, or laid from what is kept.
    /// </summary>
    private DrawCall[] Scene(int frame) =>
        [
            Call(DrawKind.Image, new(0, 0, Side, Side / 2), SKColors.White) with
            {
                Thing = green,
            },
            Call(DrawKind.Image, new(0, Side / 2, Side, Side), SKColors.White) with
            {
                Thing = blue,
            },
            Moving(frame),
            .. Enumerable
                .Range(0, 3)
                .Select(i => Call(DrawKind.Rect, new(0, 0, 96, 96), new((byte)(80 * i), 200, 40, 60))),
            Call(DrawKind.Rect, new(100, 10, 104, 14), frame % 2 == 0 ? SKColors.Black : SKColors.White),
        ];

    private static DrawCall Moving(int frame) =>
        Call(DrawKind.Rect, new(8 * frame, 36, 8 * frame + 20, 56), new(200, 30, 30, 160));

    /// <summary>Records a frame and draws it as a window that keeps its pixels is drawn.</summary>
    private void Draw(DrawCall[] calls, bool afresh = false)
    {
        list.Begin(Size);
        foreach (var call in calls)
            list.Add(call);
        changes.Compare(list.Calls, Size);
        settled.Fit(Size, changes.Columns * changes.Rows);
        if (changes.All)
        {
            list.DrawAll(kept.Canvas, asTiles: true);
            settled.DrawnOverAll();
        }
        else if (afresh)
        {
            plan.DrawAfresh(list, kept.Canvas, changes, settled);
            settled.DrawnOverAll();
        }
        else
        {
            kept.Canvas.Flush();
            using var pixels = kept.PeekPixels();
            plan.Draw(list, kept.Canvas, pixels.GetPixelSpan<byte>(), pixels.RowBytes, changes, settled);
        }
        kept.Canvas.Flush();
        settled.Remember(list.Calls);
        list.End();
    }

    private SKBitmap Whole(DrawCall[] calls)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var whole = new DisplayList();
        whole.Begin(Size);
        foreach (var call in calls)
            whole.Add(call);
        whole.DrawAll(surface.Canvas);
        return Pixels(surface);
    }

    private static int MostApart(SKColor a, SKColor b) =>
        new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha }.Max(Math.Abs);

    private static int MostApart(SKBitmap a, SKBitmap b) => a.Bytes.Zip(b.Bytes, (x, y) => Math.Abs(x - y)).Max();

    private static SKBitmap Pixels(SKSurface surface)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Side, Side));
        Assert.True(surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
        return bitmap;
    }

    // Drawn hard, on whole pixels, so that a clip at a tile's side changes none of them.
    private static DrawCall Call(DrawKind kind, SKRect shape, SKColor colour) =>
        new()
        {
            Kind = kind,
            Matrix = SKMatrix.Identity,
            Shape = shape,
            Colour = colour,
        };

    private static SKImage Clear(SKRectI part, SKColor colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { Color = colour };
        surface.Canvas.DrawRect(part, paint);
        return surface.Snapshot();
    }

    private static SKImage Picture(SKColor colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        surface.Canvas.Clear(colour);
        return surface.Snapshot();
    }
}
