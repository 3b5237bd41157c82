using System.Net;
using System.Net.Sockets;
using Zendrel.Server;

namespace Zendrel.Desktop;

/// <summary>
/// The local server beside the window. Its port is opened first, so the game knows the address at once and its
/// first request simply waits in the queue while the server gets ready on other threads.
/// </summary>
sealed class HostedServer : IDisposable
{
    readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    public HostedServer(string dataFolder)
    {
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        Address = $"http://{listener.LocalEndPoint}/";
        Started = Task.Run(() => LocalServer.StartAsync(OptionsFor(dataFolder) with { Listener = listener }));
    }

    public string Address { get; }

    public Task<LocalServer> Started { get; }

    /// <summary>Runs a server with no window, until the process is told to stop.</summary>
    public static void Serve(string dataFolder, int port)
    {
        using var signals = new StopSignals();
        Settings.Read().FindFfmpeg();
        var server = LocalServer.StartAsync(OptionsFor(dataFolder) with { Port = port }).GetAwaiter().GetResult();
        Console.WriteLine($"Listening on {server.Address} (Ctrl+C stops it).");
        signals.Token.WaitHandle.WaitOne();
        Stop(server);
    }

    /// <inheritdoc cref="LocalServer.PaintLarge"/>
    public void PaintLarge() => _ = Task.Run(async () => (await Started).PaintLarge());

    public void ThrowIfFailed()
    {
        if (Started.IsFaulted)
            Started.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        Task.WhenAny(Started).Wait();
        if (Started.IsCompletedSuccessfully)
            Stop(Started.Result);
        listener.Dispose();
    }

    static void Stop(LocalServer server) => Task.Run(() => server.DisposeAsync().AsTask()).Wait();

    static ServerOptions OptionsFor(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        Clock = TimeProvider.System,
        LogError = fault => Log.Error($"Server: {fault}"),
    };
}
