namespace Zendrel.Game;

public sealed partial class SceneManager
{
    /// <summary>The server has refused a call that the tutorial's script is waiting for. The script must stop.</summary>
    public event Action? TutorialRefused;

    /// <summary>
    /// The error step for such a call. The script cannot go on without it, so a lost connection is retried with no
    /// way out, and a refusal starts over from the caution screen, where the server's progress is read again.
    /// </summary>
    public async Task<RetryMode> HandleTutorialError(NetworkFailReason reason)
    {
        if (reason.ErrorCode is < FirstFatalCode or >= NetworkFailReason.ACCOUNT_BAN
            || string.IsNullOrEmpty(reason.ErrorMessage))
        {
            return await HandleError(reason, RetryMode.RetryOnly);
        }

        await ShowTopGenericOKDialogTask("", reason.ErrorMessage);
        TutorialRefused?.Invoke();
        CloseAllDialogs();
        ChangeTo(Scene.Caution);
        return RetryMode.NoRetryThrough;
    }
}
