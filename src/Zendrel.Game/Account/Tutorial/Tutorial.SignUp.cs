/*
 * Takes a newcomer from consent to a confirmed nickname, in steps that SignUp yields one after
 * another; LoadData also serves a player who comes back with a token. The dialogs' callbacks only
 * set a local flag, null until there is an answer, which the coroutine polls each frame. The
 * overlay is off while such a dialog waits and on again for the script to go on.
 */
using System.Collections;

namespace Zendrel.Game;

// The steps of the script that make an account. One that fails for good stops the script, so none returns a result.
public sealed partial class Tutorial
{
    IEnumerator ConfirmPromiss()
    {
        bool? agreed = null;
        sceneManager.ShowConfirmAgreementDialog(() => agreed = true, () => agreed = false);
        Off();
        while (agreed is null)
            yield return null;

        if (agreed == true)
        {
            On();
            yield break;
        }

        // The overlay stays, unseen: the player is still a newcomer, whose next tap on the title starts it again.
        co?.Stop();
        EnableInteractable();
        sceneManager.ChangeTo(Scene.Caution);
    }

    IEnumerator CreateAccount()
    {
        sceneManager.BeginLoadingView(this, reason: CommonTexts.CreatingAccount);
        var call = sceneManager.ToRetryLoopTask<string>(network.CreateUser);
        call.forceRetry = false;
        yield return call.Wait(RetryMode.RetryOnly, OnError);
        if (call.Successed)
        {
            // The loading view is left up: LoadData, which follows in SignUp, begins it again for
            // the same owner and ends it.
            yield return zendrelMain.KeepToken(call.ResultValue);
            yield break;
        }

        yield return sceneManager.ShowGenericOKDialogTask("", call.NetworkFailReason?.ErrorMessage).Wait();
        ForcedSuspension();
        // This way out does not go on to LoadData's EndLoadingView, so the loading view is ended
        // here.
        sceneManager.ForceQuitLoadingView();
        sceneManager.ChangeTo(Scene.Caution);

        IEnumerator OnError()
        {
            // At the account limit the call gets NoRetryThrough, and the steps after the wait show
            // the message and leave for the caution screen. Another failure is marked as one not
            // handled here and gets RetryOnly.
            var isAtLimit = call.NetworkFailReason.ErrorCode == NetworkFailReason.CREATE_ACCOUNT_LIMIT;
            call.CantHandledError = !isAtLimit;
            call.ErrorHandledAfterRetryMode = isAtLimit ? RetryMode.NoRetryThrough : RetryMode.RetryOnly;
            yield break;
        }
    }

    IEnumerator LoadData()
    {
        sceneManager.BeginLoadingView(this, reason: CommonTexts.FetchingGameData);
        yield return LoadTables();
        sceneManager.EndLoadingView(this);
    }

    async Task LoadTables()
    {
        try
        {
            ErrorHandler onError = sceneManager.HandleTutorialError;
            // The masters have to be in place first, since the product table is read from
            // ZendrelMain on the next line.
            ZendrelMain.InitializeMasterData(await sceneManager.Wait<ResMasters>(network.GetMasterData, onError));
            IAPManager.Find()?.Initialize(ZendrelMain.ProductMaster);
            var bundles = await sceneManager.Wait<AssetBundleInfoList>(network.GetAssetBundleInfoList, onError);
            // Bundle names must be unique, as ToDictionary throws on a repeated one.
            ZendrelMain.AssetBundleInfoMaster = bundles.asset_bundle_list.ToDictionary(bundle => bundle.name);
        }
        catch (RetryBreakException)
        {
            // The error step has told the player and chosen where the game goes.
            ForcedSuspension();
        }
    }

    IEnumerator SendPushToken()
    {
        // Without a token the step ends at once. Otherwise the script waits by yielding on Send,
        // so the callback has nothing to do but log.
        if (PushToken.Read() is { } token)
            yield return PushToken.Send(sceneManager, network, token, () => Debug.Log("SendPushToken finish"));
    }

    IEnumerator ConfirmPlayerInfo()
    {
        bool? accepted = null;
        var dialog = sceneManager.ShowConfirmNickNameDialog(() => accepted = true, () => accepted = false);
        Off();
        while (true)
        {
            while (accepted is null)
                yield return null;
            On();
            if (accepted == true)
                yield break;

            // The dialog is only hidden, and its callbacks go on writing to this flag. Without the
            // reset, the old false would end the next wait before the player has answered.
            accepted = null;
            dialog.Node.SetActiveAndFade(false);
            yield return ShowTextAndWait(TextId.TutorialSentence_8);
            Off();
            SetText("");
            mascotCanvasGroup.Alpha = 0;
            dialog.Node.SetActiveAndFade(true);
        }
    }
}
