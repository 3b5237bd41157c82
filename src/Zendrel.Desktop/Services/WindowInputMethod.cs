using static SDL.SDL_TextInputType;

namespace Zendrel.Desktop;

/// <summary>Switches the window's text entry on and off, and keeps the list of candidates by the caret.</summary>
sealed unsafe class WindowInputMethod(GameWindow window, WindowEvents events) : IInputMethod
{
    /// <summary>Null while no text is being asked for.</summary>
    bool? isSecret;

    public void Begin(Rect caret, bool secret)
    {
        var (from, to) = (window.Letterbox.ToWindow(caret.Min), window.Letterbox.ToWindow(caret.Max));
        var area = new SDL_Rect { x = (int)from.X, y = (int)to.Y, w = (int)(to.X - from.X), h = (int)(from.Y - to.Y) };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        if (isSecret == secret)
            return;

        isSecret = secret;
        var properties = SDL_CreateProperties();
        var type = secret ? SDL_TEXTINPUT_TYPE_TEXT_PASSWORD_HIDDEN : SDL_TEXTINPUT_TYPE_TEXT;
        SDL_SetNumberProperty(properties, SDL_PROP_TEXTINPUT_TYPE_NUMBER, (long)type);
        var wasOff = !SDL_TextInputActive(window.Handle);
        SDL_StartTextInputWithProperties(window.Handle, properties);
        SDL_DestroyProperties(properties);

        // What was typed into the field before this frame came round is the field's.
        if (wasOff && events.TakeEarlyTyping() is { Length: > 0 } typed)
            Input.Enqueue(new InputEvent.Text(typed));
    }

    public void End()
    {
        isSecret = null;
        SDL_ClearComposition(window.Handle);
        SDL_StopTextInput(window.Handle);
    }
}
