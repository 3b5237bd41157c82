/*
 * Checks the selling of cards for medals, both through the API and against the catalog's prices.
 * The API tests send the same order to sale_confirm and to sale, which must agree on the amount or
 * on the refusal. The last test sends no request: it works out the least cost of things in medals
 * and compares it with what cards sell for, so that medals cannot be multiplied by buying and
 * selling.
 */
namespace Zendrel.Server.Tests;

public sealed class SaleTests : ServerTest
{
    [Fact]
    public async Task The_preview_changes_nothing_and_the_sale_books_what_it_showed()
    {
        const string order = """{"card_list":{"1001":2,"2002":1,"3003":1}}""";
        Me.State.GiveCards(1001, 1001, 1001, 2002, 3003, 3003);
        Me.State.SetDeck(1, 1001);
        Me.State.Medals = 10;

        var preview = await Me.Post("sale_confirm", order);

        // The reply lists what would remain, not what is sold: 3 - 2 = 1, 1 - 1 = 0 and 2 - 1 = 1.
        Assert.Equal("""{"1001":1,"2002":0,"3003":1}""", preview.At("card_list").ToJsonString());
        Assert.Equal((10, 39), (preview.Int("medal"), preview.Int("sold_medal")));
        Assert.Equal([2002, 3003], preview.Ints("caution_cards"));
        Assert.Equal((10, 3), (Me.State.Medals, Me.State.Cards[1001]));

        Assert.Equal(39, (await Me.Post("sale", order)).Int("sold_medal"));
        Assert.Equal(new Dictionary<int, int> { [1001] = 1, [3003] = 1 }, Me.State.Cards);
        // An empty order is worth nothing itself, so these 39 come from the sale before: the
        // figure includes earlier sales.
        Assert.Equal(39, (await Me.Post("sale_confirm", """{"card_list":{}}""")).Int("sold_medal"));
    }

    /// <summary>
    /// The cases are, in order, a locked card, the last copy needed by a deck, a special card, more
    /// than is owned, zero, a negative count, a card not owned, an unknown code, and a sale that
    /// would overfill the medals.
    /// </summary>
    [Theory]
    [InlineData(457, 1002, 1)]
    [InlineData(458, 1003, 2)]
    [InlineData(476, 5001, 1)]
    [InlineData(400, 1003, 3)]
    [InlineData(400, 1003, 0)]
    [InlineData(400, 1003, -1)]
    [InlineData(400, 1004, 1)]
    [InlineData(400, 7, 1)]
    [InlineData(473, 4001, 1)]
    public async Task One_bad_line_refuses_the_whole_order(int code, int card, int count)
    {
        Me.State.GiveCards(1001, 1002, 1003, 1003, 4001, 5001);
        Me.State.Lock(1002);
        Me.State.SetDeck(3, 1003);
        // Leaves room for 50 medals, which the order with card 4001 exceeds.
        Me.State.Medals = Inventory.MaxItems - 50;
        // Card 1001 is a sound line in each order, so a refusal shows that one bad line is enough.
        var order = new { card_list = new Dictionary<int, int> { [1001] = 1, [card] = count } };

        await Refused(code, () => Me.Post("sale_confirm", order));
        await Refused(code, () => Me.Post("sale", order));
    }

    [Fact]
    public void Nothing_that_medals_buy_sells_for_as_many_medals()
    {
        var catalog = Catalog.Sample;
        var goods = catalog.Table<GoodsRow>().ToList();

        // The least that one of each thing costs in medals, by any chain of exchanges.
        var cost = new Dictionary<(RewardKind, int), double> { [(RewardKind.Item, ItemCode.Medal)] = 1 };
        // Goes over the goods as many times as there are rows, because a row's price may itself
        // become cheaper through a later row. A chain that uses no row twice is settled by then.
        foreach (var row in goods.SelectMany(_ => goods))
        {
            // Five of a thing for 10 medals make one cost 2. A price that medals cannot reach is
            // infinite and lowers nothing.
            var each = Cost(row.Price) / row.Reward.Count;
            foreach (var thing in row.Choices?.Select(card => Reward.Card(card)) ?? [row.Reward with { Count = 1 }])
                cost[(thing.Kind, thing.Code)] = Math.Min(each, Cost(thing));
        }

        // Medals start at 1, so anything less would mean a circle of exchanges that yields more
        // medals than it takes.
        Assert.Equal(1, Cost(Reward.Item(ItemCode.Medal, 1)));
        Assert.True(Sales.PriceOf(CardRow.MaxRarity) < Cost(Reward.Item(ItemCode.R4Ticket, 1)));
        Assert.All(catalog.Cards, card => Assert.True(Sales.PriceOf(card.Rarity) < Cost(Reward.Card(card.Code))));
        Assert.All(catalog.Table<PackRow>().Where(pack => pack.Price is not null), pack =>
        {
            var best = pack.Stages.Max(stage => stage.Guarantee);
            // Ten cards are reckoned as nine at the ordinary odds and one at the best guarantee;
            // their average must sell for less than the cheapest payment.
            var tenCards = 9 * Average(pack, lowest: 1) + Average(pack, best);
            Assert.True(tenCards / 10 < Payments(pack).Min(Cost));
        });

        double Cost(Reward thing) =>
            thing.Count * cost.GetValueOrDefault((thing.Kind, thing.Code), double.PositiveInfinity);

        // Index comes before Skip, so the remaining odds keep their rarity. With odds of 80 and 20
        // and a lowest rarity of 2, only the 20 counts, and the result is the price of rarity 2.
        static double Average(PackRow pack, int lowest) =>
            pack.Odds.Index().Skip(lowest - 1).Sum(odds => odds.Item * Sales.PriceOf(odds.Index + 1))
            / (double)pack.Odds.Skip(lowest - 1).Sum();

        // Only for packs with a price, which the caller has filtered for.
        IEnumerable<Reward> Payments(PackRow pack)
        {
            var currency = pack.Price!.Currency == Currency.Coins ? ItemCode.Coin : ItemCode.FreeStone;
            yield return Reward.Item(currency, pack.Price.Amount);
            if (pack.Kind == PackKind.Rare)
                yield return Reward.Item(ItemCode.RareTicket, 1);
            if (pack.Ticket(catalog) is { } ticket)
                yield return new Reward(RewardKind.EventTicket, ticket.Code, pack.EventTickets);
        }
    }
}
