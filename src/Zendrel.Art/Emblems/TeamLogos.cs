namespace Zendrel.Art;

/// <summary>The six teams' badges, each with an outline of its own so that they differ even when tiny.</summary>
public static class TeamLogos
{
    public static readonly SKSize Size = new(256, 256);

    static readonly (string Badge, string Charge, string Detail)[] Logos =
    [
        // A flame on a shield.
        ("M0 -112L96 -80V14Q90 76 0 114Q-90 76 -96 14V-80Z",
            "M4 -84C10 -48 40 -40 34 -6Q48 -14 50 -34C82 20 52 74 0 76"
                + "C-56 74 -74 24 -44 -22Q-40 -4 -28 2C-36 -36 -16 -60 4 -84Z",
            "M2 2C6 22 28 30 24 50Q18 68 0 68Q-26 64 -22 42Q-16 22 2 2Z"),

        // A breaking wave on a roundel.
        (Circle(0, 0, 108),
            "M-80 26C-66 -40 -22 -74 24 -66Q62 -58 68 -22C44 -42 8 -32 8 -2"
                + "C10 28 48 38 80 22Q58 82 0 84Q-60 80 -80 26Z",
            "M-52 36C-48 -8 -24 -40 8 -48C-30 -20 -34 34 14 62Q-30 64 -52 36Z"),

        // A thorn leaf on a diamond.
        ("M0 -116L112 0L0 116L-112 0Z",
            "M0 -86L22 -44L38 -50L36 -14L62 -16L42 20L54 30L8 52L0 84"
                + "L-8 52L-54 30L-42 20L-62 -16L-36 -14L-38 -50L-22 -44Z",
            "M0 -52L5 -4L24 -16L5 12V22L28 14L4 38L0 56L-4 38L-28 14L-5 22V12L-24 -16L-5 -4Z"),

        // A moon and star on a pennant.
        ("M-92 -100H92V56L0 114L-92 56Z",
            "M8 -74A68 68 0 1 0 62 26A56 56 0 0 1 8 -74ZM36 -58L44 -32L70 -24L44 -16L36 10L28 -16L2 -24L28 -32Z",
            Circle(-42, 10, 8) + Circle(-18, 38, 6)),

        // A hammer on a sun.
        (Burst(0, 0, 12, 116, 94),
            "M-58 -54L-34 -46H34L58 -54V10L34 2H12V52L20 62L0 78L-20 62L-12 52V2H-34L-58 10Z",
            "M0 -40L18 -22L0 -4L-18 -22ZM-40 -38H-33V-6H-40ZM33 -38H40V-6H33Z"),

        // A snow crystal on a hexagon.
        (Burst(0, 0, 3, 114, 114), Crystal(), Burst(0, 0, 3, 15, 15)),
    ];

    public static void Draw(SKCanvas canvas, int team)
    {
        var (badge, charge, detail) = Logos.Cycle(team);
        var (main, deep, glow) = TeamColors.Of(team);
        using var middle = canvas.At(128, 128, .98f);
        canvas.Stroke(badge, Outline, 22);
        canvas.Outlined(badge, Ink.Down(deep.Mix(main, .3f), deep.Darker(.4f)), Ink.Down(glow, main), 12);
        canvas.Stroke(charge, Outline.Fade(.6f), 8);
        canvas.Fill(charge, Ink.Down(glow.Lighter(.5f), glow, main));
        canvas.Fill(detail, deep);
    }

    static string Crystal()
    {
        (float Degrees, float Distance)[] arm =
            [(-30, 26), (-9, 40), (-22, 66), (-6, 58), (0, 88), (6, 58), (22, 66), (9, 40)];
        return Polygon(Enumerable.Range(0, 6).SelectMany(i => arm.Select(p => Polar(i * 60 + p.Degrees, p.Distance))));
    }
}
