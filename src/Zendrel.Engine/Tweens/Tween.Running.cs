using System.Runtime.CompilerServices;

namespace Zendrel.Engine;

public abstract partial class Tween
{
    static readonly List<Tween> Running = [];

    TweenSequence? parent;
    int startFrame;
    double elapsed;
    bool isUnscaled;
    bool isOver;
    TaskCompletionSource? awaited;

    /// <summary>Follows real time whatever the clock's scale. A sequence's steps follow the sequence.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>
    /// Awaiting goes on when the tween completes or is killed. If the owner is destroyed the awaiting flow is
    /// cancelled, like any other wait.
    /// </summary>
    public TaskAwaiter GetAwaiter()
    {
        awaited ??= new();
        if (isOver)
            Resume();
        return awaited.Task.GetAwaiter();
    }

    /// <summary>Any float, from one value to another.</summary>
    public static Tween Value(ILifetime owner, float from, float to, float seconds, Action<float> set) =>
        Value(owner, () => from, to, seconds, set);

    /// <summary>Any float, from what it is when the tween's turn comes.</summary>
    public static Tween Value(ILifetime owner, Func<float> get, float to, float seconds, Action<float> set) =>
        new ValueTween<float>(owner, seconds, get, set, _ => to, float.Lerp);

    public static Tween Value(ILifetime owner, Func<Vector2> get, Vector2 to, float seconds, Action<Vector2> set) =>
        new ValueTween<Vector2>(owner, seconds, get, set, _ => to, Vector2.Lerp);

    public static Tween Value(ILifetime owner, Func<Color> get, Color to, float seconds, Action<Color> set) =>
        new ValueTween<Color>(owner, seconds, get, set, _ => to, Color.Lerp);

    public static TweenSequence Sequence(ILifetime owner) => new(owner);

    /// <summary>Stops every running tween of a node or component where it is.</summary>
    public static void KillAll(ILifetime owner)
    {
        foreach (var tween in Running.FindAll(tween => tween.owner == owner && tween.parent is null))
            tween.Kill();
    }

    /// <summary>Brings every running tween to its end, except the endless ones.</summary>
    public static void CompleteAll(bool withCallbacks)
    {
        foreach (var tween in Running.FindAll(tween => tween.parent is null && double.IsFinite(tween.Duration)))
            tween.Complete(withCallbacks);
    }

    internal static void StepAll()
    {
        for (var i = 0; i < Running.Count; i++)
            Running[i].Step();
        Running.RemoveAll(static tween => tween.isOver || tween.parent is not null);
    }

    internal void HandTo(TweenSequence sequence)
    {
        if (parent is not null || hasBegun || double.IsInfinity(Duration))
            throw new InvalidOperationException("A sequence takes only new tweens that come to an end.");
        parent = sequence;
    }

    internal void End()
    {
        if (isOver)
            return;
        isOver = true;
        Release();
    }

    private protected virtual void Release()
    {
        Run(ended);
        Resume();
    }

    void Resume()
    {
        if (owner.IsAlive && parent?.owner.IsAlive != false)
            awaited?.TrySetResult();
        else
            awaited?.TrySetCanceled();
    }

    void Enlist()
    {
        startFrame = Clock.Frame;
        Running.Add(this);
    }

    void Step()
    {
        // The time of the frame that made the tween passed before it existed, and after an idle spell that is long.
        if (parent is not null || startFrame == Clock.Frame)
            return;

        try
        {
            elapsed += isUnscaled ? Clock.RealDeltaTime : Clock.DeltaTime;
            Seek(elapsed, notify: true);
            if (!owner.IsAlive)
                End();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            End();
        }
    }

    [StaticReset]
    static void ResetStatics() => Running.Clear();
}
