namespace Zendrel.Game;

// Taps, the shaking of the box, and the waits that listen for them.
public sealed partial class OmikujiTimelineController
{
    /// <summary>A swipe is a shake when it covers more than this in a frame at <see cref="Framerate"/>.</summary>
    const float ShakeDistance = 100;

    const float FastestFramerate = 120;

    static readonly Vector2 HalfBox = new(172.5f, 434);

    bool touch, allSkip, shake;

    public void OnTouch() => touch = true;

    public void Skip() => touch = true;

    public void AllSkip() => allSkip = true;

    public void OnBeginDrag()
    {
        Hide(flick, arrows);
        shakeTween?.Kill();
    }

    public void OnDrag(PointerEvent eventData)
    {
        var stage = screen.Rect;
        fortuneBox.Position =
            Vector2.Clamp(fortuneBox.Position + eventData.Delta, stage.Min + HalfBox, stage.Max - HalfBox);

        // Dragging raises the frame rate, which must not make the same swipe count for less.
        var rate = Math.Clamp(1 / Clock.RealDeltaTime, Framerate, FastestFramerate);
        if (eventData.Delta.Length() * rate / Framerate > ShakeDistance)
            shake = true;
    }

    /// <summary>The box stays where the player lets go of it.</summary>
    public void OnEndDrag(PointerEvent eventData)
    {
    }

    Task WaitSec(float sec)
    {
        var due = Clock.Time + sec;
        return WaitWhile(() => Clock.Time < due);
    }

    Task WaitTween(Tween tween) => WaitWhile(() => tween.IsActive);

    async Task WaitWhile(Func<bool> pred)
    {
        touch = false;
        while (pred())
        {
            if (allSkip)
                throw new SkipException();
            await Wait.NextFrame(this);
        }
    }

    /// <summary>The one wait that skip-all does not end, so that the card is always seen.</summary>
    async Task WaitForTap()
    {
        touch = false;
        await Wait.Until(() => touch, this);
        AudioSE.OK.Play();
    }

    /// <summary>Ends the skippable part of the scene.</summary>
    public sealed class SkipException : Exception;
}
