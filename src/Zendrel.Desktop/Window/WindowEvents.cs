using static SDL.SDL_EventType;

namespace Zendrel.Desktop;

/// <summary>Turns what the system reports into the engine's input, pausing and quitting.</summary>
sealed unsafe class WindowEvents(GameWindow window)
{
    static readonly Vector2 Nowhere = -Display.Size;

    /// <summary>How long before a text box asks for text the keys typed into it still count.</summary>
    const ulong EarlyTypingNs = 1_000_000_000;

    /// <summary>
    /// The characters typed since the last click while the window took no text, each with when it came. A player who
    /// clicks a field and types at once is ahead of the frame in which the field asks for text.
    /// </summary>
    readonly List<(ulong At, string Text)> typedEarly = [];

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
                if (e.Type == SDL_EVENT_MOUSE_BUTTON_DOWN)
                    typedEarly.Clear();
                else if (e.Type == SDL_EVENT_KEY_DOWN && !e.key.repeat && !SDL_TextInputActive(window.Handle)
                    && CharacterOf(e.key) is { } typed)
                    typedEarly.Add((SDL_GetTicksNS(), typed));
                if ((FromPointer(e) ?? FromKeyboard(e)) is { } input)
                    Input.Enqueue(input);
                break;
        }
    }

    /// <summary>What was typed since the last click and just now, before the window took text; said once.</summary>
    public string TakeEarlyTyping()
    {
        var since = SDL_GetTicksNS() - Math.Min(SDL_GetTicksNS(), EarlyTypingNs);
        var typed = string.Concat(typedEarly.Where(key => key.At >= since).Select(key => key.Text));
        typedEarly.Clear();
        return typed;
    }

    /// <summary>
    /// The character that a key stands for on the player's layout, with shift, caps lock and the third level; null
    /// for any other key.
    /// </summary>
    static string? CharacterOf(in SDL_KeyboardEvent key)
    {
        const SDL_Keymod commands = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI;
        const SDL_Keymod levels = SDL_Keymod.SDL_KMOD_SHIFT | SDL_Keymod.SDL_KMOD_CAPS | SDL_Keymod.SDL_KMOD_MODE;
        if ((key.mod & commands) != 0)
            return null;
        var code = (uint)SDL_GetKeyFromScancode(key.scancode, key.mod & levels, false);
        return code is >= 0x20 and not 0x7f and < 0x40000000 ? char.ConvertFromUtf32((int)code) : null;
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
