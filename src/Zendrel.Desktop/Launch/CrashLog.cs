using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Zendrel.Desktop;

/// <summary>
/// Prints the log and keeps it in the data folder, and on a crash leaves a file with the cause and the last lines
/// before it. A player who opens the game from the desktop has no console, and finds the log in the file.
/// </summary>
static class CrashLog
{
    const int LinesKept = 200;
    const int ExitCode = 70;
    const string FileName = "zendrel.log";
    const string PreviousFileName = "zendrel.previous.log";

    static readonly ConcurrentQueue<string> Recent = [];
    static readonly Lock Writing = new();
    static StreamWriter? file;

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

    /// <summary>
    /// Writes the log into the data folder from now on, beginning with the lines so far. Called once the folder is the
    /// game's alone, so that a second start does not write over the log of the first. The log of the start before
    /// is kept beside it.
    /// </summary>
    public static void KeepIn(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            lock (Writing)
            {
                file = new StreamWriter(stream) { AutoFlush = true };
                foreach (var line in Recent)
                    file.WriteLine(line);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log cannot be kept in {path}: {error.Message}");
        }
    }

    /// <summary>Ends the log file, so that what follows goes to the console alone.</summary>
    public static void Close()
    {
        lock (Writing)
        {
            file?.Dispose();
            file = null;
        }
    }

    static void Print(LogEntry entry)
    {
        (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
        var line = $"{DateTime.UtcNow:O} {entry}";
        Recent.Enqueue(line);
        if (Recent.Count > LinesKept)
            Recent.TryDequeue(out _);
        lock (Writing)
        {
            try
            {
                file?.WriteLine(line);
            }
            catch (IOException)
            {
                // A full disk loses the file's lines, not the game.
            }
        }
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
