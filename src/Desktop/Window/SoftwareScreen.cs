using SkiaSharp;

namespace CartridgeMogul.Desktop.Window;

/// <summary>Draws on the processor into a frame of its own, and copies what changed into the window.</summary>
internal sealed unsafe class SoftwareScreen : IScreen
{
    private readonly SDL_Window* window;
    private readonly List<SDL_Rect> rects = [];
    private SDL_Surface* frame;
    private SKSurface? surface;
    private SDL_Surface* shown;
    private bool exposed = true;

    public SoftwareScreen(SDL_Window* window)
    {
        this.window = window;
        // Left to itself, SDL would do the copying through the very OpenGL that we are doing without.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public bool KeepsFrames => true;

    public SKCanvas BeginFrame(Viewport pixels)
    {
        if (surface is null || frame->w != pixels.Width || frame->h != pixels.Height)
        {
            Dispose();
            frame = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(
                new SKImageInfo(frame->w, frame->h, SKColorType.Bgra8888),
                frame->pixels,
                frame->pitch
            );
            exposed = true;
        }
        return surface.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        // A new window surface, after a resize, holds nothing yet.
        var target = SDL_GetWindowSurface(window);
        if (target != shown || exposed || target->w != frame->w || target->h != frame->h)
        {
            shown = target;
            exposed = false;
            SDL_BlitSurface(frame, null, target, null);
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
            var to = copied;
            SDL_BlitSurface(frame, &copied, target, &to);
            rects.Add(copied);
        }
        fixed (SDL_Rect* all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(rects))
            SDL_UpdateWindowSurfaceRects(window, all, rects.Count);
    }

    public void Expose() => exposed = true;

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
        surface = null;
        frame = null;
    }
}
