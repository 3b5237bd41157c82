namespace Zendrel.Game;

/// <summary>
/// The card picker, for every use that <see cref="SelectorType"/> names. This file lists the cards and answers the
/// opener; the others have the marks on the cards and what a tap does.
/// </summary>
public sealed partial class CardSelector : DialogBase
{
    public const int MAX_CARDS_A_DECK = 10;
    public const int MAX_DISASSEMBLE = 20;

    /// <summary>The rarity permission that lets any card be chosen.</summary>
    public const int AnyRarity = -1;

    public Action<List<Card>>? OnCardSelected;
    public Action? OnCancel;

    internal CardGrid grid = null!;
    internal Label title = null!, selectedCountText = null!, selectedCountMaxText = null!, okButtonText = null!;
    internal Node selectController = null!, infoTextParent = null!, cancelButton = null!;
    internal Button okButton = null!;

    SelectorStyle style = null!;
    int rarityPermission;
    bool canSelectRarity;
    UserInfo? myUserInfo, otherUserInfo;
    TradeInfo? tradeInfo;

    public SelectorType selectorType { get; private set; }

    public Dictionary<int, Card> AllCardsList { get; private set; } = [];

    /// <summary>The codes on show, in order.</summary>
    public List<int> filteredList { get; private set; } = [];

    /// <summary>The selection, in the order in which it was made.</summary>
    public List<Card> SelectedList { get; } = [];

    public bool IsMyCard => selectorType is SelectorType.Trade or SelectorType.OtherWishlist;

    bool IsShop => selectorType is SelectorType.Buy or SelectorType.Look;

    bool IsTheirHolder => selectorType is SelectorType.OtherProfile or SelectorType.TradeFor;

    /// <summary>The user who would get the chosen card, and whose wishes and gaps the picker therefore shows.</summary>
    UserInfo? Receiver => selectorType == SelectorType.Trade ? otherUserInfo : myUserInfo;

    IEnumerable<Card> ListedCards => filteredList.Select(code => AllCardsList[code]);

    /// <param name="selectedCard">The cards that are selected at first.</param>
    /// <param name="rarityPermission">The one rarity that a trade allows, or <see cref="AnyRarity"/>.</param>
    public void SetView(
        SelectorType type, IReadOnlyDictionary<int, Card> cardList, IEnumerable<Card>? selectedCard,
        int rarityPermission, UserInfo? myUserInfo, UserInfo? otherUserInfo, TradeInfo? tradeInfo,
        CardFilterAndSort? filter, bool canSelectRarity)
    {
        AllCardsList = CardTiles.Collectable(cardList);
        (selectorType, style) = (type, SelectorStyle.Of(type));
        (this.myUserInfo, this.otherUserInfo, this.tradeInfo) = (myUserInfo, otherUserInfo, tradeInfo);
        (this.rarityPermission, this.canSelectRarity) = (rarityPermission, canSelectRarity);
        SelectedList.Clear();
        SelectedList.AddRange(selectedCard ?? []);
        SetUpControls();
        UpdateCounters();
        StartFilter(filter);
    }

    public List<int> MakeList()
    {
        var wishOrder = selectorType switch
        {
            SelectorType.Deck or SelectorType.AddWishlist => null,
            SelectorType.Disassemble => SelectedList.Select(card => card.Id),
            _ => Receiver?.Wishlist,
        };
        var wishlist = myUserInfo is null ? null : Receiver?.Wishlist;
        return new CardOrder(grid.sortType, wishOrder).Arrange(AllCardsList.Values.Where(card =>
            (card.Count > 0 || selectorType == SelectorType.AddWishlist)
            && grid.cardFilter?.Keeps(card, wishlist) != false));
    }

    public void OnSelectButtonTapInner() => Close(() => OnCardSelected?.Invoke(SelectedList));

    public void OnCancelButtonTap() => Close(OnCancel);

    /// <summary>Closes the picker without an answer.</summary>
    public void Close() => Close(null);

    public override void OnCancelDialog()
    {
        if (cancelButton.Active)
            OnCancelButtonTap();
        else
            OnSelectButtonTapInner();
    }

    public void OnResetButtonTap()
    {
        SelectedList.Clear();
        UpdateCounters();
        BuildGrid();
    }

    public void OnSortButtonTap() => sceneManager.OpenDialog<SortDialog>(SortDialog.LayoutPath, dialog =>
    {
        dialog.MarkCurrent(grid.sortType);
        dialog.OnCancel = Node.BringToFront;
        dialog.OnSortTypeSelect = sortType =>
        {
            Node.BringToFront();
            grid.sortType = sortType;
            Refilter();
        };
    });

    public void OnFilterButtonTap() => sceneManager.OpenDialog<FilterDialog>(FilterDialog.LayoutPath, dialog =>
    {
        var myWish = myUserInfo is null ? FilterDialog.WishType.None : FilterDialog.WishType.MyWish;
        dialog.Filter = grid.cardFilter;
        dialog.SetView(canSelectRarity, selectorType == SelectorType.Trade ? FilterDialog.WishType.OtherWish : myWish);
        dialog.OnCancel = Node.BringToFront;
        dialog.OnOK = filter =>
        {
            Node.BringToFront();
            grid.cardFilter = filter;
            Refilter();
        };
    });

    void SetUpControls()
    {
        TextUtil.SetText(title, style.Title);
        TextUtil.SetText(okButtonText, style.Confirm);
        selectController.Active = SelectionLimit is not null;
        cancelButton.Active = selectorType == SelectorType.Disassemble;
        grid.sortButton.Active = !IsShop;

        // With nothing to gather, the button is only a way out, and gold would promise more.
        if (SelectionLimit is null)
            (okButton.Node.Require<Image>().Picture, okButtonText.Color) = (Surfaces.PlainButton, Theme.Text);

        grid.viewOptions.Node.Active = style.ShowsOptions;
        grid.viewOptions.SetView([.. style.Options.Select(option => option.Caption.ToString())], _ => RefreshCards());
        grid.viewOptions.Check(style.IndexOf(style.Ticked), true);
    }

    void StartFilter(CardFilterAndSort? filter)
    {
        grid.Restore(filter, IsShop ? SortType.IdDescend : SortType.RarityDescend);
        Refilter();
    }

    void Refilter()
    {
        filteredList = MakeList();
        BuildGrid();
    }

    void BuildGrid()
    {
        grid.Show(ListedCards, card => new CardViewItem(this, card));
        if (!IsTheirHolder || filteredList.Count == 0)
            return;
        var line = infoTextParent.Clone(infoTextParent.Parent);
        line.SendToBack();
        line.Active = true;
        TextUtil.SetText(line.Find("Text")!.Require<Label>(), TextId.WindowSentence_192);
    }
}
