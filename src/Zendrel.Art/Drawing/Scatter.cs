namespace Zendrel.Art;

/// <summary>Seeded chance for strewing stars and sparks: the same seed always gives the same picture.</summary>
sealed class Scatter(int seed)
{
    readonly Random random = new(HashOf(seed));

    public float Next(float low = 0, float high = 1) => float.Lerp(low, high, random.NextSingle());

    public T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    // Neighbouring seeds would otherwise start with nearly the same numbers.
    static int HashOf(int seed)
    {
        var hash = (uint)seed * 0x9e3779b1;
        return (int)((hash ^ (hash >> 15)) * 0x85ebca6b >> 1);
    }
}
