namespace Zendrel.Game;

/// <summary>Chance without state, for art and effects that must look the same whenever they are drawn.</summary>
static class Chance
{
    /// <summary>A number from 0 to 1 that belongs to one property of one thing.</summary>
    public static float Of(int thing, int property)
    {
        var wave = Math.Sin(thing * 127.1 + property * 311.7) * 43758.5453;
        return (float)(wave - Math.Floor(wave));
    }
}
