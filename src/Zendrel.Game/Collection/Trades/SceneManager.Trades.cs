namespace Zendrel.Game;

public sealed partial class SceneManager
{
    /// <summary>
    /// Opens the trade screen. When that screen opens itself it is replaced, so that going back never leads to
    /// requests that have been answered.
    /// </summary>
    public void ChangeToTradeScene(
        TradeViewType viewType, UserInfoLite? targetUserInfo = null, int targetCardId = NoCard, int myCardId = NoCard)
    {
        var arg = new TradeArg
        {
            viewType = viewType,
            targetUserInfo = targetUserInfo,
            targetCardId = targetCardId,
            myCardId = myCardId,
        };
        ChangeTo(Scene.Trade, [arg], pushCurrentScene: scene != Scene.Trade);
    }

    /// <summary>True if the player wants to use a ticket.</summary>
    public Task<bool> ShowTradeTicketDialogTask(int tradeTicketNum, int current) => AwaitDialog<bool>(answer =>
        OpenDialog<TradeTicketDialog>("Prefabs/TradeTicketDialog", dialog =>
        {
            (dialog.OnPurchase, dialog.OnCancel) = (() => answer(true), () => answer(false));
            dialog.SetView(tradeTicketNum, current);
        }));

    public TradeSuccessDialog ShowTradeSuccessDialog(int cardId, Action? OnOk) =>
        OpenDialog<TradeSuccessDialog>("Prefabs/TradeSuccessDialog", dialog =>
        {
            dialog.OnOK = OnOk;
            dialog.SetView(cardId, TextUtil.GetLocalizedText(TextId.WindowSentence_83));
        });

    internal ConfirmTradeDialog ShowConfirmTradeDialog(Action onOk, Action onCancel) => OpenDialog<ConfirmTradeDialog>(
        "Prefabs/ConfirmTradeDialog", dialog => (dialog.OnOK, dialog.OnCancel) = (onOk, onCancel));
}
