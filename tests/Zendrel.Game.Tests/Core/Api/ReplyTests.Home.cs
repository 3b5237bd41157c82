/*
 * Checks how replies for the home screen, gifts, missions, products, rankings and histories are
 * read. Each test serves canned replies, calls Network by callback or task, and compares the
 * result with a compact text form in which unset values are left out. Several tests feed one JSON
 * fragment into two replies, so a difference in the results can only come from the place where the
 * fragment was read.
 */
namespace Zendrel.Game.Tests;

public sealed partial class ReplyTests
{
    [Fact]
    public void Home()
    {
        Serve("GET home", """
            {'login_bonus':{'normal':{'gift_type':1,'gift_code':2,'quantity':3},'event':[{'event_code':4,'day':2,
               'reward_list':[{'day':1,'reward_type':2,'reward_code':101,'quantity':1,'text':'First'}]}]},
             'checkin_codes':[5],'avants':[99,6],'review_flag':true,'special_scout':{'card_pack_code':7},
             'banners':[{'banner_code':1,'action_code':2,'scene_name':'Gift','scout_id':3,'url':'u','banner_img':'b'}]}
            """);
        // Of the avants 99 and 6 only 6 survives. The numeric reward types pick the kind in
        // TypeCode: type 1 with code 2 and quantity 3 reads as Item/2x3, and type 2 with code 101
        // as Card/101x1.
        Expect<HomeInfo>(Network.GetHomeInfo, """
            {NormalLoginBonus:{TypeCode:Item/2x3}
            EventLoginBonusList:[{EventId:4 DayCount:2
              EventLoginBonusItemList:[{Day:1 Text:First TypeCode:Card/101x1}]}]
            CheckedIdList:[5] BannerInfoList:[{Id:1 ActionCode:2 SceneName:Gift GachaId:3 Url:u ImageName:b}]
            AvantInfoList:[{Id:6}] IsRequiredInAppReview SpecialScout:{GachaId:7}}
            """);
    }

    /// <summary>
    /// In the first three rows, each of the six flags is on in a different set of rows: news in the
    /// first two, gift in the first and third, mission in the first alone. Mixing up two of them
    /// would therefore fail at least one row. The tevo_open_flag sits outside new_flag, and a null
    /// login_bonus is accepted.
    /// </summary>
    [Theory]
    [InlineData("'new_flag':{'news':true,'gift':true,'mission':true}", "{HasNews HasNewGift HasNewMission}")]
    [InlineData("'new_flag':{'news':true,'friend':true,'skin':true}", "{HasNews HasNewFriend HasNewSkin}")]
    [InlineData("'new_flag':{'gift':true,'friend':true,'trade':true}", "{HasNewGift HasNewTrade HasNewFriend}")]
    [InlineData("'new_flag':{'change_shop':true},'tevo_open_flag':true", "{HasNewExchange IsPredictionOpen}")]
    [InlineData("'new_flag':{'free_draw':true},'login_bonus':null", "{HasFreeDraw}")]
    public void HomeFlags(string members, string expected)
    {
        Serve("GET home", $"{{{members}}}");
        Expect<HomeInfo>(Network.GetHomeInfo, expected);
    }

    /// <summary>
    /// The same extras, with discard_num 3, are served for the gift box, for receiving a gift and
    /// for accepting a trade. DiscardNum must stay out of the box, where nothing has been taken
    /// yet, and appear in the other two results.
    /// </summary>
    [Fact]
    public void ExtrasAreDiscardedOnlyOnceTheyAreTaken()
    {
        const string extras = """
            'ext_rewards':[{'reward_type':1,'reward_code':7,'quantity':5,'description':'Extra','discard_num':3}]
            """;
        // With two dollar signs only doubled braces interpolate, so the single JSON braces stay
        // literal; the third closing brace after extras ends the gift object.
        const string gifts = $$"""
            [{'id':4,'reward_type':2,'reward_code':101,'quantity':1,'expire':1000,'description':'Prize',{{extras}}}]
            """;
        Serve("GET gifts", $$"""
            {'box':{{gifts}},
             'history':[{'reward_type':3,'reward_code':2,'quantity':1,'receive_date':2000,'description':'Old'}]}
            """);
        Serve("POST gifts", $"{{'reward':{gifts}}}");
        Serve("PUT trade/1", $"{{{extras}}}");

        Expect<GiftInfo>(Network.GetGiftInfo, """
            {UnreceivedList:[{Id:4 TypeCode:Card/101x1 Text:Prize Expires:@1000 ExtRewards:[{Code:Item/7x5Extra}]}]
            ReceivedList:[{TypeCode:Skin/2x1 Text:Old Received:@2000}]}
            """);
        // A received gift carries its description in both TypeCode and Text, unlike the same gift
        // in the box, where only Text has it.
        Expect<List<JustNowReceivedGift>>(
            (ok, fail, _) => Network.ReceiveGift([4], ok, fail),
            "[{TypeCode:Card/101x1Prize Text:Prize ExtRewards:[{Code:Item/7x5Extra DiscardNum:3}]}]");
        Expect(api.Await(Network.AcceptTradeRequestAsync(1)).ExtRewards, "[{Code:Item/7x5Extra DiscardNum:3}]");
    }

    /// <summary>
    /// Three shapes of earnings: a list of rewards using quantity, a single reward at the top level
    /// using reward_quantity, and a plain medal count.
    /// </summary>
    [Fact]
    public void Earnings()
    {
        Serve("POST checkin", "{'rewards':[{'reward_type':1,'reward_code':2,'quantity':3}]}");
        Serve("POST change_shop", "{'reward_type':5,'reward_code':8,'reward_quantity':2}");
        Serve("POST sale", "{'sold_medal':40}");

        Expect<List<JustNowReceivedGift>>((ok, fail, _) => Network.CheckIn(0, 0, ok, fail), "[{TypeCode:Item/2x3}]");
        Expect<ReceivedGift>(
            (ok, fail, _) => Network.PostExchangeShop(1, 2, 0, ok, fail), "{TypeCode:EventTicket/8x2}");
        Expect(api.Await(Network.SaleAsync(new Dictionary<int, int>())), "{SoldMedal:40}");
    }

    [Fact]
    public void Missions()
    {
        const string mission = """
            {'mission_code':1,'name':'Draw','achieve_num':3,'progress':2,'expire':1000,'received_at':1,
             'reward_type':1,'reward_code':4,'quantity':5}
            """;
        const string read = """
            {Id:1 Text:Draw AchievementDenominatort:3 AchievementNumerator:2 Expires:@1000 Received TypeCode:Item/4x5}
            """;
        // The order of event_name_list decides the order of the event groups, so 7 comes before 3
        // although the missions arrive the other way round. Mission 9 has no entry there and is
        // dropped. An expire of -1 means no expiry time in the result.
        Serve("GET missions", $$"""
            {'normal':[{{mission}}],'bingo':[{'mission_code':2,'expire':-1}],
             'bingo_line':[{'mission_code':3,'expire':-1}],
             'event':[{'event_mission_code':3,'expire':-1},{'event_mission_code':7,'expire':-1},
                      {'event_mission_code':9,'expire':-1}],
             'event_name_list':[{'event_mission_code':7,'name':'Gala'},{'event_mission_code':3}]}
            """);
        Serve("POST missions", $$"""
            {'received':[{'reward_type':1,'reward_code':2,'quantity':3}],'bingo':[{{mission}}],
             'bingo_line':[{'mission_code':3,'expire':-1}]}
            """);

        // Event missions come out as a list of lists, one inner list per named event. Event 3
        // keeps its group even though its entry has no name.
        Expect<MissionInfo>(Network.GetMissionData, $$"""
            {NormalMissionList:[{{read}}] EventMissionList:[[{EventMissionId:7}] [{EventMissionId:3}]]
            BingoMissionList:[{Id:2}] BingoLineList:[{Id:3}]
            EventMissionNameList:[{EventMissionId:7 Name:Gala} {EventMissionId:3}]}
            """);
        Expect<Network.MissionRewardInfo>((ok, fail, _) => Network.GetMissionReward([1], ok, fail), $$"""
            {ReceivedRewardList:[{TypeCode:Item/2x3}] ReceivedBingoRewardList:[{{read}}]
            ReceivedBingoLineRewardList:[{Id:3}]}
            """);
    }

    [Fact]
    public void Products()
    {
        Serve("GET products", """
            {'category':[{'name':'Stones','products':[{'product_code':'a','pf_product_code':'b','pf_code':2,
              'purchasable_flg':true,'priority':3,'start_at':1000,'end_at':2000,'image_code':4}]}]}
            """);
        Expect<ProductList>(Network.GetProductsList, """
            {Categories:[{Name:Stones Products:[{ProductCode:a PfProductCode:b PfId:2 IsPurchasable Priority:3
            StartAt:@1000 EndAt:@2000 ImageCode:4}]}]}
            """);
    }

    /// <summary>
    /// Both rows carry league 3, yet only the league ranking may show it as B; the overall one must
    /// ignore the field in the summary, the history and the full list.
    /// </summary>
    [Fact]
    public void OnlyTheLeagueRankingHasALeague()
    {
        const string inLeague = "{'league':3,'rank':1,'point':2,'name':'May'}";
        const string overall = "{'league':3,'rank':4,'point':5,'name':'Year'}";
        Serve("GET ranking", $"{{'league':{inLeague},'total':{overall}}}");
        Serve("GET ranking/history", $"{{'league':[{inLeague}],'total':[{overall}]}}");
        Serve("POST ranking/total_ranking", """
            {'updated_at':1000,'participant_num':90,'my_position':8,'ranking_border':2,'rankings':[
              {'rank':1,'prev_rank':2,'user_code':'U1','name':'Bo','point':3,'league':3,'position':4,
               'ranking_border':1}]}
            """);

        Expect<RankingInfo>(
            Network.GetRankingInfo,
            "{ShortRanking:{League:B Name:May Ranking:1 Point:2} LongRanking:{Name:Year Ranking:4 Point:5}}");
        // Both history calls get the same reply, and the RankingType argument alone chooses
        // between its league and total lists.
        Expect<List<RankingHistoryListItem>>(
            (ok, fail, _) => Network.GetRankingHistory(RankingType.Short, ok, fail),
            "[{EventName:May Rank:1 Point:2 League:B}]");
        Expect<List<RankingHistoryListItem>>(
            (ok, fail, _) => Network.GetRankingHistory(RankingType.Long, ok, fail),
            "[{EventName:Year Rank:4 Point:5}]");
        // Two borders are read separately: the user's own value 2 becomes DoubleUp, and the value
        // 1 in the row becomes Up.
        Expect<RankingListInfo>((ok, fail, _) => Network.GetRankingList(RankingType.Long, 1, 9, ok, fail), """
            {Updated:@1000 MyPosition:8 TotalCount:90
            RankingList:[{Rank:1 PreviousRank:2 UserId:U1 Name:Bo RankingBorder:Up Point:3 Position:4}]
            RankingBorder:DoubleUp}
            """);
    }

    [Fact]
    public void ReportAndHistory()
    {
        Serve("GET report", """
            {'reports':[{'user_code':'U2','user_name':'Bo','card_code':101,'pull_time':1000,'is_friend':true,
              'card_num':2,'take_medal_num':3}]}
            """);
        Serve("GET history", """
            {'gacha':[{'card_pack_name':'Gala','pulled_at':1000,'card_codes':[104,101]}],
             'trade':[{'trade_at':2000,'status':true,'user_code':'U1','user_name':'Aki','trade_user_code':'U2',
               'trade_user_name':'Bo','get_card_code':10,'release_card_code':20}]}
            """);

        Expect<List<GachaReportItem>>(
            Network.GetGachaReport,
            "[{UserId:U2 UserName:Bo CardId:101 Time:@1000 IsFriend CardNum:2 TakeMedalNum:3}]");
        // The trade is told from the user's side: UserId and UserName are those of the trade
        // partner, the released card 20 is MyCardId and the obtained card 10 is OtherCardId. Drawn
        // card codes keep their order, 104 before 101.
        Expect<HistoryInfo>(Network.GetHistoryInfo, """
            {GachaHistoryList:[{DateTime:@1000 PackName:Gala CardCodeList:[104 101]}]
            TradeHistoryList:[{Successed UserId:U2 UserName:Bo MyCardId:20 OtherCardId:10 TradeTime:@2000}]}
            """);
    }
}
