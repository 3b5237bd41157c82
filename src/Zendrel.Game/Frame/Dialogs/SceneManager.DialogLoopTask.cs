using System.Collections;
using System.Runtime.CompilerServices;

namespace Zendrel.Game;

// Waiting for the player's answer to a dialog.
public sealed partial class SceneManager
{
    /// <summary>For each dialog that a flow awaits, what ends that flow should the dialog be swept away.</summary>
    readonly List<Action> awaitedDialogs = [];

    public DialogLoopTask ToDialogLoopTask(Action<Action, Action> OnDo) => new(this, OnDo);

    /// <summary>For a dialog that has only an OK.</summary>
    public DialogLoopTask ToDialogLoopTask(Action<Action> OnDo) => new(this, (ok, _) => OnDo(ok));

    /// <summary>
    /// Opens a dialog whose callbacks give an answer, and waits for the first one. If all dialogs are closed before
    /// that, the task fails with a <see cref="RetryBreakException"/>.
    /// </summary>
    public Task<T> AwaitDialog<T>(Action<Action<T>> open)
    {
        var source = new TaskCompletionSource<T>();
        Action abandon = () => source.TrySetException(new RetryBreakException());
        awaitedDialogs.Add(abandon);
        open(answer =>
        {
            awaitedDialogs.Remove(abandon);
            source.TrySetResult(answer);
        });
        return source.Task;
    }

    void AbandonAwaitedDialogs()
    {
        // The flows go on at once, and may await new dialogs on their way out.
        var abandoned = awaitedDialogs.ToList();
        awaitedDialogs.Clear();
        abandoned.ForEach(abandon => abandon());
    }

    /// <summary>
    /// A question for the player: await it, or yield its <see cref="Wait"/>. Each of these opens the dialog.
    /// </summary>
    public sealed class DialogLoopTask(SceneManager sceneManager, Action<Action, Action> onDo)
    {
        /// <summary>Opens the dialog with its two callbacks, OK and cancel.</summary>
        public Action<Action, Action> OnDo { get; } = onDo;

        /// <summary>The last answer.</summary>
        public bool OK { get; private set; }

        public TaskAwaiter<bool> GetAwaiter() => Ask().GetAwaiter();

        public IEnumerator Wait()
        {
            var answer = Ask();
            while (!answer.IsCompleted)
                yield return null;

            // A step routine cannot catch, so it is ended as a cancellation, which is not an error.
            if (answer.Exception is { } abandoned)
                throw new OperationCanceledException("The dialog was closed unanswered.", abandoned.InnerException);
        }

        Task<bool> Ask() =>
            sceneManager.AwaitDialog<bool>(answer => OnDo(() => answer(OK = true), () => answer(OK = false)));
    }
}
