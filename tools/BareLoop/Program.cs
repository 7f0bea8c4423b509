// The least that a program can do to show the game's first frame: a window, the title picture and a line of text.
// ./dev bench holds the game's start against it. Given a size, it goes on showing that one frame sixty times a second,
// copied into the window as the game's own rasteriser does, until it is stopped: what a game that drew nothing would cost.
using System.Diagnostics;
using SDL;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Svg.Skia;
using static SDL.SDL3;

unsafe
{
    var still = args.Length >= 3;
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var window = still
        ? SDL_CreateWindow("Bare loop", int.Parse(args[1]), int.Parse(args[2]), 0)
        : SDL_CreateWindow("Bare loop", 540, 960, 0);
    int width,
        height;
    SDL_GetWindowSizeInPixels(window, &width, &height);
    var frame = still
        ? SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888)
        : SDL_GetWindowSurface(window);
    using var surface = SKSurface.Create(
        new SKImageInfo(frame->w, frame->h, SKColorType.Bgra8888),
        frame->pixels,
        frame->pitch
    );
    using var svg = new SKSvg();
    using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans", SKFontStyle.Bold), 64);
    using var paint = new SKPaint { Color = SKColors.White };
    surface.Canvas.Scale(height / 1280f);
    surface.Canvas.DrawPicture(svg.Load(args[0]));
    surface.Canvas.DrawShapedText("CARTRIDGE MOGUL", 360, 200, SKTextAlign.Center, font, paint);
    if (!still)
    {
        SDL_UpdateWindowSurface(window);
        Console.WriteLine("First frame drawn");
        return;
    }

    var interval = TimeSpan.FromSeconds(1.0 / 60);
    var clock = Stopwatch.StartNew();
    var due = clock.Elapsed;
    for (var first = true; ; first = false)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening)) { }
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
        if (first)
            Console.WriteLine("First frame drawn");
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        var now = clock.Elapsed;
        due = (now - due > interval ? now : due) + interval;
    }
}
