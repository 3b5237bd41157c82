using System.Diagnostics;

namespace Zendrel.Server.Tests;

/// <summary>The game's program serving a data folder on its own, as <c>./run server</c> starts it.</summary>
public sealed class ServerProcess : IDisposable
{
    static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    readonly Process process;

    ServerProcess(Process process, Uri address) => (this.process, Address) = (process, address);

    public Uri Address { get; }

    /// <summary>Starts the program on any free port and waits until it listens.</summary>
    public static async Task<ServerProcess> StartAsync(string dataFolder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Zendrel.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", ["exec", program, "server", "--port", "0", "--data", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(StartLimit);
        try
        {
            while (await process.StandardOutput.ReadLineAsync(limit.Token) is { } line)
            {
                if (line.StartsWith("Listening on ", StringComparison.Ordinal))
                    return new ServerProcess(process, new Uri(line.Split(' ')[2]));
            }
        }
        catch (OperationCanceledException)
        {
            process.Kill();
        }

        await process.WaitForExitAsync();
        throw new InvalidOperationException($"The server did not start: {await errors}");
    }

    /// <summary>Ends the process at once, as a power cut would: kill -9.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }
}
