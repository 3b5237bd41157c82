/*
 * Plays card trades between the signed-in player and partners created on the test server. The
 * partners act through UserHooks without a screen, while the player goes through search, table,
 * requests and answers by taps. Finishing a request, an answer or a refusal replaces the Trade
 * screen, so a test that goes on using it must take the new instance from UntilReplaced. Lost
 * replies are retried under the same idempotency key, and the tests check both the booking and the
 * sentence that the player ends up with.
 */
using Zendrel.Server;

namespace Zendrel.Game.Tests;

public sealed class TradeJourneys
{
    /// <summary>
    /// The player starts with Mine and Partner gives out Theirs, so a finished trade shows as the
    /// two cards having changed hands.
    /// </summary>
    const int Mine = 3001, Theirs = 3002;

    [Theory, BothLanguages]
    public void FindingAPartnerAndSendingARequest(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player => player.GiveCards(Mine));
        // The name contains what looks like a markup tag; the result and the header must show it
        // as plain characters.
        var (me, partner) = (game.Player, Partner(game, "<size=9>Quill"));
        var trade = game.Open<Trade>(Scene.Trade);
        game.Screenshot("Trade");

        game.Fill(trade.userNameInput, "<size=9>Q");
        game.Tap("OnUserNameInput");
        game.UntilShown("<size=9>Quill");
        game.Until(() => trade.currentViewType == TradeViewType.Search);
        Assert.Equal(Say(language, "検索結果\nユーザー名 <size=9>Q", "Search results\nNickname <size=9>Q"),
            trade.searchKeyText.Text);
        game.Screenshot("Trade-results");
        game.Tap("Choose");
        game.Screenshot("Trade-empty-table");
        // With no card on either side there is nothing to send yet.
        Assert.False(trade.selectCard.OkButton.Interactable);
        // The left place is for the partner's card and the right one for the player's own.
        game.Tap(trade.selectCard.LeftCardView!);
        Pick(game, Theirs);
        game.Tap(trade.selectCard.RightCardView!);
        Pick(game, Mine);
        game.Screenshot("Trade-select");
        game.Tap("SendTrade");
        game.Answer(TextId.WindowSentence_10);
        game.Answer(TextId.WindowSentence_11);

        // A request is not yet a trade: only the one that goes through uses up one of the day's trades.
        trade = UntilReplaced(game, trade, TradeViewType.Request);
        game.Screenshot("Trade-sent");
        Assert.Equal(("5/5", 5), (trade.tradeNumText.Text, me.TradesLeft));
        // The partner accepts on the server, behind the screen's back, which is why the count is
        // read from a freshly opened screen below.
        partner.AcceptTrade(partner.ReceivedTrades.Single());
        Assert.Equal([Theirs], me.Cards.Keys);
        Assert.Equal([Mine], partner.Cards.Keys);
        game.Open(Scene.Home);
        Assert.Equal("4/5", game.Open<Trade>(Scene.Trade).tradeNumText.Text);
    }

    [Theory, BothLanguages]
    public void RestoringATradeAndAcceptingOneOfTwoRequests(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player => player.GiveCards(Mine));
        var me = game.Player;
        (me.TradesLeft, me.TradeTickets) = (0, 1);
        // Both partners ask for the same single card, so accepting one request leaves nothing to
        // give for the other.
        Partner(game, "Ren").AskForTrade(me, Mine, Theirs);
        Partner(game, "Aoi").AskForTrade(me, Mine, Theirs);
        var trade = game.Open<Trade>(Scene.Trade);

        game.Tap("OnUseTradeTicket");
        game.UntilDialog<TradeTicketDialog>();
        game.Screenshot("TradeTicketDialog");
        game.Tap("OnPurchaseButtonTap");
        game.UntilShown("1/5");
        // The only ticket is used up, so the second try ends in a message rather than the ticket
        // dialog.
        game.Tap("OnUseTradeTicket");
        game.Answer(TextId.WindowSentence_174);
        // Called directly to take its picture; the accepting further down goes through the list's
        // own button.
        trade.ShowConfirmTradeDialog();
        game.Screenshot("ConfirmTradeDialog");
        game.Back();

        game.Tap("Tab2");
        game.Screenshot("Trade-received");
        game.Tap("Accept");
        game.Answer(TextId.WindowSentence_17);
        // The 2 filled into the sentence equals the number of requests waiting.
        game.Answer(game.Text(TextId.WindowSentence_187, 2));
        Assert.Equal(Theirs, game.UntilDialog<TradeSuccessDialog>().cardView.Id);
        game.Screenshot("TradeSuccessDialog");
        game.Back();
        game.UntilDialog<ReceivedDialog>();
        game.Tap("OnOkButtonTap");

        UntilReplaced(game, trade, TradeViewType.Approval);
        // The request that was not accepted goes as well, since its card has been given away.
        game.UntilShown(TradeTexts.NoneReceived);
        Assert.Equal([Theirs], me.Cards.Keys);
    }

    [Fact]
    public void WithdrawingDecliningAndBeingRefused()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(Mine));
        var (me, partner, trade) = WithRequestsBothWays(game);

        // Here the server fails the request. The player declines the retry, so the row must stay
        // as it was and be ready for another attempt.
        game.Server.FailNext("DELETE trade/*");
        game.Tap("Withdraw");
        game.Answer(TextId.WindowSentence_79);
        game.Answer(TextId.ErrorSentence_13, ok: false);
        game.Settle();
        Assert.Equal(TradeCard.Status.PendingNegotiation, game.Find<TradeCard>().status);
        game.Tap("Withdraw");
        game.Answer(TextId.WindowSentence_79);
        game.Answer(TextId.WindowSentence_81);
        // The variable has to be renewed, because the next wait needs the screen that is alive
        // now.
        trade = UntilReplaced(game, trade, TradeViewType.Request);
        Assert.Empty(partner.ReceivedTrades);

        game.Tap("Tab2");
        // Each refusal code has its own sentence. A refusal leaves the request in place, so the
        // same row can be accepted again in the next round and declined at the end.
        foreach (var (code, text) in new[]
        {
            (451, TextId.WindowSentence_109), (452, TextId.WindowSentence_110), (453, TextId.WindowSentence_20),
            (454, TextId.WindowSentence_21), (455, TextId.WindowSentence_22), (456, TextId.WindowSentence_121),
        })
        {
            game.Server.RefuseNext("PUT trade/*", code);
            game.Tap("Accept");
            game.Answer(TextId.WindowSentence_17);
            game.Answer(text);
            trade = UntilReplaced(game, trade, TradeViewType.Approval);
        }

        game.Tap("Decline");
        game.Answer(TextId.WindowSentence_80);
        game.Answer(TextId.WindowSentence_82);
        UntilReplaced(game, trade, TradeViewType.Approval);
        Assert.Empty(me.ReceivedTrades);
    }

    [Fact]
    public void ATicketOrAnAcceptWhoseReplyWasLostIsBookedOnceAndAnsweredOnTheRetry()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(Mine));
        var me = game.Player;
        (me.TradesLeft, me.TradeTickets) = (3, 2);
        Partner(game, "Ren").AskForTrade(me, Mine, Theirs);
        game.Open<Trade>(Scene.Trade);

        // The ticket is used on the server but the answer never arrives, so the client has to ask
        // again.
        game.Server.DropNextReply("GET trade_ticket");
        game.Tap("OnUseTradeTicket");
        game.UntilDialog<TradeTicketDialog>();
        game.Tap("OnPurchaseButtonTap");
        game.Answer(TextId.ErrorSentence_13);
        game.UntilShown("4/5");
        // One ticket gives one trade: 3 and 2 become 4 and 1. Booked twice they would be 5 and 0.
        Assert.Equal((4, 1), (me.TradesLeft, me.TradeTickets));

        game.Tap("Tab2");
        game.Server.DropNextReply("PUT trade/*");
        game.Tap("Accept");
        game.Answer(TextId.WindowSentence_17);
        game.Answer(TextId.ErrorSentence_13);
        Assert.Equal(Theirs, game.UntilDialog<TradeSuccessDialog>().cardView.Id);
        game.Back();
        game.UntilDialog<ReceivedDialog>();
        game.Tap("OnOkButtonTap");
        game.UntilShown(TradeTexts.NoneReceived);

        // The accepted trade takes one of the 4 trades and leaves the remaining ticket alone.
        Assert.Equal((Theirs, 3, 1), (me.Cards.Keys.Single(), me.TradesLeft, me.TradeTickets));
        // A single different key per route means that the retry went out under the key of the lost
        // attempt.
        Assert.All(["GET trade_ticket", "PUT trade/*"], route => Assert.Single(KeysOf(game, route)));
    }

    [Fact]
    public void AWithdrawalOrADeclineWhoseReplyWasLostEndsInItsOwnWordsOnTheRetry()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(Mine));
        var (me, partner, trade) = WithRequestsBothWays(game);

        game.Server.DropNextReply("DELETE trade/*");
        game.Tap("Withdraw");
        game.Answer(TextId.WindowSentence_79);
        game.Answer(TextId.ErrorSentence_13);
        // The retry must report the withdrawal as done, although the server had already removed
        // the request at the first attempt.
        game.Answer(TextId.WindowSentence_81);
        trade = UntilReplaced(game, trade, TradeViewType.Request);

        game.Tap("Tab2");
        game.Server.DropNextReply("DELETE trade/*");
        game.Tap("Decline");
        game.Answer(TextId.WindowSentence_80);
        game.Answer(TextId.ErrorSentence_13);
        game.Answer(TextId.WindowSentence_82);
        UntilReplaced(game, trade, TradeViewType.Approval);

        Assert.Equal((0, 0), (partner.ReceivedTrades.Count, me.ReceivedTrades.Count));
        // One key for the withdrawal and one for the decline: retries share a key, separate
        // actions do not.
        Assert.Equal(2, KeysOf(game, "DELETE trade/*").Count());
    }

    [Theory, BothLanguages]
    public void EachSearchHasItsOwnHeaderAndACardSearchLaysItsCardOut(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player => player.GiveCards(Mine));
        var (me, friend) = (game.Player, Partner(game, "Ren"));
        me.Befriend(friend);
        var trade = game.Open<Trade>(Scene.Trade);

        // The friend list is no search: it leaves the header as it was, here the layout's own.
        game.Tap("OnFriendButtonTap");
        game.Until(() => trade.currentViewType == TradeViewType.Search);
        Assert.Equal(Say(language, "検索結果", "Search results"), trade.searchKeyText.Text);
        game.Screenshot("Trade-friends");
        game.Back();
        game.Fill(trade.userIDInput, friend.Code);
        game.Tap("OnUserIdInput");
        ExpectHeader(Say(language, "検索結果\nユーザーID ", "Search results\nUser ID ") + friend.Code);
        game.Screenshot("Trade-id-results");
        game.Back();
        game.Tap("SelectFavButton");
        game.TapText(ZendrelMain.GetPlayerMasterRecord(1).Name);
        var byAthlete = Say(language, "検索結果\n選手名 1", "Search results\nAthlete 1");
        ExpectHeader(byAthlete);
        game.Screenshot("Trade-athlete-results");
        game.Back();
        // After a search the friend list keeps that search's header, so the athlete's words are
        // still expected.
        game.Tap("OnFriendButtonTap");
        game.UntilShown("Ren");
        ExpectHeader(byAthlete);
        game.Screenshot("Trade-friends-after-a-search");
        game.Tap("Tab0", "OnCardSearchButtonTap");
        game.TapCard(Theirs);
        ExpectHeader(Say(language, "検索結果\n3002", "Search results\n3002"));
        game.Screenshot("Trade-card-results");
        game.Tap("Choose");
        game.Settle();
        // Only the right side needs a card, because the card that was searched for already lies on
        // the left.
        game.Tap(trade.selectCard.RightCardView!);
        Pick(game, Mine);

        // The same code 456 has another sentence here than when a request is being accepted.
        game.Server.RefuseNext("POST trade", 456);
        game.Tap("SendTrade");
        game.Answer(TextId.WindowSentence_10);
        game.Answer(TextId.WindowSentence_119);
        UntilReplaced(game, trade, TradeViewType.PrepareSearch);

        // The same trade screen is read throughout; the view type alone may change before the new
        // header is in place, hence the extra wait.
        void ExpectHeader(string header)
        {
            game.Until(() => trade.currentViewType == TradeViewType.Search);
            game.Settle();
            Assert.Equal(header, trade.searchKeyText.Text);
        }
    }

    [Fact]
    public void TheHolderShowsATradeThatWasAcceptedWhileThePlayerWasElsewhere()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(Mine));
        var (me, partner) = (game.Player, Partner(game, "Ren"));
        // The arguments are whom to ask, the card wanted and the card offered.
        var request = me.AskForTrade(partner, Theirs, Mine);
        game.Open(Scene.Home);
        // The player looks at the trade first, so the game has already been at work with the old
        // collection when the partner accepts.
        game.Tap("OnTradeButtonTap", "Tab1");
        game.Settle();
        game.Tap(game.Find<TradeCard>().LeftCardView!);
        game.UntilDialog<CardInfo>();
        game.Back();
        game.Settle();
        game.Back();
        game.UntilScene(Scene.Home);

        partner.AcceptTrade(request);
        var holder = game.Open<Holder>(Scene.Holder);

        // The holder has to take up the new collection, not the cards known before the trade.
        Assert.Equal([Theirs], holder.cardListView.AllCardsList.Keys);
    }

    [Fact]
    public void DoubtfulRequestsAreQuestionedBeforeAnythingIsSent()
    {
        // A ticket is at hand while no trade has been used, so the refusal below is not for want
        // of a ticket.
        using var game = TestGame.SignedIn(player => player.TradeTickets = 1);
        var (me, partner) = (game.Player, Partner(game, "Ren"));
        // Owning both cards makes it possible to lay the same card on both sides.
        me.GiveCards(Mine, Theirs);
        partner.GiveCards(3003);
        // This waiting request already claims Mine, which brings up the second question once Mine
        // is offered.
        partner.AskForTrade(me, Mine, 3003);
        var trade = game.Open<Trade>(Scene.Trade, new TradeArg
        {
            viewType = TradeViewType.Select,
            targetUserInfo = new UserInfo { Id = new UserId(partner.Code) },
            targetCardId = Theirs,
            myCardId = Theirs,
        });

        game.Tap("OnUseTradeTicket");
        game.Answer(TextId.WindowSentence_175);
        game.Tap("SendTrade");
        game.Answer(TextId.WindowSentence_154);
        game.Tap(trade.selectCard.RightCardView!);
        Pick(game, Mine);
        game.Tap("SendTrade");
        game.Answer(TextId.WindowSentence_10);
        // Declining here stops the sending, although the first question was answered with yes.
        game.Answer(game.Text(TextId.WindowSentence_158, "1 trade request"), ok: false);
        game.Tap("OnHistoryButtonTap");
        game.UntilShown(HistoryTexts.NoTrades);

        Assert.Empty(game.Server.RequestsTo("POST trade"));
    }

    [Fact]
    public void ACardTappedAsACancelledTradeFadesOutOpensNoPicker()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(Mine));
        var partner = Partner(game, "Ren");
        var trade = game.Open<Trade>(Scene.Trade, new TradeArg
        {
            viewType = TradeViewType.Select,
            targetUserInfo = new UserInfo { Id = new UserId(partner.Code) },
        });

        game.Tap("CancelTrade");
        // No wait comes before this tap: it has to land while the table is still fading, and
        // settling first would miss the case.
        game.Tap(trade.selectCard.LeftCardView!);
        game.Settle();

        Assert.Empty(game.Dialogs);
        Assert.Equal(TradeViewType.PrepareSearch, trade.currentViewType);
    }

    [Fact]
    public void AReusedRowForgetsItsLastRequestAndCopesWithAnUnknownAthlete()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(Mine));
        game.Player.AskForTrade(Partner(game, "Ren"), Theirs, Mine);
        var trade = game.Open<Trade>(Scene.Trade, new TradeArg { viewType = TradeViewType.Request });
        var row = game.Find<TradeCard>();
        // An end time in the distant past puts the row into its expired state, which the reuse
        // below has to wipe out.
        row.StartCountdown(DateTime.MinValue);
        Assert.Equal((TradeCard.Status.LimitOver, "00:00:00"), (row.status, row.TimeLimit.Text));

        // Announced beforehand, because the missing athlete is logged as an error while the row is
        // being filled.
        game.ExpectError("Bad Record");
        ZendrelMain.PlayerMaster.Remove(ZendrelMain.CardMaster[Theirs].PlayerId);
        // Fills the same row object again with the first request, as a scrolling list does when it
        // reuses a row.
        trade.OnUpdateRequestItem(0, row.Node);

        Assert.Equal((TradeCard.Status.PendingNegotiation, Theirs), (row.status, row.LeftCardView!.Id));
        // A request lasts 72 hours, of which a few seconds may have passed, so only hours and
        // minutes are compared.
        Assert.StartsWith("71:59:", row.TimeLimit.Text);
    }

    /// <summary>The different attempt keys that the requests to a route carried.</summary>
    static IEnumerable<string> KeysOf(TestGame game, string route) =>
        game.Server.RequestsTo(route).Select(request => request.Headers["Idempotency-Key"]).Distinct();

    /// <summary>The header's words: the English screen writes them in its own language.</summary>
    static string Say(DeviceLanguage language, string japanese, string english) =>
        language == DeviceLanguage.Japanese ? japanese : english;

    /// <summary>
    /// The partner owns Theirs from the start, so a search for that card finds them and a trade for
    /// it can go through.
    /// </summary>
    static UserHooks Partner(TestGame game, string name)
    {
        var partner = game.Server.CreatePlayer(name);
        partner.GiveCards(Theirs);
        return partner;
    }

    /// <summary>Opens the sent requests, with one request from the player to Ren and one back.</summary>
    static (UserHooks Me, UserHooks Partner, Trade Trade) WithRequestsBothWays(TestGame game)
    {
        // The two requests use different cards, 3001 for 3002 and 3004 for 3003, so ending one
        // does not touch the other.
        var (me, partner) = (game.Player, Partner(game, "Ren"));
        me.AskForTrade(partner, Theirs, Mine);
        partner.GiveCards(3003);
        me.GiveCards(3004);
        partner.AskForTrade(me, 3004, 3003);
        return (me, partner, game.Open<Trade>(Scene.Trade, new TradeArg { viewType = TradeViewType.Request }));
    }

    /// <summary>
    /// Needs the picker to be opening already; the button named Trade then puts the card on the
    /// table.
    /// </summary>
    static void Pick(TestGame game, int card)
    {
        game.UntilDialog<CardSelector>();
        game.TapCard(card);
        game.Tap("Trade");
        game.Settle();
    }

    /// <summary>
    /// Call it with the screen that was alive before the action, and use the returned one from then
    /// on.
    /// </summary>
    static Trade UntilReplaced(TestGame game, Trade old, TradeViewType view)
    {
        // Waiting for the old screen to go comes first, since a search for Trade could otherwise
        // still find it.
        game.Until(() => !old.IsAlive, what: "the old trade screen is gone");
        game.UntilScene(Scene.Trade);
        // The new screen must replace the old one and not lie on top of it, or going back would
        // lead to a stale trade.
        Assert.DoesNotContain(Scene.Trade, game.Frame.StackedScenes);
        Assert.Equal(view, game.Find<Trade>().currentViewType);
        return game.Find<Trade>();
    }
}
