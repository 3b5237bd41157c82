namespace Zendrel.Game;

/// <summary>A progress bar.</summary>
public sealed class Gauge : Component
{
    internal Image bar = null!;

    /// <summary>From 0 to 1; anything else, a division by zero included, is brought into that range.</summary>
    public float Value
    {
        get => bar.FillAmount;
        set => bar.FillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }
}
