using System.IO.Enumeration;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Zendrel.Server;

/// <summary>Sits between the network and the routes: records requests and springs the traps that a test set.</summary>
sealed class Interference(bool recording)
{
    readonly Lock sync = new();
    readonly List<(string Pattern, Trap Trap)> traps = [];
    readonly List<ServedRequest> requests = [];

    /// <summary>Takes over one request; <paramref name="answer"/> runs its route.</summary>
    public delegate Task<IResult> Trap(Func<Task<IResult>> answer);

    /// <summary>The reply that never arrives.</summary>
    public static IResult CutConnection { get; } = new Cut();

    public IReadOnlyList<ServedRequest> Requests
    {
        get
        {
            lock (sync)
                return recording ? [.. requests] : throw new InvalidOperationException("RecordRequests is off.");
        }
    }

    public static bool Matches(string pattern, string method, string path) =>
        FileSystemName.MatchesSimpleExpression(pattern, pattern.Contains(' ') ? $"{method} {path}" : path, false);

    public void Set(string pattern, Trap trap)
    {
        lock (sync)
            traps.Add((pattern, trap));
    }

    public Task<IResult> Around(HttpContext http, byte[] body, Func<Task<IResult>> answer) =>
        Arrive(http, body) is { } trap ? trap(answer) : answer();

    /// <summary>Notes on the recorded request that it was refused.</summary>
    public void Refused(HttpContext http, Refusal refusal)
    {
        if (http.Items[typeof(ServedRequest)] is ServedRequest served)
            served.Refusal = refusal.Code;
    }

    /// <summary>Notes on the recorded request that its route wrote a row.</summary>
    public void Wrote(HttpContext http)
    {
        if (http.Items[typeof(ServedRequest)] is ServedRequest served)
            served.Wrote = true;
    }

    Trap? Arrive(HttpContext http, byte[] body)
    {
        var request = http.Request;
        var path = request.Path.Value![1..];
        lock (sync)
        {
            if (recording)
            {
                var headers = request.Headers.ToDictionary(
                    header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
                var served = new ServedRequest(request.Method, path, Encoding.UTF8.GetString(body), headers);
                requests.Add(served);
                http.Items[typeof(ServedRequest)] = served;
            }

            var index = traps.FindIndex(set => Matches(set.Pattern, request.Method, path));
            if (index < 0)
                return null;

            var trap = traps[index].Trap;
            traps.RemoveAt(index);
            return trap;
        }
    }

    sealed class Cut : IResult
    {
        public async Task ExecuteAsync(HttpContext http)
        {
            // HTTP clients quietly repeat a request whose connection closes before the first byte of the reply.
            http.Response.ContentLength = 1;
            await http.Response.Body.FlushAsync();
            http.Abort();
        }
    }
}
