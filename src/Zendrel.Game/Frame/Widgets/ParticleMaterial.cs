namespace Zendrel.Game;

/// <summary>Where one particle is at one moment, relative to its graphic's pivot.</summary>
public readonly record struct Particle(Vector2 Center, float Radius, float Alpha, float Angle = 0);

/// <summary>Places a particle from just its index (0 to 1) and the material's values, so none keeps state.</summary>
public delegate Particle ParticleMotion(float index, ParticleMaterial material);

/// <summary>How the particles of a <see cref="UIEffectParticles"/> move and blend.</summary>
public sealed record ParticleMaterial(ParticleMotion Motion, bool IsAdditive = true)
{
    /// <summary>Points of light that flare and fade all over the rectangle.</summary>
    public static ParticleMaterial Twinkle { get; } = new((index, m) =>
    {
        var (round, age) = m.Life(index, seconds: 1.6f);
        var glow = MathF.Sin(age * MathF.PI);
        var place = new Vector2(m.Noise(index, round + 0.1f), m.Noise(index, round + 0.2f));
        return new(m.Within(place), (6 + 12 * m.Noise(index, 0.3f)) * glow, glow);
    });

    /// <summary>Embers that drift up through the rectangle.</summary>
    public static ParticleMaterial Rise { get; } = new((index, m) =>
    {
        var (round, age) = m.Life(index, seconds: 5 + 4 * m.Noise(index, 0.4f));
        var across = m.Noise(index, round + 0.1f) + 0.02f * MathF.Sin(9 * age + 40 * index);
        return new(m.Within(new(across, age)), 4 + 8 * m.Noise(index, 0.3f), MathF.Sin(age * MathF.PI));
    });

    /// <summary>Sparks that fly from the middle to the edges, once, in the graphic's first second.</summary>
    public static ParticleMaterial Burst { get; } = new((index, m) =>
    {
        var left = Math.Max(0, 1 - m.Params.X);
        var (sin, cos) = MathF.SinCos(MathF.Tau * (index + m.Params.Y));
        var reach = (0.15f + 0.35f * m.Noise(index, 0.1f)) * (1 - left * left * left);
        return new(m.Within(new Vector2(0.5f) + reach * new Vector2(cos, sin)), 8 + 14 * m.Noise(index, 0.3f), left);
    });

    /// <summary>The graphic's left, lower, right and upper edges, from its pivot, in screen units.</summary>
    public Vector4 Rect { get; set; }

    /// <summary>x is the seconds since the graphic was enabled, y its random seed.</summary>
    public Vector4 Params { get; set; }

    /// <summary>The point at the given fractions of the rectangle.</summary>
    public Vector2 Within(Vector2 fraction) =>
        new(float.Lerp(Rect.X, Rect.Z, fraction.X), float.Lerp(Rect.Y, Rect.W, fraction.Y));

    /// <summary>A number from 0 to 1 that is always the same for one particle, purpose and seed.</summary>
    public float Noise(float index, float purpose)
    {
        var wave = Math.Sin(index * 917.3 + purpose * 61.7 + Params.Y * 283.1) * 24631.9;
        return (float)(wave - Math.Floor(wave));
    }

    /// <summary>Which of its lives a particle is in, and how far through it; the particles are out of step.</summary>
    public (float Round, float Age) Life(float index, float seconds)
    {
        var lives = Params.X / seconds + Noise(index, 0);
        return (MathF.Floor(lives), lives % 1);
    }
}
