/*
 * Runs each frame in a fixed order: clock and input, updates, posted work, waits, routines and
 * tweens, late updates, layout, then drawing. New components wait in one queue, drained at three
 * points before layout. Queued destruction and a scene swap come after drawing.
 */
namespace Zendrel.Engine;

public static partial class Stage
{
    static readonly Queue<Component> Starting = [];
    static readonly Queue<ILifetime> Doomed = [];

    internal static CallList Updates { get; } = new(static c => c.RunUpdate());
    internal static CallList LateUpdates { get; } = new(static c => c.RunLateUpdate());

    /// <summary>Runs one frame. <paramref name="draw"/> is called only when something has changed.</summary>
    public static void Tick(Action? draw = null)
    {
        SynchronizationContext.SetSynchronizationContext(mainThread);
        // Raises the frame number first, so that RunPosted leaves work posted during this frame
        // for the next.
        Clock.Advance();
        Mixer.Advance(Clock.RealDeltaTime);
        Input.Advance();
        RunStarts();
        Updates.Run();
        mainThread.RunPosted();
        Wait.Advance();
        Routine.AdvanceAll();
        Tween.StepAll();
        RunStarts();
        LateUpdates.Run();
        RunStarts();
        Root.LayoutNow();
        if (NeedsDraw)
            draw?.Invoke();
        Wait.AdvanceEndOfFrame();
        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
        // SwapScene clears the name before loading, so a failing layout is not retried each frame.
        if (nextScene is not null)
            Log.Guard(nextScene, SwapScene);
    }

    internal static void StartLater(Component component) => Starting.Enqueue(component);

    internal static void DestroyLater(ILifetime doomed) => Doomed.Enqueue(doomed);

    static void RunStarts()
    {
        // Also takes components queued by a start, within the same pass.
        while (Starting.TryDequeue(out var component))
            component.RunStart();
    }

    static void ForgetFrameWork()
    {
        Starting.Clear();
        Doomed.Clear();
        Updates.Clear();
        LateUpdates.Clear();
        Routine.ForgetAll();
        Wait.ForgetAll();
        Input.Reset();
        mainThread = new MainThread();
    }
}
