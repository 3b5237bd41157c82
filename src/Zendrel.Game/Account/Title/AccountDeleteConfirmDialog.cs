/*
 * Ties the delete button to the agree toggle. SetView must run first, as it fetches both controls;
 * after that a tap on delete closes the dialog with OnExe, and cancelling closes it without.
 */
namespace Zendrel.Game;

/// <summary>Tells what a deletion takes away, and goes on only once the player has ticked the box.</summary>
public sealed class AccountDeleteConfirmDialog : DialogBase
{
    public Action? OnExe;

    internal Node titleText = null!, infoText = null!;
    internal Node accountDeleteButton = null!, cancelButton = null!, agreeToggle = null!;

    Toggle agreeTgl = null!;
    Button deleteBtn = null!;

    public void SetView()
    {
        Initialize();
        (agreeTgl, deleteBtn) = (agreeToggle.Require<Toggle>(), accountDeleteButton.Require<Button>());
        // Starts without consent each time, with the button locked to match.
        agreeTgl.IsOn = false;
        deleteBtn.Interactable = false;
    }

    public void OnAgreeToggleValueChange(bool isOn) => deleteBtn.Interactable = isOn;

    public void OnAccountDeleteButtonTap() => Close(OnExe);

    public void OnCancelButtonTap() => CancelDialog();

    public void CancelDialog() => Close();

    public override void OnCancelDialog() => CancelDialog();
}
