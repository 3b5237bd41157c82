namespace Zendrel.Game;

// Server calls as tasks that repeat until they succeed or are given up.
public sealed partial class SceneManager
{
    public Task Wait(ServerCall OnDo, ErrorHandler OnError) => RetryLoop(OnDoToTask(OnDo), OnError);

    public Task Wait(ServerCall OnDo, RetryMode retryMode) => Wait(OnDo, MakeOnError(retryMode));

    public Task Wait(Func<Task> OnDo, ErrorHandler OnError) => RetryLoop(OnDo, OnError);

    public Task Wait(Func<Task> OnDo, RetryMode retryMode) => Wait(OnDo, MakeOnError(retryMode));

    public Task<T> Wait<T>(ServerCall<T> OnDo, ErrorHandler OnError) => RetryLoop(OnDoToTask(OnDo), OnError);

    public Task<T> Wait<T>(ServerCall<T> OnDo, RetryMode retryMode) => Wait(OnDo, MakeOnError(retryMode));

    public Task<T> Wait<T>(Func<Task<T>> OnDo, ErrorHandler OnError) => RetryLoop(OnDo, OnError);

    public Task<T> Wait<T>(Func<Task<T>> OnDo, RetryMode retryMode) => Wait(OnDo, MakeOnError(retryMode));

    /// <summary>
    /// The central policy as a handler. The tutorial cannot be left half-way, so there it only retries.
    /// </summary>
    public ErrorHandler MakeOnError(RetryMode retryMode)
    {
        var mode = ZendrelMain.IsTutorialNow ? RetryMode.RetryOnly : retryMode;
        return reason => HandleError(reason, mode);
    }

    /// <summary>
    /// Repeats a call until it succeeds. Giving it up is a <see cref="RetryBreakException"/>. Its retries are one
    /// attempt, so a change whose reply was lost is answered again rather than booked twice.
    /// </summary>
    public async Task<T> RetryLoop<T>(Func<Task<T>> onDo, ErrorHandler onError)
    {
        var attempt = new Network.Attempt();
        while (true)
        {
            NetworkFailReason reason;
            try
            {
                return await attempt.Try(onDo);
            }
            catch (NetworkFailException failure)
            {
                reason = failure.Reason;
            }
            catch (Exception fault) when (fault is not OperationCanceledException)
            {
                Debug.LogException(fault);
                reason = NetworkFailReason.ClientError();
            }

            await HandleRetry(reason, await onError(reason));
        }
    }

    /// <inheritdoc cref="RetryLoop{T}"/>
    public Task RetryLoop(Func<Task> onDo, ErrorHandler onError)
    {
        return RetryLoop(Attempt, onError);

        async Task<object?> Attempt()
        {
            await onDo();
            return null;
        }
    }

    /// <summary>Completes when the call is to be repeated, and fails when the flow ends.</summary>
    public async Task HandleRetry(NetworkFailReason reason, RetryMode mode)
    {
        var again = mode switch
        {
            RetryMode.RetryNoDialog => true,
            RetryMode.NoRetryThrough or RetryMode.NoRetryReturnHome => false,
            RetryMode.Through or RetryMode.ReturnHome =>
                await ShowTopGenericOKCancelDialogTask(TextId.ErrorSentence_13),
            _ => await ShowTopGenericOKDialogTask(TextId.ErrorSentence_14),
        };
        if (again)
            return;

        if (mode is RetryMode.ReturnHome or RetryMode.NoRetryReturnHome)
        {
            CloseAllDialogs();
            ReturnHome();
        }

        throw new RetryBreakException(reason);
    }

    /// <summary>Turns a callback-style call into a function that starts a fresh attempt each time.</summary>
    public static Func<Task<T>> OnDoToTask<T>(ServerCall<T> OnDo) => () =>
    {
        var source = new TaskCompletionSource<T>();
        OnDo(
            result => source.TrySetResult(result),
            reason => source.TrySetException(new NetworkFailException(reason)),
            () => { });
        return source.Task;
    };

    /// <inheritdoc cref="OnDoToTask{T}"/>
    public static Func<Task> OnDoToTask(ServerCall OnDo) => OnDoToTask2(OnDo);

    /// <summary>The same with a result, which is always null.</summary>
    public static Func<Task<object?>> OnDoToTask2(ServerCall OnDo) =>
        OnDoToTask<object?>((onSuccess, onFail, onCommon) => OnDo(() => onSuccess(null), onFail, onCommon));
}
