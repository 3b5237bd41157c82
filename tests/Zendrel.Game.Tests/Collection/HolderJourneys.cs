/*
 * Plays the holder scene, where a player's cards, decks and wishlist are kept. Each test gives the
 * player cards through the test server's hooks, works the screen with taps and drags, and checks
 * the board or tiles against the server's record. The deck tests lean on shared steps such as
 * OpenDecks, Rename and Swap, which include the waits for dealt cards. Some tests also set static
 * game state, such as the new-item flags, the sold-out list or the tutorial switch, before the
 * step that reads it.
 */
using Zendrel.Server;

namespace Zendrel.Game.Tests;

public sealed class HolderJourneys
{
    /// <summary>
    /// Twenty different cards in 22 copies: more than the ten a deck holds, so AutoDeck can fill
    /// the board, with 4002 held three times to bring duplicates in.
    /// </summary>
    static readonly int[] Collection =
    [
        4001, 4002, 4002, 4002, 4005, 4009, .. Enumerable.Range(3001, 8), .. Enumerable.Range(2011, 6), 1020, 1021,
    ];

    [Theory, BothLanguages]
    public void A_deck_is_built_dressed_and_renamed_and_is_there_after_a_restart(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player =>
        {
            player.GiveCards(Collection);
            player.Give(new[] { 3, 5, 8 }.Select(skin => new Reward(RewardKind.Skin, skin)));
        });
        game.Open(Scene.Holder);
        game.Screenshot("Holder");
        game.Tap("DeckTab");
        game.Screenshot("Holder-empty-deck");

        game.Tap("OnDeckSelectButtonTap");
        game.TapCard(4001, 3002, 2011);
        game.Tap("OnSelectButtonTapInner");
        game.UntilDealt();
        // The deck is saved in the order of the taps, which the comparison of sequences checks
        // along with the cards.
        Assert.Equal([4001, 3002, 2011], game.Player.Decks[0].Cards);

        game.Tap("AutoDeck");
        game.UntilDealt();
        game.Screenshot("AutoDeckDialog");
        game.Tap("AutoDeckOK");
        game.UntilDealt();
        // The automatic choice is not spelled out: what the board shows becomes the expectation
        // for the server now and for the restart later.
        var filled = game.Board();
        Assert.Equal(10, filled.Length);
        Assert.Equal(filled, game.Player.Decks[0].Cards);

        // Set by hand so that opening the selector has a flag to clear; the check for None below
        // would otherwise pass without any clearing.
        NewIcon.nowNewFlags = NewIconFlags.Skin;
        game.Tap("OnDeckBGSelectButtonTap");
        game.UntilDialog<BGSelector>();
        var tiles = Stage.FindAll<BGThumbnail>();
        Assert.Equal([3, 5, 8], tiles.Where(tile => tile.newIcon.Active).Select(tile => tile.Id));
        Assert.Equal(NewIconFlags.None, NewIcon.nowNewFlags);
        game.Tap(tiles.Single(tile => tile.Id == 3));
        // Single also proves that choosing a tile leaves no second one selected.
        Assert.Equal(3, tiles.Single(tile => tile.Selected).Id);
        game.Screenshot("BGSelector");
        game.Back();

        var name = language == DeviceLanguage.Japanese ? "決勝のメンバー" : "Finals line-up";
        game.Rename(name);
        // Exchanges the first and last slots. The expected array is changed in the same way, so
        // the comparison after the restart covers the drag too.
        game.Swap(0, 9);
        (filled[0], filled[9]) = (filled[9], filled[0]);
        game.Run(0.3);
        game.Screenshot("Holder-deck");
        game.Tap("Home");
        game.UntilScene(Scene.Home);

        game.Restart();
        // The restarted game has to get the deck from the server, so this shows that the cards,
        // name and background were stored and not just displayed.
        var holder = game.OpenDecks();
        Assert.Equal(filled, game.Board());
        Assert.Equal((name, 3), (holder.deckNameInput.Text, holder.deckViewPanel.CurrentDeck!.BGId));
    }

    // Listing the backgrounds marks them seen, so the retry after a lost reply is told which were new.
    [Fact]
    public void A_lost_reply_to_the_backgrounds_keeps_their_NEW_badges()
    {
        using var game = TestGame.SignedIn(player =>
        {
            player.GiveCards(Collection);
            player.Give(new[] { 3, 5 }.Select(skin => new Reward(RewardKind.Skin, skin)));
        });
        game.OpenDecks();

        // The server handles this request but its answer is lost, so by the time of the retry the
        // backgrounds already count as seen.
        game.Server.DropNextReply("GET skins");
        game.Tap("OnDeckBGSelectButtonTap");
        game.Answer(TextId.ErrorSentence_13);
        game.UntilDialog<BGSelector>();

        var tiles = Stage.FindAll<BGThumbnail>();
        Assert.Equal([3, 5], tiles.Where(tile => tile.newIcon.Active).Select(tile => tile.Id));
        // The lost attempt and its retry; one request would mean that the loss never happened.
        Assert.Equal(2, game.Server.RequestsTo("GET skins").Count);
    }

    [Theory, BothLanguages]
    public void The_wishlist_is_edited_and_names_its_cards(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player =>
            player.Wishlist = [4003, 3301, 4004, 4101, 3010, 4006, 2001]);
        // Card 3301 is marked sold out here because it becomes first in the list once 4003 is
        // removed.
        ZendrelMain.SoldoutCards = [3301];
        game.Open(Scene.Holder);
        game.Tap("Tab2", "OnWishlistAppendCards");
        // A tap toggles: 4003 is on the list already and drops out, while 4010 is new and goes to
        // the end, so the count stays at 7.
        game.TapCard(4003, 4010);
        game.Tap("OnSelectButtonTapInner");
        game.Settle();
        Assert.Equal([3301, 4004, 4101, 3010, 4006, 2001, 4010], game.Player.Wishlist);
        game.UntilShown("7 / 20");
        game.Screenshot("Holder-wishlist");

        // The first card view is now 3301, which should give both its name and the sold-out mark.
        game.Tap(game.Find<WishlistView>().Node.GetInChildren<CardView>()!);
        game.UntilShown(ZendrelMain.CardMaster[3301].CardName);
        game.UntilShown("Soldout");
    }

    [Theory, BothLanguages]
    public void The_deck_is_shared_as_a_picture_of_its_board(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player => player.SetDeck(1, 4001, 3002, 2011));
        var holder = game.OpenDecks();
        game.Tap("OnShareButtonTap");
        game.UntilShown(TextId.WindowSentence_229);
        game.Screenshot("Holder-share");

        var file = Path.Combine(Device.Get<IFiles>().PrivateFolder, "screenshot.png");
        using var picture = Bitmap.Decode(File.ReadAllBytes(file))!;
        // The picture has the size of the deck's background, not of the whole screen.
        Assert.Equal(holder.deckBG.Node.Size, picture.Size);
        // The share button must be usable again once the picture is made.
        Assert.True(holder.shareButton.Interactable);
    }

    [Fact]
    public void It_opens_on_a_card_or_on_the_sale_and_keeps_its_order_after_one()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(4001, 1001, 2001));
        // The argument is a card to open at once; the later call with 0 names no card and goes to
        // the sale instead.
        game.Open(Scene.Holder, 2001);
        Assert.Equal(2001, game.UntilDialog<CardInfo>().CurrentCard.Id);
        game.Back();
        game.Open(Scene.Holder, 4001);
        game.Tap("OnLockButtonTapInner");
        game.Settle();
        game.Back();
        Assert.True(game.ViewOf(4001).lockIcon.Active);

        // Opens the sale's picker with rarity ascending, a sort that has to survive the sale and
        // the return to the list.
        game.Open(Scene.Holder, 0, new CardFilterAndSort(null, SortType.RarityAscend), true);
        game.TapCard(2001);
        game.Tap("OnSelectButtonTapInner", "OnOKButtonTap", "OnOkButtonTap");
        game.UntilScene(Scene.Holder);
        // Card 2001 is sold, and the one-star card still stands before the four-star one.
        Assert.Equal("* 1001 **** 4001", game.Tiles());
        Assert.Empty(game.Dialogs);
    }

    [Fact]
    public void In_the_tutorial_it_asks_for_no_trades_and_has_its_pictures_when_it_appears()
    {
        using var game = TestGame.SignedIn(player => player.GiveCards(Collection));
        ZendrelMain.IsTutorialNow = true;
        // Changes the scene directly and does its own waiting, so the picture is checked as soon
        // as a cell exists and loading is over.
        game.Frame.ChangeTo(Scene.Holder, pushCurrentScene: false);
        game.Until(() => Stage.Find<CardCell>() is not null && !game.Frame.IsLoading());

        Assert.True(ImageLoader.Instance.CardThumnail.IsLoaded(4001));
        Assert.Empty(game.Server.RequestsTo("GET trade"));
    }
}
