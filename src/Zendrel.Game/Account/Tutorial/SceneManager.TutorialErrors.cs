namespace Zendrel.Game;

public sealed partial class SceneManager
{
    /// <summary>
    /// The error step for a call that the tutorial's script cannot go on without. A lost connection is retried with no
    /// way out, and a refusal starts over from the caution screen, after which the server's progress is read again.
    /// </summary>
    public async Task<RetryMode> HandleTutorialError(NetworkFailReason reason)
    {
        if (reason.ErrorCode is < FirstFatalCode or >= NetworkFailReason.ACCOUNT_BAN
            || string.IsNullOrEmpty(reason.ErrorMessage))
        {
            return await HandleError(reason, RetryMode.RetryOnly);
        }

        await ShowTopGenericOKDialogTask("", reason.ErrorMessage);
        Tutorial.Of(zendrelMain).ForcedSuspension();
        CloseAllDialogs();
        ChangeTo(Scene.Caution);
        return RetryMode.NoRetryThrough;
    }
}
