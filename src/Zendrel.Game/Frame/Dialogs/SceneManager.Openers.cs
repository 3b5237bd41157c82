namespace Zendrel.Game;

// Opening dialogs. The opener of a feature's dialog lies beside that dialog.
public sealed partial class SceneManager
{
    internal Popup Popup = null!;

    /// <summary>
    /// Makes a dialog on the ordinary layer and lets the caller fill it. It starts, and fades in, afterwards.
    /// </summary>
    public T OpenDialog<T>(string path, Action<T>? setUp = null) where T : DialogBase =>
        Open(GetDialogLayer(), path, setUp);

    /// <summary>The same on the top layer, above the fade, the loading view and the tutorial.</summary>
    public T OpenTopDialog<T>(string path, Action<T>? setUp = null) where T : DialogBase =>
        Open(SuperDialogLayer, path, setUp);

    /// <summary>In the tutorial it goes on the top layer, where the overlay cannot keep the player from it.</summary>
    public GenericDialog ShowGenericDialog(
        DialogType type, string? title, string? message, Action? OnOk = null, Action? OnCancel = null) =>
        OpenGeneric(
            ZendrelMain.IsTutorialNow ? SuperDialogLayer : GetDialogLayer(), type, title, message, OnOk, OnCancel);

    /// <summary>A message with no title and an OK button.</summary>
    public GenericDialog Tell(string message, Action? onOk = null) =>
        ShowGenericDialog(DialogType.OK, "", message, onOk);

    /// <inheritdoc cref="Tell(string, Action)"/>
    public GenericDialog Tell(TextId message, Action? onOk = null) => Tell(TextUtil.GetLocalizedText(message), onOk);

    /// <summary>A question with no title, and an OK and a cancel button.</summary>
    public GenericDialog Ask(TextId question, Action? onOk, Action? onCancel = null) =>
        ShowGenericDialog(DialogType.OkCancel, "", TextUtil.GetLocalizedText(question), onOk, onCancel);

    /// <summary>A message with an OK button, to wait for; the answer is always true.</summary>
    public DialogLoopTask ShowGenericOKDialogTask(string? title, string? message) =>
        Told(ShowGenericDialog, title, message);

    /// <summary>The same with no title, for a text of the game's own.</summary>
    public DialogLoopTask ShowGenericOKDialogTask(TextId message, params object?[] args) =>
        ShowGenericOKDialogTask("", TextUtil.GetLocalizedText(message, args));

    /// <summary>A question with an OK and a cancel button, to wait for; the answer is true for OK.</summary>
    public DialogLoopTask ShowGenericOKCancelDialogTask(string? title, string? message) =>
        Asked(ShowGenericDialog, title, message);

    /// <summary>The same with no title, for a text of the game's own.</summary>
    public DialogLoopTask ShowGenericOKCancelDialogTask(TextId question, params object?[] args) =>
        ShowGenericOKCancelDialogTask("", TextUtil.GetLocalizedText(question, args));

    /// <summary>
    /// <see cref="ShowGenericOKDialogTask(string, string)"/> on the top layer, above the fade, the loading view and the
    /// tutorial.
    /// </summary>
    public DialogLoopTask ShowTopGenericOKDialogTask(string? title, string? message) =>
        Told(ShowTopGenericDialog, title, message);

    /// <summary>The same with no title, for a text of the game's own.</summary>
    public DialogLoopTask ShowTopGenericOKDialogTask(TextId message, params object?[] args) =>
        ShowTopGenericOKDialogTask("", TextUtil.GetLocalizedText(message, args));

    /// <summary><see cref="ShowGenericOKCancelDialogTask(string, string)"/> on the top layer.</summary>
    public DialogLoopTask ShowTopGenericOKCancelDialogTask(string? title, string? message) =>
        Asked(ShowTopGenericDialog, title, message);

    /// <summary>The same with no title, for a text of the game's own.</summary>
    public DialogLoopTask ShowTopGenericOKCancelDialogTask(TextId question, params object?[] args) =>
        ShowTopGenericOKCancelDialogTask("", TextUtil.GetLocalizedText(question, args));

    /// <summary>Puts the text on the clipboard, and says that it is there.</summary>
    public void CopyToClipboard(string text)
    {
        Tell(TextId.WindowSentence_78);
        Device.Find<IClipboard>()?.Text = text;
    }

    public GenericDialog ShowTopGenericDialog(
        DialogType type, string? title, string? message, Action? OnOk = null, Action? OnCancel = null) =>
        OpenGeneric(SuperDialogLayer, type, title, message, OnOk, OnCancel);

    public void ShowSimpleTextScrollDialog(string title, string text) =>
        OpenDialog<SimpleTextScrollDialog>("Prefabs/SimpleTextScrollDialog", dialog => dialog.SetView(title, text));

    /// <summary>Shows the tooltip over the middle of a node. With an action, the tooltip can be tapped.</summary>
    public void ShowPopup(string text, Node rect, string? subText = null, Action? touchAction = null)
    {
        Popup.Node.WorldPosition = rect.WorldRect.Center;
        Popup.SetText(text, subText, touchAction);
    }

    DialogLoopTask Told(GenericOpener open, string? title, string? message) =>
        ToDialogLoopTask(ok => open(DialogType.OK, title, message, ok, null));

    DialogLoopTask Asked(GenericOpener open, string? title, string? message) =>
        ToDialogLoopTask((ok, cancel) => open(DialogType.OkCancel, title, message, ok, cancel));

    delegate GenericDialog GenericOpener(
        DialogType type, string? title, string? message, Action? onOk, Action? onCancel);

    static GenericDialog OpenGeneric(
        Node layer, DialogType type, string? title, string? message, Action? onOk, Action? onCancel) =>
        Open<GenericDialog>(layer, "Prefabs/GenericDialog", dialog =>
        {
            (dialog.OnOK, dialog.OnCancel) = (onOk, onCancel);
            dialog.SetView(type, title, message);
        });

    static T Open<T>(Node layer, string path, Action<T>? setUp) where T : DialogBase
    {
        var dialog = Layouts.Create<T>(path, layer);
        setUp?.Invoke(dialog);
        return dialog;
    }
}
