namespace Zendrel.Engine;

/// <summary>
/// A screen that the game has to itself and may set up. A desktop has none: its window always draws at the
/// monitor's own pixels, in the system's theme.
/// </summary>
public interface IPhoneScreen
{
    float Dpi { get; }

    (int Width, int Height) Resolution { get; set; }

    /// <summary>
    /// Applies a style, by its resource name, to the system's own dialogs. Not every platform has them.
    /// </summary>
    void SetTheme(string name);
}
