using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zendrel.Server;

/// <summary>The game's API, its storage and its web pages on one loopback port.</summary>
public sealed partial class LocalServer : IAsyncDisposable
{
    static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    readonly WebApplication web;
    readonly Realm realm;

    LocalServer(WebApplication web, Realm realm)
    {
        this.web = web;
        this.realm = realm;
    }

    /// <summary>The base address of both the API and the web pages; it ends with a slash.</summary>
    public Uri Address => realm.Address;

    /// <exception cref="ServerStartException">The port or the data folder cannot be used.</exception>
    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        // The content, the web host and the database each take a moment to warm up, so they do it side by side.
        _ = Task.Run(() => Catalog.Sample);
        var building = Task.Run(() => BuildHost(options));
        Realm? realm = null;
        try
        {
            realm = await Task.Run(() => Realm.Open(options)).ConfigureAwait(false);
            var web = await building.ConfigureAwait(false);
            new Pipeline(realm).MapRoutes(web);

            // A socket that was listening beforehand may have requests waiting, which need the address at once.
            if (options.Listener is { } listener)
                realm.Address = new Uri($"http://{listener.LocalEndPoint}/");
            await Listen(web, options.Port).ConfigureAwait(false);
            realm.Address = new Uri(web.Urls.Single());
            return new LocalServer(web, realm);
        }
        catch
        {
            await (await building.ConfigureAwait(false)).DisposeAsync().ConfigureAwait(false);
            if (realm != null)
                await realm.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        using var grace = new CancellationTokenSource(ShutdownGrace);
        await web.StopAsync(grace.Token).ConfigureAwait(false);
        await web.DisposeAsync().ConfigureAwait(false);
        await realm.DisposeAsync().ConfigureAwait(false);
    }

    static WebApplication BuildHost(ServerOptions options)
    {
        // The empty builder reads no configuration and has no logger that could print a query.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Listen(IPAddress.Loopback, options.Port);
        });
        if (options.Listener is { } listener)
            builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener);
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        return builder.Build();
    }

    static async Task Listen(WebApplication web, int port)
    {
        try
        {
            await web.StartAsync().ConfigureAwait(false);
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            throw new ServerStartException($"Port {port} is already in use, or not open to this user.", error);
        }
    }

    /// <summary>Leaves Ctrl+C and SIGTERM to the program that owns the server.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
