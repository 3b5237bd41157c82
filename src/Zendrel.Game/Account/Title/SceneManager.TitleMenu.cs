/*
 * Opens the title's dialogs and its member panel from their layouts, and sets each dialog's view
 * and stores the caller's callbacks in the step that it hands to OpenDialog.
 */
namespace Zendrel.Game;

public sealed partial class SceneManager
{
    public TitleMenuDialog ShowTitleMenuDialog(TitleMenuDialog.TYPE type, Action? OnExe, Action? OnInquiry) =>
        OpenDialog<TitleMenuDialog>("Prefabs/TitleMenuDialog", dialog =>
        {
            dialog.SetView(type);
            (dialog.OnExe, dialog.OnInquiry) = (OnExe, OnInquiry);
        });

    public AccountDeleteConfirmDialog ShowAccountDeleteConfirmDialog(Action? OnExe) =>
        OpenDialog<AccountDeleteConfirmDialog>("Prefabs/AccountDeleteConfirmDialog", dialog =>
        {
            dialog.SetView();
            dialog.OnExe = OnExe;
        });

    public MemberID LoadMemberID() => Layouts.Create<MemberID>("Prefabs/MemberID", DialogLayer);
}
