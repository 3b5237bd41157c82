/*
 * Checks the server's switches for disturbing traffic: dropping a reply, failing, refusing or
 * holding a request. A dropped reply must come after the change is made, whereas a failed, refused
 * or held request must leave the wishlist alone until it is let through.
 */
using System.Net;

namespace Zendrel.Server.Tests;

public sealed class InterferenceTests : ServerTest
{
    static readonly object Wish = new { card_list = new[] { 1001 } };

    [Fact]
    public async Task A_dropped_reply_is_carried_out_once_and_not_repeated_behind_our_back()
    {
        await Me.Get("profile");
        Server.DropNextReply("PUT wish_*");
        // Set second but used first below, so a drop waits for a request that fits its pattern.
        Server.DropNextReply("tutorial");

        await Assert.ThrowsAsync<HttpRequestException>(() => Me.Get("tutorial"));
        await Assert.ThrowsAsync<HttpRequestException>(() => Me.Put("wish_lists", Wish));

        Assert.Equal([1001], Me.State.Wishlist);
        Assert.Equal(["GET profile", "GET tutorial", "PUT wish_lists"], Server.Requests.Select(seen => $"{seen}"));
        await Me.Put("wish_lists", Wish);
    }

    [Fact]
    public async Task Failed_refused_and_held_requests_are_not_carried_out_early()
    {
        var release = new TaskCompletionSource();
        Server.FailNext("wish_lists");
        Server.RefuseNext("wish_lists", 448);
        Server.HoldNext("wish_lists", release.Task);

        Assert.Equal(HttpStatusCode.ServiceUnavailable, (await Me.Exchange("PUT", "wish_lists", Wish)).StatusCode);
        await Refused(448, () => Me.Put("wish_lists", Wish));
        // Not awaited, since it cannot finish before release is set, and the wishlist has to be
        // read in between.
        var held = Me.Put("wish_lists", Wish);
        Assert.Empty((await Me.Get("cards")).Ints("wish_list"));

        release.SetResult();
        await held;
        Assert.Equal([1001], Me.State.Wishlist);
    }
}
