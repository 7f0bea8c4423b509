using SkiaSharp;

namespace CartridgeMogul.Desktop.Window;

/// <summary>The window: as tall as suits the screen, and drawn with OpenGL where there is any.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Cartridge Mogul";
    public const SDL_EventType FlashRequested = SDL_EventType.SDL_EVENT_USER;
    public const string QuietVariable = "CARTRIDGE_MOGUL_NO_MESSAGE_BOX";

    private const float Aspect = Stage.Width / Stage.Height;
    private const float ShareOfScreen = 0.9f;
    private const int SmallestHeight = 480;

    // At such heights the width is whole too, and no sliver of backdrop shows beside the canvas.
    private const int HeightStep = 16;

    /// <exception cref="StartupException">There is no display, or it will not give us a window.</exception>
    public GameWindow(bool software, ILogger log)
    {
        OpenDisplay();
        OpenGlScreen.RequestFormat();
        Handle = software ? null : Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IScreen? screen = Handle is null ? null : OpenGlScreen.TryCreate(Handle);
        if (screen is null)
        {
            SDL_DestroyWindow(Handle);
            Handle = Create(0);
            if (Handle is null)
                throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        }
        Screen = screen ?? new SoftwareScreen(Handle);
        SDL_SetWindowMinimumSize(Handle, (int)(SmallestHeight * Aspect), SmallestHeight);
        log.LogInformation("Drawing with {Screen} on {Driver}", Screen.GetType().Name, SDL_GetCurrentVideoDriver());
    }

    public SDL_Window* Handle { get; }

    public IScreen Screen { get; }

    /// <summary>Pixels to each of the units in which the system gives the pointer's place.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public Viewport Viewport
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>As if by the window's own button. May be called from any thread.</summary>
    public static void RequestClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Has the game's loop call <see cref="Flash"/>. May be called from any thread.</summary>
    public static void RequestFlash()
    {
        var flash = new SDL_Event { type = (uint)FlashRequested };
        SDL_PushEvent(&flash);
    }

    /// <summary>
    /// Shows a message box, with or without a window, and waits until it is closed. Where there is no display it shows
    /// nothing, and neither does it where <see cref="QuietVariable"/> is set, as by the checks: nobody is there to close it.
    /// </summary>
    public static void ShowError(string message)
    {
        // The box that X draws never wraps a line, however far past the screen's edge it runs.
        if (OperatingSystem.IsLinux())
            message = MessageLines.Wrap(message, MessageLines.FitAnyScreen);
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(QuietVariable)))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }

    /// <summary>Draws the eye to the window until the player comes back to it.</summary>
    public void Flash() => SDL_FlashWindow(Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void Show(byte[] iconPng)
    {
        using var icon = SKBitmap.Decode(iconPng);
        var surface = SDL_CreateSurface(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        using var pixels = icon.PeekPixels();
        pixels.ReadPixels(
            new SKImageInfo(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul),
            surface->pixels,
            surface->pitch
        );
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(Handle);
    }

    public void Dispose()
    {
        Screen.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void OpenDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With XInput2 a very quick click arrives twice: from the mouse, and again as the window manager hands it on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // With no display SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.");
    }

    private static SDL_Window* Create(SDL_WindowFlags renderer)
    {
        SDL_Rect room;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room);
        var wanted = (int)(Math.Min(room.h, room.w / Aspect) * ShareOfScreen);
        var height = Math.Max(wanted - wanted % HeightStep, SmallestHeight);
        var flags =
            renderer
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, (int)(height * Aspect), height, flags);
    }
}
