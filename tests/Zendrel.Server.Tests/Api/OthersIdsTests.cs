/*
 * Lets one player, Me, try to use things that belong to another, and expects a refusal each time.
 * The other player first gets a deck, a gift, an open trade, a locked card and a friend request to
 * a third player, and their ids go into a table of attempts that a single loop sends. Afterwards
 * the owner's cards, lock and gift must be as they were.
 */
namespace Zendrel.Server.Tests;

/// <summary>Whatever belongs to another user is out of reach, whichever route names it.</summary>
public sealed class OthersIdsTests : ServerTest
{
    [Fact]
    public async Task Another_users_deck_gift_trade_picture_cards_and_requests_are_refused()
    {
        var (other, third) = (NewPlayer("Other"), NewPlayer("Third"));
        other.State.GiveCards(1001, 1002);
        third.State.GiveCards(1003);
        // A card must be locked beforehand, or the attempt to unlock it would have nothing to
        // undo.
        other.State.Lock(1002);
        var deck = (await other.Get("decks")).Rows("decks")[0].Int("id");
        var gift = other.State.SendGift(Reward.Item(ItemCode.Coin, 100));
        await other.Post("trade", new { trade_user_code = third.State.Code, get_card_code = 1003, release_card_code = 1001 });
        var trade = (await other.Get("trade")).Rows("apply")[0].Int("id");
        await other.Put($"other_profiles/{third.State.Code}", new { friend_status = 2 });

        (string Method, string Path, object? Body)[] attempts =
        [
            ("PUT", $"decks/{deck}", new { active_flg = true, name = "Mine", skin_code = 1, cards = Array.Empty<object>() }),
            ("POST", "gifts", new { ids = new[] { gift } }),
            ("PUT", $"trade/{trade}", null),
            ("DELETE", $"trade/{trade}", null),
            ("PUT", $"image/pictures/{other.State.Code}", null),
            ("PUT", $"image/backgrounds/{other.State.Code}", null),
            ("POST", "cards", new { lock_cards = new[] { 1001 }, unlock_cards = new[] { 1002 } }),
            ("POST", "sale", """{"card_list":{"1001":1}}"""),
            ("POST", "trade", new { trade_user_code = third.State.Code, get_card_code = 1003, release_card_code = 1001 }),
            ("PUT", $"other_profiles/{third.State.Code}", new { friend_status = 1 }),
            ("PUT", $"other_profiles/{third.State.Code}", new { friend_status = 0 }),
        ];

        // No particular code is asked for, as the attempts may be turned down for different
        // reasons.
        foreach (var (method, path, body) in attempts)
            await Refused(() => Me.Send(method, path, body));

        // Guards against a refusal that still did its work: 1001 is neither sold nor traded, and
        // 1002 is still locked.
        Assert.Equal((1, 1), (other.State.Cards[1001], other.State.LockedCards.Count));
        Assert.Single(other.State.Gifts);

        // The same deck edit and receipt are fine on the caller's own.
        var mine = (await Me.Get("decks")).Rows("decks")[0].Int("id");
        // Sends the very body that was refused for the other's deck, which shows that the owner
        // and not the content was the reason.
        await Me.Put($"decks/{mine}", attempts[0].Body);
        await Me.Post("gifts", new { ids = new[] { Me.State.SendGift(Reward.Item(ItemCode.Coin, 100)) } });
    }
}
