using System.Diagnostics;

namespace Zendrel.Bench;

/// <summary>A virtual screen of its own, for a row that needs another size than the one that the rows share.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    public VirtualScreen(int width, int height)
    {
        var start = new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        var number = server.StandardOutput.ReadLine()
            ?? throw new InvalidOperationException("Xvfb did not start.");
        Display = $":{number}";
    }

    /// <summary>What DISPLAY names it.</summary>
    public string Display { get; }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
