namespace Zendrel.Game;

/// <summary>Shows an enquiry before it is sent. It stays open on OK: the sender closes it after a success.</summary>
public sealed class SendMailCheckDialog : DialogBase
{
    public Action? OnOK;
    public Action? OnCancel;

    internal PlainLabel infoText = null!, mailText = null!, messageText = null!;

    public void SetView(string info, string mail, string body) =>
        (infoText.Text, mailText.Text, messageText.Text) = (info, mail, body);

    public void OnOkButtonTap() => OnOK?.Invoke();

    public void OnCancelButtonTap() => Close(OnCancel);

    public void Close() => Close(answer: null);

    public override void OnCancelDialog() => OnCancelButtonTap();
}

public sealed partial class SceneManager
{
    public SendMailCheckDialog ShowSendMailCheckDialog(string info, string mail, string body, Action? OnOk) =>
        OpenDialog<SendMailCheckDialog>("Prefabs/SendMailCheckDialog", dialog =>
        {
            dialog.OnOK = OnOk;
            dialog.SetView(info, mail, body);
        });
}
