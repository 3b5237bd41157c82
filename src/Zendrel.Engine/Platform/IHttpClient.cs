using System.Collections.ObjectModel;

namespace Zendrel.Engine;

/// <summary>Makes HTTP exchanges in the background. Hand the task to <c>Stage.Background</c> to await it.</summary>
public interface IHttpClient
{
    /// <summary>Sends once, with no time-out. An exchange that breaks off is a reply with status 0.</summary>
    Task<HttpReply> SendAsync(HttpCall call);
}

/// <summary>One request. It carries no header but those given.</summary>
public sealed record HttpCall(string Method, string Url)
{
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    public byte[]? Body { get; init; }

    /// <summary>Told how much of the reply has arrived, from 0 to 1, on a background thread.</summary>
    public Action<float>? Progress { get; init; }
}

/// <summary>A reply with its body as it came over the wire.</summary>
public sealed record HttpReply(int Status, byte[] Body)
{
    public static HttpReply Lost { get; } = new(0, []);

    /// <summary>The reply's headers, by their names in any letter case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = ReadOnlyDictionary<string, string>.Empty;

    public bool IsSuccess => Status is >= 200 and < 300;
}
