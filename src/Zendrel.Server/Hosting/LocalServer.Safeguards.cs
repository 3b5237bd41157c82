using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.HostFiltering;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Net.Http.Headers;

namespace Zendrel.Server;

/// <summary>
/// What the server accepts, and from whom: requests addressed to it on loopback, from no other site, with bodies of
/// the types that their routes read; and no more connections, accounts and messages than its
/// <see cref="ServerLimits"/>. A web page in the player's browser can send a request to any port of the machine, but it
/// carries the page's origin, and a JSON body only after asking leave, which this server never gives. What is refused
/// here reaches no route.
/// </summary>
public sealed partial class LocalServer
{
    const string OwnScheme = "http://";

    static readonly string[] LoopbackNames = ["127.0.0.1", "localhost", "[::1]"];

    // The game may meet these, so they are told as any other refusal, with a sentence for the player.
    static readonly Dictionary<string, Refusal> TooMany = new()
    {
        [ServerLimits.SignUps] = new(478,
            "Too many accounts have been opened on this device just now. Please wait a minute and try again.",
            "この端末では短時間に多くのアカウントが作成されました。1分ほど待ってから、もう一度お試しください。"),
        [ServerLimits.Enquiries] = new(400,
            "Too many messages have been sent just now. Please wait a minute and try again.",
            "短時間に多くのお問い合わせが送信されました。1分ほど待ってから、もう一度お試しください。"),
    };

    static void Bound(KestrelServerOptions kestrel, ServerLimits limits)
    {
        // Past this many, a connection is closed as soon as it is accepted, and costs nothing more. Each carries one
        // request at a time, so this bounds the requests that wait too.
        kestrel.Limits.MaxConcurrentConnections = limits.Connections;
        kestrel.Limits.MaxConcurrentUpgradedConnections = 0;

        // The game's headers take well under a kilobyte. Each route bounds its own body, and refuses one too large
        // with a reply; Kestrel's larger bound stays, since below it Kestrel reads past a refused body.
        kestrel.Limits.MaxRequestHeaderCount = 40;
        kestrel.Limits.MaxRequestHeadersTotalSize = 16 * 1024;
        kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(10);

        // Longer than the game's client keeps a connection unused (a minute), so that the client is the one to close
        // it, and never sends on a connection that is closing.
        kestrel.Limits.KeepAliveTimeout = TimeSpan.FromSeconds(75);
    }

    static void AddLimiters(IServiceCollection services, ServerLimits limits) => services.AddRateLimiter(limiter =>
    {
        limiter.AddFixedWindowLimiter(ServerLimits.SignUps, PerMinute(limits.SignUpsPerMinute));
        limiter.AddFixedWindowLimiter(ServerLimits.Enquiries, PerMinute(limits.EnquiriesPerMinute));
        limiter.RejectionStatusCode = StatusCodes.Status200OK;
        limiter.OnRejected = (rejected, _) =>
        {
            var http = rejected.HttpContext;
            var policy = http.GetEndpoint()!.Metadata.GetRequiredMetadata<EnableRateLimitingAttribute>().PolicyName!;
            return new ValueTask(Reply.Refusal(TooMany[policy], Pipeline.LangOf(http.Request)).ExecuteAsync(http));
        };

        static Action<FixedWindowRateLimiterOptions> PerMinute(int count) => window =>
            (window.PermitLimit, window.Window, window.QueueLimit) = (count, TimeSpan.FromMinutes(1), 0);
    });

    /// <summary>The framework's host filtering knows names, not ports: <see cref="Refusing"/> checks the port.</summary>
    static void FilterHosts(HostFilteringOptions filter)
    {
        filter.AllowedHosts = LoopbackNames;
        filter.AllowEmptyHosts = false;
        filter.IncludeFailureMessage = false;
    }

    static void Guard(WebApplication web)
    {
        web.Use(CloseRefused);
        web.UseHostFiltering();
        web.Use(Admit);
        web.UseRateLimiter();
    }

    /// <summary>
    /// Ends the connection of a request that is turned away, so that pages under names of their own cannot keep the
    /// connections that the game needs.
    /// </summary>
    static Task CloseRefused(HttpContext http, RequestDelegate next)
    {
        http.Response.OnStarting(() =>
        {
            if (http.Response.StatusCode >= StatusCodes.Status400BadRequest)
                http.Response.Headers.Connection = "close";
            return Task.CompletedTask;
        });
        return next(http);
    }

    static Task Admit(HttpContext http, RequestDelegate next)
    {
        if (Refusing(http) is not { } status)
            return next(http);
        http.Response.StatusCode = status;
        return Task.CompletedTask;
    }

    /// <returns>The status that refuses the request, or null to let it through.</returns>
    static int? Refusing(HttpContext http)
    {
        var (request, port) = (http.Request, http.Connection.LocalPort);
        if ((request.Host.Port ?? 80) != port)
            return StatusCodes.Status400BadRequest;
        if (request.Headers.Origin.Count > 0 && !(request.Headers.Origin is [var origin] && IsOwn(origin, port)))
            return StatusCodes.Status403Forbidden;
        if (http.GetEndpoint()?.Metadata.GetMetadata<Route>() is { } route && !HasItsType(route, http))
            return StatusCodes.Status415UnsupportedMediaType;
        return null;
    }

    /// <summary>Whether an address names this server as loopback, with its port.</summary>
    static bool IsLoopback(HostString host, int port) =>
        LoopbackNames.Contains(host.Host, StringComparer.OrdinalIgnoreCase) && (host.Port ?? 80) == port;

    /// <summary>Whether a page that sent the request came from this server.</summary>
    static bool IsOwn(string? origin, int port) =>
        origin?.StartsWith(OwnScheme, StringComparison.Ordinal) == true && origin[OwnScheme.Length..] is var authority
        && !authority.Contains('/') && IsLoopback(new HostString(authority), port);

    /// <summary>Whether the request names a type that the route reads, or has no body and names none.</summary>
    static bool HasItsType(Route route, HttpContext http) => http.Request.ContentType is { } type
        ? MediaTypeHeaderValue.TryParse(type, out var media)
            && route.BodyTypes.Contains(media.MediaType.Value, StringComparer.OrdinalIgnoreCase)
        : !http.Features.GetRequiredFeature<IHttpRequestBodyDetectionFeature>().CanHaveBody;
}
