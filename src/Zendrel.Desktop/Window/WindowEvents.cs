using static SDL.SDL_EventType;

namespace Zendrel.Desktop;

/// <summary>Turns what the system reports into the engine's input, pausing and quitting.</summary>
sealed class WindowEvents(GameWindow window)
{
    static readonly Vector2 Nowhere = -Display.Size;

    bool isHeld;

    public event Action<string>? FileDropped;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                Stage.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Stage.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Stage.SetPaused(false);
                Stage.Invalidate();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Stage.Invalidate();
                break;
            case SDL_EVENT_DROP_FILE when e.drop.GetData() is { } path:
                FileDropped?.Invoke(path);
                break;
            default:
                if ((FromPointer(e) ?? FromKeyboard(e)) is { } input)
                    Input.Enqueue(input);
                break;
        }
    }

    InputEvent? FromPointer(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                var point = window.Letterbox.ToScreen(e.motion.x, e.motion.y);
                return new InputEvent.Move(isHeld || Display.Rect.Contains(point) ? point : Nowhere);
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !isHeld:
                return new InputEvent.Move(Nowhere);
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Nodes that are parked beside the screen must not be reached through the black bars.
                var pressed = window.Letterbox.ToScreen(e.button.x, e.button.y);
                isHeld = Display.Rect.Contains(pressed);
                return isHeld ? new InputEvent.Press(pressed) : null;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT && isHeld:
                isHeld = false;
                return new InputEvent.Release(window.Letterbox.ToScreen(e.button.x, e.button.y));
            case SDL_EVENT_MOUSE_WHEEL:
                var over = window.Letterbox.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y);
                var notches = new Vector2(e.wheel.x, e.wheel.y);
                return Display.Rect.Contains(over) ? new InputEvent.Wheel(over, notches) : null;
            default:
                return null;
        }
    }

    static InputEvent? FromKeyboard(in SDL_Event e) => e.Type switch
    {
        // Holding the back key would otherwise close one screen after another.
        SDL_EVENT_KEY_DOWN when e.key.repeat && e.key.key == SDL_Keycode.SDLK_ESCAPE => null,
        SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key => new InputEvent.KeyPress(key, ModifiersOf(e.key.mod)),
        SDL_EVENT_TEXT_INPUT => new InputEvent.Text(e.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new InputEvent.Composition(e.edit.GetText() ?? ""),
        _ => null,
    };

    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        var shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | ((held & shortcut) != 0 ? KeyModifiers.Shortcut : KeyModifiers.None);
    }
}
