/*
 * Runs random requests against a server started on a temporary folder. RunAsync has WorldAsync
 * fill that server, then lets eight instances send at once, sharing its tokens and values. In
 * each, SendAsync picks a route, Request dresses it up, and Body and Json derive the content from
 * the route's body type. Server faults and the ledger are examined once the callers have finished,
 * and everything found ends up in one list of failures.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zendrel.Server.Tests;

/// <summary>
/// Seeded nonsense for every route of a running server: bodies that are no JSON or hold hostile members, path, query
/// and header values from far outside, strangers, forged tokens and other users' ids. Nothing may answer 500, and the
/// ledger must still add up. The seed replays a run.
/// </summary>
public sealed class Fuzz
{
    /// <param name="Taken">How many requests were answered without a refusal, which shows that the run got past the gate.</param>
    public sealed record Outcome(int Requests, int Taken, IReadOnlyList<string> Failures);

    const int Callers = 8;

    /// <summary>
    /// Shared by all callers and runs. The proxy is turned off so that a machine's proxy settings
    /// cannot catch requests meant for the local server.
    /// </summary>
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    static readonly string[] Texts =
    [
        "", "a", "0", "-1", "null", "'; DROP TABLE users; --", "\" OR 1=1 --", "../../server/zendrel.db", "%00",
        "\u0000", "\ud800", "あいう", "<script>alert(1)</script>", "{\"x\":1}", new('x', 5000),
    ];

    static readonly string[] Junk =
    [
        "", "{", "}", "[]", "null", "7", "\"x\"", "{} {}", "{\"a\":", new('[', 3000), "\uFEFF{}", "{\"\\u0000\":1}",
    ];

    /// <summary>
    /// Random is not safe for use by several threads, so each caller owns one.
    /// </summary>
    readonly Random random;
    readonly LocalServer server;
    readonly List<string> tokens;
    readonly List<string> values;
    /// <summary>
    /// Written by one caller's loop alone and summed after all have finished, so it needs no lock.
    /// </summary>
    int taken;

    Fuzz(int seed, LocalServer server, List<string> tokens, List<string> values) =>
        (random, this.server, this.tokens, this.values) = (new Random(seed), server, tokens, values);

    public static async Task<Outcome> RunAsync(int seed, int requests)
    {
        var folder = Directory.CreateTempSubdirectory("zendrel-fuzz-").FullName;
        try
        {
            await using var server = await LocalServer.StartAsync(new ServerOptions
            {
                DataFolder = folder,
                Clock = TimeProvider.System,
                Seed = seed,
                Bundles = BundleStoreOptions.Shared,
                Limits = ServerLimits.Raised,
            });
            var (tokens, values) = await WorldAsync(server);
            // The seeds of different runs do not overlap: run 3 uses 24 to 31 and run 4 uses 32 to
            // 39. They fix what each caller draws, not how the callers' requests interleave.
            var fuzzes = Enumerable.Range(0, Callers)
                .Select(caller => new Fuzz(seed * Callers + caller, server, tokens, values)).ToList();
            var failures = (await Task.WhenAll(fuzzes.Select(fuzz => fuzz.SendAsync(requests / Callers))))
                .SelectMany(found => found).ToList();
            failures.AddRange(server.Faults);
            failures.AddRange(server.AuditLedger());
            // The division rounds down, so 100 requests become 12 for each caller and 96 are
            // reported.
            return new Outcome(requests / Callers * Callers, fuzzes.Sum(fuzz => fuzz.taken), failures);
        }
        finally
        {
            // The server is disposed on leaving the try block, before this runs, so it no longer
            // works in the folder.
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Two players with something of everything, whose ids and codes the callers throw about.</summary>
    static async Task<(List<string> Tokens, List<string> Values)> WorldAsync(LocalServer server)
    {
        List<string> tokens = [];
        List<string> values = ["0", "1", "-1", "2147483647", "-2147483648", "99999999999", "1001", "4001", "101"];
        var (first, second) = (server.CreatePlayer("Ayaka"), server.CreatePlayer("Ren"));
        foreach (var player in new[] { first, second })
        {
            player.GiveCards(1001, 1001, 1002, 2001, 3001, 4001);
            (player.Coins, player.Medals, player.Stones) = (5000, 500, 500);
            tokens.Add(player.IssueToken());
            values.Add(player.Code);
            values.Add($"{player.SendGift(Reward.Item(ItemCode.Coin, 10))}");
        }

        var client = new ApiClient(server.Address, tokens[0], first);
        // The trade is left open, so its id, read on the next line, is one that callers can
        // accept, refuse or cancel.
        await client.Post("trade", new { trade_user_code = second.Code, get_card_code = 1002, release_card_code = 1001 });
        values.Add($"{(await client.Get("trade")).Rows("apply")[0].Int("id")}");
        values.AddRange((await client.Get("decks")).Rows("decks").Select(deck => $"{deck.Int("id")}"));
        // With the two real ones this makes five tokens, so about two requests in five come from a
        // known player. The empty one means that no token is sent.
        tokens.AddRange(["", "forged", new string('t', 64)]);
        return (tokens, values);
    }

    async Task<List<string>> SendAsync(int count)
    {
        var routes = Route.All;
        List<string> failures = [];
        for (var sent = 0; sent < count; sent++)
        {
            var route = routes[random.Next(routes.Count)];
            using var request = Request(route);
            var what = $"{request.Method} {request.RequestUri!.PathAndQuery}";
            try
            {
                using var response = await Http.SendAsync(request);
                if (response.StatusCode >= HttpStatusCode.InternalServerError)
                    failures.Add($"{what} answered {(int)response.StatusCode}");
                else if (response.IsSuccessStatusCode && !(await response.Content.ReadAsStringAsync()).StartsWith("{\"error\"", StringComparison.Ordinal))
                    taken++;
            }
            catch (HttpRequestException error)
            {
                // A broken connection is noted and the loop goes on. Other exceptions, such as a
                // timeout, are not caught and end the run.
                failures.Add($"{what} broke the connection: {error.Message}");
            }
        }

        return failures;
    }

    HttpRequestMessage Request(Route route)
    {
        // One request in twenty draws its verb from the list, which may still hit the right one.
        var verb = random.Next(20) == 0 ? Pick(["GET", "POST", "PUT", "DELETE", "PATCH"]) : route.Verb;
        // The lazy pattern stops at the nearest brace, so each placeholder in a path gets a value
        // of its own.
        var path = Regex.Replace(route.Path, "{.*?}", _ => Escaped(Value()));
        if (random.Next(4) == 0)
            path += $"?{Pick(["file_path", "expires", "signature", "x", "code"])}={Escaped(Value())}";

        var request = new HttpRequestMessage(new HttpMethod(verb), new Uri(server.Address, path));
        if (Pick(tokens) is { Length: > 0 } token)
            request.Headers.TryAddWithoutValidation("Token", token);
        // Headers are added without validation, since the client would otherwise reject odd values
        // before the server saw them.
        request.Headers.TryAddWithoutValidation("Lang", Pick(["en", "jp", "", "xx"]));
        if (random.Next(6) == 0)
            request.Headers.TryAddWithoutValidation("MasterVersion", HeaderValue());
        if (random.Next(6) == 0)
            request.Headers.TryAddWithoutValidation(Repeats.Header, random.Next(2) == 0 ? $"{Guid.NewGuid()}" : HeaderValue());
        if (verb != "GET")
        {
            request.Content = new ByteArrayContent(Body(route.BodyType));
            request.Content.Headers.ContentType = new(Pick([.. route.BodyTypes]));
        }
        return request;
    }

    /// <summary>
    /// Where the route has a body type, seven bodies in ten are whole, one is cut short, one is
    /// junk and one is random bytes. Without a type, eight in ten are an empty object.
    /// </summary>
    byte[] Body(Type? type) => random.Next(10) switch
    {
        0 => RandomBytes(),
        1 => Encoding.UTF8.GetBytes(Pick(Junk)),
        2 when type is not null => Truncated(Encoding.UTF8.GetBytes(Json(type, depth: 0))),
        _ when type is not null => Encoding.UTF8.GetBytes(Json(type, depth: 0)),
        _ => Encoding.UTF8.GetBytes("{}"),
    };

    /// <summary>A value for the type, usually of the right shape and sometimes of any shape at all.</summary>
    string Json(Type type, int depth)
    {
        // The depth limit ends the recursion for types that contain themselves: from the fourth
        // level down, a ready-made value is written.
        if (random.Next(8) == 0 || depth > 3)
            return Pick(["null", "true", "1.5", "1e999", "[]", "{}", "\"x\"", "-0", "[null]", JsonSerializer.Serialize(Pick(Texts))]);
        if (type == typeof(string))
            return JsonSerializer.Serialize(random.Next(2) == 0 ? Pick(Texts) : Value());
        if (type == typeof(bool) || type == typeof(bool?))
            return random.Next(2) == 0 ? "true" : "false";
        // Numbers are not fitted to the type, so 99999999999 may be sent for an int. Text that is
        // no number gives way to one from -5 to 4.
        if (type.IsEnum || type.IsPrimitive || Nullable.GetUnderlyingType(type) is { IsPrimitive: true })
            return long.TryParse(Value(), out var number) ? $"{number}" : $"{random.Next(-5, 5)}";
        if (type.IsArray || type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var element = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
            return $"[{string.Join(',', Enumerable.Range(0, random.Next(4)).Select(_ => Json(element, depth + 1)))}]";
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return $"{{{string.Join(',', Enumerable.Range(0, random.Next(4)).Select(_ => $"\"{Value()}\":{Json(type.GetGenericArguments()[1], depth + 1)}"))}}}";

        // The parameters of the first public constructor stand for the members, which suits
        // records. A type without one is written as an empty object.
        var members = type.GetConstructors().FirstOrDefault()?.GetParameters() ?? [];
        // Each member is left out one time in eight, so missing fields are tried as well.
        var written = members.Where(_ => random.Next(8) > 0).Select(member =>
            $"\"{JsonNamingPolicy.SnakeCaseLower.ConvertName(member.Name!)}\":{Json(member.ParameterType, depth + 1)}");
        return $"{{{string.Join(',', written)}}}";
    }

    string Value() => random.Next(3) == 0 ? Pick(Texts) : Pick(values);

    /// <summary>A value that an HTTP client will send as a header: printable ASCII.</summary>
    string HeaderValue() => string.Concat(Value().Where(letter => letter is >= ' ' and <= '~'));

    /// <summary>
    /// One time in three slashes, dots and percent signs go through unescaped and can change the
    /// path. The question mark and hash are still escaped, or the value would start a query or a
    /// fragment.
    /// </summary>
    string Escaped(string value) => random.Next(3) == 0 ? value.Replace("?", "%3F").Replace("#", "%23") : Uri.EscapeDataString(value);

    byte[] RandomBytes()
    {
        var bytes = new byte[random.Next(1, 200)];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// The upper bound of Next is exclusive, so the added one lets the cut fall anywhere from
    /// nothing to the whole body.
    /// </summary>
    byte[] Truncated(byte[] bytes) => bytes[..random.Next(bytes.Length + 1)];

    /// <summary>
    /// The list must not be empty, since there would be no element to return.
    /// </summary>
    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
