namespace Zendrel.Server;

/// <summary>The server cannot start; the message is one line, fit to show to the player.</summary>
public sealed class ServerStartException(string message, string japanese, Exception? cause = null)
    : Exception(message, cause)
{
    /// <summary>The same in Japanese, for a player who is told in a window.</summary>
    public string Japanese { get; } = japanese;
}
