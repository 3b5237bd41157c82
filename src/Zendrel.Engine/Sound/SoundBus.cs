namespace Zendrel.Engine;

/// <summary>A group of sources that share one volume control.</summary>
public sealed class SoundBus(string name)
{
    /// <summary>At this level and below a bus is not heard at all.</summary>
    public const float SilentDecibels = -80;

    public string Name => name;

    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20);
}
