/*
 * Checks that a prize wheel swaps its drawn face for one picture while it turns fast, and goes
 * back to the drawn face when it stops or is hidden. The constructor puts a wheel of nine sectors
 * on the canvas and runs a frame before each test. Parts finds the two children that take turns,
 * and Shot and Differing compare whole screens pixel by pixel.
 */
using SkiaSharp;

namespace CartridgeMogul.Tests;

public sealed class PrizeWheelTests : IDisposable
{
    private readonly Player player = Player.Playing(Fixture.TutorialDone);
    private readonly PrizeWheel wheel;

    public PrizeWheelTests()
    {
        ImmutableArray<Colour> colours = [Palette.Structure, Palette.Info, Palette.Go];
        wheel = player.Stage.Canvas.Add(
            new PrizeWheel
            {
                Sectors = [.. Enumerable.Range(0, 9).Select(i => new WheelSector(colours[i % 3], "ui/coin", $"{i}M"))],
            }.At(Anchor.Centre)
        );
        player.Frame();
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void WhileItTurnsFastItsFaceShowsAsOnePictureOfItselfThatLooksAsItDoesDrawnAndItStopsDrawn()
    {
        var stopped = false;
        wheel.Spin(4, () => stopped = true);
        var (face, inOnePiece) = Parts();
        player.Wait(1.2);
        Assert.False(face.IsShown);
        Assert.True(inOnePiece is { IsShown: true, Rough: true });
        player.WaitUntil(() => stopped);
        Assert.True(face.IsShown);
        Assert.False(inOnePiece.IsShown);

        // At the turn it stopped at, the picture of its face looks as the face drawn does, but for a few pixels at the
        // edges of its thin lines, and taken roughly, a pixel or so along its edges.
        var drawn = Shot();
        (face.Active, inOnePiece.Active, inOnePiece.Rotation) = (false, true, face.Rotation);
        // The picture has just been given the turn of the face, so the shots line up and differ
        // only in how the face is rendered.
        var smooth = Shot();
        inOnePiece.Rough = true;
        var rough = Shot();
        // Shows that the swap really reached the screen: two shots of the same drawn face would
        // pass both limits below.
        Assert.True(Differing(drawn, rough, shades: 0) > 1000);
        Assert.InRange(Differing(drawn, smooth, shades: 64), 0, 500);
        Assert.InRange(Differing(drawn, rough, shades: 64), 0, 4000);
    }

    [Fact]
    public void ASpinCutShortByHidingTheWheelLeavesItsFaceDrawn()
    {
        wheel.Spin(4, () => { });
        player.Wait(1);
        // One second into the spin, so the callback for stopping has not been what restores the
        // face.
        wheel.Active = false;
        wheel.Active = true;
        var (face, inOnePiece) = Parts();
        Assert.True(face.IsShown);
        Assert.False(inOnePiece.IsShown);
    }

    private (Widget Face, Image InOnePiece) Parts()
    {
        var children = wheel.Children.ToArray();
        // The face is found by the name of its type, so renaming that class breaks this lookup. An
        // image without a picture yet is accepted as the wheel's own.
        return (
            children.OfType<Widget>().Single(child => child.GetType().Name == "Face"),
            children.OfType<Image>().Single(child => child.Picture?.StartsWith("wheel/face/") ?? true)
        );
    }

    private SKBitmap Shot() => SKBitmap.Decode(player.Stage.Renderer.Screenshot(player.Stage));

    /// <summary>
    /// Counts the pixels whose largest difference in red, green or blue exceeds the given shades;
    /// alpha is ignored. (200, 100, 50) against (180, 170, 50) differs by 70, which counts at 64
    /// shades. The second image must be at least as large as the first.
    /// </summary>
    private static int Differing(SKBitmap a, SKBitmap b, int shades)
    {
        var count = 0;
        for (var y = 0; y < a.Height; y++)
        for (var x = 0; x < a.Width; x++)
        {
            var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
            var most = Math.Max(
                Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)),
                Math.Abs(p.Blue - q.Blue)
            );
            count += most > shades ? 1 : 0;
        }
        return count;
    }
}
