/*
 * Draws, as vector paths, the maiden, her loose limbs, the fortune box, and the dust, arrow and
 * speech balloon that go with them. A picture is a static field made from a size and a painting
 * callback, and OmikujiLayout places it on the stage. The callbacks paint from back to front, so
 * the order of the calls decides what covers what. Where a callback first moves the origin, to the
 * middle line or to a limb's joint, its coordinates run to both sides of zero.
 */
using SkiaSharp;
using Zendrel.Art;
using static Zendrel.Art.Palette;
using static Zendrel.Art.Shapes;
using static Zendrel.Game.ShrineArt;

namespace Zendrel.Game;

/// <summary>The shrine maiden and the props of the fortune draw.</summary>
static class FortuneArt
{
    /// <summary>
    /// Static fields are set in the order they are written, so a colour moved below the pictures
    /// would still be empty to any painting done while a picture is being made.
    /// </summary>
    static readonly SKColor Skin = Rgb(0xffe0c8);
    static readonly Ink Hair = Ink.Down(Rgb(0x3b3470), Rgb(0x17142f));
    /// <summary>
    /// Body and loose sleeves share this ink, so the moving arm matches the rest of the robe.
    /// </summary>
    static readonly Ink Robe = Ink.Down(White, Rgb(0xd5d6f2));

    public static readonly Picture Maiden = Picture.Vector(460, 820, canvas =>
    {
        canvas.Translate(230, 0);
        canvas.Fill(Oval(0, 792, 190, 26), Outline.Fade(0.45f));
        // The long back hair goes first because the body and then the head must cover it.
        Inked(canvas, "M-120 170Q-160 380 -112 500H112Q160 380 120 170Z", Hair);
        DrawBody(canvas);
        DrawHead(canvas);
    });

    public static readonly Picture UpperArm =
        Limb(260, canvas => Inked(canvas, "M14 -20Q60 -10 96 24Q116 70 90 110L18 76Q8 30 14 -20Z", Robe));

    public static readonly Picture Forearm = Limb(340, canvas =>
    {
        Inked(canvas, "M-26 0L0 -112L62 -100Q110 20 84 140Q20 160 -6 90Z", Robe);
        canvas.Stroke("M8 -98L54 -88Q96 20 74 126", Vermilion, 6);
    });

    /// <summary>With the wand of paper streamers that she calls the box down with.</summary>
    public static readonly Picture Hand = Limb(460, canvas =>
    {
        Inked(canvas, "M-8 26L36 -196L47 -194L3 28Z", Rgb(0xd9a45a));
        Inked(canvas, "M42 -190L84 -176L70 -146L104 -134L90 -102L122 -90L104 -54"
            + "L76 -66L86 -88L56 -100L68 -128L42 -138L56 -164Z", White);
        Inked(canvas, "M42 -190L2 -190L6 -158L-26 -156L-20 -124L-46 -120L-38 -86"
            + "L-8 -92L-10 -108L10 -112L6 -138L30 -142L28 -168Z", White);
        // The knob covers (42, -190), the point where both streamers start.
        Inked(canvas, Circle(42, -196, 13), Ink.Gilt);
        // The palm comes last, over the foot of the wand, so that she seems to grip it.
        Inked(canvas, Oval(2, -2, 24, 27), Skin);
    });

    public static readonly Picture Box = Picture.Vector(345, 868, canvas =>
    {
        canvas.Translate(172.5f, 0);
        var wood = Rgb(0xc8862f);
        Inked(canvas, "M-166 78L-92 116V862L-166 820Z", Ink.Down(Vermilion, Vermilion.Darker(0.45f)));
        Inked(canvas, "M166 78L92 116V862L166 820Z", Ink.Down(Vermilion.Darker(0.35f), Vermilion.Darker(0.65f)));
        Inked(canvas, "M-92 116H92V862H-92Z", Ink.Down(Vermilion.Lighter(0.18f), Vermilion.Darker(0.2f)));
        Inked(canvas, "M-166 78L-92 42H92L166 78L92 116H-92Z", Ink.Down(wood.Lighter(0.5f), wood));
        canvas.Fill(Oval(0, 80, 26, 11), Outline);
        Inked(canvas, "M-9 84V6H9V84Z", Ink.Down(Vermilion, GoldPale, GoldPale));
        // A band falls 38 over a width of 74, the same slope as the box's upper edge from (-166,
        // 78) to (-92, 116), so it bends with the faces. On the front it runs from y + 38 to y +
        // 78, which puts the studs at y + 58, halfway down.
        foreach (var y in new[] { 100, 760 })
        {
            Inked(
                canvas, Svg($"M-166 {y}l74 38H92l74 -38v40l-74 38H-92l-74 -38Z"),
                Ink.Across(Gold, GoldPale, Gold, GoldDeep.Darker(0.3f)));
            foreach (var x in new[] { -60, 0, 60 })
                canvas.Fill(Circle(x, y + 58, 7), GoldOutline.Fade(0.7f));
        }

        // Needs the full name, because the picture field Box in this class hides the imported
        // Shapes.Box.
        canvas.Outlined(Shapes.Box(-70, 212, 140, 550, 10), Ink.Down(White, GoldPale), GoldDeep, 5);
        // The letters stand one below the other, 108 apart: place 0 is at 326 and place 3 at 326 +
        // 324 = 650, which leaves room for the star at 714 inside the panel that ends at 762.
        foreach (var (place, letter) in "おみくじ".Index())
            canvas.Text(letter.ToString(), 0, 326 + place * 108, new Lettering(100, Night) { Slanted = false });
        canvas.Star(0, 714, 30);
    });

    public static readonly Picture Dust = Picture.Vector(560, 420, canvas =>
    {
        (float X, float Y, float Radius)[] puffs =
        [
            (280, 150, 130), (150, 210, 105), (410, 200, 110),
            (80, 310, 72), (485, 310, 68), (210, 300, 105), (350, 305, 105),
        ];
        // The rims are painted in a pass of their own before the white, so they show just around
        // the whole cloud and not where puffs overlap. They nearly fill the width: 80 - 77 = 3 on
        // the left and 485 + 73 = 558 of 560 on the right.
        foreach (var (x, y, radius) in puffs)
            canvas.Fill(Circle(x, y, radius + 5), Rgb(0x8d7fc4));
        foreach (var (x, y, radius) in puffs)
            canvas.Fill(Circle(x, y, radius), Ink.Down(White, Rgb(0xf1e6ff), Rgb(0xc2b4ea)));
    });

    public static readonly Picture Arrow = Picture.Vector(130, 150, canvas =>
    {
        canvas.Outlined("M8 22H34L76 75L34 128H8L50 75Z", Gold.Fade(0.75f), GoldOutline, 5);
        canvas.Outlined("M48 8H76L124 75L76 142H48L96 75Z", Ink.Gilt, GoldOutline, 5);
    });

    /// <summary>
    /// The body ends at y 154 and the strip below it belongs to the tail, whose tip is right of the
    /// middle. The layout flips the picture for balloons on the other side.
    /// </summary>
    public static readonly Picture Balloon = Picture.Vector(340, 200, canvas => canvas.Outlined(
        "M50 6H290Q334 6 334 50V110Q334 154 290 154H262L274 194L210 154H50Q6 154 6 110V50Q6 6 50 6Z",
        White, Vermilion, 7));

    static void Inked(SKCanvas canvas, string shape, Ink ink) => canvas.Outlined(shape, ink, Outline, 5);

    /// <summary>
    /// Puts the origin in the middle of a square, so that a limb turned about its centre turns at
    /// its joint. The side must be at least twice the farthest reach from the joint: the wand's
    /// knob reaches 196 + 13 = 209 upwards, within half of 460.
    /// </summary>
    static Picture Limb(float side, Action<SKCanvas> paint) => Picture.Vector(side, side, canvas =>
    {
        canvas.Translate(side / 2, side / 2);
        paint(canvas);
    });

    static void DrawBody(SKCanvas canvas)
    {
        canvas.Mirrored(() => Inked(canvas, Oval(52, 780, 38, 18), White));
        Inked(
            canvas, "M-70 480H70L152 764Q0 792 -152 764Z", Ink.Down(Vermilion.Lighter(0.1f), Vermilion.Darker(0.35f)));
        canvas.Stroke(
            "M0 520V776M-34 520L-60 772M34 520L60 772M-56 520L-110 768M56 520L110 768", Outline.Fade(0.35f), 4);
        Inked(canvas, "M-30 320H30L76 350L70 490H-70L-76 350Z", Robe);
        canvas.Fill("M-28 316H28L0 372Z", Skin);
        canvas.Stroke("M-32 326L0 380M32 326L-26 424", Vermilion, 9);
        // The sash spans 468 to 502 and so hides the seam where the robe, ending at 490, overlaps
        // the skirt, starting at 480.
        Inked(canvas, Shapes.Box(-76, 468, 152, 34, 6), Vermilion);
        canvas.Mirrored(() =>
            Inked(canvas, "M0 486Q60 450 58 490Q58 522 0 486L36 574L16 580Z", Vermilion.Lighter(0.2f)));
        // The hand is painted before its sleeve, which then covers the wrist. Just this arm
        // belongs to the body, as the other is built from the limb pictures and moves.
        Inked(canvas, Oval(-26, 432, 24, 21), Skin);
        Inked(canvas, "M-70 346Q-150 400 -164 580Q-110 626 -56 580L-42 404Z", Robe);
        canvas.Stroke("M-54 416L-68 574", Vermilion, 6);
    }

    static void DrawHead(SKCanvas canvas)
    {
        canvas.Mirrored(() =>
            Inked(canvas, "M0 84Q70 -10 122 22Q140 80 60 110Z", Ink.Down(Vermilion.Lighter(0.2f), Vermilion)));
        Inked(canvas, Oval(0, 184, 134, 126), Hair);
        Inked(canvas, "M-110 180Q-116 322 0 330Q116 322 110 180Q0 100 -110 180Z", Skin);
        canvas.Mirrored(() =>
        {
            canvas.Fill(Oval(74, 276, 26, 16), Ink.Radial(Red.Fade(0.55f), Red.Fade(0)));
            canvas.Fill(Oval(50, 240, 21, 27), Ink.Down(Outline, Rgb(0x5a3fc0), Cyan));
            canvas.Stroke("M26 222Q50 202 78 224", Outline, 8);
            Inked(canvas, "M98 150Q134 160 128 260L118 350L94 344Q108 250 98 150Z", Hair);
            Inked(canvas, Shapes.Box(94, 300, 32, 18, 4), White);
        });
        // Kept out of the mirrored part so that the light falls from the same side in both eyes:
        // the large glints are 7 left of the eye centres at -50 and 50, giving -57 and 43, and the
        // small ones 7 right.
        canvas.Fill(Circle(-57, 231, 8) + Circle(43, 231, 8) + Circle(-43, 252, 4) + Circle(57, 252, 4), White);
        canvas.Outlined("M-17 286Q0 292 17 286Q12 310 0 310Q-12 310 -17 286Z", Red, Outline, 3);
        // The fringe covers the top edge of the face, and its tips stop at y 200, just above the
        // lashes.
        canvas.Fill(
            "M-116 200Q-126 84 0 76Q126 84 116 200L72 194L62 160L52 192H8L0 156L-8 192H-52L-62 160L-72 194Z", Hair);
        canvas.Stroke("M-78 122Q0 88 78 122", Dim.Fade(0.55f), 8);
        canvas.Star(92, 128, 22);
    }
}
