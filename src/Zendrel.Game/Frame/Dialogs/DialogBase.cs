namespace Zendrel.Game;

/// <summary>
/// A dialog on one of the two dialog layers. It slides up into place unless its layout has another fade.
/// </summary>
public abstract class DialogBase : SceneBase
{
    public Action? OnCloseCallback;

    bool destryed;

    /// <summary>Whether it has begun to close. It is still on its layer while it fades out.</summary>
    public bool IsDestroyed => destryed;

    public virtual void OnClose() => OnCloseCallback?.Invoke();

    /// <summary>The back key reached this dialog.</summary>
    public abstract void OnCancelDialog();

    /// <summary>The back key reached this dialog during the tutorial, which most dialogs ignore.</summary>
    public virtual void OnCancelDialogWhenTutorial() { }

    /// <summary>Fades the dialog out and destroys it.</summary>
    public void DestroySelf()
    {
        Node.DestroyAndFadeout(forceAdd: true);
        destryed = true;
    }

    public void Restart() => Start();

    protected override void Start()
    {
        base.Start();
        Node.GetOrAdd<FadeUI>();
    }

    /// <summary>
    /// Closes in the order that callers rely on: the fade begins, the close hook runs, then the answer.
    /// </summary>
    protected void Close(Action? answer = null)
    {
        if (destryed)
            return;
        DestroySelf();
        OnClose();
        answer?.Invoke();
    }
}
