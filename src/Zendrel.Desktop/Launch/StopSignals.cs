using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zendrel.Desktop;

/// <summary>
/// Turns the first Ctrl+C, SIGTERM or hang-up into a request to end in order. A second one kills, unless it follows at
/// once: `timeout` and some service managers signal both the process and its group, and that is still one request.
/// </summary>
sealed class StopSignals : IDisposable
{
    static readonly TimeSpan Echo = TimeSpan.FromSeconds(1);

    readonly CancellationTokenSource stop = new();
    readonly PosixSignalRegistration[] registrations;
    long firstAt;

    public StopSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Handle))];
    }

    public CancellationToken Token => stop.Token;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    void Handle(PosixSignalContext context)
    {
        var first = Interlocked.CompareExchange(ref firstAt, Stopwatch.GetTimestamp(), 0);
        context.Cancel = first == 0 || Stopwatch.GetElapsedTime(first) < Echo;
        stop.Cancel();
    }
}
