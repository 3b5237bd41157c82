namespace Zendrel.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    // Makes the "Back" curves overshoot by a tenth.
    const float Overshoot = 1.70158f;

    /// <summary>The eased progress: exactly 0 at or before 0, and exactly 1 at or after 1.</summary>
    public static float At(this Ease ease, float progress)
    {
        if (ease == Ease.Linear || progress is <= 0 or >= 1)
            return Math.Clamp(progress, 0, 1);

        // The enumeration lists each curve as In, Out, InOut, and the last two are mirror images of the first.
        var form = (ease - Ease.InSine) % 3;
        var curve = ease - form;
        return form switch
        {
            0 => In(curve, progress),
            1 => 1 - In(curve, 1 - progress),
            _ => progress < 0.5f ? In(curve, 2 * progress) / 2 : 1 - In(curve, 2 - 2 * progress) / 2,
        };
    }

    static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        Ease.InBounce => Height(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(curve)),
    };

    // A dropped ball that bounces three times, each time for half as long and so a quarter as high.
    static float Height(float time) => (time * 2.75f) switch
    {
        < 1 and var t => 1 - t * t,
        < 2 and var t => 1 / 4f - (t - 1.5f) * (t - 1.5f),
        < 2.5f and var t => 1 / 16f - (t - 2.25f) * (t - 2.25f),
        var t => 1 / 64f - (t - 2.625f) * (t - 2.625f),
    };
}
