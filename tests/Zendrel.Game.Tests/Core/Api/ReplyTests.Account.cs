/*
 * Checks how replies about accounts, settings and profiles become the objects and failures that
 * callers of Network see. A test first registers canned replies with Serve under a method and
 * path, then calls Network through api.Call for callback methods or api.Await for tasks. Expect
 * compares the result with a compact text form, while failures are caught as NetworkFailException
 * and judged by their ErrorCode. Serve, Expect and api are shared with the rest of this partial
 * class.
 */
namespace Zendrel.Game.Tests;

public sealed partial class ReplyTests
{
    [Fact]
    public void PlainValuesAreHandedOn()
    {
        Serve("POST profile", "{'user_code':'U1','token':'new'}");
        // The 3 in the path stands for SNSType.Apple, which is also why the sns_codes [3,1] below
        // must read as [Apple Twitter].
        Serve("GET sns/3?access_token=a", "{'user_code':'U2','token':'old'}");
        Serve("GET sns", "{'sns_codes':[3,1]}");
        Serve("GET tutorial", "{'tutorial_progress':4}");
        Serve("GET metal_checkout/7", "{'url':'https://example.test/7'}");
        Serve("GET news", "any text");
        Serve("GET prediction_details", "[1, 2]");

        Expect<string>(Network.CreateUser, "new");
        Expect<string>((ok, fail, _) => Network.GetTokenWithLinkedSns(SNSType.Apple, "a", null, ok, fail), "old");
        Expect<List<SNSType>>(Network.GetSNSLink, "[Apple Twitter]");
        Expect<int>(Network.GetTutorialProgress, "4");
        Expect<string>((ok, fail, _) => Network.GetMetalBoardUrl(7, ok, fail), "https://example.test/7");
        // The news body is not valid JSON, so this passes only if the method hands the body on
        // without parsing it.
        Expect<string>(Network.GetNewsJSON, "any text");
        Expect<string>(Network.GetPredictionDetailsJSON, "[1, 2]");
    }

    /// <summary>
    /// A reply that arrives intact still fails when its token is missing, empty or null. Both
    /// sign-up and handover must report CLIENT_ERROR instead of passing an unusable token to the
    /// caller.
    /// </summary>
    [Theory]
    [InlineData("{'user_code':'U1'}")]
    [InlineData("{'user_code':'U1','token':''}")]
    [InlineData("{'user_code':'U1','token':null}")]
    public void AnAccountWithoutATokenIsAFailure(string reply)
    {
        Serve("POST profile", reply);
        Serve("GET sns/3?access_token=a", reply);

        var signUp = Assert.Throws<NetworkFailException>(() => api.Call<string>(Network.CreateUser));
        var handover = Assert.Throws<NetworkFailException>(
            () => api.Call<string>((ok, fail, _) => Network.GetTokenWithLinkedSns(SNSType.Apple, "a", null, ok, fail)));

        Assert.Equal(NetworkFailReason.CLIENT_ERROR, signUp.Reason.ErrorCode);
        Assert.Equal(NetworkFailReason.CLIENT_ERROR, handover.Reason.ErrorCode);
    }

    [Fact]
    public void TheMasterVersionIsQuotedFromThenOn()
    {
        // Besides the version, the reply carries a table name the reader doesn't know, which must
        // not make loading fail.
        Serve("GET masters", "{'master_version':12,'mst_unheard_of':[{}]}");
        Serve("GET maintenance", "{'maintenance':false}");

        api.Call<ResMasters>(Network.GetMasterData);
        api.Await(Network.MaintenanceNowAsync());

        Assert.Equal("gzip", api.Requests[0].Headers["Accept-Encoding"]);
        // The order of calls matters: the version 12 read by the first request has to appear as a
        // header on the second.
        Assert.Equal("12", api.Requests[1].Headers["MasterVersion"]);
    }

    [Fact]
    public void MaintenanceIsAFailure()
    {
        Serve("GET maintenance", "{'maintenance':true}");

        var failure = Assert.Throws<NetworkFailException>(() => api.Await(Network.MaintenanceNowAsync()));

        Assert.Equal(NetworkFailReason.MAINTENANCE, failure.Reason.ErrorCode);
    }

    /// <summary>
    /// With no rows, PlayBGM and PlaySE are True. Code 9 is unknown and leaves no trace in the
    /// result. In the last case code 3 is first switched on, then repeated without setting_on,
    /// which counts as off and overrides the earlier row.
    /// </summary>
    [Theory]
    [InlineData("", "{PlayBGM:True PlaySE:True}")]
    [InlineData("{'setting_code':9,'setting_on':true},{'setting_code':4,'setting_on':true}",
        "{PlayBGM:True PlaySE:True PrivacyPolicy:True}")]
    [InlineData("{'setting_code':3,'setting_on':true},{'setting_code':3},{'setting_code':2}",
        "{PlayBGM:True PlaySE:False RunAdjust:False}")]
    public void SettingsStartFromTheirDefaultsAndTheLastRowWins(string rows, string expected)
    {
        Serve("GET setting", $"{{'settings':[{rows}]}}");
        Expect<SettingsInfo>(Network.GetSettings, expected);
    }

    [Fact]
    public void OwnProfile()
    {
        // The fan history is the last millisecond of March in UTC, and already April further east.
        Serve("GET profile", """
            {'name':'Aki','user_code':'U1','fan_history':1585699199999,'ranking':3,'league':2,'card_num':40,
             'comment':'Hi','favorite_player_code':5,'free_stone_num':6,'pay_stone_num':7,'coin_num':8,'ticket_num':9,
             'r4_ticket_num':10,'last_login_at':1000,'height':170,'weight':60,'birth_place':13,'birthday':199907,
             'ranking_border':-1,'beginner_remaining_time':120,'wish_list':[0,102,0,101]}
            """);
        // Derived values to watch: birthday 199907 splits into year 1999 and month 7,
        // ranking_border -1 becomes Down, and the zeros in wish_list are dropped while 102 and 101
        // keep their order.
        Expect(api.Await(Network.GetMyUserInfoAsync()), """
            {Id:U1 Name:Aki Height:170 Weight:60 FanCareerYear:2020 FanCareerMonth:3 BirthPlace:13 Comment:Hi
            FavoritePlayerId:5 Rank:3 League:A LastLoginTime:@1000 CardCount:40 RankingBoarder:Down PaidStoneCount:7
            FreeStoneCount:6 CoinCount:8 TicketCount:9 R4TicketCount:10 BirthYear:1999 BirthMonth:7
            BeginnerRemainingTime:120 RelationState:Unrelated Wishlist:[102 101]}
            """);
    }

    [Fact]
    public void AnotherUsersProfile()
    {
        // The misspelt begginer_remaining_time is the key that counts here: 30 wins over the 120
        // under the correct spelling. A last_login_at of -1 gives no login time, and deck 0 sorts
        // ahead of deck 5 although it comes later in the reply.
        Serve("GET other_profiles/U2", """
            {'profile':{'user_code':'U2','friend_status':3,'blocking':true,'last_login_at':-1,
                        'begginer_remaining_time':30,'beginner_remaining_time':120},
             'cards':[{'card_code':101}],'wish_list':[104,0],
             'decks':[{'deck_no':5,'skin_code':2,'cards':[{'card_code':101}]},{'deck_no':0,'skin_code':3}]}
            """);
        Expect<UserInfo>((ok, fail, _) => Network.GetUserInfo("U2", ok, fail), """
            {Id:U2 RankingBoarder:Stay BeginnerRemainingTime:30 IsBlocking RelationState:Applied CardList:[101=#101]
            DeckList:[{BGId:3} {Id:5 CardList:[#101] BGId:2}] Wishlist:[104]}
            """);
    }

    [Fact]
    public void ListsOfUsers()
    {
        const string user = """
            {'user_code':'U1','name':'Bo','league':1,'ranking':2,'card_num':3,'comment':'Hi',
             'favorite_player_code':4,'is_beginner':true,'take_medal_num':5}
            """;
        Serve("GET friends", $"{{'friends':[{user}],'invited':[{{'name':'Cy'}}],'pending':[{{'is_friend':true}}]}}");
        Serve("POST friends/search", $"{{'result':[{user}]}}");
        Serve("GET block_list", "{'block_list':[{'user_code':'U4','name':'Di'}]}");

        var friends = api.Call<FriendInfo>(Network.GetFriendInfo);
        var found = api.Call<List<UserInfoLite>>(
            (ok, fail, _) => Network.RequestSearch(SearchType.Friend, SearchKind.Trade, null, ok, fail));
        var blocked = Assert.Single(api.Call<List<UserInfo>>(Network.GetBlockList));

        foreach (var u in new[] { friends.FriendList.Single(), found.Single() })
        {
            object[] shown = [u.Id, u.Name, u.League, u.Rank, u.Score, u.Comment, u.FavoritePlayerId, u.TakeMedalNum];
            Expect(shown, "[U1 Bo S 2 3 Hi 4 5]");
            Assert.True(u.IsBeginner);
        }

        // The served friend row has no is_friend, so membership of the friends list alone sets
        // IsFriend. The invited row lacks the flag too and stays false, while the pending row
        // brings its own.
        Assert.True(friends.FriendList[0].IsFriend);
        Assert.Equal(("Cy", false), (friends.RequestingList[0].Name, friends.RequestingList[0].IsFriend));
        Assert.True(friends.AppliedList[0].IsFriend);
        Assert.Equal(("U4", "Di"), (blocked.Id.Value, blocked.Name));
    }
}
