using System.Collections;
using System.Reflection;

namespace Zendrel.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>, driven through the life-cycle hooks below.</summary>
public abstract class Component : ILifetime
{
    static readonly Dictionary<Type, (bool Update, bool LateUpdate)> FrameHooks = [];

    bool enabled = true;
    bool started;
    List<Routine>? routines;

    public Node Node { get; internal set; } = null!;

    public bool IsAlive { get; private set; } = true;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            Node?.ComponentToggled(this);
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAwake { get; private set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    public void Destroy() => Stage.DestroyLater(this);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        Die();
        Node?.Remove(this);
    }

    /// <summary>
    /// Starts a step routine, which runs up to its first yield at once and stops with this component.
    /// </summary>
    public Routine Run(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        routines ??= [];
        routines.RemoveAll(static routine => routine.IsDone);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopRoutines()
    {
        var running = routines;
        routines = null;
        running?.ForEach(static routine => routine.Stop());
    }

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    /// <summary>Once, when the node first becomes active in the hierarchy. The layout has bound its fields.</summary>
    protected virtual void Wake() { }

    /// <summary>Each time it begins to run.</summary>
    protected virtual void Enable() { }

    /// <summary>Once, after the code that made it has returned and before its first update.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Each frame, after all updates, routines, tasks and tweens.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>Each time it stops running, also just before it is destroyed.</summary>
    protected virtual void Disable() { }

    /// <summary>Once, if it ever woke. A parent hears it while its children are still whole.</summary>
    protected virtual void Destroyed() { }

    /// <summary>The node's size changed, be it awake or not.</summary>
    protected virtual void Resized() { }

    protected virtual void Paused(bool paused) { }

    protected virtual void Quitting() { }

    /// <summary>Brings the hooks in line with the node's and its own switches.</summary>
    internal void Refresh()
    {
        if (!IsAwake && IsAlive && Node is { IsActiveInHierarchy: true })
        {
            IsAwake = true;
            Log.Guard(this, static c => c.Wake());
        }

        var inHierarchy = IsAlive && Node is { IsActiveInHierarchy: true };
        SetRunning(inHierarchy && enabled);
        if (!inHierarchy)
            StopRoutines();
    }

    internal void Die()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Refresh();
        if (IsAwake)
            Log.Guard(this, static c => c.Destroyed());
    }

    internal void RunStart()
    {
        if (started || !IsRunning)
            return;
        started = true;
        JoinFrame();
        Log.Guard(this, static c => c.Start());
    }

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunResized() => Resized();

    internal void RunPaused(bool paused) => Paused(paused);

    internal void RunQuitting() => Quitting();

    void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (!running)
        {
            Stage.Updates.Remove(this);
            Stage.LateUpdates.Remove(this);
            Log.Guard(this, static c => c.Disable());
            return;
        }

        if (started)
            JoinFrame();
        else
            Stage.StartLater(this);
        Log.Guard(this, static c => c.Enable());
    }

    // Most components are pictures and labels with nothing to do each frame; they cost the frame nothing.
    void JoinFrame()
    {
        if (!FrameHooks.TryGetValue(GetType(), out var hooks))
            FrameHooks[GetType()] = hooks = (Overrides(nameof(Update)), Overrides(nameof(LateUpdate)));
        if (hooks.Update)
            Stage.Updates.Add(this);
        if (hooks.LateUpdate)
            Stage.LateUpdates.Add(this);
    }

    bool Overrides(string hook) =>
        GetType().GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component);
}
