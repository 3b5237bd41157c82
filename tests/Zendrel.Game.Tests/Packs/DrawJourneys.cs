/*
 * Plays card draws through the screens of a signed-in game and compares what the player is shown
 * with what the test server has booked. A test sets up the player's purses in the SignedIn
 * callback, opens a pack, taps buttons by name and lets ConfirmDraw or SkipToResults hurry through
 * the show. The server's faults and canned answers apply to the next matching request, so they are
 * arranged before the tap that sends it. Purses turns the player's balances into the names that
 * the cost table uses.
 */
using Zendrel.Server;
using static System.FormattableString;
using static Zendrel.Game.Tests.PackSteps;

namespace Zendrel.Game.Tests;

public sealed class DrawJourneys
{
    /// <summary>
    /// Each row gives the balance before and after, and whether the results offer another go.
    /// Stones count free and paid together: 200 + 320 = 520, and 520 - 250 = 270 for Partners. The
    /// Vault takes paid stones alone, so its row starts at 320. What is left does not settle the
    /// last flag by itself: AllStars and WinterFinals both end at 220 stones, and only AllStars can
    /// be repeated.
    /// </summary>
    [Theory]
    [InlineData(Vault, "Gacha10", "paid stones", 320, 20, true, "Vorn Stones(Paid) × 300")]
    [InlineData(AllStars, "OnButtonDrawPremiumTap", "R4 tickets", 1, 0, false, "★4 Tickets × 1")]
    [InlineData(Partners, "Gacha1", "event tickets", 19, 17, true, "Partners Ticket × 2")]
    [InlineData(Partners, "Gacha10", "stones", 520, 270, true, "Vorn Stones × 250")]
    [InlineData(AllStars, "Gacha1", "tickets", 9, 8, true, "Pack Tickets × 1")]
    [InlineData(AllStars, "Gacha10", "stones", 520, 220, true, "Vorn Stones × 300")]
    [InlineData(WinterFinals, "Gacha10", "stones", 520, 220, false, "Vorn Stones × 300")]
    [InlineData(Rookie, "Gacha10", "coins", 3500, 500, true, "Coins × 3000")]
    public void ADrawCostsWhatItsConfirmationShows(
        int pack, string button, string purse, int before, int after, bool again, string pays)
    {
        using var game = TestGame.SignedIn(player =>
        {
            (player.Stones, player.PaidStones, player.Coins, player.Tickets, player.R4Tickets) = (200, 320, 3500, 9, 1);
            player.SetCount(RewardKind.EventTicket, PartnersTicket, 19);
            // Partners gives a new player ten cards free, as the next test shows. Without this its
            // row would never get to the price of 250 stones.
            player.ForgoFreeDraws();
        });

        game.OpenPack(pack);
        game.Tap(button);
        var dialog = game.UntilDialog<ConfirmDrawGachaDialog>();
        // Invariant keeps the expected digits the same under any culture of the machine that runs
        // the test.
        Assert.Equal((Invariant($"{before}"), Invariant($"{after}")), (dialog.BeforeText.Text, dialog.AfterText.Text));
        Assert.Contains(pays, dialog.InfoText.PlainText);
        var results = game.ConfirmDraw();

        Assert.Equal(after, Purses(game.Player)[purse]);
        // Single fails on a second booking as well as on none. The sequences are compared in
        // order, so the cards must lie on the screen as the server dealt them.
        Assert.Equal(game.Player.Draws.Single(), results.Node.GetAllInChildren<CardView>().Select(card => card.Id));
        Assert.Equal(again, results.retryButton.Interactable);
    }

    [Fact]
    public void AFreeDrawNeedsNoBalanceAndCannotBeRepeated()
    {
        using var game = TestGame.SignedIn(player => player.SetCount(RewardKind.EventTicket, PartnersTicket, 20));
        var screen = game.OpenPack(Partners);
        // While the free draw is on offer the single draw is hidden, and a text stands where the
        // price of ten would be.
        Assert.Equal((false, game.Text(TextId.AppTerm_350)), (screen.button1Draw.Active, screen.price10.price.Text));

        game.Tap("Gacha10");
        game.UntilShown(PackTexts.FreeNote);
        Assert.False(game.ConfirmDraw().retryButton.Interactable);
        Assert.Equal(20, game.Player.Count(RewardKind.EventTicket, PartnersTicket));

        game.Tap("OnButtonBackTap");
        game.UntilScene(Scene.CardPack);
        // The free draw is spent, so the price is back: ten cards at two tickets each make 20,
        // beside the 20 still held.
        game.UntilShown("x 20 [20]");
        Assert.Equal(Partners, game.Find<CardPack>().GetCurrentGachaId());
    }

    [Fact]
    public void TheWayToTheShopShowsBothBalancesWhole()
    {
        // The Vault's ten cards cost 300 paid stones, so 299 is one short however many free stones
        // there are. The five digits of the other balance must not be cut or grouped.
        using var game = TestGame.SignedIn(player => (player.Stones, player.PaidStones) = (12345, 299));
        game.OpenPack(Vault);
        game.Tap("Gacha10");
        var detour = game.UntilDialog<ConfirmGoIAPDialog>();
        Assert.Equal(("299", "12345"), (detour.PaidStoneCountText.Text, detour.FreeStoneCountText.Text));
    }

    [Fact]
    public void TheShopMakesUpForMissingStonesOnThePackScreenAndOnTheResults()
    {
        // A birthday is stored as year times 100 plus month, here April 1990. With one on file the
        // shop goes to the purchase without asking for the age.
        using var game = TestGame.SignedIn(player => player.Birthday = 199004);
        game.OpenPack(Vault);
        game.Tap("Gacha10");
        game.UntilDialog<ConfirmGoIAPDialog>();
        game.TapText(PackTexts.ToShop);
        BuyStones();
        game.Tap("Gacha10");
        game.ConfirmDraw();

        game.Tap("OnButtonBackTap");
        game.UntilScene(Scene.CardPack);
        game.Tap("OnPrevButton", "Gacha1");
        game.ConfirmDraw();
        game.Tap("OnButtonRetryTap");
        // The results screen has its own way to the shop: a message that is accepted, where the
        // Vault showed a dialog with a button.
        game.Answer(TextId.WindowSentence_25);
        BuyStones();
        game.Tap("OnButtonRetryTap");
        // The first 340 stones less 300 for ten cards leave 40, and a single draw at 30 leaves 10.
        // The second 340 make that 350.
        Assert.Equal("350", game.UntilDialog<ConfirmDrawGachaDialog>().BeforeText.Text);
        game.ConfirmDraw();
        // The repeated single draw takes 30 from the 350.
        Assert.Equal(320, game.Player.Stones + game.Player.PaidStones);

        // Starts with the shop open or about to open, and closes it at the end, so that the screen
        // beneath can be tapped again.
        void BuyStones()
        {
            game.UntilDialog<InAppPurchase>();
            game.Settle();
            game.Tap(Stage.FindAll<IAPItem>().Single(row => row.item.ProductCode == "vornstone_340").purchaseButton);
            game.Tap("OnPurchaseButtonTap", "OnStoreBuy", "OnOKButtonTap", "OnCloseButtonTap");
        }
    }

    [Fact]
    public void ALostReplyIsRetriedAndChargedOnce()
    {
        using var game = TestGame.SignedIn(player => player.SetCount(RewardKind.EventTicket, OverdriveTicket, 20));
        game.OpenPack(Overdrive);
        // The server carries out this request and only its reply is lost, so the retry meets a
        // draw that is already booked.
        game.Server.DropNextReply(TenCardDraws);
        game.Tap("Gacha10", "GachaOK");
        game.Answer(TextId.ErrorSentence_13);
        game.SkipToResults();
        // Two requests and one draw: the server must answer the retry with the first result
        // instead of drawing again.
        Assert.Equal((2, 1), (game.Server.RequestsTo(TenCardDraws).Count, game.Player.Draws.Count));

        game.Tap("OnButtonRetryTap");
        Assert.Equal("10", game.UntilDialog<ConfirmDrawGachaDialog>().BeforeText.Text);
        Assert.False(game.ConfirmDraw().retryButton.Interactable);
        Assert.Equal((0, 2), (game.Player.Count(RewardKind.EventTicket, OverdriveTicket), game.Player.Draws.Count));
    }

    /// <summary>
    /// Both rows look alike to the player, who sees a draw fail and gives it up. If it was not
    /// booked, the ten tickets are still there and go from 10 to 0. If it was, they are gone and
    /// the next draw is paid in stones, from 900 to 600.
    /// </summary>
    [Theory]
    [InlineData(false, "10", "0")]
    [InlineData(true, "900", "600")]
    public void AfterADrawIsGivenUpTheNextConfirmationShowsWhatIsReallyLeft(bool booked, string before, string after)
    {
        using var game = TestGame.SignedIn(player =>
        {
            player.Stones = 900;
            player.SetCount(RewardKind.EventTicket, OverdriveTicket, 10);
        });
        game.OpenPack(Overdrive);
        if (booked)
            game.Server.DropNextReply(TenCardDraws);
        else
            game.Server.FailNext(TenCardDraws);
        // Fetches the card list before the draw, so that the same call afterwards would show up a
        // list kept from earlier.
        game.Finish(game.Main.GetMyUserInfoAsync(getCards: true));
        game.Tap("Gacha10", "GachaOK");
        game.Answer(TextId.ErrorSentence_13, ok: false);
        game.Settle();

        // The pack screen still believes in ten tickets in both cases, so the confirmation cannot
        // rely on that count and has to learn the real balance.
        Assert.Equal((Scene.CardPack, 10), (game.Scene, game.Frame.lastCardPack!.hasEventTicket));
        Assert.Equal(booked, game.Finish(game.Main.GetMyUserInfoAsync(getCards: true)).CardList.Count > 0);
        game.Tap("Gacha10");
        var dialog = game.UntilDialog<ConfirmDrawGachaDialog>();
        Assert.Equal((before, after), (dialog.BeforeText.Text, dialog.AfterText.Text));
    }

    [Theory]
    [InlineData(448, TextId.ErrorSentence_10, Scene.CardPack)]
    [InlineData(481, TextId.WindowSentence_231, Scene.Home)]
    public void ADrawThatHasExpiredIsExplainedAndLeft(int code, TextId message, Scene next)
    {
        using var game = TestGame.SignedIn();
        var screen = game.OpenPack(Partners);
        game.Server.RefuseNext(TenCardDraws, code);
        game.Tap("Gacha10", "GachaOK");
        game.Answer(message);
        // In the first row the next scene is the one the test is already in, so waiting for the
        // scene alone would succeed at once. The death of the old screen shows that it was really
        // left.
        game.Until(() => !screen.IsAlive);
        game.UntilScene(next);
        Assert.Null(game.Main.GachaResult);
    }

    [Fact]
    public void InTheTutorialALostDrawCanOnlyBeRetriedAndARefusedOneStartsOver()
    {
        using var game = TestGame.SignedIn(player => (player.Tickets, player.Tutorial) = (1, 2));
        // This flag is static and is set apart from the player's tutorial step, before the screen
        // opens and reads its state.
        ZendrelMain.IsTutorialNow = true;
        var screen = game.Open<CardPack>(Scene.CardPack);
        Assert.Equal((CardPack.Tab.Rare, false), (screen.currentTab, screen.dots.Node.Active));

        game.Server.FailNext("POST card_packs/*/gacha");
        game.Tap("Gacha1", "GachaOK");
        game.UntilShown(TextId.ErrorSentence_14);
        // With no cancel button, retrying is the only way on.
        Assert.False(game.Find<GenericDialog>().cancelButton.Node.Active);
        // The failed request was not booked, so the ticket would still pay for the retry. Taking
        // it away on the server makes the retry a refusal.
        game.Player.Tickets = 0;
        game.Answer(TextId.ErrorSentence_14);
        game.Answer("You do not have enough for that.");
        game.Refused("POST card_packs/*/gacha", 400);
        game.Until(() => game.Scene == Scene.Caution);
    }

    [Fact]
    public void TwoEventPacksWithOneDisplayIdShareTheFirstsCards()
    {
        using var game = TestGame.SignedIn();
        // The second pack has a code of its own but the same base code as the first. The sample
        // cards are looked up by the shared one, and so both show those of WinterFinals.
        object[] packs =
        [
            new { card_pack_code = 3011, base_card_pack_code = WinterFinals, stone_num = 30 },
            new { card_pack_code = Overdrive, base_card_pack_code = WinterFinals, stone_num = 30 },
        ];
        // The @ only lets a C# keyword serve as a name; the field is sent as "event".
        game.Server.AnswerNext("GET card_packs", new { card_packs = new { @event = packs } });
        game.Open(Scene.CardPack);
        game.Tap("OnNextButton", "OnSampleCardsButton");
        game.UntilShown("Winter Champion");
    }

    [Fact]
    public void AHeldR4TicketLeadsToTheConfirmationWhateverThePacksPrice()
    {
        using var game = TestGame.SignedIn();
        // Goes straight to the frame with made-up data: one ticket held, and a price of 300 coins
        // with no coins given. The ticket pays, and 1 - 1 leaves 0.
        game.Frame.GotoGacha(
            new() { R4TicketCount = 1 },
            new() { cardPackDisplayId = Rookie, cardNum = 1, useR4Ticket = 1, useCoinCount = 300 });
        Assert.Equal("0", game.UntilDialog<ConfirmDrawGachaDialog>().AfterText.Text);
    }

    /// <summary>
    /// Reads the server's player, not the game's copy. The keys must match the purse names in the
    /// rows above, or the lookup throws.
    /// </summary>
    static Dictionary<string, int> Purses(UserHooks player) => new()
    {
        ["stones"] = player.Stones + player.PaidStones,
        ["paid stones"] = player.PaidStones,
        ["coins"] = player.Coins,
        ["tickets"] = player.Tickets,
        ["R4 tickets"] = player.R4Tickets,
        ["event tickets"] = player.Count(RewardKind.EventTicket, PartnersTicket),
    };
}
