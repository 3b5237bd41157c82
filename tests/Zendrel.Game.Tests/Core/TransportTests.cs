/*
 * Checks the network layer over real HTTP against a local server: outcomes, headers, compression,
 * two-step transfers and logging. Most tests register replies on an ApiFixture, make a call, and
 * compare its trace, which lists the callbacks in the order they ran, such as "common, fail 404".
 * The requests the server received are then compared too, since a call must also send the right
 * thing. A path without a registered reply answers 404, which some cases use on purpose.
 */
using System.IO.Compression;
using Zendrel.Devices;
using Reply = Zendrel.Game.Network.IDownloadHandable;

namespace Zendrel.Game.Tests;

public sealed class TransportTests
{
    /// <summary>
    /// It contains the same marker as the other secrets below, so one search of the log finds them
    /// all.
    /// </summary>
    const string Token = "tok-5ecre7";

    /// <summary>
    /// A 200 reply fails only if the whole body is one JSON object with a top-level error whose
    /// code is a non-zero integer and whose message is text, null or absent. Of two error members
    /// the last one counts. For other failing statuses the body is not read: 502, 504 and a dropped
    /// connection become code 0, while 401, 501 and 505 keep their own number.
    /// </summary>
    [Theory]
    [InlineData(200, "{}", "success")]
    [InlineData(200, "<html>", "success")]
    [InlineData(204, "", "success")]
    [InlineData(200, """{"error":{"code":0,"message":"fine"}}""", "success")]
    [InlineData(200, """{"inner":{"error":{"code":400}}}""", "success")]
    [InlineData(200, """{"error":{"code":998,"message":"古い"}}""", "fail 998 古い")]
    [InlineData(200, "\uFEFF" + """{"list":[{"error":{"code":5}}],"error":{"x":{},"code":403,"message":null}}""", "fail 403")]
    [InlineData(200, """{"error":{"code":403},"error":{"code":404,"message":"\u3042"}}""", "fail 404 あ")]
    [InlineData(200, """{"error":{"code":"403"}}""", "success")]
    [InlineData(200, """{"error":{"code":403.5}}""", "success")]
    [InlineData(200, """{"error":{"code":403,"message":7}}""", "success")]
    [InlineData(200, """{"error":[403]}""", "success")]
    [InlineData(200, """[{"error":{"code":403}}]""", "success")]
    [InlineData(200, """{"error":{"code":403}} {}""", "success")]
    [InlineData(200, """{"error":{"code":403}""", "success")]
    [InlineData(401, """{"error":{"code":996,"message":"unread"}}""", "fail 401")]
    [InlineData(501, "", "fail 501")]
    [InlineData(502, "", "fail 0")]
    [InlineData(504, "", "fail 0")]
    [InlineData(505, "", "fail 505")]
    [InlineData(LoopbackServer.HangUp, "", "fail 0")]
    public void A_call_is_sent_once_and_ends_in_one_outcome(int status, string body, string outcome)
    {
        using var api = new ApiFixture();
        api.Reply("GET", "home", body, status);

        Assert.Equal($"common, {outcome}", Send(api, "home"));
        // A failed call must not be repeated silently, not even after a dropped connection.
        Assert.Single(api.Requests);
    }

    [Fact]
    public void Headers_follow_the_session()
    {
        using var api = new ApiFixture(DeviceLanguage.Japanese);
        // The values are awkward on purpose: a model of "n/a" must become the placeholder name,
        // and an empty device id must be sent as "n/a". Lang stays jp although this system info
        // says English.
        Device.Install<ISystemInfo>(new DesktopSystemInfo(Device.Get<IFiles>(), DeviceLanguage.English)
        {
            AppVersion = "2.1.0",
            DeviceModel = "n/a",
            OperatingSystem = "Some OS 13 (x)",
            DeviceId = "",
        });
        api.Network.Initialize(api.Server.Url, null, null);
        api.Reply("GET", "masters", """{"master_version":7}""");
        api.Reply("PUT", "profile", "{}");
        string[] always =
        [
            "AppVersion: 2.1.0", "DeviceModelName: deviceModelName", "OS: Android", "OSVersion: Some OS 13 (x)",
            "Lang: jp", "Content-Type: application/json", "Accepted: application/json", "DeviceUID: n/a",
        ];

        // This call comes first because its reply sets the master version, which later calls send
        // as "MasterVersion: 7". It is also the only one here that asks for gzip.
        api.Call<ResMasters>(api.Network.GetMasterData);
        AssertHeaders([.. always, "Accept-Encoding: gzip"]);

        api.Main.UserToken = Token;
        api.Await(api.Network.SendAsync("PUT", "profile", """{"name":"葵"}"""));
        AssertHeaders([.. always, $"Token: {Token}", "MasterVersion: 7"]);
        Assert.Equal("""PUT profile {"name":"葵"}""", api.Requests[^1].ToString());

        // Initializing again drops the master version but not the token, which belongs to Main.
        // The id given here replaces the device's own, so the last entry of the list is cut off.
        api.Network.Initialize(api.Server.Url, null, "ad-id");
        Send(api, "home");
        AssertHeaders([.. always[..^1], "DeviceUID: ad-id", $"Token: {Token}"]);

        // Both sides are sorted, so order does not matter, but any header too many or too few
        // fails the test.
        void AssertHeaders(string[] expected) => Assert.Equal(
            expected.Order(),
            api.Requests[^1].Headers.Where(header => header.Key is not ("Host" or "Content-Length"))
                .Select(header => $"{header.Key}: {header.Value}").Order());
    }

    [Fact]
    public void Gzip_is_undone_only_when_asked_for_and_really_there()
    {
        using var api = new ApiFixture();
        using var packed = new MemoryStream();
        // The gzip stream has to be closed before ToArray, or the end of the packed data would be
        // missing.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write("""{"a":"あ"}"""u8);

        Assert.Equal("""{"a":"あ"}""", Fetch(packed.ToArray(), compress: true).text);
        Assert.Equal(packed.ToArray(), Fetch(packed.ToArray(), compress: false).data);
        // Two bytes that merely look like the start of gzip data are handed over unchanged.
        Assert.Equal([0x1F, 0x8B], Fetch([0x1F, 0x8B], compress: true).data);

        // A longer body with a gzip start but damaged content must end in the failure callback,
        // not in an exception.
        api.Server.Reply("GET", "masters", [0x1F, 0x8B, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10]);
        Assert.Equal("common, fail 10001", api.Trace<ResMasters>(api.Network.GetMasterData));

        Reply Fetch(byte[] body, bool compress)
        {
            api.Server.Reply("GET", "x", body);
            return api.Call<Reply>(
                (ok, fail, common) => api.Network.Send("GET", "x", null, ok, fail, common, compress));
        }
    }

    [Fact]
    public void An_error_in_the_callers_own_handler_is_logged_and_is_no_failed_call()
    {
        using var api = new ApiFixture();
        api.ExpectError("my own bug");
        api.Reply("GET", "home", "{}");
        var failed = false;

        api.Network.Send("GET", "home", null, _ => throw new FormatException("my own bug"), _ => failed = true, null);
        // Waiting for the log entry makes sure the reply has been handled; checked earlier, failed
        // would be false in any case.
        api.Until(() => api.LogText.Contains("my own bug"));

        Assert.False(failed);
    }

    /// <summary>
    /// Slashes, question marks, hashes and percent signs are escaped, so a code cannot reach
    /// another route. Escaping leaves "." and ".." as they are, and URL rules would resolve them
    /// away, so these and an empty code fail without a request. A null code is sent as the word
    /// null.
    /// </summary>
    [Theory]
    [InlineData("AB12", "GET image/pictures/AB12")]
    [InlineData(null, "GET image/pictures/null")]
    [InlineData("../../close_account?x#y", "GET image/pictures/..%2F..%2Fclose_account%3Fx%23y")]
    [InlineData("%2e%2e", "GET image/pictures/%252e%252e")]
    [InlineData("..", null)]
    [InlineData(".", null)]
    [InlineData("", null)]
    public void A_user_code_is_one_path_segment_or_is_not_sent(string? code, string? request)
    {
        using var api = new ApiFixture();

        var trace = api.Trace<byte[]>((ok, fail, common) => api.Network.GetUserPhoto(code, ok, fail, common));

        // SingleOrDefault also throws if more than one request was sent.
        Assert.Equal(request, api.Requests.SingleOrDefault()?.ToString());
        Assert.Equal(request is null ? "common, fail 10001" : "common, fail 404", trace);
    }

    [Fact]
    public void Pictures_travel_through_signed_addresses_with_none_of_our_headers_but_their_type()
    {
        using var api = new ApiFixture();
        api.Main.UserToken = Token;
        byte[] jpeg = [0xFF, 0xD8, 0, 0x80];
        // The two signatures differ, so the request list shows that each transfer used the address
        // from its own reply.
        api.Reply("PUT", "image/backgrounds/U1", $$"""{"signed_url":"{{api.Server.Url}}store/bg?sig=1"}""");
        api.Reply("GET", "image/backgrounds/U1", $$"""{"signed_url":"{{api.Server.Url}}store/bg?sig=2"}""");
        api.Reply("PUT", "store/bg", "");
        api.Server.Reply("GET", "store/bg", jpeg);

        var upload = api.Trace<bool>(
            (ok, fail, common) => api.Network.SetMyUserBG(jpeg, "U1", () => ok(true), fail, common));
        var download = api.Call<byte[]>((ok, fail, common) => api.Network.GetUserBG("U1", ok, fail, common));

        // The common callback runs once for each of the two steps, but success only once, after
        // the second.
        Assert.Equal("common, common, success", upload);
        Assert.Equal(
            ["PUT image/backgrounds/U1", "PUT store/bg?sig=1", "GET image/backgrounds/U1", "GET store/bg?sig=2"],
            api.Requests.Select(request => $"{request.Method} {request.Path}"));
        // The key lists are compared whole, so a token or device header sent to the signed address
        // would fail here.
        Assert.Equal(["Host", "Content-Type", "Content-Length"], api.Requests[1].Headers.Keys);
        Assert.Equal("image/jpeg", api.Requests[1].Headers["Content-Type"]);
        Assert.Equal(["Host"], api.Requests[3].Headers.Keys);
        Assert.Equal(jpeg, api.Requests[1].Bytes);
        Assert.Equal(jpeg, download);
    }

    /// <summary>
    /// KEY and BASE are filled in below. A reply without a usable web address ends after one step
    /// with 10001, so "common" appears once. Once the second request is sent it appears twice, and
    /// the stored file's own status or error code decides the outcome.
    /// </summary>
    [Theory]
    [InlineData("{}", "", "common, fail 10001")]
    [InlineData("oops", "", "common, fail 10001")]
    [InlineData("""{"KEY":"file:///etc/passwd"}""", "", "common, fail 10001")]
    [InlineData("""{"KEY":"BASE/missing"}""", "", "common, common, fail 404")]
    [InlineData("""{"KEY":"BASE/stored"}""", """{"error":{"code":448}}""", "common, common, fail 448")]
    [InlineData("""{"KEY":"BASE/stored"}""", "{}", "common, common, success")]
    public void A_two_step_call_always_ends(string addressReply, string stored, string trace)
    {
        using var api = new ApiFixture();
        addressReply = addressReply.Replace("BASE/", api.Server.Url);
        // The two calls look for the address under different names, but must otherwise behave
        // alike, so both are held to the same trace.
        api.Reply("GET", "image/pictures/U1", addressReply.Replace("KEY", "signed_url"));
        api.Reply("GET", "asset_bundle_list", addressReply.Replace("KEY", "url"));
        api.Reply("GET", "stored", stored);

        Assert.Equal(trace, api.Trace<byte[]>((ok, fail, common) => api.Network.GetUserPhoto("U1", ok, fail, common)));
        Assert.Equal(trace, api.Trace<AssetBundleInfoList>(api.Network.GetAssetBundleInfoList));
    }

    /// <summary>
    /// The secrets appear in different surroundings: with spaces, in JSON that is cut off, after an
    /// escaped quote, in HTML, and as the session token repeated inside an error message.
    /// </summary>
    [Theory]
    [InlineData("""{"user_code":"U1","token":"new-5ecre7"}""")]
    [InlineData("""{"user_code":"U1", "token" : "new-5ecre7""")]
    [InlineData("""{"signed_url":"http://s/a?sig=5ecre7","url":"http://s/\"5ecre7"}""")]
    [InlineData("""<p>bad call: access_token=5ecre7&x=1</p>""")]
    [InlineData($$$"""{"error":{"code":400,"message":"Who is {{{Token}}}?"}}""")]
    public void No_credential_reaches_the_log(string body)
    {
        using var api = new ApiFixture();
        Debug.Enable = Network.DebugLog = true;
        api.Main.UserToken = Token;
        api.Reply("GET", "sns/1", body);
        api.Reply("GET", "store/a", body);

        Send(api, "sns/1?access_token=5ecre7&access_token_secret=5ecre7");
        api.Trace<Reply>((ok, fail, common) =>
            api.Network.SendSigned("GET", api.Server.Url + "store/a?sig=5ecre7", null, ok, fail, common));

        Assert.Contains("GET /sns/1 ", api.LogText);
        Assert.Contains("GET /store/a Signed ", api.LogText);
        // Without this check, a log that simply left the bodies out would pass as well.
        Assert.Contains("***", api.LogText);
        Assert.DoesNotContain("5ecre7", api.LogText);
    }

    [Fact]
    public void The_exchange_log_needs_both_switches_and_keeps_running_totals()
    {
        using var api = new ApiFixture();
        // The eight characters around the 504 make a body of 512 bytes, which is the 0.50KB
        // expected below.
        var body = $$"""{"a":"{{new string('x', 504)}}"}""";
        api.Reply("GET", "home", body);
        api.Reply("GET", "gone", "", 503);

        Network.DebugLog = true;
        // Nothing is logged for this call, yet it counts: the next one reports a total of 1.00KB.
        Send(api, "home");
        Assert.Empty(api.Logged);

        Debug.Enable = true;
        Send(api, "home");
        Send(api, "gone");
        Assert.Collection(
            api.Logged.Select(entry => entry.Message),
            line => Assert.Matches(
                @"^<color=green>GET /home 200 </color>\n-{15}\n\d+\.\d\dms\n0\.50KB : \[1\.00KB]\n{""a", line),
            line => Assert.Equal("<color=red>GET /gone Failed [0(503):]</color> \n", line));
    }

    /// <summary>
    /// Exactly -1 stands for no time and gives the default date. Other negative values are real
    /// times, so -1000 is one second before the epoch, shown nine hours ahead of UTC.
    /// </summary>
    [Theory]
    [InlineData(-1, "0001-01-01T00:00:00")]
    [InlineData(0, "1970-01-01T09:00:00")]
    [InlineData(-1000, "1970-01-01T08:59:59")]
    public void Server_times_become_local_times(long serverTime, string local)
    {
        using var stage = new TestStage();
        Assert.Equal(local, Network.FromServerTimeToLocalTime(serverTime).ToString("s"));
    }

    static string Send(ApiFixture api, string path) =>
        api.Trace<Reply>((ok, fail, common) => api.Network.Send("GET", path, null, ok, fail, common));
}
