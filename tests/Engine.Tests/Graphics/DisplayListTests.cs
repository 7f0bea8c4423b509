/*
 * Records draw calls in a DisplayList and checks what the list works out for each: Bounds, the
 * pixels it may touch; Cover, those it surely hides; Within, its clip; and Key, which stands for
 * its look. A recording starts with Begin, which takes the frame's size, and Add then takes the
 * calls in drawing order, with Clip and Unclip around those that are clipped. End empties the
 * list. Nothing is drawn from the recordings.
 */
using CartridgeMogul.Engine.Graphics;
using SkiaSharp;

namespace CartridgeMogul.Tests;

/// <summary>A frame's recording holds each call with the pixels it may touch, within its clips, and a key of it.</summary>
public sealed class DisplayListTests : IDisposable
{
    private static readonly SKSizeI Frame = new(100, 80);
    private static readonly SKColor Ink = new(20, 40, 60);

    private readonly DisplayList list = new();

    /// <summary>
    /// Bounds err on the large side. In the scaled case the edges 10 and 20 become 20 and 40, half
    /// the stroke becomes 2, and two pixels are added for smoothing, which gives 16 and 44. A clip
    /// edge at 15.5 counts as 16, since the pixel it crosses may still be touched.
    /// </summary>
    [Fact]
    public void ACallReachesAsFarAsItsInkWithinTheFrameAndItsClips()
    {
        (string Case, DrawCall Call, SKRect? Clip, SKRectI Reach)[] cases =
        [
            ("a box, and two pixels for its smoothing", Box(10, 10, 20, 20), null, new(8, 8, 22, 22)),
            (
                "half the stroke out",
                Box(10, 10, 20, 20) with
                {
                    Stroked = true,
                    StrokeWidth = 4,
                },
                null,
                new(6, 6, 24, 24)
            ),
            (
                "a stroke as scaled",
                Box(10, 10, 20, 20) with
                {
                    Matrix = SKMatrix.CreateScale(2, 2),
                    Stroked = true,
                    StrokeWidth = 2,
                },
                null,
                new(16, 16, 44, 44)
            ),
            (
                "a circle round its centre",
                Call(DrawKind.Circle, default) with
                {
                    Hole = new(50, 40, 50, 40),
                    Radius = 5,
                },
                null,
                new(43, 33, 57, 47)
            ),
            (
                "a text's glyphs, and three pixels more",
                Call(DrawKind.Text, default) with
                {
                    Hole = new(10, 10, 30, 20),
                },
                null,
                new(7, 7, 33, 23)
            ),
            ("out of the frame", Box(90, 70, 120, 100), null, new(88, 68, 100, 80)),
            ("out of its clip", Box(10, 10, 20, 20), new SKRect(0, 0, 15.5f, 15), new(8, 8, 16, 15)),
            ("wholly out of its clip", Box(10, 10, 20, 20), new SKRect(50, 50, 60, 60), SKRectI.Empty),
        ];
        foreach (var (name, call, clip, reach) in cases)
        {
            list.Begin(Frame);
            if (clip is { } around)
                list.Add(Call(DrawKind.Clip, around));
            list.Add(call);
            // The call under test comes last, whether or not a clip was added before it.
            var bounds = list.Calls[^1].Bounds;
            // An empty rectangle may have any coordinates, so two empty ones count as equal.
            Assert.True(reach == bounds || reach.IsEmpty && bounds.IsEmpty, $"{name}: {bounds}");
        }
    }

    [Fact]
    public void EachCallNamesTheInnermostClipItIsDrawnInAndWhatOfItIsCoveredWhereTheClipLetsAllThrough()
    {
        list.Begin(Frame);
        list.Add(Box(0, 0, 100, 80)); // 0
        list.Add(Call(DrawKind.Clip, new(10.5f, 10, 90, 70))); // 1
        list.Add(Box(0, 0, 50, 50)); // 2
        list.Add(Call(DrawKind.Clip, new(20, 20, 60, 60)) with { Radius = 8 }); // 3
        list.Add(Box(30, 30, 40, 40)); // 4
        list.Add(Call(DrawKind.Unclip, default)); // 5
        list.Add(Box(0, 0, 50, 50) with { Colour = Ink.WithAlpha(128) }); // 6
        list.Add(Call(DrawKind.Unclip, default)); // 7
        list.Add(Box(0, 0, 50, 50)); // 8

        var calls = list.Calls.ToArray();
        // Within is an index into Calls, or -1 outside all clips. A Clip names the clip around it
        // and not itself, so call 3 gives 1; an Unclip names the clip it closes, so call 5 gives
        // 3.
        Assert.Equal([-1, -1, 1, 1, 3, 3, 1, 1, -1], calls.Select(call => call.Within));
        Assert.All([calls[1], calls[3], calls[5], calls[7]], clip => Assert.True(clip.Bounds.IsEmpty));
        // Here the edge at 10.5 rounds inwards to 11, the opposite way from Bounds, because column
        // 10 is only half let through.
        Assert.Equal(new SKRectI(11, 10, 90, 70), calls[1].Hole); // Only the pixels it lets through whole.
        Assert.True(calls[3].Hole.IsEmpty); // A rounded clip lets no pixel through for certain.

        Assert.Equal(new SKRectI(0, 0, 100, 80), calls[0].Cover);
        // The box from 0 to 50, cut to the Hole of call 1. Cover must not claim too much, so it
        // has no margin for smoothing.
        Assert.Equal(new SKRectI(11, 10, 50, 50), calls[2].Cover);
        Assert.True(calls[4].Cover.IsEmpty); // Within the rounded clip.
        Assert.True(calls[6].Cover.IsEmpty); // See-through.
        Assert.Equal(new SKRectI(0, 0, 50, 50), calls[8].Cover); // Out of the clips again.
    }

    [Fact]
    public void AKeyTellsCallsApartByAllThatDecidesTheirPixelsTheClipsAroundThemIncluded()
    {
        using var image = Picture(SKColors.Red);
        // Has the same size and colour as the first picture, so only its being another object can
        // change the key.
        using var other = Picture(SKColors.Red);
        var drawn = Call(DrawKind.Image, new(0, 0, 8, 8)) with { Thing = image, Colour = SKColors.White };
        var box = Box(10, 10, 20, 20);
        // Calls 0 and 3 are the same box, first in the open and then in a clip that cuts it at 15.
        DrawCall[] frame = [box, drawn, Call(DrawKind.Clip, new(0, 0, 15, 15)), box, Call(DrawKind.Unclip, default)];
        var first = Keys(frame);

        Assert.Equal(first, Keys(frame)); // The same frame again.
        Assert.NotEqual(first[0], first[3]); // The same box in a clip.
        (string Case, DrawCall[] Frame, int Call)[] others =
        [
            ("another colour", [box with { Colour = SKColors.Red }], 0),
            ("moved by a fraction of a pixel", [box with { Shape = new(10.25f, 10, 20.25f, 20) }], 0),
            ("turned", [box with { Matrix = SKMatrix.CreateRotationDegrees(1) }], 0),
            ("smoothed no longer", [box with { Smooth = false }], 0),
            ("another picture", [box, drawn with { Thing = other }], 1),
            (
                "in another clip",
                [box, drawn, Call(DrawKind.Clip, new(0, 0, 16, 15)), box, Call(DrawKind.Unclip, default)],
                3
            ),
        ];
        // Only the key at the given index is compared, so a changed frame needs no calls after
        // that one.
        foreach (var (name, changed, index) in others)
            Assert.True(first[index] != Keys(changed)[index], name);

        // A picture made anew under the number its maker gave it is the same picture.
        var numbered = drawn with
        {
            ThingId = ObjectIds.Next(),
        };
        // With a ThingId the key goes by that number, so two image objects give equal keys;
        // without one, as above, they give different keys.
        Assert.Equal(Keys([numbered]), Keys([numbered with { Thing = other }]));
    }

    [Fact]
    public void EndingAFrameLetsGoOfItsCalls()
    {
        list.Begin(Frame);
        // This clip has no Unclip, so it is still open when End is called.
        list.Add(Call(DrawKind.Clip, new(0, 0, 15, 15)));
        list.Add(Box(10, 10, 20, 20));
        list.End();
        Assert.True(list.Calls.IsEmpty);

        // Its clips are left behind as well.
        list.Begin(Frame);
        list.Add(Box(10, 10, 20, 20));
        Assert.Equal(-1, list.Calls[0].Within);
        // Had the old clip still held, the box would end at 15 and not at 22.
        Assert.Equal(new SKRectI(8, 8, 22, 22), list.Calls[0].Bounds);
    }

    public void Dispose() => list.Dispose();

    /// <summary>
    /// Gives the keys in the order of the calls, so a call's index in the frame finds its key. They
    /// are copied out before End, which empties Calls.
    /// </summary>
    private ulong[] Keys(ReadOnlySpan<DrawCall> frame)
    {
        list.Begin(Frame);
        foreach (var call in frame)
            list.Add(call);
        var keys = list.Calls.ToArray().Select(call => call.Key).ToArray();
        list.End();
        return keys;
    }

    private static DrawCall Box(float left, float top, float right, float bottom) =>
        Call(DrawKind.Rect, new(left, top, right, bottom));

    /// <summary>
    /// The matrix has to be set, as a default SKMatrix is all zeros and would collapse each shape
    /// to a point.
    /// </summary>
    private static DrawCall Call(DrawKind kind, SKRect shape) =>
        new()
        {
            Kind = kind,
            Matrix = SKMatrix.Identity,
            Shape = shape,
            Colour = Ink,
            Smooth = true,
        };

    /// <summary>
    /// Each call makes a new image, which outlives the surface it was taken from and is the
    /// caller's to dispose.
    /// </summary>
    private static SKImage Picture(SKColor colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        surface.Canvas.Clear(colour);
        return surface.Snapshot();
    }
}
