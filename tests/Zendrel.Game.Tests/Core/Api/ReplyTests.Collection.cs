/*
 * Checks how replies about cards, decks, trades, sales, the exchange shop and packs are read,
 * including the rules for duplicate, unknown and malformed entries. Each test serves canned
 * replies and compares what Network returns with a compact text form. The deck tests also depend
 * on ServeOwnCards, because a deck reply holds only card codes, which are resolved to the cards
 * the user owns. Saving a deck is checked in both directions, as the request sent and the reply
 * read back.
 */
namespace Zendrel.Game.Tests;

public sealed partial class ReplyTests
{
    [Fact]
    public void OwnCardsKeepTheFirstOfARepeatedCode()
    {
        Serve("GET cards", """
            {'cards':[{'card_code':101,'num':2,'lock_flg':true,'last_pull_time':1000,'trade_status':3,'applied_num':4},
                      {'card_code':101,'num':9}],
             'wish_list':[0,104],'max_wish':12}
            """);

        var (cards, wishlist, max) = api.Await(Network.GetMyCardListAsync());

        // Card 101 is listed twice, and the count of 2 shows that the first row is kept and the
        // second, with 9, ignored.
        var c = Assert.Single(cards).Value;
        object[] read = [c.Id, c.Count, c.IsLocked, c.Date, c.TradeStatus, c.TradeAppliedNum, wishlist, max];
        Expect(read, "[101 2 True @1000 IncludedUnit 4 [104] 12]");
    }

    /// <summary>
    /// Decks 11 and 14 claim numbers 2 and 4, so the unnumbered 12 and 13 take the free numbers 1
    /// and 3 in reply order, and the result is sorted by number. Cards are ordered by slot_no: 104
    /// in slot 1, then 101 in slot 3, while 999 in slot 2 is dropped because the user doesn't own
    /// it. A deck without skin_code gets BGId 1.
    /// </summary>
    [Fact]
    public void UnnumberedDecksFillTheGapsAndUnknownCardsAreDropped()
    {
        ServeOwnCards();
        Serve("GET decks", """
            {'decks':[{'id':11,'deck_no':2,'skin_code':5,'name':'Main','active_flg':true,'cards':[
                        {'slot_no':3,'card_code':101},{'slot_no':1,'card_code':104},{'slot_no':2,'card_code':999}]},
                      {'id':12},{'id':13},{'id':14,'deck_no':4}]}
            """);

        var decks = api.Await(Network.GetMyDeckListAsync());

        Expect(decks, """
            [{Code:12 Id:1 BGId:1} {Code:11 Id:2 CardList:[#104 #101] BGId:5 Name:Main IsActive}
            {Code:13 Id:3 BGId:1} {Code:14 Id:4 BGId:1}]
            """);
        // Decks must point to the very card objects in the user's own card list, not to equal
        // copies, so a change to a card shows in both places.
        Assert.Same(api.Await(api.Main.GetMyUserInfoAsync(true, false)).CardList[104], decks[1].CardList[0]);
    }

    /// <summary>
    /// Two decks allow only the numbers 1 and 2, so number 3 is rejected with an exception rather
    /// than leaving a hole in the list.
    /// </summary>
    [Fact]
    public void ADeckNumberPastTheEndIsAnError()
    {
        ServeOwnCards();
        Serve("GET decks", "{'decks':[{'deck_no':1},{'deck_no':3}]}");
        Assert.Throws<InvalidDataException>(() => api.Await(Network.GetMyDeckListAsync()));
    }

    /// <summary>
    /// The reply deliberately differs from what is sent: it keeps one card and omits the name and
    /// active flag. The returned deck must follow the reply and not the object passed in.
    /// </summary>
    [Fact]
    public void ASavedDeckComesBackAsTheServerKeptIt()
    {
        ServeOwnCards();
        Serve("PUT decks/11", "{'id':11,'deck_no':2,'skin_code':1,'cards':[{'slot_no':1,'card_code':101}]}");
        var deck = new Deck(11, 2) { Name = "Main", IsActive = true, CardList = [new(104), new(101)] };

        Expect(api.Await(Network.SetMyDeckAsync(deck)), "{Code:11 Id:2 CardList:[#101] BGId:1}");
        // Slot numbers come from list positions counted from 1. The last request is inspected
        // because loading the user's cards may have sent others before the PUT.
        Assert.Equal(
            """PUT decks/11 {"id":11,"deck_no":2,"active_flg":true,"name":"Main","skin_code":1,"cards":"""
                + """[{"slot_no":1,"card_code":104},{"slot_no":2,"card_code":101}]}""",
            api.Requests[^1].ToString());
    }

    [Fact]
    public void PairsOfCodeListsStayApart()
    {
        ServeOwnCards();
        Serve("GET skins", "{'skin_codes':[1,2],'new_skins':[2]}");
        Serve("GET album", "{'card_code_list':[5,5],'soldout_list':[6]}");

        var skins = api.Await(Network.GetMySkinListAsync());
        var unused = api.Await(Network.GetNotUsedCardIdsAsync());

        // The repeated 5 in card_code_list collapses to a single entry.
        Expect(new object[] { skins.Owned, skins.New, unused.Disabled, unused.Soldout }, "[[1 2] [2] [5] [6]]");
    }

    /// <summary>
    /// In the reply, get_card_code is the other player's card and release_card_code the user's own,
    /// whichever side asked. The same item is served in both lists: when sent, the other player is
    /// the requestee, so card 10 lands on the requestee side; when received, that player is the
    /// requester, and 10 moves there.
    /// </summary>
    [Fact]
    public void TheCardsOfAReceivedTradeRequestSwapSides()
    {
        const string item = """
            [{'id':1,'expire':1000,'user_code':'U2','name':'Bo','favorite_player_code':3,'get_card_code':10,
              'release_card_code':20,'get_card_num':11,'release_card_num':21,'is_friend':true,'take_medal_num':4}]
            """;
        Serve("GET trade", $$"""
            {'apply':{{item}},'applied':{{item}},
             'max_trade_count':5,'remaining_count':6,'max_apply_count':7,'max_applied_count':8,'trade_ticket':9}
            """);

        var trades = api.Call<TradeInfo>(Network.GetTradeInfo);

        Expect(trades, """
            {RequestSentRecordList:[{Requestee_UserId:U2 Requestee_UserName:Bo Requestee_UserFavPlayerId:3 TradeId:1
              Requester_CardCode:20 Requester_CardNum:21 Requestee_CardCode:10 Requestee_CardNum:11
              Expires:@1000 IsFriend TakeMedalNum:4}]
            RequestReceivedRecordList:[{Requester_UserId:U2 Requester_UserName:Bo Requester_UserFavPlayerId:3 TradeId:1
              Requester_CardCode:10 Requester_CardNum:11 Requestee_CardCode:20 Requestee_CardNum:21
              Expires:@1000 IsFriend TakeMedalNum:4}]
            MaxTradeCount:5 RemainingCount:6 MaxApplyCount:7 MaxAppliedCount:8 TradeTicket:9}
            """);
        Assert.Equal(1, trades.CountRequestSentRecordCardCode(20));
        // Card 20 sits on the requestee side of the received record, and that side isn't counted.
        Assert.Equal(0, trades.CountRequestReceivedRecordCardCode(20));
    }

    /// <summary>
    /// Fractions are cut off, so 6.5 becomes 6 and 2.9 becomes 2, and the non-numeric key x is
    /// skipped. The sentence may be null and card_list may be an empty array, but neither may be
    /// absent. A sentence that is a number, a count given as a string or a null caution code fails
    /// the whole reply.
    /// </summary>
    [Theory]
    [InlineData("'sentence':'Sure?','card_list':{'12':2.9,'x':1,'7':3},'caution_cards':[7]",
        "{Medal:5 SoldMedal:6 Sentence:Sure? CautionCards:[7] SoldCardNum:[12=2 7=3]}")]
    [InlineData("'sentence':null,'card_list':[]", "{Medal:5 SoldMedal:6}")]
    [InlineData("'card_list':{}", null)]
    [InlineData("'sentence':''", null)]
    [InlineData("'sentence':1,'card_list':{}", null)]
    [InlineData("'sentence':'','card_list':{'1':'2'}", null)]
    [InlineData("'sentence':'','card_list':{},'caution_cards':[null]", null)]
    public void ASaleConfirmationIsReadStrictly(string members, string? expected)
    {
        Serve("POST sale_confirm", $"{{'medal':5,'sold_medal':6.5,{members}}}");
        // The call is made outside Assert.Throws, so a bad reply has to surface when the task is
        // awaited, not here.
        var confirmation = Network.SaleConfirmAsync(new Dictionary<int, int>());

        if (expected is null)
            Assert.Throws<InvalidDataException>(() => api.Await(confirmation));
        else
            Expect(api.Await(confirmation), expected);
    }

    [Fact]
    public void Exchange()
    {
        Serve("GET change_shop", """
            {'items':[{'item_code':7,'quantity':30}],
             'shops':[{'shop_code':1,'shop_type':2,'remaining_time':3,'change_itmes':[
               {'goods_code':4,'required_code':7,'required_quantiy':5,'limit':2,'max_limit':3,'remaining_time':6,
                'reward_type':4,'reward_code':8,'reward_quantity':9,'description':'d','url':'u','name':'n',
                'new_flag':true,'select_card':[101]},
               {'limit':0,'max_limit':-1},{'limit':-2,'max_limit':5}]}],
             'loto_items':[{'loto_goods_code':1,'required_code':7,'required_quantiy':2,'limit':3,'max_limit':4,
               'remaining_time':5,'description':'d','notice':'o','url':'u','name':'n','winner_num':6,
               'application_num':8,'win_flag':true,'status':9,
               'start_at':'a','end_at':'b','result_start_at':'c','result_end_at':'e'}]}
            """);
        // Keys such as change_itmes and required_quantiy are spelt as the reader expects them.
        // With max_limit -1 a limit of 0 is read as 1, while the limit of -2 under a maximum of 5
        // doesn't show up as a negative number. For prizes, winner_num becomes Quantity and
        // application_num becomes ApplyCount.
        Expect<ChangeShop>(Network.GetExchangeShop, """
            {Shops:[{ShopCode:1 Type:2 RemainingTime:3 ChangeItems:[{GoodsCode:4 RequireCode:Item/7x5 MaxLimit:3 Limit:2
              RemainingTime:6 RewardTypeAndCode:SelectCard/8x9 Description:d Url:u Name:n IsNew SelectCard:[101]}
              {RequireCode:Item/0x0 MaxLimit:-1 Limit:1} {RequireCode:Item/0x0 MaxLimit:5}]}]
            Items:[{ItemCode:7 Quantity:30}]
            PrizeItems:[{GoodsCode:1 RequireCode:Item/7x2 Quantity:6 CanApplyCount:3 MaxApplyCount:4 ApplyCount:8
              RemainingTime:5 Description:d Note:o Url:u Name:n IsWinning
              ApplyStartAt:a ApplyEndAt:b ConfirmStartAt:c ConfirmEndAt:e Status:9}]}
            """);
    }

    [Fact]
    public void Packs()
    {
        Serve("GET card_packs", """
            {'card_packs':{'normal':[],'event':[{'card_pack_code':2,'name':'Gala','step_count':2}],'rare':[
              {'name':'Step','card_pack_code':303,'base_card_pack_code':300,'step_count':2,'name_display_flg':true,
               'priority':1,'stone_num':2,'coin_num':3,'pay_stone_num':4,'ticket_num':5,'open_datetime':'May',
               'event_ticket_num':6,'user_event_ticket':7,'free_draw':8,'free_multiple_draw':9}]}}
            """);
        Serve("GET card_packs/2/new_cards", "{'cards':[{'card_code':101,'card_name':'Dive','comment':'New'}]}");

        // The event pack also sends step_count 2 but shows no StepupCount, so that field alone
        // doesn't make a step-up pack. Without base_card_pack_code the DisplayId falls back to the
        // pack's own code, and Name is filled only for the pack with name_display_flg, whereas
        // ScoutName is set for both.
        Expect<GachaInfo>(Network.GetGachaList, """
            {RareGachaList:[{Id:303 DisplayId:300 Priority:1 Stone:2 PaidStone:4 Coin:3 Ticket:5 Name:Step
              OpenDatetime:May EventTicketNum:6 UserEventTicket:7 StepupCount:3 ScoutName:Step
              Draw1FreeNum:8 Draw10FreeNum:9}]
            EventGachaList:[{Id:2 DisplayId:2 ScoutName:Gala}]}
            """);
        var sample = api.Call<List<GachaSampleCardInfo>>((ok, fail, _) => Network.GetGachaNewCardList(2, ok, fail))[0];
        Assert.Equal((101, "Dive", "New"), (sample.code, sample.name, sample.comment));
    }

    /// <summary>
    /// The presence of card_codes makes a draw repeatable, whatever step_up_flag says. Marked cards
    /// take precedence, so 101 is shown and 104 ignored in the second case; only an empty cards
    /// list falls back to the bare codes, in their given order.
    /// </summary>
    [Theory]
    [InlineData("{'cards':[{'card_code':101,'is_new':true},{'card_code':104,'is_special':true}],'step_up_flag':true}",
        "101new 104special", false)]
    [InlineData("{'cards':[{'card_code':101}],'card_codes':[104]}", "101", true)]
    [InlineData("{'cards':[],'card_codes':[104,101],'step_up_flag':true}", "104 101", true)]
    public void ADrawComesWithMarksOrAsBareCodes(string reply, string cards, bool canRedraw)
    {
        Serve("POST card_packs/7/gacha", reply);

        var draw = api.Call<DrawResult>((ok, fail, _) => Network.RequestDrawGacha(7, 1, "g", false, ok, fail));

        var marked = draw.Cards.Select(c => $"{c.Id}{(c.IsNew ? "new" : "")}{(c.IsSpecialDrawing ? "special" : "")}");
        Assert.Equal((cards, canRedraw), (string.Join(' ', marked), draw.CanRedraw));
    }

    /// <summary>
    /// Gives the user exactly cards 101 and 104, the only codes that decks in these tests can
    /// resolve. Call it before awaiting a deck method.
    /// </summary>
    void ServeOwnCards()
    {
        Serve("GET cards", "{'cards':[{'card_code':101},{'card_code':104}]}");
        Serve("GET profile", "{'user_code':'U1'}");
    }
}
