using SkiaSharp;

namespace CartridgeMogul.Tests;

/// <summary>Art that has been out of sight long enough to be let go of looks the same when it comes back.</summary>
public sealed class PictureTests : TestStage, IDisposable
{
    private const int LongOutOfSight = 400;

    // Curves, a gradient, a turned group, a stroke and see-through parts: what the art is drawn with.
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 120 80">
          <defs>
            <linearGradient id="sky" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#3a7bd5"/><stop offset="1" stop-color="#f9d423" stop-opacity="0.6"/>
            </linearGradient>
          </defs>
          <rect width="120" height="80" rx="12" fill="url(#sky)"/>
          <g transform="translate(60 40) rotate(20)" opacity="0.8">
            <path d="M-30 0 C-20 -30 20 -30 30 0 S 10 30 0 20 Z" fill="#c0392b" stroke="#222" stroke-width="3"/>
            <circle r="8" fill="#fff"/>
          </g>
        </svg>
        """;

    // Round, so that a turn carries nothing out of its square, and with edges that show where it is turned to.
    private const string Burst = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <defs>
            <radialGradient id="fade" cx="50" cy="50" r="50" gradientUnits="userSpaceOnUse">
              <stop offset=".3" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
            </radialGradient>
          </defs>
          <path d="M50 50L40 0L60 0ZM50 50L100 45L100 60ZM50 50L30 100L15 90Z" fill="url(#fade)"/>
        </svg>
        """;

    // Clear at its corners, and inside but for the disc, as a wheel's rim is, with lights that show where it is turned to.
    private const string Rim = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <circle cx="50" cy="50" r="40" fill="none" stroke="#2B2350" stroke-width="8"/>
          <circle cx="50" cy="10" r="3" fill="#FFC531"/><circle cx="90" cy="50" r="3" fill="#FFF6E5" opacity=".5"/>
          <!---->
        </svg>
        """;

    // Eight rays, which look the same a quarter turned and turned over, thin enough that a turn shows at their edges.
    private const string Star = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <defs>
            <radialGradient id="fade" cx="50" cy="50" r="50" gradientUnits="userSpaceOnUse">
              <stop offset=".3" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
            </radialGradient>
          </defs>
          <path d="M50 50L46 0L54 0ZM50 50L100 46L100 54ZM50 50L54 100L46 100ZM50 50L0 54L0 46Z
                   M50 50L82 12L88 18ZM50 50L88 82L82 88ZM50 50L18 88L12 82ZM50 50L12 18L18 12Z" fill="url(#fade)"/>
        </svg>
        """;

    private static readonly Viewport Window = new(360, 640);

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));

    [Fact]
    public void APictureLetGoOfDrawsTheSamePixelsAtItsSizesWhenItComesBack()
    {
        Assert.True(Resources.Pictures.AddSvg("art", System.Text.Encoding.UTF8.GetBytes(Art)));
        var large = Stage.World.Add(new Sprite("art") { Position = new(-1, 2), Scale = new(3) });
        var small = Stage.World.Add(new Sprite("art") { Position = new(1, -3), Scale = new(0.7f) });
        var first = Frame();

        large.Active = small.Active = false;
        for (var i = 0; i < LongOutOfSight; i++)
            Frame();
        large.Active = small.Active = true;

        Assert.Equal(first, Frame());
    }

    [Fact]
    public void APictureOutOfSightForUnderTwoSecondsIsKeptHoweverOftenEachFrameIsDrawn()
    {
        Assert.True(Resources.Pictures.AddSvg("art", System.Text.Encoding.UTF8.GetBytes(Art)));
        var sprite = Stage.World.Add(new Sprite("art") { Scale = new(2) });
        Frame();
        var picture = Resources.Pictures.Find("art");
        var rasterised = picture?.LastRasterised;

        // The bench draws each frame three times: whole, over the last, and recorded.
        sprite.Active = false;
        for (var i = 0; i < 100; i++)
        {
            Run();
            for (var time = 0; time < 3; time++)
                Stage.Renderer.Draw(Stage, surface.Canvas, Window);
        }
        sprite.Active = true;
        Frame();

        Assert.Equal(rasterised, picture?.LastRasterised);
    }

    [Fact]
    public void APictureReplacedUnderItsNameIsShownAtItsOwnSizeByWhatShowedTheOldOne()
    {
        var sprite = Stage.World.Add(new Sprite("red"));
        var image = Stage.Canvas.Add(new Image("red").At(Anchor.TopLeft));
        var red = Frame();
        Assert.Equal(new(2, 1), sprite.Rect.Size);

        const string blue = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 48 96"><rect width="48" height="96" fill="blue"/></svg>
            """;
        Assert.True(Resources.Pictures.AddSvg("red", System.Text.Encoding.UTF8.GetBytes(blue)));
        Assert.NotEqual(red, Frame());
        Assert.Equal(new Vector2(1, 2), sprite.Rect.Size);
        using var shown = SKBitmap.Decode(Stage.Renderer.Capture(image, width: 96));
        Assert.Equal(SKColors.Blue, shown.GetPixel(48, 24));
    }

    [Fact]
    public void AFigureFacingTheOtherWayIsTheSamePixelsTurnedOver()
    {
        Assert.True(Resources.Pictures.AddSvg("art", System.Text.Encoding.UTF8.GetBytes(Art)));
        var figure = Stage.World.Add(new Sprite("art") { Position = new(0.3f, 1.1f), Scale = new(3) });
        var upright = Frame();
        figure.Scale = new(-3, 3);
        var mirrored = Frame();

        var (left, right) = Across(upright);
        Assert.Equal((left, right), Across(mirrored));
        Assert.True(right - left > 100);
        for (var y = 0; y < Window.Height; y++)
        for (var x = left; x < right; x++)
            Assert.Equal(Pixel(upright, left + right - 1 - x, y), Pixel(mirrored, x, y));

        static uint Pixel(byte[] frame, int x, int y) => BitConverter.ToUInt32(frame, 4 * (y * Window.Width + x));

        // The columns in which anything but the ground shows.
        static (int Left, int Right) Across(byte[] frame)
        {
            var columns = Enumerable
                .Range(0, Window.Width)
                .Where(x => Enumerable.Range(0, Window.Height).Any(y => Pixel(frame, x, y) != Pixel(frame, 0, 0)))
                .ToList();
            return (columns[0], columns[^1] + 1);
        }
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(-7f)]
    public void APictureTurnedInItsPixelsLooksAsItDoesResampledAtThatTurn(float turn)
    {
        Assert.True(Resources.Pictures.AddSvg("burst", System.Text.Encoding.UTF8.GetBytes(Burst)));
        var image = Stage.Canvas.Add(
            new Image("burst") { Tint = new Colour(1, 0.8f, 0.2f, 0.6f) }
                .Sized(400)
                .At(Anchor.Centre)
        );
        var upright = Frame();
        image.Turn = turn;
        var inPixels = Frame();
        (image.Turn, image.Rotation) = (0, turn);
        var resampled = Frame();

        // Only where an edge is smoothed, which resampling softens by up to a pixel, do the two come out apart.
        var turned = Differing(upright, resampled, shades: 16);
        Assert.True(turned > 3000);
        Assert.Equal(0, Differing(inPixels, resampled, shades: 64));
        Assert.InRange(Differing(inPixels, resampled, shades: 16), 0, turned / 8);
    }

    [Fact]
    public void ATurnedPictureWithRoomAllRoundItIsDrawnOverTheDiscItReachesAndLooksAsItDoesOverItsRectangle()
    {
        // Taller than it is wide, as a wheel's pointer is: its tip lies further from the middle than its sides.
        const string pointer = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 84">
              <path d="M8 8H56L32 72Z" fill="#E8503A" stroke="#2B2350" stroke-width="4" stroke-linejoin="round"/>
            </svg>
            """;
        Assert.True(Resources.Pictures.AddSvg("pointer", System.Text.Encoding.UTF8.GetBytes(pointer)));
        using var brush = new PictureBrush(Resources.Pictures);
        var slot = default(PictureSlot);
        var turned = Matrix3x2.CreateRotation(0.4f, new(32, 42)) * Matrix3x2.CreateTranslation(20, 20);
        var state = new DrawState(turned, new(0, 0, 128, 128), Colour.White, Greyed: false);
        var call = brush.Draw("pointer", new(0, 0, 64, 84), state, ref slot)!.Value;
        Assert.True(call.Stroked);
        Assert.True(call.Radius + call.StrokeWidth / 2 > 32);

        using var list = new DisplayList();
        byte[] Drawn(DrawCall drawn)
        {
            using var surface = SKSurface.Create(new SKImageInfo(128, 128));
            surface.Canvas.Clear(SKColors.Transparent);
            list.Begin(new(128, 128));
            list.Add(drawn);
            list.DrawAll(surface.Canvas);
            list.End();
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelSpan<byte>().ToArray();
        }
        Assert.Equal(Drawn(call with { Stroked = false, Radius = 0, StrokeWidth = 0 }), Drawn(call));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""<circle cx="50" cy="50" r="30" fill="#3AA0FF"/>""")]
    public void APictureThatShowsInARingIsResampledOnlyThereAsItTurnsAndLooksAsItDoesResampledWhole(string disc)
    {
        var rim = Rim.Replace("<!---->", disc);
        Assert.True(Resources.Pictures.AddSvg("rim", System.Text.Encoding.UTF8.GetBytes(rim)));
        // A speck in its corner, which keeps it resampled over its whole square.
        var specked = rim.Replace("</svg>", """<rect width="1" height="1" fill="#fff"/></svg>""");
        Assert.True(Resources.Pictures.AddSvg("specked", System.Text.Encoding.UTF8.GetBytes(specked)));
        var image = Stage.Canvas.Add(
            new Image("rim") { Rotation = 5 }
                .Sized(600)
                .At(Anchor.Centre)
        );
        var ring = Frame();
        image.Picture = "specked";
        var whole = Frame();
        Assert.InRange(Differing(ring, whole, shades: 0), 1, 4 * 4 * 4);

        // Turned through its corners, it changes the rows of its ring, and a tile either way, rather than its square's.
        var ringRows = 2 * 0.45f * 600 * Window.Width / Stage.Width;
        Assert.InRange(RowsChangedTurning("rim"), ringRows, ringRows + 4 * FrameChanges.Tile);
        Assert.True(RowsChangedTurning("specked") > ringRows * MathF.Sqrt(2));

        int RowsChangedTurning(string picture)
        {
            image.Picture = picture;
            using var kept = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
            Run();
            Stage.Renderer.DrawChanges(Stage, kept, Window);
            var (top, bottom) = (Window.Height, 0);
            foreach (var turn in (float[])[30, 45, 60])
            {
                image.Rotation = turn;
                Run();
                foreach (var rect in Stage.Renderer.DrawChanges(Stage, kept, Window))
                    (top, bottom) = (Math.Min(top, rect.Top), Math.Max(bottom, rect.Bottom));
            }
            return bottom - top;
        }
    }

    [Fact]
    public void ASymmetricPictureTurnedEitherWayLooksAsItDoesDrawnWholeAtThatTurn()
    {
        Assert.True(Resources.Pictures.AddSvg("star", System.Text.Encoding.UTF8.GetBytes(Star)));
        var tint = new Colour(1, 0.8f, 0.2f, 0.6f);
        var whole = Stage.Canvas.Add(
            new Image("star") { Tint = tint }
                .Sized(301)
                .At(Anchor.Centre)
        );
        var symmetric = Stage.Canvas.Add(
            new Image("star")
            {
                Tint = tint,
                Symmetric = true,
                Active = false,
            }
                .Sized(301)
                .At(Anchor.Centre)
        );
        var upright = Frame();

        // A turn one way is drawn a quarter at a time, and the same turn the other way is then its mirror.
        var made = new Dictionary<float, byte[]>();
        foreach (var turn in new[] { -7f, 7f, 13f, -13f })
        {
            (whole.Turn, symmetric.Turn) = (turn, turn);
            (whole.Active, symmetric.Active) = (true, false);
            var drawnWhole = Frame();
            (whole.Active, symmetric.Active) = (false, true);
            made[turn] = Frame();
            Assert.True(Differing(upright, drawnWhole, shades: 16) > 2000);
            Assert.InRange(Differing(drawnWhole, made[turn], shades: 24), 0, 20);
        }

        // From one turn straight to the other, the mirror is a picture of its own that the frame shows afresh.
        foreach (var turn in new[] { 7f, -7f, 13f })
        {
            symmetric.Turn = turn;
            Assert.Equal(made[turn], Frame());
        }
    }

    [Fact]
    public void APictureThatTurnsComesBackUprightAsOneOfItsTurnsAndLooksAsItDidUpright()
    {
        // A see-through dot at either end of a picture many tiles across, as the ends of two rays, clear between.
        const string dots = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 480 480">
              <circle cx="24" cy="24" r="10" fill="navy"/><circle cx="456" cy="456" r="10" fill="navy"/>
            </svg>
            """;
        Assert.True(Resources.Pictures.AddSvg("dots", System.Text.Encoding.UTF8.GetBytes(dots)));
        var image = Stage.Canvas.Add(
            new Image("dots") { Tint = new Colour(1, 0.8f, 0.2f, 0.6f), Symmetric = true }
                .Sized(480 * Stage.Width / Window.Width)
                .At(Anchor.Centre)
        );
        var upright = Frame();
        using var kept = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        foreach (var turn in (float[])[1, 0, 1, 0])
        {
            image.Turn = turn;
            Run();
            Stage.Renderer.DrawChanges(Stage, kept, Window);
        }
        Assert.Equal(0, Differing(upright, Frame(), shades: 4));

        // From a turn back to upright, only the tiles about the dots are looked at again, not the picture's square.
        image.Turn = 1;
        Run();
        Stage.Renderer.DrawChanges(Stage, kept, Window);
        image.Turn = 0;
        Run();
        var changed = Stage.Renderer.DrawChanges(Stage, kept, Window).Sum(rect => rect.Width * rect.Height);
        Assert.InRange(changed, 1, 8 * FrameChanges.Tile * FrameChanges.Tile);
    }

    [Fact]
    public void ATurnedPictureFadingInKeepsItsTurnAndTakesInHowSeeThroughItIsOnceThatStandsStill()
    {
        Assert.True(Resources.Pictures.AddSvg("star", System.Text.Encoding.UTF8.GetBytes(Star)));
        var image = Stage.Canvas.Add(
            new Image("star") { Turn = 7, Symmetric = true }
                .Sized(301)
                .At(Anchor.Centre)
        );
        var picture = Resources.Pictures.Find("star");
        image.Tint = Colour.White.WithAlpha(0.1f);
        DrawnOnce();

        // Fading, it is drawn from the same turn at each strength rather than a turn being made for every frame.
        var fading = Array.Empty<byte>();
        long? turnMade = null;
        foreach (var alpha in new[] { 0.25f, 0.4f, 0.55f, 0.6f })
        {
            image.Tint = Colour.White.WithAlpha(alpha);
            fading = DrawnOnce();
            turnMade ??= picture?.LastRasterised;
            Assert.Equal(turnMade, picture?.LastRasterised);
        }

        // Held, the turn is made once more as see-through as it is shown, which looks the same within a shade or two.
        var held = DrawnOnce();
        var madeHeld = picture?.LastRasterised;
        Assert.NotEqual(turnMade, madeHeld);
        Assert.Equal(0, Differing(fading, held, shades: 2));
        Assert.True(Differing(fading, DrawnOnceWithout(image), shades: 16) > 2000);
        Assert.Equal(held, DrawnOnce());
        Assert.Equal(madeHeld, picture?.LastRasterised);

        byte[] DrawnOnce()
        {
            Run();
            surface.Canvas.Clear(SKColors.Black);
            Stage.Renderer.Draw(Stage, surface.Canvas, Window);
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelSpan<byte>().ToArray();
        }

        byte[] DrawnOnceWithout(Widget hidden)
        {
            hidden.Active = false;
            var without = DrawnOnce();
            hidden.Active = true;
            return without;
        }
    }

    public new void Dispose()
    {
        surface.Dispose();
        base.Dispose();
    }

    private static int Differing(byte[] a, byte[] b, int shades) =>
        a.Zip(b).Count(pair => Math.Abs(pair.First - pair.Second) > shades);

    private byte[] Frame()
    {
        Run();
        // Twice, as a screenshot does: a picture is drawn pixel for pixel once its size has stood still for a frame.
        for (var time = 0; time < 2; time++)
        {
            surface.Canvas.Clear(SKColors.White);
            Stage.Renderer.Draw(Stage, surface.Canvas, Window);
        }
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan<byte>().ToArray();
    }
}
