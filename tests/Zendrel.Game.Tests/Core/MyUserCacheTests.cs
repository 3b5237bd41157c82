/*
 * Checks how Main caches the user's profile, cards and decks and which requests it sends to refill
 * them. The fixture answers from replies set by SignIn and records the requests, so Fetched can
 * tell what one call really asked for. Invalidation marks a part as dirty, and a later call
 * fetches it if it wants that part. The cache belongs to the current UserToken: a different token
 * drops it, even while a request is under way.
 */
namespace Zendrel.Game.Tests;

public sealed class MyUserCacheTests
{
    [Fact]
    public void Only_what_is_dirty_and_asked_for_is_fetched()
    {
        using var api = Player("Aoi");
        var changes = 0;
        api.Main.OnChangedMyUserInfo += _ => changes++;

        Assert.Equal(["profile"], Fetched(api, cards: false, decks: false));
        Assert.Null(api.Await(api.Main.GetMyUserInfoAsync()).CardList);
        Assert.Equal(["cards", "decks"], Fetched(api, cards: true, decks: true));
        Assert.Empty(Fetched(api, cards: true, decks: true));

        api.Main.InvalidateMyCardList();
        // Dirty cards are left alone until a caller asks for them.
        Assert.Empty(Fetched(api, cards: false, decks: false));
        Assert.Equal(["cards"], Fetched(api, cards: true, decks: false));

        // With tryGet the invalidation starts the fetch itself, so the test waits for the change
        // event and not for a call of its own.
        api.Main.InvalidateMyUserInfo(tryGet: true);
        api.Until(() => changes == 2);
        var me = api.Await(api.Main.GetMyUserInfoAsync());
        Assert.Equal((1, 2, 12), (me.CardList.Count, me.DeckList.Count, me.WishlistMax));
        // The wish list comes from the cards reply, which says 5, and not from the profile, which
        // says 9.
        Assert.Equal([5], me.Wishlist);
    }

    /// <summary>
    /// A 200 reply with an unreadable body fails too, with code 10001. The trace shows that the
    /// common callback runs before fail.
    /// </summary>
    [Theory]
    [InlineData(500, "common, fail 500")]
    [InlineData(200, "common, fail 10001")]
    public void A_failure_keeps_what_was_fetched_before_it(int status, string trace)
    {
        using var api = Player("Aoi");
        api.Reply("GET", "profile", "oops", status);

        Assert.Equal(
            trace, api.Trace<UserInfo>((ok, fail, common) => api.Main.GetMyUserInfo(true, false, ok, fail, common)));

        api.Reply("GET", "profile", "{}");
        // The cards arrived before the profile failed and were kept, so only the profile is
        // requested again.
        Assert.Equal(["profile"], Fetched(api, cards: true, decks: false));
    }

    [Fact]
    public void Saving_an_active_deck_makes_it_the_only_one()
    {
        using var api = Player("Aoi");
        api.Reply("PUT", "decks/22", """{"id":22,"deck_no":2,"active_flg":true,"name":"Saved"}""");
        var me = api.Await(api.Main.GetMyUserInfoAsync(true, true));

        var saved = api.Await(api.Main.SetMyDeckAsync(me.DeckList[1]));

        Assert.Same(saved, me.DeckList[1]);
        // The server's reply covers deck 22 only, so the client itself has to clear the active
        // flag of deck 21.
        Assert.Equal([false, true], me.DeckList.Select(deck => deck.IsActive));
        // Saving a deck also makes the cards dirty, while the decks are already up to date.
        Assert.Equal(["cards"], Fetched(api, cards: true, decks: true));
    }

    [Fact]
    public void A_new_token_drops_the_old_account_even_from_a_reply_on_its_way()
    {
        using var api = Player("Aoi");
        api.Await(api.Main.GetMyUserInfoAsync(true, true));
        // Setting the same token again must not drop the cache.
        api.Main.UserToken = "token-Aoi";
        Assert.NotNull(api.Main.MyUserInfoLite);

        api.Main.InvalidateMyCardList();
        var late = api.Main.GetMyUserInfoAsync(true, true);
        // Waits until the background work is done but runs no frame, so the old account's reply is
        // ready and not yet delivered when the token changes.
        Assert.True(SpinWait.SpinUntil(() => Stage.BackgroundTaskCount == 0, TimeSpan.FromMinutes(1)));
        SignIn(api, "Ren", card: 2);

        Assert.Null(api.Main.MyUserInfoLite);
        // The old reply must be discarded and the data fetched again, so the waiting call ends
        // with the second account.
        var me = api.Await(late);
        Assert.Equal(("Ren", 2, "Ren"), (me.Name, me.CardList.Keys.Single(), me.DeckList[0].Name));
    }

    [Fact]
    public void A_deck_waiting_to_be_saved_is_not_sent_for_the_next_account()
    {
        using var api = Player("Aoi");
        var me = api.Await(api.Main.GetMyUserInfoAsync(true, true));
        // Dirty cards hold the save back behind a fetch, which leaves time to change the account
        // before the PUT is sent.
        api.Main.InvalidateMyCardList();

        var save = api.Main.SetMyDeckAsync(me.DeckList[1]);
        SignIn(api, "Ren", card: 2);

        var failure = Assert.Throws<NetworkFailException>(() => api.Await(save));
        Assert.DoesNotContain(api.Requests, request => request.Path == "decks/22");
        Assert.Equal(NetworkFailReason.CLIENT_ERROR, failure.Reason.ErrorCode);
    }

    static ApiFixture Player(string name)
    {
        var api = new ApiFixture();
        SignIn(api, name, card: 1);
        return api;
    }

    /// <summary>
    /// Sets the token and the replies together. The token is built from the name, so signing in
    /// under another name counts as a new account.
    /// </summary>
    static void SignIn(ApiFixture api, string name, int card)
    {
        api.Main.UserToken = $"token-{name}";
        api.Reply("GET", "profile", $$"""{"name":"{{name}}","wish_list":[9]}""");
        api.Reply("GET", "cards", $$"""{"cards":[{"card_code":{{card}},"num":1}],"wish_list":[5],"max_wish":12}""");
        api.Reply("GET", "decks", $$"""
            {"decks":[{"id":21,"deck_no":1,"active_flg":true,"name":"{{name}}"},{"id":22,"deck_no":2}]}
            """);
    }

    /// <summary>
    /// Returns the paths requested during this one call, in sending order, by skipping those
    /// recorded before it.
    /// </summary>
    static string[] Fetched(ApiFixture api, bool cards, bool decks)
    {
        var before = api.Requests.Count;
        api.Await(api.Main.GetMyUserInfoAsync(cards, decks));
        return [.. api.Requests.Skip(before).Select(request => request.Path)];
    }
}
