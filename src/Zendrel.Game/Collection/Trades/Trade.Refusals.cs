/*
 * Decides what happens when the server refuses a trade action. TradeErrorHandler marks a retry
 * task as handled or not, using CanHandledError, while OnAcceptError explains the refusal in the
 * words of GetNetworkErrorText and reopens the approval view.
 */
using System.Collections;

namespace Zendrel.Game;

// The server's refusals that belong to trading. Trying again would not help, so each is explained once.
public sealed partial class Trade
{
    /// <summary>
    /// Tests a range, so the numeric order of the codes matters. A code added inside it counts as
    /// handled and needs its own arm in GetNetworkErrorText, which otherwise gives null.
    /// </summary>
    public static bool CanHandledError(NetworkFailReason reason) => reason.ErrorCode
        is >= NetworkFailReason.REQUEST_ALREADY_APPROVED and <= NetworkFailReason.INSUFFICIENT_PARTNER_CARD;

    /// <summary>
    /// An iterator: the task's fields are set only once the caller starts stepping through it.
    /// </summary>
    public static IEnumerator TradeErrorHandler(SceneManager.RetryLoopTask task)
    {
        task.CantHandledError = !CanHandledError(task.NetworkFailReason);
        task.ErrorHandledAfterRetryMode = task.CantHandledError ? RetryMode.Through : RetryMode.NoRetryThrough;
        yield break;
    }

    /// <param name="isRequesting">Whether the player sent the request, rather than received it.</param>
    /// <returns>Null for a code that is not about trading.</returns>
    public static string? GetNetworkErrorText(long code, bool isRequesting) => code switch
    {
        NetworkFailReason.REQUEST_ALREADY_APPROVED => Say(TextId.WindowSentence_109),
        NetworkFailReason.REQUEST_ALREADY_CANCELED => Say(TextId.WindowSentence_110),
        NetworkFailReason.REQEUST_MY_LIMIT => Say(TextId.WindowSentence_20),
        NetworkFailReason.REQUEST_PARTNER_LIMIT => Say(TextId.WindowSentence_21),
        NetworkFailReason.INSUFFICIENT_MY_CARD =>
            Say(isRequesting ? TextId.WindowSentence_120 : TextId.WindowSentence_22),
        NetworkFailReason.INSUFFICIENT_PARTNER_CARD =>
            Say(isRequesting ? TextId.WindowSentence_119 : TextId.WindowSentence_121),
        _ => null,
    };

    async Task<RetryMode> OnAcceptError(NetworkFailReason reason)
    {
        // The player received this request, hence false; a code outside trading has no text and
        // goes to the general handler.
        if (GetNetworkErrorText(reason.ErrorCode, isRequesting: false) is not { } text)
            return await sceneManager.HandleError(reason, RetryMode.Through);

        await sceneManager.ShowTopGenericOKDialogTask("", text);
        // Comes before the screen change, so that the reopened screen does not rely on the card
        // list from before the refusal.
        zendrelMain.InvalidateMyCardList();
        sceneManager.ChangeToTradeScene(TradeViewType.Approval);
        return RetryMode.NoRetryThrough;
    }
}
