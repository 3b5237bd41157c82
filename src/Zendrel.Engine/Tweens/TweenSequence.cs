namespace Zendrel.Engine;

/// <summary>Tweens, pauses and calls laid out in time. Give a tween its delay and laps before adding it.</summary>
public sealed class TweenSequence : Tween
{
    readonly List<(double Start, Tween Tween)> steps = [];
    readonly ILifetime owner;
    double length;
    double lastStart;
    double shownTime;

    internal TweenSequence(ILifetime owner) : base(owner, Engine.Ease.Linear) => this.owner = owner;

    private protected override double LapSeconds => length;

    /// <summary>Plays a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        lastStart = length;
        return Join(tween);
    }

    /// <summary>Plays a tween from the same moment as the step appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Plays a tween from a time counted from the sequence's start.</summary>
    public TweenSequence Insert(double time, Tween tween)
    {
        tween.HandTo(this);

        // Kept in order of time, so that one long frame leaves the same values as many short ones.
        steps.Insert(steps.FindLastIndex(step => step.Start <= time + Tolerance) + 1, (time, tween));
        length = Math.Max(length, time + tween.Duration);
        return this;
    }

    public TweenSequence Interval(float seconds)
    {
        lastStart = length;
        length += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Runs an action after everything so far.</summary>
    public TweenSequence Call(Action action) => Append(new TweenSequence(owner).Then(action));

    private protected override void Show(float progress, bool notify)
    {
        var time = progress >= 1 ? double.PositiveInfinity : progress * length;
        if (time < shownTime)
        {
            // Steps only run forwards, so going back is playing again from the top, silently.
            Unwind();
            notify = false;
        }

        shownTime = time;
        for (var i = 0; i < steps.Count; i++)
            steps[i].Tween.Seek(time - steps[i].Start, notify);
    }

    private protected override void Unwind()
    {
        shownTime = 0;
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.Rewind();
    }

    private protected override void Release()
    {
        foreach (var (_, tween) in steps)
            tween.End();
        base.Release();
    }
}
