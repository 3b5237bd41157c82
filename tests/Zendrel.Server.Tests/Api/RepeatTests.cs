/*
 * Checks that a change sent again under the same key is answered with its first reply and not
 * carried out twice. Most tests follow one path: set a key on the client, send a change, perhaps
 * lose its reply, send it again, then compare the replies and what the player holds. The others
 * cover the limits of that promise: a key is bound to one request and one caller, must be well
 * formed, and its reply is kept only for a time and within a bound per player. Some read the
 * repeats table directly, since replies alone do not show what is kept.
 */
using System.Text;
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
        // Read after the lost reply and before any retry, so it holds what the first try booked.
        // Medals and cards are taken together because a sale and a purchase need not move the same
        // one.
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
        // Ren's request asks for Me's 3001 and offers 3002, so a PUT on its id is Me accepting the
        // trade.
        var path = method == "GET"
            ? "trade_ticket"
            : $"trade/{ren.State.AskForTrade(Me.State, wanted: 3001, offered: 3002)}";
        Me.Headers[Key] = Guid.NewGuid().ToString();

        Server.DropNextReply("*");
        await Assert.ThrowsAsync<HttpRequestException>(() => Me.Send(method, path));
        var booked = Booked();
        var first = await Me.Send(method, path);
        var again = await Me.Send(method, path);

        // The starting state was 2 trades, 3 tickets and card 3001. Single in Booked also demands
        // that Me is left with exactly one kind of card.
        Assert.NotEqual((2, 3, 3001), booked);
        Assert.Equal(booked, Booked());
        Assert.Equal(first.ToJsonString(), again.ToJsonString());

        (int, int, int) Booked() => (Me.State.TradesLeft, Me.State.TradeTickets, Me.State.Cards.Keys.Single());
    }

    // The home screen books the day's login bonus, and only the reply that booked it is worth keeping.
    [Fact]
    public async Task A_home_whose_reply_was_lost_tells_its_bonus_again_and_one_that_booked_nothing_is_not_kept()
    {
        Me.State.AllowLoginBonuses();
        Me.Headers[Key] = Guid.NewGuid().ToString();

        Server.DropNextReply("*");
        await Assert.ThrowsAsync<HttpRequestException>(() => Me.Get("home"));
        var first = await Me.Get("home");
        // A gift_type other than 0 marks a reply that booked a bonus. The retry has to show it
        // although the bonus was booked by the try whose reply was lost.
        Assert.NotEqual(0, first.At("login_bonus").At("normal").Int("gift_type"));
        Assert.Equal(first.ToJsonString(), (await Me.Get("home")).ToJsonString());

        Me.Headers[Key] = Guid.NewGuid().ToString();
        Assert.Equal(0, (await Me.Get("home")).At("login_bonus").At("normal").Int("gift_type"));
        // Two keys were used but only one row exists: the second home, which had no bonus left to
        // book, stored nothing.
        Assert.Equal(1, Server.Run(call => call.Db.One<int>("SELECT count(*) FROM repeats")));
    }

    // Each pair differs in one thing only: the path, the body, the query, the method or the route.
    [Theory]
    [InlineData("PUT trade/{2}", "PUT trade/{1}")]
    [InlineData("PUT decks/{2}", "PUT decks/{1}")]
    [InlineData("POST sale {'card_list':{'1001':1}}", "POST sale {'card_list':{'1002':1}}")]
    [InlineData("GET trade_ticket", "GET trade_ticket?again=1")]
    [InlineData("PUT profile {'name':'Haru'}", "POST profile {'name':'Haru'}")]
    [InlineData("POST sale {'card_list':{'1001':1}}", "POST change_shop {'goods_code':103,'quantity':1,'card_code':0}")]
    public async Task A_key_names_one_request_and_another_under_it_is_refused_and_not_carried_out(
        string first, string other)
    {
        var ren = NewPlayer("Ren");
        ren.State.GiveCards(3002, 3003);
        Me.State.GiveCards(1001, 1001, 1002, 1002, 3001, 3004);
        (Me.State.Medals, Me.State.TradesLeft, Me.State.TradeTickets) = (500, 2, 3);
        // Placeholder {1} stands for index 0 and {2} for index 1. The two trades ask for different
        // cards, so both could be accepted, and a refusal of the second comes from the key.
        int[] trades = [ren.State.AskForTrade(Me.State, 3001, 3002), ren.State.AskForTrade(Me.State, 3004, 3003)];
        var decks = (await Me.Get("decks")).Rows("decks").ConvertAll(deck => deck.Int("id"));
        Me.Headers[Key] = Guid.NewGuid().ToString();

        var answer = await Send(first);
        await Refused(400, () => Send(other));
        // The refused request must not have displaced the kept reply, so the first one still gets
        // its own answer.
        Assert.Equal(answer.ToJsonString(), (await Send(first)).ToJsonString());

        Task<JsonNode> Send(string request)
        {
            // At most three parts, so that spaces inside the body would stay in it. "GET
            // trade_ticket" gives two parts and hence a null body.
            var words = request.Split(' ', 3);
            var (method, path, body) = (words[0], words[1], words.Length > 2 ? words[2].Replace('\'', '"') : null);
            path = path.Replace("trade/{1}", $"trade/{trades[0]}").Replace("trade/{2}", $"trade/{trades[1]}")
                .Replace("decks/{1}", $"decks/{decks[0]}").Replace("decks/{2}", $"decks/{decks[1]}");
            // Both deck edits get the same body, which leaves the path as their only difference.
            if (path.StartsWith("decks/", StringComparison.Ordinal))
                body = """{"active_flg":false,"name":"Mine","skin_code":1,"cards":[{"slot_no":1,"card_code":1001}]}""";
            return Me.Send(method, path, body);
        }
    }

    [Fact]
    public async Task A_key_is_well_formed_and_belongs_to_its_caller()
    {
        Me.State.GiveCards(1001, 1001, 1001);
        var key = Guid.NewGuid().ToString();
        Me.Headers[Key] = key;
        await Me.Post("sale", """{"card_list":{"1001":1}}""");

        // An empty header counts as a malformed key and not as a missing one. The third is a valid
        // key with one character too many.
        foreach (var bad in new[] { "", "yes", key + "0", new string('a', 5000) })
        {
            Me.Headers[Key] = bad;
            await Refused(400, () => Me.Post("sale", """{"card_list":{"1001":1}}"""));
        }

        var other = NewPlayer("Sota");
        other.State.GiveCards(1001);
        other.Headers[Key] = key;
        await other.Post("sale", """{"card_list":{"1001":1}}""");
        // Me sold one card of three, so the four refused tries sold nothing. The other player's
        // only card is gone too, so the same key did not bring back Me's reply.
        Assert.Equal((2, 0), (Me.State.Cards[1001], other.State.Cards.GetValueOrDefault(1001)));
    }

    // A sign-up has no token to tell its caller by: its key, which is random, is enough.
    [Fact]
    public async Task A_sign_up_whose_reply_was_lost_opens_one_account_and_its_token_is_stored_nowhere_as_it_is()
    {
        var newcomer = Stranger();
        var key = newcomer.Headers[Key] = Guid.NewGuid().ToString();
        var accounts = Server.Run(call => call.Db.One<int>("SELECT count(*) FROM users"));
        Server.DropNextReply("POST profile");
        await Assert.ThrowsAsync<HttpRequestException>(() => newcomer.Post("profile"));
        // The reply with the code was lost, so the account is looked up on the server, to be
        // compared with what the retries say.
        var opened = Server.Player.Code;
        var token = Encoding.UTF8.GetBytes((await newcomer.Post("profile")).Text("token"));

        await Restart(async () =>
        {
            // The pattern also takes in the files that SQLite keeps beside the database, such as
            // its write-ahead log, where a token could linger just as well.
            foreach (var file in Directory.GetFiles(Path.Combine(Options.DataFolder, "server"), "zendrel.db*"))
                Assert.Equal(-1, (await File.ReadAllBytesAsync(file)).AsSpan().IndexOf(token));
        });

        // A new client that has only the key, after a restart: the reply must come from what was
        // stored and not from the server's memory.
        newcomer = Stranger();
        newcomer.Headers[Key] = key;
        var again = await newcomer.Post("profile");
        Assert.Equal(token, Encoding.UTF8.GetBytes(again.Text("token")));
        Assert.Equal(opened, again.Text("user_code"));
        // Three sign-ups were sent under the key, and the count of users may have grown by one
        // only.
        Assert.Equal(accounts + 1, Server.Run(call => call.Db.One<int>("SELECT count(*) FROM users")));
        newcomer.Headers["Token"] = again.Text("token");
        Assert.Equal(opened, (await newcomer.Get("profile")).Text("user_code"));

        // A caller with a token has keys of its own.
        Me.Headers[Key] = key;
        Assert.NotEqual(opened, (await Me.Post("profile")).Text("user_code"));
    }

    [Fact]
    public async Task A_reply_is_told_again_only_to_its_caller()
    {
        Me.State.GiveCards(1001, 1001);
        var key = Guid.NewGuid().ToString();
        Me.Headers[Key] = key;
        await Me.Post("sale", """{"card_list":{"1001":1}}""");

        // A box moved to another row does not open, so that the reply is not given again and nothing is sold twice.
        var other = NewPlayer("Sota");
        var theirs = other.State.Read(user => user.Id);
        // Hands the kept row to the other player, as if the key had been theirs. They then send
        // the same key and the same body, so only the tie between the reply and its first caller
        // can stop it.
        Server.Run(call => call.Db.Run("UPDATE repeats SET user_id = @theirs", new { theirs }));
        other.Headers[Key] = key;
        await Refused(400, () => other.Post("sale", """{"card_list":{"1001":1}}"""));
        Assert.Equal(1, Me.State.Cards[1001]);
    }

    [Fact]
    public async Task A_keyed_request_that_changes_nothing_is_answered_again_and_kept_nowhere()
    {
        var window = new { rank_from = 1, rank_to = int.MaxValue };
        var first = "";
        // Each round uses a new key, so that if such replies were kept, the table would hold
        // twenty rows at the end.
        for (var attempt = 0; attempt < 20; attempt++)
        {
            Me.Headers[Key] = Guid.NewGuid().ToString();
            first = (await Me.Post("ranking/total_ranking", window)).ToJsonString();
        }

        // The last key is still set, so this is a true repeat. It gets an equal answer although no
        // reply was stored, as the ranking has not changed.
        Assert.Equal(first, (await Me.Post("ranking/total_ranking", window)).ToJsonString());
        Assert.Equal(0, Server.Run(call => call.Db.One<int>("SELECT count(*) FROM repeats")));
    }

    [Fact]
    public async Task One_player_keeps_only_the_newest_replies()
    {
        const int Sales = Repeats.MostKept + 10;
        // One card more than the sales will take, so a single card is left. The repeat under the
        // newest key must leave it there, whereas a second sale would take it.
        Me.State.GiveCards(Enumerable.Repeat(1001, Sales + 1));
        var keys = new List<string>();
        for (var sale = 0; sale < Sales; sale++)
        {
            keys.Add(Me.Headers[Key] = Guid.NewGuid().ToString());
            await Me.Post("sale", """{"card_list":{"1001":1}}""");
        }

        var id = Me.State.Read(user => user.Id);
        // Sorted by ordinal value to match the order of SQLite's default comparison of text.
        Assert.Equal(keys[^Repeats.MostKept..].Order(StringComparer.Ordinal), Server.Run(call => call.Db.All<string>(
            "SELECT key FROM repeats WHERE user_id = @id ORDER BY key", new { id })));
        Me.Headers[Key] = keys[^1];
        await Me.Post("sale", """{"card_list":{"1001":1}}""");
        Assert.Equal(1, Me.State.Cards[1001]);

        // However large the replies, what one player keeps stays within its bound, and the newest is always kept.
        var route = Route.All.Single(route => route.ToString() == "POST sale");
        // The last size exceeds the bound by itself, which tries the exception that the newest
        // reply stays even when it is too large.
        foreach (var size in new[] { 40_000, 40_000, 40_000, 40_000, Repeats.MostBytes + 1 })
        {
            Server.Run(call =>
            {
                var reply = new Reply(new byte[size], Reply.JsonType);
                // Stores the reply directly, since a real sale does not give control over the size
                // of its answer.
                Repeats.Keep(call.User(id), $"{Guid.NewGuid()}", new byte[32], reply);
                return 0;
            });
            var kept = Server.Run(call => call.Db.All<int>(
                "SELECT length(reply) FROM repeats WHERE user_id = @id", new { id }));
            Assert.True(kept.Sum() <= Repeats.MostBytes || kept.Count == 1, $"{kept.Sum()} bytes in {kept.Count}");
        }
    }

    [Fact]
    public async Task A_reply_past_its_day_is_not_told_again_and_the_request_is_carried_out_anew()
    {
        Me.State.GiveCards(1001, 1001, 1001);
        Me.Headers[Key] = Guid.NewGuid().ToString();
        await Me.Post("sale", """{"card_list":{"1001":1}}""");
        // One second before the limit the sale is only repeated, so 2 of the 3 cards remain. Two
        // seconds later it is one second past the limit and sells again, leaving 1. This also
        // shows that a repeat does not prolong the time, which counts from the first reply.
        Clock.Advance(Repeats.KeptFor - TimeSpan.FromSeconds(1));
        await Me.Post("sale", """{"card_list":{"1001":1}}""");
        Assert.Equal(2, Me.State.Cards[1001]);

        Clock.Advance(TimeSpan.FromSeconds(2));
        await Me.Post("sale", """{"card_list":{"1001":1}}""");
        Assert.Equal(1, Me.State.Cards[1001]);
    }

    [Fact]
    public async Task Old_replies_go_whoever_they_belong_to()
    {
        Me.State.GiveCards(1001);
        Me.Headers[Key] = Guid.NewGuid().ToString();
        await Me.Post("sale", """{"card_list":{"1001":1}}""");

        Clock.Advance(Repeats.KeptFor + TimeSpan.FromMinutes(1));
        var other = NewPlayer("Sota");
        other.State.GiveCards(1001);
        other.Headers[Key] = Guid.NewGuid().ToString();
        // Me sends nothing more, so it is this other player's sale that has to clear Me's expired
        // row.
        await other.Post("sale", """{"card_list":{"1001":1}}""");

        var id = other.State.Read(user => user.Id);
        Assert.Equal([id], Server.Run(call => call.Db.All<int>("SELECT user_id FROM repeats")));
    }

    /// <summary>
    /// Goods and prizes go to the same route and differ only in their body.
    /// </summary>
    static string PathOf(string change) => change == "sale" ? "sale" : "change_shop";

    /// <summary>
    /// Asynchronous because a prize's code has to be asked from the shop, while the other two
    /// bodies are fixed.
    /// </summary>
    async Task<object> BodyOf(string change) => change switch
    {
        "sale" => """{"card_list":{"1001":1}}""",
        "goods" => new { goods_code = 103, quantity = 1, card_code = 0 },
        _ => new { loto_goods_code = (await OpenPrize()).Int("loto_goods_code"), quantity = 1 },
    };

    /// <summary>
    /// Takes the first prize whose status is 0, and throws if there is none, so the test stops here
    /// and not at a confusing refusal later.
    /// </summary>
    async Task<JsonNode> OpenPrize() =>
        (await Me.Get("change_shop")).Rows("loto_items").First(row => row.Int("status") == 0);
}
