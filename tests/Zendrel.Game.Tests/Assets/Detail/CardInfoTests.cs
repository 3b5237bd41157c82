/*
 * Exercises the card detail dialog inside a running game: what it shows for a card, how it reacts
 * to swipes and taps, and which controls it offers depending on how it was opened. A test signs in
 * with a prepared player, opens the dialog through game.Inspect or a Show method of the Frame,
 * taps its way along, and checks the dialog's nodes as well as the player and the server's
 * requests. Steps within a test build on each other, because the dialog, the player and the trade
 * lists keep what earlier taps did.
 */
using Zendrel.Devices;

namespace Zendrel.Game.Tests;

public sealed class CardInfoTests
{
    const int MovieCard = 4003, FreeDesignCard = 4102, SoldOutCard = 3301, UntradableCard = 6001, MetalBoardCard = 4001;

    /// <summary>
    /// Both points lie at the same height, so dragging from Right to Left is a level swipe of 480
    /// units, which brings in the next card.
    /// </summary>
    static readonly Vector2 Right = new(600, 760), Left = new(120, 760);

    [Theory, BothLanguages]
    public void Cards_are_swiped_through_turned_over_and_played(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player =>
        {
            // Three copies of 3005, which also sits in deck 1, lead to the count "3" and the unit
            // icon. FreeDesignCard is given once and is in no deck, hence "1" and no icon after
            // the swipe.
            player.GiveCards(3005, 3005, 3005, FreeDesignCard, MovieCard);
            player.SetDeck(1, 3005);
        });
        game.Open(Scene.Album);
        var info = game.Inspect([3005, FreeDesignCard, MovieCard]);
        Assert.Equal(("3", true), (info.DInfo.HaveNum.Text, info.DInfo.UnitIcon.Active));
        game.Screenshot("CardInfo");

        game.Tap(info.currentCardView);
        game.Run(0.5f);
        game.Screenshot("CardInfo-back");

        game.Drag(Right, Left);
        game.Run(1);
        // The first card was left turned over, yet its neighbour has to arrive with its front
        // showing.
        Assert.Equal((FreeDesignCard, false), (info.currentCardView.Id, info.currentCardView.backView.Active));
        Assert.Equal(("1", false), (info.DInfo.HaveNum.Text, info.DInfo.UnitIcon.Active));
        game.Screenshot("CardInfo-free");

        game.Tap("OnNextTap");
        game.Run(1);
        game.Tap(info.currentCardView.playIcon);
        game.UntilDialog<DownloadAssetsDialog>();
        // The movie is not on the disk yet, so the play icon leads to the download dialog. The
        // first Ok starts the download, and the second closes the dialog once it has settled.
        game.TapText(CommonTexts.Ok);
        game.Settle();
        game.TapText(CommonTexts.Ok);
        // Held in a variable because info.currentCardView moves on to another card, while the
        // check after the next swipe concerns the view that was left.
        var playing = info.currentCardView;
        game.Until(() => playing.mediaPlayer.Time > 1);
        game.Tap(playing);
        // Unlike the tap on the first card, a tap on a card whose movie is playing must not turn
        // it over.
        Assert.False(info.CurrentBack);
        game.Screenshot("CardInfo-movie", settle: false);

        game.Tap("OnPreviousTap");
        // Checked before another frame is run: the movie has to stop with the tap itself, not when
        // the slide to the other card is over.
        Assert.False(playing.IsPlayingMovie);
        game.Run(1);
        game.Tap("OnPreviousTap");
        game.Run(1);
        // The turned side is remembered for each card, so 3005 comes back showing its back.
        Assert.Equal((3005, true), (info.currentCardView.Id, info.currentCardView.backView.Active));

        game.Back();
        Assert.Empty(game.Dialogs);
    }

    [Theory, BothLanguages]
    public void Each_opener_shows_its_own_panel_and_button(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player => player.GiveCards(2002, 2002));
        ZendrelMain.SoldoutCards = [SoldOutCard];
        var me = game.Me();
        Card[] cards = [new(2002), new(SoldOutCard), new(1003)];
        // The size tag is left unclosed on purpose of the picture: the screenshot below records
        // how such a name is drawn.
        var partner = new UserInfo { Name = "<size=90>Ren", FavoritePlayerId = 1 };
        // The partner owns the sold-out card and the signed-in player does not, which is why the
        // New icon is expected in MyInfo and not in OtherInfo.
        partner.CardList[SoldOutCard] = cards[1];
        List<int> chosen = [];

        var info = game.Frame.ShowCardInfoDialogForTrade(cards, 4, false, me, partner, Choose);
        game.Screenshot("CardInfo-trade");
        Assert.Equal((SoldOutCard, 180), (info.currentCardView.Id, info.Arrow.Angle));
        Assert.Equal([true, true, true], Shown(info.MyInfo.NewIcon, info.OtherInfo.Fav, info.soldoutImage));
        Assert.Equal([false, false, false], Shown(info.OtherInfo.NewIcon, info.lockButton.Node, info.ShareButton.Node));
        game.Tap("Trade");

        info = game.Frame.ShowCardInfoDialogForBuy([cards[0]], 2, me, Choose);
        game.Screenshot("CardInfo-buy");
        Assert.Equal($"{game.Text(TextId.AppTerm_236)} 2", info.MyInfo.HaveNum.Text);
        Assert.Equal([false, false], Shown(info.OtherInfo.Node, info.TradeButton.Node));
        game.Tap("Buy");

        info = game.Frame.ShowCardInfoDialog(cards, 2, true, Choose);
        game.Screenshot("CardInfo-share");
        game.Tap("OnMenuTap");
        // Even with the menu open, this way of opening the dialog offers no disassembling and
        // shows neither user nor deck details.
        Assert.Equal([false, false, false], Shown(info.disassenbleButton, info.UserInfo, info.DInfo.Node));
        game.Tap("Share");

        // One id per opener shows that each action button called back exactly once, with the card
        // then on view: cards[1], cards[0] and cards[2].
        Assert.Equal([SoldOutCard, 2002, 1003], chosen);

        // Serves as the callback of all three openers and closes the dialog itself, so that the
        // next one opens without the last still in the way.
        void Choose(CardInfo dialog)
        {
            chosen.Add(dialog.CurrentCard.Id);
            dialog.OnCloseButtonTap();
        }
    }

    [Fact]
    public void Locking_asks_about_open_trades_and_changes_nothing_until_the_server_agrees()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(2002));
        // Two of the three received requests concern card 2002, as does the one sent. That gives
        // the "2" and "1" of the dialog and the "2 trade requests" in the question.
        var trades = new TradeInfo
        {
            RequestReceivedRecordList =
            [
                new() { Requester_CardCode = 2002 },
                new() { Requester_CardCode = 1001 },
                new() { Requester_CardCode = 2002 },
            ],
            RequestSentRecordList = [new() { Requester_CardCode = 2002 }],
        };
        var info = game.Inspect([2002], trades);
        List<bool> told = [];
        info.OnLockButtonTap = card => told.Add(card.IsLocked);
        var asksAboutReceived = game.Text(TextId.WindowSentence_157, "2 trade requests");

        // Three attempts must leave everything as it was: a no to the first question, a yes
        // followed by a no to the second, and two yeses that the server then refuses.
        game.Tap(info.lockButton);
        game.Answer(asksAboutReceived, ok: false);
        game.Tap(info.lockButton);
        game.Answer(asksAboutReceived);
        game.Answer(TextId.WindowSentence_142, ok: false);
        // Only the next such request is refused, so the later AgreeToLock gets through without
        // further preparation.
        game.Server.RefuseNext("POST cards", 448);
        AgreeToLock();
        game.Settle();
        game.Tap("OnOkTap");
        Assert.Equal((false, "2", "1"), State());
        Assert.Empty(game.Player.LockedCards);

        AgreeToLock();
        game.Settle();
        Assert.Equal((true, "0", "0"), State());
        Assert.Equal([2002], game.Player.LockedCards);
        // Locking withdraws the requests for 2002 from the very list that was passed in. The one
        // for 1001 stays.
        Assert.Single(trades.RequestReceivedRecordList);
        Assert.False(game.Me().CardList[2002].IsTradableCard);

        // Unlocking asks nothing, so no answer is given between the tap and the settling.
        game.Tap(info.lockButton);
        game.Settle();
        Assert.Empty(game.Player.LockedCards);
        // The callback ran for the successful lock and the unlock only. A refused or abandoned
        // attempt would have added an entry.
        Assert.Equal([true, false], told);

        (bool, string, string) State() =>
            (info.LockImage.Active, info.DInfo.TradeReceive.Text, info.DInfo.TradeRequest.Text);

        void AgreeToLock()
        {
            game.Tap(info.lockButton);
            game.Answer(asksAboutReceived);
            game.Answer(TextId.WindowSentence_142);
        }
    }

    [Fact]
    public void Special_and_untradable_cards_keep_their_lock()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(5001, UntradableCard));
        // Made tradable so that the refusal for 5001 cannot come from this flag and must have
        // another cause.
        ZendrelMain.CardMaster[5001].Tradable = true;
        var info = game.Inspect([5001, UntradableCard]);

        game.Tap(info.lockButton);
        game.Answer(TextId.WindowSentence_168);
        game.Tap("OnNextTap");
        // Aims at the place of the button instead of the control, so the tap is made even though
        // the button is dimmed to a quarter.
        game.Tap(info.lockButton.Node.WorldRect.Center);
        game.Settle();

        Assert.Equal((true, 0.25f), (info.LockImage.Active, info.lockButton.Node.Require<Group>().Alpha));
        Assert.Empty(game.Server.RequestsTo("POST cards"));
    }

    [Theory, BothLanguages]
    public void A_metal_board_is_offered_from_the_first_to_the_last_moment_of_its_period(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player => player.GiveCards(MetalBoardCard));
        var info = game.Inspect([MetalBoardCard]);
        game.Tap("OnLockButtonTapInner", "OnMenuTap");
        game.Screenshot("CardInfo-menu");

        game.Tap("OnMetalBoardButtonTap");
        game.Settle();
        var browser = (DesktopAddressOpener)Device.Get<IAddressOpener>();
        Assert.Contains("site/metal_4001_", Assert.Single(browser.Requested));

        var (board, now) = (ZendrelMain.MetalBoardMaster[MetalBoardCard], Clock.LocalNow.DateTime);
        // Offsets are seconds from now. (0, 0) is a period of a single moment and proves both ends
        // inclusive, (1, 9) has yet to begin, and (-9, -1) ended a second ago.
        foreach (var (from, to, offered) in new[] { (0, 0, true), (1, 9, false), (-9, -1, false) })
        {
            (board.StartAt, board.EndAt) = (now.AddSeconds(from), now.AddSeconds(to));
            // The period is changed behind the dialog's back, so the button follows only after the
            // view is set again.
            info.SetView();
            Assert.Equal(offered, info.metalBoardButton.Active);
        }
    }

    static IEnumerable<bool> Shown(params Node[] nodes) => nodes.Select(node => node.Active);
}
