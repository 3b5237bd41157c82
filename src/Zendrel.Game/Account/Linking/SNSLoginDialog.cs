/*
 * Shows a sign-in page in a web view that fills the dialog's frame. ShowSNSLoginDialog stores the
 * callbacks and starts the load.
 */
namespace Zendrel.Game;

/// <summary>A provider's sign-in page.</summary>
public sealed class SNSLoginDialog : DialogBase
{
    public Action? OnOK;
    public Action? OnError;

    internal WebviewInfo webviewInfo = null!;

    public void SetView(string url)
    {
        webviewInfo.SetRect(webviewInfo.Node);
        // An address that does not parse is never handed to the web view; an empty one goes in its
        // place.
        webviewInfo.StartLoad(WebAddress.TryParse(url, out _) ? url : "", showLoaded: true);
    }

    public void OnOkButtonTap()
    {
        webviewInfo.Finish();
        Close(OnOK);
    }

    /// <summary>
    /// Cancelling takes the same path as OK, so the web view is finished before the dialog closes.
    /// </summary>
    public override void OnCancelDialog() => OnOkButtonTap();
}

public sealed partial class SceneManager
{
    public SNSLoginDialog ShowSNSLoginDialog(string URL, Action? OnOk, Action? OnError) =>
        OpenTopDialog<SNSLoginDialog>("Prefabs/SNSLoginDialog", dialog =>
        {
            (dialog.OnOK, dialog.OnError) = (OnOk, OnError);
            dialog.SetView(URL);
        });
}
