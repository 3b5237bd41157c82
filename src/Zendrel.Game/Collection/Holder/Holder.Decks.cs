/*
 * Handles the deck tab's buttons for choosing cards, renaming, changing the background, building a
 * deck automatically and sharing. The editing handlers start from ArrangedDeck and do nothing if
 * it gives null. An accepted change is written to the deck object first and then passed to
 * SaveEdited, so the screen and the cached deck already show it when saving begins.
 */
namespace Zendrel.Game;

// The buttons of the deck tab. They change the cached decks themselves, and then have them saved.
public sealed partial class Holder
{
    public const int MAX_CARDS_A_DECK = CardSelector.MAX_CARDS_A_DECK;

    internal DeckView deckViewPanel = null!;
    internal LoadedPicture deckBG = null!;
    internal TextBox deckNameInput = null!;
    internal Button shareButton = null!;

    public void OnDeckSelectButtonTap()
    {
        if (ArrangedDeck() is not { } deck)
            return;
        sceneManager.ShowCardSelector(
            SelectorType.Deck, cardListView.AllCardsList, deck.CardList, CardSelector.AnyRarity, OnSelectFinished,
            myUserInfo, tradeInfo: tradeInfo);
    }

    public void OnSelectFinished(List<Card> cards)
    {
        if (deckViewPanel.CurrentDeck is not { } deck)
            return;
        // At least one deck must keep cards. Emptying this one is refused when the others are all
        // empty, and the selector is offered again; with one other filled deck it goes through.
        if (cards.Count == 0 && !deckViewPanel.deckList.Exists(other => other != deck && other.CardList.Count > 0))
        {
            sceneManager.Tell(HolderTexts.LastDeckEmptied, OnDeckSelectButtonTap);
            return;
        }

        deck.CardList = cards;
        deckViewPanel.LayoutCardsOnDeck(cards, null, isFirstView: false);
        SaveEdited(deck);
    }

    public void OnDeckNameEditFinished(string text)
    {
        if (ArrangedDeck() is not { } deck)
            return;
        (renamedDeck, oldDeckName) = (deck, deck.Name);
        // The old name was stored just above, before this line overwrites it. A blank entry is
        // saved as an empty name, while the box shows the default name for the deck's id.
        deck.Name = string.IsNullOrWhiteSpace(deckNameInput.Text) ? "" : deckNameInput.Text;
        if (deck.Name.Length == 0)
            deckNameInput.Text = Game.DeckView.GetDefaultDeckName(deck.Id);
        SaveEdited(deck);
    }

    public void OnDeckBGSelectButtonTap()
    {
        if (ArrangedDeck() is not { } deck)
            return;
        sceneManager.StartAsyncWithLoadingView(async _ =>
        {
            var (owned, unseen) = await sceneManager.Wait(network.GetMySkinListAsync, RetryMode.ReturnHome);
            // Cleared once the list has arrived, so a failed fetch that throws leaves the flag
            // set.
            NewIcon.nowNewFlags &= ~NewIconFlags.Skin;
            sceneManager.OpenDialog<BGSelector>(BGSelector.LayoutPath, picker =>
            {
                picker.SelectedId = deck.BGId;
                // Runs on a choice in the picker, which may be long after this handler has
                // returned; the deck captured at the tap is the one changed.
                picker.OnSelected = id =>
                {
                    deck.BGId = id;
                    deckBG.Show(ImageLoader.Instance.DeckBG, id);
                    SaveEdited(deck);
                };
                picker.SetView(owned, unseen);
            });
        });
    }

    public void OnAutoDeckButtonTap()
    {
        if (ArrangedDeck() is not { } deck)
            return;
        var dialog = sceneManager.OpenDialog<AutoDeckDialog>(AutoDeckDialog.LayoutPath);
        // The proposal is laid out in the dialog and reaches the deck in OnOK alone. Both answers
        // call ShowDeck, as the deck view was used to draw the proposal.
        var cards = MakeAutoDeck();
        deckViewPanel.SetDeckBG(deck.BGId, dialog.BG);
        deckViewPanel.LayoutCardsOnDeck(cards, dialog.ParentCards, isFirstView: false);
        dialog.OnCancel = () => deckViewPanel.ShowDeck(deck, isFirstView: false);
        dialog.OnOK = () =>
        {
            deck.CardList = cards;
            deckViewPanel.ShowDeck(deck, isFirstView: false);
            SaveEdited(deck);
        };
    }

    public List<Card> MakeAutoDeck() =>
        AutoDeck.Choose(cardListView.AllCardsList.Values, myUserInfo.FavoritePlayerId, MAX_CARDS_A_DECK, Stage.Random);

    public void OnShareButtonTap()
    {
        // Off until the helper calls back, so that a second tap cannot start another share
        // meanwhile.
        shareButton.Interactable = false;
        Node.Require<ImageShareHelper>()
            .Share(TextUtil.GetLocalizedText(TextId.WindowSentence_229), () => shareButton.Interactable = true);
    }
}
