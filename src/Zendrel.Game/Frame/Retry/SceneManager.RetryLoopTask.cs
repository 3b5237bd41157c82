using System.Collections;

namespace Zendrel.Game;

// The retry loop for screens that are written as step routines.
public sealed partial class SceneManager
{
    public RetryLoopTask<T> ToRetryLoopTask<T>(ServerCall<T> OnDo) => new(this, OnDoToTask(OnDo));

    public RetryLoopTask<T> ToRetryLoopTask<T>(RetryMode retryMode, ServerCall<T> OnDo) =>
        new(this, OnDoToTask(OnDo)) { DefaultRetryMode = retryMode };

    public RetryLoopTask ToRetryLoopTask(ServerCall OnDo) => new(this, OnDoToTask2(OnDo));

    public RetryLoopTask ToRetryLoopTask(RetryMode retryMode, ServerCall OnDo) =>
        new(this, OnDoToTask2(OnDo)) { DefaultRetryMode = retryMode };

    /// <summary>One retried call: yield its <see cref="Wait"/>, then read how it went.</summary>
    public class RetryLoopTask<T>(SceneManager sceneManager, Func<Task<T>> onDo)
    {
        /// <summary>Only meaningful once the call has succeeded.</summary>
        public T ResultValue { get; private set; } = default!;

        public bool Successed { get; private set; }

        /// <summary>The failure that the error routine is to look at, or the one that ended the flow.</summary>
        public NetworkFailReason NetworkFailReason { get; private set; } = new(0, null);

        public RetryMode DefaultRetryMode { get; set; } = RetryMode.ReturnHome;

        /// <summary>Set by the error routine: how the call goes on.</summary>
        public RetryMode ErrorHandledAfterRetryMode { get; set; }

        /// <summary>Set by the error routine to hand this failure to the central policy.</summary>
        public bool CantHandledError { get; set; }

        public bool forceRetry { get; set; } = ZendrelMain.IsTutorialNow;

        public Func<Task<T>> OnDo { get; } = onDo;

        /// <summary>Makes the call. It ends normally even if the call is given up.</summary>
        /// <param name="OnError">The caller's error routine; without one the central policy goes by the mode.</param>
        public IEnumerator Wait(RetryMode mode, Func<IEnumerator>? OnError = null)
        {
            yield return Call(OnError is null ? sceneManager.MakeOnError(mode) : reason => Handle(reason, OnError));
        }

        async Task Call(ErrorHandler onError)
        {
            Successed = false;
            try
            {
                ResultValue = await sceneManager.Wait(OnDo, onError);
                Successed = true;
            }
            catch (RetryBreakException givenUp)
            {
                NetworkFailReason = givenUp.Reason;
            }
        }

        async Task<RetryMode> Handle(NetworkFailReason reason, Func<IEnumerator> onError)
        {
            // Left over from an earlier try, it would run the central policy on a code that the screen handles.
            (NetworkFailReason, CantHandledError) = (reason, false);

            var handled = new TaskCompletionSource();
            sceneManager.Run(Followed(Steps(), () => handled.TrySetException(new RetryBreakException(reason))));
            await handled.Task;

            if (CantHandledError)
                ErrorHandledAfterRetryMode = await sceneManager.HandleError(reason, ErrorHandledAfterRetryMode);
            return ErrorHandledAfterRetryMode;

            IEnumerator Steps()
            {
                yield return onError();
                handled.SetResult();
            }
        }
    }

    /// <summary>A retried call that has no result.</summary>
    public sealed class RetryLoopTask(SceneManager sceneManager, Func<Task<object?>> onDo)
        : RetryLoopTask<object?>(sceneManager, onDo);
}
