using System.Text.Json.Nodes;

namespace Zendrel.Server.Tests;

/// <summary>A change whose body names no attempt carries its key in a header, which the game keeps over retries.</summary>
public sealed class RepeatTests : ServerTest
{
    const string Key = "Idempotency-Key";

    [Theory]
    [InlineData("sale")]
    [InlineData("goods")]
    [InlineData("prize")]
    public async Task A_retry_after_a_lost_reply_books_nothing_more(string change)
    {
        Me.State.GiveCards(1001, 1001, 1001);
        Me.State.Medals = 500;
        var body = await BodyOf(change);
        Me.Headers[Key] = Guid.NewGuid().ToString();

        Server.DropNextReply("*");
        await Assert.ThrowsAsync<HttpRequestException>(() => Me.Post(PathOf(change), body));
        var booked = (Me.State.Medals, Me.State.Cards[1001]);
        var first = await Me.Post(PathOf(change), body);
        var again = await Me.Post(PathOf(change), body);

        Assert.NotEqual((500, 3), booked);
        Assert.Equal(booked, (Me.State.Medals, Me.State.Cards[1001]));
        Assert.Equal(first.ToJsonString(), again.ToJsonString());

        // A new attempt is a new change.
        Me.Headers[Key] = Guid.NewGuid().ToString();
        await Me.Post(PathOf(change), body);
        Assert.NotEqual(booked, (Me.State.Medals, Me.State.Cards[1001]));
    }

    // Neither is a POST: a ticket is spent by a GET, and an accepted trade names itself only in its path.
    [Theory]
    [InlineData("GET")]
    [InlineData("PUT")]
    public async Task A_change_of_any_verb_is_answered_again_with_its_first_reply(string method)
    {
        var ren = NewPlayer("Ren");
        ren.State.GiveCards(3002);
        Me.State.GiveCards(3001);
        (Me.State.TradesLeft, Me.State.TradeTickets) = (2, 3);
        var path = method == "GET"
            ? "trade_ticket"
            : $"trade/{ren.State.AskForTrade(Me.State, wanted: 3001, offered: 3002)}";
        Me.Headers[Key] = Guid.NewGuid().ToString();

        Server.DropNextReply("*");
        await Assert.ThrowsAsync<HttpRequestException>(() => Me.Send(method, path));
        var booked = Booked();
        var first = await Me.Send(method, path);
        var again = await Me.Send(method, path);

        Assert.NotEqual((2, 3, 3001), booked);
        Assert.Equal(booked, Booked());
        Assert.Equal(first.ToJsonString(), again.ToJsonString());

        (int, int, int) Booked() => (Me.State.TradesLeft, Me.State.TradeTickets, Me.State.Cards.Keys.Single());
    }

    [Fact]
    public async Task A_key_belongs_to_one_caller_one_route_and_one_form()
    {
        Me.State.GiveCards(1001, 1001, 1001);
        var key = Guid.NewGuid().ToString();
        Me.Headers[Key] = key;
        await Me.Post("sale", """{"card_list":{"1001":1}}""");

        await Refused(400, () => Me.Post("sale_confirm", """{"card_list":{"1001":1}}"""));
        foreach (var bad in new[] { "", "yes", key + "0", new string('a', 5000) })
        {
            Me.Headers[Key] = bad;
            await Refused(400, () => Me.Post("sale", """{"card_list":{"1001":1}}"""));
        }

        var other = NewPlayer("Sota");
        other.State.GiveCards(1001);
        other.Headers[Key] = key;
        await other.Post("sale", """{"card_list":{"1001":1}}""");
        Assert.Equal((2, 0), (Me.State.Cards[1001], other.State.Cards.GetValueOrDefault(1001)));
    }

    static string PathOf(string change) => change == "sale" ? "sale" : "change_shop";

    async Task<object> BodyOf(string change) => change switch
    {
        "sale" => """{"card_list":{"1001":1}}""",
        "goods" => new { goods_code = 103, quantity = 1, card_code = 0 },
        _ => new { loto_goods_code = (await OpenPrize()).Int("loto_goods_code"), quantity = 1 },
    };

    async Task<JsonNode> OpenPrize() =>
        (await Me.Get("change_shop")).Rows("loto_items").First(row => row.Int("status") == 0);
}
