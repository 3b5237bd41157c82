/*
 * Sells cards for medals from the places where a sale can start: an opened card, the picker of
 * spares, the exchange's banner and a direct call to the dialog. The usual path runs from a menu
 * button through the picker, if there is one, to SaleDialog and then to a receipt. Confirm accepts
 * the sale and hands over to Confirmed, which reads the medals off the receipt and closes it.
 * Lines turns the dialog's rows into tuples of card, copies now, copies after and warning, so that
 * a whole sale can be compared at once.
 */
namespace Zendrel.Game.Tests;

public sealed class SaleJourneys
{
    [Theory, BothLanguages]
    public void A_card_is_sold_copy_by_copy_until_the_album_comes_back(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player =>
        {
            // Two copies at 5 medals each, so the test can see one sale that leaves a copy and one
            // that takes the last.
            player.GiveCards(2002, 2002);
            player.Medals = 120;
        });
        game.Open(Scene.Album);
        game.TapCard(2002);
        var info = game.UntilDialog<CardInfo>();

        game.Tap("OnMenuTap", "OnDisassenble");
        var sale = game.UntilDialog<SaleDialog>();
        game.Screenshot("SaleDialog-one");
        Assert.Equal(("120", "125"), (sale.medalBefore.Text, sale.medalAfter.Text));
        // The warning sits in a parent that is switched off as a whole while a sale needs none.
        Assert.False(sale.sentence.Node.Parent!.Active);
        // Two copies now, one after the sale, and no warning.
        Assert.Equal([(2002, 2, 1, false)], Lines(sale));
        game.Back();
        // Going back from the dialog sells nothing.
        Assert.Equal(2, game.Player.Cards[2002]);

        game.Tap("OnDisassenble");
        Assert.Equal(5, Confirm(game));
        // A copy is left, so the card's dialog stays open and its count is brought up to date.
        Assert.Equal(("1", false), (info.DInfo.HaveNum.Text, info.IsDestroyed));

        game.Tap("OnDisassenble");
        Confirm(game);
        // With the last copy gone there is no card to show, so the card's own dialog has to close
        // too.
        Assert.Empty(game.Dialogs);
        // 120 + 5 + 5 = 130. The collection is checked on the server and in the client's own copy,
        // which could otherwise drift apart.
        Assert.Equal((130, 0, 0), (game.Player.Medals, game.Player.Cards.Count, game.Me().CardList.Count));
    }

    [Theory, BothLanguages]
    public void Spares_are_gathered_in_the_picker_which_remembers_them_after_a_no(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player =>
        {
            // One case per rule: 1001 has two spares, 1003 has a second copy beside the deck's,
            // 1002 has only the deck's copy, 1004 is locked and 1005 is a lone copy that is free
            // to go.
            player.GiveCards(1001, 1001, 1001, 1002, 1003, 1003, 1004, 1005, 2006, 2006, 3008, 3008, 4005, 4005, 5001);
            player.SetDeck(1, 1002, 1003);
            player.Lock(1004);
        });
        game.Open(Scene.Album);
        game.TapCard(1001);

        game.Tap("OnMenuTap", "OnDisassenbleLastOne");
        game.UntilDialog<CardSelector>();

        // In the album's order, and without the deck's last copy, the locked card and the SP card.
        Assert.Equal("1001 1003 1005 2006 3008 4005", game.Tiles());
        // One tap takes all the spares of a card, so 1001 goes from 3 to 1, while the lone 1005
        // goes to 0.
        game.TapCard(1001, 1003, 1005, 2006, 3008, 4005);
        game.Tap("OnSelectButtonTapInner");
        game.UntilDialog<SaleDialog>();
        game.Tap("OnCancelButtonTap");
        game.UntilDialog<CardSelector>();
        // No card is tapped again: the picker has to come back with its selection in place.
        game.Tap("OnSelectButtonTapInner");

        var sale = game.UntilDialog<SaleDialog>();
        game.Run(1);
        game.Screenshot("SaleDialog");
        // The warning stands on 1005, which runs out, and also on 3008 and 4005, although a copy
        // of each remains.
        Assert.Equal(
            [
                (1001, 3, 1, false), (1003, 2, 1, false), (1005, 1, 0, true),
                (2006, 2, 1, false), (3008, 2, 1, true), (4005, 2, 1, true),
            ],
            Lines(sale));
        // Paid for seven copies: two of 1001 and one of each of the other five cards.
        Assert.Equal(133, Confirm(game));
        Assert.Equal((133, "1"), (game.Player.Medals, game.ViewOf(1001).cardNum.Text));
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void After_a_sale_from_the_exchange_going_back_returns_there_without_the_picker()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(2002, 2002));
        game.Open(Scene.Home);
        game.Open(Scene.Exchange);
        game.Tap("OnBannerTap");
        game.UntilDialog<CardSelector>();
        game.TapCard(2002);
        game.Tap("OnSelectButtonTapInner");
        Assert.Equal(5, Confirm(game));
        game.UntilScene(Scene.Holder);
        // The picker leaves no trace in the stack, so going back from the holder leads straight to
        // the exchange.
        Assert.Equal([Scene.Home, Scene.Exchange], game.Frame.StackedScenes);

        game.Back();
        game.UntilScene(Scene.Exchange);
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void A_cancelled_picker_or_a_refusal_ends_the_flow_and_leaves_the_card_open()
    {
        using var game = TestGame.SignedIn(player =>
        {
            player.GiveCards(1001, 1002, 1003, 5001);
            player.Lock(1002);
            player.SetDeck(1, 1003);
        });
        game.Open(Scene.Album);
        // The order given here is the order that OnNextTap walks through, and the refusals below
        // depend on it.
        var info = game.Inspect([1001, 1002, 1003, 5001]);
        game.Tap("OnMenuTap");

        // The second round shows that the first has ended.
        for (var round = 0; round < 2; round++)
        {
            game.Tap("OnDisassenbleLastOne");
            game.UntilDialog<CardSelector>();
            game.Back();
        }

        // In the order of the cards: 1002 is locked, 1003 is needed by the deck and 5001 is an SP
        // card.
        TextId[] refusals = [TextId.WindowSentence_145, TextId.WindowSentence_146, TextId.WindowSentence_169];
        foreach (var refusal in refusals)
        {
            game.Tap("OnNextTap", "OnDisassenbleLastOne");
            game.Answer(refusal);
        }

        game.Settle();
        Assert.Equal([info], game.Dialogs);
        Assert.Empty(game.Server.RequestsTo("POST sale"));
    }

    [Fact]
    public void A_second_tap_while_the_server_is_slow_sells_nothing_more()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(1001, 1001));
        game.Inspect([1001]);
        game.Tap("OnMenuTap");
        // Holds the preview back until release is called, so both taps fall within the time in
        // which no dialog is up yet.
        var release = game.HoldNext("POST sale_confirm");

        game.Tap("OnDisassenble", "OnDisassenble");
        release();
        game.UntilDialog<SaleDialog>();

        // A second request let through would have stacked a second dialog.
        Assert.Single(game.Dialogs.OfType<SaleDialog>());
    }

    [Fact]
    public void A_lost_reply_is_retried_and_sold_once()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(1001, 1001, 1001));
        game.Inspect([1001]);
        game.Tap("OnMenuTap", "OnDisassenble");
        game.UntilDialog<SaleDialog>();
        game.Server.DropNextReply("POST sale");
        game.Tap("OnOKButtonTap");
        // Answering the connection error sends the sale again.
        game.Answer(TextId.ErrorSentence_13);

        // Only the receipt is left to close, since the sale was accepted before the reply was
        // lost; Confirm would wait for a dialog that has been answered.
        Assert.Equal(2, Confirmed(game));
        // One copy for 2 medals leaves 2 of the 3 copies. A sale booked twice would give 4 medals
        // and leave 1.
        Assert.Equal((2, 2), (game.Player.Medals, game.Player.Cards[1001]));
        var keys = game.Server.RequestsTo("POST sale").Select(request => request.Headers["Idempotency-Key"]);
        // The retry repeats the key of the first attempt, which is how the server can tell it from
        // a new sale.
        Assert.Single(keys.Distinct());
    }

    [Theory, BothLanguages]
    public void A_long_sale_scrolls_and_bears_a_preview_that_leaves_cards_out(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language);
        // The preview knows only card 2001; the other 19 cards of the sale are missing from it on
        // purpose.
        var preview = new SaleConfirmInfo { Medal = 9_999_000, SoldMedal = 9_999_999, SoldCardNum = { [2001] = 118 } };

        game.Frame.ShowSaleDialog(Enumerable.Range(2001, 20).ToDictionary(id => id, _ => 120), preview, null, null);
        var sale = game.UntilDialog<SaleDialog>();
        game.Run(1);
        game.Screenshot("SaleDialog-long");
        Assert.Equal(("9999000", "9999999"), (sale.medalBefore.Text, sale.medalAfter.Text));

        // A card that the preview leaves out is shown with 0 copies after the sale instead of
        // failing.
        Assert.Equal([(2001, 120, 118, false), (2002, 120, 0, false)], Lines(sale).Take(2));
        // MaxOffset above 0 means that the lines are longer than the view, so there is something
        // to scroll.
        Assert.True(sale.scroll is { ViewLength: >= 500, MaxOffset: > 0 });
    }

    /// <summary>
    /// Inactive rows are included, so a line that is not switched on at the moment still counts.
    /// </summary>
    static IEnumerable<(int, int, int, bool)> Lines(SaleDialog sale) => sale.content
        .GetAllInChildren<SaleDialog.CardViewItem>(includeInactive: true)
        .Select(item => (item.cardId, item.current, item.next, item.caution));

    /// <summary>Says yes to the sale, and gives the medals on the receipt.</summary>
    static int Confirm(TestGame game)
    {
        game.UntilDialog<SaleDialog>();
        game.Tap("OnOKButtonTap");
        return Confirmed(game);
    }

    /// <summary>Closes the receipt of a sale, and gives the medals on it.</summary>
    static int Confirmed(TestGame game)
    {
        // The count is read from the receipt's first reward picture, before the tap that closes
        // the dialog.
        var medals = game.UntilDialog<ReceivedDialog>().Node.GetInChildren<RewardImage>()!.typeCode.Count;
        game.Tap("OnOkButtonTap");
        game.Settle();
        return medals;
    }
}
