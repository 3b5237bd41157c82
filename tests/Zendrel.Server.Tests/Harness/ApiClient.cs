using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zendrel.Server.Tests;

/// <summary>
/// One user's connection. A body is an anonymous object with the wire's own member names, or a string of raw JSON; a
/// refusal is thrown as an <see cref="ApiException"/>.
/// </summary>
public sealed class ApiClient(Uri address, string? token, UserHooks? user)
{
    public static HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    public Dictionary<string, string> Headers { get; } = token is null ? [] : new() { ["Token"] = token };

    /// <summary>The server's side of this user, to set up and to inspect.</summary>
    public UserHooks State => user ?? throw new InvalidOperationException("This client has no account.");

    public Task<JsonNode> Get(string path) => Send("GET", path);

    public Task<JsonNode> Post(string path, object? body = null) => Send("POST", path, body);

    public Task<JsonNode> Put(string path, object? body = null) => Send("PUT", path, body);

    public Task<JsonNode> Delete(string path) => Send("DELETE", path);

    public async Task<JsonNode> Send(string method, string path, object? body = null)
    {
        using var response = await Exchange(method, path, body);
        var reply = JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
        return reply["error"] is { } error ? throw new ApiException(error.Int("code"), error.Text("message")) : reply;
    }

    /// <summary>The reply as it comes, whatever its status. A body says that it is JSON, as the game's do.</summary>
    public Task<HttpResponseMessage> Exchange(
        string method, string path, object? body = null, string bodyType = "application/json")
    {
        var request = new HttpRequestMessage(new HttpMethod(method), new Uri(address, path));
        foreach (var (name, value) in Headers)
            request.Headers.TryAddWithoutValidation(name, value);
        if (body != null)
        {
            request.Content = new ByteArrayContent(
                body as byte[] ?? Encoding.UTF8.GetBytes(body as string ?? JsonSerializer.Serialize(body)));
            request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(bodyType);
        }

        return Http.SendAsync(request);
    }
}

public sealed class ApiException(int code, string message) : Exception(message)
{
    public int Code => code;
}
