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

    /// <summary>What the server takes from whoever reaches its port; tests that open many accounts raise it.</summary>
    public ServerLimits Limits { get; init; } = new();
}

/// <summary>
/// How much the server takes before it says no. Each is far above what one player's game asks, and far below what
/// would fill the disk or the memory.
/// </summary>
public sealed record ServerLimits
{
    /// <summary>The rate limiter's policy for opening accounts.</summary>
    internal const string SignUps = "sign-ups";

    /// <summary>The rate limiter's policy for messages to the operator.</summary>
    internal const string Enquiries = "enquiries";

    /// <summary>No limit on accounts and messages, for tests that open them by the hundred.</summary>
    public static ServerLimits Raised { get; } = new()
    {
        SignUpsPerMinute = int.MaxValue,
        EnquiriesPerMinute = int.MaxValue,
    };

    /// <summary>Accounts opened a minute by anyone at all, since an account needs no token to open.</summary>
    public int SignUpsPerMinute { get; init; } = 10;

    /// <summary>Messages to the operator a minute by anyone at all, since a message needs no token either.</summary>
    public int EnquiriesPerMinute { get; init; } = 5;

    /// <summary>Connections open at once. The game keeps a few, and one more for each bundle that it fetches.</summary>
    public int Connections { get; init; } = 100;
}
