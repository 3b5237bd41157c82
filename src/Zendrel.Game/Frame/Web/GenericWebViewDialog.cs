namespace Zendrel.Game;

/// <summary>A web page in a dialog: help, terms, news and the like.</summary>
public sealed class GenericWebViewDialog : DialogBase
{
    public Action? OnOK;
    public Action? OnError;

    internal Label titleText = null!;
    internal WebviewInfo webviewInfo = null!;
    internal Button subButton = null!;
    internal Label subButtonText = null!;

    public WebviewInfo WebViewInfo => webviewInfo;

    public void SetView(string title, string url)
    {
        SetView(title);

        // The address may come from the server, which must not be able to open this computer's files.
        webviewInfo.StartLoad(WebAddress.TryParse(url, out _) ? url : "", showLoaded: true);
    }

    /// <summary>Makes the dialog ready for a page that the caller loads.</summary>
    public void SetView(string title)
    {
        TextUtil.SetText(titleText, title);
        titleText.Node.Active = title.Length > 0;
        subButton.Node.Active = false;
        webviewInfo.SetRect(webviewInfo.Node);
    }

    public void OnOkButtonTap()
    {
        webviewInfo.Finish();
        Close(OnOK);
    }

    public void Error() => Close(OnError);

    public override void OnCancelDialog() => OnOkButtonTap();

    public override void OnCancelDialogWhenTutorial() => OnOkButtonTap();
}
