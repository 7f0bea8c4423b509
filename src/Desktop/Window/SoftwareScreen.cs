using SkiaSharp;

namespace CartridgeMogul.Desktop.Window;

/// <summary>Draws on the processor, and copies each frame into the window.</summary>
internal sealed unsafe class SoftwareScreen : IScreen
{
    private readonly SDL_Window* window;
    private SDL_Surface* frame;
    private SKSurface? surface;

    public SoftwareScreen(SDL_Window* window)
    {
        this.window = window;
        // Left to itself, SDL would do the copying through the very OpenGL that we are doing without.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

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
        }
        return surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }
}
