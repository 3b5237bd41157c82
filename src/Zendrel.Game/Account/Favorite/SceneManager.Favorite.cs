/*
 * Opens the athlete picker as a dialog and, while it opens, hands over both callbacks and builds
 * the tiles; visibleNonPlayer decides who is listed.
 */
namespace Zendrel.Game;

public sealed partial class SceneManager
{
    /// <param name="OnOk">Given the chosen athlete's code.</param>
    public void ShowSelectFavoritePlayerDialog(bool visibleNonPlayer, Action<int> OnOk, Action? OnCancel = null) =>
        OpenDialog<SelectFavoritePlayerDialog>("Prefabs/SelectFavoritePlayerDialog", dialog =>
        {
            (dialog.OnSelected, dialog.OnCancel) = (OnOk, OnCancel);
            dialog.SetView(visibleNonPlayer);
        });
}
