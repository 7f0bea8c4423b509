using SkiaSharp;

namespace CartridgeMogul.Desktop.Window;

/// <summary>Draws on the graphics card, straight into the window's back buffer.</summary>
internal sealed unsafe class OpenGlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IScreen
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    private SKSurface? surface;
    private Viewport size;

    /// <summary>Has to come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null if this machine has no OpenGL that will do.</summary>
    public static OpenGlScreen? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || IsEmulated() || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new OpenGlScreen(window, context, skia);
    }

    // What lies in the back buffer after a swap is anybody's guess, so every frame is drawn whole.
    public bool KeepsFrames => false;

    public SKSurface BeginFrame(Viewport pixels)
    {
        if (surface is null || size != pixels)
        {
            size = pixels;
            surface?.Dispose();
            using var backBuffer = new GRBackendRenderTarget(
                size.Width,
                size.Height,
                0,
                StencilBits,
                new GRGlFramebufferInfo(0, Rgba8)
            );
            surface = SKSurface.Create(skia, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface;
    }

    public void Expose() { }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>OpenGL with no graphics card behind it costs many times what our own rasteriser does, so it has to be asked for.</summary>
    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
        var renderer = PtrToStringUTF8(getString(RendererName)) ?? "";
        return (renderer.Contains("llvmpipe") || renderer.Contains("softpipe"))
            && Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is null;
    }

    /// <summary>X11 answers for any name at all, and Skia would crash calling the EGL functions it was promised.</summary>
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
