/*
 * Paints what the athlete holds or carries, and the effects that go with a pose. DrawParts calls
 * DrawLeadHand in both of its passes, and DrawStowedGear as well when the gear is on the back, and
 * both reach DrawGear after placing the grip. DrawMotion and DrawEnergy stand outside those
 * passes: Draw calls the first before them, so it lies behind the athlete, and the second after
 * them, so it lies in front. Code that paints straight on the canvas during the passes must check
 * tracing itself, as Plate and Lamp do.
 */
namespace Zendrel.Art;

// Gear is drawn with its grip at the origin, pointing up.
sealed partial class Figure
{
    static readonly string BladeSteel = Symmetric("M0 -540L42 -460L32 -130L44 -84H0Z");
    static readonly string BladeGuard = Symmetric("M0 -112L40 -90L96 -122L78 -62L0 -50Z");
    static readonly string HammerHead = Symmetric("M0 -430H62L76 -452H130L142 -430V-320L130 -298H76L62 -320H0Z");
    static readonly string LanceHead = Symmetric("M0 -580L46 -430L20 -392L74 -430L52 -350L0 -320Z");
    static readonly string ShieldFace = Symmetric("M0 -190L132 -146V10Q120 130 0 204Z");

    /// <summary>
    /// DrawParts calls this before the head when the gear is carried behind it, and otherwise last.
    /// With the gear on the back, the arm and fist are still drawn but the hand stays empty.
    /// </summary>
    void DrawLeadHand(Arm arm, Stance stance)
    {
        var held = stance.Carry != Carry.OnBack;
        // Claws carry on the line of the forearm. The forearm points down and turns by -Fore while
        // gear points up, hence the 180: a Fore of 30 gives 150, which is down turned by -30.
        // Shield and orb take only a fifth of the stance's angle, so they stay nearly upright.
        var angle = look.Gear switch
        {
            Gear.Claws => 180 - arm.Fore,
            Gear.Shield or Gear.Orb => stance.GearAngle * .2f,
            _ => stance.GearAngle,
        };
        DrawForearm(arm);
        // A shield covers the fist that holds it, so here the fist goes first. With other gear it
        // follows, to close over the grip.
        if (look.Gear == Gear.Shield)
            DrawFist(arm);
        if (held)
        {
            using var grip = canvas.At(arm.Fist.X, arm.Fist.Y, 1, angle + sway * 2);
            DrawGear();
        }

        if (look.Gear != Gear.Shield)
            DrawFist(arm);
    }

    void DrawStowedGear()
    {
        // Only long gear shows over the shoulder.
        if (look.Gear is Gear.Ring or Gear.Orb or Gear.Claws or Gear.Shield)
            return;

        using var sling = canvas.At(96, 340, .9f, 20);
        DrawGear();
    }

    /// <summary>
    /// The caller must open a canvas scope first, because the shield changes the scale and leaves
    /// it to that scope to undo.
    /// </summary>
    void DrawGear()
    {
        switch (look.Gear)
        {
            case Gear.Blade:
                DrawShaft(-60, 84);
                Plate(BladeSteel, Steel, sheen: .9f);
                Blaze("M0 -480L11 -440L8 -130H-8L-11 -440Z");
                Plate(BladeGuard, paint.Trim);
                break;
            case Gear.Hammer:
                DrawShaft(-460, 150);
                Plate(HammerHead, Steel);
                Plate(Box(-50, -446, 100, 142, 14), paint.Second);
                Lamp("M0 -416L28 -375L0 -334L-28 -375Z");
                canvas.Mirrored(() => Piping("M104 -424V-326"));
                break;
            case Gear.Lance:
                DrawShaft(-340, 330);
                Cloth(Svg($"M0 -330Q70 -300 {110 + sway * 16} -190")
                    + "Q60 -220 50 -250Q50 -200 66 -150Q0 -220 0 -300Z", dye);
                Plate(LanceHead, Steel, sheen: .9f);
                Blaze("M0 -520L15 -430L0 -366L-15 -430Z");
                break;
            case Gear.Ring:
                DrawRing();
                break;
            case Gear.Axe:
                DrawShaft(-470, 170);
                Pair("M14 -410Q70 -410 92 -480Q190 -370 92 -250Q70 -326 14 -326Z", Steel);
                canvas.Mirrored(() => Piping("M102 -440Q156 -368 102 -290"));
                Plate("M0 -510L26 -430V-310L0 -286L-26 -310V-430Z", paint.Trim);
                break;
            case Gear.Orb:
                DrawOrb(0, -160, 76);
                break;
            case Gear.Claws:
                // The three claws stand 34 apart and lean by -9, 0 and 9 degrees, so they spread
                // towards the tips.
                for (var claw = -1; claw <= 1; claw++)
                {
                    using var root = canvas.At(claw * 34, -20, 1, claw * 9);
                    Plate("M-16 0Q-30 -160 22 -280Q10 -150 18 0Z", Steel);
                    Piping("M0 -50Q-8 -140 6 -206", 4);
                }

                break;
            case Gear.Crook:
                DrawShaft(-320, 300);
                Plate("M0 -290C-130 -300 -140 -470 -20 -520C-84 -460 -74 -344 10 -344"
                    + "C70 -350 86 -400 78 -446C140 -380 90 -286 0 -290Z", paint.Trim);
                DrawOrb(2, -416, 36);
                break;
            case Gear.Shield:
                Plate(ShieldFace, paint.Trim);
                // The same face at four fifths of the size leaves the first one showing as a rim.
                canvas.Scale(.8f);
                Plate(ShieldFace, paint.Second);
                // The logo does not go through Plate, so without this check it would also be
                // painted in the tracing pass.
                if (!tracing)
                {
                    using var boss = canvas.Centered(TeamLogos.Size, 0, -8, .8f);
                    TeamLogos.Draw(canvas, look.Colors.Team);
                }

                break;
        }
    }

    /// <summary>
    /// Top must be the smaller number, as y grows downwards. The pommel overlaps the end of the
    /// shaft: with a bottom of 84 it runs from 64 to 122.
    /// </summary>
    void DrawShaft(float top, float bottom)
    {
        Plate(Box(-14, top, 28, bottom - top, 8), Onyx);
        Plate(Svg($"M0 {bottom - 20}l26 22l-26 36l-26 -36Z"), paint.Trim);
    }

    void DrawRing()
    {
        // The hole winds against the rim, so that it stays open.
        const string Hole = "M-92 0A92 92 0 0 0 92 0A92 92 0 0 0 -92 0Z";
        // The rim lies between 92 and 130 from the hub, so the grip, 112 below it, falls in the
        // middle of the band.
        using var hub = canvas.At(0, -112);
        for (var tooth = 0; tooth < 6; tooth++)
        {
            // When the wrapped time advances by 1, each tooth turns 60 degrees into its
            // neighbour's place, so the animation can loop without a jump. The rim is painted
            // later and hides the teeth's roots.
            using var spin = canvas.At(0, 0, 1, (tooth + Loop.Wrap(time)) * 60);
            Plate("M-44 -112Q-10 -176 62 -180Q30 -150 40 -112Z", Steel);
        }

        Plate(Circle(0, 0, 130) + Hole, paint.Trim);
        Piping(Circle(0, 0, 92));
    }

    void DrawOrb(float x, float y, float radius)
    {
        if (tracing)
            return;

        // What follows is written for a radius of 100 and scaled: a radius of 36 gives .36, and
        // the glow of 260 shrinks to about 94.
        using var middle = canvas.At(x, y, radius / 100);
        canvas.Glow(0, 0, 260 + sway * 24, glow.Fade(.8f));
        canvas.Outlined(Circle(0, 0, 100), Ink.Radial(White, White, glow, look.Colors.Main), glow.Lighter(.6f), 6);
        foreach (var degrees in new[] { -28, 40 })
        {
            using var orbit = canvas.At(0, 0, 1, degrees + sway * 12);
            canvas.Neon("M-98 -34A156 44 0 1 0 98 -34", glow, 7);
        }
    }

    /// <summary>The trail or sign that a dramatic pose leaves behind the athlete.</summary>
    void DrawMotion(Pose pose)
    {
        switch (pose)
        {
            case Pose.Strike:
                const string Slash = "M150 -390C-420 -440 -560 250 -120 560C-440 220 -330 -330 150 -390Z";
                canvas.Stroke(Slash, glow.Fade(.3f), 24);
                canvas.Fill(Slash, Ink.Down(White, White, glow, glow.Fade(0)));
                canvas.Fill("M60 -320C-280 -270 -350 80 -220 330C-310 60 -240 -240 60 -320Z", glow.Fade(.8f));
                break;
            case Pose.Charge:
                // Seeding afresh on each call repeats the same lines from frame to frame, and only
                // their inner ends move with sway. Each line takes three numbers in a fixed order,
                // so an extra draw would rearrange those after it.
                var scatter = new Scatter(look.Seed);
                for (var i = 0; i < 40; i++)
                {
                    var angle = scatter.Next(0, 360);
                    var tip = Polar(angle, scatter.Next(260, 440) + sway * scatter.Next(-50, 50));
                    // A thin wedge, pointed towards the athlete and 1.4 degrees wide, or about 22
                    // units, at a distance of 900.
                    canvas.Fill(Polygon(tip, Polar(angle - .7f, 900), Polar(angle + .7f, 900)), White.Fade(.5f));
                }

                break;
            case Pose.Summon:
                // The twelve sparks are 30 degrees apart, so a turn of 30 brings them back to the
                // same picture and the loop closes.
                using (canvas.At(0, 60, 1, Loop.Wrap(time) * 30))
                {
                    canvas.Neon(Circle(0, 0, 410), glow, 7);
                    canvas.Stroke(Circle(0, 0, 366) + Burst(0, 0, 12, 366, 270), glow.Fade(.7f), 4);
                    for (var degrees = 15; degrees < 360; degrees += 30)
                        canvas.Spark(Polar(degrees, 388).X, Polar(degrees, 388).Y, 16, White);
                }

                break;
        }
    }

    void DrawEnergy(Pose pose, Stance stance)
    {
        // The off arm is written as a right arm and mirrored by OnTheLeft. This runs outside that
        // mirror, so x is negated by hand.
        var fist = stance.Off.Fist;
        if (pose == Pose.Summon)
        {
            DrawOrb(-fist.X, fist.Y - 140 + sway * 12, 52);
        }
        else if (pose == Pose.Charge)
        {
            canvas.Neon(Circle(-fist.X, fist.Y, 146 + sway * 8), glow.Fade(.8f), 5);
            canvas.Spark(-fist.X + 92, fist.Y - 84, 46, White);
        }
    }
}
