/*
 * Receives from FrameLoop the window events that the loop does not handle itself, and passes them
 * on to Pointer and Keyboard at once, keeping no state. Mouse places go through
 * GameWindow.ToScreen, since SDL gives them in window coordinates. Keys and text take separate
 * ways: a key press carries a KeyCode and modifiers, while typed characters arrive as text events.
 * Events that match no case are dropped.
 */
namespace DorOdod.Desktop;

/// <summary>Turns SDL's mouse and keyboard events into the engine's. A touch arrives as the mouse.</summary>
static class PlayerInput
{
    public static void Forward(SDL_Event input, GameWindow window)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(window.ToScreen(input.motion.x, input.motion.y));
                break;
            // The pointer is moved first, so that the press lands at the event's own place even if
            // no motion led there. Other buttons match no case.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Move(window.ToScreen(input.button.x, input.button.y));
                Pointer.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Move(window.ToScreen(input.button.x, input.button.y));
                Pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Wheel(input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Pointer.Leave();
                break;
            // A key that KeyOf does not know yields null, which fails the pattern, so the event is
            // ignored.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(input.key.key) is { } key:
                Keyboard.Press(key, ModifiersOf(input.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Keyboard.Compose(input.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Letters are mapped by their distance from A, so C is KeyCode.A + 2; this needs KeyCode to
    /// list its letters in unbroken alphabetical order.
    /// </summary>
    static KeyCode? KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => KeyCode.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => KeyCode.Enter,
        SDL_Keycode.SDLK_TAB => KeyCode.Tab,
        SDL_Keycode.SDLK_BACKSPACE => KeyCode.Backspace,
        SDL_Keycode.SDLK_DELETE => KeyCode.Delete,
        SDL_Keycode.SDLK_LEFT => KeyCode.Left,
        SDL_Keycode.SDLK_RIGHT => KeyCode.Right,
        SDL_Keycode.SDLK_HOME => KeyCode.Home,
        SDL_Keycode.SDLK_END => KeyCode.End,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => KeyCode.A + (int)(key - SDL_Keycode.SDLK_A),
        _ => null,
    };

    static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // On macOS the Command key is reported to the engine as Control, and the Ctrl key there is
        // not reported.
        var shortcutKey = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        // Windows reports AltGr as Ctrl and Alt, and that types a letter.
        var isShortcut = (held & shortcutKey) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        var isShifted = (held & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        // Ctrl with Shift gives both flags; Ctrl with Alt and Shift gives Shift alone.
        return (isShortcut ? KeyModifiers.Control : KeyModifiers.None) | (isShifted ? KeyModifiers.Shift : KeyModifiers.None);
    }
}
