/*
 * Buys from the exchange and enters its lotteries over the API, checking both the replies and the
 * players' balances. Goods and lotteries share the change_shop path: a goods_code in the body
 * makes a purchase, a loto_goods_code an entry. Tests set balances through State, act through Buy
 * or Enter, and move the server's clock with Advance to reach restocking, closing and results. A
 * lottery's status goes from 0 while open to 1 once closed, until the results are out.
 */
using System.Text.Json.Nodes;

namespace Zendrel.Server.Tests;

public sealed class ExchangeTests : ServerTest
{
    const int CardOfChoice = 101;
    const int PackTicket = 103;
    const int Background = 106;
    const int TradeTicketForStones = 108;

    [Fact]
    public async Task Every_good_costs_and_gives_what_the_list_says()
    {
        // The odd spellings here and below are the reply's own member names and must match it
        // exactly.
        var goods = (await Me.Get("change_shop")).Rows("shops").SelectMany(shop => shop.Rows("change_itmes")).ToList();
        Assert.Equal([1, 2, 3, 4, 5], goods.Select(good => good.Int("reward_type")).Distinct().Order());

        foreach (var good in goods)
        {
            // A fresh player for each good keeps balances and purchase limits from carrying over.
            var player = NewPlayer();
            var (currency, price) = (good.Int("required_code"), good.Int("required_quantiy"));
            // Zero when the good offers no choice of card; otherwise the last card on offer is
            // ordered.
            var card = good.Ints("select_card").LastOrDefault();
            // One short of the price must be refused, and the exact price must then buy the good
            // and leave nothing.
            player.State.SetItems(currency, price - 1);
            await Refused(400, () => Buy(good.Int("goods_code"), card: card, buyer: player));

            player.State.SetItems(currency, price);
            var reply = await Buy(good.Int("goods_code"), card: card, buyer: player);

            var code = card == 0 ? good.Int("reward_code") : card;
            Assert.Equal(code, reply.Int("reward_code"));
            // Comparing the whole count with the reward works because the new player is expected
            // to own none of it beforehand.
            Assert.Equal(good.Int("reward_quantity"), player.State.Count((RewardKind)reply.Int("reward_type"), code));
            Assert.Equal(0, player.State.Items(currency));
        }
    }

    [Fact]
    public async Task A_limit_holds_until_the_good_is_restocked()
    {
        Me.State.Medals = 1000;
        // The limit is five: after four, an order for two is refused whole and one more still
        // fits. Six tickets in all cost 300 medals, or 50 each, so the refused orders cost
        // nothing.
        await Buy(PackTicket, quantity: 4);
        await Refused(400, () => Buy(PackTicket, quantity: 2));
        await Buy(PackTicket);
        await Refused(400, () => Buy(PackTicket));

        Server.Advance(TimeSpan.FromDays(7));
        await Buy(PackTicket);
        Assert.Equal((6, 700), (Me.State.Tickets, Me.State.Medals));
    }

    [Fact]
    public async Task Orders_that_would_cheat_the_shop_or_the_player_are_refused()
    {
        // Plenty of medals, so that a refusal can't be put down to an empty purse.
        Me.State.Medals = 1000;
        Me.State.Give(new Reward(RewardKind.Skin, 3));

        await Refused(400, () => Buy(CardOfChoice, card: 4001));
        await Refused(400, () => Buy(PackTicket, quantity: -1));
        // At 50 medals each, this total is far beyond the range of an int, so the order must be
        // refused and not wrap round to a small or negative price.
        await Refused(400, () => Buy(PackTicket, quantity: int.MaxValue));
        await Refused(400, () => Buy(Background));
    }

    [Fact]
    public async Task A_price_in_stones_takes_the_free_ones_first()
    {
        (Me.State.Stones, Me.State.PaidStones) = (4, 20);
        // The price is 10: the 4 free stones go first and the remaining 6 come from the 20 paid
        // ones.
        await Buy(TradeTicketForStones);
        Assert.Equal((0, 14), (Me.State.Stones, Me.State.PaidStones));
    }

    [Fact]
    public async Task Each_state_of_a_prize_is_on_show_every_day()
    {
        // Looks once a day for 18 days, so rounds must overlap enough that no status is ever
        // missing.
        for (var day = 0; day < 18; day++)
        {
            Assert.Equal([0, 1, 2], (await Prizes(Me)).Select(prize => prize.Int("status")).Distinct().Order());
            Server.Advance(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public async Task A_lottery_takes_entries_while_open_and_its_winners_are_drawn_once()
    {
        // The open prize with the fewest winners, which makes it likeliest that 40 entrants
        // outnumber them.
        var prize = (await Prizes(Me)).Where(row => row.Int("status") == 0).MinBy(row => row.Int("winner_num"))!;
        var (code, most) = (prize.Int("loto_goods_code"), prize.Int("max_limit"));
        var entrants = Enumerable.Range(0, 40).Select(_ => NewPlayer()).ToList();
        foreach (var entrant in entrants)
        {
            entrant.State.Medals = 1000;
            await Enter(entrant, code, most);
        }

        Assert.Equal(1000 - most * prize.Int("required_quantiy"), entrants[0].State.Medals);
        // The first entrant has used up the limit, and Me hasn't been given any medals yet.
        await Refused(400, () => Enter(entrants[0], code, 1));
        await Refused(400, () => Enter(Me, code, 1));

        Server.Advance(TimeSpan.FromSeconds(prize.Int("remaining_time")));
        // With medals in hand, the refusal can only come from the closing, which has its own code,
        // 448.
        Me.State.Medals = 1000;
        await Refused(448, () => Enter(Me, code, 1));
        Assert.Empty(await Winners());

        // A closed prize counts down to its results, so that a game on the exchange knows when to look again.
        var closed = (await Prizes(Me)).Single(row => row.Int("loto_goods_code") == code);
        Assert.Equal(1, closed.Int("status"));
        // Stops one second before the results, to show that nothing is drawn early.
        Server.Advance(TimeSpan.FromSeconds(closed.Int("remaining_time") - 1));
        Assert.Equal(1, (await Prizes(Me)).Single(row => row.Int("loto_goods_code") == code).Int("status"));
        Assert.Empty(await Winners());

        Server.Advance(TimeSpan.FromSeconds(1));
        var winners = await Winners();
        Assert.InRange(winners.Count, 1, prize.Int("winner_num"));
        // Asking again must name the same clients, so looking at the results doesn't draw them
        // anew.
        Assert.Equal(winners, await Winners());
        // Each winner gets the prize's card as a gift just once, however often the list was read.
        Assert.All(winners, winner => Assert.Single(winner.State.Gifts, gift => gift == Reward.Card(6000 + code)));

        async Task<List<ApiClient>> Winners()
        {
            // The entrants ask at the same time, so the draw must hold up under parallel requests.
            // WhenAll keeps the order, so lists[index] belongs to entrants[index].
            var lists = await Task.WhenAll(entrants.Select(Prizes));
            return [.. entrants.Where((_, index) => lists[index].Exists(row => row.Flag("win_flag")))];
        }
    }

    [Fact]
    public async Task A_round_that_nobody_looked_at_is_drawn_when_an_entrant_comes_back()
    {
        var prize = (await Prizes(Me)).Where(row => row.Int("status") == 0).MaxBy(row => row.Int("winner_num"))!;
        var code = prize.Int("loto_goods_code");
        var keepsake = Reward.Card(6000 + code);
        var entrants = Enumerable.Range(0, 30).Select(_ => NewPlayer()).ToList();
        foreach (var entrant in entrants)
        {
            entrant.State.Medals = 1000;
            await Enter(entrant, code, prize.Int("max_limit"));
        }

        // Away until well after the results were taken down.
        Server.Advance(TimeSpan.FromSeconds(prize.Int("remaining_time")) + TimeSpan.FromDays(40));
        // A single entrant's visit has to settle the round for all of them, as the gifts are
        // counted before anyone else asks.
        await Prizes(entrants[0]);
        var winners = entrants.Count(entrant => entrant.State.Gifts.Contains(keepsake));
        Assert.InRange(winners, 1, prize.Int("winner_num"));

        // Now all come back at once, which must neither add winners nor repeat a gift.
        await Task.WhenAll(entrants.Select(Prizes));
        Assert.All(entrants, entrant => Assert.True(entrant.State.Gifts.Count(gift => gift == keepsake) <= 1));
        Assert.Equal(winners, entrants.Count(entrant => entrant.State.Gifts.Contains(keepsake)));
    }

    static async Task<List<JsonNode>> Prizes(ApiClient user) => (await user.Get("change_shop")).Rows("loto_items");

    static Task<JsonNode> Enter(ApiClient user, int prize, int quantity) =>
        user.Post("change_shop", new { loto_goods_code = prize, quantity });

    /// <summary>
    /// The body carries a card_code of 0 when no card is chosen.
    /// </summary>
    Task<JsonNode> Buy(int goods, int quantity = 1, int card = 0, ApiClient? buyer = null) =>
        (buyer ?? Me).Post("change_shop", new { goods_code = goods, quantity, card_code = card });
}
