namespace Zendrel.Game;

/// <summary>The grid of the holder and of the album: the player's own cards, filtered and sorted as they ask.</summary>
public sealed class CardListView : Component
{
    /// <summary>The show type that lists the owned cards of every kind.</summary>
    public const CardType AllKinds = (CardType)(-1);

    const int SoldOutItem = 0;

    public SceneManager sceneManager = null!;

    internal CardGrid grid = null!;

    CardListViewType viewType;
    CardType cardListViewShowType = AllKinds;
    UserInfo myUserInfo = null!;
    TradeInfo? tradeInfo;
    Dictionary<int, Card> allCardsList = [];

    /// <summary>The codes on show, in order.</summary>
    public List<int> filteredList { get; private set; } = [];

    /// <summary>The cards to choose from. Setting it keeps a copy without the prediction cards.</summary>
    public Dictionary<int, Card> AllCardsList
    {
        get => allCardsList;
        set => allCardsList = CardTiles.Collectable(value);
    }

    public CardFilterAndSort State => new(grid.cardFilter, grid.sortType);

    IEnumerable<Card> ListedCards => filteredList.Select(code => allCardsList.GetValueOrDefault(code)).OfType<Card>();

    public void Init(CardFilterAndSort? state, UserInfo myUserInfo, TradeInfo? tradeInfo, CardListViewType type)
    {
        (viewType, this.myUserInfo, this.tradeInfo) = (type, myUserInfo, tradeInfo);
        var byNumber = ZendrelMain.IsCardDebugMode ? SortType.IdDescend : SortType.IdAscend;
        grid.Restore(state, type == CardListViewType.Album ? byNumber : SortType.RarityDescend);
    }

    public void SetCardListViewShowType(CardType type) => cardListViewShowType = type;

    public CardType GetCardListViewShowType() => cardListViewShowType;

    /// <summary>Lists the cards, with the view options unticked.</summary>
    public void SetView()
    {
        Refilter();
        grid.viewOptions.Node.Active = true;
        grid.viewOptions.SetView([CardGrid.SoldOutOption], _ => RefreshCards());
    }

    /// <summary>Lists the cards again, and leaves the view options as they are.</summary>
    public void Refilter()
    {
        filteredList = MakeList();
        grid.Show(ListedCards, card => new CardViewItem(this, card));
    }

    public List<int> MakeList() =>
        new CardOrder(grid.sortType, missingLast: true).Arrange(allCardsList.Values.Where(IsListed));

    /// <summary>Opens a card at full size, among the listed cards in hand. Null for an unknown code.</summary>
    public CardInfo? ShowCardInfo(int cardId)
    {
        if (!allCardsList.TryGetValue(cardId, out var card))
            return null;
        Card[] inHand = [.. ListedCards.Where(IsInHand)];
        var cards = inHand.Contains(card) ? inHand : [card];
        var dialog = sceneManager.ShowCardInfoDialogForAlbum(
            cards, Array.IndexOf(cards, card), isMyCards: true, myUserInfo, tradeInfo, State);
        dialog.OnLockButtonTap = ShowLockEverywhere;

        // A sale in the dialog changes the counts.
        dialog.OnCloseCallback = RefreshCards;
        return dialog;
    }

    public void OnSortButtonTap() => sceneManager.OpenDialog<SortDialog>(SortDialog.LayoutPath, dialog =>
    {
        if (viewType == CardListViewType.Album)
            dialog.EnableIdSort();
        dialog.MarkCurrent(grid.sortType);
        dialog.OnSortTypeSelect = sortType =>
        {
            grid.sortType = sortType;
            Refilter();
        };
    });

    public void OnFilterButtonTap() => sceneManager.OpenDialog<FilterDialog>(FilterDialog.LayoutPath, dialog =>
    {
        dialog.Filter = grid.cardFilter;
        dialog.SetView(rarity: true, FilterDialog.WishType.None);
        dialog.OnOK = filter =>
        {
            grid.cardFilter = filter;
            Refilter();
        };
    });

    static bool IsInHand(Card card) => !card.HasNotGotYet && card.Count > 0;

    static void ShowLockEverywhere(Card card)
    {
        foreach (var view in Stage.FindAll<CardView>().Where(view => view.IsThumbnailSize && view.Id == card.Id))
            view.ShowLockOf(card);
    }

    bool IsListed(Card card)
    {
        // Only the normal cards show their gaps: the other kinds stay a secret until they are owned.
        var isShownKind = cardListViewShowType == AllKinds || card.CardType == cardListViewShowType;
        return isShownKind
            && (!card.HasNotGotYet || cardListViewShowType == CardType.Normal)
            && (card.Count > 0 || viewType == CardListViewType.Album)
            && grid.cardFilter?.Keeps(card, myUserInfo.Wishlist) != false;
    }

    void RefreshCards()
    {
        foreach (var view in grid.RevealedViews)
            ApplyMarks(view);
    }

    void ApplyMarks(CardView view)
    {
        var card = allCardsList.GetValueOrDefault(view.Id);
        var fewestShown = viewType == CardListViewType.Holder ? 2 : 1;
        view.SetCardNum(card is { HasNotGotYet: false } && card.Count >= fewestShown ? card.Count : -1);
        view.SetSoldoutIcon(card is { IsSoldout: true } && grid.viewOptions.Checked.Contains(SoldOutItem));
    }

    void OnCardTap(Card card, Node cell)
    {
        if (IsInHand(card))
            ShowCardInfo(card.Id);
        else
            sceneManager.ShowCardNamePopup(card.Id, cell);
    }

    public sealed class CardViewItem(CardListView parent, Card card) : CardCell(card.Id)
    {
        public Card card { get; } = card;

        protected override void Reveal(CardView view)
        {
            view.SetGrayOut(card.HasNotGotYet);
            view.ShowLockOf(card);
            view.GenerateCache(card.Id);
            parent.ApplyMarks(view);
            view.OnClick = _ => parent.OnCardTap(card, Node);
        }
    }
}
