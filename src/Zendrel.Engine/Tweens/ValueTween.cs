namespace Zendrel.Engine;

/// <summary>Blends one property from its value at the start to an end that may depend on that value.</summary>
sealed class ValueTween<T>(
    ILifetime owner, float seconds, Func<T> get, Action<T> set, Func<T, T> endFor, Func<T, T, float, T> blend)
    : Tween(owner, Engine.Ease.OutQuad) where T : struct
{
    T start;
    T end;

    private protected override double LapSeconds => Math.Max(0, seconds);

    private protected override void Begin()
    {
        start = get();
        end = endFor(start);
    }

    private protected override void Show(float progress, bool notify) => set(progress switch
    {
        0 => start,
        1 => end,
        _ => blend(start, end, progress),
    });
}
