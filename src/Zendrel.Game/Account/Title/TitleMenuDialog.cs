/*
 * Shows one of four panels, chosen by SetView, from nodes that the layout has filled in. The
 * opener stores OnExe and OnInquiry, and the buttons pass them on, so what comes next is up to the
 * opener: Title leads from MENU through a separate confirmation to CHOICE, and then to RESTART or
 * INFO.
 */
namespace Zendrel.Game;

/// <summary>The title's menu. Its other panels ask about an account's deletion and tell how that went.</summary>
public sealed class TitleMenuDialog : DialogBase
{
    public enum TYPE
    {
        MENU,
        INFO,
        CHOICE,
        RESTART,
    }

    /// <summary>
    /// Serves a different button on each panel: delete on MENU, yes on CHOICE, restart on RESTART.
    /// INFO has no button for it.
    /// </summary>
    public Action? OnExe;
    public Action? OnInquiry;

    internal Node titleText = null!, confirmText = null!, successText = null!, failureText = null!;
    internal Node menuButtons = null!, rebootButtons = null!, closeButtons = null!, choiceButtons = null!;
    internal Button accountDeleteButton = null!;

    public void SetView(TYPE type)
    {
        Initialize();
        // A value outside the enum leaves the panels as they are.
        if (!Enum.IsDefined(type))
            return;
        // Both on and off are written, so that nothing of another panel stays: INFO leaves just
        // the failure text and the close button.
        titleText.Active = menuButtons.Active = type == TYPE.MENU;
        confirmText.Active = choiceButtons.Active = type == TYPE.CHOICE;
        successText.Active = rebootButtons.Active = type == TYPE.RESTART;
        failureText.Active = type == TYPE.INFO;
        closeButtons.Active = type is TYPE.MENU or TYPE.INFO;
        // Without a stored token there is no account to delete, so the row is disabled.
        if (type == TYPE.MENU)
            accountDeleteButton.Interactable = LocalSaveData.IsExistToken();
    }

    public void OnInquiryButtonTap() => Close(OnInquiry);

    public void OnDownloadSettingsButtonTap() => sceneManager.ShowDownloadSettingsDialog(OnDownloadSettingChosen, null);

    public void OnAccountDeleteButtonTap() => Close(OnExe);

    public void OnYesButtonTap() => Close(OnExe);

    public void OnNoButtonTap() => Close();

    public void OnCloseButtonTap() => Close();

    public void OnRebootButtonTap()
    {
        // The restart is invoked while the dialog is still open; a tap that comes after the dialog
        // is destroyed must not run it again.
        if (IsDestroyed)
            return;
        OnExe?.Invoke();
        Close();
    }

    /// <summary>Closes it, on every panel: after a deletion the title stays, and a tap on it starts a new account.</summary>
    public void CancelDialog() => Close();

    public override void OnCancelDialog() => CancelDialog();

    void OnDownloadSettingChosen(DownloadSettingValue value)
    {
        // On-demand downloading is saved only by way of the question, which gets Keep as its
        // callback; another value is saved at once.
        if (value == DownloadSettingValue.OnDemand)
            sceneManager.Ask(TextId.WindowSentence_235, Keep);
        else
            Keep();

        void Keep()
        {
            zendrelMain.localSaveData.data.settings.DownloadSetting = value;
            zendrelMain.localSaveData.Save();
        }
    }
}
