using System.Globalization;

namespace Zendrel.Game;

/// <summary>The gate that every log line of the game passes. It is shut until the developer menu opens it.</summary>
public static class Debug
{
    public static bool Enable { get; set; }

    public static void Log(object? message, object? context = null)
    {
        if (Enable)
            Engine.Log.Info(Line(message, context));
    }

    public static void LogWarning(object? message, object? context = null)
    {
        if (Enable)
            Engine.Log.Warning(Line(message, context));
    }

    public static void LogError(object? message, object? context = null)
    {
        if (Enable)
            Engine.Log.Error(Line(message, context));
    }

    public static void LogException(Exception exception, object? context = null) => LogError(exception, context);

    public static void LogFormat(string format, params object?[] args) => LogFormat((ILifetime?)null, format, args);

    public static void LogFormat(ILifetime? context, string format, params object?[] args) =>
        Log(Format(format, args), context);

    public static void LogWarningFormat(string format, params object?[] args) =>
        LogWarningFormat((ILifetime?)null, format, args);

    public static void LogWarningFormat(ILifetime? context, string format, params object?[] args) =>
        LogWarning(Format(format, args), context);

    public static void LogErrorFormat(string format, params object?[] args) =>
        LogErrorFormat((ILifetime?)null, format, args);

    public static void LogErrorFormat(ILifetime? context, string format, params object?[] args) =>
        LogError(Format(format, args), context);

    // Assertions state what a caller expects. They never log and never stop the game.
    public static void Assert(bool condition, object? message = null, object? context = null)
    {
    }

    public static void AssertFormat(bool condition, string format, params object?[] args)
    {
    }

    public static void AssertFormat(bool condition, ILifetime? context, string format, params object?[] args)
    {
    }

    public static void LogAssertion(object? message, object? context = null)
    {
    }

    public static void LogAssertionFormat(string format, params object?[] args)
    {
    }

    public static void LogAssertionFormat(ILifetime? context, string format, params object?[] args)
    {
    }

    static string? Format(string format, object?[] args) =>
        Enable ? string.Format(CultureInfo.InvariantCulture, format, args) : null;

    static string Line(object? message, object? context) => context is null ? $"{message}" : $"{message} ({context})";

    [StaticReset]
    static void ResetStatics() => Enable = false;
}
