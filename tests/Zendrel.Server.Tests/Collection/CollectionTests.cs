/*
 * Covers what a player owns and arranges: cards with their locks, decks, the wishlist, backgrounds
 * and the album. Tests set up cards through Me.State, then mostly act through the API and check
 * either the reply or the state. DeckIds and Deck serve the deck tests, which address a deck by
 * the id the server lists for it and send its whole content with each save.
 */
namespace Zendrel.Server.Tests;

public sealed class CollectionTests : ServerTest
{
    const int SpecialCard = 5001;
    const int UntradableCard = 6001;
    const int UnusedCard = 3401;

    [Fact]
    public async Task Each_card_says_why_it_cannot_be_traded()
    {
        // Each card ends in a different situation: 1001 is locked and unlocked again (status 0),
        // 1002 stays locked (2), the only 1003 is in a deck (3), and 1004 has a second copy to
        // spare beside the one in the deck (0).
        Me.State.GiveCards(1001, 1002, 1003, 1004, 1004, SpecialCard, UntradableCard);
        Me.State.SetDeck(2, 1003, 1004);
        await Me.Post("cards", new { lock_cards = new[] { 1001, 1002 }, unlock_cards = new int[0] });
        await Me.Post("cards", new { lock_cards = new int[0], unlock_cards = new[] { 1001 } });

        var cards = (await Me.Get("cards")).Rows("cards");

        Assert.Equal(
            [(1001, 1, 0), (1002, 1, 2), (1003, 1, 3), (1004, 2, 0), (SpecialCard, 1, 6), (UntradableCard, 1, 1)],
            cards.Select(card => (card.Int("card_code"), card.Int("num"), card.Int("trade_status"))));
        Assert.Equal(1002, cards.Single(card => card.Flag("lock_flg")).Int("card_code"));
        Assert.Equal(Server.Now.ToUnixTimeMilliseconds(), cards[0].Long("last_pull_time"));
        // One card that is not owned, 1040, refuses the request although 1001 is owned.
        await Refused(400, () => Me.Post("cards", """{"lock_cards":[1001,1040],"unlock_cards":[]}"""));
    }

    [Fact]
    public async Task Exactly_one_deck_is_active()
    {
        Me.State.GiveCards(1001, 1002);
        var ids = await DeckIds(Me);

        var saved = await Me.Put($"decks/{ids[2]}", Deck([1002, 1001], name: "Stars", skin: 2, active: true));
        Assert.Equal((3, "Stars", 2), (saved.Int("deck_no"), saved.Text("name"), saved.Int("skin_code")));
        Assert.Equal([1002, 1001], saved.Rows("cards").Select(slot => slot.Int("card_code")));

        // Saving the active deck with the flag off does not switch it off, and neither does saving
        // another inactive deck. Deck 3 stays active, now without cards or a name.
        await Me.Put($"decks/{ids[2]}", Deck([], name: ""));
        await Me.Put($"decks/{ids[0]}", Deck([1001]));
        Assert.Equal([false, false, true, false, false], Me.State.Decks.Select(deck => deck.IsActive));
        Assert.Empty(Me.State.Decks[2].Cards);
    }

    [Fact]
    public async Task A_deck_holds_only_what_its_owner_has()
    {
        int[] eleven = [.. Enumerable.Range(1001, 11)];
        Me.State.GiveCards(eleven);
        var mine = $"decks/{(await DeckIds(Me))[0]}";
        var theirs = $"decks/{(await DeckIds(NewPlayer()))[0]}";

        // Each refused request breaks one rule: eleven cards, a card not owned, a single copy used
        // twice, a background not owned, another player's deck, and a name that is not allowed.
        // The last request uses the same deck and ten of the same cards, which shows that those
        // were not the cause.
        await Refused(400, () => Me.Put(mine, Deck(eleven)));
        await Refused(400, () => Me.Put(mine, Deck([1040])));
        await Refused(400, () => Me.Put(mine, Deck([1001, 1001])));
        await Refused(400, () => Me.Put(mine, Deck([1001], skin: 8)));
        await Refused(400, () => Me.Put(theirs, Deck([1001])));
        await Refused(461, () => Me.Put(mine, Deck([1001], name: "idiot", active: true)));
        await Me.Put(mine, Deck(eleven[..10]));
    }

    [Fact]
    public void A_card_that_is_gone_leaves_its_decks_and_its_lock()
    {
        Me.State.SetDeck(1, 1001, 1002);
        Me.State.Lock(1001);

        Me.State.SetCount(RewardKind.Card, 1001, 0);
        // The card is given again to show that its old deck slot and lock were removed at zero,
        // not merely hidden while the count was zero.
        Me.State.GiveCards(1001);

        Assert.Equal([1002], Me.State.Decks[0].Cards);
        Assert.Empty(Me.State.LockedCards);
    }

    [Fact]
    public async Task The_wishlist_keeps_its_order_and_its_maximum()
    {
        var most = (await Me.Get("cards")).Int("max_wish");
        // The list is filled to the limit the server reports, which also shows that the next,
        // shorter list replaces it instead of being added to it.
        await Me.Put("wish_lists", new { card_list = Enumerable.Range(1001, most) });
        await Me.Put("wish_lists", new { card_list = new[] { 3005, 1001, 2010 } });

        // One too many, a repeat, an unknown code, a special card and an unused card. The stored
        // list must come through these refusals unchanged.
        int[][] unsound = [[.. Enumerable.Range(1001, most + 1)], [1001, 1001], [7], [SpecialCard], [UnusedCard]];
        foreach (var cards in unsound)
            await Refused(400, () => Me.Put("wish_lists", new { card_list = cards }));
        Assert.Equal([3005, 1001, 2010], (await Me.Get("cards")).Ints("wish_list"));
        Assert.Equal([3005, 1001, 2010], (await Me.Get("profile")).Ints("wish_list"));
    }

    [Fact]
    public async Task A_wish_for_a_card_that_has_been_withdrawn_is_dropped_by_the_next_edit()
    {
        // Written straight to the table because the API refuses this card as a new wish.
        Me.State.Change(user =>
            user.Db.Run("INSERT INTO wishes VALUES (@Id, 0, @card)", new { user.Id, card = UnusedCard }));

        // A client sends back the list it was shown, so a withdrawn card already on it must not
        // block the edit.
        await Me.Put("wish_lists", new { card_list = new[] { UnusedCard, 1001 } });

        Assert.Equal([1001], Me.State.Wishlist);
    }

    [Fact]
    public async Task A_background_is_new_until_it_has_been_listed()
    {
        Me.State.Give(new Reward(RewardKind.Skin, 5));

        Assert.Equal([5], (await Me.Get("skins")).Ints("new_skins"));
        // The first request marked the background as seen, so the same request now lists it as
        // owned only.
        Assert.Equal("""{"skin_codes":[1,2,5],"new_skins":[]}""", (await Me.Get("skins")).ToJsonString());
    }

    [Fact]
    public async Task The_album_names_unused_and_sold_out_cards()
    {
        var album = await Me.Get("album");

        Assert.Contains(UnusedCard, album.Ints("card_code_list"));
        Assert.Contains(3301, album.Ints("soldout_list"));
    }

    static async Task<List<int>> DeckIds(ApiClient client) =>
        (await client.Get("decks")).Rows("decks").ConvertAll(deck => deck.Int("id"));

    /// <summary>
    /// Slots are numbered from 1 in the order of the array, and the deck is inactive unless asked
    /// for otherwise.
    /// </summary>
    static object Deck(int[] cards, string name = "Mine", int skin = 1, bool active = false) => new
    {
        active_flg = active,
        name,
        skin_code = skin,
        cards = cards.Select((card, index) => new { slot_no = index + 1, card_code = card }),
    };
}
