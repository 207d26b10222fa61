/*
 * Drains SDL's event queue and passes each event on: pointer, text and key input to Input, size
 * changes and lost pictures to the GameWindow. Pointer positions go through the window's ToScreen
 * first, which scales them and turns the y axis over. EditKeyOf picks out the few keys that matter
 * for editing text.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace TwinTales.Desktop;

/// <summary>Hands the window's events to the engine. SDL reports a finger as the mouse, so both are one pointer.</summary>
internal static unsafe class WindowEvents
{
    /// <returns>False if the window was closed since the last call.</returns>
    public static bool Pump(GameWindow window)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT:
                    // Leaves at once, so events queued behind the quit are not handled by this
                    // call.
                    return false;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    // ToScreen works from Screen's height, so the new size must be in place before
                    // later pointer events in the queue are converted.
                    window.ReportSize();
                    window.LosePicture();
                    break;
                case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_SHOWN or SDL_EVENT_WINDOW_RESTORED:
                    window.LosePicture();
                    break;
                case SDL_EVENT_WINDOW_FOCUS_LOST:
                    // The release may go unreported once another window has the focus, which would
                    // leave the press hanging.
                    Input.CancelPress();
                    break;
                case SDL_EVENT_MOUSE_MOTION:
                    Input.MovePointer(window.ToScreen(e.motion.x, e.motion.y));
                    break;
                case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Input.Press(window.ToScreen(e.button.x, e.button.y));
                    break;
                case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Input.Release(window.ToScreen(e.button.x, e.button.y));
                    break;
                case SDL_EVENT_MOUSE_WHEEL:
                    Input.Scroll(new(e.wheel.x, e.wheel.y));
                    break;
                case SDL_EVENT_TEXT_INPUT:
                    // Carries finished text, so ordinary letters arrive here and not as key
                    // presses.
                    Input.Type(e.text.GetText() ?? "");
                    break;
                case SDL_EVENT_TEXT_EDITING:
                    // Text that an input method is still composing; it can change or vanish before
                    // it is committed.
                    Input.Compose(e.edit.GetText() ?? "");
                    break;
                // A key without an EditKey yields null and matches no case. SDL repeats this event
                // while a key is held, so a held Backspace goes on sending presses.
                case SDL_EVENT_KEY_DOWN when EditKeyOf(e.key) is { } key:
                    Input.PressKey(key);
                    break;
            }
        }
        return true;
    }

    /// <summary>
    /// V and A count only with Ctrl or the GUI key (Command on a Mac); alone they give null and
    /// come through as typed text.
    /// </summary>
    private static EditKey? EditKeyOf(SDL_KeyboardEvent e) =>
        e.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_LEFT => EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => EditKey.Right,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Submit,
            SDL_Keycode.SDLK_V when (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 =>
                EditKey.Paste,
            SDL_Keycode.SDLK_A when (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 =>
                EditKey.SelectAll,
            _ => null,
        };
}
