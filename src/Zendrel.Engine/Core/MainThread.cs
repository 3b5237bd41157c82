using System.Collections.Concurrent;

namespace Zendrel.Engine;

/// <summary>
/// Brings continuations back into the frame. Each run of the stage has its own, so that what an earlier run
/// left in flight lands nowhere.
/// </summary>
sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State, int Frame)> posted = [];
    int outstanding;

    public int Outstanding => Volatile.Read(ref outstanding);

    public override void Post(SendOrPostCallback callback, object? state)
    {
        posted.Enqueue((callback, state, Clock.Frame));
        Stage.Wake();
    }

    public override SynchronizationContext CreateCopy() => this;

    public void After(Task task, Action deliver)
    {
        Interlocked.Increment(ref outstanding);
        task.ContinueWith(
            _ =>
            {
                Post(_ => deliver(), null);
                Interlocked.Decrement(ref outstanding);
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>Runs what was posted before this frame began.</summary>
    public void RunPosted()
    {
        while (posted.TryPeek(out var work) && work.Frame != Clock.Frame && posted.TryDequeue(out work))
            Log.Guard(work, static work => work.Callback(work.State));
    }
}
