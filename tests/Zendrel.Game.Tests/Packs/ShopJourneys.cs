/*
 * Buys stones in the shop with a desktop store and a test server, and follows each purchase until
 * the server has credited it and the store has let go of its receipt. OpenShop, TapPrice and Pay
 * carry a purchase as far as the store's sheet and its buy button. Callers arrange server faults
 * before Pay, because the receipt is posted right after it. A receipt that fails to arrive stays
 * with the store, and the tests recover it by a retry, a restart or the balance dialog, checking
 * that it is credited once.
 */
using Zendrel.Devices;

namespace Zendrel.Game.Tests;

public sealed class ShopJourneys
{
    const string Bag = "vornstone_160";
    const string WeeklyOffer = "vornstone_weekly";
    const string Payments = "POST payments";

    [Theory, BothLanguages]
    public void AFirstPurchaseAsksForTheAgeAndCreditsTheStones(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player => player.Stones = 1200);
        var shop = OpenShop(game);
        game.Screenshot("InAppPurchase");
        game.UntilShown(language == DeviceLanguage.English ? "160 Vorn Stones" : "ヴォルンストーン 160個");

        TapPrice(game, Bag);
        var age = game.UntilDialog<ConfirmAgeDialog>();
        game.Screenshot("ConfirmAgeDialog");
        var years = age.yearDropdown.Options;
        // Option 0 is not a year. Option 1 is five years ago, and each one after it a year
        // earlier, down to 1930.
        Assert.Equal(($"{game.Server.Now.Year - 5}", "1930"), (years[1], years[^1]));
        game.Tap("Year", "Option20");
        Assert.False(age.okButton.Interactable);
        // Calls the handler directly, past the disabled button: without a month it must still
        // refuse to close the dialog.
        age.OnOkButtonTap();
        Assert.False(age.IsDestroyed);
        game.Tap("Month", "Option3", "OnOkButtonTap");
        game.Answer(TextId.WindowSentence_72);
        // Option 20 lies 19 years before option 1, so it is 24 years ago. With the server in 2030,
        // March would be stored as 200603.
        Assert.Equal((game.Server.Now.Year - 24) * 100 + 3, game.Player.Birthday);

        game.UntilDialog<PurchaseDialog>();
        game.Screenshot("PurchaseDialog");
        game.Tap("OnPurchaseButtonTap");
        UntilSheet(game);
        game.Screenshot("StoreSheet");
        game.Tap("OnStoreBuy");
        game.UntilShown(ShopTexts.Thanks);
        game.Screenshot("PurchaseDialog-after");
        game.Tap("OnOKButtonTap");

        // The 1200 stones held before and the 160 bought.
        game.UntilShown("1,360");
        Assert.Equal(160, game.Player.PaidStones);
        Assert.Single(Events(), sent => sent.Name == AmplitudeRunner.EVENT_PURCHASE_VORN_STONE);
        // The receipt carries an order id, which must not get into the log.
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("orderId"));

        game.Tap("Category1");
        game.Screenshot("InAppPurchase-offers");
        Pay(game, WeeklyOffer);
        game.Tap("OnOKButtonTap");
        game.Settle();
        // After the purchase the shop stays on the category it was made from instead of going back
        // to the first.
        Assert.True(shop.viewList[1].Active);
        Assert.Single(shop.contentList[1].Children);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurchaseInterruptedByARestartIsCreditedExactlyOnce(bool serverGotIt)
    {
        using var game = AdultInShop();
        if (serverGotIt)
            game.Server.DropNextReply(Payments);
        else
            game.Server.FailNext(Payments);
        Pay(game, Bag);
        game.UntilShown(TextId.ErrorSentence_13);
        // The player sees the same error in both cases, but only with a lost reply has the server
        // already credited the stones.
        Assert.Equal(serverGotIt ? 160 : 0, game.Player.PaidStones);

        game.Restart();
        // The receipt is still open at the store, so the restarted game posts it again by itself.
        game.UntilRequested(Payments, 2);
        game.Settle();
        Assert.Empty(game.Dialogs);
        // A second restart shows that the receipt is finished: it must not be posted a third time.
        game.Restart();
        game.Settle();

        Assert.Equal((160, 2), (game.Player.PaidStones, game.Server.RequestsTo(Payments).Count));
    }

    [Theory, BothLanguages]
    public void AReceiptThatWasGivenUpIsRecoveredFromTheBalanceDialog(DeviceLanguage language)
    {
        using var game = AdultInShop(language);
        game.Player.Stones = 1200;
        game.Server.FailNext(Payments);
        Pay(game, Bag);
        // Declining the retry leaves the receipt open with the store and sends the player home.
        game.Answer(TextId.ErrorSentence_13, ok: false);
        game.UntilScene(Scene.Home);

        var dialog = OpenStones(game);
        game.Tap("OnRecoverButtonTap");
        game.UntilShown(TextId.WindowSentence_207);
        // The balance must change while the dialog is open. This is checked before the message is
        // answered, because the answer closes the dialog.
        game.Until(() => dialog.vornstoneNumSum.Text == "1,360");
        game.Answer(TextId.WindowSentence_207);
        game.Until(() => dialog.IsDestroyed);

        OpenStones(game);
        game.Screenshot("VornStoneDialog");
        Assert.DoesNotContain(IAPManager.StoreController!.Products, product => product.HasReceipt);
    }

    [Fact]
    public void ARecoveryThatIsGivenUpReportsNoSuccess()
    {
        using var game = AdultInShop();
        game.Server.FailNext(Payments);
        Pay(game, Bag);
        game.Answer(TextId.ErrorSentence_13, ok: false);
        game.UntilScene(Scene.Home);
        game.Settle();

        OpenStones(game);
        // The second failure hits the recovery itself.
        game.Server.FailNext(Payments);
        game.Tap("OnRecoverButtonTap");
        game.Answer(TextId.ErrorSentence_13, ok: false);
        game.Settle();

        Assert.False(game.Shows(TextId.WindowSentence_207));
        // The receipt must outlive the failed recovery, so that it can be tried again.
        Assert.Single(IAPManager.StoreController!.Products, product => product.HasReceipt);
    }

    [Fact]
    public void APurchaseWhoseReplyWasLostShowsInTheBalanceAfterTheRetry()
    {
        using var game = AdultInShop();
        game.Player.Stones = 1200;
        game.Server.DropNextReply(Payments);
        Pay(game, Bag);
        game.Answer(TextId.ErrorSentence_13);

        // The server had booked the first request, so the retry only brings the reply: 1200 + 160,
        // not 160 more.
        game.UntilShown("1,360");
        Assert.DoesNotContain(IAPManager.StoreController!.Products, product => product.HasReceipt);
    }

    [Fact]
    public void AReceiptOfAnotherProductIsNoAnswerToTheShop()
    {
        using var game = AdultInShop();
        // Leaves an open receipt for the 160 stones behind, to turn up later during another
        // purchase.
        game.Server.FailNext(Payments);
        Pay(game, Bag);
        game.Answer(TextId.ErrorSentence_13, ok: false);
        game.UntilScene(Scene.Home);
        OpenShop(game);
        TapPrice(game, "vornstone_30");
        game.Tap("OnPurchaseButtonTap");
        UntilSheet(game);

        // Hands over the old receipt while the sheet for the 30 stones is open. It must be
        // credited, but the shop may not take it for the purchase it is waiting for.
        IAPManager.Find()!.ProcessPurchase(IAPManager.StoreController!.Products.Single(product => product.HasReceipt));
        game.Until(() => game.Player.PaidStones == 160);
        game.Settle();
        Assert.IsType<InAppPurchase>(Assert.Single(game.Dialogs));

        game.Tap("OnStoreBuy");
        game.UntilShown(ShopTexts.Thanks);
        // The old 160 and the new 30.
        Assert.Equal(190, game.Player.PaidStones);
    }

    [Fact]
    public void CancellingInTheStoreTellsTheServerAlsoAfterTheGameHasRestartedItself()
    {
        using var game = AdultInShop();
        // Loads the root scene again inside the running game, which leaves more of the old run in
        // place than Restart may. The two steps let the load take effect before the wait for the
        // title.
        Stage.LoadScene(ZendrelMain.RootScene);
        game.Step(2);
        game.UntilScene(Scene.Title);
        OpenShop(game);

        TapPrice(game, Bag);
        game.Tap("OnPurchaseButtonTap", "OnStoreCancel");
        game.Answer(TextId.WindowSentence_3);

        // Single also fails if the run before the reload reports the cancellation a second time.
        Assert.Contains(Bag, Assert.Single(game.Server.RequestsTo("POST cancel_payments")).Body);
        Assert.Empty(game.Server.RequestsTo(Payments));
    }

    [Fact]
    public void ARejectedReceiptIsFinishedAndClosesTheShop()
    {
        using var game = AdultInShop();
        // A refusal with this code is final, unlike a failed connection: the receipt is finished
        // with the store and not kept for another try.
        game.Server.RefuseNext(Payments, 472);
        Pay(game, Bag);

        game.Until(() => game.Dialogs.Count == 0);
        Assert.DoesNotContain(IAPManager.StoreController!.Products, product => product.HasReceipt);
    }

    [Fact]
    public void ABirthDateThatWasNotSavedIsAskedForAgain()
    {
        using var game = TestGame.SignedIn();
        OpenShop(game);
        // The birthday never reaches the server, so the game must not go on as if it knew the age.
        game.Server.FailNext("PUT profile");
        TapPrice(game, Bag);
        game.Tap("Year", "Option1", "Month", "Option1", "OnOkButtonTap");
        game.Answer(TextId.ErrorSentence_13, ok: false);

        TapPrice(game, Bag);
        game.UntilDialog<ConfirmAgeDialog>();
    }

    [Theory, BothLanguages]
    public void WithoutTheStoreNothingIsOnSale(DeviceLanguage language)
    {
        // SignedIn is not used, because the store must be out of reach before the game launches.
        using var game = new TestGame(language);
        game.SignUp();
        ((DesktopStore)Device.Get<IStore>()).IsReachable = false;
        game.Launch();
        game.UntilScene(Scene.Title);

        OpenShop(game);
        game.UntilShown(ShopTexts.NothingOnSale);
        game.Screenshot("InAppPurchase-empty");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void TheShopTakesAnyNumberOfCategoriesAndOpensTheFirstWithSomethingInIt(int count)
    {
        using var game = TestGame.SignedIn();
        // Only the last category has products that the store knows, so with five of them the shop
        // has to pass over four to find something to sell.
        var categories = Enumerable.Range(1, count).Select(n => new
        {
            name = $"Tab {n}",
            products = (n < count ? ["unlisted"] : new[] { "zendrel.stones.160", "zendrel.stones.30" }).Select(Product),
        });
        game.Server.AnswerNext("GET products", new { category = categories });

        var shop = OpenShop(game);

        Assert.Equal(count, shop.tabList.Count(tab => tab.Node.Active));
        Assert.Equal(count == 0, game.Shows(ShopTexts.NothingOnSale));
        if (count > 0)
            Assert.Equal(["$0.99", "$4.99"], game.Texts.Where(text => text.StartsWith('$')));
        Assert.Equal(count > 0, game.Shows("Until\n09:00 01/01/2030 (JST)"));

        // The end is given in milliseconds since 1970 and is midnight UTC at the start of 2030,
        // which is 09:00 in Japan.
        static object Product(string id) =>
            new { pf_product_code = id, purchasable_flg = true, priority = 0, image_code = 1, end_at = 1893456000000 };
    }

    // Away from Japan: the English line names Japan's clock, so it gives the time on it; the Japanese line names
    // none and gives the player's own.
    [Theory]
    [InlineData(DeviceLanguage.English, "Until\n09:00 01/01/2030 (JST)")]
    [InlineData(DeviceLanguage.Japanese, "2029/12/31 19:00\nまで")]
    public void TheEndOfASaleIsOnTheClockThatItsLineNames(DeviceLanguage language, string end)
    {
        using var game = TestGame.SignedIn(language);
        // Five hours behind UTC, the same moment is 19:00 on the last day of 2029. The zone is set
        // before the shop opens and writes its line.
        game.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(-5), "East", "EST"));
        var product = new { pf_product_code = "zendrel.stones.30", purchasable_flg = true, end_at = 1893456000000 };
        game.Server.AnswerNext("GET products", new { category = new[] { new { name = "Tab", products = new[] { product } } } });

        OpenShop(game);
        game.UntilShown(end);
    }

    [Fact]
    public void AProductThatHasLeftTheListIsNotSold()
    {
        using var game = AdultInShop();
        // The shop is already showing the product. The empty answer is for the list that is asked
        // for again during the purchase.
        game.Server.AnswerNext("GET products", new { });
        TapPrice(game, Bag);
        game.Tap("OnPurchaseButtonTap");
        game.Answer(TextId.ErrorSentence_8);

        game.UntilScene(Scene.Title);
        // The purchase must stop before the server is told of it.
        Assert.Empty(game.Server.RequestsTo("POST pre_payments"));
    }

    /// <summary>
    /// The known birthday keeps the age dialog out of the way, so that Pay can go straight from the
    /// price to the sheet. The caller disposes of the game.
    /// </summary>
    static TestGame AdultInShop(DeviceLanguage language = DeviceLanguage.English)
    {
        var game = TestGame.SignedIn(language, player => player.Birthday = 199004);
        OpenShop(game);
        return game;
    }

    /// <summary>
    /// Goes home first, so it also works from the title after a restart, and settles so that the
    /// rows are there to tap.
    /// </summary>
    static InAppPurchase OpenShop(TestGame game)
    {
        game.Open(Scene.Home);
        game.Frame.ShowInAppPurchase();
        game.Settle();
        return game.UntilDialog<InAppPurchase>();
    }

    /// <summary>
    /// Fetches the player's data first, so the dialog starts from the server's present balance.
    /// </summary>
    static VornStoneDialog OpenStones(TestGame game) =>
        game.Frame.ShowVornStoneDialog(game.Finish(game.Main.GetMyUserInfoAsync()));

    /// <summary>
    /// Finds the row by its product code, whatever its place. Single fails if the product is
    /// missing or listed twice.
    /// </summary>
    static void TapPrice(TestGame game, string product) =>
        game.Tap(Stage.FindAll<IAPItem>().Single(row => row.item.ProductCode == product).purchaseButton);

    /// <summary>
    /// Returns once the store's buy button is tapped; waiting for the outcome is left to the
    /// caller.
    /// </summary>
    static void Pay(TestGame game, string product)
    {
        TapPrice(game, product);
        game.Tap("OnPurchaseButtonTap", "OnStoreBuy");
    }

    /// <summary>
    /// The pattern is also false while there is no sheet at all, so the wait may begin before it
    /// appears.
    /// </summary>
    static void UntilSheet(TestGame game) => game.Until(() => Stage.Find<Sheet>() is { IsOpen: true });

    static IEnumerable<RecordedAnalytics.Event> Events() => ((RecordedAnalytics)Device.Get<IAnalytics>()).Events;
}
