/*
 * Holds the cards on show and keeps everything around them in step with the selected one. The
 * setters for trade, buy and album store their mode and users, then go through SetCardsInfo, which
 * shows either the single widget or the carousel and then draws the panel and the view. After
 * that, a swipe arrives at OnCardSelected and a tap on a card at OnReverseButtonTap, and both end
 * in SetView. The arrays cards and isBack share selectionIndex, so they are replaced together.
 */
namespace Zendrel.Game;

/// <summary>
/// One card at full size, or several to swipe through, with whatever the screen that opened it needs around them.
/// This file shows and turns the cards; the others have the panels, the lock and the sale.
/// </summary>
public sealed partial class CardInfo : DialogBase
{
    public const string LayoutPath = "Prefabs/CardInfo";

    const float StepSeconds = 0.3f;

    internal CardView cardView = null!;
    internal Carousel scroll = null!;
    internal CardInfoHeading heading = null!;
    internal Button ShareButton = null!, TradeButton = null!, BuyButton = null!;
    internal Node buttons = null!, menuButton = null!, otherMenu = null!, metalBoardButton = null!;

    /// <summary>The widget of the card in the middle.</summary>
    internal CardView currentCardView = null!;

    Mode mode;
    bool isMyCards;
    /// <summary>
    /// The player's last choice, kept apart from otherMenu.Active because ShowUserPanel overwrites
    /// that for a newly selected card.
    /// </summary>
    bool otherMenuOpen;
    int selectionIndex;
    Card[] cards = [];
    /// <summary>
    /// One entry for each card, true when its back is up; a new set of cards starts with all fronts
    /// up.
    /// </summary>
    bool[] isBack = [];
    UserInfo myUserInfo = new(), otherUserInfo = new();
    TradeInfo? tradeInfo;
    CardFilterAndSort? inheritCardFilter;

    public enum Mode
    {
        Default = 0,
        Trade = 1,
        Buy = 2,
        Album = 3,
    }

    public Card CurrentCard => cards[selectionIndex];

    public int CurrentIndex => selectionIndex;

    public bool CurrentBack { get => isBack[selectionIndex]; set => isBack[selectionIndex] = value; }

    public void SetCardsInfo(Card[] cards, int selected, bool isMyCards, Action<CardInfo>? shareCallback)
    {
        (this.cards, this.isMyCards, isBack) = (cards, isMyCards, new bool[cards.Length]);
        selectionIndex = Carousel.CircularIndex(selected, cards.Length);
        scroll.Node.Active = cards.Length > 1;
        // With several cards this widget is hidden but still needed: ShowCarousel clones it for
        // its cells, and so has to switch each clone on.
        cardView.Node.Active = cards.Length == 1;
        if (cards.Length == 1)
            ShowSingleCard();
        else
            ShowCarousel(selectionIndex);

        Offer(ShareButton, shareCallback);
        ShowUserPanel(CurrentCard);
        SetView();
    }

    /// <summary>
    /// The mode and users are stored before SetCardsInfo, which already draws the panel from them.
    /// Its null callback hides the share button.
    /// </summary>
    public void SetCardsInfoForTrade(
        Card[] cards, int selected, bool isMyCards, UserInfo myUserInfo, UserInfo otherUserInfo,
        Action<CardInfo>? tradeCallback)
    {
        (mode, this.myUserInfo, this.otherUserInfo) = (Mode.Trade, myUserInfo, otherUserInfo);
        Offer(TradeButton, tradeCallback);
        SetCardsInfo(cards, selected, isMyCards, null);
    }

    /// <summary>
    /// Counting the cards as not the player's own also keeps the play icon and the metal board row
    /// hidden.
    /// </summary>
    public void SetCardsInfoForBuy(Card[] cards, int selected, UserInfo myUserInfo, Action<CardInfo>? buyCallback)
    {
        (mode, this.myUserInfo) = (Mode.Buy, myUserInfo);
        Offer(BuyButton, buyCallback);
        SetCardsInfo(cards, selected, isMyCards: false, null);
    }

    public void SetCardsInfoForAlbum(
        Card[] cards, int selected, bool isMyCards, UserInfo myUserInfo, TradeInfo? tradeInfo,
        CardFilterAndSort? filter)
    {
        (mode, this.myUserInfo, this.tradeInfo, inheritCardFilter) = (Mode.Album, myUserInfo, tradeInfo, filter);
        SetCardsInfo(cards, selected, isMyCards, null);
    }

    /// <summary>Brings the lock, the side that is up and the metal board's offer up to date.</summary>
    public void SetView()
    {
        ApplyLock(LockOf(CurrentCard));
        if (cards.Length > 1)
            scroll.Refresh();
        else
            currentCardView.SetFront(!isBack[0], withAnim: true);
        metalBoardButton.Active = isMyCards && IsMetalBoardOnSale(CurrentCard.Id);
        heading.Show(CurrentCard, selectionIndex, cards.Length);
    }

    public void OnCloseButtonTap() => Close();

    public override void OnCancelDialog() => Close();

    public void OnPreviousTap() => scroll.SelectPrevCell(StepSeconds);

    public void OnNextTap() => scroll.SelectNextCell(StepSeconds);

    public void OnReverseButtonTap()
    {
        if (currentCardView.IsPlayingMovie)
            return;
        CurrentBack = !CurrentBack;
        SetView();
    }

    public void OnMenuTap()
    {
        // Goes by what is visible, not by otherMenuOpen. Outside the album a swipe hides an open
        // menu but leaves the field true, and toggling the field would then waste the next tap.
        otherMenuOpen = !otherMenu.Active;
        otherMenu.SetActiveAndFade(otherMenuOpen);
    }

    public void OnMetalBoardButtonTap() => sceneManager.StartAsyncWithLoadingView(async _ =>
    {
        var id = CurrentCard.Id;
        var url = await sceneManager.Wait<string>(
            (ok, fail, common) => network.GetMetalBoardUrl(id, ok, fail, common), RetryMode.ReturnHome);
        Device.Get<IAddressOpener>().Open(url);
    });

    protected override void Update()
    {
        if (scroll.Node.Active)
            buttons.SetActiveAndFade(!scroll.IsScrolling);
    }

    /// <summary>
    /// Both ends of the period count as on sale; a card without a board is not.
    /// </summary>
    static bool IsMetalBoardOnSale(int cardId) => ZendrelMain.MetalBoardMaster.TryGetValue(cardId, out var board)
        && board.StartAt <= Clock.LocalNow.DateTime && Clock.LocalNow.DateTime <= board.EndAt;

    void ShowSingleCard()
    {
        currentCardView = cardView;
        cardView.OnClick = _ => OnReverseButtonTap();
        ShowCard(cardView, 0);
    }

    void ShowCarousel(int first)
    {
        scroll.OnCellInstantiate = parent =>
        {
            var cell = cardView.Node.Clone(parent);
            cell.Active = true;
            cell.Require<CardView>().OnClick = _ => OnReverseButtonTap();
            return cell;
        };
        scroll.OnCellContent = (index, cell, _) => ShowCard(cell.Require<CardView>(), index);
        // Position 0 is the left edge of the viewport and 1 the right. A cell at 0.5 goes to the
        // middle, and one at -0.3 is held at the left edge.
        scroll.OnCellPosition = (viewport, _, cell, position) =>
            cell.X = viewport.X + Math.Clamp(position, 0, 1) * viewport.Width;
        scroll.OnSelection = OnCardSelected;
        scroll.InitData(cards.Length);
        scroll.SelectCell(first, 0);
        // In a carousel only OnCardSelected sets currentCardView, which turning a card relies on,
        // so the first selection must be reported too.
        scroll.ReOnSelection();
    }

    void ShowCard(CardView view, int index)
    {
        view.Id = cards[index].Id;
        view.SetFront(!isBack[index], withAnim: true);
        view.SetEnablePlayIcon(isMyCards && cards[index].Count > 0);
    }

    /// <summary>
    /// On the first report index already equals selectionIndex, so no movie is stopped. The fields
    /// change before the panel and view are drawn, since both read CurrentCard.
    /// </summary>
    void OnCardSelected(int index, Node cell)
    {
        // The card that was swiped away stays alive beside the screen, where its movie would go on being heard.
        if (index != selectionIndex)
            currentCardView?.StopMovie(disableButton: false);
        (currentCardView, selectionIndex) = (cell.Require<CardView>(), index);
        ShowUserPanel(CurrentCard);
        SetView();
    }

    /// <summary>Shows a button only if the opener has something for it to do.</summary>
    void Offer(Button button, Action<CardInfo>? callback)
    {
        button.Node.Active = callback is not null;
        // The callback receives the dialog, not a card, so that it can read CurrentCard as it is
        // at the tap, after any swiping.
        button.ExclusiveAddListener(() => callback?.Invoke(this));
    }
}
