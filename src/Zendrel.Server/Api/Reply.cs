using Microsoft.AspNetCore.Http;

namespace Zendrel.Server;

/// <summary>A reply whose bytes are ready.</summary>
sealed record Reply(byte[] Body, string ContentType, string? Encoding = null) : IResult
{
    public const string JsonType = "application/json; charset=utf-8";

    public static Reply Json(object value, Lang lang) => new(Wire.Write(value, lang), JsonType);

    /// <summary>A bare HTTP status.</summary>
    public static IResult Status(int code) => new BareStatus(code);

    public async Task ExecuteAsync(HttpContext http)
    {
        http.Response.ContentType = ContentType;
        http.Response.ContentLength = Body.Length;
        http.Response.Headers.ContentEncoding = Encoding;
        http.Response.Headers.XContentTypeOptions = "nosniff";
        await http.Response.Body.WriteAsync(Body, http.RequestAborted);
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
