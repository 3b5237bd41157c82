using System.Net;
using System.Text;

namespace Zendrel.Devices;

/// <summary>HTTP through the framework's client, with no cookies, no decompression and no time-out.</summary>
public sealed class DesktopHttpClient : IHttpClient, IDisposable
{
    const int ChunkSize = 64 << 10;

    // A redirect would carry the caller's headers, and the token among them, to a host of the redirect's choosing.
    readonly Lazy<HttpClient> withHeaders = new(() => Create(followRedirects: false));
    readonly Lazy<HttpClient> bare = new(() => Create(followRedirects: true));
    readonly CancellationTokenSource closing = new();

    public Task<HttpReply> SendAsync(HttpCall call) => Task.Run(async () =>
    {
        if (!WebAddress.TryParse(call.Url, out var address))
            return HttpReply.Lost;

        using var request = ToRequest(call, address);
        try
        {
            var client = call.Headers.Count > 0 ? withHeaders.Value : bare.Value;
            using var response =
                await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, closing.Token);
            return new HttpReply((int)response.StatusCode, await ReadAsync(response.Content, call.Progress))
            {
                Headers = HeadersOf(response),
            };
        }
        catch (Exception error) when (
            error is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            return HttpReply.Lost;
        }
    });

    public void Dispose()
    {
        closing.Cancel();
        foreach (var client in new[] { withHeaders, bare }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    static HttpRequestMessage ToRequest(HttpCall call, Uri address)
    {
        var request = new HttpRequestMessage(new HttpMethod(call.Method), address);
        if (call.Body is not null)
            request.Content = new ByteArrayContent(call.Body);

        foreach (var (name, value) in call.Headers)
        {
            // The framework keeps the content headers on the body, so a call with none is given an empty one.
            // That also stops it from quietly sending the call again when a kept connection turns out closed.
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                (request.Content ??= new ByteArrayContent([])).Headers.Add(name, value);
            else
                request.Headers.Add(name, value);
        }
        return request;
    }

    static Dictionary<string, string> HeadersOf(HttpResponseMessage response) => response.Headers.NonValidated
        .Concat(response.Content.Headers.NonValidated)
        .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);

    async Task<byte[]> ReadAsync(HttpContent content, Action<float>? progress)
    {
        if (progress is null || content.Headers.ContentLength is not (> 0 and var total))
            return await content.ReadAsByteArrayAsync(closing.Token);

        await using var stream = await content.ReadAsStreamAsync(closing.Token);
        using var body = new MemoryStream();
        var chunk = new byte[Math.Min(total, ChunkSize)];
        while (await stream.ReadAsync(chunk, closing.Token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            progress((float)body.Length / total);
        }
        return body.ToArray();
    }

    static HttpClient Create(bool followRedirects)
    {
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = followRedirects,
            UseCookies = false,
            Proxy = new ProxyExceptLoopback(HttpClient.DefaultProxy),
            RequestHeaderEncodingSelector = (_, _) => Encoding.UTF8,
            ActivityHeadersPropagator = null,
        };
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>The system's proxy, which must never be asked for the server on this machine.</summary>
    sealed class ProxyExceptLoopback(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = system.Credentials;

        public Uri? GetProxy(Uri destination) => destination.IsLoopback ? null : system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
