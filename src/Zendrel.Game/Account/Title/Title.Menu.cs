using static Zendrel.Game.TitleMenuDialog;

namespace Zendrel.Game;

// The title's menu, and the way from it to the end of an account.
public sealed partial class Title
{
    public void OnMenuButtonTap() => sceneManager.ShowTitleMenuDialog(TYPE.MENU, ConfirmAccountDelete, Inquiry);

    public void ConfirmAccountDelete() => sceneManager.ShowAccountDeleteConfirmDialog(() =>
        sceneManager.ShowTitleMenuDialog(
            TYPE.CHOICE, () => sceneManager.StartAsyncWithLoadingView(DeleteAccount), null));

    public void AccountDeleteSuccess()
    {
        Device.Get<IPreferences>().DeleteAll();
        LocalSaveData.Delete();
        LocalSaveData.DeleteToken();

        // What is in memory goes too, or the next save would write the old account's settings back.
        zendrelMain.UserToken = null;
        zendrelMain.localSaveData.Reset();
        sceneManager.ShowTitleMenuDialog(TYPE.RESTART, ReStart, null);
    }

    public void AccountDeleteFailure(NetworkFailReason reason) =>
        sceneManager.ShowTitleMenuDialog(TYPE.INFO, null, null);

    // The loading view stays until the answer, so that no tap can launch an account that is being deleted.
    async Task DeleteAccount(SceneManager.RetryCore core)
    {
        var failure = await Step<NetworkFailReason?>(finish => network.CloseAccount(() => finish(null), finish.Invoke));
        core.EndLoadingView();
        if (failure is null)
            AccountDeleteSuccess();
        else
            AccountDeleteFailure(failure);
    }
}
