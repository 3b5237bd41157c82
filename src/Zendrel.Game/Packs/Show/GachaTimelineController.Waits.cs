namespace Zendrel.Game;

// A tap ends the skippable wait that is running, and no later one. Skip-all ends any wait, and the show with it.
public sealed partial class GachaTimelineController
{
    bool touch;
    bool allSkip;

    /// <summary>Whether a tap ended the last wait.</summary>
    bool prevSkipped;

    public void Skip() => touch = true;

    public void AllSkip() => allSkip = true;

    async Task WaitOverTimeline(string label, bool skippable)
    {
        await WaitWhile(() => !timeline.IsOver(label), skippable);
        if (prevSkipped)
            timeline.Seek(label);
    }

    async Task WaitOverEndTimeline(string label, bool skippable)
    {
        await WaitWhile(() => !timeline.IsOverEnd(label), skippable);
        if (prevSkipped)
            timeline.SeekEnd(label);
    }

    async Task WaitTween(Tween tween, bool skippable)
    {
        await WaitWhile(() => tween.IsActive, skippable);
        if (prevSkipped)
            tween.Complete();
    }

    Task WaitSec(float sec, bool skippable)
    {
        var due = Clock.Time + sec;
        return WaitWhile(() => Clock.Time < due, skippable);
    }

    async Task WaitWhile(Func<bool> predicate, bool skippable)
    {
        InitSkip();
        while (predicate() && !CheckSkip(skippable))
            await Wait.NextFrame(this);
    }

    void InitSkip() => touch = prevSkipped = false;

    bool CheckSkip(bool skippable) => allSkip ? throw new SkipException() : prevSkipped = skippable && touch;

    /// <summary>Carries skip-all out of whatever wait is running.</summary>
    public sealed class SkipException : Exception;
}
