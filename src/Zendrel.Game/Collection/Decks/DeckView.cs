namespace Zendrel.Game;

/// <summary>
/// The board that shows one deck at a time on its background. This file moves between the decks; the other lays
/// their cards out.
/// </summary>
public sealed partial class DeckView : Component
{
    const int NoDeck = -1;

    internal LoadedPicture deckBG = null!;
    internal TextBox deckNameInput = null!;

    /// <summary>The deck's name on a board that cannot be edited, as a heading rather than a field that is off.</summary>
    internal Label deckTitle = null!;
    internal PositionView deckPositionView = null!;

    Dictionary<int, Card> AllCardsList = [];
    int firstDeckId;
    bool editable;

    public List<Deck> deckList { get; private set; } = [];

    public int currentDeckId { get; private set; } = 1;

    public int currentDeckIndex { get; private set; }

    /// <summary>The deck on show, if there is one. Saving a deck replaces it in the list, so never keep this.</summary>
    public Deck? CurrentDeck => deckList.Find(deck => deck.Id == currentDeckId);

    /// <summary>Whether another deck than the first has been shown, even if the player has since come back.</summary>
    public bool IsChangedDeckNumber { get; private set; }

    /// <summary>Raised with a deck that the player has rearranged and is leaving for another.</summary>
    public Signal<Deck> OnLeftRearranged { get; } = new();

    public static string GetDefaultDeckName(int deckId) => $"{(ZendrelMain.IsJapanese ? "デッキ" : "Deck")}{deckId}";

    public static bool isChanged(List<Card> a, List<Card> b) =>
        !a.Select(card => card.Id).SequenceEqual(b.Select(card => card.Id));

    /// <summary>Shows the active deck. A board that cannot be edited leaves out the empty ones.</summary>
    public void Init(List<Deck> decks, Dictionary<int, Card> cards, bool editable, bool isFirstView)
    {
        deckList = editable ? decks : decks.FindAll(deck => deck.CardList.Count > 0);
        (AllCardsList, this.editable) = (cards, editable);
        deckNameInput.Interactable = editable;
        (deckNameInput.Node.Active, deckTitle.Node.Active) = (editable, !editable);
        InitializeLayoutMaster();

        var active = deckList.FindIndex(deck => deck.IsActive);
        currentDeckIndex = Math.Max(active, 0);
        currentDeckId = firstDeckId = active < 0 ? NoDeck : deckList[active].Id;
        IsChangedDeckNumber = false;
        ShowDeck(CurrentDeck, isFirstView);

        deckPositionView.InitView(deckList.Count);
        deckPositionView.Position = currentDeckIndex;
        deckPositionView.OnSelectPosition.Add(OnMarkerSelected);
    }

    public void ShowDeck(Deck? deck, bool isFirstView)
    {
        if (deck is null)
            return;
        SetDeckBG(deck.BGId);
        LayoutCardsOnDeck(deck.CardList, null, isFirstView);
        deckNameInput.Text = string.IsNullOrWhiteSpace(deck.Name) ? GetDefaultDeckName(deck.Id) : deck.Name;
        deckTitle.Text = Markup.Literal(deckNameInput.Text);
    }

    /// <summary>Shows a background in the target, or else on the board.</summary>
    public void SetDeckBG(int id, LoadedPicture? target = null) =>
        (target ?? deckBG).Show(ImageLoader.Instance.DeckBG, id);

    /// <summary>Writes the board's order of cards into their deck, and returns it if that changed it.</summary>
    public Deck? UpdateDeckLayout()
    {
        var arranged = cardOnDeckList.ConvertAll(slot => AllCardsList.GetValueOrDefault(slot.Card.Id, slot.Card));
        if (CurrentDeck is not { } deck || !isChanged(deck.CardList, arranged))
            return null;
        deck.CardList = arranged;
        return deck;
    }

    public void OnDecrementCurrentDeckIdButtonTap() => TurnTo(currentDeckIndex - 1 + deckList.Count);

    public void OnIncrementCurrentDeckIdButtonTap() => TurnTo(currentDeckIndex + 1);

    void OnMarkerSelected(int position)
    {
        if (position != currentDeckIndex)
            TurnTo(position);
    }

    void TurnTo(int position)
    {
        if (deckList.Count == 0)
            return;
        if (UpdateDeckLayout() is { } rearranged)
            OnLeftRearranged.Raise(rearranged);

        deckPositionView.Position = currentDeckIndex = position % deckList.Count;
        currentDeckId = deckList[currentDeckIndex].Id;
        IsChangedDeckNumber |= currentDeckId != firstDeckId;
        ShowDeck(CurrentDeck, isFirstView: false);
    }
}
