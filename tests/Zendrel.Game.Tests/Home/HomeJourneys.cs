/*
 * Exercises the home screen: the deck ring and its switching, the banners, the ticker, the
 * beginner tip and the ways out to other scenes. Most tests sign in a player, open home, act
 * through the buttons and then compare the screen with the requests the server recorded or the
 * player's stored data. The later ones look at how cards are drawn, as one cached picture or as
 * layers around live parts, and compare captured bitmaps pixel by pixel. They share the two decks
 * below and the helpers at the end.
 */
using Zendrel.Server;

namespace Zendrel.Game.Tests;

public sealed class HomeJourneys
{
    /// <summary>
    /// The order counts, since tests use the first card as the front one and the second by its
    /// index. The ids must not repeat, because CardOf expects a single match. The decks differ in
    /// length, ten against three, so a card count tells which one is shown.
    /// </summary>
    static readonly int[] FirstDeck = [4005, 3002, 3003, 2004, 4103, 1006, 2007, 3008, 3010, 4009];
    static readonly int[] SecondDeck = [3011, 3012, 2013];

    [Theory, BothLanguages]
    public void HomeShowsThePlayerTheirDeckAndWhatIsNew(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player =>
        {
            TwoDecks(player);
            (player.Stones, player.PaidStones, player.Coins) = (1000, 280, 34_500);
            player.SendGift(Reward.Card(1001));
        });
        // A stale flag that the arrival must clear, while the gift sent above must set its own.
        // The mask below leaves other flags out of the comparison.
        NewIcon.nowNewFlags = NewIconFlags.Trade;
        var home = game.Open<Home>(Scene.Home);

        // Free and paid stones are shown as one sum: 1000 + 280.
        game.UntilShown("1,280");
        game.UntilShown("34,500");
        game.UntilShown(HomeTexts.FreeDraw);
        Assert.Equal(NewIconFlags.Gift, NewIcon.nowNewFlags & (NewIconFlags.Gift | NewIconFlags.Trade));
        // Waits until the ticker has moved past its welcome and its line has come to rest at 0, so
        // that the screenshot is repeatable.
        game.Until(() => home.gachaReport.text.Text != game.Text(HomeTexts.Welcome) && home.gachaReport.item.X == 0);
        game.Screenshot("Home");

        game.Tap("OnBegginerImageTap");
        game.UntilShown(TextId.WindowSentence_180);
        game.Run(0.2);
        game.Screenshot("Home-beginner");

        game.Tap(CardOf(home, FirstDeck[1]));
        Assert.Equal(1, game.UntilDialog<CardInfo>().CurrentIndex);
    }

    // A player who joined in the afternoon: the end of their beginner period is read on the 24-hour clock, and the
    // tip hangs below the badge in the bar, since there is no room above it. A home screen left open for a day
    // still names the same end.
    [Theory]
    [InlineData(DeviceLanguage.English, "Until Jan 20 17:30")]
    [InlineData(DeviceLanguage.Japanese, "01月20日17時まで")]
    public void TheBeginnerTipSaysWhenThePeriodEnds(DeviceLanguage language, string period)
    {
        using var game = TestGame.SignedIn(language);
        game.Time.Advance(TimeSpan.FromHours(5.5));
        // The player from SignedIn joined before the clock moved, so a new one signs up now, and
        // the restart makes the game start over as that player.
        game.SignUp();
        game.Restart();
        var home = game.Open<Home>(Scene.Home);
        game.Time.Advance(TimeSpan.FromDays(1));

        game.Tap("OnBegginerImageTap");
        game.UntilShown(period);
        var (badge, bubble) = (home.begginerImage.Node.WorldRect, game.Frame.Popup.bubble.WorldRect);
        // World Y grows upwards: the bubble's top edge must be below the badge's centre, and its
        // bottom edge still above the bottom of the screen.
        Assert.True(bubble.Max.Y < badge.Center.Y && bubble.Min.Y > 0, $"{bubble} lies over {badge}");
    }

    [Theory, BothLanguages]
    public void WithoutADeckTheStageSaysHowToGetOne(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        var home = game.Open<Home>(Scene.Home);

        game.UntilShown(HomeTexts.NoDeck);
        Assert.False(home.swichingButton.Interactable);
        game.Screenshot("Home-empty");

        game.Tap("cardPack");
        game.UntilScene(Scene.CardPack);
        // With no deck there is nothing to save, so leaving must not send a request.
        Assert.Empty(game.Server.RequestsTo("PUT decks/*"));
    }

    [Fact]
    public void TheDeckSwitchedToIsSavedOnceOnLeaving()
    {
        using var game = TestGame.SignedIn(TwoDecks);
        var home = game.Open<Home>(Scene.Home);

        // Two taps in quick succession still end on the second deck, as its three cards show
        // below.
        game.Tap("OnSwitch", "OnSwitch");
        game.Until(() => home.impactEffect.Active);
        game.Run(1);
        Assert.Equal(SecondDeck.Length, home.MainCards.Require<CardScrollExec>().CardNum);

        // Holding the reply keeps the save under way while a second way out is tapped. The first
        // one wins, and the deck is saved once.
        var release = game.HoldNext("PUT decks/*");
        game.Tap("cardPack", "OnExchangeButtonTap");
        release();
        game.UntilScene(Scene.CardPack);
        Assert.Single(game.Server.RequestsTo("PUT decks/*"));
        Assert.Equal(SecondDeck, game.Player.Decks.Single(deck => deck.IsActive).Cards);
    }

    [Fact]
    public void ARefusedDeckSaveEndsAtHomeWithTheOldDeck()
    {
        using var game = TestGame.SignedIn(player =>
        {
            // Here the shorter deck comes first, so the switch leads to the ten cards, and three
            // cards at the end mean that the old deck is back.
            player.SetDeck(2, SecondDeck);
            player.SetDeck(3, FirstDeck);
        });
        var home = game.Open<Home>(Scene.Home);
        game.Tap("OnSwitch");
        game.Run(1);

        game.Server.RefuseNext("PUT decks/*", 400);
        game.Tap("cardPack", "OnOkTap");
        // The player set out from home and ends there again, so the scene alone could not tell the
        // two apart. The old screen has to be gone first.
        game.Until(() => !home.IsAlive);
        game.UntilScene(Scene.Home);

        Assert.Single(game.Server.RequestsTo("PUT decks/*"));
        Assert.Equal(SecondDeck.Length, game.Find<Home>().MainCards.Require<CardScrollExec>().CardNum);
    }

    [Fact]
    public void BannersMoveOnUnlessJustDraggedAndLeadWhereTheySay()
    {
        using var game = TestGame.SignedIn();
        var banners = game.Open<Home>(Scene.Home).bannerExec.scroll;
        var middle = banners.Node.WorldRect.Center;

        game.Until(() => banners.SelectedIndex == 1 && !banners.IsScrolling);
        game.Drag(middle + new Vector2(250, 0), middle - new Vector2(250, 0), rest: true);
        // Nine seconds after the drag the banner has not moved on, but it does within the next
        // four. The drag therefore holds off the automatic step.
        game.Run(9);
        Assert.Equal(2, banners.SelectedIndex);
        game.Until(() => banners.SelectedIndex == 3 && !banners.IsScrolling, seconds: 4);

        game.Tap(middle);
        game.UntilDialog<InAppPurchase>();
    }

    [Fact]
    public void TheTickerTakesItsLinesInTurnSkippingUnknownCardsAndObeyingNoMarkup()
    {
        using var game = TestGame.SignedIn();
        game.Server.FailNext("GET report");
        var ticker = game.Open<Home>(Scene.Home).gachaReport;
        game.Tap("OnGachaReportButtonTap");
        game.Settle();
        Assert.Equal(Scene.Home, game.Scene);

        // The record with the unknown card 7 logs this error, which has to be announced before the
        // line is handed over.
        game.ExpectError("Bad Record");
        ticker.ShowMessage(new() { UserName = "<size=90>Ren", CardId = 4001, IsFriend = true });
        ticker.ShowMessage(new() { UserName = "Nobody", CardId = 7 });
        ticker.ShowMessage(new() { UserName = new string('W', 30), CardId = 4001 });

        game.Run(3.5);
        // The tag is still part of the plain text, so a player's name is shown literally and
        // cannot change the style.
        Assert.StartsWith("<size=90>Ren pulled", ticker.text.PlainText);
        Assert.True(ticker.friendImage.Active);
        game.Run(1);
        // The third line follows directly on the first, so the one with the unknown card took no
        // turn.
        Assert.StartsWith("WWW", ticker.text.PlainText);
        // Thirty wide letters are the long case: the line has to stay under 600 while still using
        // most of that width.
        Assert.InRange(ticker.text.PreferredWidth, 550, 599.9);
    }

    [Fact]
    public void ThePredictionButtonPulsesWhileTheGameIsOpen()
    {
        using var game = TestGame.SignedIn();
        var light = game.Open<Home>(Scene.Home).target;

        game.Until(() => light.Alpha == 1, seconds: 5);
        game.Until(() => light.Alpha < 0.01f, seconds: 5);

        game.Tap("OnPredictionButtonTap");
        game.UntilScene(Scene.Series);
    }

    [Fact]
    public void AWaitingFortuneDrawComesBeforeAnythingElse()
    {
        using var game = TestGame.SignedIn(player => player.HasFortuneDraw = true);
        game.Frame.ChangeTo(Scene.Home);

        game.Until(() => game.Scene == Scene.Omikuji);
        // The report belongs to the home screen, so no request for it shows that the fortune draw
        // took over before home began loading.
        Assert.Empty(game.Server.RequestsTo("GET report"));
    }

    [Fact]
    public void TheDeckIsOnePicturePerCardWithOnlyWhatMovesLive()
    {
        using var game = TestGame.SignedIn(TwoDecks);
        var home = game.Open<Home>(Scene.Home);
        // A card is finished in one of two forms, a single picture or layers. Those of rarity 4
        // and above must be in layers, which the next check demands.
        game.Until(() => FirstDeck.All(id => ShowsPicture(CardOf(home, id)) || InLayers(CardOf(home, id))));
        Assert.All(FirstDeck.Where(IsHolographic), id => Assert.True(InLayers(CardOf(home, id)), $"{id}"));

        // The front card's size on the screen, which the others shrink from.
        var picture = (Bitmap)CardOf(home, FirstDeck[1]).cahcedImage.Picture!;
        var front = home.MainCards.GetAllInChildren<CardView>().Single(card => card.Id == FirstDeck[0]).Node;
        // The picture belongs to the second card, yet it must be as wide as the front card in
        // physical pixels, give or take one. It is then sharp when the card comes to the front.
        Assert.Equal(front.WorldRect.Width * Display.PixelScale, picture.Width, 1f);

        home.MainCards.Require<CardScrollExec>().scroll.SelectedIndex = 3;
        // Turning the ring must not leave a card with a disposed picture, which both helpers check
        // for.
        game.Run(1);
        Assert.All(FirstDeck, id => Assert.True(ShowsPicture(CardOf(home, id)) || InLayers(CardOf(home, id))));

        game.Tap("OnSwitch");
        game.Until(() => home.MainCards.Require<CardScrollExec>().CardNum == SecondDeck.Length);
        game.Until(() => SecondDeck.All(id => ShowsPicture(CardOf(home, id))));
    }

    // A shimmering frame, and a design whose effect moves.
    [Theory]
    [InlineData(4005)]
    [InlineData(4103)]
    public void ACardInLayersLooksAsItDoesLive(int id)
    {
        using var game = TestGame.SignedIn(TwoDecks);
        var home = game.Open<Home>(Scene.Home);
        var card = CardOf(home, id);
        game.Until(() => InLayers(card));
        var under = (Bitmap)card.underImage.Picture!;
        // Pixels per unit of the layer already made. Capturing at this scale gives bitmaps of
        // equal size, which Difference requires.
        var scale = under.Width / CardView.Size.X;

        // Drawn live, and then in the same frame in layers, so that both shimmer alike.
        card.ClearStatus();
        card.Id = id;
        game.Until(() => card.IsLoaded());
        game.Run(1);
        using var live = Renderer.Capture(card.Node, scale);
        card.ShowAsPicture(id, CardViewUICapture.FullSize(0), hidesShimmer: false);
        Assert.True(InLayers(card));
        using var layered = Renderer.Capture(card.Node, scale);

        var (worst, off) = Difference(live, layered);
        // Slight blending differences are allowed: no channel may be off by more than 4, and fewer
        // than one pixel in a thousand by more than 2.
        Assert.True(worst <= 4 && off < 0.001, $"{worst} at worst, {off:P2} of the pixels off by more than 2");
    }

    // The ring darkens its cards by tinting them, which must darken the live parts as the cover did.
    [Theory]
    [InlineData(4005, 0.6f)]
    [InlineData(3002, 0.3f)]
    public void ADarkenedCardLooksAsUnderAGreyCover(int id, float amount)
    {
        using var game = TestGame.SignedIn(TwoDecks);
        var home = game.Open<Home>(Scene.Home);
        var card = CardOf(home, id);
        game.Until(() => InLayers(card) || ShowsPicture(card));

        // The ring may already have tinted this card, so the tint is removed before the cover goes
        // on. The cover is likewise taken off before the tint returns, or the two would add up.
        card.Darken(0);
        card.SetGrayOut(true, amount);
        using var covered = Renderer.Capture(card.Node);
        card.SetGrayOut(false);
        card.Darken(amount);
        using var darkened = Renderer.Capture(card.Node);

        var (worst, off) = Difference(covered, darkened);
        Assert.True(off < 0.01, $"{worst} at worst, {off:P2} of the pixels off by more than 2");
    }

    /// <summary>The largest difference of a channel, and the share of pixels off by more than 2 in any channel.</summary>
    static (int Worst, double Off) Difference(Bitmap a, Bitmap b)
    {
        // The loops take their bounds from the first bitmap and read both, so the sizes have to
        // agree.
        Assert.Equal(a.Size, b.Size);
        using var one = a.Pixels.PeekPixels();
        using var two = b.Pixels.PeekPixels();
        var (worst, off) = (0, 0);
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = ((uint)one.GetPixelColor(x, y), (uint)two.GetPixelColor(x, y));
                // Compares the four bytes of each packed colour, cast to int so that a negative
                // difference does not wrap. For FF102030 against FF102433 the differences are 3,
                // 4, 0 and 0, so most is 4 and the pixel counts once as off.
                var most = Enumerable.Range(0, 4).Max(i => Math.Abs((int)(p >> (8 * i) & 255) - (int)(q >> (8 * i) & 255)));
                (worst, off) = (Math.Max(worst, most), off + (most > 2 ? 1 : 0));
            }
        }

        // The cast comes before the division, since dividing whole numbers would turn any share
        // below one into 0.
        return (worst, (double)off / (a.Width * a.Height));
    }

    static bool IsHolographic(int id) => ZendrelMain.GetCardMasterRecord(id).Rarity >= 4;

    /// <summary>
    /// The live front must be off, or the card would be drawn twice. The pattern also fails when
    /// the image or its picture is null.
    /// </summary>
    static bool ShowsPicture(CardView card) =>
        card.cahcedImage is { Node.Active: true, Picture.IsDisposed: false } && !card.frontView.Active;

    /// <summary>
    /// Both pictures must be usable and the live front on, since it moves between them.
    /// </summary>
    static bool InLayers(CardView card) => card is
    {
        underImage: { Node.Active: true, Picture.IsDisposed: false },
        overImage: { Node.Active: true, Picture.IsDisposed: false },
        frontView.Active: true,
    };

    static void TwoDecks(UserHooks player)
    {
        player.SetDeck(1, FirstDeck);
        player.SetDeck(2, SecondDeck);
    }

    /// <summary>
    /// Single throws if the card is missing or there twice, so call this only once the deck with
    /// that id is on the ring.
    /// </summary>
    static CardView CardOf(Home home, int id) =>
        home.MainCards.GetAllInChildren<CardView>().Single(card => card.Id == id);
}
