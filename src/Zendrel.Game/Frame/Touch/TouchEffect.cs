/*
 * Plays one short ripple and then switches its own node off, which leaves it ready for another
 * use. Enable starts the clock and picks a random angle and spin, Update grows both pictures by
 * the share of time gone, and Build supplies the two images they work on.
 */
using Zendrel.Art;
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

/// <summary>One ripple: a ring and a burst of rays that grow for a moment.</summary>
public sealed class TouchEffect : Component
{
    public const float TOTAL_DURATION = 7 / 60f;

    const float FastestSpin = 10;

    static readonly Picture Ring = Picture.Vector(96, 96, canvas =>
    {
        canvas.Glow(48, 48, 48, Palette.Cyan.Fade(0.35f));
        canvas.Stroke(Shapes.Circle(48, 48, 30), Palette.Cyan, 3);
    });

    static readonly Picture Rays = Picture.Vector(96, 96, canvas => canvas.Stroke(
        "M48 3V11M48 85V93M3 48H11M85 48H93M18 18L22 22M74 74L78 78M78 18L74 22M22 74L18 78", Palette.Gold, 3));

    Image effect1 = null!;
    Image effect2 = null!;
    double startTime;
    float deltaAngle;

    protected override void Enable()
    {
        startTime = Clock.Time;
        // A reused ripple still has its full size and opacity from the last run, so it starts
        // again from nothing.
        Grow(0);
        Node.Angle = Stage.Random.NextSingle() * 360;
        deltaAngle = float.Lerp(-FastestSpin, FastestSpin, Stage.Random.NextSingle());
    }

    protected override void Update()
    {
        var age = (float)(Clock.Time - startTime);
        Grow(age / TOTAL_DURATION);
        // The step grows with age, so the rays speed up: a deltaAngle of 10 adds 0.5 at 0.05 s and
        // 1 at 0.1 s.
        effect2.Node.Angle += age * deltaAngle;
        if (age >= TOTAL_DURATION)
            Node.Active = false;
    }

    void Grow(float share)
    {
        effect1.Alpha = effect2.Alpha = share;
        effect1.Node.Scale = effect2.Node.Scale = new Vector2(share);
    }

    [Layout("Prefabs/TouchEffect")]
    static Node Build(TouchEffect effect) =>
        Box(Pic(Ring).Sized(96).As(out effect.effect1), Pic(Rays).Sized(96).As(out effect.effect2));
}
