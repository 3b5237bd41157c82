/*
 * Opens the card selector in its different uses and checks which cards can be picked, what is
 * asked or refused, and what the caller receives. Collector prepares the player and loads the user
 * info with cards and decks. Open then shows the selector, whose callbacks write to the fields
 * delivered and cancelled. The tests tap cards and buttons, and read those fields or the
 * selector's own lists.
 */
namespace Zendrel.Game.Tests;

public sealed class CardSelectorTests
{
    /// <summary>
    /// 3007 and 3008 are held three times each and the other cards once. Tests about last copies
    /// and counts depend on this.
    /// </summary>
    static readonly int[] Owned =
        [4001, 4002, 4003, 5001, .. Enumerable.Range(3001, 8), 3007, 3007, 3008, 3008, 6001, 1001, 9001];

    /// <summary>
    /// Null until the selector hands over its cards, so a test can tell an empty delivery from
    /// none. The test framework creates a new instance per test, so nothing carries over.
    /// </summary>
    List<Card>? delivered;
    bool cancelled;

    [Theory, BothLanguages]
    public void A_deck_takes_ten_cards_and_going_back_delivers_them(DeviceLanguage language)
    {
        using var game = Collector(out var me, language);
        var picker = Open(game, SelectorType.Deck, me, selected: [me.CardList[4002], me.CardList[3001]]);
        Assert.DoesNotContain(9001, picker.filteredList);
        // 3001 was selected beforehand, so its tap takes it out, while 4001 and 3004 are added.
        game.TapCard(4001, 3001, 3004);
        game.Screenshot("CardSelector");

        game.Tap("OnResetButtonTap");
        int[] ten = [3008, 4001, 4002, 4003, 3001, 3002, 3003, 3004, 3005, 3006];
        // 3007 is the eleventh card. It brings up the maximum notice and is not added, and the ten
        // are delivered in the order they were tapped.
        game.TapCard([.. ten, 3007]);
        game.UntilShown("MAX");
        game.Back();
        Assert.Equal(ten, delivered!.Select(card => card.Id));
    }

    [Fact]
    public void A_deck_asks_before_it_takes_the_last_copy_out_of_a_trade()
    {
        using var game = Collector(out var me);
        // Both received requests name 4001, but just one of the sent ones does, hence the counts 2
        // and 1 in the two questions.
        var trades = new TradeInfo
        {
            RequestReceivedRecordList = [new() { Requester_CardCode = 4001 }, new() { Requester_CardCode = 4001 }],
            RequestSentRecordList = [new() { Requester_CardCode = 4001 }, new() { Requester_CardCode = 3007 }],
        };
        var picker = Open(game, SelectorType.Deck, me, trades: trades);
        var received = game.Text(TextId.WindowSentence_156, "2 trade requests");
        var sent = game.Text(TextId.WindowSentence_155, "1 trade request");

        game.TapCard(4001);
        game.Answer(received);
        game.Answer(sent, ok: false);
        // Both questions must be accepted. Refusing the second leaves the card out even though the
        // first was confirmed.
        Assert.Empty(picker.SelectedList);

        game.TapCard(4001);
        game.Answer(received);
        game.Answer(sent);
        Assert.True(game.ViewOf(4001).IsSelected);

        // Taking 4001 out again asks nothing. 3007 goes in without a question despite its sent
        // request, because two more copies remain.
        game.TapCard(4001, 3007);
        Assert.Equal([3007], picker.SelectedList.Select(card => card.Id));
    }

    [Theory, BothLanguages]
    public void Selling_steps_down_the_copies_kept_and_spares_a_decks_last(DeviceLanguage language)
    {
        using var game = Collector(out var me, language);
        var picker = Open(game, SelectorType.Disassemble, me);
        Assert.False(picker.okButton.Interactable);
        // The count is what stays with the player: three copies go to 2, 1 and 0, and the fourth
        // tap drops the card from the selection.
        Assert.Equal([2, 1, 0, null], KeptAfterTaps(3007, 4));
        // 3008 is in a deck, so its last copy cannot be sold. After 1 the selection is dropped,
        // and the next tap starts over at 2.
        Assert.Equal([2, 1, null, 2], KeptAfterTaps(3008, 4));
        Assert.Equal([null], KeptAfterTaps(3003, 1));
        // The stepping happens on the selector's own entry. The player's card must keep its three
        // copies until a sale takes place.
        Assert.Equal(3, me.CardList[3008].Count);
        game.Screenshot("CardSelector-sale");

        // For a sale, going back cancels and delivers nothing, unlike a deck, where it delivers
        // the selection.
        game.Back();
        Assert.True(cancelled);
        Assert.Null(delivered);

        List<int?> KeptAfterTaps(int cardId, int taps) => [.. Enumerable.Range(0, taps).Select(_ =>
        {
            game.TapCard(cardId);
            return picker.SelectedList.Find(card => card.Id == cardId)?.Count;
        })];
    }

    [Theory, BothLanguages]
    public void A_trade_leads_with_the_partners_wishes_and_says_why_a_card_cannot_go(DeviceLanguage language)
    {
        using var game = Collector(out var me, language);
        me.CardList[3004].TradeStatus = TradeStatus.TradeRequestee;
        var partner = new UserInfo { Wishlist = [3006, 3005], CardList = { [3001] = new Card(3001) } };
        Open(game, SelectorType.Trade, me, partner: partner, rarity: 3);
        // Within the three stars, the partner's wishes lead in wishlist order, 3006 before 3005,
        // and the rest follow by code.
        Assert.Contains("*** 3006 3005 3001 3002", game.Tiles(), StringComparison.Ordinal);
        Assert.True(game.ViewOf(3006).wishIcon.Active);
        Assert.Null(Cover(3001));
        // Each cover has its own reason: 4001 has another rarity than the 3 asked for, 3002 is
        // locked, 3003 is a deck's last copy and 3004 is already in a trade.
        Assert.Equal(game.Text(TextId.WindowSentence_136), Cover(4001));
        Assert.Equal(game.Text(TextId.WindowSentence_137), Cover(3002));
        Assert.Equal(game.Text(TextId.WindowSentence_138), Cover(3003));
        Assert.Equal(game.Text(TextId.WindowSentence_140), Cover(3004));

        game.TapCard(4001, 3002);
        // The one dialog is the selector itself, so a tap on a covered card has opened nothing.
        Assert.Single(game.Dialogs);

        game.Tap("ViewOptions");
        game.TapText(TextId.AppTerm_249);
        // New is judged from the partner's side: the partner holds 3001 but not 3005.
        Assert.Equal((false, true), (game.ViewOf(3001).IsNew, game.ViewOf(3005).IsNew));
        game.Screenshot("CardSelector-trade");
        game.Tap("Outside", "OnSelectButtonTapInner");
        Assert.Empty(delivered!);

        Open(game, SelectorType.TradeFor, me, partner: partner);
        game.UntilShown(TextId.WindowSentence_192);
        game.Screenshot("CardSelector-tradefor");
        Assert.Equal(game.Text(TextId.WindowSentence_141), Cover(3004));
        Assert.Equal(game.Text(TextId.WindowSentence_135), Cover(6001));

        string? Cover(int cardId) =>
            game.ViewOf(cardId) is { cardLockCover.Active: true } view ? view.cardLockText.Text : null;
    }

    // No screen opens this use yet: it offers the player's own cards against someone's wishlist, bare of marks.
    [Theory, BothLanguages]
    public void Against_another_users_wishlist_the_own_cards_go_bare_and_only_tradable_ones_open(DeviceLanguage language)
    {
        using var game = Collector(out var me, language);
        var picker = Open(game, SelectorType.OtherWishlist, me, partner: new UserInfo());
        Assert.True(picker.IsMyCard);
        game.Tap("ViewOptions");
        game.TapText(TextId.AppTerm_249);
        // 3007 would have a count of three to show, and the option just tapped marks cards as new
        // in a trade. Neither may appear here.
        Assert.All([3001, 3007], id => Assert.False(game.ViewOf(id) is { IsNew: true } or { countBadge.Active: true }));
        game.Screenshot("CardSelector-otherwishlist");
        game.Tap("Outside");

        game.TapCard(3002);
        Assert.Single(game.Dialogs);
        game.TapCard(3005);
        game.UntilDialog<CardInfo>();
        game.Tap("Trade");
        Assert.Equal([3005], delivered!.Select(card => card.Id));
    }

    /// <summary>
    /// In a trade, paging from 3001 skips the locked 3002 and the deck card 3003 and lands on 3004.
    /// Buying skips neither and runs from the highest code down, so 3002 comes after 3003.
    /// </summary>
    [Theory]
    [InlineData(SelectorType.Trade, "Trade", 3001, 3004)]
    [InlineData(SelectorType.Buy, "Buy", 3003, 3002)]
    public void The_card_paged_to_is_the_one_delivered(SelectorType type, string button, int tapped, int next)
    {
        using var game = Collector(out var me);
        Open(game, type, me, partner: new UserInfo(), rarity: 3);
        game.TapCard(tapped);
        game.Tap("OnNextTap");
        game.Run(1);
        game.Tap(button);

        Assert.Equal([next], delivered!.Select(card => card.Id));
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void Another_users_holder_opens_one_card_alone_and_a_look_offers_nothing_to_buy()
    {
        using var game = Collector(out var me);
        Open(game, SelectorType.OtherProfile, me, partner: new UserInfo());
        game.TapCard(3002);
        Assert.Single(game.Dialogs);
        game.TapCard(3005);
        // The index is 0 although 3005 is not the first card in the list, because the details hold
        // that card alone.
        Assert.Equal(0, game.UntilDialog<CardInfo>().CurrentIndex);
        game.Tap("Trade");
        Assert.Equal([3005], delivered!.Select(card => card.Id));

        var picker = Open(game, SelectorType.Look, me);
        Assert.Equal([6001, 5001, 4003], picker.filteredList[..3]);
        game.TapCard(4003);
        var detail = game.UntilDialog<CardInfo>();
        Assert.Equal(2, detail.CurrentIndex);
        Assert.DoesNotContain(detail.Node.GetAllInChildren<Button>(), button => button.Node.Name == "Buy");
    }

    [Fact]
    public void A_wishlist_takes_cards_that_are_not_owned_up_to_its_maximum()
    {
        using var game = Collector(out var me);
        me.WishlistMax = 2;
        me.CardList[4003].Count = 0;
        // The task is kept and finished after the taps, since it completes once the choice is
        // confirmed.
        var choice = game.Frame.ShowCardSelectorTask(
            SelectorType.AddWishlist, me.CardList, [new Card(4001)], CardSelector.AnyRarity, me);
        // 4001 is already chosen, so 4003 fills the second place and 4002 is refused. Tapping 4001
        // frees a place, which 3001 takes.
        game.TapCard(4003, 4002, 4001, 3001);
        game.Tap("OnSelectButtonTapInner");
        Assert.Equal([4003, 3001], game.Finish(choice).Select(card => card.Id));

        Open(game, SelectorType.SelectAny, me);
        game.TapCard(3007);
        // One tap delivers at once, with a count of 1 although three copies are held.
        Assert.Equal([(3007, 1)], delivered!.Select(card => (card.Id, card.Count)));
    }

    static TestGame Collector(out UserInfo me, DeviceLanguage language = DeviceLanguage.English)
    {
        var game = TestGame.SignedIn(language, player =>
        {
            player.GiveCards(Owned);
            player.SetDeck(1, 3003, 3008);
            player.Lock(3002);
        });
        // Fetched after the cards, deck and lock are set up, and with decks included, because the
        // selector has to know which copies a deck needs.
        me = game.Finish(game.Main.GetMyUserInfoAsync(getCards: true, getDecks: true));
        return game;
    }

    /// <summary>
    /// Shows the selector and waits until it has settled, so that cards can be tapped right away.
    /// Calling it again in a test overwrites delivered when the next choice is made.
    /// </summary>
    CardSelector Open(
        TestGame game, SelectorType type, UserInfo me, Card[]? selected = null, UserInfo? partner = null,
        TradeInfo? trades = null, int rarity = CardSelector.AnyRarity)
    {
        var picker = game.Frame.ShowCardSelector(
            type, me.CardList, selected, rarity, cards => delivered = cards, me, partner, trades,
            onCancel: () => cancelled = true);
        game.Settle();
        return picker;
    }
}
