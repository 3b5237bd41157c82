/*
 * Opens the age and stone balance dialogs by prefab path; the action given to OpenDialog sets
 * their callbacks and data, and the caller gets the dialog back.
 */
namespace Zendrel.Game;

// The openers of the shop's small dialogs.
public sealed partial class SceneManager
{
    public ConfirmAgeDialog ShowConfirmAgeDialog(Action<int, int> onOk, Action? onCancel) =>
        OpenDialog<ConfirmAgeDialog>(
            "Prefabs/IAP/ConfirmAgeDialog", dialog => (dialog.OnOK, dialog.OnCancel) = (onOk, onCancel));

    public VornStoneDialog ShowVornStoneDialog(UserInfo user, Action? OnOk = null) =>
        OpenDialog<VornStoneDialog>("Prefabs/VornStoneDialog", dialog =>
        {
            dialog.SetView(user);
            dialog.OnOK = OnOk;
        });
}
