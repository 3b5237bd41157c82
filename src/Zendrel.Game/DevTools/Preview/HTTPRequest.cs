/*
 * Wraps one HttpListener request so that a handler can read its body and query and answer it.
 * ReceiveAsync reads the whole body before HTTPServer queues the request for the main thread, so
 * RequestBytes and RequestAssetBundle never wait for the sender. The Respond methods turn text,
 * records or resources into bytes and, like RespondStatus, end in Answer, which sends the response
 * and sets answered so that later answers are dropped.
 */
using System.Globalization;
using System.Net;
using System.Text;

namespace Zendrel.Game;

/// <summary>
/// A request to the developer server. Each way of answering closes the response; only the first counts.
/// </summary>
public sealed class HTTPRequest
{
    /// <summary>
    /// 32 &lt;&lt; 20 is 33,554,432 bytes, or 32 MiB; a body of just that size is still accepted.
    /// </summary>
    public const int MaxBodyBytes = 32 << 20;

    const int ChunkBytes = 10240;

    static readonly Dictionary<string, (string Type, bool IsText)> fileTypes = new()
    {
        [".ico"] = ("image/x-icon", false),
        [".jpg"] = ("image/jpeg", false),
        [".jpeg"] = ("image/jpeg", false),
        [".gif"] = ("image/gif", false),
        [".png"] = ("image/png", false),
        [".htm"] = ("text/html", true),
        [".html"] = ("text/html", true),
        [".css"] = ("text/css", true),
        [".js"] = ("application/javascript", true),
        [".json"] = ("application/json", true),
    };

    public readonly HttpListenerContext context;

    byte[] body = [];
    bool answered;

    HTTPRequest(HttpListenerContext context) => this.context = context;

    public static string ReadTextFromResources(string path) => PackagedResources.Text(path);

    public static byte[] ReadBinaryFromResources(string path) => PackagedResources.Bytes(path);

    public string? QueryString(string key, string? fallback = null) => context.Request.QueryString[key] ?? fallback;

    /// <summary>
    /// The fallback also stands in for a value that is not a whole number or does not fit an int.
    /// </summary>
    public int QueryStringToInt(string key, int fallback = 0) =>
        int.TryParse(QueryString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public byte[] RequestBytes() => body;

    public Bundle RequestAssetBundle() => new(body);

    public void Respond(string text, string type) =>
        Respond(Encoding.UTF8.GetBytes(text), text.Length > 0 ? type : null);

    public void Respond(byte[] bytes, string? type) => Respond(bytes, 0, bytes.Length, type);

    /// <summary>
    /// Copies the range out of the array, so a start or length that reaches beyond it throws before
    /// anything is sent.
    /// </summary>
    public void Respond(byte[] bytes, int start, int length, string? type) =>
        Answer(HttpStatusCode.OK, bytes[start..(start + length)], type);

    public void RespondJson(JsonBuilder json, string type) => Respond(json.RawData, 0, json.Length, type);

    public void RespondJson(object record, string type) => Respond(RecordJson.Write(record), type);

    public void RespondJson(string json, string type) => Respond(json, type);

    public void RespondJsonString(string text, string type) => RespondJson(new JsonString { value = text }, type);

    public void RespondJsonArray<T>(IEnumerable<T> items, string type) =>
        RespondJson(new JsonArray<T> { values = [.. items] }, type);

    public void RespondNoContent() => RespondStatus(HttpStatusCode.NoContent);

    public void RespondStatus(HttpStatusCode status) => Answer(status, [], null);

    public void RespondFromResourcesAssets(string path)
    {
        // An extension missing from the table gives a null type and false, so the file goes out as
        // bytes without a content type. A missing file throws before any answer, which leaves
        // HTTPServer.ProcessRequest to send the 500.
        var (type, isText) = fileTypes.GetValueOrDefault(Path.GetExtension(path));
        if (isText)
            Respond(ReadTextFromResources(path), type);
        else
            Respond(ReadBinaryFromResources(path), type);
    }

    /// <summary>Reads the body. One that is too large is refused on the spot, and gives null.</summary>
    internal static async Task<HTTPRequest?> ReceiveAsync(HttpListenerContext context)
    {
        var request = new HTTPRequest(context);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        // The declared length is checked as well as the bytes received: a declared 40 MiB is
        // refused before the first read, while a chunked body, whose length is given as -1, is
        // refused once more than the limit has arrived. A read of 0 bytes marks the end of the
        // body.
        while (Math.Max(context.Request.ContentLength64, received.Length) <= MaxBodyBytes)
        {
            var count = await context.Request.InputStream.ReadAsync(chunk).ConfigureAwait(false);
            received.Write(chunk, 0, count);
            if (count > 0)
                continue;
            request.body = received.ToArray();
            return request;
        }

        request.RespondStatus(HttpStatusCode.RequestEntityTooLarge);
        return null;
    }

    /// <summary>
    /// InvalidOperationException includes ObjectDisposedException, which a closed listener or
    /// response throws. HTTPServer.OnRequestArrival uses the same test to end quietly.
    /// </summary>
    internal static bool IsHangUp(Exception error) =>
        error is HttpListenerException or InvalidOperationException or IOException;

    void Answer(HttpStatusCode status, byte[] content, string? type)
    {
        if (answered)
            return;
        // Set before sending, so a failed attempt counts too, and the 500 for a handler that
        // throws after answering is dropped.
        answered = true;
        try
        {
            var response = context.Response;
            (response.StatusCode, response.StatusDescription) = ((int)status, status.ToString());
            (response.ContentType, response.ContentLength64) = (type, content.Length);
            // Does not wait for the content to be sent, so a slow receiver does not hold up the
            // main thread, where handlers run.
            response.Close(content, willBlock: false);
        }
        catch (Exception error) when (IsHangUp(error))
        {
            Debug.LogWarning($"The sender left before its answer: {error.Message}");
        }
    }

    public sealed class JsonString
    {
        public string value = "";
    }

    public sealed class JsonArray<T>
    {
        public List<T> values = [];
    }
}
