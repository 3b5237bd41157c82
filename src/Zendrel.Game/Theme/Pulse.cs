namespace Zendrel.Game;

/// <summary>Lets the graphic on its node glow and dim for as long as it is shown.</summary>
public sealed class Pulse : Component
{
    public float Seconds = 1.2f;
    public float LowestAlpha = 0.25f;

    protected override void Update()
    {
        var swell = (1 + (float)Math.Cos(Clock.RealTime / Seconds * Math.Tau)) / 2;
        Node.Require<Graphic>().Alpha = float.Lerp(LowestAlpha, 1, swell);
    }
}
