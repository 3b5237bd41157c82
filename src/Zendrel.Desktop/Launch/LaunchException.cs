namespace Zendrel.Desktop;

/// <summary>Something that the player can put right keeps the game from starting. The message is one line.</summary>
sealed class LaunchException(string message, string japanese, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The same in Japanese.</summary>
    public string Japanese { get; } = japanese;
}
