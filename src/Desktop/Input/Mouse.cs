using static SDL.SDL_EventType;

namespace CartridgeMogul.Desktop.Input;

/// <summary>Passes the left button and the wheel to the game, and gives the pointer the shape that the game asks for.</summary>
internal sealed unsafe class Mouse(GameWindow window, InputQueue queue)
{
    private static readonly Vector2 Nowhere = new(-1);

    // SDL frees these when it shuts down.
    private readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private readonly SDL_Cursor* beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                queue.Move(OnCanvas(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.button == SDL_BUTTON_LEFT:
                queue.Press(OnCanvas(happening.button.x, happening.button.y), Seconds(happening.button.timestamp));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                queue.Release(OnCanvas(happening.button.x, happening.button.y), Seconds(happening.button.timestamp));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                queue.Wheel(OnCanvas(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                queue.Move(Nowhere);
                break;
        }
    }

    /// <summary>SDL stamps its events in nanoseconds on its own clock, which the queue then goes by.</summary>
    public static double Now() => Seconds(SDL_GetTicksNS());

    public void Show(CursorShape shape) =>
        SDL_SetCursor(
            shape switch
            {
                CursorShape.Hand => hand,
                CursorShape.Text => beam,
                _ => SDL_GetDefaultCursor(),
            }
        );

    private static double Seconds(ulong nanoseconds) => nanoseconds / 1e9;

    private Vector2 OnCanvas(float x, float y) => window.Viewport.ToCanvas(new Vector2(x, y) * window.PixelDensity);
}
