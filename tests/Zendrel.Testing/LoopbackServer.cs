using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zendrel.Testing;

/// <summary>A request exactly as it came off the socket. The path has its query, and no leading slash.</summary>
public sealed record SeenRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Bytes)
{
    public string Body => Encoding.UTF8.GetString(Bytes);

    public override string ToString() => Bytes.Length == 0 ? $"{Method} {Path}" : $"{Method} {Path} {Body}";
}

/// <summary>
/// A real HTTP listener on a free loopback port that answers from a table, and with 404 otherwise. It reads the
/// socket itself, because a full server would tidy up the very paths and headers that tests want to see.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>As a status: close the connection without answering.</summary>
    public const int HangUp = 0;

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, Answer> answers = [];
    readonly ConcurrentQueue<SeenRequest> requests = [];

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(AcceptAsync);
    }

    public string Url { get; }

    public IReadOnlyList<SeenRequest> Requests => [.. requests];

    /// <summary>Sets the answer to a path; one given without a query also answers that path with any query.</summary>
    public void Reply(string method, string path, byte[] body, int status = 200, string? location = null) =>
        answers[$"{method} {path}"] = new Answer(status, body, location);

    public void Dispose() => listener.Dispose();

    async Task AcceptAsync()
    {
        try
        {
            while (true)
                _ = ServeAsync(await listener.AcceptTcpClientAsync());
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The listener was closed.
        }
    }

    async Task ServeAsync(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await ReadAsync(stream);
        requests.Enqueue(request);

        var answer = answers.GetValueOrDefault($"{request.Method} {request.Path}")
            ?? answers.GetValueOrDefault($"{request.Method} {WebAddress.WithoutQuery(request.Path)}")
            ?? new Answer(404, [], null);
        if (answer.Status == HangUp)
            return;

        var location = answer.Location is null ? "" : $"Location: {answer.Location}\r\n";
        var head = $"HTTP/1.1 {answer.Status} -\r\n{location}Content-Length: {answer.Body.Length}\r\nConnection: close";
        await stream.WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head + "\r\n\r\n"), .. answer.Body]);
    }

    static async Task<SeenRequest> ReadAsync(Stream stream)
    {
        // Latin-1 maps every byte to one character and back, so a binary body survives the reader.
        var reader = new StreamReader(stream, Encoding.Latin1, detectEncodingFromByteOrderMarks: false);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>();
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers.Add(name, value);

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new SeenRequest(start[0], start[1][1..], headers, Encoding.Latin1.GetBytes(body));
    }

    sealed record Answer(int Status, byte[] Body, string? Location);
}
