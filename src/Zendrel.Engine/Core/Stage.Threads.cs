namespace Zendrel.Engine;

public static partial class Stage
{
    static MainThread mainThread = new();

    /// <summary>
    /// Raised, on any thread, when work for the main thread arrives, so that a sleeping host can wake.
    /// </summary>
    public static event Action? Woken;

    /// <summary>How many <see cref="Background{T}(Task{T})"/> tasks have yet to hand in their result.</summary>
    public static int BackgroundTaskCount => mainThread.Outstanding;

    /// <summary>Runs an action on the main thread, on a later frame. Any thread may call it.</summary>
    public static void Post(Action action) => mainThread.Post(static action => ((Action)action!)(), action);

    /// <summary>Runs work on a worker thread and delivers its result on a later frame.</summary>
    public static Task<T> Background<T>(Func<T> work) => Background(Task.Run(work));

    /// <inheritdoc cref="Background{T}(Func{T})"/>
    public static Task<T> Background<T>(Func<Task<T>> work) => Background(Task.Run(work));

    /// <inheritdoc cref="Background{T}(Func{T})"/>
    public static Task Background(Action work) => Background(Task.Run(work));

    /// <inheritdoc cref="Background{T}(Func{T})"/>
    public static Task Background(Func<Task> work) => Background(Task.Run(work));

    /// <summary>
    /// Delivers the outcome of a task that is running elsewhere on the main thread, on a later frame.
    /// </summary>
    public static Task<T> Background<T>(Task<T> task)
    {
        var delivery = new TaskCompletionSource<T>();
        mainThread.After(task, () => delivery.SetFromTask(task));
        return delivery.Task;
    }

    /// <inheritdoc cref="Background{T}(Task{T})"/>
    public static Task Background(Task task)
    {
        var delivery = new TaskCompletionSource();
        mainThread.After(task, () => delivery.SetFromTask(task));
        return delivery.Task;
    }

    internal static void Wake() => Woken?.Invoke();
}
