namespace Zendrel.Engine;

/// <summary>The two ways in which a player hands the game a file. Both answer on the main thread.</summary>
public interface IFileChooser
{
    /// <summary>Raised with the path of each file that is dropped on the window.</summary>
    event Action<string>? Dropped;

    /// <summary>Shows the system's file dialog and gives the chosen path, or null if the player cancels.</summary>
    /// <param name="kind">What the dialog calls such files, such as "Pictures".</param>
    /// <param name="extensions">Without their dots.</param>
    /// <exception cref="NotSupportedException">The system has no file dialog; dropping still works.</exception>
    Task<string?> ChooseAsync(string kind, params string[] extensions);
}
