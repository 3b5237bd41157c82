using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Zendrel.Bench;

/// <summary>A static method running in a new process, with nothing left over from this one.</summary>
sealed class Child : IDisposable
{
    public const string Switch = "--child";

    const string MessageMark = "> ";

    readonly Process process;

    /// <param name="cores">The cores that it may run on, as taskset lists them; all of them if null.</param>
    /// <param name="environment">Variables that it has in place of this process's.</param>
    public Child(
        Action<string> method, string argument, string? cores = null,
        IReadOnlyDictionary<string, string>? environment = null)
    {
        if (!method.Method.IsStatic)
            throw new ArgumentException("Only a static method can run in another process.", nameof(method));
        string[] call =
            ["dotnet", typeof(Child).Assembly.Location, Switch, method.Method.DeclaringType!.FullName!, method.Method.Name, argument];
        var start = cores is null ? new ProcessStartInfo(call[0], call[1..]) : new ProcessStartInfo("taskset", ["-c", cores, .. call]);
        start.RedirectStandardOutput = true;
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        process = Process.Start(start)!;
    }

    /// <summary>The child's side: calls the method, and fails if the game logs an error meanwhile.</summary>
    public static void Enter(string type, string method, string argument)
    {
        var errors = 0;
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error && Interlocked.Increment(ref errors) == 1)
                Console.Error.WriteLine(entry);
        };
        Type.GetType(type)!.GetMethod(method, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!
            .CreateDelegate<Action<string>>()(argument);
        if (errors > 0)
            Environment.Exit(1);
    }

    /// <summary>The child's side: hands something to <see cref="Receive"/>.</summary>
    public static void Send<T>(T message) => Console.WriteLine(MessageMark + JsonSerializer.Serialize(message));

    /// <summary>The next thing that the child sends, or null once it has ended.</summary>
    public T? Receive<T>() where T : class
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(MessageMark, StringComparison.Ordinal))
                return JsonSerializer.Deserialize<T>(line[MessageMark.Length..]);
        }

        return null;
    }

    public bool Succeeded()
    {
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
