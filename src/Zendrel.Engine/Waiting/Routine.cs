using System.Collections;

namespace Zendrel.Engine;

/// <summary>
/// A step routine. It yields null for the next frame, another enumerator to run it nested, or a task or an
/// <see cref="IPending"/> to wait for it. It stops as a whole, running its finally blocks, when it is told to or
/// when its owner is destroyed or leaves the active hierarchy.
/// </summary>
public sealed class Routine : IPending
{
    static readonly List<Routine> Running = [];

    readonly Component owner;
    readonly Stack<IEnumerator> nested = [];
    object? awaited;
    int steppedOn;
    bool stepping;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        nested.Push(steps);
    }

    public bool IsDone { get; private set; }

    public void Stop()
    {
        IsDone = true;

        // A routine may stop itself; its enumerator cannot be disposed from inside.
        if (stepping)
            return;
        if (awaited is Task task)
            Wait.Abandon(task);
        awaited = null;
        while (nested.TryPop(out var steps))
            Log.Guard(steps, static steps => (steps as IDisposable)?.Dispose());
    }

    internal void Begin()
    {
        if (!owner.IsAlive || !owner.Node.IsActiveInHierarchy)
        {
            Stop();
            return;
        }

        Running.Add(this);
        Step();
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsDone: false } routine && routine.steppedOn != Clock.Frame)
                routine.Step();
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void ForgetAll() => Running.Clear();

    void Step()
    {
        steppedOn = Clock.Frame;
        if (awaited is Task { IsCompleted: false } or IPending { IsDone: false })
            return;
        stepping = true;
        try
        {
            RunToNextPause();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            IsDone = true;
        }

        stepping = false;
        if (IsDone)
            Stop();
    }

    void RunToNextPause()
    {
        while (!IsDone)
        {
            if (awaited is Task { IsCompletedSuccessfully: false } failed)
                throw failed.Exception?.InnerException ?? new OperationCanceledException();
            awaited = null;
            if (!nested.Peek().MoveNext())
            {
                nested.Pop();
                IsDone |= nested.Count == 0;
                continue;
            }

            awaited = nested.Peek().Current;
            if (awaited is IEnumerator inner)
                nested.Push(inner);
            else if (awaited is not (Task { IsCompleted: true } or IPending { IsDone: true }))
                return;
        }
    }
}
