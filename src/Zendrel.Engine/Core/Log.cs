namespace Zendrel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"{Level}: {(Exception is null ? Message : Exception)}";
}

/// <summary>The engine's log. It keeps nothing: the host and the tests listen. Any thread may write.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>Logs a failure that nobody handled. A cancellation is how work ends with its owner: no error.</summary>
    public static void Exception(Exception exception)
    {
        if (exception is not OperationCanceledException)
            Written?.Invoke(new LogEntry(LogLevel.Error, exception.Message, exception));
    }

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
