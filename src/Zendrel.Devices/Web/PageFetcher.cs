using System.Text;

namespace Zendrel.Devices;

/// <summary>A page to fetch. With form data it is a POST.</summary>
sealed record Visit(Uri Address, string? Form = null);

/// <summary>Fetches pages and what they refer to, from the web or from unpacked files.</summary>
sealed class PageFetcher(IHttpClient http)
{
    const int MaxRedirects = 10;
    const int Found = 200;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Where a reference on a page leads, if the page may go there: the web, or a file of its own set.
    /// </summary>
    public static Uri? Resolve(Uri page, string? reference) =>
        Uri.TryCreate(page, reference, out var target)
        && (WebAddress.TryParse(target.AbsoluteUri, out _) || (page.IsFile && page.IsBaseOf(target)))
            ? target
            : null;

    public static string TextOf(HttpReply reply) => Encoding.UTF8.GetString(reply.Body).TrimStart('\uFEFF');

    /// <summary>The reply, and the address that it came from after any redirects.</summary>
    public async Task<(Uri Address, HttpReply Reply)> FetchAsync(Visit visit)
    {
        for (var hop = 0; hop <= MaxRedirects; hop++)
        {
            var reply = await SendAsync(visit);
            if (reply.Status is not (301 or 302 or 303 or 307 or 308)
                || !reply.Headers.TryGetValue("Location", out var location)
                || Resolve(visit.Address, location) is not { } next)
                return (visit.Address, reply);
            visit = new Visit(next, reply.Status is 307 or 308 ? visit.Form : null);
        }

        return (visit.Address, HttpReply.Lost);
    }

    /// <summary>A picture, style sheet or script of a page; null if it cannot be had.</summary>
    public async Task<HttpReply?> FetchPartAsync(Uri page, string? reference) =>
        Resolve(page, reference) is { } address
        && await FetchAsync(new Visit(address)) is (_, { IsSuccess: true } reply)
            ? reply
            : null;

    async Task<HttpReply> SendAsync(Visit visit)
    {
        try
        {
            return visit.Address.IsFile
                ? new HttpReply(Found, await File.ReadAllBytesAsync(visit.Address.LocalPath))
                : await http.SendAsync(ToCall(visit)).WaitAsync(Patience);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or TimeoutException)
        {
            return HttpReply.Lost;
        }
    }

    // The client leaves the redirects of a call with headers to its caller, and we need to know where we end up.
    static HttpCall ToCall(Visit visit) => visit.Form is null
        ? new("GET", visit.Address.AbsoluteUri) { Headers = [("Accept", "*/*")] }
        : new("POST", visit.Address.AbsoluteUri)
        {
            Headers = [("Content-Type", "application/x-www-form-urlencoded")],
            Body = Encoding.UTF8.GetBytes(visit.Form),
        };
}
