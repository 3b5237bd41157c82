using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zendrel.Server;

/// <summary>The game's API, its storage and its web pages on one loopback port.</summary>
public sealed partial class LocalServer : IAsyncDisposable
{
    static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    static Task? preparing;

    readonly WebApplication web;
    readonly Realm realm;

    LocalServer(WebApplication web, Realm realm)
    {
        this.web = web;
        this.realm = realm;
    }

    /// <summary>The base address of both the API and the web pages; it ends with a slash.</summary>
    public Uri Address => realm.Address;

    /// <summary>
    /// Starts painting the large variants of pictures in the background, for a window that is sharp from its start;
    /// otherwise they wait until a game first asks for the list that has them.
    /// </summary>
    public void PaintLarge() => realm.Bundles.PaintLarge();

    /// <summary>
    /// Starts reading the content in the background. Every server in the process shares it, so one that starts a
    /// little later finds it ready, or nearly.
    /// </summary>
    public static void Prepare() =>
        LazyInitializer.EnsureInitialized(ref preparing, static () => Task.Run(() => Catalog.Sample));

    /// <exception cref="ServerStartException">The port or the data folder cannot be used.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        // The content and the database take the longest to warm up. The web host starts beside them, and a request
        // that comes meanwhile is held until the realm is ready, so that the host's own first steps cost nothing.
        Prepare();
        var opening = Task.Run(() => Realm.Open(options));
        var ready = new TaskCompletionSource<Realm>(TaskCreationOptions.RunContinuationsAsynchronously);
        var starting = Task.Run(() => StartHost(options, ready.Task));
        try
        {
            // A broken folder is the clearer message, so it wins over a port in use.
            var realm = await opening.ConfigureAwait(false);
            var web = await starting.ConfigureAwait(false);
            realm.Address = new Uri(web.Urls.Single());
            ready.SetResult(realm);
            return new LocalServer(web, realm);
        }
        catch
        {
            ready.TrySetCanceled();
            await Task.WhenAll(Task.WhenAny(opening), Task.WhenAny(starting)).ConfigureAwait(false);
            if (starting.IsCompletedSuccessfully)
                await (await starting.ConfigureAwait(false)).DisposeAsync().ConfigureAwait(false);
            if (opening.IsCompletedSuccessfully)
                await (await opening.ConfigureAwait(false)).DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        // A request that waits for a bundle is answered at once, so the host does not wait for it through its grace.
        var painting = realm.Bundles.DisposeAsync().AsTask();
        using var grace = new CancellationTokenSource(ShutdownGrace);
        await web.StopAsync(grace.Token).ConfigureAwait(false);
        await web.DisposeAsync().ConfigureAwait(false);
        await painting.ConfigureAwait(false);
        await realm.DisposeAsync().ConfigureAwait(false);
    }

    static WebApplication BuildHost(ServerOptions options)
    {
        // The empty builder reads no configuration and has no logger that could print a query.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            Bound(kestrel, options.Limits);
            // HTTP/1 alone: one request at a time on a connection.
            kestrel.Listen(IPAddress.Loopback, options.Port, listen => listen.Protocols = HttpProtocols.Http1);
        });
        if (options.Listener is { } listener)
            builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.AddHostFiltering(FilterHosts);
        AddLimiters(builder.Services, options.Limits);
        return builder.Build();
    }

    static async Task<WebApplication> StartHost(ServerOptions options, Task<Realm> ready)
    {
        var web = BuildHost(options);
        Guard(web);
        new Pipeline(ready).MapRoutes(web);
        try
        {
            await web.StartAsync().ConfigureAwait(false);
            _ = WarmUp(new Uri(web.Urls.Single()));
            return web;
        }
        catch (Exception error)
        {
            await web.DisposeAsync().ConfigureAwait(false);
            if (error is IOException or SocketException)
            {
                throw new ServerStartException(
                    $"Port {options.Port} is already in use, or not open to this user.",
                    $"ポート {options.Port} はすでに使われているか、このユーザーには開けません。",
                    error);
            }

            throw;
        }
    }

    /// <summary>Leaves Ctrl+C and SIGTERM to the program that owns the server.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
