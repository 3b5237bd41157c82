namespace Zendrel.Game;

public sealed partial class SceneManager
{
    /// <summary>Lets the mascot ask its question; true if the player agrees.</summary>
    public Task<bool> ShowVornDialogTask(VornDialog.Type type) => AwaitDialog<bool>(answer =>
        OpenDialog<VornDialog>("Prefabs/VornDialog", dialog =>
        {
            (dialog.OnOK, dialog.OnCancel) = (() => answer(true), () => answer(false));
            dialog.SetView(type);
        }));
}
