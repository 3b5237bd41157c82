/*
 * Paints the helmet's crest in two layers, which DrawHead calls at different moments: one before
 * the shell, so that the shell hides its roots, and one after the brow. Fin and Plume have a part
 * in both layers, and the other crests appear in just one. The layers also move apart as the head
 * turns, since DrawHead shifts the back one against the turn and the front one with it. The plume
 * and the flame follow the figure's sway.
 */
namespace Zendrel.Art;

sealed partial class Figure
{
    static readonly string Fin = Symmetric("M0 -272L16 -200L30 -140L0 -72Z");
    static readonly string Crown = Symmetric("M0 -236L26 -160L62 -212L70 -144L122 -180L100 -92L0 -104Z");
    static readonly string Crescent = Symmetric("M0 -132C70 -132 118 -186 104 -268C176 -180 120 -84 0 -84Z");

    /// <summary>
    /// A crest without a case here is left to DrawCrestInFront. A new crest needs a case in at
    /// least one of the two, or it silently draws nothing.
    /// </summary>
    void DrawCrestBehind()
    {
        switch (look.Crest)
        {
            case Crest.Fin:
                Pair("M60 -110L112 -196L108 -60Z", paint.Second);
                break;
            case Crest.Ears:
                Pair("M46 -124L150 -250L156 -130L108 -40Z", paint.Main);
                canvas.Mirrored(() => Lamp("M92 -130L138 -196L138 -134L116 -96Z"));
                break;
            case Crest.Horns:
                Pair("M96 -54C206 -74 206 -176 156 -248C160 -166 126 -138 66 -122Z", Ivory);
                canvas.Mirrored(() => Seam("M120 -140L142 -72M144 -162L176 -110"));
                break;
            case Crest.Antlers:
                Pair("M52 -116L86 -172L60 -236L106 -196L128 -216L122 -280L152 -226L204 -256L164 -196L122 -164L196 -156"
                    + "L112 -130L90 -86Z", paint.Trim);
                break;
            case Crest.Wings:
                Pair("M104 10Q190 0 214 -84L110 -50Z", paint.Second);
                Pair("M104 -16Q204 -50 216 -166L106 -80Z", paint.Trim);
                Pair("M100 -36Q190 -110 176 -240Q140 -150 84 -110Z", Ivory);
                break;
            case Crest.Plume:
                DrawPlume();
                break;
            case Crest.Halo:
                Piping(Circle(0, -50, 176), 11);
                // Seven spokes fan over the upper half of the ring. Those at -60, 0 and 60 degrees
                // divide evenly by 60 and reach 236, and the four between them reach 208. They
                // follow the ring so as to cover it where they cross.
                for (var degrees = -90; degrees <= 90; degrees += 30)
                {
                    using var spoke = canvas.At(0, -50, 1, degrees);
                    Plate(Svg($"M0 {(degrees % 60 == 0 ? -236 : -208)}L15 -178L0 -154L-15 -178Z"), Brass);
                }

                break;
            case Crest.Antennae:
                Pair("M104 -10L96 -90L128 -170L146 -250L156 -244L150 -160L138 -30Z", paint.Trim);
                canvas.Mirrored(() => Lamp(Circle(152, -252, 15)));
                break;
            case Crest.Flame:
                DrawFlame();
                break;
            case Crest.Mane:
                // The larger burst goes first, so its dyed tips show round the smaller one.
                Plate(Burst(0, -22, 13, 212, 140), dye);
                Plate(Burst(0, -22, 13, 176, 118), paint.Trim);
                break;
        }
    }

    void DrawCrestInFront()
    {
        switch (look.Crest)
        {
            case Crest.Fin:
                Plate(Fin, paint.Trim);
                Piping("M0 -200V-110", 5);
                break;
            case Crest.Crown:
                Plate(Crown, Brass);
                Lamp("M0 -168L14 -142L0 -118L-14 -142Z");
                break;
            case Crest.Crescent:
                Plate(Crescent, Brass);
                Lamp(Circle(0, -106, 18));
                break;
            case Crest.Ram:
                Pair("M52 -112C70 -190 196 -186 208 -76C214 0 160 44 116 22"
                    + "C160 12 172 -30 160 -66C148 -104 116 -104 100 -70Z", Ivory.Mix(Brass, .4f));
                canvas.Mirrored(() => Seam("M100 -158L114 -94M152 -158L136 -96M194 -116L156 -78M206 -56L166 -44"));
                break;
            case Crest.Plume:
                // The socket hides the spot at y = -150 where DrawPlume roots the feathers.
                Plate("M-22 -176H22L30 -132L0 -112L-30 -132Z", Brass);
                break;
        }
    }

    void DrawPlume()
    {
        // The origin is the plume's root, so sway swings the feathers round it and the root stays
        // in place.
        using var root = canvas.At(0, -150, 1, sway * 4);
        Cloth("M-10 0C-60 -110 -170 -100 -196 0Q-206 70 -250 110Q-170 100 -150 40Q-150 110 -176 160Q-90 100 -60 0Z",
            dye.Darker(.25f));
        Cloth("M20 0C40 -130 -110 -160 -180 -70Q-206 -34 -246 -24Q-180 -8 -140 -50Q-150 -10 -176 20Q-110 0 -84 -44"
            + "Q-40 -60 -20 0Z", dye);
        Seam("M0 -30Q-20 -104 -110 -84");
    }

    void DrawFlame()
    {
        const string Tongues = "M-104 40Q-160 -20 -134 -96Q-116 -56 -92 -52Q-104 -120 -52 -156Q-58 -110 -32 -92"
            + "Q-26 -160 26 -196Q14 -130 50 -96Q70 -116 70 -150Q116 -100 98 -46Q126 -56 138 -92Q160 -10 104 40Z";
        using var root = canvas.At(0, -86);
        // The skew shifts a point in proportion to its height above the origin: at a sway of 1 the
        // tip at y = -196 moves about 16 units sideways, and the base hardly at all.
        canvas.Skew(sway * .08f, 0);
        Wash(Tongues, Ink.Down(glow, look.Colors.Main));
        Piping(Tongues, 4);
        // Scaling only now leaves the wash and its edge at full size and shrinks the bright core
        // inside them. Both changes to the canvas end with the root scope.
        canvas.Scale(.72f);
        Blaze(Tongues);
    }
}
