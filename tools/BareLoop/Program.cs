// The least that a program can do to show the game's first frame: a window, the title picture and a line of text.
// ./dev bench holds the game's start against it.
using SDL;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Svg.Skia;
using static SDL.SDL3;

unsafe
{
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var window = SDL_CreateWindow("Bare loop", 540, 960, 0);
    var frame = SDL_GetWindowSurface(window);
    using var surface = SKSurface.Create(
        new SKImageInfo(frame->w, frame->h, SKColorType.Bgra8888),
        frame->pixels,
        frame->pitch
    );
    using var svg = new SKSvg();
    using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans", SKFontStyle.Bold), 64);
    using var paint = new SKPaint { Color = SKColors.White };
    surface.Canvas.Scale(0.75f);
    surface.Canvas.DrawPicture(svg.Load(args[0]));
    surface.Canvas.DrawShapedText("CARTRIDGE MOGUL", 360, 200, SKTextAlign.Center, font, paint);
    SDL_UpdateWindowSurface(window);
    Console.WriteLine("First frame drawn");
}
