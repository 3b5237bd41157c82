/*
 * Checks drawing cards from packs: what a draw costs, which packs and free draws are on offer, how
 * retries are answered, and whether the published odds hold. Draw sends a request under a new guid
 * each time, so that two calls are two draws. Tests about retries build the body themselves and
 * send the same guid again. Listed reads a pack's current row from the pack list, which changes
 * with draws and with the clock. Refusals differ by cause: 400 for a request that cannot be met,
 * 448 for a pack not on offer now, 481 for a free draw that is not there.
 */
using System.Text.Json.Nodes;

namespace Zendrel.Server.Tests;

public sealed class DrawTests : ServerTest
{
    const int Rookie = 101;
    const int AllStars = 201;
    const int WinterFinals = 301;
    const int Overdrive = 302;
    const int Vault = 303;
    const int Partners = 304;
    const int FortunePack = 401;

    /// <summary>
    /// Numbers the guids that NewGuid makes. xUnit builds a new instance for each test case, so it
    /// starts from zero every time.
    /// </summary>
    int attempts;

    // Balances are free stones, paid stones, coins, tickets, ★4 tickets and Partners tickets.
    [Theory]
    [InlineData(Vault, "multiple_gacha", "900 300 0 10 1 20", "900 0 0 10 1 20")]
    [InlineData(Vault, "gacha", "900 29 0 10 1 20", null)]
    [InlineData(Partners, "multiple_gacha", "900 0 0 10 1 20", "900 0 0 10 1 0")]
    [InlineData(Partners, "multiple_gacha", "900 0 0 10 1 19", "650 0 0 10 1 19")]
    [InlineData(Overdrive, "gacha", "30 0 0 10 1 20", "0 0 0 10 1 20")]
    [InlineData(AllStars, "multiple_gacha", "900 0 0 10 1 0", "900 0 0 0 1 0")]
    [InlineData(AllStars, "multiple_gacha", "200 150 0 9 10 0", "0 50 0 9 10 0")]
    [InlineData(AllStars, "multiple_gacha", "200 99 9000 9 10 0", null)]
    [InlineData(AllStars, "r4_ticket_gacha", "900 0 0 10 1 0", "900 0 0 10 0 0")]
    [InlineData(AllStars, "r4_ticket_multiple_gacha", "900 0 0 10 11 0", "900 0 0 10 1 0")]
    [InlineData(AllStars, "r4_ticket_gacha", "900 0 0 10 0 0", null)]
    [InlineData(Overdrive, "r4_ticket_gacha", "900 0 0 10 1 0", null)]
    [InlineData(Rookie, "multiple_gacha", "900 0 3000 10 0 0", "900 0 0 10 0 0")]
    [InlineData(Rookie, "gacha", "900 0 299 10 0 0", null)]
    [InlineData(FortunePack, "gacha", "900 900 900 10 1 0", null)]
    public async Task A_draw_takes_the_first_payment_that_applies(int pack, string route, string before, string? after)
    {
        (RewardKind Kind, int Code)[] purses =
        [
            (RewardKind.Item, ItemCode.FreeStone), (RewardKind.Item, ItemCode.PaidStone),
            (RewardKind.Item, ItemCode.Coin), (RewardKind.Item, ItemCode.RareTicket),
            (RewardKind.Item, ItemCode.R4Ticket), (RewardKind.EventTicket, 3),
        ];
        // Pairs the numbers with the purses by position, so the order of the purses must match
        // that of the strings in the test data.
        foreach (var (purse, count) in purses.Zip(before.Split(' ').Select(int.Parse)))
            Me.State.SetCount(purse.Kind, purse.Code, count);

        // No balances afterwards means the draw must be refused. For example, 29 paid stones do
        // not buy a Vault draw in spite of 900 free ones, and 299 coins do not buy a Rookie draw.
        if (after is null)
        {
            await Refused(400, () => Draw(pack, route));
            return;
        }

        var cards = (await Draw(pack, route)).Ints("card_codes");
        // Shows which purse paid. Ten All Stars cards take ten tickets if they are there. With
        // nine tickets they cost 300 stones instead, so 200 free and 150 paid become 0 and 50. A
        // Partners draw takes 20 event tickets, or 250 stones when there are 19.
        Assert.Equal(after, string.Join(' ', purses.Select(purse => Me.State.Count(purse.Kind, purse.Code))));
        Assert.Equal(route.Contains("multiple") ? 10 : 1, cards.Count);
        // The player started without cards, so the collection must be exactly what the reply
        // listed, copies included.
        Assert.Equal(cards.CountBy(card => card).ToDictionary(), Me.State.Cards);
        Assert.Equal(cards, Assert.Single(Me.State.Draws));
        if (route.StartsWith("r4"))
            Assert.All(cards, card => Assert.Equal(4, RarityOf(card)));
    }

    [Fact]
    public async Task An_attempt_is_charged_once_and_always_gets_its_first_reply()
    {
        Me.State.Stones = 900;
        var body = new { guid = NewGuid(), free_draw_flag = false };
        const string Path = "card_packs/3011/multiple_gacha";

        // Eight requests with one guid race each other, and one of them may draw. The rest must
        // wait for its reply or find it.
        var replies = (await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Me.Post(Path, body)))).ToList();
        // After a restart the reply can no longer come from the memory of the process, so it must
        // have been stored.
        await Restart();
        replies.Add(await Me.Post(Path, body));

        Assert.Single(replies.Select(reply => reply.ToJsonString()).Distinct());
        // One charge of 300 stones and one set of ten cards, however often the request was sent.
        Assert.Equal((600, 10), (Me.State.Stones, Me.State.Cards.Values.Sum()));

        // A guid belongs to its player. Were it looked up without the player, Ren would get the
        // other's reply for nothing instead of a refusal for want of stones.
        var pennilessStranger = NewPlayer("Ren");
        await Refused(400, () => pennilessStranger.Post(Path, body));
    }

    // The guid names one request: on another pack, the other draw route or another payment, it tells of no draw.
    [Theory]
    [InlineData("card_packs/201/gacha", true)]
    [InlineData("card_packs/201/multiple_gacha", false)]
    [InlineData("card_packs/201/r4_ticket_gacha", false)]
    [InlineData("card_packs/101/gacha", false)]
    public async Task A_guid_on_another_request_is_refused_and_nothing_is_drawn(string path, bool free)
    {
        (Me.State.Stones, Me.State.Coins, Me.State.R4Tickets) = (9000, 9000, 1);
        var guid = NewGuid();
        var body = new { guid, free_draw_flag = false };
        var first = await Me.Post("card_packs/201/gacha", body);

        // The purses were filled beforehand, so the paid requests could be afforded and it is the
        // reused guid that refuses them.
        await Refused(400, () => Me.Post(path, body with { free_draw_flag = free }));
        Assert.Single(Me.State.Draws);
        // The refused attempts must not have replaced the stored reply: the first request still
        // gets it.
        Assert.Equal(first.ToJsonString(), (await Me.Post("card_packs/201/gacha", body)).ToJsonString());
    }

    // A draw made before the game kept what each draw was asked: its retry draws nothing, and says it was made.
    [Fact]
    public async Task A_retry_of_a_draw_from_before_the_update_is_told_it_was_made()
    {
        Me.State.Stones = 900;
        var body = new { guid = NewGuid(), free_draw_flag = false };
        await Me.Post("card_packs/201/gacha", body);
        Server.Run(call => call.Db.Run("UPDATE draws SET asked = NULL"));

        // Lack of means is also refused with 400, so the message is compared as well. It tells the
        // player that the draw was made.
        var refusal = await Refused(() => Me.Post("card_packs/201/gacha", body));
        Assert.Equal((400, Zendrel.Server.Refusal.Untold.Message.En), (refusal.Code, refusal.Message));
    }

    [Fact]
    public async Task Ten_cards_take_a_step_and_the_series_starts_over()
    {
        Me.State.Stones = 9000;
        // A single draw does not finish the step: the first pass of the loop still finds step 0.
        Assert.True((await Draw(3011, "gacha")).Flag("step_up_flag"));

        // Pairs of the step shown and the lowest rarity of the last card in ten. After step 2 the
        // series is back at 0.
        foreach (var (step, guarantee) in new[] { (0, 3), (1, 3), (2, 4), (0, 3) })
        {
            var listed = await Listed("event", "base_card_pack_code", WinterFinals);
            // The code is read from the list on each pass because it depends on the step.
            var code = listed.Int("card_pack_code");
            Assert.Equal(step, listed.Int("step_count"));
            Assert.InRange(RarityOf((await Draw(code, "multiple_gacha")).Ints("card_codes")[^1]), guarantee, 4);
            // Ten cards have moved the series on, so the pack just drawn is no longer on offer.
            await Refused(448, () => Draw(code, "multiple_gacha"));
        }

        await Refused(448, () => Draw(WinterFinals, "gacha"));
        Clock.Advance(TimeSpan.FromDays(28));
        // The ten cards drawn last at step 0 had moved the series on again. Finding 0 here shows
        // that the new period starts from the beginning.
        Assert.Equal(0, (await Listed("event", "base_card_pack_code", WinterFinals)).Int("step_count"));
    }

    [Theory]
    [InlineData("normal", Rookie, "gacha", "free_draw", 1)]
    [InlineData("event", Partners, "multiple_gacha", "free_multiple_draw", 14)]
    public async Task A_free_draw_costs_nothing_and_comes_back(
        string tab, int pack, string route, string left, int days)
    {
        (Me.State.Stones, Me.State.Coins) = (900, 900);
        // A free draw holds for one route of one pack. The other route is refused, and so is All
        // Stars, which has none.
        await Refused(481, () => Draw(pack, route == "gacha" ? "multiple_gacha" : "gacha", free: true));
        await Refused(481, () => Draw(AllStars, route, free: true));

        // The clock moves on between rounds by the days the free draw takes to return, one for
        // Rookie and 14 for Partners. The second round proves that it came back.
        for (var round = 0; round < 2; round++, Clock.Advance(TimeSpan.FromDays(days)))
        {
            Assert.Equal(1, (await Listed(tab, "card_pack_code", pack)).Int(left));
            await Draw(pack, route, free: true);
            Assert.Equal(0, (await Listed(tab, "card_pack_code", pack)).Int(left));
            await Refused(481, () => Draw(pack, route, free: true));
        }

        // The player could have paid, so unchanged balances show that the draws were really free.
        Assert.Equal((900, 900), (Me.State.Stones, Me.State.Coins));
    }

    [Fact]
    public async Task Hopping_from_zone_to_zone_gives_no_more_free_draws_than_staying_put()
    {
        var stayer = NewPlayer("Ren");
        var (hopped, stayed) = (0, 0);
        for (var hour = 0; hour < 48; hour++, Clock.Advance(TimeSpan.FromHours(1)))
        {
            // Wherever it is a quarter to midnight, then the two ends of the world.
            var utc = Server.Now.Hour;
            // The first zone is the one where the local hour is 23. At 15 UTC it is (23 - 15 + 36)
            // % 24 - 12 = 8, and 15 + 8 = 23. Adding 36 keeps the left side of the remainder
            // positive, and the result lies between -12 and 11.
            foreach (var zone in new[] { (23 - utc + 36) % 24 - 12, 14, -12 })
            {
                await Me.Put("setting/time_zone", new { time_zone = zone });
                hopped += await FreeDraws(Me);
            }

            stayed += await FreeDraws(stayer);
        }

        // Forty-eight hours that begin during a day touch three dates, hence three daily draws.
        // Changing zones may bring one draw forward but no more.
        Assert.Equal(3, stayed);
        Assert.InRange(hopped, 1, stayed + 1);

        async Task<int> FreeDraws(ApiClient player)
        {
            // Draws only when the list offers a free draw, so the number returned is what the
            // player was really given.
            if ((await player.Get("card_packs")).At("card_packs").Rows("normal").Single().Int("free_draw") == 0)
                return 0;
            await player.Post($"card_packs/{Rookie}/gacha", new { guid = NewGuid(), free_draw_flag = true });
            return 1;
        }
    }

    [Fact]
    public async Task The_fortune_pack_waits_until_it_is_drawn_and_returns_the_next_week()
    {
        Me.State.HasFortuneDraw = true;
        await Draw(FortunePack, "gacha", free: true);
        Assert.False(Me.State.HasFortuneDraw);
        await Refused(481, () => Draw(FortunePack, "gacha", free: true));

        // Nothing grants the draw again by hand: a week's passing is enough.
        Clock.Advance(TimeSpan.FromDays(7));
        Assert.True(Me.State.HasFortuneDraw);
    }

    [Fact]
    public async Task The_tutorial_sees_one_rare_pack_and_moves_on_with_lists_and_draws()
    {
        (Me.State.Tutorial, Me.State.Tickets, Me.State.HasFortuneDraw) = (2, 11, true);
        // Asking for the list is itself a tutorial step and takes the player from 2 to 3. It also
        // clears the fortune draw set above.
        var tabs = (await Me.Get("card_packs")).At("card_packs");
        Assert.Equal(AllStars, Assert.Single(tabs.Rows("rare")).Int("card_pack_code"));
        Assert.Empty(tabs.Rows("event"));
        Assert.Equal(0, Assert.Single(tabs.Rows("normal")).Int("free_draw"));
        Assert.Equal((3, false), (Me.State.Tutorial, Me.State.HasFortuneDraw));
        // Partners has a free draw for ten cards, but during the tutorial it is not on offer.
        await Refused(448, () => Draw(Partners, "multiple_gacha", free: true));

        await Draw(AllStars, "gacha");
        Assert.Equal(4, Me.State.Tutorial);
        // Jumps to the second time the tutorial visits the packs. The list moves it to 8 and the
        // draw of ten to 9.
        Me.State.Tutorial = 7;
        await Me.Get("card_packs");
        await Draw(AllStars, "multiple_gacha");
        Assert.Equal((9, false), (Me.State.Tutorial, Me.State.HasFortuneDraw));
    }

    [Fact]
    public async Task Only_the_first_copy_is_new_and_only_featured_cards_are_special()
    {
        Me.State.Stones = 9000;
        var featured = (await Me.Get($"card_packs/{Partners}/new_cards")).Rows("cards").Select(c => c.Int("card_code"));
        var seen = new HashSet<int>();
        for (var i = 0; i < 10; i++)
        {
            foreach (var card in (await Draw(Partners, "multiple_gacha")).Rows("cards"))
            {
                // HashSet.Add returns true just for a code not seen before, which is what is_new
                // must say. This also covers two copies of a card within the same ten.
                Assert.Equal(seen.Add(card.Int("card_code")), card.Flag("is_new"));
                Assert.Equal(featured.Contains(card.Int("card_code")), card.Flag("is_special"));
            }
        }
    }

    [Fact]
    public async Task The_line_up_shows_the_odds_that_the_draws_have()
    {
        const int Picks = 100_000;
        var pool = CardPool.Of(Catalog.Sample.Table<PackRow>()[Overdrive], Catalog.Sample);
        // The fixed seed gives the same picks on each run, so the ranges below cannot fail by
        // chance.
        var random = new Random(1);
        var picks = Enumerable.Range(0, Picks).Select(_ => pool.Pick(random)).ToList();
        var address = (await Me.Get($"card_packs/{Overdrive}/lineup")).Text("signed_url");
        var page = await ApiClient.Http.GetStringAsync(address);

        Assert.Contains("<td>Each card</td><td>7%</td><td>23%</td><td>70%</td>", page);
        // The last card of ten has rarity 3 at least, so the 7% and 23% are scaled to fill the
        // whole: 7 / 30 is 23.33% and 23 / 30 is 76.67%.
        Assert.Contains("<td>Last card of ten</td><td>23.33%</td><td>76.67%</td><td>–</td>", page);
        Assert.Contains("<b>Featured</b></td><td>0.488%</td>", page);
        // Of 100,000 picks, 7% is 7,000 and 0.488% is 488. The ranges leave room for the spread of
        // random picks.
        Assert.InRange(picks.Count(card => card.Rarity == 4), 6_700, 7_300);
        Assert.InRange(picks.Count(card => card.Code == 4209), 410, 570);
        Assert.DoesNotContain(picks, card => card.Rarity == 1 || !card.Drawable);
    }

    static int RarityOf(int card) => Catalog.Sample.Cards[card].Rarity;

    /// <summary>
    /// Pads the counter to the twelve digits of a guid's last group, so every call yields a
    /// different and valid guid.
    /// </summary>
    string NewGuid() => $"00000000-0000-4000-8000-{++attempts:D12}";

    Task<JsonNode> Draw(int pack, string route, bool free = false) =>
        Me.Post($"card_packs/{pack}/{route}", new { guid = NewGuid(), free_draw_flag = free });

    /// <summary>
    /// Fetches the list anew on every call, since a draw or the clock may have changed it. Exactly
    /// one pack must match, or Single throws.
    /// </summary>
    async Task<JsonNode> Listed(string tab, string key, int code) =>
        (await Me.Get("card_packs")).At("card_packs").Rows(tab).Single(pack => pack.Int(key) == code);
}
