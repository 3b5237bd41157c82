using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Zendrel.Testing;

/// <summary>
/// A stage with no window, on a stepped clock. It fails the test on any logged error that was not expected.
/// Make it with <c>using var</c> inside a plain (not async) test method: it takes over that method's thread.
/// </summary>
public partial class TestStage : IDisposable
{
    public const int FramesPerSecond = 30;

    /// <summary>A Wednesday noon in Tokyo, well away from the turn of a day, a week or a month.</summary>
    public static readonly DateTimeOffset Epoch = new(2027, 1, 13, 3, 0, 0, TimeSpan.Zero);

    /// <summary>Only ever reached by work that hangs; it is no measure of speed.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    readonly ConcurrentQueue<LogEntry> logged = [];
    readonly ConcurrentQueue<LogEntry> surprises = [];
    readonly ConcurrentBag<string> expectedErrors = [];
    bool disposed;

    public TestStage(FakeTimeProvider? time = null, int seed = 1)
    {
        Time = time ?? NewClock();
        Log.Written += Record;
        StaticResetAttribute.RunAll(typeof(Stage).Assembly);
        Stage.Begin(Time, seed);
    }

    public FakeTimeProvider Time { get; }

    /// <summary>Everything that has been logged.</summary>
    public IReadOnlyCollection<LogEntry> Logged => logged;

    /// <summary>
    /// While true, a frame begins only when all background work has finished, so requests and decoding take no game
    /// time. Switch it off to watch the game while a reply is being held back.
    /// </summary>
    public bool WaitsForBackgroundWork { get; set; } = true;

    /// <summary>
    /// How many background tasks the test itself keeps waiting, which a frame need not wait for. All others still take
    /// no game time, so the same test makes the same frames on every run.
    /// </summary>
    public Func<int> HeldBackgroundTasks { get; set; } = () => 0;

    public static FakeTimeProvider NewClock()
    {
        var time = new FakeTimeProvider(Epoch);
        time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Asia/Tokyo", TimeSpan.FromHours(9), "Tokyo", "JST"));
        return time;
    }

    readonly List<Node> shown = [];

    /// <summary>Puts a tree on the stage and runs the frame that starts it.</summary>
    public Node Show(Node node)
    {
        Stage.Root.AddChild(node);
        shown.Add(node);
        Step();
        return node;
    }

    /// <summary>Whether a tree that the test put on the stage still covers whatever screen lies beneath it.</summary>
    public bool ShowsTreeOfItsOwn => shown.Exists(node => node.IsAlive && node.Parent is not null);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (!WaitsForBackgroundWork)
                Thread.Yield();
            else if (!SpinWait.SpinUntil(() => Stage.BackgroundTaskCount <= HeldBackgroundTasks(), Patience))
                Assert.Fail("Background work never finished.");
            Time.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
            Stage.Tick();
            FailOnSurprises();
        }
    }

    /// <summary>Runs the frames of that much game time.</summary>
    public void Run(double seconds) => Step((int)Math.Ceiling(seconds * FramesPerSecond));

    /// <summary>Runs frames until the condition holds, and fails if that takes more game time than allowed.</summary>
    public void Until(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var began = Stopwatch.GetTimestamp();
        for (var framesLeft = seconds * FramesPerSecond; !condition(); Step())
        {
            var working = Stage.BackgroundTaskCount > 0 && !WaitsForBackgroundWork;
            if (working ? Stopwatch.GetElapsedTime(began) > Patience : framesLeft-- <= 0)
                Assert.Fail($"Never happened: {what}\n{DescribeScreen()}");
        }
    }

    /// <summary>Runs frames until the task ends, and gives its result or throws its exception.</summary>
    public T Finish<T>(Task<T> task, double seconds = 30)
    {
        Until(() => task.IsCompleted, seconds, "the task ends");
        return task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Finish{T}"/>
    public void Finish(Task task, double seconds = 30)
    {
        Until(() => task.IsCompleted, seconds, "the task ends");
        task.GetAwaiter().GetResult();
    }

    /// <summary>From now on, logged errors that contain this text do not fail the test.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>
    /// The device pixels to a unit of the screen, as a window on a display of that scale has them. The game picks its
    /// pictures by it, and screenshots are drawn at it.
    /// </summary>
    public float PixelScale
    {
        get => Display.PixelScale;
        set => Display.PixelScale = value;
    }

    /// <summary>
    /// Draws the screen into <c>artifacts/screens/&lt;language&gt;/&lt;name&gt;.png</c>, and fails if the
    /// <see cref="Sweep"/> finds a flaw on it, or, where <see cref="FailsOnSoftPictures"/>, a picture drawn soft.
    /// </summary>
    public void Screenshot(string name, string language)
    {
        List<PictureDrawn> drawn = [];
        Renderer.Drawn += drawn.Add;
        try
        {
            using var picture = Renderer.CaptureScreen(Display.Rect, PixelScale);
            File.WriteAllBytes(Artifacts.Screen(language, name), picture.Encode());
        }
        finally
        {
            Renderer.Drawn -= drawn.Add;
        }

        FailOnSurprises();
        Sweep($"the screenshot {name}", drawn);
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        GC.SuppressFinalize(this);
        Stage.End();
        Device.Shutdown();
        Ended();
        Log.Written -= Record;
        FailOnSurprises();
    }

    /// <summary>For a harness built on this one: the stage has ended, and the thread is the test's own again.</summary>
    protected virtual void Ended() { }

    /// <summary>What a failure message says about the moment of the failure.</summary>
    protected virtual string DescribeScreen() =>
        "Controls: " + string.Join(", ", Stage.FindAll<Control>().Select(control => control.Node.Name).Distinct());

    void Record(LogEntry entry)
    {
        logged.Enqueue(entry);
        if (entry.Level == LogLevel.Error && !expectedErrors.Any(entry.ToString().Contains))
            surprises.Enqueue(entry);
    }

    void FailOnSurprises()
    {
        if (surprises.IsEmpty)
            return;
        var errors = string.Join("\n", surprises.Distinct().Take(3));
        surprises.Clear();
        Assert.Fail($"Unexpected errors were logged:\n{errors}");
    }
}
