/*
 * Opens the card dialog for plain viewing, buying, trading or the album. Each method wraps its
 * arguments in an action that calls the matching CardInfo setter, and OpenCardInfo passes that
 * action on with the layout path. The caller gets the dialog back.
 */
namespace Zendrel.Game;

// The ways to open a card at full size.
public sealed partial class SceneManager
{
    /// <param name="shareCallback">Without one there is no share button.</param>
    public CardInfo ShowCardInfoDialog(
        Card[] cards, int index, bool isMyCards, Action<CardInfo>? shareCallback = null) =>
        OpenCardInfo(dialog => dialog.SetCardsInfo(cards, index, isMyCards, shareCallback));

    /// <summary>
    /// A null buyCallback leaves the dialog without a buy button.
    /// </summary>
    public CardInfo ShowCardInfoDialogForBuy(
        Card[] cards, int selected, UserInfo myUserInfo, Action<CardInfo>? buyCallback) =>
        OpenCardInfo(dialog => dialog.SetCardsInfoForBuy(cards, selected, myUserInfo, buyCallback));

    public CardInfo ShowCardInfoDialogForTrade(
        Card[] cards, int selected, bool isMyCards, UserInfo myUserInfo, UserInfo otherUserInfo,
        Action<CardInfo>? tradeCallback) =>
        OpenCardInfo(dialog =>
            dialog.SetCardsInfoForTrade(cards, selected, isMyCards, myUserInfo, otherUserInfo, tradeCallback));

    /// <summary>
    /// The filter plays no part in which cards are shown; the dialog keeps it for the picker that
    /// sells several copies.
    /// </summary>
    public CardInfo ShowCardInfoDialogForAlbum(
        Card[] cards, int selected, bool isMyCards, UserInfo myUserInfo, TradeInfo? tradeInfo,
        CardFilterAndSort? filter) =>
        OpenCardInfo(dialog => dialog.SetCardsInfoForAlbum(cards, selected, isMyCards, myUserInfo, tradeInfo, filter));

    CardInfo OpenCardInfo(Action<CardInfo> fill) => OpenDialog(CardInfo.LayoutPath, fill);
}
