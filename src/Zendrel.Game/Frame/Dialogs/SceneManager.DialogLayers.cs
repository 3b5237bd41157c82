namespace Zendrel.Game;

// The two layers that dialogs lie on, each with a blocker under its top dialog.
public sealed partial class SceneManager
{
    internal Node DialogLayer = null!;
    internal Node DialogBlocker = null!;
    internal Node SuperDialogLayer = null!;
    internal Node SuperDialogBlocker = null!;

    bool HasSuperDialog => SuperDialogLayer.Children.Count > 1;

    /// <summary>The layer for a new dialog: the top one if the loading view or a top dialog would cover it.</summary>
    public Node GetDialogLayer() => loadingViewList.Count > 0 || HasSuperDialog ? SuperDialogLayer : DialogLayer;

    public Node GetSuperDialogLayer() => SuperDialogLayer;

    /// <summary>The dialog that lies above all others, even if it is closing.</summary>
    public DialogBase? GetTopDialog() =>
        LastDialog(SuperDialogLayer, closingToo: true) ?? LastDialog(DialogLayer, closingToo: true);

    /// <summary>
    /// Removes every dialog unanswered. A flow that awaits one ends with a <see cref="RetryBreakException"/>.
    /// </summary>
    public void CloseAllDialogs()
    {
        foreach (var child in DialogLayer.Children.Concat(SuperDialogLayer.Children))
        {
            if (child != DialogBlocker && child != SuperDialogBlocker)
                child.Destroy();
        }

        AbandonAwaitedDialogs();
    }

    /// <inheritdoc cref="CloseAllDialogs"/>
    public void DestroyDialogForce() => CloseAllDialogs();

    void UpdateDialog()
    {
        UpdateDialog2(SuperDialogLayer, SuperDialogBlocker);
        UpdateDialog2(DialogLayer, DialogBlocker);
    }

    static void UpdateDialog2(Node layer, Node blocker)
    {
        var top = LastDialog(layer, closingToo: false);
        if (top is not null && (layer.Children[^1] != top.Node || layer.Children[^2] != blocker))
        {
            blocker.BringToFront();
            top.Node.BringToFront();
        }

        blocker.SetActiveAndFade(top is not null, forceAdd: true);
    }

    static DialogBase? LastDialog(Node layer, bool closingToo)
    {
        for (var i = layer.Children.Count - 1; i >= 0; i--)
        {
            if (layer.Children[i].Get<DialogBase>() is { } dialog && (closingToo || !dialog.IsDestroyed))
                return dialog;
        }

        return null;
    }
}
