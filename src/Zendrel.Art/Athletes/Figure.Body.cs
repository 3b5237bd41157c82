/*
 * Paints the athlete's torso, arms and fists, and whatever hangs behind the back or round the
 * neck. DrawParts calls these methods from back to front: mantle, torso, upper arms, neckwear,
 * then the forearms and fists, and it does so twice, first to trace the halo and then to paint.
 * Later shapes cover earlier ones, so the order of calls inside a method is part of the drawing.
 * The suit comes from a table keyed by the look's armour, while sway and the stance's angles
 * supply the movement.
 */
namespace Zendrel.Art;

sealed partial class Figure
{
    /// <summary>A suit of armour: the chest, its lamp, and the shoulder's plates from the bottom one up.</summary>
    sealed record ArmorParts(string Chest, string Core, string Piping, params string[] Shoulder);

    /// <summary>
    /// DrawTorso and DrawUpperArm index this table directly, so an armour without an entry would
    /// throw. Chest is a right half that Pair mirrors, but Core goes to Lamp as it stands and must
    /// be whole. Piping and Shoulder are measured from near the shoulder joint, not from the
    /// helmet.
    /// </summary>
    static readonly Dictionary<Armor, ArmorParts> Armors = new()
    {
        [Armor.Rounded] = new(
            Chest: "M0 268Q70 222 172 250Q200 340 156 410Q70 452 0 420Z",
            Core: Circle(0, 336, 32),
            Piping: "M-22 -52Q52 -58 80 24",
            "M-20 30L108 20Q122 70 104 112L10 104Z", "M-78 -52C-10 -116 118 -76 122 52Q30 70 -40 36Z"),
        [Armor.Spiked] = new(
            Chest: "M0 296L66 230L178 256L160 384L0 452Z",
            Core: "M0 306L32 346L0 402L-32 346Z",
            Piping: "M-24 -34L54 -30L88 26",
            "M-14 -60L26 -176L44 -56Z", "M44 -56L142 -128L96 -6Z", "M-80 -48L-8 -82L78 -60L128 48L40 84L-44 32Z"),
        [Armor.Layered] = new(
            Chest: "M0 250L160 240L182 312L170 316L172 366L156 372L150 424L0 440Z",
            Core: Burst(0, 332, 3, 36, 36),
            Piping: "M-30 -50L60 -40L96 -8",
            "M-4 50L128 62L140 124L10 116Z", "M-30 -6L122 4L142 72L-14 58Z", "M-80 -56L-20 -86L76 -70L140 10L-44 6Z"),
        [Armor.Bulwark] = new(
            Chest: "M0 240H150L186 290L172 400L110 440H0Z",
            Core: Box(-46, 304, 92, 20, 5) + Box(-32, 340, 64, 20, 5),
            Piping: "M4 -44H78M12 -14H88M20 16H92",
            "M-84 -40L-78 -136L-40 -146L-24 -60Z", "M-60 -84H90L130 -40L134 68L96 92H-10L-48 40Z"),
        [Armor.Swept] = new(
            Chest: "M0 310Q60 230 182 238Q176 370 60 420L0 470Z",
            Core: "M-56 312L0 350L56 312L0 400Z",
            Piping: "M-24 -22Q56 -26 112 -72",
            "M-10 30Q80 30 150 -4Q130 84 30 104Z", "M-82 -42Q20 -60 168 -134Q150 10 40 58L-40 34Z"),
    };

    static readonly string Trunk = Symmetric("M0 150L86 166L214 232L196 420L128 590L150 720H0Z");
    static readonly string Gorget = Symmetric("M0 214L70 168L104 178L116 222L0 286Z");
    static readonly string Belt = Symmetric("M0 604L140 580L150 636L0 668Z");

    /// <summary>
    /// Legs and trunk come first and stay put. Whatever follows the front scope slides sideways
    /// with the turn, by 10 units at a turn of 1.
    /// </summary>
    void DrawTorso(float turn)
    {
        var armor = Armors[look.Armor];
        Pair("M10 700H160L226 1000L210 1300H70L50 1000Z", paint.Second);
        Cloth(Trunk, suit);
        Pair("M104 400L188 380L142 560L98 578Z", paint.Second);
        Pair("M40 640L152 610L226 810L96 860Z", paint.Main);

        using var front = canvas.At(turn * 10, 0);
        // Counts down so that each belly plate hangs over the one below. Row 0 starts at y = 410
        // and its point reaches 492, past the top of row 1 at 466. The half-width shrinks by 9 a
        // row: 98, 89, 80.
        for (var row = 2; row >= 0; row--)
        {
            var (x, y) = (98 - row * 9, 410 + row * 56);
            Plate(Svg($"M{-x} {y}H{x}l-8 52L0 {y + 82}L{8 - x} {y + 52}Z"), row == 1 ? paint.Second : paint.Main);
        }

        Cloth("M-58 640H58L74 900L0 960L-74 900Z", dye);
        Plate(Belt, paint.Trim);
        Lamp(Circle(0, 634, 20));
        Pair(armor.Chest, paint.Main);
        canvas.Mirrored(() => Seam("M76 372L146 336M84 392L138 364"));
        Lamp(armor.Core, bezel: 18);
        // The neck goes on after the chest, and the gorget then hides its lower end. Its upper end
        // is left for the head, which DrawParts paints later.
        Cloth(Box(-62, 90, 124, 140), suit.Darker(.5f));
        Plate(Gorget, paint.Second);
    }

    void DrawUpperArm(Arm arm)
    {
        // This scope closes before the shoulder plate, which has a gentler turn of its own. With
        // arm.Upper at 90 the limb turns by -90 degrees and the plate by 4 - 18 = -14.
        using (canvas.At(Arm.Shoulder.X, Arm.Shoulder.Y, 1, -arm.Upper))
        {
            Cloth("M-52 -10H52Q66 90 44 204H-44Q-66 90 -52 -10Z", suit.Lighter(.08f));
            Plate("M-58 70H60L52 158L0 174L-52 158Z", paint.Second);
        }

        // The shoulder plate lifts only a little with the arm, or it would hide the face.
        using var shoulder = canvas.At(Arm.Shoulder.X - 8, Arm.Shoulder.Y - 10, 1, 4 - arm.Upper * .2f);
        var armor = Armors[look.Armor];
        // The topmost plate is found by comparing text with the last entry, so that entry must
        // come last and differ from the others in its suit.
        foreach (var plate in armor.Shoulder)
            Plate(plate, plate == armor.Shoulder[^1] ? paint.Main : paint.Trim);
        Piping(armor.Piping);
    }

    void DrawForearm(Arm arm)
    {
        using var elbow = canvas.At(arm.Elbow.X, arm.Elbow.Y, 1, -arm.Fore);
        // Reach widens the wrist but not the length of the forearm. DrawFist scales the whole fist
        // by the same factor, so cuff and hand keep matching: at a reach of 1 the cuff is 104 wide
        // and the fist 112.
        var wrist = 44 * arm.Reach;
        Plate(Circle(0, 0, 52), paint.Second);
        Plate(Svg($"M-58 26L0 -6L58 26Q70 80 {wrist} 170H{-wrist}Q-70 80 -58 26Z"), paint.Main);
        Piping("M0 44V116");
        Plate(Box(-wrist - 8, 142, wrist * 2 + 16, 30, 8), paint.Trim);
    }

    void DrawFist(Arm arm)
    {
        using var fist = canvas.At(arm.Fist.X, arm.Fist.Y, arm.Reach, -arm.Fore);
        Plate("M-44 -46H44L56 -10V34H-56V-10Z", paint.Second);
        // Four fingers, each 28 wide, fill the fist from -56 to 56, and the middle two sit 6
        // lower. The thumb is painted after them, as it folds across.
        for (var finger = 0; finger < 4; finger++)
            Plate(Box(finger * 28 - 56, finger is 1 or 2 ? 4 : -2, 28, 54, 11), paint.Main);
        Plate("M-62 -34L-8 -28Q8 -14 -6 0L-56 2Q-72 -14 -62 -34Z", paint.Main);
    }

    /// <summary>
    /// Wind is added only to points away from the neck and poles, so the cloth moves while its
    /// fastenings hold still. A look with Mantle.None matches no case and gets nothing.
    /// </summary>
    void DrawMantle()
    {
        var cloth = dye.Darker(.1f);
        var wind = sway * 26;
        switch (look.Mantle)
        {
            case Mantle.Cape:
                Cloth(Svg($"M-120 170H150Q430 190 {500 + wind} 860L280 1000H-300L{wind - 620} 620")
                    + Svg($"Q-520 {wind + 120} -120 170Z"), cloth);
                canvas.Mirrored(() => Wash("M220 300Q330 520 340 950L250 1000Z", Outline.Fade(.4f)));
                break;
            case Mantle.Scarf:
                Cloth(Svg($"M-50 190C-200 180 -260 {120 - wind} -480 {170 + wind}L-420 110L-470 {70 + wind}")
                    + "C-280 50 -200 140 -50 150Z", cloth);
                // The second tail takes the wind with the opposite sign, so the two part and close
                // instead of moving as one.
                Cloth(Svg($"M-50 190C-200 140 -220 {10 + wind} -430 {-10 - wind}L-366 -46L-396 {-104 - wind}")
                    + "C-190 -70 -170 90 -50 140Z", dye);
                break;
            case Mantle.Vanes:
                canvas.Mirrored(DrawVanes);
                break;
            case Mantle.Pennants:
                canvas.Mirrored(() =>
                {
                    using var pole = canvas.At(130, 240, 1, 17);
                    Cloth(Svg($"M0 -350Q70 {-350 + wind} 170 -300L110 -260L160 -190Q70 {-170 - wind} 0 -170Z"), cloth);
                    Piping("M30 -296L74 -262L30 -224");
                    // The pole covers the inner edge of the pennant, so it has to follow it.
                    Plate("M-8 0V-356L-16 -366L0 -406L16 -366L8 -356V0Z", Brass);
                });
                break;
            case Mantle.Collar:
                canvas.Mirrored(() =>
                {
                    Cloth("M0 60L120 40L226 -30Q190 110 200 230H0Z", cloth);
                    Piping("M208 0Q178 110 184 200", 5);
                });
                break;
        }
    }

    void DrawVanes()
    {
        // Runs from the outermost vane inwards, so the largest ends on top. With no sway they
        // stand at 69, 48 and 27 degrees. Sway is multiplied by the vane's number, so the fan
        // opens and closes while vane 0 stays still.
        for (var vane = 2; vane >= 0; vane--)
        {
            using var hinge = canvas.At(110, 290, 1 - vane * .07f, 27 + vane * (21 + sway * 2));
            Plate("M-20 0L-40 -300L14 -500L46 -290L20 0Z", vane == 1 ? paint.Second : dye);
            Lamp("M2 -190L-10 -300L12 -410L20 -296Z", bezel: 5);
        }
    }

    /// <summary>
    /// Comes after the torso and upper arms, to lie over them, and before the head, which covers
    /// its upper edge.
    /// </summary>
    void DrawNeckwear()
    {
        if (look.Mantle == Mantle.Scarf)
        {
            Cloth("M-112 130Q0 170 112 130L132 190Q60 262 -10 276Q-90 240 -132 190Z", dye);
            Seam("M-108 176Q-20 226 104 170M-56 226Q10 240 66 214");
        }
        else if (look.Mantle == Mantle.Cape)
        {
            Pair(Circle(124, 236, 24), Brass);
        }
    }
}
