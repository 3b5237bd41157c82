/*
 * Checks what the server turns away apart from the rules of the game: a foreign Host, Origin or
 * Content-Type, uploads of the wrong type, and sign-ups, enquiries or connections past a limit.
 * Send builds a request with one header altered and reports the status and whether the connection
 * is closed. The tests of the limits start a second server in a subfolder, since the inherited one
 * runs with raised limits. Refusals stand beside requests that succeed, so a server that refused
 * everything would fail too.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace Zendrel.Server.Tests;

public sealed class SafeguardTests : ServerTest
{
    /// <summary>
    /// A complete enquiry, which Send puts in the body of its requests, so that the altered header
    /// is the only reason to refuse one.
    /// </summary>
    const string Enquiry = """{"inquiry_type":"Ideas","email":"a@example.com","inquiry_message":"More cards"}""";
    /// <summary>
    /// Used both to link the player's account and to ask for it back, so that the handover request
    /// names an account that exists.
    /// </summary>
    const string Credential = "X.aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa";

    /// <summary>What a web page, another program or a rebound name can send; {port} is the server's.</summary>
    public static TheoryData<string, string, HttpStatusCode> Foreign => new()
    {
        { "Host", "evil.example", HttpStatusCode.BadRequest },
        { "Host", "evil.example:{port}", HttpStatusCode.BadRequest },
        { "Host", "localhost.evil.example:{port}", HttpStatusCode.BadRequest },
        { "Host", "127.0.0.2:{port}", HttpStatusCode.BadRequest },
        { "Host", "localhost:1", HttpStatusCode.BadRequest },
        { "Host", "127.0.0.1", HttpStatusCode.BadRequest },
        { "Host", "127.1:{port}", HttpStatusCode.BadRequest },
        { "Host", "LOCALHOST.:{port}", HttpStatusCode.BadRequest },
        { "Host", "[::ffff:127.0.0.1]:{port}", HttpStatusCode.BadRequest },
        { "Host", "[fe80::1%25lo]:{port}", HttpStatusCode.BadRequest },
        { "Origin", "http://evil.example", HttpStatusCode.Forbidden },
        { "Origin", "http://localhost:1", HttpStatusCode.Forbidden },
        { "Origin", "https://localhost:{port}", HttpStatusCode.Forbidden },
        { "Origin", "http://evil.example@localhost:{port}", HttpStatusCode.Forbidden },
        { "Origin", "http://localhost:{port}/evil", HttpStatusCode.Forbidden },
        { "Origin", "null", HttpStatusCode.Forbidden },
        { "Origin", "http://localhost:{port}, http://evil.example", HttpStatusCode.Forbidden },
        { "Content-Type", "text/plain", HttpStatusCode.UnsupportedMediaType },
        { "Content-Type", "application/x-www-form-urlencoded", HttpStatusCode.UnsupportedMediaType },
        { "Content-Type", "multipart/form-data; boundary=x", HttpStatusCode.UnsupportedMediaType },
        { "Content-Type", "application/jsonp", HttpStatusCode.UnsupportedMediaType },
        { "Content-Type", "text/plain; x=\"application/json\"", HttpStatusCode.UnsupportedMediaType },
        { "Content-Type", "", HttpStatusCode.UnsupportedMediaType },
    };

    [Theory]
    [MemberData(nameof(Foreign))]
    public async Task A_request_from_outside_the_game_is_refused_before_any_route_and_writes_nothing(
        string header, string value, HttpStatusCode status)
    {
        // A handover under a foreign name would hand out a token for this player. The connection is closed, so
        // that a page cannot hold the connections that the game needs.
        await Me.Post("sns", new { sns_code = 1, access_token = Credential });
        // Taken after the account is linked, as that request writes to the database itself.
        var before = Fingerprint();

        // Each line holds a method and a path, split at the space: two requests that would write
        // and the handover. With each row of Foreign, all three must get the same status and a
        // closed connection.
        string[] paths = ["POST profile", "POST inquiry", $"GET sns/1?access_token={Credential}"];
        foreach (var (method, path) in paths.Select(line => (line.Split(' ')[0], line.Split(' ')[1])))
            Assert.Equal((status, true), await Send(method, path, header, value));

        Assert.Equal(before, Fingerprint());
        // The linking request above has the path "sns" without a slash, so it does not count here;
        // only a handover that got as far as being recorded would.
        Assert.DoesNotContain(Server.Requests, request => request.Path.StartsWith("sns/", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Host", "localhost:{port}")]
    [InlineData("Host", "LOCALHOST:{port}")]
    [InlineData("Host", "[::1]:{port}")]
    [InlineData("Origin", "http://localhost:{port}")]
    [InlineData("Origin", "http://127.0.0.1:{port}")]
    [InlineData("Content-Type", "application/json; charset=utf-8")]
    public async Task The_servers_own_names_and_pages_are_served(string header, string value)
    {
        // Only the header changes, while the request still goes to the server's address. The false
        // means that the connection stays open, unlike after a refusal.
        Assert.Equal((HttpStatusCode.OK, false), await Send("POST", "inquiry", header, value));
        // An answer of OK is not enough: the enquiry must have been stored, and just once.
        Assert.Equal(1, Server.Run(call => call.Db.One<int>("SELECT count(*) FROM enquiries")));
    }

    [Fact]
    public async Task A_picture_says_its_type_and_a_form_cannot_pass_for_one()
    {
        // The player asks for the upload address, and a client without an account then uses it, so
        // the address alone carries the permission.
        var path = $"image/pictures/{Me.State.Code}";
        var upload = (await Me.Put(path)).Text("signed_url");
        var before = Fingerprint();
        foreach (var type in new[] { "application/json", "text/plain", "multipart/form-data; boundary=x" })
        {
            using var refused = await Stranger().Exchange("PUT", upload, Png(), type);
            Assert.Equal(HttpStatusCode.UnsupportedMediaType, refused.StatusCode);
        }

        Assert.Equal(before, Fingerprint());

        // The same bytes to the same address now pass, so the type alone was at fault, and the
        // refusals did not use up the address.
        Assert.Equal(HttpStatusCode.OK, (await Stranger().Exchange("PUT", upload, Png(), "image/png")).StatusCode);
    }

    [Fact]
    public async Task Sign_ups_and_enquiries_past_the_minutes_limit_are_refused_in_the_callers_language()
    {
        // The clock stands still, so the minute never runs out and the counts hold for the whole
        // test: two sign-ups and one enquiry pass, and the next of each is refused.
        var limits = ServerLimits.Raised with { SignUpsPerMinute = 2, EnquiriesPerMinute = 1 };
        await using var limited = await LocalServer.StartAsync(
            Options with { DataFolder = Path.Combine(Options.DataFolder, "limited"), Limits = limits });
        var stranger = new ApiClient(limited.Address, null, null) { Headers = { ["Lang"] = "jp" } };
        // Counted first because the world may already hold users; what matters is that three
        // attempts add two.
        var users = Count("users");

        await stranger.Post("profile");
        await stranger.Post("profile");
        // Uses Refusal and not Refused, which would compare the log of the inherited server and
        // not of this one. The counts below do that work instead.
        var refusal = await Refusal(() => stranger.Post("profile"));
        // The text searched for is Japanese for "1 minute", which shows that the message follows
        // the Lang header.
        Assert.Equal((478, true), (refusal.Code, refusal.Message.Contains("1分")));
        Assert.Equal(users + 2, Count("users"));

        await stranger.Post("inquiry", Enquiry);
        refusal = await Refusal(() => stranger.Post("inquiry", Enquiry));
        Assert.Equal((400, true), (refusal.Code, refusal.Message.Contains("1分")));
        Assert.Equal(1, Count("enquiries"));

        int Count(string table) => limited.Run(call => call.Db.One<int>($"SELECT count(*) FROM {table}"));
    }

    [Fact]
    public async Task Connections_past_the_limit_are_closed_at_once_and_their_room_comes_back()
    {
        const int Most = 3;
        await using var limited = await LocalServer.StartAsync(Options with
        {
            DataFolder = Path.Combine(Options.DataFolder, "limited"),
            Limits = ServerLimits.Raised with { Connections = Most },
        });

        List<TcpClient> held = [];
        // Opens connections and keeps them until one goes unanswered. Should the limit fail, the
        // loop still ends with four held, one more than the range below allows.
        while (held.Count <= Most)
        {
            var client = new TcpClient();
            if (!await Answered(client))
            {
                client.Dispose();
                break;
            }
            held.Add(client);
        }

        // The server's own first request may still hold one.
        Assert.InRange(held.Count, Most - 1, Most);

        held.ForEach(client => client.Dispose());
        var served = false;
        // The server may notice the closed connections only after a moment, so the test tries
        // again with growing pauses: 0, 10, 20 and up to 990 ms, 49.5 seconds in all before it
        // gives up.
        for (var tries = 0; !served && tries < 100; tries++)
        {
            await Task.Delay(tries * 10);
            using var client = new TcpClient();
            served = await Answered(client);
        }
        Assert.True(served);

        async Task<bool> Answered(TcpClient client)
        {
            await client.ConnectAsync(IPAddress.Loopback, limited.Address.Port);
            var stream = client.GetStream();
            await stream.WriteAsync(Encoding.ASCII.GetBytes(
                $"GET /maintenance HTTP/1.1\r\nHost: {limited.Address.Authority}\r\n\r\n"));
            var reply = new byte[1024];
            try
            {
                // Zero bytes mean that the server closed the connection without a reply, and a
                // reset surfaces as an IOException; both count as unanswered.
                return await stream.ReadAsync(reply) > 0;
            }
            catch (IOException)
            {
                return false;
            }
        }
    }

    /// <returns>The status, and whether the server closes the connection after it.</returns>
    async Task<(HttpStatusCode, bool)> Send(string method, string path, string header, string value)
    {
        // The port is known only once the server runs, whereas the test data is fixed beforehand,
        // hence the placeholder.
        value = value.Replace("{port}", $"{Server.Address.Port}", StringComparison.Ordinal);
        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(Server.Address, path))
        {
            Content = new StringContent(Enquiry, Encoding.UTF8, "application/json"),
        };
        // Host and Content-Type have properties of their own, the latter on the content, where
        // null leaves the header out. Any other header is added without validation, so that a
        // malformed Origin reaches the server as written.
        if (header == "Host")
            request.Headers.Host = value;
        else if (header == "Content-Type")
            request.Content.Headers.ContentType = value.Length == 0 ? null : MediaTypeHeaderValue.Parse(value);
        else
            request.Headers.TryAddWithoutValidation(header, value);
        using var response = await ApiClient.Http.SendAsync(request);
        // ConnectionClose is null when the response has no such header, which counts as staying
        // open.
        return (response.StatusCode, response.Headers.ConnectionClose == true);
    }

    /// <summary>
    /// Encodes a real picture of 8 by 8 pixels, so that an upload is never refused for its content.
    /// </summary>
    static byte[] Png()
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.Teal);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
