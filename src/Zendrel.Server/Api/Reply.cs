using System.Buffers;
using Microsoft.AspNetCore.Http;

namespace Zendrel.Server;

/// <summary>A reply whose bytes are ready.</summary>
sealed record Reply(byte[] Body, string ContentType, string? Encoding = null) : IResult
{
    public const string JsonType = "application/json; charset=utf-8";

    /// <summary>Replies up to this size are buffered whole; larger ones, such as bundles, go out as written.</summary>
    const int SentWithTheEnd = 64 * 1024;

    public static Reply Json(object value, Lang lang) => new(Wire.Write(value, lang), JsonType);

    /// <summary>The error envelope, which the game shows the player with its message.</summary>
    public static Reply Refusal(Refusal refusal, Lang lang) => Json(new { Error = refusal }, lang);

    /// <summary>A bare HTTP status.</summary>
    public static IResult Status(int code) => new BareStatus(code);

    public Task ExecuteAsync(HttpContext http)
    {
        http.Response.ContentType = ContentType;
        http.Response.ContentLength = Body.Length;
        http.Response.Headers.ContentEncoding = Encoding;
        http.Response.Headers.XContentTypeOptions = "nosniff";
        if (Body.Length > SentWithTheEnd)
            return http.Response.Body.WriteAsync(Body, http.RequestAborted).AsTask();

        // The server sends what is buffered when the request ends, so a flush of our own would only send twice.
        http.Response.BodyWriter.Write(Body);
        return Task.CompletedTask;
    }

    sealed record BareStatus(int Code) : IResult
    {
        public Task ExecuteAsync(HttpContext http)
        {
            http.Response.StatusCode = Code;
            return Task.CompletedTask;
        }
    }
}
