/*
 * Opens the onboarding dialogs and gives each its callbacks and starting state in the setup
 * action.
 */
namespace Zendrel.Game;

public sealed partial class SceneManager
{
    public ConfirmAgreementDialog ShowConfirmAgreementDialog(Action? OnOk, Action? OnNG) =>
        OpenDialog<ConfirmAgreementDialog>("Prefabs/ConfirmAgreementDialog", dialog =>
        {
            // Disables OK from the start, since the tick that enables it has not been made.
            dialog.SetView();
            (dialog.OnOK, dialog.OnNG) = (OnOk, OnNG);
        });

    public ConfirmAdjustDialog ShowConfirmAdjustDialog(TriBool state, Action<bool>? OnOk) =>
        OpenDialog<ConfirmAdjustDialog>("Prefabs/ConfirmAdjustDialog", dialog =>
        {
            dialog.SetView(state);
            dialog.OnOK = OnOk;
        });

    public ConfirmNickNameDialog ShowConfirmNickNameDialog(Action? OnOk, Action? OnNG) =>
        OpenDialog<ConfirmNickNameDialog>("Prefabs/ConfirmNickNameDialog", dialog =>
        {
            (dialog.OnOK, dialog.OnNG) = (OnOk, OnNG);
            // Sent at each opening of the nickname dialog, not when the name is saved.
            AmplitudeRunner.SendEvent(AmplitudeRunner.EVENT_START_ONBOARDING);
        });
}
