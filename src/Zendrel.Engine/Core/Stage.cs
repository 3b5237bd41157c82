namespace Zendrel.Engine;

/// <summary>
/// The tree of everything that exists, and the frame that drives it. One a process, on the main thread.
/// </summary>
public static partial class Stage
{
    const int SmoothFrameRate = 60;

    static int smoothFrame = -1;
    static string? nextScene;
    static double sceneLoadedAt;
    static SynchronizationContext? outerContext;

    /// <summary>The screen-sized node that every live node hangs from.</summary>
    public static Node Root { get; private set; } = Node.NewRoot();

    public static Random Random { get; private set; } = new(0);

    /// <summary>Frames a second that the host aims for. Input wakes it at once whatever this says.</summary>
    public static int TargetFrameRate { get; set; } = 30;

    /// <summary>The rate for the next frame: the target, or more while something scrolls.</summary>
    public static int FrameRate =>
        smoothFrame == Clock.Frame ? Math.Max(TargetFrameRate, SmoothFrameRate) : TargetFrameRate;

    /// <summary>Whether anything changed since the last drawing.</summary>
    public static bool NeedsDraw { get; internal set; }

    public static bool IsPaused { get; private set; }
    public static bool IsQuitRequested { get; private set; }
    public static double TimeSinceSceneLoad => Clock.Time - sceneLoadedAt;

    /// <summary>Starts an empty stage and makes the calling thread the main thread.</summary>
    public static void Begin(TimeProvider time, int seed)
    {
        Clock.Begin(time);
        Random = new Random(seed);
        Root = Node.NewRoot();
        (TargetFrameRate, NeedsDraw, IsPaused, IsQuitRequested) = (30, true, false, false);
        (nextScene, sceneLoadedAt, smoothFrame) = (null, 0, -1);
        mainThread = new MainThread();
        outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    /// <summary>Ends the game in order: every awake component hears that it is quitting, then is destroyed.</summary>
    public static void End()
    {
        foreach (var component in AwakeComponents())
            Log.Guard(component, static c => c.RunQuitting());
        Root.DestroyNow();
        ForgetFrameWork();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        foreach (var component in AwakeComponents())
            Log.Guard(component, static c => c.RunPaused(IsPaused));
    }

    public static void Invalidate() => NeedsDraw = true;

    /// <summary>Has the next frame come soon, whatever the target rate.</summary>
    public static void RequestSmoothFrame() => smoothFrame = Clock.Frame;

    /// <summary>At the end of the frame, replaces everything that is not persistent with the given layout.</summary>
    public static void LoadScene(string layoutPath) => nextScene = layoutPath;

    /// <summary>The first active node of that name, nearest the root first.</summary>
    public static Node? Find(string name) => Root.Find(name);

    public static T? Find<T>(bool includeInactive = false) where T : class => Root.GetInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Root.GetAllInChildren<T>(includeInactive);

    static IEnumerable<Component> AwakeComponents() => FindAll<Component>(true).Where(c => c.IsAwake && c.IsAlive);

    static void SwapScene(string layoutPath)
    {
        nextScene = null;
        foreach (var node in Root.Children.Where(node => !node.IsPersistent).ToList())
            node.DestroyNow();
        sceneLoadedAt = Clock.Time;
        Layouts.Create(layoutPath, Root);
    }
}
