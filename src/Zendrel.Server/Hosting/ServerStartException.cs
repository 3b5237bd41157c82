namespace Zendrel.Server;

/// <summary>The server cannot start; the message is one line, fit to show to the player.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
