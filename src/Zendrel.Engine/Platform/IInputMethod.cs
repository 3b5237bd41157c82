namespace Zendrel.Engine;

/// <summary>The system's text entry. What is typed comes back as <see cref="InputEvent"/>s.</summary>
public interface IInputMethod
{
    /// <summary>
    /// Asks for text, with any candidates listed beside the caret. Called again when the caret moves.
    /// </summary>
    void Begin(Rect caret, bool secret);

    /// <summary>Stops, dropping whatever was being composed.</summary>
    void End();
}
