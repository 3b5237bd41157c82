namespace Zendrel.Art;

/// <summary>Where the gear is in the picture's depth.</summary>
enum Carry { OnBack, BehindHead, InFront }

/// <summary>
/// An arm's two bones, in degrees outwards from hanging straight down. Reach enlarges a fist that comes at the viewer.
/// </summary>
readonly record struct Arm(float Upper, float Fore, float Reach = 1)
{
    public const float UpperLength = 200;
    public const float ForeLength = 215;

    public static readonly SKPoint Shoulder = new(212, 275);

    public SKPoint Elbow => Shoulder + Polar(180 - Upper, UpperLength);

    public SKPoint Fist => Elbow + Polar(180 - Fore, ForeLength);
}

/// <summary>A pose as joint angles and framing. The lead arm, on the picture's right, holds the gear.</summary>
sealed record Stance(float Zoom, float X, float Y, Arm Lead, Arm Off)
{
    static readonly Arm Hanging = new(14, 2);
    static readonly Arm OnHip = new(40, -38);

    public float Lean { get; init; }
    public float Tilt { get; init; }

    /// <summary>How far the face looks aside, from -1 (left) to 1.</summary>
    public float Turn { get; init; }

    public Carry Carry { get; init; } = Carry.InFront;
    public float GearAngle { get; init; }

    public static Stance Of(Pose pose) => pose switch
    {
        Pose.Bust => new(.9f, 0, 0, Hanging, Hanging) { Carry = Carry.OnBack },
        Pose.Glance => new(.98f, -8, 6, Hanging, Hanging) { Carry = Carry.OnBack, Lean = 7, Tilt = -13, Turn = -.9f },
        Pose.Ready => new(.72f, -42, -22, new(16, 176), Hanging) { Lean = -2, Tilt = 5, Turn = .5f, GearAngle = 3 },
        Pose.Shoulder => new(.68f, -36, -40, new(24, 222), OnHip) { Lean = -4, Turn = -.7f, GearAngle = 27 },
        Pose.Salute => new(.76f, 6, -44, Hanging, new(16, -126, 1.1f)) { Carry = Carry.OnBack, Lean = 3, Turn = .4f },
        Pose.Guard => new(.68f, 22, -52, new(26, -112), OnHip) { Lean = 6, Tilt = -10, Turn = -.6f, GearAngle = -58 },
        Pose.Strike => new(.64f, -22, 0, new(122, 204), new(30, -122, 1.35f))
        {
            Carry = Carry.BehindHead,
            Lean = -8,
            Tilt = 3,
            Turn = -.8f,
            GearAngle = -48,
        },
        Pose.Victory => new(.6f, -40, 16, new(104, 192), OnHip) { Lean = -3, Tilt = 9, Turn = .8f, GearAngle = -7 },
        Pose.Charge => new(.68f, 0, -24, new(44, 196, .9f), new(34, -122, 1.7f))
        {
            Lean = 9,
            Tilt = -15,
            Turn = -.5f,
            GearAngle = -8,
        },
        _ => new(.6f, 0, -24, new(14, 166), new(14, 166)) { GearAngle = -2 },
    };
}
