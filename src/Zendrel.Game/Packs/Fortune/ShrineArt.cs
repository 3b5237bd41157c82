/*
 * Paints the two backdrops of the fortune draw: the shrine grounds, and the gate through whose
 * open middle they are seen. Grounds works from far to near: sky, path, hall, then a lantern and a
 * blossoming tree on either side. The sky is drawn from the left edge, and everything after it
 * from a middle line at x = 0, so the shift by 375 must stay between them. The numbers are written
 * for a sheet of 750 by 1334. Scattered details take their places from Chance.Of, by index and a
 * second number.
 */
using SkiaSharp;
using Zendrel.Art;
using static Zendrel.Art.Palette;
using static Zendrel.Art.Shapes;

namespace Zendrel.Game;

/// <summary>The scenery of the fortune draw: a shrine under blossom at dusk, and the gate before it.</summary>
static class ShrineArt
{
    /// <summary>
    /// FortuneArt uses this too, for the maiden's clothes and the box, so a change recolours them
    /// as well.
    /// </summary>
    public static readonly SKColor Vermilion = Rgb(0xe8412c);

    static readonly SKColor Lamplight = Rgb(0xffc46b);
    static readonly SKColor Stone = Rgb(0x6c6598);

    public static readonly Picture Grounds = Picture.Vector(Display.Width, Display.Height, canvas =>
    {
        DrawSky(canvas);
        canvas.Translate(375, 0);
        DrawPath(canvas);
        DrawHall(canvas);
        canvas.Mirrored(() =>
        {
            DrawLantern(canvas, 205, 960, 0.8f);
            DrawBlossom(canvas);
        });
    });

    public static readonly Picture Gate = Picture.Vector(Display.Width, Display.Height, canvas =>
    {
        canvas.Translate(375, 0);
        var lacquer = Ink.Down(Vermilion.Lighter(0.12f), Vermilion.Darker(0.3f));
        // The lower beam goes behind the posts and the two upper ones in front. The posts start at
        // y 340, where the upper beam, reaching down to about 356 there, hides their tops.
        canvas.Outlined(Box(-350, 420, 700, 46), lacquer, Outline, 5);
        canvas.Mirrored(() =>
        {
            canvas.Fill(Oval(288, 1190, 90, 20), Outline.Fade(0.5f));
            canvas.Outlined(
                "M236 340H292L322 1130H252Z",
                Ink.Across(Vermilion.Lighter(0.25f), Vermilion, Vermilion.Darker(0.5f)), Outline, 5);
            canvas.Outlined("M244 1090H330L334 1190H242Z", Ink.Across(Line, Night), Outline, 5);
            canvas.Fill(Box(244, 1092, 86, 10), Ink.Gilt);
        });
        canvas.Outlined("M-352 296Q0 340 352 296L338 350Q0 384 -338 350Z", lacquer, Outline, 5);
        canvas.Outlined("M-374 256Q0 320 374 256L360 300Q0 346 -360 300Z", Ink.Down(Line, Night), Outline, 5);
        canvas.Outlined(Box(-46, 346, 92, 118, 6), Night, Ink.Gilt, 7);
        // The plaque's middle is at 346 + 118 / 2 = 405, where the mark is centred. The changed
        // transform holds until the callback ends, so anything drawn after this line would be
        // shrunk too.
        using var plaque = canvas.Centered(Brand.MarkSize, 0, 405, 0.36f);
        Brand.DrawMark(canvas);
    });

    static void DrawSky(SKCanvas canvas)
    {
        // Reaches down to 900, while the ground starts at 880, so no gap can show between them.
        canvas.Fill(Box(0, 0, 750, 900), Ink.Down(Rgb(0x0b1040), Rgb(0x2c2478), Rgb(0x8a3f9c), Rgb(0xff9a7a)));
        // The second number differs for x, y and size, so that they vary independently. The bright
        // disc is painted afterwards and covers the stars behind it.
        for (var star = 0; star < 70; star++)
        {
            var dot = Circle(750 * Chance.Of(star, 1), 520 * Chance.Of(star, 2), 0.8f + 1.6f * Chance.Of(star, 3));
            canvas.Fill(dot, White.Fade(0.7f));
        }

        canvas.Glow(375, 530, 380, GoldPale.Fade(0.55f));
        canvas.Fill(Circle(375, 530, 165), Ink.Down(White, GoldPale, Lamplight));
        canvas.Fill(
            "M0 720L110 620L230 720L380 680L520 720L640 600L750 700V900H0Z", Ink.Down(Rgb(0x52308a), Rgb(0xa8529a)));
        canvas.Fill("M0 790Q150 730 300 800T750 770V900H0Z", Rgb(0x2b1f5e));
    }

    static void DrawPath(SKCanvas canvas)
    {
        canvas.Fill(Box(-375, 880, 750, 454), Ink.Down(Rgb(0x33286a), Rgb(0x100e30)));
        canvas.Fill("M-95 890H95L290 1334H-290Z", Ink.Down(Stone.Lighter(0.25f), Stone.Darker(0.5f)));
        for (var row = 1; row < 8; row++)
        {
            // The gaps widen towards the viewer: row 1 is 15.5 down and row 7 is 423.5. Row 8
            // would be 544 down, past the 444 that the path is long, so the loop ends before it.
            var down = row * row * 7.5f + row * 8;
            // Follows the edge of the path, which widens from 95 to 290, by 195 over 444. Row 7
            // gets 95 + 186 = 281. The float comes first, because 195 / 444 alone would be a
            // whole-number division and give 0.
            var half = 95 + down * 195 / 444;
            canvas.Stroke(Svg($"M{-half} {890 + down}H{half}"), Outline.Fade(0.35f), 3);
        }

        // These joints split the path in thirds at both ends: 32 of 95 and 97 of 290.
        canvas.Stroke("M-32 890L-97 1334M32 890L97 1334", Outline.Fade(0.3f), 3);
        canvas.Fill(Oval(0, 930, 300, 110), Ink.Radial(Lamplight.Fade(0.45f), Lamplight.Fade(0)));
        for (var petal = 0; petal < 60; petal++)
            canvas.Fill(
                Oval(750 * Chance.Of(petal, 1) - 375, 920 + 410 * Chance.Of(petal, 2), 5, 2.5f), Pink.Fade(0.55f));
    }

    /// <summary>
    /// Goes from the lit wall outwards, so that posts, steps and roof cover its edges. The roof's
    /// beam, from 696 to 720, hides the top of the wall at 700.
    /// </summary>
    static void DrawHall(SKCanvas canvas)
    {
        canvas.Outlined(Box(-170, 700, 340, 160), Ink.Down(GoldDeep, GoldPale), Outline, 3);
        for (var x = -160; x <= 160; x += 16)
            canvas.Stroke(Svg($"M{x} 700V860"), GoldOutline.Fade(0.4f), 2);
        canvas.Stroke("M-170 770H170M-170 800H170M-170 830H170", GoldOutline.Fade(0.4f), 2);
        canvas.Mirrored(() =>
        {
            canvas.Outlined(Box(62, 700, 18, 160) + Box(160, 700, 18, 160), Vermilion, Outline, 3);
            canvas.Outlined(Box(80, 826, 124, 9), Vermilion, Outline, 3);
            canvas.Glow(120, 762, 60, Lamplight.Fade(0.8f));
            canvas.Outlined(Oval(120, 762, 17, 23), Ink.Radial(GoldPale, Vermilion), Outline, 2);
        });
        // A step is 13 lower than the last and 10 wider on either side. The first starts at 856,
        // over the foot of the wall, and the third ends at 895, just over the start of the path.
        for (var step = 0; step < 3; step++)
            canvas.Outlined(
                Box(-200 - step * 10, 856 + step * 13, 400 + step * 20, 13),
                Ink.Down(Stone.Lighter(0.3f), Stone), Outline, 2);

        var tiles = Ink.Down(Rgb(0x2f6f86), Rgb(0x14284a));
        canvas.Outlined(Box(-184, 696, 368, 24), Vermilion.Darker(0.25f), Outline, 3);
        canvas.Outlined("M-140 580H140Q170 660 256 672L236 702H-236L-256 672Q-170 660 -140 580Z", tiles, Outline, 4);
        canvas.Stroke("M-252 676L-234 700H234L252 676M-148 580H148", Ink.Gilt, 6);
        canvas.Outlined("M0 590Q40 670 124 698H-124Q-40 670 0 590Z", Vermilion.Darker(0.35f), Ink.Gilt, 7);
        canvas.Star(0, 664, 19);
        // The rope and its paper strips hang in front of the hall, so they come after the roof.
        canvas.Stroke("M-66 724Q0 762 66 724", Rgb(0xd9b56a), 11);
        foreach (var x in new[] { -36, 0, 36 })
            canvas.Stroke(Svg($"M{x} 746l-5 10l9 2l-5 12"), White, 5);
    }

    static void DrawLantern(SKCanvas canvas, float x, float y, float scale)
    {
        // The move and scale are undone on return, which the tree drawn next in the same callback
        // relies on.
        using var scope = canvas.At(x, y, scale);
        var stone = Ink.Across(Stone.Lighter(0.2f), Stone.Darker(0.4f));
        canvas.Outlined("M-14 -20H14L18 70H36V90H-36V70H-18Z", stone, Outline, 3);
        canvas.Outlined(Box(-34, -30, 68, 14), stone, Outline, 3);
        // The glow lies over the stone but under the lamp box, which stays crisp.
        canvas.Glow(0, -52, 110, Lamplight.Fade(0.75f));
        canvas.Outlined(Box(-22, -74, 44, 44), Ink.Radial(White, Lamplight), Outline, 4);
        canvas.Outlined("M0 -112Q16 -84 52 -80L44 -70H-44L-52 -80Q-16 -84 0 -112Z", stone, Outline, 3);
    }

    static void DrawBlossom(SKCanvas canvas)
    {
        canvas.Stroke("M345 900Q360 720 320 600M346 740Q320 690 270 660", Rgb(0x1c1233), 18);
        // Later tufts lie on top and are smaller: the last has a radius of 30 - 169 / 8 = 8.9.
        // From 240 tufts on, the radius would reach zero.
        for (var tuft = 0; tuft < 170; tuft++)
        {
            // The square root spreads the tufts evenly over the disc. A chance of 0.25 gives
            // radius 0.5, and the circle within it holds just a quarter of the area. Without the
            // root they would crowd in the middle.
            var at = Polar(360 * Chance.Of(tuft, 1), MathF.Sqrt(Chance.Of(tuft, 2)));
            // Later tufts are paler, and more so near the top: the factor is 0.7 + 0.3 = 1 at the
            // upper edge, where Y is -1, and 0.4 at the lower, as if lit from above.
            var shade = Rgb(0x9c3f96).Mix(Rgb(0xffc4e6), tuft / 170f * (0.7f - 0.3f * at.Y));
            canvas.Fill(Circle(345 + 125 * at.X, 570 + 135 * at.Y, 30 - tuft / 8f), shade);
        }
    }
}
