namespace Zendrel.Game;

// What the player sees, and what becomes of the game, when a call fails and its screen does not know the code.
public sealed partial class SceneManager
{
    const int FirstFatalCode = 400;

    /// <summary>Tells the player, draws the consequences, and says how the call goes on or ends its flow.</summary>
    public async Task<RetryMode> HandleError(NetworkFailReason reason, RetryMode retryMode)
    {
        switch (reason)
        {
            case { ErrorCode: NetworkFailReason.ITEM_MAX_COUNT }:
                await ShowTopGenericOKDialogTask(TextId.ErrorSentence_16, reason.ErrorCode);
                return AfterRefusal(retryMode);

            case { ErrorCode: NetworkFailReason.ACCOUNT_BAN }:
                await ShutOut(reason);
                break;

            case { ErrorCode: NetworkFailReason.CLIENT_VERSION_UPDATED }:
                while (true)
                {
                    await ShowTopGenericOKDialogTask(TextId.ErrorSentence_6);
                    StorePageManager.Instance?.OpenStorePage();
                }

            case { ErrorCode: NetworkFailReason.MASTER_VERSION_UPDATED }:
                await AnnounceFailure(reason, TextId.ErrorSentence_8);
                CloseAllDialogs();
                Tutorial.Of(zendrelMain).ForcedSuspension();
                await zendrelMain.InitializeAsync();
                break;

            case { ErrorCode: NetworkFailReason.MAINTENANCE }:
                await AnnounceFailure(reason, TextId.ErrorSentence_5);
                Stage.Quit();
                return retryMode;

            case { ErrorMessage.Length: > 0 }:
                await ShowGenericOKDialogTask("", reason.ErrorMessage);
                return AfterRefusal(retryMode);

            case { ErrorCode: < FirstFatalCode }:
                return retryMode;

            default:
                await FailFatally(reason);
                break;
        }

        throw new RetryBreakException(reason);
    }

    /// <summary>For a screen that gives up on its own.</summary>
    public void ReturnHomeBecauseNetworkError() =>
        ShowTopGenericDialog(DialogType.OK, "", TextUtil.GetLocalizedText(TextId.ErrorSentence_11), ReturnHome);

    /// <summary>Shows the server's own words on the top layer, or the fallback when it sent none.</summary>
    internal DialogLoopTask AnnounceFailure(NetworkFailReason reason, TextId fallback) =>
        string.IsNullOrEmpty(reason.ErrorMessage)
            ? ShowTopGenericOKDialogTask(fallback)
            : ShowTopGenericOKDialogTask("", reason.ErrorMessage);

    static RetryMode AfterRefusal(RetryMode retryMode) => retryMode switch
    {
        RetryMode.Through => RetryMode.NoRetryThrough,

        // While the game is still fetching its tables there is no home to return to.
        RetryMode.RetryOnly when !ZendrelMain.HasTables => RetryMode.RetryNoDialog,
        _ => RetryMode.NoRetryReturnHome,
    };

    // Without an account and its tables, the title screen is as near to home as the player can get.
    void ReturnHome() => ChangeAfterFailure(
        ZendrelMain.HasTables && !string.IsNullOrEmpty(zendrelMain.UserToken) ? Scene.Home : Scene.Title);

    async Task ShutOut(NetworkFailReason reason)
    {
        if (scene == Scene.Title)
        {
            await AnnounceFailure(reason, FrameTexts.Suspended);
            Stage.Quit();
            return;
        }

        await ShowTopGenericOKDialogTask(TextId.ErrorSentence_21);
        CloseAllDialogs();
        Tutorial.Of(zendrelMain).ForcedSuspension();
        ForceQuitLoadingView();
        ChangeAfterFailure(Scene.Title);
    }

    async Task FailFatally(NetworkFailReason reason)
    {
        if (ZendrelMain.IsTutorialNow || scene is Scene.None or Scene.Title or Scene.Caution)
        {
            await ShowTopGenericOKDialogTask(TextId.ErrorSentence_19, reason.ErrorCode);
            Stage.Quit();
            return;
        }

        await ShowTopGenericOKDialogTask(TextId.ErrorSentence_12, reason.ErrorCode);
        CloseAllDialogs();
        ChangeAfterFailure(Scene.Title);
    }
}
