/*
 * Checks what the desktop client and address opener let out: redirects against a local server, and
 * addresses against a callback that records them in place of a browser.
 */
using Zendrel.Devices;

namespace Zendrel.Engine.Tests;

public sealed class OutsideWorldTests
{
    [Fact]
    public async Task A_redirect_is_followed_only_by_a_call_that_has_no_headers_to_leak()
    {
        using var server = new LoopbackServer();
        using var http = new DesktopHttpClient();
        server.Reply("GET", "old", [], 302, location: "/new");
        server.Reply("GET", "new", [1]);
        var call = new HttpCall("GET", server.Url + "old");

        // With a header the 302 itself comes back; without one the client goes on to the new
        // address and returns its body.
        Assert.Equal(302, (await http.SendAsync(call with { Headers = [("Token", "t")] })).Status);
        Assert.Equal([1], (await http.SendAsync(call)).Body);
    }

    [Theory]
    [InlineData("https://example.com/a b?c=$(d)", "https://example.com/a%20b?c=$(d)")]
    [InlineData("market://details?id=x", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("/usr/bin/id", null)]
    [InlineData("--help", null)]
    public void Only_web_addresses_reach_the_browser(string address, string? expected)
    {
        string? opened = null;
        var opener = new DesktopAddressOpener(uri => opened = uri.AbsoluteUri);

        Assert.Equal(expected is not null, opener.Open(address));
        // A refused address must leave this null, so the callback was not run.
        Assert.Equal(expected, opened);
    }
}
