using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zendrel.Server.Tests;

/// <summary>Sweeps over every route there is, so a new one is covered from its first day.</summary>
public sealed class BadInputTests : ServerTest
{
    static readonly string[] HostileValues =
    [
        "null", "-1", "0", "2147483647", "-2147483648", "9223372036854775807", "1e999", "1.5", "true", "\"\"",
        "\"'; DROP TABLE users; --\"", "\"\\ud800\"", "\"\\ufffe\\u0000\"",
        "[]", "[null]", "[-1,2147483647]", "[{}]", "{}",
    ];

    static IEnumerable<Route> WithBodies => Route.All.Where(route => route is { IsApi: true, BodyType: not null });

    [Fact]
    public async Task A_body_that_cannot_be_read_is_refused()
    {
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
        var deck = (await Me.Get("decks")).Rows("decks")[0].At("id").ToJsonString();

        foreach (var route in WithBodies)
        {
            var members = route.BodyType!.GetConstructors().First().GetParameters().ToDictionary(
                member => JsonNamingPolicy.SnakeCaseLower.ConvertName(member.Name!),
                member => Harmless(member.ParameterType));
            foreach (var attacked in members.Keys)
                foreach (var value in HostileValues)
                {
                    var body = members.Select(member =>
                        $"\"{member.Key}\":{(member.Key == attacked ? value : member.Value)}");
                    await Survives(route, PathOf(route, deck), $"{{{string.Join(',', body)}}}");
                }
        }
    }

    [Fact]
    public async Task No_value_in_a_path_breaks_a_route()
    {
        string[] values = ["0", "-1", "2147483647", "99999999999999999999", "null", "%2e%2e%2f", "%27%20OR%201", "あ"];

        foreach (var route in Route.All.Where(route => route.Path.Contains('{')))
            foreach (var value in values)
                await Survives(route, PathOf(route, value), "{}");
    }

    static string PathOf(Route route, string value) => Regex.Replace(route.Path, "{.*?}", value);

    static string Harmless(Type type) => type switch
    {
        _ when type == typeof(string) => "\"a\"",
        _ when type == typeof(bool) => "false",
        { IsValueType: true } => "1",
        _ when type.IsArray || type.Name.Contains("List") => "[]",
        _ => "{}",
    };

    async Task Survives(Route route, string path, string body)
    {
        using var response = await Me.Exchange(route.Verb, path, body);
        Assert.True((int)response.StatusCode is 200 or 403 or 404, $"{route.Verb} {path} {body}");
    }
}
