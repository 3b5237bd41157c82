namespace Zendrel.Engine;

/// <summary>
/// A change over time. It runs by itself from the next frame on, takes its starting value when its turn comes, lands
/// exactly on its end value, and ends quietly when its owner is destroyed.
/// </summary>
public abstract partial class Tween : IPending
{
    /// <summary>A number of laps that never runs out.</summary>
    public const int Forever = int.MaxValue;

    // Frame times never add up exactly, which must not cost an extra frame.
    private protected const double Tolerance = 1e-5;

    readonly ILifetime owner;
    Ease ease;
    float delay;
    int laps = 1;
    bool isYoyo;
    int lap;
    bool hasBegun;
    bool hasArrived;
    Action? completed;
    Action? ended;

    private protected Tween(ILifetime owner, Ease ease)
    {
        this.owner = owner;
        this.ease = ease;
        Enlist();
    }

    /// <summary>False once it has completed, been killed or lost its owner.</summary>
    public bool IsActive => !isOver && owner.IsAlive && parent?.IsActive != false;

    /// <summary>The whole length in seconds, with the delay and every lap.</summary>
    public double Duration => laps == Forever ? double.PositiveInfinity : delay + LapSeconds * laps;

    bool IPending.IsDone => !IsActive;

    private protected abstract double LapSeconds { get; }

    /// <summary>Sets the pacing, which is <see cref="Ease.OutQuad"/> by default and linear for a sequence.</summary>
    public Tween Ease(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays it this many times in all, each time from the start.</summary>
    public Tween Loop(int count = Forever)
    {
        laps = Math.Max(1, count);
        return this;
    }

    /// <summary>Plays it there and back; each way counts as one lap.</summary>
    public Tween Yoyo(int count = Forever)
    {
        isYoyo = true;
        return Loop(count);
    }

    /// <summary>Runs an action when the tween completes, but not when it is killed.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Runs an action once when the tween is over, however that came about.</summary>
    public Tween Finally(Action action)
    {
        ended += action;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => End();

    /// <summary>Jumps to the end. An endless tween has none, and finishes the lap that it is on.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (laps == Forever)
            laps = lap + 1;
        Seek(double.PositiveInfinity, withCallbacks);
        End();
    }

    /// <summary>Moves forward to a time counted from the tween's own start.</summary>
    internal void Seek(double time, bool notify)
    {
        if (!IsActive || hasArrived || time + Tolerance < delay)
            return;
        if (!hasBegun)
            Begin();
        hasBegun = true;

        var isAtEnd = time + Tolerance >= Duration;
        var position = isAtEnd || LapSeconds <= 0 ? laps : Math.Max(0, time - delay) / LapSeconds;
        var wantedLap = LapSeconds <= 0 ? lap : (int)Math.Min(position, laps - 1);
        for (; lap < wantedLap && IsActive; lap++)
        {
            ShowLap(1, notify);
            if (!isYoyo && IsActive)
                Unwind();
        }

        if (IsActive)
            ShowLap((float)(position - lap), notify);
        if (isAtEnd && IsActive)
            Arrive(notify);
    }

    /// <summary>Puts back the starting value, so that a repeating sequence can play the tween again.</summary>
    internal void Rewind()
    {
        if (!hasBegun || !IsActive)
            return;
        Unwind();
        hasArrived = false;
        lap = 0;
    }

    /// <summary>Called once, when the tween's turn first comes.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Applies an eased progress, which may overshoot 0 and 1.</summary>
    private protected abstract void Show(float progress, bool notify);

    private protected virtual void Unwind() => Show(0, notify: false);

    static void Run(Action? callback) => Log.Guard(callback, static callback => callback?.Invoke());

    void ShowLap(float progress, bool notify)
    {
        var isReturning = isYoyo && lap % 2 == 1;
        Show(ease.At(isReturning ? 1 - progress : progress), notify && !isReturning);
    }

    void Arrive(bool notify)
    {
        hasArrived = true;

        // A step stays with its sequence, which may play it again; anything else is over before its callbacks run.
        var isStep = parent is not null;
        isOver = !isStep;
        if (notify)
            Run(completed);
        if (!isStep)
            Release();
    }
}
