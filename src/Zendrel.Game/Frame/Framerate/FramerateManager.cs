using System.Collections;

namespace Zendrel.Game;

/// <summary>
/// Keeps the frame rate low while nothing moves. Whatever animates asks for a rate under its own name, until it
/// withdraws the request or is destroyed.
/// </summary>
public sealed class FramerateManager : Component
{
    /// <summary>A global for shaders: x is the frame rate over 60, y a clock paced by the frames.</summary>
    public const string FramerateParam = "_FramerateParam";

    const float IdleRate = 15;
    const float HeldRate = 30;
    const float FullRate = 60;
    const float FastDragSpeed = 100;
    const float DropPerSecond = 60;
    const float ParamChangePerSecond = 160;
    const float WantedDpi = 320;

    static FramerateManager? instance;

    readonly Dictionary<ILifetime, Entity> references = [];
    readonly Dictionary<ILifetime, Entity> referencesLower = [];
    float targetFramerate = HeldRate;
    Vector4 framerateParamValue;
    Vector2 prevMousePos;

    public static FramerateManager Instance => instance is { IsAlive: true }
        ? instance
        : instance = Stage.Root.AddChild(new Node("FrameRateManager") { IsPersistent = true }).Add<FramerateManager>();

    /// <summary>The screen's width before its resolution was lowered; -1 until the governor starts.</summary>
    public static int originalScreenWidth { get; private set; } = -1;

    public static int originalScreenHeight { get; private set; } = -1;

    public static void Init() => _ = Instance;

    /// <summary>Does nothing: reading <see cref="Instance"/> is what makes the governor.</summary>
    public void Create() { }

    /// <summary>Asks for at least this rate, in place of the owner's earlier request.</summary>
    public static void RegisterFramerate(float framerate, ILifetime refs)
    {
        var governor = Instance;
        governor.references[refs] = new(framerate);

        // A rise must not wait for the governor's turn in the next frame, or that frame still comes at the old pace.
        if (framerate > governor.targetFramerate)
            Stage.TargetFrameRate = (int)(governor.targetFramerate = framerate);
    }

    public static void UnregisterFramerate(ILifetime refs) => instance?.references.Remove(refs);

    /// <summary>Asks for the full rate while something moves, and withdraws the request when it does not.</summary>
    public static void KeepSmooth(bool moving, ILifetime refs)
    {
        if (moving)
            RegisterFramerate(FullRate, refs);
        else
            UnregisterFramerate(refs);
    }

    /// <summary>Lets the idle rate fall as low as this.</summary>
    public static void RegisterFramerateLower(float framerate, ILifetime refs) =>
        Instance.referencesLower[refs] = new(framerate);

    public static void UnregisterFramerateLower(ILifetime refs) => instance?.referencesLower.Remove(refs);

    protected override void Start()
    {
        // The pace is this rate alone. The window still waits for the display's refresh before it shows a frame: on
        // a display of 60 Hz or more that costs no frame, and it keeps a moving picture from tearing.
        Stage.TargetFrameRate = (int)HeldRate;
        (originalScreenWidth, originalScreenHeight) = (Display.Width, Display.Height);
        if (Device.Find<IPhoneScreen>() is not { } screen)
            return;

        screen.SetTheme("Theme.AppCompat.Light");
        (originalScreenWidth, originalScreenHeight) = screen.Resolution;
        Run(SetDPI320(screen));
    }

    protected override void Update()
    {
        var rate = Combine(IdleRate, referencesLower, Math.Min);
        rate = Math.Max(Combine(rate, references, Math.Max), RateForInput());

        // Rises are felt at once; drops are eased, so that a flick of a list coasts smoothly.
        targetFramerate = Math.Max(rate, targetFramerate - DropPerSecond * Clock.DeltaTime);
        Stage.TargetFrameRate = (int)targetFramerate;

        UpdateShaderParam();
        prevMousePos = Input.PointerPosition;
    }

    [StaticReset]
    static void ResetStatics() => (instance, originalScreenWidth, originalScreenHeight) = (null, -1, -1);

    static float Combine(float rate, Dictionary<ILifetime, Entity> requests, Func<float, float, float> pick)
    {
        foreach (var (owner, request) in requests)
        {
            if (owner.IsAlive)
                rate = pick(rate, request.targetFramerate);
            else
                requests.Remove(owner);
        }
        return rate;
    }

    // Beyond 320 dots an inch nobody sees the difference, but the battery does.
    static IEnumerator SetDPI320(IPhoneScreen screen)
    {
        var (settledAt, settledFrame) = (Clock.RealTime + 0.3, Clock.Frame + 5);
        while (Clock.RealTime < settledAt || Clock.Frame < settledFrame)
            yield return null;

        Debug.Log($"SetDPI: {screen.Dpi} => 320");
        var rate = Math.Clamp(WantedDpi / screen.Dpi, 0.5f, 1);
        screen.Resolution = ((int)(rate * screen.Resolution.Width), (int)(rate * screen.Resolution.Height));
        yield return null;
        yield return null;

        var (width, height) = screen.Resolution;
        Debug.Log($"{rate} Width x Height: {originalScreenWidth} x {originalScreenHeight} => {width} x {height}");
    }

    // The pointer is also the only touch, so it answers for both.
    float RateForInput()
    {
        if (Input.WasPointerPressed || Input.Wheel != Vector2.Zero)
            return FullRate;
        if (!Input.IsPointerHeld)
            return 0;
        var moved = Vector2.Distance(prevMousePos, Input.PointerPosition);
        return moved > FastDragSpeed * Clock.RealDeltaTime ? FullRate : HeldRate;
    }

    void UpdateShaderParam()
    {
        var step = ParamChangePerSecond * Clock.DeltaTime;
        framerateParamValue.X += Math.Clamp(targetFramerate / FullRate - framerateParamValue.X, -step, step);
        framerateParamValue.Y += Math.Clamp(Clock.DeltaTime, 1 / HeldRate, 1 / IdleRate);
        Material.SetGlobal(FramerateParam, framerateParamValue);
    }

    readonly record struct Entity(float targetFramerate);
}
