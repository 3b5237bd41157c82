namespace Zendrel.Engine;

/// <summary>
/// Tasks that end on a later frame, to be awaited or yielded by a routine. Given an owner, a wait is cancelled when
/// the owner is destroyed, which ends the awaiting flow quietly.
/// </summary>
public static class Wait
{
    static readonly List<Waiter> Waiting = [];
    static readonly List<Waiter> WaitingForFrameEnd = [];

    public static Task NextFrame(ILifetime? owner = null) => Frames(1, owner);

    public static Task Frames(int count, ILifetime? owner = null)
    {
        var due = Clock.Frame + count;
        return Add(Waiting, () => Clock.Frame >= due, owner);
    }

    public static Task Seconds(double seconds, ILifetime? owner = null)
    {
        var (frame, due) = (Clock.Frame, Clock.Time + seconds);
        return Add(Waiting, () => Clock.Frame > frame && Clock.Time >= due, owner);
    }

    public static Task RealSeconds(double seconds, ILifetime? owner = null)
    {
        var (frame, due) = (Clock.Frame, Clock.RealTime + seconds);
        return Add(Waiting, () => Clock.Frame > frame && Clock.RealTime >= due, owner);
    }

    /// <summary>Tests the condition now and then once a frame.</summary>
    public static Task Until(Func<bool> condition, ILifetime? owner = null) =>
        condition() ? Task.CompletedTask : Add(Waiting, condition, owner);

    public static Task While(Func<bool> condition, ILifetime? owner = null) => Until(() => !condition(), owner);

    /// <summary>Ends after this frame's layout and drawing.</summary>
    public static Task EndOfFrame(ILifetime? owner = null) => Add(WaitingForFrameEnd, static () => true, owner);

    /// <summary>Lets a task run on by itself; a failure is logged rather than lost.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static void Advance() => Poll(Waiting);

    internal static void AdvanceEndOfFrame() => Poll(WaitingForFrameEnd);

    /// <summary>Stops testing a wait that nobody is left to resume.</summary>
    internal static void Abandon(Task task) => (task.AsyncState as Waiter)?.Source.TrySetCanceled();

    internal static void ForgetAll()
    {
        Waiting.Clear();
        WaitingForFrameEnd.Clear();
    }

    static Task Add(List<Waiter> waiters, Func<bool> condition, ILifetime? owner)
    {
        var waiter = new Waiter(condition, owner);
        waiters.Add(waiter);
        return waiter.Source.Task;
    }

    // Completing a waiter resumes its flow on the spot, which may add more; those wait for the next round.
    static void Poll(List<Waiter> waiters)
    {
        for (int i = 0, count = waiters.Count; i < count; i++)
            waiters[i].Poll();
        waiters.RemoveAll(static waiter => waiter.Source.Task.IsCompleted);
    }

    sealed class Waiter
    {
        readonly Func<bool> condition;
        readonly ILifetime? owner;

        public Waiter(Func<bool> condition, ILifetime? owner)
        {
            this.condition = condition;
            this.owner = owner;
            Source = new TaskCompletionSource(this);
        }

        public TaskCompletionSource Source { get; }

        public void Poll()
        {
            try
            {
                if (owner is { IsAlive: false })
                    Source.TrySetCanceled();
                else if (!Source.Task.IsCompleted && condition())
                    Source.TrySetResult();
            }
            catch (Exception exception)
            {
                Source.TrySetException(exception);
            }
        }
    }
}
