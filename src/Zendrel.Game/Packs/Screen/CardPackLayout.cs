/*
 * Builds the node tree of the pack screen and fills the fields of CardPack through out arguments.
 * Build stacks the rows from the tabs down to the draw buttons, and the helpers make those rows or
 * parts of them. Much of it starts hidden, and CardPack switches it on for the tab and pack in
 * view. The carousel's cells are not built here in advance: only their factory is handed over, and
 * CreateScroll has the carousel call it.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

static class CardPackLayout
{
    const float ShowcaseHeight = 678;
    const float DrawButtonHeight = 140;

    /// <summary>A cell's origin lies this far above the middle of its pouch.</summary>
    const float PouchDrop = 32.5f;

    // A warm light that breathes over the ten-card button. Its image is as wide as the screen.
    const string StepUpLight = $$"""
        uniform float2 size;
        uniform float time;
        uniform float4 {{ScoutButtonPosition.Uniform}};

        half4 main(float2 p) {
            float2 d = (p - size / 2 - float2({{ScoutButtonPosition.Uniform}}.x, 0)) / float2(250, size.y / 2);
            float light = smoothstep(1, 0.2, length(d)) * (0.16 + 0.1 * sin(time * 3));
            return half4(half3(1, 0.8, 0.35) * light, light);
        }
        """;

    /// <summary>
    /// Additive, so the light brightens the button beneath it and its black parts change nothing.
    /// The shader draws an ellipse reaching 250 to each side of the button's centre, full within a
    /// fifth of that and gone at the rim. Its strength swings between 0.06 and 0.26, as 0.16 plus
    /// or minus 0.1.
    /// </summary>
    static readonly Material StepUpMaterial = new(StepUpLight) { IsAdditive = true };

    /// <summary>
    /// The rows have fixed heights, so switching their contents on or off does not move the rows
    /// below. The spring takes up the remaining height and keeps the draw buttons at the bottom.
    /// </summary>
    [Layout("Prefabs/CardPack")]
    static Node Build(CardPack pack) => Page(
            Header(PackTexts.Title,
                BalancePill(Pictures.Coin, out pack.coinNumText, pack.OnPurchaseCoinButtonTap).Wide(188),
                BalancePill(Pictures.Stone, out pack.stoneNumText, pack.ShowInAppPurchase).Wide(176)),
            Row(
                Divider().AlongBottom(margin: -Theme.Margin),
                TabButton(pack, CardPack.Tab.Event, PackTexts.Event),
                TabButton(pack, CardPack.Tab.Rare, PackTexts.Rare),
                TabButton(pack, CardPack.Tab.Normal, PackTexts.Normal)).Gap(0),
            Showcase(pack).High(ShowcaseHeight),
            Box(PageDots(out pack.dots).Fading().Stretched()).High(24),
            Centre(
                Text(out pack.infoMessageText, TextStyle.Caption),
                Text(out pack.limitText, TextStyle.Note with { Size = 24 }),
                Space(32).As(out pack.buttonUnderSpace)).High(32),
            Tools(pack).High(80),
            Spring(),
            Box(DrawButtons(pack).Fading().Stretched().As(out pack.buttons)).High(DrawButtonHeight))
        .Do(page => page.Child("Body")!.Gap(8).Padded(new Insets(Theme.Margin, 4, Theme.Margin, 28)))
        .Over(ArenaBackdrop(Theme.Violet));

    /// <summary>
    /// The gold caption and its bar lie over the dim caption, so showing that one box marks the tab
    /// as current. The two arrays are indexed differently: Rare, with value 2, fills tabButtons[1]
    /// but freeGachaBalloonsOnTabs[2].
    /// </summary>
    static Node TabButton(CardPack pack, CardPack.Tab tab, TextId caption)
    {
        var style = TextStyle.Strong with { Weight = 800 };
        return Centre(
                Text(caption, style with { Color = Theme.Dim }),
                Box(
                        Text(caption, style with { Color = Theme.Gold }).Centred().Stretched(),
                        Box().On(Surfaces.Box(Surfaces.Round, Theme.Gold)).High(6).AlongBottom(-2, margin: 32))
                    .Stretched().Hidden().As(out pack.tabButtons[(int)tab - 1]),
                FreeMark().At(Anchor.TopRight, 18, 4).As(out pack.freeGachaBalloonsOnTabs[(int)tab]))
            .Named($"Tab{(int)tab - 1}").High(72).Fill().OnTap(() => pack.PressTab((int)tab), 12);
    }

    static Node Showcase(CardPack pack)
    {
        // Has to be set before CreateScroll runs, as the carousel makes its cells with it.
        pack.scrollCell = Cell;
        // Negative insets cancel the page's side margins, so that the neighbouring packs can reach
        // the edges of the screen.
        var edgeToEdge = new Insets(-Theme.Margin, 0);
        // The normal pack uses the same kind of cell as the carousel, placed at 0.5, the middle,
        // where it has full size and opacity. Panel and carousel share this space and both start
        // hidden; SetView and CreateScroll show one or the other. The arrows are level with the
        // pouch: its drop of 100 times the track scale of 0.325 gives PouchDrop, 32.5, so these
        // values have to change together.
        return Box(
            Pic(Pictures.Glow, ImageFit.Stretch).Tinted(Theme.Violet.WithAlpha(0.55f))
                .Sized(750, 800).At(Anchor.Center),
            Cell().Fading().Hidden().Do(panel => panel.Require<CardPackScrollCell>().Place(0.5f))
                .As(out pack.panelNormal),
            Slides(out pack.scroll, loop: true).Named("Packs").Stretched(edgeToEdge).Fading().Hidden()
                .As(out pack.scroller).Set<SnapScroller>(scroller => scroller.Sensitivity = 0.6f)
                .Containing(Box(
                        IconButton(Icons.Back, pack.OnPrevButton).At(Anchor.Center, -238, -PouchDrop),
                        IconButton(Icons.Next, pack.OnNextButton).At(Anchor.Center, 238, -PouchDrop))
                    .Stretched().As(out pack.arrows)));
    }

    /// <summary>
    /// The cell has no size of its own: ribbon and pouch are set around its origin, and Place moves
    /// the cell and then the pouch within it. The tap target is the pouch, to which CreateScroll
    /// attaches the selection of that cell.
    /// </summary>
    static Node Cell()
    {
        var cell = new CardPackScrollCell();
        return Box(
                Loaded(out cell.bannerImage).Sized(640, 52).At(Anchor.Center, 0, 306),
                Loaded(out cell.image).Sized(Posters.PackSize.Width, Posters.PackSize.Height).At(Anchor.Center)
                    .Blocking().With(out cell.tabButton))
            .Sized(0).At(Anchor.Center).With(cell);
    }

    /// <summary>
    /// The sample and premium buttons start hidden; ShowOffer and ShowPrices decide on them for
    /// each pack.
    /// </summary>
    static Node Tools(CardPack pack) => Centre(
        PlainButton(PackTexts.Lineup, pack.OnLineupButton).Small().Wide(188),
        PlainButton(TextId.AppTerm_258, pack.OnSampleCardsButton).Small().Wide(272)
            .Fading().Hidden().As(out pack.viewSampleCardsButton),
        SlantedButton(
                PackArt.R4Button,
                Row(Text(PackTexts.DrawR4, TextStyle.Heading), Price(out pack.pricePremium, 22, 80).Sized(144, 44))
                    .Gap(8),
                pack.OnButtonDrawPremiumTap)
            .Small().Wide(304).Hidden().As(out pack.premiumButton),
        Space(4),
        Checkbox(out pack.skipToggle, PackTexts.SkipShow).Named("Skip").FontSize(22)).Gap(4);

    /// <summary>
    /// The step-up light covers the whole row and beyond, not just the ten-card button.
    /// ScoutButtonPosition, attached to that button, supplies the uniform from which the shader
    /// takes its centre, so the two belong together.
    /// </summary>
    static Node DrawButtons(CardPack pack) => Row(
        DrawButton(Surfaces.PlainButton, PackTexts.DrawOne, PackArt.OneCard, out pack.price1, pack.OnButtonDraw1Tap)
            .Containing(FreeMark().At(Anchor.TopRight, -12, 14).As(out pack.freeGachaBalloonsOnButtons[0]))
            .Marker("Gacha1").As(out pack.button1Draw),
        DrawButton(Surfaces.MainButton, PackTexts.DrawTen, PackArt.ManyCards, out pack.price10, pack.OnButtonDraw10Tap)
            .Containing(FreeMark().At(Anchor.TopRight, -12, 14).As(out pack.freeGachaBalloonsOnButtons[1]))
            .With(new ScoutButtonPosition()).Marker("Gacha10").As(out pack.button10Draw),
        Box(
                Box().On(Color.White).Set<Image>(light => light.Material = StepUpMaterial)
                    .Stretched(new Insets(-Theme.Margin, -40)),
                Tag(PackTexts.StepUp, Theme.Red).At(Anchor.TopRight, -12, 16))
            .Stretched().Hidden().As(out pack.stepupButtonEffect)).Gap(4).Along(Alignment.Center);

    static Node DrawButton(Picture face, TextId caption, Picture cards, out GachaPrice price, Action onTap)
    {
        // The caption's colour depends on the face: the gold main button needs its own ink, and
        // other faces take the normal text colour.
        var ink = face == Surfaces.MainButton ? Theme.OnGold : Theme.Text;
        var content = Column(
            Text(caption, TextStyle.DialogTitle with { Color = ink }).Centred(),
            Price(out price, 28, 132).Sized(240, 48));
        return SlantedButton(face, content.Gap(8), onTap).Sized(349, DrawButtonHeight).With(out ScoutButton hop)
            .Containing(Pic(cards).Sized(72, 60).At(Anchor.TopLeft, 8, 14).As(out hop.jumpImage));
    }

    /// <summary>On a dark pill, since the count of tickets held is yellow and the button may be gold.</summary>
    static Node Price(out GachaPrice price, float textSize, float textWidth)
    {
        // Picture, paid mark and amount hang from one zero-sized node, so they keep their
        // distances whatever the pill's size. Centring the amount at half its width less 8 fixes
        // its left edge at -8: a width of 132 spans -8 to 124, and one of 80 spans -8 to 72.
        price = new GachaPrice();
        var label = Box(
            Pic(out price.image).Sized(40).At(Anchor.Center),
            Text(out price.paidText, TextStyle.Tiny with { Weight = 700 }).Centred()
                .Sized(72, 40).At(Anchor.Center, -46),
            Text(out price.price, TextStyle.Strong with { Size = textSize, Weight = 800 })
                .Sized(textWidth, 40).At(Anchor.Center, textWidth / 2 - 8));
        return Box(Box(label.Sized(0).At(Anchor.Center).With(price)).Sized(0).At(Anchor.Center, -10))
            .On(Surfaces.Box(Surfaces.Round, Theme.Bar.WithAlpha(0.85f)));
    }

    /// <summary>
    /// Makes a new tag at each call, since a tab or button owns its own. It stays hidden until
    /// CardPack finds a free draw.
    /// </summary>
    static Node FreeMark() => Tag(PackTexts.FreeMark, Theme.Green, Theme.Night).Hidden();
}
