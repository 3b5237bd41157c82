using System.IO.Compression;
using System.Net;
using System.Text;
using System.Text.Json;

namespace Zendrel.Game;

public sealed partial class Network
{
    /// <summary>The body of a successful reply, gunzipped if it came compressed.</summary>
    public interface IDownloadHandable
    {
        string text { get; }

        byte[] data { get; }
    }

    /// <inheritdoc cref="IDownloadHandable"/>
    public sealed record DownloadHandlerWithData(string text, byte[] data) : IDownloadHandable;

    const int GunzipBufferSize = 4096;

    /// <summary>
    /// The one exchange under every call. A signed exchange carries none of our headers, since its address authorises
    /// it, but the <paramref name="bodyType"/> of a body that it carries. A <paramref name="key"/> goes out with a
    /// change that must never be booked twice, the same on every retry.
    /// </summary>
    public async Task<IDownloadHandable> SendAsync(
        string method, string url, bool isSigned, byte[]? reqBody, string? reqBodyJson, bool compress,
        string? key = null, string? bodyType = null)
    {
        compress |= GZIP_CONNECTION;
        var info = new SendReceivedInfo(method, url, isSigned, reqBody, reqBodyJson);
        if (isSigned ? !WebAddress.TryParse(url, out _) : HasDotSegment(url))
        {
            await Wait.NextFrame();
            throw Failure(info, NetworkFailReason.ClientError());
        }

        List<(string, string)> headers = isSigned ? [] : Headers(compress, key);
        if (isSigned && bodyType is not null)
            headers.Add(("Content-Type", bodyType));
        var call = new HttpCall(method, url) { Body = reqBody, Headers = headers };
        var reply = await Stage.Background(Device.Get<IHttpClient>().SendAsync(call));
        info.responseCode = reply.Status;
        if (!reply.IsSuccess)
            throw Failure(info, new NetworkFailReason(IsGatewayError(reply.Status) ? 0 : reply.Status, null));

        var data = reply.Body;
        info.compression = compress;
        info.downloadSize = data.Length;
        if (compress && data is [0x1F, 0x8B, _, ..])
        {
            data = Decompress(data);
            info.decompressedDownloadSize = data.Length;
        }

        var text = Encoding.UTF8.GetString(data);
        info.responseBodyText = text;
        if (CheckError(text) is { } refusal)
            throw Failure(info, refusal);

        info.PutDebugLog(null);
        return new DownloadHandlerWithData(text, data);
    }

    /// <summary>The refusal that a reply holds, or null. One that is not JSON, such as a picture, has none.</summary>
    public static NetworkFailReason? CheckError(string resJson)
    {
        try
        {
            if (ResCheckError.Read(resJson).error is not { code: not 0 } error)
                return null;
            Debug.LogFormat("##### code: {0}, message: {1}", error.code, MaskSecrets(error.message));
            return new NetworkFailReason(error.code, error.message);
        }
        catch (JsonException error)
        {
            if (Debug.Enable)
            {
                Debug.Log("Failed to parse error: not json?" + MaskSecrets(error.Message));
                Debug.Log(MaskSecrets(resJson));
            }
            return null;
        }
    }

    public static byte[] Decompress(byte[] compressedData)
    {
        using var target = new MemoryStream();
        Decompress(target, compressedData);
        return target.ToArray();
    }

    public static void Decompress(Stream target, byte[] compressedData)
    {
        using var gzip = new GZipStream(new MemoryStream(compressedData), CompressionMode.Decompress);
        gzip.CopyTo(target, GunzipBufferSize);
    }

    /// <summary>
    /// Makes one path segment of text from outside. No escape keeps "." and ".." from being resolved, and an empty
    /// segment names the parent, so these three give a path that the exchange refuses to send.
    /// </summary>
    public static string Segment(string? text) => string.IsNullOrEmpty(text) ? "." : Uri.EscapeDataString(text);

    static bool HasDotSegment(string url) => WebAddress.WithoutQuery(url).Split('/').Any(part => part is "." or "..");

    /// <summary>A gateway that cannot reach the server counts as a lost connection.</summary>
    static bool IsGatewayError(int status) =>
        (HttpStatusCode)status is >= HttpStatusCode.BadGateway and <= HttpStatusCode.GatewayTimeout;

    static NetworkFailException Failure(SendReceivedInfo info, NetworkFailReason reason)
    {
        info.PutDebugLog(reason);
        return new NetworkFailException(reason);
    }
}
