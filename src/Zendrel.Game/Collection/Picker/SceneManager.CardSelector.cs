/*
 * Opens the card picker, with callbacks through ShowCardSelector or as an awaitable task through
 * ShowCardSelectorTask. Both set the callbacks before SetView fills the picker. The task form sets
 * no OnCancel, so a sale, which has a cancel button, goes through ShowCardSelector with an
 * onCancel that answers with an empty list.
 */
namespace Zendrel.Game;

public sealed partial class SceneManager
{
    /// <summary>
    /// Must equal the path in the Layout attribute on CardSelectorLayout.Build.
    /// </summary>
    const string CardSelectorPath = "Prefabs/CardSelector";

    /// <param name="onCancel">Only a sale can be cancelled; leaving any other picker delivers its selection.</param>
    public CardSelector ShowCardSelector(
        SelectorType type, IReadOnlyDictionary<int, Card> cardList, IEnumerable<Card>? selectedList, int cardPermission,
        Action<List<Card>> action, UserInfo? myUserInfo, UserInfo? otherUserInfo = null, TradeInfo? tradeInfo = null,
        CardFilterAndSort? filter = null, Action? onCancel = null) =>
        OpenDialog<CardSelector>(CardSelectorPath, picker =>
        {
            (picker.OnCardSelected, picker.OnCancel) = (action, onCancel);
            picker.SetView(
                type, cardList, selectedList, cardPermission, myUserInfo, otherUserInfo, tradeInfo,
                filter, canSelectRarity: true);
        });

    /// <summary>The selection, which is empty if the player left without choosing.</summary>
    public Task<List<Card>> ShowCardSelectorTask(
        SelectorType type, IReadOnlyDictionary<int, Card> cardList, IEnumerable<Card>? selectedList, int cardPermission,
        UserInfo? myUserInfo, UserInfo? otherUserInfo = null, TradeInfo? tradeInfo = null,
        bool canSelectRarity = true) =>
        AwaitDialog<List<Card>>(answer => OpenDialog<CardSelector>(CardSelectorPath, picker =>
        {
            // The answer is the picker's own SelectedList, not a copy.
            picker.OnCardSelected = answer;
            picker.SetView(
                type, cardList, selectedList, cardPermission, myUserInfo, otherUserInfo, tradeInfo,
                filter: null, canSelectRarity);
        }));
}
