/*
 * Follows friend requests and blocks between two users, looking from both sides after each step.
 * Send puts an operation to the other user's profile, while Status and Listed read back what each
 * side sees. Blocking uses the same path with another member, so a body must carry exactly one of
 * the two. Computer rivals act on their own as the server's clock moves, so tests with long waits
 * allow for their requests.
 */
using System.Text.Json.Nodes;

namespace Zendrel.Server.Tests;

public sealed class FriendTests : ServerTest
{
    /// <summary>
    /// These are the operations a client sends. The friend_status in a reply has its own numbers: 0
    /// for strangers, 1 for friends, 2 for a request sent and 3 for one received.
    /// </summary>
    const int Cancel = 0;
    const int Approve = 1;
    const int Ask = 2;

    [Fact]
    public async Task ARequestShowsOnBothSidesUntilItIsApproved()
    {
        var ren = NewPlayer("Ren");
        await Send(Me, ren, Ask);
        // Asking twice is accepted but must leave a single request, as the lists below show.
        await Send(Me, ren, Ask);
        Assert.Equal([ren.State.Code], await Listed(Me, "invited"));
        Assert.Equal([Me.State.Code], await Listed(ren, "pending"));
        Assert.Equal((2, 3), (await Status(Me, ren), await Status(ren, Me)));
        // Only the one who was asked may approve; for the sender there is nothing to approve,
        // hence 452.
        await Refused(452, () => Send(Me, ren, Approve));

        await Send(ren, Me, Approve);
        Assert.Equal([ren.State.Code], await Listed(Me, "friends"));
        Assert.Empty(await Listed(ren, "pending"));
        Assert.Equal((1, 1), (await Status(Me, ren), await Status(ren, Me)));

        // Cancel also ends a friendship, from either side, and a second cancel finds nothing left
        // to end.
        await Send(ren, Me, Cancel);
        Assert.Empty(Me.State.Friends);
        await Refused(452, () => Send(Me, ren, Cancel));
    }

    [Fact]
    public async Task CrossingRequestsMakeFriends()
    {
        var ren = NewPlayer("Ren");
        await Send(ren, Me, Ask);
        // The call is answered with an error, yet it still makes the two friends, so a client
        // can't take 451 as having changed nothing.
        Assert.Equal(451, (await Refusal(() => Send(Me, ren, Ask))).Code);
        Assert.Equal([Me.State.Code], ren.State.Friends);
    }

    [Fact]
    public async Task AFullListTakesNoMoreRequestsEitherWay()
    {
        var ren = NewPlayer("Ren");
        // Befriends through the state, without requests, until the list is exactly full.
        for (var rival = 1; rival <= Friends.Limit; rival++)
            Me.State.Befriend(Server.Rival(rival));

        // The code tells whose list is full: 453 for the sender's own, 454 for the other user's.
        await Refused(453, () => Send(Me, ren, Ask));
        await Refused(454, () => Send(ren, Me, Ask));
    }

    [Fact]
    public async Task ABlockEndsTheFriendshipAndShutsBothOutUntilItIsLifted()
    {
        var ren = NewPlayer("Ren");
        Me.State.Befriend(ren.State);
        await Me.Put(Path(ren), new { blocking = true });

        // Only Me acted, so the block has to remove the friendship from the other side too.
        Assert.Empty(ren.State.Friends);
        Assert.Equal("Ren", Assert.Single((await Me.Get("block_list")).Rows("block_list")).Text("name"));
        // The one who blocks gets 449 and the one who is blocked gets 450, so each learns which
        // side the block is on.
        await Refused(449, () => Me.Get(Path(ren)));
        await Refused(450, () => ren.Get(Path(Me)));
        await Refused(450, () => Send(ren, Me, Ask));
        await Refused(450, () => ren.Put(Path(Me), new { blocking = true }));
        // Lifting a block he never placed is accepted, but it mustn't touch the one placed on him.
        await ren.Put(Path(Me), new { blocking = false });
        await Refused(450, () => ren.Get(Path(Me)));

        await Me.Put(Path(ren), new { blocking = false });
        Assert.Equal(0, await Status(ren, Me));
    }

    [Fact]
    public async Task NonsenseIsRefused()
    {
        var ren = NewPlayer("Ren");
        await Refused(400, () => Send(Me, Me, Ask));
        // 3 is a status in replies, not an operation that can be sent.
        await Refused(400, () => Send(Me, ren, 3));
        await Refused(400, () => Me.Put(Path(ren), new { }));
        await Refused(400, () => Me.Put(Path(ren), new { friend_status = Ask, blocking = true }));
        await Refused(400, () => Me.Get("other_profiles/1"));
    }

    [Fact]
    public async Task RivalsAnswerAndAskAndUnansweredRequestsRunOut()
    {
        // Rival 1 accepts within half an hour. Rival 7 doesn't, and the request to it is gone from
        // the list by then as well.
        var (sociable, loner) = (As(Server.Rival(1)), As(Server.Rival(7)));
        await Send(Me, sociable, Ask);
        await Send(Me, loner, Ask);
        Assert.Equal(2, (await Listed(Me, "invited")).Count);

        Server.Advance(TimeSpan.FromMinutes(30));
        Assert.Equal([sociable.State.Code], await Listed(Me, "friends"));
        Assert.Empty(await Listed(Me, "invited"));
        var first = Assert.Single(await Listed(Me, "pending"));

        // A full lifetime later the first rival's request has run out and another has taken its
        // place.
        Server.Advance(FriendRequests.Lifetime);
        Assert.NotEqual(first, Assert.Single(await Listed(Me, "pending")));
    }

    [Fact]
    public async Task ARequestBetweenPlayersRunsOutOnBothSides()
    {
        var ren = NewPlayer("Ren");
        await Send(Me, ren, Ask);
        // One minute before the end the request still stands; at exactly the full lifetime it is
        // gone for both.
        Server.Advance(FriendRequests.Lifetime - TimeSpan.FromMinutes(1));
        Assert.Contains(Me.State.Code, await Listed(ren, "pending"));

        Server.Advance(TimeSpan.FromMinutes(1));
        await Refused(452, () => Send(ren, Me, Approve));
        await Refused(452, () => Send(Me, ren, Cancel));
        Assert.Empty(await Listed(Me, "invited"));
        // Not Assert.Empty, since rivals may have sent requests of their own in the meantime.
        Assert.DoesNotContain(Me.State.Code, await Listed(ren, "pending"));
        Assert.Empty(ren.State.Friends);
    }

    [Fact]
    public async Task AProfileComesWithTheCollectionButNoBalances()
    {
        var row = Catalog.Sample.Rivals[2];
        var reply = await Me.Get($"other_profiles/{Server.Rival(2).Code}");
        // The profile's card_num counts different cards, while CardCount is the sum of their
        // copies.
        Assert.Equal(reply.Rows("cards").Count, reply.At("profile").Int("card_num"));
        Assert.Equal(row.CardCount, reply.Rows("cards").Sum(card => card.Int("num")));
        Assert.Equal(row.Deck, reply.Rows("decks")[0].Rows("cards").Select(slot => slot.Int("card_code")));
        Assert.Equal(row.Wishlist, reply.Ints("wish_list"));
        // Null only if both members are absent. The plain indexer is used because At throws on a
        // missing member.
        Assert.Null(reply.At("profile")["birthday"] ?? reply.At("profile")["coin_num"]);
    }

    static string Path(ApiClient user) => $"other_profiles/{user.State.Code}";

    static Task<JsonNode> Send(ApiClient from, ApiClient to, int operation) =>
        from.Put(Path(to), new { friend_status = operation });

    static async Task<int> Status(ApiClient viewer, ApiClient other) =>
        (await viewer.Get(Path(other))).At("profile").Int("friend_status");

    static async Task<List<string>> Listed(ApiClient user, string list) =>
        (await user.Get("friends")).Rows(list).ConvertAll(row => row.Text("user_code"));
}
