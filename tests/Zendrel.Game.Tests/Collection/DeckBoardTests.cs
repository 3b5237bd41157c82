/*
 * Tests the deck board's layout, dragging and read-only mode, and the choice of cards for an
 * automatic deck. The board tests show real decks in a signed-in game and compare world positions
 * or the order of codes. The automatic deck is tested without a screen, by calling AutoDeck.Choose
 * many times with a seeded random source.
 */
namespace Zendrel.Game.Tests;

public sealed class DeckBoardTests
{
    static readonly int[] Cards = [4005, 4006, 3001, 3002, 3003, 3004, 2005, 2006, 1007, 1008];

    [Theory, BothLanguages]
    public void Every_number_of_cards_lies_on_the_board_without_touching(DeviceLanguage language)
    {
        using var game = TestGame.SignedIn(language, player => player.GiveCards(Cards));
        var board = game.OpenDecks().deckViewPanel;
        for (var count = 1; count <= Cards.Length; count++)
        {
            // The background runs through 1 to 8 as the count grows: 1 gives 2, 7 gives 8, 8 gives
            // 1 and 10 gives 3.
            var deck = new Deck(0, 1) { BGId = count % 8 + 1 };
            deck.CardList.AddRange(Cards[..count].Select(id => new Card(id)));
            board.ShowDeck(deck, isFirstView: false);
            game.UntilDealt();
            game.Screenshot($"Holder-deck-{count}");

            var room = board.deckBG.Node.WorldRect;
            // Each place is grown by 4 before the checks, so cards that almost touch each other or
            // the board's edge fail too.
            var places = board.cardOnDeckList.ConvertAll(slot => slot.Node.WorldRect.Inflate(4));
            Assert.All(places, place => Assert.True(room.Contains(place.Min) && room.Contains(place.Max)));
            // A place overlaps itself, so exactly one hit means it is clear of the others.
            Assert.All(places, place => Assert.Single(places, place.Overlaps));
        }
    }

    [Fact]
    public void A_dragged_card_lights_its_target_stays_on_the_board_and_goes_back()
    {
        using var game = TestGame.SignedIn(player => player.SetDeck(1, Cards[..3]));
        var board = game.OpenDecks().deckViewPanel;
        var (dragged, target) = (board.cardOnDeckList[0].CardView!.Node, board.cardOnDeckList[1].highlightImage);

        // Before the press, hovering alone must not light the target.
        Assert.Equal(0, LightAt(game.Slot(1)));
        game.Press(game.Slot(0));
        Assert.Equal(1, LightAt(game.Slot(1)));
        Assert.Equal(0, LightAt(Vector2.Zero));
        // The pointer is in the screen's corner, far off the board, yet the card stops 80 inside
        // the board's corner on both axes.
        Assert.Equal(board.deckBG.Node.WorldRect.Min + new Vector2(80), dragged.WorldPosition);
        game.Release();
        Assert.Equal(game.Slot(0), dragged.WorldPosition);

        // The name field takes drags too, to select its text.
        game.Drag(board.deckNameInput.Node.WorldPosition, game.Slot(1));
        game.Run(0.3);
        Assert.Equal(Cards[..3], game.Board());
        Assert.Equal(0, target.Color.A);

        // Moves the pointer and runs 0.3 seconds before reading the alpha, which gives the
        // highlight time to fade in or out.
        float LightAt(Vector2 pointer)
        {
            game.MoveTo(pointer);
            game.Run(0.3);
            return target.Color.A;
        }
    }

    [Fact]
    public void Another_players_board_skips_empty_decks_and_cannot_be_changed()
    {
        using var game = TestGame.SignedIn(player =>
        {
            player.SetDeck(1, 1001, 1002);
            player.SetDeck(4, 2001);
        });
        var me = game.Finish(game.Main.GetMyUserInfoAsync(getCards: true, getDecks: true));
        ProbeScreen.Show(game);
        game.Frame.GetDialogLayer().AddChild(DeckLayouts.Board(out var board).At(Anchor.Center));
        board.Init(me.DeckList, me.CardList, editable: false, isFirstView: false);
        game.UntilDealt();

        game.Swap(0, 1);
        Assert.Equal([1001, 1002], game.Board());
        Assert.False(board.deckNameInput.Interactable);
        // Going back from deck 1 wraps round to the end and passes over the empty decks, so deck 4
        // is the next one shown.
        game.Tap(DeckSteps.PreviousDeck);
        game.UntilDealt();
        Assert.Equal([2001], game.Board());
    }

    // Athlete 1 is the favourite. Lower codes are rarer, and every fourth card has been given away.
    [Theory]
    [InlineData(0, 8, 6, 6)]
    [InlineData(0, 12, 9, 9)]
    [InlineData(0, 48, 10, 30)]
    [InlineData(3, 48, 10, 27)]
    [InlineData(12, 48, 10, 0)]
    public void The_automatic_deck_leads_with_the_favourite_and_draws_from_the_rarest(
        int favourites, int others, int size, int drawnFrom)
    {
        using var stage = new GameStage();
        ZendrelMain.InstallTestMaster();
        var liked = Enumerable.Range(0, favourites).Select(i => Held(1101 + i, athlete: 1, 1, count: 1)).ToList();
        // Rarity falls by one every twelve cards, from 4 to 1, so sorting by code also sorts from
        // rarest to commonest.
        var rest = Enumerable.Range(0, others).Select(i => Held(1001 + i, 2, 4 - i / 12, Math.Min(i % 4, 1))).ToList();
        var random = new Random(1);

        // The cards go in reversed, so the expected order has to come from Choose. Fifty decks
        // give each card in the pool a chance to turn up.
        var decks = Enumerable.Range(0, 50)
            .Select(_ => AutoDeck.Choose([.. rest.Concat(liked).Reverse()], 1, 10, random)).ToList();

        Assert.All(decks, deck => Assert.Equal(size, deck.Distinct().Count()));
        Assert.All(decks, deck => Assert.Equal(liked.Take(10), deck.Take(favourites)));
        // The union of the decks must equal the pool: a missing card means the pool is too small,
        // an extra one that it reaches too far.
        Assert.Equal(
            rest.Where(card => card.Count > 0).Take(drawnFrom),
            decks.SelectMany(deck => deck).Except(liked).OrderBy(card => card.Id));

        static Card Held(int id, int athlete, int rarity, int count) =>
            new(id) { PlayerId = athlete, Rarity = rarity, Count = count };
    }
}
