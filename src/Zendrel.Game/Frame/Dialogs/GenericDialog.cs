namespace Zendrel.Game;

/// <summary>Which buttons a <see cref="GenericDialog"/> has.</summary>
public enum DialogType
{
    OK = 0,
    OkCancel = 1,
}

/// <summary>A message with an OK button, and perhaps a cancel button.</summary>
public sealed class GenericDialog : DialogBase
{
    const int LongestCentred = 144;
    const int MostCentredBreaks = 2;
    const float TallestMessage = 940;

    public Action? OnOK;
    public Action? OnCancel;

    internal Label titleText = null!;
    internal Label messageText = null!;
    internal Button cancelButton = null!;

    /// <summary>Stands in for the title of a message that has none.</summary>
    internal Image emblem = null!;

    DialogType dtype;

    public void SetView(DialogType type, string? title, string? message)
    {
        dtype = type;
        TextUtil.SetText(titleText, title);
        titleText.Node.Active = !string.IsNullOrEmpty(title);
        emblem.Node.Active = !titleText.Node.Active;
        emblem.Picture = type == DialogType.OkCancel ? Icons.Help : Icons.Info;

        message ??= "";
        var isLong = message.Length > LongestCentred || message.AsSpan().Count('\n') > MostCentredBreaks;
        messageText.Align = isLong ? TextAlign.Left : TextAlign.Center;
        TextUtil.SetTextSegment(messageText, message);

        // The server's words can be of any length; they shrink rather than push the buttons off the screen.
        if (messageText.PreferredSize(messageText.Node.Width).Y > TallestMessage)
            messageText.Node.High(TallestMessage);
        cancelButton.Node.Active = type == DialogType.OkCancel;
    }

    public void OnOkTap() => Close(OnOK);

    public void OnCancelTap() => Close(OnCancel);

    public override void OnCancelDialog() => Close(dtype == DialogType.OkCancel ? OnCancel : OnOK);
}
