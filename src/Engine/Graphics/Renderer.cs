using System.Reflection;
using SkiaSharp;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>Draws a stage: the world in sorting order, then the canvas in tree order.</summary>
public sealed class Renderer(PictureLibrary pictures) : IDisposable
{
    private const int FramesBetweenSweeps = 120;

    // Which types of node draw themselves: each renderer keeps its own, as looking it up is done for every node.
    private readonly Dictionary<Type, bool> drawingTypes = [];

    private readonly Painter painter = new(pictures);
    private readonly FrameChanges changes = new();
    private readonly SettledTiles settled = new();
    private readonly TilePlan tiles = new();
    private readonly List<WorldItem> world = [];
    private SKSurface? keptSurface;
    private long frame;
    private long framesOfStage = -1;

    // Until the drawing reaches it, nothing is drawn: it hides all that comes before.
    private Widget? cover;

    /// <summary>The picture that is tiled beside the canvas in a window of another shape.</summary>
    public string? Backdrop { get; set; }

    /// <summary>Where the canvas was last drawn.</summary>
    public Viewport Viewport { get; private set; } = new((int)Stage.Width, (int)Stage.Height);

    public void Draw(Stage stage, SKCanvas canvas, Viewport viewport)
    {
        Write(stage, viewport);
        painter.List.DrawAll(canvas);
        painter.List.End();
    }

    /// <summary>
    /// Draws only what differs from the last frame that this drew on the same surface, and gives the pixels that it
    /// drew over. So the surface has to keep its pixels between frames, and nothing else may draw on it. It may be one
    /// on the graphics card.
    /// </summary>
    public IReadOnlyList<SKRectI> DrawChanges(Stage stage, SKSurface surface, Viewport viewport)
    {
        Write(stage, viewport);
        if (surface != keptSurface)
            changes.Forget();
        keptSurface = surface;
        var size = new SKSizeI(viewport.Width, viewport.Height);
        var calls = painter.List.Calls;
        changes.Compare(calls, size);
        settled.Fit(size, changes.Columns * changes.Rows);
        if (changes.All)
        {
            painter.List.DrawAll(surface.Canvas, asTiles: true);
            settled.DrawnOverAll();
        }
        else if (changes.ChangedTiles.Length > 0)
        {
            // Tiles are kept four bytes to a pixel, read straight from the frame. Elsewhere, as on the graphics card,
            // the tiles that changed are drawn from nothing.
            using var pixels = surface.PeekPixels();
            if (pixels is { BytesPerPixel: 4 })
                tiles.Draw(
                    painter.List,
                    surface.Canvas,
                    pixels.GetPixelSpan<byte>(),
                    pixels.RowBytes,
                    changes,
                    settled
                );
            else
            {
                tiles.DrawAfresh(painter.List, surface.Canvas, changes, settled);
                settled.DrawnOverAll();
            }
        }
        settled.Remember(calls);
        painter.List.End();
        return changes.Changed;
    }

    /// <summary>Writes down a frame of the stage, ready to be drawn.</summary>
    private void Write(Stage stage, Viewport viewport)
    {
        Viewport = viewport;

        // Pictures age by the frames that the stage goes through, however often each is drawn: a screenshot draws one
        // twice, and the bench three times.
        if (stage.Frames != framesOfStage && ++frame % FramesBetweenSweeps == 0)
            pictures.Sweep(frame);
        framesOfStage = stage.Frames;
        painter.Begin(new(viewport.Width, viewport.Height), frame);
        var toPixels = viewport.CanvasToPixels;
        var onCanvas = new DrawState(toPixels, Stage.Bounds.Transform(toPixels), Colour.White, Greyed: false);
        DrawBackdrop(onCanvas, viewport);

        painter.State = onCanvas;
        painter.PushClip(Stage.Bounds);
        stage.Canvas.EnsureLayout();
        cover = stage.OpaqueShown > 0 ? FrontCover(stage.Canvas, onCanvas.Enter(stage.Canvas), onCanvas.Clip) : null;
        if (cover is null)
        {
            painter.FillRect(Stage.Bounds, stage.Background);
            DrawWorld(stage.World, onCanvas with { Matrix = stage.Camera.WorldToCanvasMatrix * toPixels });
        }
        DrawTree(stage.Canvas, onCanvas.Enter(stage.Canvas));
        cover = null;
        painter.PopClip();
    }

    /// <summary>The whole stage as a PNG of the canvas's size.</summary>
    public byte[] Screenshot(Stage stage)
    {
        var viewport = new Viewport((int)Stage.Width, (int)Stage.Height);
        return Png(
            viewport.Width,
            viewport.Height,
            canvas =>
            {
                // Twice: pictures are only drawn pixel for pixel once their size has stood still for a frame.
                Draw(stage, canvas, viewport);
                Draw(stage, canvas, viewport);
            }
        );
    }

    /// <summary>One widget and what is in it, alone on a clear ground, as a PNG of that many pixels across.</summary>
    public byte[] Capture(Widget widget, int width, bool opaque = false)
    {
        using var pixels = CapturePixels(widget, width, opaque);
        return Png(pixels.Image);
    }

    /// <summary>As <see cref="Capture"/>, but kept as pixels, for a picture that is wanted at once.</summary>
    public Pixels CapturePixels(Widget widget, int width, bool opaque = false)
    {
        var rect = widget.Rect;
        var scale = width / rect.Width;
        var height = Math.Max(1, (int)MathF.Round(rect.Height * scale));
        var toPixels = new Matrix3x2(scale, 0, 0, -scale, -rect.Left * scale, rect.Top * scale);
        var state = new DrawState(toPixels, new(0, 0, width, height), Colour.White, Greyed: false);
        return new(
            Drawn(
                width,
                height,
                canvas =>
                {
                    // Twice, for the same reason as a screenshot.
                    for (var time = 0; time < 2; time++)
                    {
                        painter.Begin(new(width, height), frame);
                        DrawTree(widget, state);
                        canvas.Clear();
                        painter.List.DrawAll(canvas);
                        painter.List.End();
                    }
                },
                opaque
            )
        );
    }

    public void Dispose()
    {
        painter.Dispose();
        settled.Dispose();
    }

    private static byte[] Png(int width, int height, Action<SKCanvas> draw)
    {
        using var image = Drawn(width, height, draw, opaque: false);
        return Png(image);
    }

    private static SKImage Drawn(int width, int height, Action<SKCanvas> draw, bool opaque)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(width, height) { AlphaType = opaque ? SKAlphaType.Opaque : SKAlphaType.Premul }
        );
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private static byte[] Png(SKImage image)
    {
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return png?.ToArray() ?? throw new IOException("The picture could not be encoded.");
    }

    private static bool IsRowOutOfSight(Node node, in DrawState state) =>
        node.AsWidget is { IsRow: true } row && !state.Touches(row.RowReach);

    private void DrawBackdrop(in DrawState onCanvas, Viewport viewport)
    {
        if (Backdrop is null || pictures.SizeOf(Backdrop) is not { X: > 0, Y: > 0 } tile)
            return;
        var upright = new Matrix3x2(1, 0, 0, -1, 0, viewport.Height);
        painter.State = onCanvas with { Matrix = upright, Clip = new(0, 0, viewport.Width, viewport.Height) };
        for (var y = 0f; y < viewport.Height; y += tile.Y)
        for (var x = 0f; x < viewport.Width; x += tile.X)
        {
            var place = new Rect(x, y, tile.X, tile.Y);
            var seen = place.Transform(upright).Intersect(painter.State.Clip);
            var behindCanvas = seen.Intersect(onCanvas.Clip) == seen;
            if (!behindCanvas)
                painter.Picture(Backdrop, place);
        }
    }

    /// <summary>Most nodes of the world only hold others, and need not be sorted among what is drawn.</summary>
    private bool DrawsItself(Type type)
    {
        if (!drawingTypes.TryGetValue(type, out var draws))
            drawingTypes[type] = draws =
                type.GetMethod(
                    nameof(Node.Draw),
                    BindingFlags.Instance | BindingFlags.NonPublic,
                    [typeof(Painter)]
                )?.DeclaringType != typeof(Node);
        return draws;
    }

    private void DrawWorld(Node root, in DrawState state)
    {
        Gather(root, state, 0);
        world.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence - b.Sequence);
        foreach (var item in world)
        {
            if (item.Node.AsWidget is { } widget)
            {
                widget.EnsureLayout();
                DrawTree(widget, item.State);
                continue;
            }
            painter.State = item.State;
            item.Node.Draw(painter);
        }
        world.Clear();
    }

    private void Gather(Node node, in DrawState parent, int parentOrder)
    {
        if (!node.Active)
            return;
        var state = parent.Enter(node);
        if (state.IsInvisible || node.Extent is { } extent && !state.Touches(extent))
            return;
        var order = node.SortingOrder ?? parentOrder;
        var drawn = node switch
        {
            Sprite sprite => state.Touches(sprite.Rect),
            Widget => true,
            _ => DrawsItself(node.GetType()),
        };
        if (drawn)
            world.Add(new(node, state, order, world.Count));
        if (node.AsWidget is not null)
            return;
        foreach (var child in node.Children)
            Gather(child, state, order);
    }

    /// <summary>The last widget in drawing order that is opaque, wholly shown, and covers all that is drawn.</summary>
    private static Widget? FrontCover(Node node, in DrawState state, Rect everything)
    {
        if (state.IsInvisible)
            return null;
        var children = node.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (children[i].Active && FrontCover(children[i], state.Enter(children[i]), everything) is { } found)
                return found;
        }
        var covers =
            node is Widget { Opaque: true } widget
            && state.Tint.A >= 1
            && widget.LaidOutRect.Transform(state.Matrix).Intersect(everything) == everything;
        return covers ? (Widget)node : null;
    }

    private void DrawTree(Node node, DrawState state)
    {
        if (state.IsInvisible || IsRowOutOfSight(node, state))
            return;
        if (node == cover)
            cover = null;
        painter.State = state;
        if (cover is null)
            node.Draw(painter);

        var clipper = node.AsWidget is { Clips: true } widget ? widget : null;
        if (clipper is not null)
        {
            painter.PushClip(clipper.LaidOutRect, clipper.ClipRadius);
            state = state with { Clip = state.Clip.Intersect(clipper.LaidOutRect.Transform(state.Matrix)) };
        }
        foreach (var child in node.Children)
        {
            if (child.Active)
                DrawTree(child, state.Enter(child));
        }
        if (clipper is not null)
            painter.PopClip();
        painter.State = state;
        if (cover is null)
            node.DrawOver(painter);
    }

    private readonly record struct WorldItem(Node Node, DrawState State, int Order, int Sequence);
}
