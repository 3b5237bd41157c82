/*
 * Opens the download dialogs by their layout paths and returns them, setting the callbacks, and
 * for the assets dialog the download size, in the action handed to OpenTopDialog; either callback
 * may be null.
 */
namespace Zendrel.Game;

public sealed partial class SceneManager
{
    public DownloadSettingsDialog ShowDownloadSettingsDialog(Action<DownloadSettingValue>? onOk, Action? onCancel) =>
        OpenTopDialog<DownloadSettingsDialog>("Prefabs/DownloadSettingsDialog", dialog =>
            (dialog.OnOK, dialog.OnCancel) = (onOk, onCancel));

    public DownloadAssetsDialog ShowDownloadAssetsDialog(long downloadSize, Action? onOk, Action? onCancel) =>
        OpenTopDialog<DownloadAssetsDialog>("Prefabs/DownloadAssetsDialog", dialog =>
        {
            dialog.SetView(downloadSize);
            (dialog.OnOK, dialog.OnCancel) = (onOk, onCancel);
        });
}
