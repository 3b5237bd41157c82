/*
 * Pins the method, path, query and body of the requests the client sends, using a table whose keys
 * are the expected requests and whose values are the calls that should produce them. The two
 * table-driven theories take a key, register a reply for its method and path, run the call against
 * the loopback server and inspect what arrived. One compares the text, the other the idempotency
 * key over retries. The remaining tests cover what a table row cannot say: ids that are refused, a
 * push token that needs no request, time zone rounding and what reaches the log.
 */
using static Zendrel.Game.Network.UserRelationOperation;

namespace Zendrel.Game.Tests;

/// <summary>Exactly what each operation puts on the wire.</summary>
public sealed class RequestTests : IDisposable
{
    /// <summary>
    /// The common shape that lets calls with different results and styles share one table; a row
    /// drops the result and reports only that it ended. The expected values in the keys are derived
    /// ones: April 2020 becomes 1585699200000, the milliseconds from 1970 to the first of that
    /// month in UTC, and July 1999 becomes 199907, the year times 100 plus the month. Without a
    /// career month or a birth year, both go out as 0.
    /// </summary>
    delegate void Operation(Network network, Action ok, OnFailAction fail);

    // A reply that satisfies every operation; the rest of what they read may be absent.
    const string AnyReply = """
        {"token":"t","signed_url":"https://example.test/a","medal":0,"sold_medal":0,"sentence":"","card_list":{}}
        """;

    // The bodies are written with ' for ".
    static readonly Dictionary<string, Operation> Operations = new()
    {
        ["POST profile"] = (n, ok, fail) => n.CreateUser(_ => ok(), fail),
        ["GET close_account"] = (n, ok, fail) => n.CloseAccount(ok, fail),
        ["GET masters"] = (n, ok, fail) => n.GetMasterData(_ => ok(), fail),
        ["GET album"] = Awaited(n => n.GetNotUsedCardIdsAsync()),
        ["GET home"] = (n, ok, fail) => n.GetHomeInfo(_ => ok(), fail),
        ["GET card_packs"] = (n, ok, fail) => n.GetGachaList(_ => ok(), fail),
        ["GET gifts"] = (n, ok, fail) => n.GetGiftInfo(_ => ok(), fail),
        ["GET change_shop"] = (n, ok, fail) => n.GetExchangeShop(_ => ok(), fail),
        ["GET prediction_details"] = (n, ok, fail) => n.GetPredictionDetailsJSON(_ => ok(), fail),
        ["GET maintenance"] = Awaited(n => n.MaintenanceNowAsync()),
        ["POST cards {'lock_cards':[1,2],'unlock_cards':[]}"] = (n, ok, fail) => n.LockCards([1, 2], null, ok, fail),
        ["PUT wish_lists {'card_list':[5,3]}"] = Awaited(n => n.SetWishlistAsync([5, 3])),
        ["PUT profile {'name':'あき','fan_history':1585699200000,'height':170,'weight':60,'birth_place':13,"
            + "'comment':'Hi','favorite_player_code':4,'birthday':199907}"] = (n, ok, fail) => n.SetMyUserInfo(
            new()
            {
                Name = "あき",
                FanCareerYear = 2020,
                FanCareerMonth = 4,
                Height = 170,
                Weight = 60,
                BirthPlace = 13,
                Comment = "Hi",
                FavoritePlayerId = 4,
                BirthYear = 1999,
                BirthMonth = 7,
            },
            ok,
            fail),
        ["PUT profile {'name':'','fan_history':0,'height':0,'weight':0,'birth_place':0,'comment':'',"
            + "'favorite_player_code':0,'birthday':0}"] =
            (n, ok, fail) => n.SetMyUserInfo(new() { FanCareerYear = 2020, BirthMonth = 7 }, ok, fail),
        ["GET other_profiles/null"] = (n, ok, fail) => n.GetUserInfo(default, _ => ok(), fail),
        ["GET other_profiles/..%2Fclose_account"] =
            (n, ok, fail) => n.GetUserInfo("../close_account", _ => ok(), fail),

        ["POST gifts {'ids':[4,9]}"] = (n, ok, fail) => n.ReceiveGift([4, 9], _ => ok(), fail),
        ["POST avant {'avant_code':-1}"] = (n, ok, fail) => n.PutAvant(-1, ok, fail),
        ["POST pre_payments {'product_code':'a'}"] = (n, ok, fail) => n.NotifyPurchasing("a", ok, fail),
        ["POST cancel_payments {'product_code':'a'}"] = (n, ok, fail) => n.NotifyCancelPurchasing("a", ok, fail),
        ["POST payments {'receipt':'r','signature':'s','currency_code':'USD','localized_price':4.99}"] =
            (n, ok, fail) => n.ValidateReceipt("r", "s", "USD", 4.99m, ok, fail),
        ["POST ranking/league_ranking {'rank_from':1,'rank_to':20}"] =
            (n, ok, fail) => n.GetRankingList(RankingType.Short, 1, 20, _ => ok(), fail),
        ["POST ranking/total_ranking {'rank_from':21,'rank_to':40}"] =
            (n, ok, fail) => n.GetRankingList(RankingType.Long, 21, 40, _ => ok(), fail),

        ["POST trade {'trade_user_code':'U1','get_card_code':10,'release_card_code':20}"] =
            (n, ok, fail) => n.RequestTrade(10, "U1", 20, ok, fail),
        ["DELETE trade/42"] = (n, ok, fail) => n.RequestTradeCancel(42, ok, fail),
        ["PUT trade/42"] = Awaited(n => n.AcceptTradeRequestAsync(42)),
        ["GET trade_ticket"] = (n, ok, fail) => n.UseTradeTicket(ok, fail),
        ["POST sale_confirm {'card_list':{'1203':2,'77':1}}"] =
            Awaited(n => n.SaleConfirmAsync(new Dictionary<int, int> { [1203] = 2, [77] = 1 })),
        ["POST sale {'card_list':{}}"] = Awaited(n => n.SaleAsync(new Dictionary<int, int>())),
        ["POST friends/search {'user_code':'U1','name':'','favorite_player_code':0,'search_type':1,'card_code':0}"] =
            Search(SearchType.UserId, SearchKind.Friend, "U1"),
        ["POST friends/search {'user_code':'','name':'Bo','favorite_player_code':0,'search_type':1,'card_code':0}"] =
            Search(SearchType.UserName, SearchKind.Friend, "Bo"),
        ["POST friends/search {'user_code':'','name':'','favorite_player_code':3,'search_type':0,'card_code':0}"] =
            Search(SearchType.Player, SearchKind.Trade, 3),
        ["POST friends/search {'user_code':'','name':'','favorite_player_code':0,'search_type':0,'card_code':0}"] =
            Search(SearchType.Recommended, SearchKind.Trade, 3),
        ["POST friends/card_search {'user_code':'','name':'','favorite_player_code':0,'search_type':0,'card_code':9}"] =
            Search(SearchType.Card, SearchKind.Trade, 9),

        ["GET card_packs/7/lineup"] = (n, ok, fail) => n.GetGachaLineupUrl(7, _ => ok(), fail),
        ["PUT image/pictures/U1"] = (n, ok, fail) => n.GetSignedUrl("PUT", "image/pictures/U1", _ => ok(), fail, null),
        ["POST card_packs/7/gacha {'guid':'g','free_draw_flag':true}"] =
            (n, ok, fail) => n.RequestDrawGacha(7, 1, "g", true, _ => ok(), fail),
        ["POST card_packs/7/multiple_gacha {'guid':'g','free_draw_flag':false}"] =
            (n, ok, fail) => n.RequestDrawGacha(7, 10, "g", false, _ => ok(), fail),
        ["POST card_packs/7/r4_ticket_gacha {'guid':'g','free_draw_flag':false}"] =
            (n, ok, fail) => n.RequestDrawGachaR4(7, 1, "g", _ => ok(), fail),
        ["POST card_packs/7/r4_ticket_multiple_gacha {'guid':'g','free_draw_flag':false}"] =
            (n, ok, fail) => n.RequestDrawGachaR4(7, 10, "g", _ => ok(), fail),

        ["PUT other_profiles/U1 {'friend_status':0}"] = Relation(CancelFriend),
        ["PUT other_profiles/U1 {'friend_status':1}"] = Relation(ApproveFriend),
        ["PUT other_profiles/U1 {'friend_status':2}"] = Relation(RequestFriend),
        ["PUT other_profiles/U1 {'blocking':true}"] = Relation(Block),
        ["PUT other_profiles/a%3Fb {'blocking':false}"] = (n, ok, fail) => n.RequestUnblock("a?b", ok, fail),
        ["POST inquiry {'inquiry_type':'Bug','email':'a@example.test','inquiry_message':'Help'}"] =
            (n, ok, fail) => n.Inquiry("Bug", "a@example.test", "Help", ok, fail),
        ["POST missions {'mission_codes':[3]}"] = (n, ok, fail) => n.GetMissionReward([3], _ => ok(), fail),
        ["POST change_shop {'goods_code':1,'quantity':2,'card_code':3}"] =
            (n, ok, fail) => n.PostExchangeShop(1, 2, 3, _ => ok(), fail),
        ["POST change_shop {'loto_goods_code':1,'quantity':2}"] = (n, ok, fail) => n.PostApplyForPrize(1, 2, ok, fail),

        ["POST prediction {'game_code':5,'player_list':[{'player_code':3,'score':0,'times':0,'bonus':0,"
            + "'quantity':2,'base_score':0,'result':0}],'card_code_list':[]}"] = (n, ok, fail) =>
            n.PostPrediction(new() { TournamentId = 5, PlayerList = [new() { Id = 3, Quantity = 2 }] }, ok, fail),
        ["POST prediction {'game_code':5,'player_list':[],'card_code_list':[8,0]}"] =
            (n, ok, fail) => n.PostPrediction(new() { TournamentId = 5, CardIdList = [8, 0] }, ok, fail),
        ["PUT setting {'settings':[{'setting_code':1,'setting_on':true},{'setting_code':3,'setting_on':false}]}"] =
            (n, ok, fail) => n.SetSettings(new() { PlayBGM = TriBool.True, RunAdjust = TriBool.False }, ok, fail),
        ["PUT setting {'settings':[{'setting_code':2,'setting_on':false},{'setting_code':4,'setting_on':true}]}"] =
            (n, ok, fail) => n.SetSettings(new() { PlaySE = TriBool.False, PrivacyPolicy = TriBool.True }, ok, fail),
        ["POST checkin {'longitude':139.5,'latitude':35.25}"] =
            (n, ok, fail) => n.CheckIn(35.25, 139.5, _ => ok(), fail),
        ["GET sns/1?access_token=a%26b%3D&access_token_secret=c%20d"] =
            (n, ok, fail) => n.GetTokenWithLinkedSns(SNSType.Twitter, "a&b=", "c d", _ => ok(), fail),
        ["GET sns/2?access_token=a"] =
            (n, ok, fail) => n.GetTokenWithLinkedSns(SNSType.Facebook, "a", "c", _ => ok(), fail),
        ["POST sns {'sns_code':1,'access_token':'a','access_token_secret':'c'}"] =
            (n, ok, fail) => n.LinkToSNS(SNSType.Twitter, "a", "c", ok, fail),
        ["POST sns {'sns_code':3,'access_token':'a','access_token_secret':''}"] =
            (n, ok, fail) => n.LinkToSNS(SNSType.Apple, "a", "c", ok, fail),
        ["DELETE sns/2"] = (n, ok, fail) => n.UnlinkToSNS(SNSType.Facebook, ok, fail),
        ["PUT token {'push_token':'p'}"] = (n, ok, fail) => n.SendPushToken("p", ok, fail),
        ["DELETE news/a%2Fb"] = (n, ok, fail) => n.DelNews("a/b", ok, fail),
    };

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the list of seen requests
    /// starts empty and Assert.Single can count on that.
    /// </summary>
    readonly ApiFixture api = new();

    /// <summary>
    /// Only the keys are handed to xUnit, as plain strings that name the cases; the delegates are
    /// looked up again inside the tests. A new row in the table is therefore picked up by both
    /// theories at once.
    /// </summary>
    public static TheoryData<string> Requests => [.. Operations.Keys];

    public void Dispose() => api.Dispose();

    [Theory]
    [MemberData(nameof(Requests))]
    public void AnOperationSendsExactlyItsRequest(string request)
    {
        // The first two words are the method and the path. A body may hold spaces of its own, but
        // only these two words are used, and the full key is compared later. Spaces in a path or
        // query have to be written escaped, as in c%20d.
        var words = request.Split(' ');
        api.Reply(words[0], words[1], AnyReply);

        // Returns once the operation has reported success and throws if it reports failure, so a
        // reply the operation cannot read also fails the test.
        api.Call((ok, fail, _) => Operations[request](api.Network, ok, fail));

        // Single also rules out an extra request beside the expected one. The comparison is on
        // text, so the order of the JSON members and the form of the numbers count too.
        Assert.Equal(request.Replace('\'', '"'), Assert.Single(api.Requests).ToString());
    }

    // Every change carries a key, and the same on a retry; what only reads or signs an upload does not, nor a draw,
    // whose body names its attempt itself. A GET that writes something is a change: it spends a ticket, books the
    // day's login bonus, moves the tutorial on, marks something seen, hands out a token or closes the account.
    [Theory]
    [MemberData(nameof(Requests))]
    public void ARetryOfAChangeCarriesTheKeyOfItsFirstTry(string request)
    {
        // One registered reply serves all three tries below.
        var words = request.Split(' ');
        api.Reply(words[0], words[1], AnyReply);
        // Shared by the first two tries, which makes the second a retry of the first; the third
        // try gets an attempt of its own and stands for a new change.
        var attempt = new Network.Attempt();

        Try(attempt);
        Try(attempt);
        Try(new Network.Attempt());

        // Prefixes of the requests that carry no key. They are matched against the whole table
        // key, so the blank after a path such as sale_confirm ends the path there, while a slash
        // takes in what lies below it.
        string[] reads =
            ["GET ", "PUT image/", "POST sale_confirm ", "POST friends/", "POST ranking/", "POST card_packs/"];
        // A missing header becomes null here, which keeps the list at one entry per request, in
        // the order of the tries.
        var keys = api.Requests.Select(seen => seen.Headers.GetValueOrDefault("Idempotency-Key")).ToList();
        // GET paths that do need a key, compared whole and not as prefixes: card_packs is listed,
        // but card_packs/7/lineup stays a read.
        string[] writingGets =
        [
            "trade_ticket", "home", "card_packs", "gifts", "change_shop", "prediction_details", "sns/1", "sns/2",
            "close_account",
        ];
        // The query is cut off first, so sns/1?access_token=a%26b%3D&access_token_secret=c%20d is
        // looked up as sns/1.
        var writes = words[0] == "GET" && writingGets.Contains(words[1].Split('?')[0]);
        // The exception list wins over the prefixes; without it, "GET " would sort each GET among
        // the reads. A row that matches neither counts as a change, so a new POST or PUT is
        // expected to carry a key unless it is listed.
        if (!writes && reads.Any(request.StartsWith))
        {
            Assert.Equal([null, null, null], keys);
        }
        else
        {
            // The first key must be a real GUID; otherwise two missing keys would pass as equal on
            // the next line.
            Assert.True(Guid.TryParse(keys[0], out _));
            Assert.Equal(keys[0], keys[1]);
            Assert.NotEqual(keys[0], keys[2]);
        }

        // Runs the row's operation once under the given attempt and waits for its end, so the
        // tries never overlap and the keys come out in order.
        void Try(Network.Attempt attempt) => api.Await(attempt.Try(() =>
        {
            // Turns the callbacks into the task that Attempt.Try expects. It is made inside the
            // lambda because a completion source can be completed only once.
            var done = new TaskCompletionSource<bool>();
            Operations[request](
                api.Network, () => done.SetResult(true), reason => done.SetException(new NetworkFailException(reason)));
            return done.Task;
        }));
    }

    /// <summary>
    /// Escaping does not alter dots, so these two ids would remain path segments that a URL
    /// resolves away. An id such as ../close_account is different: its slash is escaped, and the
    /// table expects it to be sent as one segment.
    /// </summary>
    [Theory]
    [InlineData(".")]
    [InlineData("..")]
    public void AnIdThatWouldClimbThePathIsNeverSent(string id)
    {
        // Operations that put a text id into the path. No reply is registered for them, since none
        // should get as far as the server.
        Operation[] operations =
        [
            (n, ok, fail) => n.DelNews(id, ok, fail),
            (n, ok, fail) => n.RequestUnblock(id, ok, fail),
            (n, ok, fail) => n.GetUserInfo(id, _ => ok(), fail),
        ];
        foreach (var operation in operations)
        {
            // The refusal arrives through the ordinary failure handler, which Call turns into this
            // exception; callers need no separate path for it.
            var failure = Assert.Throws<NetworkFailException>(
                () => api.Call((ok, fail, _) => operation(api.Network, ok, fail)));
            Assert.Equal(NetworkFailReason.CLIENT_ERROR, failure.Reason.ErrorCode);
        }

        // Checked after the loop, so it covers the three operations together.
        Assert.Empty(api.Requests);
    }

    [Fact]
    public void AMissingPushTokenSucceedsAtOnceWithoutARequest()
    {
        var succeeded = false;
        // Called directly and not through Call, which would wait: the flag is read on the next
        // line, so success has to be reported before SendPushToken returns.
        api.Network.SendPushToken("", () => succeeded = true, _ => Assert.Fail("Nothing was sent."));

        Assert.True(succeeded);
        Assert.Empty(api.Requests);
    }

    /// <summary>
    /// 345 minutes are 5 h 45 min and give 5. The negative row tells truncation from rounding down:
    /// -570 minutes are -9.5 hours and give -9, where rounding down would give -10.
    /// </summary>
    [Theory]
    [InlineData(345, 5)]
    [InlineData(-570, -9)]
    public void TheTimeZoneDropsItsFractionTowardZero(int minutes, int hours)
    {
        // The zone is set on the fixture's time source, so the result does not depend on the
        // machine that runs the test.
        api.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Odd", TimeSpan.FromMinutes(minutes), "", ""));
        api.Reply("PUT", "setting/time_zone", "{}");

        api.Await(api.Network.PutTimeZoneAsync());

        // With two dollar signs, the doubled braces enclose the value and the single ones belong
        // to the JSON.
        Assert.Equal($$"""PUT setting/time_zone {"time_zone":{{hours}}}""", Assert.Single(api.Requests).ToString());
    }

    [Fact]
    public void CredentialsAndReceiptsStayOutOfTheLog()
    {
        // Both switches are on so that there is a log to search; with logging off, the check for
        // the secret would pass on an empty text.
        Debug.Enable = Network.DebugLog = true;
        // The same word stands for each secret, in replies as well as in arguments, so one search
        // at the end covers them. The user code differs because it is expected to be logged.
        api.Reply("POST", "profile", """{"user_code":"U1","token":"hush"}""");
        api.Reply("GET", "sns/1?access_token=hush&access_token_secret=hush", """{"token":"hush"}""");
        api.Reply("POST", "sns", "{}");
        api.Reply("POST", "payments", "{}");
        api.Reply("PUT", "token", "{}");
        var n = api.Network;

        api.Call<string>(n.CreateUser);
        api.Call<string>((ok, fail, _) => n.GetTokenWithLinkedSns(SNSType.Twitter, "hush", "hush", ok, fail));
        api.Call((ok, fail, _) => n.LinkToSNS(SNSType.Twitter, "hush", "hush", ok, fail));
        api.Call((ok, fail, _) => n.ValidateReceipt("hush", "hush", "JPY", 120, ok, fail));
        api.Call((ok, fail, _) => n.SendPushToken("hush", ok, fail));

        // Proves that the reply's fields were logged at all, which gives the next check its
        // meaning.
        Assert.Contains("ResUser.user_code = U1", api.LogText);
        Assert.DoesNotContain("hush", api.LogText);
    }

    /// <summary>
    /// The target is an object because its meaning follows the type: text for a user id or name, a
    /// number for a player or card. The rows expect it in just one field and the rest empty or 0;
    /// Recommended ignores it, so the 3 passed there must not appear. In these rows Friend goes out
    /// as search_type 1 and Trade as 0, and only a card search uses the card_search path.
    /// </summary>
    static Operation Search(SearchType type, SearchKind kind, object target) =>
        (n, ok, fail) => n.RequestSearch(type, kind, target, _ => ok(), fail);

    /// <summary>
    /// Fixes the user to U1, so the rows differ only in the body: the three friend operations send
    /// a friend_status, Block sends blocking instead.
    /// </summary>
    static Operation Relation(Network.UserRelationOperation operation) =>
        (n, ok, fail) => n.SetUserRelation(operation, "U1", ok, fail);

    /// <summary>
    /// Fits an operation that returns a task into the callback table.
    /// </summary>
    static Operation Awaited(Func<Network, Task> start) => async (n, ok, _) =>
    {
        // Success is reported only after the task has completed without an exception, so the
        // request has been answered by the time the test goes on.
        await start(n);
        ok();
    };
}
