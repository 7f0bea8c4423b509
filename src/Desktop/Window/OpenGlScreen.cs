using SkiaSharp;

namespace CartridgeMogul.Desktop.Window;

/// <summary>
/// Shows the frame through OpenGL. The frame is drawn on the processor, only where it changed, into pixels that keep
/// it, as on the software screen; only those changes go to a texture on the graphics card that keeps the frame too, and
/// where anything changed the texture is copied into the window and shown. So an idle frame costs the card a copy, and
/// one in which nothing moved costs nothing.
/// </summary>
internal sealed unsafe class OpenGlScreen : IScreen
{
    private const uint RendererName = 0x1F01;

    private readonly SDL_Window* window;
    private SDL_GLContextState* context;
    private SKSurface? frame;
    private FrameTexture? texture;
    private Viewport size;
    private bool exposed = true;

    private OpenGlScreen(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
    }

    /// <summary>Has to come before the window is made. Its back buffer is only ever copied into.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null if this machine has no OpenGL that will do.</summary>
    public static OpenGlScreen? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        using var trial = IsEmulated() ? null : FrameTexture.TryCreate(FindFunction, new(1, 1));
        if (trial is null)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new OpenGlScreen(window, context);
    }

    public SKSurface BeginFrame(Viewport pixels)
    {
        // A card that was reset took the texture with it, but the frame is kept here: it goes in whole again.
        if (texture?.IsLost == true)
            Reconnect();
        if (frame is null || size != pixels)
        {
            DisposeFrame();
            size = pixels;
            frame = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888));
        }
        if (texture is null)
        {
            texture =
                FrameTexture.TryCreate(FindFunction, pixels)
                ?? throw new InvalidOperationException(
                    $"OpenGL has no room for a frame of {pixels.Width} x {pixels.Height}."
                );
            exposed = true;
        }
        return frame;
    }

    public void Expose() => exposed = true;

    /// <summary>
    /// What lies in the back buffer after a swap is anybody's guess, so the whole texture is copied into it; a frame in
    /// which nothing changed is not shown at all, and the window goes on showing the one before.
    /// </summary>
    public void Present(IReadOnlyList<SKRectI> changed)
    {
        if (frame is null || texture is null || changed.Count == 0 && !exposed)
            return;
        using (var pixels = frame.PeekPixels())
            texture.Take(pixels, exposed ? [SKRectI.Create(pixels.Width, pixels.Height)] : changed);
        exposed = false;
        texture.CopyToWindow();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DisposeFrame();
        SDL_GL_DestroyContext(context);
    }

    private void Reconnect()
    {
        texture?.Dispose();
        texture = null;
        SDL_GL_DestroyContext(context);
        context = SDL_GL_CreateContext(window);
        if (context is null)
            throw new InvalidOperationException($"OpenGL was lost, and cannot be had again: {SDL_GetError()}");
        SDL_GL_SetSwapInterval(1);
    }

    private void DisposeFrame()
    {
        texture?.Dispose();
        texture = null;
        frame?.Dispose();
        frame = null;
    }

    /// <summary>OpenGL with no graphics card behind it only adds copies to what our own rasteriser does, so it has to be asked for.</summary>
    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
        var renderer = PtrToStringUTF8(getString(RendererName)) ?? "";
        return (renderer.Contains("llvmpipe") || renderer.Contains("softpipe"))
            && Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is null;
    }

    private static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);
}
