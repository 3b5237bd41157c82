using System.Net.Sockets;

namespace Zendrel.Server;

/// <summary>How to start a <see cref="LocalServer"/>.</summary>
public sealed record ServerOptions
{
    /// <summary>The game's data folder; the server keeps its files in <c>server/</c> below it.</summary>
    public required string DataFolder { get; init; }

    public required TimeProvider Clock { get; init; }

    /// <summary>The loopback port; 0 takes any free one.</summary>
    public int Port { get; init; }

    /// <summary>A loopback socket that is already listening, to serve in place of <see cref="Port"/>.</summary>
    public Socket? Listener { get; init; }

    /// <summary>Makes every draw repeatable. Without one each start rolls its own.</summary>
    public int? Seed { get; init; }

    /// <summary>The content to serve, if not the sample world.</summary>
    public Catalog? Catalog { get; init; }

    /// <summary>Where painted bundles are kept, if not with the rest; servers may share the folder.</summary>
    public BundleStoreOptions? Bundles { get; init; }

    /// <summary>Keeps every request in <see cref="LocalServer.Requests"/>.</summary>
    public bool RecordRequests { get; init; }

    /// <summary>Told of the server's own faults. It never sees a token, a query or a body.</summary>
    public Action<string>? LogError { get; init; }
}
