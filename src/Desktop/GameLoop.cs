using static SDL.SDL_EventType;

namespace CartridgeMogul.Desktop;

/// <summary>Runs the game in the window until it is closed. While the window is minimised it only waits.</summary>
internal sealed unsafe class GameLoop(GameSession session, GameWindow window, SoundDevice sound)
{
    // The bench lives through long stretches of play faster: so many frames of play go by for each frame drawn.
    private static readonly int StepsPerFrame = Math.Max(
        1,
        int.TryParse(Environment.GetEnvironmentVariable("CARTRIDGE_MOGUL_TIME_LAPSE"), out var steps) ? steps : 1
    );

    private readonly Mouse mouse = new(window, session.Input);
    private readonly Keyboard keyboard = new(window, session.Input);
    private readonly FramePacer pacer = new();
    private bool focused = true;
    private bool closing;

    /// <summary>Draws the loading screen that a session shows while it is being built, before there is a loop.</summary>
    public static void ShowLoading(GameSession building, GameWindow window)
    {
        Draw(building.Stage, window);
        building.Services.Log.LogInformation("First frame drawn");
    }

    /// <summary>False if the last of the play could not be saved.</summary>
    public bool Run()
    {
        session.Input.Clock = Mouse.Now;
        session.Start();
        Wake();
        Frame(seconds: 0);
        while (!closing)
        {
            var seconds = pacer.NextFrame();
            TakeEvents();
            if (window.IsMinimised)
                Sleep();
            else
                Frame(seconds);
        }
        return session.Quit();
    }

    private void Frame(float seconds)
    {
        session.SetFocus(focused);
        for (var step = 0; step < StepsPerFrame; step++)
            session.Frame(seconds);

        var stage = session.Stage;
        Draw(stage, window);
        mouse.Show(stage.Input.Cursor);
        keyboard.Follow(stage.Input.Focus);
    }

    private static void Draw(Stage stage, GameWindow window)
    {
        var viewport = window.Viewport;
        var screen = window.Screen;
        var surface = screen.BeginFrame(viewport);
        screen.Present(stage.Renderer.DrawChanges(stage, surface, viewport));
    }

    private void Sleep()
    {
        session.SetFocus(false);
        session.SetPaused(true);
        sound.Close();
        while (window.IsMinimised && !closing)
        {
            SDL_WaitEvent(null);
            TakeEvents();
        }
        if (!closing)
            Wake();
    }

    private void Wake()
    {
        sound.Open();
        session.SetPaused(false);
        pacer.Restart();
    }

    private void TakeEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            closing |= happening.Type is SDL_EVENT_QUIT;
            if (happening.Type is SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST)
                focused = happening.Type is SDL_EVENT_WINDOW_FOCUS_GAINED;
            if (happening.Type is SDL_EVENT_WINDOW_EXPOSED)
                window.Screen.Expose();
            if (happening.Type is GameWindow.FlashRequested)
                window.Flash();
            mouse.Handle(happening);
            keyboard.Handle(happening);
        }
    }
}
