namespace Zendrel.Art;

/// <summary>Motion that repeats as time runs from 0 to 1, so that a movie's end meets its start.</summary>
static class Loop
{
    /// <summary>Swings between -1 and 1.</summary>
    public static float Swing(float time) => float.SinPi(2 * Wrap(time));

    /// <summary>Swells from 0 to 1 and back.</summary>
    public static float Pulse(float time) => float.SinPi(Wrap(time));

    public static float Wrap(float time) => time - MathF.Floor(time);

    /// <summary>An entry of a table that repeats for ever in both directions.</summary>
    public static T Cycle<T>(this T[] table, int index) => table[(index % table.Length + table.Length) % table.Length];
}
