/*
 * Drives the exchange screen through whole journeys: buying goods, choosing a card, entering for a
 * prize and seeing its draw. Each test signs in a player with set means, opens the Exchange scene,
 * taps controls, and then compares what the screen shows with the player's record on the test
 * server. Good and Prize search the stage again at each call, so they still find the right row
 * after a purchase or an entry has changed the list. Taps set off requests and animations, so
 * dialogs and settled states are waited for before values that depend on them are read.
 */
using Zendrel.Devices;
using Zendrel.Server;

namespace Zendrel.Game.Tests;

public sealed class ExchangeJourneys
{
    /// <summary>
    /// The codes from here to Coins are matched against item.GoodsCode by Good, so they have to
    /// agree with the goods that the test server offers.
    /// </summary>
    const int CardOfChoice = 101;
    const int ChampionCard = 102;
    const int BackgroundForCoins = 107;
    const int Coins = 110;
    /// <summary>
    /// An item code, not a goods code: it sets the player's stock through SetItems and names the
    /// currency in the hand-made reply further down.
    /// </summary>
    const int AnniversaryMedal = 15;
    const string Orders = "POST change_shop";

    [Theory, BothLanguages]
    public void ACardIsBoughtAndTheListCatchesUp(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player =>
        {
            (player.Medals, player.Tickets) = (1620, 2);
            // A stock of 42 differs from the 1620 medals, so the header shows which currency the
            // open tab is using.
            player.SetItems(AnniversaryMedal, 42);
        });
        var screen = game.Open<Exchange>(Scene.Exchange);
        game.Screenshot("Exchange");
        Assert.Equal(("1620", "1500"), (screen.medalText.Text, Good(ChampionCard).requiredText.Text));
        var champion = Good(ChampionCard);
        // The name is printed on the card inside the reward picture, so it has to be dug out of
        // the nested CardView before the info button can be tested against it.
        var nameOnCard = champion.rewardImage.Node.GetAllInChildren<CardView>().Single().playerNameText;
        AssertClearOf(champion.infoButton, nameOnCard, champion.titleText);
        game.Tap("Tab2");
        game.Screenshot("Exchange-anniversary");
        Assert.Equal("42", screen.medalText.Text);

        game.Tap("Tab0");
        game.Tap(Good(ChampionCard).infoButton);
        game.Screenshot("RewardSampleDialog-good");
        game.Tap("OnOkButtonTap");
        game.Tap(Good(ChampionCard).exchangeButton);
        game.Screenshot("ExchangeDialog");
        game.Tap("OnPurchaseButtonTap");
        // The two sentences arrive as one text joined by a line break, so they are matched as one
        // string.
        game.UntilShown(game.Text(TextId.WindowSentence_30) + "\n" + game.Text(TextId.WindowSentence_184));
        game.Tap("OnOkButtonTap");
        game.Settle();

        // The price of 1500 leaves 1620 - 1500 = 120, checked on the server's side and in the
        // header of the screen that was opened before the purchase.
        Assert.Equal((1, 120, "120"), (game.Player.Cards[4001], game.Player.Medals, screen.medalText.Text));
        // Goods that have been bought up are expected at the end of the list, hence the last row
        // rather than a lookup by code; the next assertion proves that it is the same goods.
        var bought = Stage.FindAll<ExchangeItem>()[^1];
        Assert.Equal((ChampionCard, "1"), (bought.item.GoodsCode, bought.haveCountText.Text));
        Assert.True(bought.blackImage.Active);
        Assert.False(bought.exchangeButton.Interactable);
        // The sold-out row is the last one, so the list has to be at its end for the picture to
        // show it.
        screen.tabbedPanels[0].scrollRect.ScrollTo(float.MaxValue);
        game.Run(1);
        game.Screenshot("Exchange-soldout");
    }

    [Fact]
    public void ACardOfChoiceCanBeLookedAtByAnyoneAndChosenByWhoCanPay()
    {
        // Exactly the price of one card of choice: the first purchase leaves 0, which makes the
        // same player the one who cannot pay in the second half.
        using var game = TestGame.SignedIn(player => player.Medals = 300);
        game.Open(Scene.Exchange);

        game.Tap(Good(CardOfChoice).exchangeButton);
        Choose(3002);
        // Cancelling leads back to the picker, which is why the next Choose can start without
        // tapping the goods again.
        game.Tap("OnCancelButtonTap");
        Choose(3011);
        game.Tap("OnPurchaseButtonTap", "OnOkButtonTap");
        game.Settle();
        Assert.Equal((3011, 0), (Assert.Single(game.Player.Cards).Key, game.Player.Medals));

        game.Tap(Good(CardOfChoice).exchangeButton);
        Look(3002);
        // The card can still be opened without medals, but its dialog must offer no way to buy.
        Assert.DoesNotContain(Stage.FindAll<Button>(), button => button.Node.Name == "Buy");
        // Two steps back: the first closes the card, the second the picker beneath it.
        game.Back();
        game.Back();
        game.Settle();
        Assert.Empty(game.Dialogs);
        // One order in all, from card 3011; the cancelled choice and the look without medals sent
        // none.
        Assert.Single(game.Server.RequestsTo(Orders));

        void Look(int card)
        {
            var picker = game.UntilDialog<CardSelector>();
            game.Settle();
            // Single fails the test if the picker shows the card twice or not at all.
            game.Tap(picker.Node.GetAllInChildren<CardView>().Single(view => view.Id == card));
            game.UntilDialog<CardInfo>();
        }

        void Choose(int card)
        {
            Look(card);
            game.Tap("Buy");
            game.UntilDialog<ExchangeDialog>();
        }
    }

    [Fact]
    public void APriceInCoinsShowsTheCoinsAndTheListKeepsItsPlace()
    {
        using var game = TestGame.SignedIn(player => (player.Coins, player.Medals) = (20500, 20));
        var list = game.Open<Exchange>(Scene.Exchange).tabbedPanels[0].scrollRect;

        game.Tap(Good(BackgroundForCoins).exchangeButton);
        var dialog = game.UntilDialog<ExchangeDialog>();
        // The dialog's medal fields carry coins here: 20500 less a price of 20000 leaves 500.
        Assert.Equal(("20500", "500"), (dialog.beforeMedal.Text, dialog.afterMedal.Text));
        game.Back();
        Assert.Empty(game.Server.RequestsTo(Orders));

        game.Tap(Good(Coins).exchangeButton);
        // Read after the tap and before the purchase, so that it is the place the list must return
        // to.
        var place = list.Offset;
        game.Tap("OnPurchaseButtonTap", "OnOkButtonTap");
        game.Settle();
        // The goods are themselves coins: 300 are added to the 20500, and backing out of the
        // background cost nothing.
        Assert.Equal(20800, game.Player.Coins);
        // Without this the next check would prove little, since a list that jumped back to the top
        // would also match a place of 0.
        Assert.True(place > 0);
        Assert.Equal(place, list.Offset, tolerance: 1);
    }

    [Theory, BothLanguages]
    public void APrizeIsEnteredForAndWon(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player => player.Medals = 105);
        game.Open(Scene.Exchange);
        game.Tap("Tab1");
        game.Screenshot("Exchange-prizes");
        var rows = Stage.FindAll<PrizeViewItem>();
        Assert.All(rows, row => AssertClearOf(row.infoButton, row.titleText));
        // The first three rows are open, the fourth is closed and the last two are drawn; later
        // steps rely on this order when they take three rows.
        Assert.Equal([0, 0, 0, 1, 2, 2], rows.Select(row => row.item!.Status));
        Assert.False(rows[3].applyBuuton.Interactable);

        var row = rows.Take(3).MaxBy(open => open.item!.Quantity)!;
        var prize = row.item!;
        game.Tap(row.infoButton);
        game.Screenshot("PrizeSampleDialog");
        game.Tap("OnNoteButtonTap");
        game.UntilShown(prize.Note);
        game.Back();
        game.Tap("OnOkButtonTap");

        game.Tap(row.applyBuuton);
        var dialog = game.UntilDialog<ApplyForPrizeDialog>();
        // Whole entries that 105 medals can pay for. At a price of 10, for example, that is 10
        // options, the last being Option9, and 5 medals are left over.
        var most = 105 / prize.RequireCode.Count;
        Assert.Equal(most, dialog.applyCountSelector.Options.Count);
        game.Tap("Entries", $"Option{most - 1}");
        game.Screenshot("ApplyForPrizeDialog");
        Assert.Equal("5", dialog.afterMedal.Text);
        game.Tap("OnPurchaseButtonTap");
        game.UntilDialog<AppliedForPrizeDialog>();
        game.Screenshot("AppliedForPrizeDialog");
        game.Tap("OnOkButtonTap");
        Assert.Equal(5, game.Player.Medals);
        Assert.False(Prize(prize.GoodsCode).applyBuuton.Interactable);

        // Results come out three days after entries close, so four days is safely past the draw.
        game.Server.Advance(TimeSpan.FromSeconds(prize.RemainingTime) + TimeSpan.FromDays(4));
        game.Restart(); // days on, with the masters of that day
        game.Open(Scene.Exchange);
        game.Tap("Tab1");
        // The button that entered for an open prize opens the result once the prize is drawn.
        game.Tap(Prize(prize.GoodsCode).applyBuuton);
        game.UntilDialog<PrizeSampleDialog>();
        game.Screenshot("PrizeSampleDialog-won");
        game.Tap("OnBrowserButtonTap");
        // The desktop opener keeps the addresses it was asked for, which lets the test read the
        // link.
        var opened = ((DesktopAddressOpener)Device.Get<IAddressOpener>()).Requested;
        Assert.Equal(prize.Url, Assert.Single(opened).ToString());
    }

    [Fact]
    public void ResultsThatComeOutWhileThePlayerLooksOnAreShown()
    {
        using var game = TestGame.SignedIn(player => player.Medals = 100);
        game.Open(Scene.Exchange);
        game.Tap("Tab1");
        var prize = Stage.FindAll<PrizeViewItem>().Take(3).MaxBy(open => open.item!.Quantity)!.item!;
        game.Tap(Prize(prize.GoodsCode).applyBuuton);
        // Options count from 0, so the last one, which spends as much as 100 medals allow, has the
        // index of the entry count less one.
        game.Tap("Entries", $"Option{(100 / prize.RequireCode.Count) - 1}");
        game.Tap("OnPurchaseButtonTap");
        game.UntilDialog<AppliedForPrizeDialog>();
        game.Tap("OnOkButtonTap");

        // Entries close while the player is away, and the results are half a minute off on coming back.
        game.Server.Advance(TimeSpan.FromSeconds(prize.RemainingTime) + TimeSpan.FromDays(3) - TimeSpan.FromSeconds(30));
        game.Restart(); // days on, with the masters of that day
        game.Open(Scene.Exchange);
        game.Tap("Tab1");
        Assert.Equal(PrizeItem.Closed, Prize(prize.GoodsCode).item!.Status);

        // Nothing is tapped here: the screen itself has to fetch the draw. The limit of 45 seconds
        // leaves some room after the 30 that remain.
        game.Until(
            () => Stage.FindAll<PrizeViewItem>().Exists(row => row.item is { Status: PrizeItem.Drawn } drawn
                && drawn.GoodsCode == prize.GoodsCode),
            seconds: 45);
        game.Settle();
        game.Tap(Prize(prize.GoodsCode).applyBuuton);
        game.UntilDialog<PrizeSampleDialog>();
        Assert.Contains(Reward.Card(6000 + prize.GoodsCode), game.Player.Gifts);
    }

    [Fact]
    public void AnEntryThatComesTooLateIsExplainedAndTheListReloads()
    {
        using var game = TestGame.SignedIn(player => player.Medals = 100);
        game.Open(Scene.Exchange);
        game.Tap("Tab1");
        var row = Stage.FindAll<PrizeViewItem>()[0];
        game.Tap(row.applyBuuton);
        // The server's clock passes the closing time while the dialog is still open, so the screen
        // offers an entry that the server refuses.
        game.Server.Advance(TimeSpan.FromSeconds(row.item!.RemainingTime + 60));
        game.Tap("OnPurchaseButtonTap");
        game.Answer("Entries for this prize have closed.");
        game.Settle();

        // The refused entry costs nothing, and the reloaded row shows the prize as closed.
        Assert.Equal((PrizeItem.Closed, 100), (Prize(row.item.GoodsCode).item!.Status, game.Player.Medals));
    }

    [Theory, BothLanguages]
    public void OddRepliesStillMakeASoundScreen(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        // Replaces the next shop reply with a sparse one: goods with little more than a currency,
        // and a fourth lot whose status is none of the known ones.
        game.Server.AnswerNext("GET change_shop", new
        {
            items = new[] { new { item_code = AnniversaryMedal, quantity = 42 } },
            shops = new[] { new { shop_code = 1, change_itmes = new[] { new { required_code = AnniversaryMedal } } } },
            loto_items = new[]
            {
                Lot(1, PrizeItem.Open, 0), Lot(2, PrizeItem.Drawn, 0), Lot(3, PrizeItem.Drawn, 1), Lot(4, status: 7, 0),
            },
        });
        var screen = game.Open<Exchange>(Scene.Exchange);
        Assert.Equal("42", screen.medalText.Text);

        game.Tap("Tab2");
        game.UntilShown(ExchangeTexts.NoGoods);
        Assert.False(screen.header.Active);
        game.Screenshot("Exchange-empty");

        game.Tap("Tab1");
        // Four lots were sent and three rows are expected, because the one with status 7 is left
        // out. The reply has no stock for currency 7, so the header reads 0.
        Assert.Equal(("0", 3), (screen.medalText.Text, Stage.FindAll<PrizeViewItem>().Count));
        // Lots 2 and 3 are both drawn and differ in their entries, 0 against 1, which decides the
        // sentence shown.
        game.Tap(Prize(2).applyBuuton);
        game.Answer(TextId.WindowSentence_194);
        game.Tap(Prize(3).applyBuuton);
        game.Answer(TextId.WindowSentence_193);
        game.Tap(Prize(1).applyBuuton);
        // A price of 0 cannot bound the number of entries, so the limit of 3 alone does.
        Assert.Equal(["1", "2", "3"], game.UntilDialog<ApplyForPrizeDialog>().applyCountSelector.Options);

        static object Lot(int loto_goods_code, int status, int application_num) =>
            new { loto_goods_code, status, application_num, required_code = 7, required_quantiy = 0, limit = 3 };
    }

    /// <summary>
    /// The word's own text is the failure message, so a failing run names what the button covers.
    /// </summary>
    static void AssertClearOf(Button info, params TextGraphic[] words) =>
        Assert.All(words, text => Assert.False(info.Node.WorldRect.Overlaps(text.Node.WorldRect), text.PlainText));

    /// <summary>
    /// Throws when the code is missing or doubled, so a lookup also proves that the row is there
    /// once.
    /// </summary>
    static ExchangeItem Good(int code) => Stage.FindAll<ExchangeItem>().Single(row => row.item.GoodsCode == code);

    static PrizeViewItem Prize(int code) => Stage.FindAll<PrizeViewItem>().Single(row => row.item!.GoodsCode == code);
}
