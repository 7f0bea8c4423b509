using SkiaSharp;

namespace CartridgeMogul.Desktop.Window;

/// <summary>
/// Draws on the processor, straight into the window's own pixels where they are laid out as Skia's are, and otherwise
/// into a frame of its own that is copied over. Only what changed is then shown.
/// </summary>
internal sealed unsafe class SoftwareScreen : IScreen
{
    private readonly SDL_Window* window;
    private readonly List<SDL_Rect> rects = [];
    private SDL_Surface* shown;
    private nint shownPixels;
    private int shownPitch;
    private SDL_Surface* frame;
    private SKSurface? surface;
    private bool exposed = true;

    public SoftwareScreen(SDL_Window* window)
    {
        this.window = window;
        // Left to itself, SDL would do the copying through the very OpenGL that we are doing without.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private bool DrawsInWindow => frame == shown;

    public SKSurface BeginFrame(Viewport pixels)
    {
        // A new window surface, after a resize, holds nothing yet. It may come back at the same address with other
        // pixels, so those are compared too: drawing on the old ones would write in memory given back.
        var target = SDL_GetWindowSurface(window);
        var changed =
            target != shown || target is not null && (target->pixels != shownPixels || target->pitch != shownPitch);
        if (surface is null || changed || frame->w != pixels.Width || frame->h != pixels.Height)
        {
            Dispose();
            shown = target;
            shownPixels = target is null ? 0 : target->pixels;
            shownPitch = target is null ? 0 : target->pitch;
            frame =
                target is not null && Fits(target, pixels)
                    ? target
                    : SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(
                new SKImageInfo(frame->w, frame->h, SKColorType.Bgra8888),
                frame->pixels,
                frame->pitch
            );
            exposed = true;
        }
        return surface;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        if (shown is null)
            return;
        if (exposed || !DrawsInWindow && (shown->w != frame->w || shown->h != frame->h))
        {
            exposed = false;
            if (!DrawsInWindow)
                SDL_BlitSurface(frame, null, shown, null);
            SDL_UpdateWindowSurface(window);
            return;
        }
        if (changed.Count == 0)
            return;
        rects.Clear();
        foreach (var rect in changed)
        {
            var copied = new SDL_Rect
            {
                x = rect.Left,
                y = rect.Top,
                w = rect.Width,
                h = rect.Height,
            };
            if (!DrawsInWindow)
            {
                var to = copied;
                SDL_BlitSurface(frame, &copied, shown, &to);
            }
            rects.Add(copied);
        }
        fixed (SDL_Rect* all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(rects))
            SDL_UpdateWindowSurfaceRects(window, all, rects.Count);
    }

    public void Expose() => exposed = true;

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        if (!DrawsInWindow)
            SDL_DestroySurface(frame);
        frame = null;
    }

    /// <summary>Four bytes a pixel, blue first, and of the frame's size: Skia can draw there itself.</summary>
    private static bool Fits(SDL_Surface* target, Viewport pixels) =>
        target->w == pixels.Width
        && target->h == pixels.Height
        && target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
}
