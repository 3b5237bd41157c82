/*
 * Tests trading between players, and with rivals run by the server, over the HTTP interface. Most
 * tests give the cards out directly through the players' state, send requests with Ask or
 * AskForTrade, and accept them with a PUT on the trade's id. They then check lists, cards,
 * allowances and history on both sides. Time matters for expiry, new days and rivals, and passes
 * only when a test advances the clock.
 */
using System.Text.Json.Nodes;

namespace Zendrel.Server.Tests;

public sealed class TradeTests : ServerTest
{
    /// <summary>
    /// The player of the test usually holds the first card and a partner from Partner() the second.
    /// </summary>
    const int Mine = 3001, Theirs = 3002;

    [Fact]
    public async Task AnAcceptedTradeLeavesEachWithTheOthersCard()
    {
        var ren = Partner();
        Me.State.GiveCards(Mine);
        await Ask(ren);
        // The same request sent again adds no second row: both lists below must hold a single one.
        await Ask(ren);

        var sent = Assert.Single((await Me.Get("trade"))["apply"]!.AsArray())!;
        var received = Assert.Single((await ren.Get("trade"))["applied"]!.AsArray())!;
        // Both rows name the cards from the requester's side, and only the signs of the numbers
        // swap between the two lists.
        Assert.Equal((Theirs, Mine, -1, 1), Sides(sent));
        Assert.Equal((Theirs, Mine, 1, -1), Sides(received));
        var path = $"trade/{sent.Int("id")}";
        // The requester cannot accept its own request, and a third player can neither accept nor
        // withdraw it.
        await Refused(400, () => Me.Put(path));
        var outsider = NewPlayer();
        await Refused(452, () => outsider.Put(path));
        await Refused(452, () => outsider.Delete(path));

        var bonus = (await ren.Put(path))["ext_rewards"]![0]!.Int("quantity");

        Assert.Equal([Theirs], Me.State.Cards.Keys);
        Assert.Equal([Mine], ren.State.Cards.Keys);
        // The one who accepts gets the medals at once and sees them in the reply, while the
        // requester's share arrives as a gift.
        Assert.Equal((received.Int("take_medal_num"), bonus), (bonus, ren.State.Medals));
        Assert.Equal([Reward.Item(ItemCode.Medal, sent.Int("take_medal_num"))], Me.State.Gifts);
        // The trade counts against the allowance of both players.
        Assert.Equal((4, 4), (Me.State.TradesLeft, ren.State.TradesLeft));
        Assert.Equal([(true, Theirs, Mine)], History(Me));
        Assert.Equal([(true, Mine, Theirs)], History(ren));
        // Once made, the trade can be neither accepted again nor withdrawn, and both tries give
        // the same code.
        await Refused(451, () => ren.Put(path));
        await Refused(451, () => Me.Delete(path));

        // Trading the same two cards straight back works but earns no medals.
        var back = Me.State.AskForTrade(ren.State, wanted: Mine, offered: Theirs);
        Assert.Empty((await ren.Put($"trade/{back}"))["ext_rewards"]!.AsArray());

        static (int, int, int, int) Sides(JsonNode row) => (row.Int("get_card_code"), row.Int("release_card_code"),
            row.Int("get_card_num"), row.Int("release_card_num"));
    }

    [Fact]
    public async Task OfTwoAcceptsRacingForOneCardExactlyOneWins()
    {
        ApiClient[] bidders = [Partner(), Partner()];
        Me.State.GiveCards(Mine);
        var requests = bidders.Select(bidder => bidder.State.AskForTrade(Me.State, Mine, Theirs)).ToList();

        // Refusals are caught as values, so one does not hide the other result. WhenAll keeps the
        // order of the requests, which the last check needs to match results with bidders.
        var results = await Task.WhenAll(requests.Select(id => Record.ExceptionAsync(() => Me.Put($"trade/{id}"))));

        Assert.Single(results, error => error is null);
        Assert.Equal(455, Assert.Single(results.OfType<ApiException>()).Code);
        Assert.Equal([KeyValuePair.Create(Theirs, 1)], Me.State.Cards);
        // The bidder whose trade went through holds the card it asked for, and the other still has
        // its own.
        Assert.Equal(
            results.Select(refusal => KeyValuePair.Create(refusal is null ? Mine : Theirs, 1)),
            bidders.SelectMany(bidder => bidder.State.Cards));
    }

    /// <summary>
    /// Code 455 concerns the asker's card: 3003 is not owned and 3004 is locked. Code 456 concerns
    /// the partner's: 3003 is missing there and 3005 sits in a deck. Wanting and offering 3001
    /// gives 400 although both players own it.
    /// </summary>
    [Theory]
    [InlineData(400, Mine, Mine)]
    [InlineData(400, Theirs, 2001)]
    [InlineData(400, 1, Mine)]
    [InlineData(455, Theirs, 3003)]
    [InlineData(455, Theirs, 3004)]
    [InlineData(455, 2002, 6001)]
    [InlineData(456, 3003, Mine)]
    [InlineData(456, 3005, Mine)]
    public async Task ARequestNeedsTwoDifferentFreeCardsOfOneRarity(int code, int wanted, int offered)
    {
        var ren = Partner();
        ren.State.GiveCards(Mine, 2002);
        ren.State.SetDeck(1, 3005);
        Me.State.GiveCards(Mine, 2001, 3004, 6001);
        Me.State.Lock(3004);

        await Refused(code, () => Ask(ren, wanted, offered));
    }

    [Theory]
    [InlineData("withdrawn", 452)]
    [InlineData("expired", 452)]
    [InlineData("blocked", 452)]
    [InlineData("locked", 455)]
    [InlineData("put in a deck", 455)]
    [InlineData("sold by the requester", 456)]
    public async Task ARequestThatCannotBeMetLeavesTheListsForTheHistory(string what, int code)
    {
        var ren = Partner();
        Me.State.GiveCards(Mine);
        // The request is valid when made, so what happens next is the only cause of the refusal.
        var id = ren.State.AskForTrade(Me.State, Mine, Theirs);
        Action happen = what switch
        {
            "withdrawn" => () => ren.State.CancelTrade(id),
            "expired" => () => Clock.Advance(TimeSpan.FromHours(72)),
            "blocked" => () => Me.State.Block(ren.State),
            "locked" => () => Me.State.Lock(Mine),
            "put in a deck" => () => Me.State.SetDeck(1, Mine),
            _ => () => ren.State.SetCount(RewardKind.Card, Theirs, 0),
        };
        happen();

        // The list is read before the accept is tried, so the request must have left it without
        // anyone answering.
        Assert.Empty((await Me.Get("trade"))["applied"]!.AsArray());
        await Refused(code, () => Me.Put($"trade/{id}"));
        // The history tells it from the reader's side: the player would have got the partner's
        // card for its own.
        Assert.Equal([(false, Theirs, Mine)], History(Me));
    }

    [Fact]
    public async Task OpenRequestsHoldCardsAndAreLimited()
    {
        var ren = Partner();
        Me.State.GiveCards(Mine);
        await Ask(ren);
        Assert.Equal((4, 0), await Status(Me));
        Assert.Equal((0, 1), await Status(ren));
        var other = Partner();
        // The only copy is held by the open request to the first partner, so it cannot be offered
        // to another.
        await Refused(455, () => Ask(other));

        int[] wanted = [.. Enumerable.Range(3010, 9)];
        ren.State.GiveCards(wanted);
        // Twenty copies keep the cards from being the limit. Nine more requests after the first
        // make ten open ones, and the eleventh is refused with 453. A third player asking the same
        // partner gets 454, as the limit also holds for requests received.
        Me.State.SetCount(RewardKind.Card, Mine, 20);
        foreach (var card in wanted)
            await Ask(ren, card);
        await Refused(453, () => Ask(other));
        await Refused(454, () => other.Post("trade", Order(ren, wanted[0], Theirs)));

        static async Task<(int, int)> Status(ApiClient user)
        {
            var card = (await user.Get("cards"))["cards"]![0]!;
            return (card.Int("trade_status"), card.Int("applied_num"));
        }
    }

    [Fact]
    public async Task TheAllowanceComesBackWithATicketOrANewDay()
    {
        var ren = Partner();
        Me.State.GiveCards(Mine);
        Me.State.TradeTickets = 1;
        // A ticket cannot be used while trades are left, and the refusal does not cost it: the
        // same ticket works further down.
        await Refused(400, () => Me.Get("trade_ticket"));
        var path = $"trade/{ren.State.AskForTrade(Me.State, Mine, Theirs)}";
        (Me.State.TradesLeft, ren.State.TradesLeft) = (0, 0);
        await Refused(453, () => Me.Put(path));

        Assert.Equal(0, (await Me.Get("trade")).Int("remaining_count"));
        await Me.Get("trade_ticket");
        Assert.Equal((1, 0), (Me.State.TradesLeft, Me.State.TradeTickets));
        await Refused(400, () => Me.Get("trade_ticket"));
        // The player has a trade again but the partner has none, so the code is 454 and not the
        // 453 from before.
        await Refused(454, () => Me.Put(path));

        // A day restores both allowances and is still short of the 72 hours after which a request
        // expires.
        Clock.Advance(TimeSpan.FromDays(1));
        await Me.Put(path);
        Assert.Equal(4, Me.State.TradesLeft);
    }

    [Fact]
    public async Task GoingBackAndForthBetweenTimeZonesRestoresNoTrades()
    {
        await Me.Put("setting/time_zone", new { time_zone = 14 });
        (Me.State.TradesLeft, Me.State.TradeTickets) = (0, 1);

        await Me.Put("setting/time_zone", new { time_zone = -12 });
        await Me.Get("trade_ticket");
        await Me.Put("setting/time_zone", new { time_zone = 14 });

        // The one trade left is the ticket's. Going 26 hours west and back crosses a date line
        // twice, and neither move may count as a new day.
        Assert.Equal(1, Me.State.TradesLeft);
    }

    [Fact]
    public async Task ATripEastStartsNoNewDayOfTradesBeforeMidnightThere()
    {
        await Me.Put("setting/time_zone", new { time_zone = -12 });
        Me.State.TradesLeft = 0;
        await Me.Put("setting/time_zone", new { time_zone = 14 });
        Assert.Equal(0, Me.State.TradesLeft);

        // The 22 hours fit a clock that starts at 12:00 UTC, which is 02:00 at +14. The allowance
        // must stay empty until the last second before midnight there.
        Clock.Advance(TimeSpan.FromHours(22) - TimeSpan.FromSeconds(1));
        Assert.Equal(0, Me.State.TradesLeft);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(TradeAllowance.Daily, Me.State.TradesLeft);
    }

    [Fact]
    public async Task RivalsAnswerWithinMinutesAndWaitForTheAllowance()
    {
        var rival = Server.Rival(7);
        var (wish, wanted) = (Mine, Theirs);
        // The rival wishes for the very card it is offered and has two copies of the one it gives.
        rival.Wishlist = [wish];
        rival.GiveCards(wanted, wanted);
        Me.State.GiveCards(wish);
        Me.State.AskForTrade(rival, wanted, wish);
        Assert.Single((await Me.Get("trade"))["apply"]!.AsArray());

        (Me.State.TradesLeft, Me.State.TradeTickets) = (0, 1);
        // The rival has had its minutes, but the player has no trade left, so the request stays
        // open. After the ticket it is answered without the clock moving again.
        Clock.Advance(TimeSpan.FromMinutes(3));
        Assert.Single((await Me.Get("trade"))["apply"]!.AsArray());

        await Me.Get("trade_ticket");
        Assert.Empty((await Me.Get("trade"))["apply"]!.AsArray());
        Assert.Equal([wanted], Me.State.Cards.Keys);
    }

    [Fact]
    public async Task RivalsAskForSpareCardsButNeverFloodThePlayer()
    {
        // Only 1001 is there twice, so it is the one spare card and the one the first request must
        // ask for.
        Me.State.GiveCards(1001, 1001, 1002, 1003);
        Me.State.InviteRivalRequests();
        var first = Assert.Single((await Me.Get("trade"))["applied"]!.AsArray())!;
        Assert.Equal(1001, first.Int("get_card_code"));

        // The list is read after each hour, and six hours must still leave no more than three
        // requests waiting.
        for (var hour = 0; hour < 6; hour++)
        {
            Clock.Advance(TimeSpan.FromHours(1));
            await Me.Get("trade");
        }

        Assert.Equal(3, Me.State.ReceivedTrades.Count);
        await Me.Put($"trade/{first.Int("id")}");
        Assert.Contains(first.Int("release_card_code"), Me.State.Cards.Keys);
    }

    /// <summary>
    /// Gives each past trade as whether it was made, the card got and the card given, seen from
    /// this user's side.
    /// </summary>
    static IEnumerable<(bool, int, int)> History(ApiClient user) =>
        user.State.Read(TradeHistory.Of).Select(trade => (trade.Status, trade.GetCardCode, trade.ReleaseCardCode));

    static object Order(ApiClient partner, int wanted, int offered) =>
        new { trade_user_code = partner.State.Code, get_card_code = wanted, release_card_code = offered };

    /// <summary>
    /// By default the player offers its own card for the partner's, which fits what Partner() hands
    /// out.
    /// </summary>
    Task<JsonNode> Ask(ApiClient partner, int wanted = Theirs, int offered = Mine) =>
        Me.Post("trade", Order(partner, wanted, offered));

    ApiClient Partner()
    {
        var partner = NewPlayer("Ren");
        partner.State.GiveCards(Theirs);
        return partner;
    }
}
