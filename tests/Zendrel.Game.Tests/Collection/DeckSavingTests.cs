/*
 * Checks when the deck screen saves its changes, which deck becomes active, and how refused names
 * and empty decks are handled. Nearly every test starts from WithTwoDecks, which opens the screen
 * with two filled decks. Changes are made by taps, then compared with the player's stored decks or
 * the number of save requests. The fake server can refuse or hold back an answer to test the
 * timing.
 */
namespace Zendrel.Game.Tests;

public sealed class DeckSavingTests
{
    [Theory]
    [InlineData("Tab0")]
    [InlineData("OnAlbumButtonTap")]
    [InlineData(DeckSteps.NextDeck, "Tab0")]
    [InlineData("Marker2", "Marker0", "Home")]
    [InlineData("OnDeckSelectButtonTap", "OnSelectButtonTapInner")]
    [InlineData("AutoDeck", "OnCancelButtonTap", "Home")]
    public void A_rearranged_deck_is_saved_however_it_is_left(params string[] taps)
    {
        using var game = WithTwoDecks();
        game.Swap(0, 2);
        game.Tap("Tab2", "DeckTab");
        // Moving to Tab2 and back to the decks does not count as leaving, so the new order is not
        // sent yet.
        Assert.Equal(0, Saves(game));

        game.Tap(taps);
        game.Settle();
        Assert.Equal([1003, 1002, 1001], game.Player.Decks[0].Cards);
    }

    /// <summary>
    /// In the second case the previous deck is an empty one, so the first stays active. The third
    /// activates deck 1 by leaving through Tab0, then turns back and must make deck 0 active again.
    /// </summary>
    [Theory]
    [InlineData(1, DeckSteps.NextDeck, "Home")]
    [InlineData(0, DeckSteps.PreviousDeck, "Home")]
    [InlineData(0, "Marker1", "Tab0", "DeckTab", "Marker0", "Home")]
    public void The_deck_left_on_show_becomes_the_active_one_unless_it_is_empty(int active, params string[] taps)
    {
        using var game = WithTwoDecks();
        game.Tap(taps);
        game.UntilScene(Scene.Home);
        Assert.Equal(active, game.Player.Decks.ToList().FindIndex(deck => deck.IsActive));
    }

    [Fact]
    public void A_blank_name_shows_the_default_and_a_forbidden_one_is_taken_back()
    {
        using var game = WithTwoDecks();
        var field = game.Find<DeckView>().deckNameInput;
        game.Rename("   ");
        // The field shows a default, but the stored name stays empty and the default text is not
        // saved as if it had been typed.
        Assert.Equal(("Deck1", ""), (field.Text, game.Player.Decks[0].Name));

        game.Rename("Heroes");
        game.Rename("idiot");
        game.Answer(TextId.ErrorSentence_9);
        game.Refused("PUT decks/*", 461);
        game.UntilDealt();
        // The field returns to the last accepted name, not to the one the deck had at the start.
        Assert.Equal("Heroes", field.Text);

        // The press that ends the typing also turns the board, before the refusal arrives.
        game.Fill(field, "idiot");
        game.Tap("Marker1");
        game.Answer(TextId.ErrorSentence_9);
        game.Refused("PUT decks/*", 461);
        game.Tap("Home");
        game.UntilScene(Scene.Home);
        // The refusal arrives with the second deck on show. The forbidden name must end up on
        // neither deck.
        Assert.Equal(["Heroes", "Deck 2"], game.Player.Decks.Take(2).Select(deck => deck.Name));
    }

    [Fact]
    public void The_longest_name_of_wide_letters_fits_its_field()
    {
        using var game = WithTwoDecks();
        var label = game.Find<DeckView>().deckNameInput.Label!;
        game.Rename(new string('W', 20));
        // The lower limit of 1 makes sure that a label with no text cannot pass.
        Assert.InRange(label.Layout.Size.X, 1, label.Node.Width);
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Tab0")]
    [InlineData("OnAlbumButtonTap")]
    public void A_name_refused_as_the_player_taps_away_is_sent_once_and_forgotten(string tap)
    {
        using var game = WithTwoDecks();
        game.Fill(game.Find<DeckView>().deckNameInput, "idiot");
        // Holding the answer keeps the save under way while the tap leaves the screen. The leave
        // must not send the name a second time.
        var release = game.HoldNext("PUT decks/*");
        game.Tap(tap);
        game.Run(0.4);
        release();
        game.Answer(TextId.ErrorSentence_9);
        game.Refused("PUT decks/*", 461);
        game.Settle();

        Assert.Equal(1, Saves(game));
        Assert.Empty(game.Dialogs);
        Assert.Equal("Deck 1", game.OpenDecks().deckNameInput.Text);
    }

    [Fact]
    public void A_refused_change_does_not_stay_in_the_cache()
    {
        using var game = WithTwoDecks();
        game.Server.RefuseNext("PUT decks/*", 400);
        game.Rename("Lost");
        game.Tap("OnOkTap");
        game.UntilScene(Scene.Home);

        // Reopening the screen must show the name from before the refusal, not the edited one.
        Assert.Equal("Deck 1", game.OpenDecks().deckNameInput.Text);
    }

    [Fact]
    public void A_deck_can_be_emptied_unless_it_is_the_last_with_cards()
    {
        using var game = WithTwoDecks();
        // The first deck may be emptied because the second still holds a card.
        game.Tap("OnDeckSelectButtonTap", "OnResetButtonTap", "OnSelectButtonTapInner");
        game.Tap(DeckSteps.NextDeck, "OnDeckSelectButtonTap", "OnResetButtonTap", "OnSelectButtonTapInner");
        game.Answer(HolderTexts.LastDeckEmptied);

        // The selector stays open after the warning, and the second deck keeps its card.
        game.UntilDialog<CardSelector>();
        Assert.Equal([0, 1], game.Player.Decks.Take(2).Select(deck => deck.Cards.Count));
    }

    [Fact]
    public void Leaving_the_background_picker_with_nothing_selected_saves_nothing()
    {
        using var game = WithTwoDecks();
        game.Server.AnswerNext("GET skins", new { skin_codes = Array.Empty<int>() });
        game.Tap("OnDeckBGSelectButtonTap");
        game.UntilShown(DeckTexts.NoBackgrounds);
        game.Tap("OnSelectButtonTapInner", "Home");
        game.UntilScene(Scene.Home);
        Assert.Equal(0, Saves(game));
    }

    [Fact]
    public void Without_an_active_deck_the_board_is_bare_until_one_is_turned_to()
    {
        using var game = TestGame.SignedIn(player => player.SetDeck(2, 2001));
        var me = game.Finish(game.Main.GetMyUserInfoAsync(getCards: true, getDecks: true));
        // Clears the active mark in the loaded user info before the screen opens, so that it
        // starts with no deck to show.
        me.DeckList[0].IsActive = false;
        game.OpenDecks();
        // With no deck on the board, the first three buttons must do nothing harmful, and turning
        // to the next deck must still work afterwards.
        game.Tap("AutoDeck", "OnDeckSelectButtonTap", "OnDeckBGSelectButtonTap", "Tab0", "DeckTab", DeckSteps.NextDeck);
        game.UntilDealt();
        Assert.Equal([2001], game.Board());
    }

    /// <summary>
    /// Counts requests for any deck, refused ones included.
    /// </summary>
    static int Saves(TestGame game) => game.Server.RequestsTo("PUT decks/*").Count;

    /// <summary>
    /// The remaining decks stay empty, which the tests on active and last decks rely on.
    /// </summary>
    static TestGame WithTwoDecks()
    {
        var game = TestGame.SignedIn(player =>
        {
            player.SetDeck(1, 1001, 1002, 1003);
            player.SetDeck(2, 2001);
        });
        game.OpenDecks();
        return game;
    }
}
