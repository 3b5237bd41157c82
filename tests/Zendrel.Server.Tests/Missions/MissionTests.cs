/*
 * Checks that missions count what a player does, pay their rewards once, and start afresh with a
 * new round. Progress is made either by real requests, as in Do, or directly with
 * Me.State.Accomplish. Tests name a mission by its short code, while replies carry a longer code
 * that also depends on the round. Row finds a mission by the short code, Code gives the full one,
 * and Claim sends full codes. A full code must therefore be fetched in the round in which it is to
 * be claimed.
 */
using System.Text.Json.Nodes;

namespace Zendrel.Server.Tests;

public sealed class MissionTests : ServerTest
{
    const int DailyLogin = 101, DailyDraw = 102, DailySale = 103, FirstTrade = 302, HundredDraws = 304;
    /// <summary>
    /// Cells of the bingo sheet which together make one line. They are earned by saving a deck,
    /// checking in and trading.
    /// </summary>
    const int DeckCell = 702, CentreCell = 705, TradeCell = 708;

    [Fact]
    public async Task WhatThePlayerDoesIsCountedUpToTheTarget()
    {
        Assert.False(await HasBadge());
        // The first look at home found nothing to collect. Once login bonuses are allowed, the
        // login mission is reached and the badge appears.
        Me.State.AllowLoginBonuses(daysSoFar: 0);
        Assert.True(await HasBadge());

        Me.State.Coins = 600;
        // The guids differ because a repeated guid is taken for a retry of the same draw, which
        // would count once.
        for (var i = 0; i < 2; i++)
            await Me.Post("card_packs/101/gacha", new { guid = $"00000000-0000-0000-0000-00000000000{i}" });
        var partner = NewPlayer().State;
        partner.GiveCards(3002);
        Me.State.GiveCards(3001);
        partner.AcceptTrade(Me.State.AskForTrade(partner, wanted: 3002, offered: 3001));
        await Me.Post("checkin", new { latitude = 35.6812, longitude = 139.7671 });

        (int, int)[] expected =
            [(DailyLogin, 1), (DailyDraw, 1), (HundredDraws, 2), (FirstTrade, 1), (CentreCell, 1), (DailySale, 0)];
        // Two draws leave the daily mission at its target of 1 but bring the hundred-draw mission
        // to 2. The sale stays at 0, as nothing was sold. The mission code stands on both sides so
        // that a failure names it.
        foreach (var (mission, progress) in expected)
            Assert.Equal((mission, progress), (mission, (await Row(mission)).Int("progress")));
        Assert.Single((await Me.Get("history")).Rows("trade"));
    }

    [Fact]
    public async Task ARewardIsGivenOnceAndOnlyInItsRound()
    {
        Me.State.Accomplish(Feat.Login, Feat.Sale, Feat.Sale, Feat.Sale);
        var (login, sale) = (await Code(DailyLogin), await Code(DailySale));
        var unearned = await Code(DailyDraw);
        // One unearned mission refuses the whole claim, as does a mission named twice or a code
        // that does not exist. The login reward must still be unpaid after these.
        await Refused(400, () => Claim(login, unearned));
        await Refused(400, () => Claim(login, login));
        await Refused(400, () => Claim(999));
        // With medals this high, the sale reward no longer fits, and the claim is refused as a
        // whole. The login alone can be claimed afterwards, since it pays coins.
        Me.State.Medals = 9_999_999;
        await Refused(473, () => Claim(login, sale));

        // A repeated claim gets the same reply and no second payment: the coins stand at 300, not
        // 600.
        Assert.Equal((await Claim(login)).ToJsonString(), (await Claim(login)).ToJsonString());
        Assert.Equal(300, Me.State.Coins);
        Assert.NotEqual(0, (await Row(DailyLogin)).Long("received_at"));

        Server.Advance(TimeSpan.FromDays(1));
        // The code still names yesterday's round, so the reward is lost even though it was earned
        // and never collected.
        await Refused(448, () => Claim(sale));
        var afresh = await Row(DailyLogin);
        Assert.Equal((0, 0), (afresh.Int("progress"), afresh.Long("received_at")));
    }

    [Fact]
    public async Task ALineIsPaidOnceWithItsLastReceivedCell()
    {
        Me.State.Accomplish(Feat.DeckSave, Feat.CheckIn, Feat.Trade);
        var (first, last) = (await Code(DeckCell), await Code(TradeCell));
        // Two of the line's three cells are received, so the line stands at 2 and is not yet paid.
        var reply = await Claim(first, await Code(CentreCell));
        Assert.Equal(
            (0, 2, 0), (reply.Rows("received").Count, reply.Rows("bingo").Count, reply.Rows("bingo_line").Count));
        Assert.Equal(2, (await Me.Get("missions")).Rows("bingo_line")[1].Int("progress"));

        // Gives the last cell a later time of receipt than the other two, so that it alone is the
        // one that completed the line.
        Server.Advance(TimeSpan.FromSeconds(1));
        Assert.Single((await Claim(last)).Rows("bingo_line"));
        // Claiming the last cell again repeats the line in the reply. Claiming an earlier cell
        // does not show it, though the line is complete by now, and the 30 stones are paid once.
        Assert.Single((await Claim(last)).Rows("bingo_line"));
        Assert.Empty((await Claim(first)).Rows("bingo_line"));
        Assert.Equal(30, Me.State.Stones);
    }

    [Fact]
    public async Task ThereIsAlwaysAnEventAndAWholeSheet()
    {
        for (var day = 0; day < 28; day++)
        {
            var missions = await Me.Get("missions");
            Assert.NotEmpty(missions.Rows("event_name_list"));
            // Nine cells in a three by three sheet make eight lines: three rows, three columns and
            // two diagonals.
            Assert.Equal((9, 8), (missions.Rows("bingo").Count, missions.Rows("bingo_line").Count));
            Server.Advance(TimeSpan.FromDays(1));
        }
    }

    [Theory]
    [InlineData("deck", 204)]
    [InlineData("sale", 103)]
    [InlineData("friend", 301)]
    [InlineData("prediction", 303)]
    [InlineData("exchange", 706)]
    [InlineData("wish", 704)]
    public async Task EachRequestThatEarnsAMissionCountsOnce(string deed, int mission)
    {
        Assert.Equal(0, (await Row(mission)).Int("progress"));
        await Do(deed);
        Assert.Equal(1, (await Row(mission)).Int("progress"));
    }

    /// <summary>
    /// Carries out one deed through the same requests a client sends, after giving the player what
    /// the deed needs. The caller reads the mission before and after, so each case must earn it
    /// exactly once.
    /// </summary>
    async Task Do(string deed)
    {
        switch (deed)
        {
            case "deck":
                Me.State.GiveCards(1001);
                var deck = (await Me.Get("decks")).Rows("decks")[0].Int("id");
                var slots = new[] { new { slot_no = 1, card_code = 1001 } };
                await Me.Put($"decks/{deck}", new { active_flg = true, name = "Mine", skin_code = 1, cards = slots });
                break;
            case "sale":
                Me.State.GiveCards(1001, 1001);
                // Written as raw JSON because the card code is a property name, and a C# anonymous
                // type cannot have a property called 1001.
                await Me.Post("sale", """{"card_list":{"1001":1}}""");
                break;
            case "friend":
                // Takes both players: the mission counts for Me after Ren has answered with a
                // status of his own.
                var ren = NewPlayer();
                await Me.Put($"other_profiles/{ren.State.Code}", new { friend_status = 2 });
                await ren.Put($"other_profiles/{Me.State.Code}", new { friend_status = 1 });
                break;
            case "prediction":
                var cup = Server.NextTournament;
                var stake = new[] { new { player_code = cup.Athletes[0], quantity = 1 } };
                var none = Array.Empty<int>();
                await Me.Post("prediction", new { game_code = cup.Code, player_list = stake, card_code_list = none });
                break;
            case "exchange":
                // Takes goods that offer no choice of card, which is why card_code can be 0 below.
                // The keys change_itmes and required_quantiy are spelt as the reply has them and
                // must stay so.
                var good = (await Me.Get("change_shop")).Rows("shops").SelectMany(shop => shop.Rows("change_itmes"))
                    .First(row => row.Ints("select_card").Count == 0);
                // Gives just the price of one, so the exchange can be paid.
                Me.State.SetItems(good.Int("required_code"), good.Int("required_quantiy"));
                await Me.Post("change_shop", new { goods_code = good.Int("goods_code"), quantity = 1, card_code = 0 });
                break;
            case "wish":
                await Me.Put("wish_lists", new { card_list = new[] { 3005 } });
                break;
        }
    }

    async Task<bool> HasBadge() => (await Me.Get("home")).At("new_flag").Flag("mission");

    async Task<JsonNode> Row(int mission)
    {
        var all = await Me.Get("missions");
        // The remainder strips the round from the full code: CodeLimit times some number, plus
        // 101, leaves 101. Single also fails the test if a mission is listed for two rounds at
        // once.
        return all.Rows("normal").Concat(all.Rows("bingo"))
            .Single(row => row.Int("mission_code") % MissionRow.CodeLimit == mission);
    }

    async Task<int> Code(int mission) => (await Row(mission)).Int("mission_code");

    Task<JsonNode> Claim(params int[] codes) => Me.Post("missions", new { mission_codes = codes });
}
