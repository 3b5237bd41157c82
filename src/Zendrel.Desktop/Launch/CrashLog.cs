using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Zendrel.Desktop;

/// <summary>Prints the log, and on a crash leaves a file with the cause and the last lines before it.</summary>
static class CrashLog
{
    const int LinesKept = 200;
    const int ExitCode = 70;

    static readonly ConcurrentQueue<string> Recent = [];

    /// <summary>The data folder, once it is known to be writable.</summary>
    public static string Folder { private get; set; } = Path.GetTempPath();

    public static void Install()
    {
        Log.Written += Print;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            Console.Error.WriteLine(Save(crash.ExceptionObject));
            Environment.Exit(ExitCode);
        };
    }

    static void Print(LogEntry entry)
    {
        (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
        Recent.Enqueue($"{DateTime.UtcNow:O} {entry}");
        if (Recent.Count > LinesKept)
            Recent.TryDequeue(out _);
    }

    /// <summary>Gives what to tell the player.</summary>
    static string Save(object cause)
    {
        var path = Path.Combine(Folder, FormattableString.Invariant($"crash-{DateTime.UtcNow:yyyyMMdd-HHmmss}.log"));
        var version = typeof(CrashLog).Assembly.GetName().Version;
        var heading = $"Zendrel {version}, .NET {Environment.Version}, {RuntimeInformation.OSDescription}";
        try
        {
            File.WriteAllLines(path, [heading, "", $"{cause}", "", .. Recent]);
            return $"Zendrel has crashed. The details are in {path}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"Zendrel has crashed, and could not write {path}\n{cause}";
        }
    }
}
