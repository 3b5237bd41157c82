/*
 * Drives the album screen of a signed-in game, and its card list reused as a holder list and a
 * wishlist. Collector starts each test: it hands out the cards in Owned and loads the unused and
 * sold-out codes into the static ZendrelMain. The tests then tap nodes by name and read the
 * outcome from the list's filteredList and State, or from the tiles through ViewOf and Tiles.
 */
namespace Zendrel.Game.Tests;

public sealed class AlbumTests
{
    /// <summary>
    /// A repeated code means more copies, so 1002 is held three times. The first tab counts ten
    /// kinds: seven from 1001 to 1011, then 3001, 3002 and 4001. The codes from 5001 up are left
    /// out of that count.
    /// </summary>
    static readonly int[] Owned =
        [1001, 1002, 1002, 1002, 1004, 1005, 1007, 1010, 1011, 3001, 3002, 4001, 5001, 6001, 6004, 9001];

    [Theory, BothLanguages]
    public void Browsing_sorting_and_filtering_the_album(DeviceLanguage language)
    {
        using var game = Collector(language);
        var list = game.Open<AlbumView>(Scene.Album).cardListView;
        game.UntilShown($"10 / {ZendrelMain.GetNormalCardNum()}");
        Assert.Equal(["1", "3", ""], [Count(1001), Count(1002), Count(1003)]);
        Assert.True(game.ViewOf(1003).grayoutImage.Node.Active);
        Assert.DoesNotContain(3401, list.filteredList);
        game.Screenshot("Album");

        game.Tap("OnSortButtonTap");
        game.Screenshot("SortDialog");
        game.Tap("OnButton5Tap");
        // The most copies come first, so 1002 with three leads. The nine single cards tie and go
        // by code, and the missing 1003 follows after all ten owned ones.
        Assert.Equal([1002, 1001, 1004, 1005, 1007, 1010, 1011, 3001, 3002, 4001, 1003], list.filteredList[..11]);

        game.Tap("OnFilterButtonTap");
        var filter = game.UntilDialog<FilterDialog>();
        // With no criterion chosen yet, there is nothing to confirm.
        Assert.False(filter.OkButton.Interactable);
        game.Tap("Rarity3", "Rarity4");
        game.Tap(filter.teamGroup.Children[0]);
        game.Screenshot("FilterDialog");
        game.Tap("OnOkButtonTap", "OnSortButtonTap", "OnButton1Tap");
        Assert.Matches(@"^\*{4} 4001 4007 4101 4207 4213 4219 4225 \*{3} 3001 3007", game.Tiles());
        game.Screenshot("Album-filtered");

        // The filter stays on across tabs. This tab's two owned cards have two stars, so a filter
        // for three and four stars hides them, while the count still says two kinds.
        game.Tap("Tab1");
        game.UntilShown(language == DeviceLanguage.Japanese ? "2 種" : "2 kinds");
        game.UntilShown(CardListTexts.NoCards);
        game.Screenshot("Album-empty");
        game.Tap("OnFilterButtonTap", "OnResetButtonTap", "OnOkButtonTap");
        Assert.Equal("** 6001 6004", game.Tiles());
        Assert.False(list.grid.filteringView.Active);

        string Count(int cardId) => game.ViewOf(cardId).cardNum.Text;
    }

    [Theory, BothLanguages]
    public void A_missing_card_tells_its_name_and_whether_it_is_sold_out(DeviceLanguage language)
    {
        using var game = Collector(language);
        var clipboard = new FakeClipboard();
        Device.Install<IClipboard>(clipboard);
        game.Open(Scene.Album);
        // Sold-out marks stay hidden until the view option is switched on, even for a card that is
        // in the sold-out list.
        Assert.False(game.ViewOf(3301).soldoutImage.Active);
        game.Tap("ViewOptions");
        game.TapText("SoldOut");
        Assert.True(game.ViewOf(3301).soldoutImage.Active);
        game.Screenshot("Album-options");
        game.Tap("Outside");

        game.TapCard(3301);
        game.Screenshot("Album-name");
        game.TapText(TextId.WindowSentence_56);
        game.Answer(TextId.WindowSentence_78);
        Assert.Equal(ZendrelMain.CardMaster[3301].CardName, clipboard.Text);

        // Going to another tab and back switches the option off again.
        game.Tap("Tab0", "Tab2");
        Assert.False(game.ViewOf(3301).soldoutImage.Active);
    }

    [Fact]
    public void A_card_opens_among_the_owned_ones_and_its_lock_shows_in_the_list()
    {
        using var game = Collector();
        // A card passed to Open shows its details at once, even 1003, which the player does not
        // own.
        var list = game.Open<AlbumView>(Scene.Album, 1003).cardListView;
        Assert.Equal(1003, game.UntilDialog<CardInfo>().CurrentCard.Id);
        game.Back();
        // The requested card opens once. Coming back to the tab must not bring its dialog up
        // again.
        game.Tap("Tab0", "Tab2");
        Assert.Empty(game.Dialogs);
        // 9001 is owned, yet no details can be opened for it from this list.
        Assert.Null(list.ShowCardInfo(9001));

        var view = game.ViewOf(1004);
        game.Tap(view);
        var detail = game.UntilDialog<CardInfo>();
        // Paging runs over owned cards, so the index counts those: 1001 is 0, 1002 is 1 and 1004
        // is 2, with the missing 1003 skipped.
        Assert.Equal((1004, 2), (detail.CurrentCard.Id, detail.CurrentIndex));
        game.Tap("OnLockButtonTapInner");
        game.Until(() => view.lockIcon.Active);
    }

    [Fact]
    public void Filtering_by_an_athlete_who_is_dropped_again_by_leaving_the_picker()
    {
        using var game = Collector();
        var list = game.Open<AlbumView>(Scene.Album).cardListView;
        game.Tap("OnFilterButtonTap", "OnPlayerButtonTap");
        game.Settle();
        game.TapText(ZendrelMain.PlayerMaster[1].Name);
        game.Tap("OnOkButtonTap");
        Assert.Equal([1001, 1101, 2001, 2101, 3001, 3201], list.filteredList[..6]);

        // Going back from the picker without a choice clears the athlete picked before. As that
        // was the sole criterion, confirming leaves no filter, which State shows as null and not
        // as an empty filter.
        game.Tap("OnFilterButtonTap", "OnPlayerButtonTap");
        game.UntilDialog<SelectFavoritePlayerDialog>();
        game.Back();
        game.Tap("OnOkButtonTap");
        Assert.Null(list.State.cardFilter);
    }

    [Fact]
    public void A_restored_filter_is_marked_and_survives_an_athlete_who_has_left()
    {
        using var game = Collector();
        // The filter needs a known athlete while it is restored, so 99 is added to the shared
        // master here and removed below to play the one who has left.
        ZendrelMain.PlayerMaster[99] = new PlayerMasterRecord(99, "Retired", 1);
        var state = new CardFilterAndSort(new() { RarityList = [3], PlayerList = [99] }, SortType.GetOlder);
        game.Open(Scene.Album, 0, state);
        game.Frame.ChangeToAlbumView(0);
        game.Settle();
        var list = game.Find<CardListView>();
        Assert.Equal(state, list.State);
        Assert.True(list.grid.filteringView.Active);

        ZendrelMain.PlayerMaster.Remove(99);
        game.Tap("OnFilterButtonTap");
        game.UntilShown(TextId.AppTerm_199);
        // The tap turns the restored rarity off. The departed athlete must not count as a
        // criterion, or the filter would not end up null.
        game.Tap("Rarity3", "OnOkButtonTap");
        Assert.Null(list.State.cardFilter);
    }

    [Fact]
    public void Card_debug_mode_lists_every_card_as_owned_from_the_highest_number_down()
    {
        using var game = Collector();
        // Set before the album opens, so that the list is built in this mode. 3401, which the
        // normal album leaves out, then appears.
        ZendrelMain.IsCardDebugMode = true;
        var list = game.Open<AlbumView>(Scene.Album).cardListView;

        Assert.Contains(3401, list.filteredList);
        Assert.Equal(list.filteredList.OrderDescending(), list.filteredList);
        Assert.DoesNotContain(list.AllCardsList.Values, card => card.HasNotGotYet);
    }

    [Fact]
    public void A_holder_list_has_only_cards_in_hand_and_numbers_only_the_doubles()
    {
        using var game = Collector();
        var list = game.Open<AlbumView>(Scene.Album).cardListView;
        var me = game.Finish(game.Main.GetMyUserInfoAsync(getCards: true));
        // The entry stays in the list with no copies, which is how a card that has been given away
        // looks. 1004 must therefore be absent from the tiles below.
        me.CardList[1004].Count = 0;
        list.Init(null, me, null, CardListViewType.Holder);
        list.SetCardListViewShowType(CardListView.AllKinds);
        list.AllCardsList = me.CardList;
        // Comes last, so that the view is built from the holder type, the display setting and the
        // changed cards together.
        list.SetView();

        Assert.Equal("**** 4001 5001 *** 3001 3002 ** 6001 6004 * 1001 1002 1005 1007 1010 1011", game.Tiles());
        // Here a single copy has no number, whereas the album shows "1" for it.
        Assert.Equal(["", "3"], [game.ViewOf(1001).cardNum.Text, game.ViewOf(1002).cardNum.Text]);
        game.Tap("OnSortButtonTap");
        Assert.False(game.UntilDialog<SortDialog>().IDSort.Active);
    }

    [Fact]
    public void A_wishlist_makes_views_only_for_what_is_in_sight_and_reports_taps()
    {
        using var game = Collector();
        game.Frame.GetDialogLayer().Parent!.AddChild(CardListLayout.Wishlist(out var wishlist).Stretched());
        var tapped = 0;
        wishlist.Init([.. Enumerable.Range(1001, 48)], (cardId, _) => tapped = cardId);
        game.Settle();

        // 48 cards are listed but views exist for the visible part alone. The range leaves room
        // for layout changes and still fails if every tile gets a view.
        Assert.InRange(wishlist.Node.GetAllInChildren<CardView>().Count, 16, 28);
        // The third tile stands for 1001 + 2 = 1003, the code the callback must report.
        game.Tap(wishlist.content.Children[2].Require<CardCell>().ui!);
        Assert.Equal(1003, tapped);

        wishlist.Init([], null);
        game.UntilShown(CardListTexts.NoWishes);
    }

    static TestGame Collector(DeviceLanguage language = DeviceLanguage.English)
    {
        var game = TestGame.SignedIn(language, player =>
        {
            player.GiveCards(Owned);
            player.Lock(1005);
        });
        // The card lists read these static sets, so they are filled before a test opens a screen.
        var (unused, soldOut) = game.Finish(game.Network.GetNotUsedCardIdsAsync());
        (ZendrelMain.DisabledCards, ZendrelMain.SoldoutCards) = ([.. unused], [.. soldOut]);
        return game;
    }
}
