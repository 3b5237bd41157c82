namespace Zendrel.Engine;

/// <summary>Swings a property through a row of offsets and back to rest.</summary>
sealed class WobbleTween(ILifetime owner, float seconds, Func<Vector2> get, Action<Vector2> set, Vector2[] swings)
    : Tween(owner, Engine.Ease.Linear)
{
    Vector2 rest;
    Vector2 offset;

    private protected override double LapSeconds => Math.Max(0, seconds);

    private protected override void Show(float progress, bool notify)
    {
        // Another wobble may be moving the same property; each takes back only its own share.
        if (get() != rest + offset)
            rest = get() - offset;

        var at = Math.Clamp(progress, 0, 1) * (swings.Length + 1);
        offset = Vector2.Lerp(Swing((int)at - 1), Swing((int)at), Engine.Ease.InOutSine.At(at % 1));
        set(rest + offset);
    }

    Vector2 Swing(int index) => index >= 0 && index < swings.Length ? swings[index] : Vector2.Zero;
}
