/*
 * Turns SDL's key, text and composition events into calls on the input queue, and switches SDL's
 * text input on and off. GameLoop passes each event to Handle, and after each drawn frame tells
 * Follow which field has the focus. Follow keeps that field, and RunShortcut reads its selection
 * to copy or cut. Handle tries a shortcut first, then the keys that Translate knows; letters come
 * as text events instead.
 */
using static SDL.SDL_EventType;

namespace CartridgeMogul.Desktop.Input;

/// <summary>Passes keys, typed text and the clipboard to the game, and wakes the input method while a field is being edited.</summary>
internal sealed unsafe class Keyboard(GameWindow window, InputQueue queue)
{
    /// <summary>
    /// Command on a Mac, Ctrl elsewhere.
    /// </summary>
    private static readonly SDL_Keymod Shortcut = OperatingSystem.IsMacOS()
        ? SDL_Keymod.SDL_KMOD_GUI
        : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>
    /// The field that text input was last started for, or null while none is being edited.
    /// </summary>
    private TextField? field;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // This case stands before the plain keys, so Ctrl+Left goes to RunShortcut, matches
            // nothing there and does not move the caret.
            case SDL_EVENT_KEY_DOWN when IsShortcut(happening.key.mod):
                RunShortcut(happening.key.key);
                break;
            case SDL_EVENT_KEY_DOWN when Translate(happening.key) is { } key:
                queue.PressKey(key, shift: (happening.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EVENT_TEXT_INPUT:
                queue.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                queue.Compose(happening.edit.GetText() ?? "");
                break;
        }
    }

    public void Follow(TextField? focus)
    {
        // Without this, text input would stop and start again on every frame, in the middle of a
        // composition.
        if (focus == field)
            return;
        field = focus;
        // Stopped even when the focus goes straight from one field to another, so that it starts
        // afresh with the new field's area.
        SDL_StopTextInput(window.Handle);
        if (field is null)
            return;

        // The input method opens its list of candidates beside this.
        var place = field.Bounds.Transform(
            window.Viewport.CanvasToPixels * Matrix3x2.CreateScale(1 / window.PixelDensity)
        );
        // SDL takes this in window units, not pixels: at a density of 2, an edge at pixel 301
        // becomes 150.5 and is cut to 150.
        var area = new SDL_Rect
        {
            x = (int)place.Min.X,
            y = (int)place.Min.Y,
            w = (int)place.Width,
            h = (int)place.Height,
        };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>With Alt as well it is AltGr, with which many keyboards type letters.</summary>
    private static bool IsShortcut(SDL_Keymod held) => (held & Shortcut) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;

    private void RunShortcut(SDL_Keycode key)
    {
        switch (key)
        {
            case SDL_Keycode.SDLK_A:
                queue.PressKey(Key.SelectAll);
                break;
            // An empty or textless clipboard fails the pattern, so nothing is typed.
            case SDL_Keycode.SDLK_V when SDL_GetClipboardText() is { Length: > 0 } text:
                queue.Type(text);
                break;
            // Without a selection neither key does anything: the clipboard keeps what it had, and
            // cutting does not delete a single character.
            case SDL_Keycode.SDLK_C or SDL_Keycode.SDLK_X when field is { SelectedText.Length: > 0 }:
                SDL_SetClipboardText(field.SelectedText);
                if (key == SDL_Keycode.SDLK_X)
                    queue.PressKey(Key.Delete);
                break;
        }
    }

    /// <summary>Escape and Enter do not repeat, or holding one would tear through panel after panel.</summary>
    private static Key? Translate(in SDL_KeyboardEvent press) =>
        press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            _ => null,
        };
}
