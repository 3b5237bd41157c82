using System.Collections.Concurrent;
using System.IO.Hashing;
using Microsoft.Extensions.Time.Testing;

namespace Zendrel.Server.Tests;

/// <summary>
/// The base of a test class that talks to a real server over HTTP. Each test gets a new world, a stopped clock and one
/// player who is past the tutorial; it fails afterwards if the server faulted or the ledger does not add up.
/// </summary>
public abstract class ServerTest : IAsyncLifetime
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zendrel-server-");

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    protected LocalServer Server { get; private set; } = null!;

    protected ApiClient Me { get; private set; } = null!;

    /// <summary>What the server has written to the game's log of errors, its faults among it.</summary>
    protected ConcurrentQueue<string> Logged { get; } = new();

    protected ServerOptions Options => new()
    {
        DataFolder = folder.FullName,
        Clock = Clock,
        Seed = 1,
        Bundles = BundleStoreOptions.Shared,
        RecordRequests = true,
        LogError = Logged.Enqueue,
        // The tests of the limits set their own.
        Limits = ServerLimits.Raised,
    };

    public async Task InitializeAsync()
    {
        Server = await LocalServer.StartAsync(Options);
        Me = NewPlayer();
    }

    public async Task DisposeAsync()
    {
        var mismatches = Server.AuditLedger();
        await Server.DisposeAsync();
        folder.Delete(recursive: true);
        Assert.Empty(Server.Faults);
        Assert.Empty(mismatches);
    }

    protected ApiClient NewPlayer(string name = "Haruka") => As(Server.CreatePlayer(name));

    /// <summary>A client signed in as any user, a rival too.</summary>
    protected ApiClient As(UserHooks user) => new(Server.Address, user.IssueToken(), user);

    /// <summary>A client without an account.</summary>
    protected ApiClient Stranger() => new(Server.Address, null, null);

    /// <summary>Stops the server and starts another on the same folder; <see cref="Me"/> keeps its token.</summary>
    protected async Task Restart(Func<Task>? whileStopped = null)
    {
        var id = Me.State.Read(user => user.Id);
        Assert.Empty(Server.Faults);
        await Server.DisposeAsync();
        await (whileStopped?.Invoke() ?? Task.CompletedTask);
        Server = await LocalServer.StartAsync(Options);
        Me = new ApiClient(Server.Address, Me.Headers["Token"], new UserHooks(Server, id));
    }

    /// <summary>Asserts that the request gets the code, with a message, and leaves the database as it was.</summary>
    protected async Task Refused(int code, Func<Task> request) => Assert.Equal(code, (await Refused(request)).Code);

    /// <summary>Asserts that the request is refused, with a message, and leaves the database as it was.</summary>
    protected async Task<ApiException> Refused(Func<Task> request)
    {
        var before = Fingerprint();
        var refusal = await Refusal(request);
        Assert.Equal(before, Fingerprint());
        return refusal;
    }

    /// <summary>
    /// Asserts that the request is answered with an error envelope that has a code and a message: a refusal, and not
    /// a failure of the server, which <see cref="ApiClient"/> throws as an <see cref="HttpRequestException"/>.
    /// </summary>
    protected static async Task<ApiException> Refusal(Func<Task> request)
    {
        var refusal = await Assert.ThrowsAsync<ApiException>(request);
        Assert.True(refusal.Code >= 400 && refusal.Message.Length > 0, $"{refusal.Code} \"{refusal.Message}\"");
        return refusal;
    }

    /// <summary>A hash of the write-ahead log, which every committed change goes through.</summary>
    protected string Fingerprint()
    {
        var log = new FileInfo(Path.Combine(folder.FullName, "server", "zendrel.db-wal"));
        using var stream = log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var hash = new XxHash3();
        hash.Append(stream);
        return Convert.ToHexString(hash.GetCurrentHash());
    }
}
