using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>
/// The light around the card. The timeline says how far the turn has come and the rarity says how much of
/// everything there is. Nothing is remembered from frame to frame, so any seek lands on the right picture.
/// </summary>
sealed class ShowEffects : Component
{
    /// <summary>The age of something that has not happened.</summary>
    public const float Never = -1;

    const float FlashSeconds = 0.45f;
    const float SparkSeconds = 1.3f;
    const float FadeInPerSecond = 2.5f;

    static readonly Grade[] Grades =
    [
        new(Color.Rgb(0x9db8e8), Power: 0.2f, Rings: 1, Bolts: 0, Confetti: 0, TextId.None),
        new(Color.Rgb(0xff8f45), Power: 0.45f, Rings: 2, Bolts: 0, Confetti: 0, ShowTexts.Bronze),
        new(Theme.Gold, Power: 0.75f, Rings: 3, Bolts: 3, Confetti: 50, ShowTexts.Gold),
        new(Color.Rgb(0xe08aff), Power: 1, Rings: 4, Bolts: 6, Confetti: 120, ShowTexts.Holographic),
    ];

    /// <summary>From 0 to 1: the build-up, and the dark before a promotion.</summary>
    internal float charge, hush;

    /// <summary>In seconds, or <see cref="Never"/>.</summary>
    internal float sincePromotion = Never, sinceReveal = Never;

    internal Group behind = null!, before = null!, card = null!;
    internal Node rig = null!, cheer = null!;
    internal Image stadium = null!, pool = null!, halo = null!, flash = null!, whiteOut = null!;
    internal UIEffectParticles gathering = null!, sparks = null!;
    internal Shockwave inrush = null!, shockwave = null!;
    internal Sunburst rays = null!;
    internal Lightning lightning = null!;
    internal Confetti confetti = null!;
    internal Label cheerText = null!;

    /// <summary>The rarity that the card shows; 0 before the first card.</summary>
    public int Rarity { get; set; }

    /// <summary>Sparks that spiral into the card.</summary>
    public ParticleMaterial Gathering => new((index, m) =>
    {
        var (round, age) = m.Life(index, seconds: 0.7f);
        var (sin, cos) = MathF.SinCos(MathF.Tau * m.Noise(index, round) + age);
        var radius = index < Look.Power * charge ? 8 + 14 * m.Noise(index, 0.3f) : 0;
        return new(new Vector2(cos, sin) * float.Lerp(640, 200, age * age), radius, Math.Min(1, 3 * age));
    });

    /// <summary>Sparks that burst out of it and sink.</summary>
    public ParticleMaterial Scattering => new((index, m) =>
    {
        var age = Math.Clamp(SinceBang / SparkSeconds, 0, 1);
        var (sin, cos) = MathF.SinCos(MathF.Tau * m.Noise(index, 0.1f));
        var reach = (330 + 400 * m.Noise(index, 0.2f)) * (0.3f + 0.7f * Ease.OutCubic.At(age));
        var radius = index < Look.Power ? 10 + 22 * m.Noise(index, 0.3f) : 0;
        return new(new Vector2(cos * reach, sin * reach - 120 * age * age), radius, 1 - age * age);
    });

    Grade Look => Grades[Math.Clamp(Rarity, 1, Grades.Length) - 1];

    bool IsTop => Rarity >= Grades.Length;

    float SinceBang => Math.Max(sincePromotion, sinceReveal);

    protected override void LateUpdate()
    {
        if (Rarity == 0)
            return;

        // The light comes up as the card flies in, and goes with it when it fades.
        behind.Alpha = Math.Min(behind.Alpha + FadeInPerSecond * Clock.DeltaTime, card.Alpha);
        before.Alpha = card.Alpha * (1 - whiteOut.Alpha);
        var color = IsTop ? Color.Lerp(Sunburst.Rainbow((float)Clock.Time / 3), Color.White, 0.2f) : Look.Color;
        Glow(color);
        BuildUp(color);
        Bang(color);
        Cheer();
    }

    void Glow(Color color)
    {
        var afterglow = sincePromotion >= 0 ? Math.Max(0, 1 - sincePromotion * sincePromotion) : 0;
        var swell = sinceReveal >= 0 ? 1 : Math.Max(afterglow, 0.8f * charge);
        var shade = 1 - behind.Alpha * Math.Max(0.85f * hush, 0.3f + 0.4f * Look.Power * swell);
        stadium.Color = new Color(shade, shade, shade);
        pool.Color = color.WithAlpha((0.45f + 0.5f * swell) * (1 - hush));
        rays.Color = color.WithAlpha((0.15f + 0.85f * Look.Power) * swell);
        rays.IsRainbow = IsTop;

        // Behind the face, which is larger than the back, the halo has to be larger too.
        var size = card.Node.Scale * (sinceReveal >= 0 ? 1.54f : 1);
        halo.Node.Scale = size * (4 + 0.4f * charge * Look.Power);
        halo.Color = color.WithAlpha((0.3f + 0.6f * Look.Power * swell) * (1 - hush));
    }

    void BuildUp(Color color)
    {
        var tremble = 11 * Look.Power * charge * charge;
        rig.Position = tremble * new Vector2(MathF.Sin(71 * (float)Clock.Time), MathF.Cos(53 * (float)Clock.Time));
        gathering.Node.Active = charge > 0;
        gathering.Color = Color.Lerp(color, Color.White, 0.4f);
        (inrush.Color, inrush.Rings, inrush.Age) = (color, Look.Rings, charge > 0 ? 1.45f * charge : Never);
        lightning.Color = color;
        lightning.Bolts = sincePromotion is >= 0 and < 0.6f ? 10 : (int)(Look.Bolts * 1.3f * charge);
    }

    void Bang(Color color)
    {
        var age = SinceBang;
        var glare = age < 0 ? 0 : Math.Max(0, 1 - age / FlashSeconds);
        flash.Color = Color.Lerp(color, Color.White, glare * glare).WithAlpha(glare * (0.2f + 0.8f * Look.Power));
        sparks.Node.Active = age is >= 0 and < SparkSeconds;
        sparks.Color = Color.Lerp(color, Color.White, 0.4f);
        (shockwave.Color, shockwave.Rings, shockwave.Age) = (color, Look.Rings, age);
        (confetti.Count, confetti.IsRainbow, confetti.Age) = (Look.Confetti, IsTop, sinceReveal);
    }

    void Cheer()
    {
        var words = sincePromotion >= 0 ? ShowTexts.Promoted : Look.Cheer;
        cheer.Active = SinceBang >= 0 && words != TextId.None;
        if (!cheer.Active)
            return;
        cheerText.Text = TextUtil.GetLocalizedText(words);
        (cheerText.Color, cheerText.GradientTo) = (Palette.White, Look.Color);
        var delay = sincePromotion >= 0 ? 0 : 0.35f;
        cheer.X = Display.Width * (1 - Ease.OutBack.At(Math.Clamp((SinceBang - delay) / 0.35f, 0, 1)));
    }

    /// <param name="Power">From 0 to 1: how bright, how many sparks, how hard the card trembles.</param>
    sealed record Grade(Color Color, float Power, int Rings, int Bolts, int Confetti, TextId Cheer);
}
