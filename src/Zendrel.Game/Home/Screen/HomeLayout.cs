/*
 * Builds the home screen's node tree, and the bare stage for a pack's show. Build joins the bands
 * of the screen, each made by a helper of its own. On the way, the out arguments and As calls
 * store the built nodes and components in the Home object, and taps are bound to its methods.
 * Home's code reads those fields without null checks, so a part dropped here breaks it there.
 * Parts marked Hidden wait for Home to show them.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class HomeLayout
{
    /// <summary>
    /// The bands are placed by hand from the top: the panel fills 0 to 128, the ticker 128 to 176,
    /// the banners start at 188 and the stage runs from 384 to 914. A change to one height means
    /// moving the bands below it.
    /// </summary>
    const float PanelHeight = 128;
    const float TickerHeight = 48;
    const float BannersTop = 188;
    const float StageTop = 384;
    const float StageHeight = 530;
    /// <summary>
    /// DeckRing divides its width by this and then scales by it, so a ring still spans the display
    /// while its cards are drawn smaller. Its height of 760 comes to about 486 on screen, inside
    /// the stage's 530.
    /// </summary>
    const float DeckScale = 0.64f;

    [Layout("Prefabs/Home")]
    static Node Build(Home home) => Box(
        DeckStage(home).High(StageHeight).AlongTop(StageTop),
        Banners(out home.bannerExec).AlongTop(BannersTop),
        Ticker(out home.gachaReport).OnTap(home.OnGachaReportButtonTap, 0).High(TickerHeight).AlongTop(PanelHeight),
        PlayerPanel(home).High(PanelHeight).AlongTop().Still(),
        Column(Tiles(home).Still(), MainButtons(home)).Gap(22)
            .AlongBottom(Theme.FooterHeight + 20, Theme.Margin)).Stretched();

    /// <summary>An empty stage for a pack's show.</summary>
    [Layout("UIGacha")]
    static Node PackStage() => ArenaBackdrop(Theme.Gold);

    /// <summary>
    /// The order matters: Avatar must create home.usrPhoto before RankPlate can store its label in
    /// usrPhoto.rankText. Arguments run from left to right, so putting the rank before the avatar
    /// would write through a null reference.
    /// </summary>
    static Node PlayerPanel(Home home) => Row(
            Row(
                    Avatar(out home.usrPhoto, 98, withPlate: false),
                    Column(
                        Text(out home.playerName, TextStyle.Strong with { Size = 30, Weight = 800 }),
                        Row(RankPlate(out home.usrPhoto.rankText), BeginnerMark(home)).Gap(8)).Gap(8).Fill())
                .Gap(14).Padded(6).OnTap(home.OnUserProfileButtonTap).Fill(),
            Column(
                BalancePill(Pictures.Stone, out home.stoneText, home.ShowInAppPurchase),
                BalancePill(Pictures.Coin, out home.coinText)).Gap(8),
            IconButton(Icons.Menu, home.OnMenuButtonTap).Badged(NewIconFlags.Friend | NewIconFlags.Checkin))
        .Gap(8).Padded(new Insets(16, 0, 12, 0)).On(Theme.Bar.WithAlpha(0.85f));

    /// <summary>
    /// Hidden until Home.UpdateUserInfo finds a remaining time other than 0. The image stored here
    /// is the pill, which that method greys while the time is negative, and a tap explains the
    /// period.
    /// </summary>
    static Node BeginnerMark(Home home) =>
        Row(Pic(LeagueArt.Beginner).Sized(26), Text(HomeTexts.Beginner, TextStyle.Tiny with { Weight = 700 }))
            .Gap(4).Padded(new Insets(3, 0, 12, 0)).On(HomeArt.BeginnerPill).High(32).As(out home.begginerImage)
            .OnTap(home.OnBegginerImageTap, Surfaces.Round).Hidden();

    static Node Ticker(out GachaReport ticker)
    {
        // Made before the row, because the row's out arguments write into its fields. With
        // attaches it to the finished node at the end.
        ticker = new GachaReport();
        var line = Row(
            Icon(Icons.Users, 30, Theme.Gold).Hidden().As(out ticker.friendImage),
            Pic(LeagueArt.Beginner).Sized(30).Hidden().As(out ticker.begginerImage),
            Text(HomeTexts.Welcome, TextStyle.Body with { Size = 24, Weight = 600 }).As(out ticker.text).Fill());
        // The arrow lies over the same box as the line, so the line's right inset of 50 keeps the
        // text from running under it.
        return Box(
                line.Gap(6).Padded(new Insets(Theme.Margin, 0, 50, 0)).Stretched().As(out ticker.item),
                Icon(Icons.Next, 24).At(Anchor.Right, -Theme.Margin))
            .On(Theme.Cyan.WithAlpha(0.14f)).With(ticker);
    }

    static Node Banners(out BannerScrollExec banners)
    {
        // As with the ticker, the component must exist before the nodes below can be stored in it.
        // Home.InitBanner later hands it the banners and the tap handler, so no action is bound
        // here.
        banners = new BannerScrollExec();
        return Column(
                Slides(out banners.scroll, loop: true).High(170)
                    .Set<Carousel>(pages => pages.cellInterval = Display.Width / BannerScrollExec.Travel),
                PageDots(out banners.dots),
                Loaded(out _, ImageFit.Stretch).Named("Banner").Sized(702, 170).At(Anchor.Center).OnTap(null).Hidden()
                    .As(out banners.targetPrefab))
            .Gap(6).With(banners);
    }

    /// <summary>
    /// The reserve ring starts hidden and well off centre, 900 across and 600 down or up from the
    /// main one. The burst is not hidden here; Home.Start switches it off before the screen loads
    /// its data.
    /// </summary>
    static Node DeckStage(Home home) => Box(
        Pic(HomeArt.Dais, ImageFit.Cover).Stretched(),
        NoDeckHint().At(Anchor.Center).Hidden().As(out home.noDeckHint),
        DeckRing().At(Anchor.Center, 0, 4).As(out home.MainCards),
        DeckRing().At(Anchor.Center, 900, 604).Hidden().As(out home.ReserveCards),
        Pic(HomeArt.Impact).Sized(90).At(Anchor.Center).Set<Image>(burst => burst.IsAdditive = true)
            .As(out home.impactEffect),
        Column(Icon(Icons.Refresh, 34), Text(HomeTexts.SwitchDeck, TextStyle.Tiny with { Weight = 700 }).Centred())
            .Gap(2).Along(Alignment.Center).On(Surfaces.Panel).Sized(130, 84).At(Anchor.BottomRight, -Theme.Margin, 24)
            .OnTap(home.OnSwitch).Springy().As(out home.swichingButton));

    /// <summary>
    /// Called once for each deck, so the main and reserve rings have separate scrollers and
    /// separate hidden card slots.
    /// </summary>
    static Node DeckRing()
    {
        var ring = new CardScrollExec();
        return Slides(out ring.scroll, perView: 0.5f, loop: true)
            .Containing(CardSlot(CardView.Size.X).At(Anchor.Center).Hidden().As(out ring.targetPrefab))
            .Set<Carousel>(cards => cards.adjustOrder = true)
            .Sized(Display.Width / DeckScale, 760).Scaled(DeckScale).With(ring);
    }

    /// <summary>
    /// The middle card comes last so that it lies over the two tilted ones. It is also wider, 230
    /// against 200, and its x of 0 is what makes FaceDown pick the other card back.
    /// </summary>
    static Node NoDeckHint() => Column(
        Box(FaceDown(-120, 12), FaceDown(120, -12), FaceDown(0, 0, width: 230)).High(330),
        Paragraph(HomeTexts.NoDeck, TextStyle.Caption).Centred().Outlined()).Wide(440);

    // Sized rather than scaled, so that the art is drawn from as many pixels as it covers.
    static Node FaceDown(float x, float degrees, float width = 200) => Pic(CardSkins.Unopened(x == 0 ? 3 : 1))
        .Sized(width, width / Theme.CardAspect).At(Anchor.Center, x).Turned(degrees);

    /// <summary>
    /// Five columns for five tiles keep them in one row; a sixth tile would start a second.
    /// </summary>
    static Node Tiles(Home home) => Grid(5,
            TileButton(Icons.Gift, HomeTexts.Gifts, home.OnGiftButtonTap).Badged(NewIconFlags.Gift).Marker("Gift"),
            TileButton(Icons.Flag, HomeTexts.Missions, home.OnMissionButtonTap).Badged(NewIconFlags.Mission),
            TileButton(Icons.Swap, HomeTexts.Trade, home.OnTradeButtonTap).Badged(NewIconFlags.Trade),
            TileButton(Icons.Shop, HomeTexts.Exchange, home.OnExchangeButtonTap).Badged(NewIconFlags.Exchange),
            TileButton(Icons.Bell, HomeTexts.News, home.OnNewsButtonTap).Badged(NewIconFlags.News))
        .Set<GridLayout>(tiles => tiles.Gap = new Vector2(12));

    // The prediction button pulses while the game is open, so it alone is drawn live.
    static Node MainButtons(Home home) => Box(
        SideButton(Icons.Cards, HomeTexts.Holder, home.OnButtonHolderTap).At(Anchor.Left, -4).Badged(NewIconFlags.Skin)
            .Still(),
        PredictionButton(home).At(Anchor.Right, 4),
        MainButton(HomeTexts.Packs, home.OnButtonCardPackTap).FontSize(52).Sized(286, 148).At(Anchor.Center)
            .Marker("cardPack").Containing(FreeDrawBalloon().As(out home.freeGachaBalloon)).Still()).High(148);

    /// <summary>
    /// Shared by the holder and prediction buttons, so both sides keep the same size and slant.
    /// </summary>
    static Node SideButton(Picture icon, Words words, Action onTap) => SlantedButton(
        Surfaces.PlainButton,
        Column(Icon(icon, 48), Text(words, TextStyle.Heading with { Size = 28 }).Centred()).Gap(8),
        onTap).Sized(222, 132);

    static Node PredictionButton(Home home)
    {
        // Home.ShowPredictionState picks by index, 0 for closed and 1 for open, so the order is
        // fixed.
        home.predictionButtonSprite = [Surfaces.DisabledButton, HomeArt.OpenPredictionButton];
        // The light starts at alpha 0 and is raised by Home.PulsePredictionButton once the game is
        // open. The Glint must stay inside the button, since Home looks for it among the button's
        // children and does not expect null.
        return SideButton(Icons.Cup, HomeTexts.Predict, home.OnPredictionButtonTap).As(out home.predictionButton)
            .Over(Pic(Pictures.Glow).Tinted(Theme.Cyan.WithAlpha(0)).Sized(120).At(Anchor.Center, 0, 14).Faded(0.5f)
                .As(out home.target))
            .Containing(Box().With(new Glint()).Stretched());
    }

    static Node FreeDrawBalloon() => Tag(HomeTexts.FreeDraw, Theme.Red).High(36).Padded(18, 0)
        .Containing(Pic(HomeArt.BalloonTail).Sized(20, 12).At(Anchor.Bottom, 0, -11)).At(Anchor.Top, 8, 14).Hidden();
}
