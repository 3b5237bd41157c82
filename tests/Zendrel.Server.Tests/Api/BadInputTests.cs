/*
 * Feeds malformed bodies, member values, queries, headers and path values to the routes listed in
 * Route.All and checks that none of them breaks the server. Unreadable bodies must be refused with
 * code 400 through Refused, while the other sweeps go through Survives, which only asks for an
 * HTTP status of 200, 403 or 404. PathOf and HarmlessMembers derive a plausible path and body from
 * the route's own description, so a sweep can spoil one thing and leave the rest acceptable.
 * Nothing here names a route, so a route added to Route.All joins the sweeps without a change.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zendrel.Server.Tests;

/// <summary>Sweeps over every route there is, so a new one is covered from its first day.</summary>
public sealed class BadInputTests : ServerTest
{
    /// <summary>
    /// Raw JSON fragments, spliced into a body as they stand, which is why the strings among them
    /// bring their own escaped quotes.
    /// </summary>
    static readonly string[] HostileValues =
    [
        "null", "-1", "0", "2147483647", "-2147483648", "9223372036854775807", "1e999", "1.5", "true", "\"\"",
        "\"'; DROP TABLE users; --\"", "\"\\ud800\"", "\"\\ufffe\\u0000\"",
        "[]", "[null]", "[-1,2147483647]", "[{}]", "{}",
    ];

    /// <summary>
    /// Only routes that declare a body type have members to attack or a body to misread.
    /// </summary>
    static IEnumerable<Route> WithBodies => Route.All.Where(route => route is { IsApi: true, BodyType: not null });

    [Fact]
    public async Task A_body_that_cannot_be_read_is_refused()
    {
        // The last body is well-formed JSON and merely large, yet it has to end in the same 400 as
        // the broken ones.
        object[] bodies =
        [
            "", "{", "null", "[]", "7", "{} {}", new byte[] { 0xff, 0xfe, 0x00 }, new string('[', 500),
            $"{{\"padding\":\"{new string('x', 100_000)}\"}}",
        ];

        foreach (var route in WithBodies)
            foreach (var body in bodies)
                await Refused(400, () => Me.Send(route.Verb, PathOf(route, "1"), body));
    }

    [Fact]
    public async Task No_value_of_any_member_breaks_a_route()
    {
        // A deck id that Me really owns lets a path that names a deck get as far as reading the
        // body, where an unknown id could be turned away earlier.
        var deck = (await Me.Get("decks")).Rows("decks")[0].At("id").ToJsonString();

        foreach (var route in WithBodies)
        {
            var members = HarmlessMembers(route.BodyType!);
            foreach (var attacked in members.Keys)
                foreach (var value in HostileValues)
                {
                    // One member is spoiled at a time and its siblings stay harmless, so a failure
                    // points at a single member. With members a and b, attacking a with null gives
                    // {"a":null,"b":1} when b is a number.
                    var body = members.Select(member =>
                        $"\"{member.Key}\":{(member.Key == attacked ? value : member.Value)}");
                    await Survives(Me, route, PathOf(route, deck), $"{{{string.Join(',', body)}}}");
                }
        }
    }

    [Fact]
    public async Task No_query_or_header_breaks_a_route()
    {
        // Escaped as they would come: a null, bytes that are no UTF-8, SQL, a climb out of the folder.
        string[] values =
        [
            "", "-1", "2147483648", "99999999999999999999", "1e3", "0x1f", "%00", "%ff%fe", "%27%20OR%201%3D1",
            "%E3%81%82", "..%2f..%2fzendrel.db", new('9', 4000),
        ];
        // These replace the whole query, to try shapes that a name with a value cannot take: empty
        // pairs, a name without a value, broken escapes and one name given three times.
        string[] queries = ["?", "?&&=&=", "?x", "?%zz=%zz", "?code=1&code=2&code=x"];
        (string Name, string Value)[] headers =
        [
            ("Token", ""), ("Token", "forged"), ("Token", new string('t', 4000)), ("Lang", ""), ("Lang", "xx"),
            ("MasterVersion", ""), ("MasterVersion", "x"), ("MasterVersion", "99999999999999999999"),
            (Repeats.Header, ""), (Repeats.Header, "not a key"), (Repeats.Header, $"{Guid.NewGuid():N}"),
            ("Accept-Encoding", "gzip;q=x, *;q=-1"),
        ];

        // Each route has a caller of its own, so that one that closes an account or spends a balance leaves the next
        // route something to work with.
        foreach (var route in Route.All)
        {
            var caller = NewPlayer();
            var path = PathOf(route, (await caller.Get("decks")).Rows("decks")[0].At("id").ToJsonString());
            var body = route.BodyType is { } type
                ? $"{{{string.Join(',', HarmlessMembers(type).Select(member => $"\"{member.Key}\":{member.Value}"))}}}"
                : null;
            // Counts the replies that got past the token check. Only the query sweeps add to it,
            // since the header sweep forges tokens on purpose.
            var admitted = 0;
            foreach (var name in route.QueryNames.Concat(["expires", "signature", "x"]))
                foreach (var value in values)
                    admitted += Admitted(await Survives(caller, route, $"{path}?{name}={value}", body));
            foreach (var query in queries)
                admitted += Admitted(await Survives(caller, route, path + query, body));
            foreach (var (name, value) in headers)
            {
                // A fresh client for each header keeps the odd value from lingering on the caller,
                // which later requests still need intact. It starts with the caller's token, and a
                // Token entry then overwrites that.
                var odd = new ApiClient(Server.Address, caller.Headers["Token"], caller.State);
                odd.Headers[name] = value;
                await Survives(odd, route, path, body);
            }

            // Had the gate turned them all away, the route itself would have read none of it.
            Assert.True(!route.IsApi || admitted > 0, $"{route} never got past the gate.");
        }
    }

    /// <summary>
    /// The refusal code is read from the start of the reply's text, because a 401 refusal has
    /// already passed the status check in Survives and so does not show as HTTP status 401.
    /// </summary>
    static int Admitted(string reply) => reply.StartsWith("{\"error\":{\"code\":401,", StringComparison.Ordinal) ? 0 : 1;

    [Fact]
    public async Task No_value_in_a_path_breaks_a_route()
    {
        string[] values = ["0", "-1", "2147483647", "99999999999999999999", "null", "%2e%2e%2f", "%27%20OR%201", "あ"];

        foreach (var route in Route.All.Where(route => route.Path.Contains('{')))
            foreach (var value in values)
                await Survives(Me, route, PathOf(route, value), "{}");
    }

    /// <summary>
    /// The lazy pattern ends at the first closing brace, so two placeholders in one path are filled
    /// separately, both with the same value.
    /// </summary>
    static string PathOf(Route route, string value) => Regex.Replace(route.Path, "{.*?}", value);

    /// <summary>
    /// Takes the parameters of the body's first public constructor as its members, and names them
    /// as JSON does: CardList becomes card_list. A body type without a public constructor makes
    /// First throw.
    /// </summary>
    static Dictionary<string, string> HarmlessMembers(Type body) =>
        body.GetConstructors().First().GetParameters().ToDictionary(
            member => JsonNamingPolicy.SnakeCaseLower.ConvertName(member.Name!),
            member => Harmless(member.ParameterType));

    /// <summary>
    /// The order of the arms matters: bool is a value type too, and would be written as 1 if it
    /// came after the general arm. Lists are recognised by their type name, and whatever is left
    /// becomes an empty object.
    /// </summary>
    static string Harmless(Type type) => type switch
    {
        _ when type == typeof(string) => "\"a\"",
        _ when type == typeof(bool) => "false",
        { IsValueType: true } => "1",
        _ when type.IsArray || type.Name.Contains("List") => "[]",
        _ => "{}",
    };

    /// <returns>The reply.</returns>
    static async Task<string> Survives(ApiClient caller, Route route, string path, string? body)
    {
        using var response = await caller.Exchange(route.Verb, path, body, route.BodyTypes[0]);
        // A server error such as 500 fails here, and the message carries the verb, path and body
        // needed to send the request again.
        Assert.True((int)response.StatusCode is 200 or 403 or 404, $"{route.Verb} {path} {body}");
        return await response.Content.ReadAsStringAsync();
    }
}
