/*
 * Draws the show's scenery, card backs, light and smoke as vector pictures from code. Stadium is
 * painted from back to front: sky, three stands, floor, then the lamp rig, each covering part of
 * what came before. The stands, floor lines and rig take their curve from Sag, and the
 * hand-written curves beside them have to match it. Coordinates assume a screen 750 wide with its
 * middle at 375. Both smoke pictures are built from Puff, and DrawRank makes one card back for
 * each rarity.
 */
using SkiaSharp;
using Zendrel.Art;
using static Zendrel.Art.Palette;
using static Zendrel.Art.Shapes;

namespace Zendrel.Game;

/// <summary>The stadium of the opening show, and its light and smoke.</summary>
static class ShowArt
{
    /// <summary>Where the lamps hang, from the top left corner of the screen.</summary>
    public static readonly SKPoint[] Lamps =
        [new(60, 196), new(180, 232), new(310, 250), new(440, 250), new(570, 232), new(690, 196)];

    public static readonly Picture Stadium = Picture.Vector(Display.Width, Display.Height, canvas =>
    {
        canvas.Fill(Box(Arena.Size), Ink.Down(Rgb(0x070b22), Rgb(0x18205c), Rgb(0x0d1340), Rgb(0x060918)));
        canvas.Glow(375, 700, 620, Cyan.Fade(0.22f));
        for (var tier = 0; tier < 3; tier++)
            DrawStand(canvas, tier);
        DrawFloor(canvas);
        DrawRig(canvas);
    });

    /// <summary>Face-down cards from rarity 1 up, coloured all over so that even the small ones tell.</summary>
    public static readonly Picture[] Ranks =
    [
        .. Enumerable.Range(1, CardSkins.Rarities)
            .Select(rarity => Pictures.Of(CardArt.Size, canvas => DrawRank(canvas, rarity))),
    ];

    /// <summary>A cone of light that hangs from the middle of its top edge.</summary>
    public static readonly Picture Beam = Picture.Vector(100, 300, canvas =>
    {
        // Twenty cones share one narrow top and shrink from a half width of 50 to 12. Their faint
        // whites add up where they overlap, so the beam is brightest along its middle and soft at
        // its sides.
        for (var width = 50; width > 10; width -= 2)
            canvas.Fill(
                Svg($"M48 0H52L{50 + width} 300H{50 - width}Z"),
                Ink.Down(White.Fade(0.06f), White.Fade(0.02f), White.Fade(0)));
    });

    public static readonly Picture Flare = Picture.Vector(200, 200, canvas =>
    {
        canvas.Glow(100, 100, 70, White.Fade(0.8f));
        canvas.Fill(Oval(100, 100, 100, 5), Ink.Radial(White, White.Fade(0)));
        canvas.Fill(Oval(100, 100, 4, 80), Ink.Radial(White, White.Fade(0)));
    });

    public static readonly Picture FloorSmoke = Picture.Vector(960, 800, canvas =>
    {
        for (var puff = 0; puff < 70; puff++)
        {
            // It piles up at the sides, where the machines stand.
            var x = 960 * Chance.Of(puff, 1);
            // The topmost puff sits at 520 in the middle and at 520 - 336 = 184 at either edge.
            // Later puffs come lower, down to almost 800, and cover the earlier ones.
            var top = 520 - 0.7f * Math.Abs(x - 480);
            Puff(canvas, x, float.Lerp(top, 800, puff / 70f), 90 + 80 * Chance.Of(puff, 2), 0.5f);
        }
    });

    public static readonly Picture SmokeCloud = Picture.Vector(960, 1500, canvas =>
    {
        canvas.Fill(Box(0, 0, 960, 1500), Ink.Down(Rgb(0x4a5aa8), Rgb(0xa9bdf0)));
        // The puffs are 14 apart and at least 130 in radius, so they overlap heavily, and the last
        // one, at 1526, lies past the bottom edge. The coloured glows come afterwards so that they
        // tint the smoke.
        for (var puff = 0; puff < 110; puff++)
            Puff(canvas, 960 * Chance.Of(puff, 1), puff * 14, 130 + 110 * Chance.Of(puff, 2), 0.75f);
        canvas.Glow(130, 330, 620, Cyan.Fade(0.55f));
        canvas.Glow(850, 1050, 680, Pink.Fade(0.5f));
        canvas.Glow(480, 720, 520, White);
    });

    public static readonly Picture WhiteLight = Picture.Vector(960, 1540, canvas =>
    {
        canvas.Fill(Box(0, 0, 960, 1540), White);
        // The glow is painted over the rays, so they are lost in white at the centre and show
        // farther out.
        canvas.Rays(480, 730, 18, Gold.Fade(0.16f));
        canvas.Glow(480, 730, 700, White);
    });

    static void DrawRank(SKCanvas canvas, int rarity)
    {
        // The diamond runs the opposite way round to the rectangle, which makes it a hole in the
        // shape.
        const string aroundDiamond = "M0 0H534V728H0ZM267 120L66 364L267 608L468 364Z";
        CardBacks.DrawUnopened(canvas, rarity);
        // Together the clips leave the area inside the card's outline but outside the diamond, so
        // the middle that DrawUnopened painted stays as it was. They also cut the diamond's 14
        // wide stroke to its outer half. The rim is drawn after both clips have ended.
        using (canvas.Clip(CardFrame.Outline))
        using (canvas.Clip(aroundDiamond))
        {
            canvas.Fill(aroundDiamond, rarity switch
            {
                1 => Ink.Diagonal(Rgb(0x6f83b3), Rgb(0x2f3f70), Rgb(0x55689c)),
                2 => Ink.Diagonal(Rgb(0xd9763a), Rgb(0x8a3414), Rgb(0xbf5a24)),
                3 => Ink.Diagonal(Rgb(0xffe066), Rgb(0xffb514), Rgb(0xffd84d), GoldDeep),
                _ => Ink.Hologram,
            });
            canvas.Rays(267, 364, 16, White.Fade(0.05f * rarity));
            canvas.Stroke("M267 120L66 364L267 608L468 364Z", Outline.Fade(0.8f), 14);
            canvas.Stroke(Box(16, 16, 502, 696, 14), Outline.Fade(0.7f), 12);
        }

        CardFrame.DrawRim(canvas, rarity);
    }

    static void Puff(SKCanvas canvas, float x, float y, float radius, float density)
    {
        // The shadow sits lower and the smaller light higher, as if lit from above: at radius 80
        // the shadow drops 16 and the light rises 10 with a radius of 64. Both fade to nothing at
        // the rim, so neighbours blend.
        var (shadow, light) = (Rgb(0x5f72c4).Fade(density), Rgb(0xeef4ff).Fade(density));
        canvas.Fill(Circle(x, y + radius / 5, radius), Ink.Radial(shadow, shadow, shadow.Fade(0.6f), shadow.Fade(0)));
        canvas.Fill(Circle(x, y - radius / 8, 0.8f * radius), Ink.Radial(light, light.Fade(0.7f), light.Fade(0)));
    }

    /// <summary>How far the bowl's rows sag below their ends.</summary>
    static float Sag(float x) => 70 * (1 - MathF.Pow((x - 375) / 375, 2));

    static void DrawStand(SKCanvas canvas, int tier)
    {
        SKColor[] shirts = [Cyan, Red, Gold, Line, Dim, Raised, Rgb(0xa65cff), Line];
        // Tiers come nearer as they go down: tier 0 starts at 330 with heads of 4, tier 2 at 700
        // with heads of 6.6. Seat and row spacing scale with the head, so nearer stands hold
        // fewer, larger people.
        var (top, head) = (330 + tier * 185, 4 + 1.3f * tier);
        using var paint = new SKPaint { IsAntialias = true };
        for (var y = top + 24f; y < top + 160; y += 3.6f * head)
        {
            for (var seat = 0; seat < 750 / (3.4f * head); seat++)
            {
                // Row and seat form one number, so 354 and seat 5 give 35405. The farthest tier
                // has the most seats, 56, which stays below 100 and keeps the numbers of different
                // rows apart.
                var fan = (int)y * 100 + seat;
                var x = (seat + 0.6f * Chance.Of(fan, 1)) * 3.4f * head;
                var at = y + Sag(x) + head * Chance.Of(fan, 2);
                // The factor 7.99 keeps the index within the eight shirts even for a chance of 1.
                paint.Color = shirts[(int)(Chance.Of(fan, 3) * 7.99f)].Mix(Panel, 0.72f - 0.05f * tier);
                canvas.DrawOval(x, at + 2 * head, 1.4f * head, 1.3f * head, paint);
                paint.Color = Dim.Mix(Panel, 0.62f + 0.3f * Chance.Of(fan, 4));
                canvas.DrawCircle(x, at, 0.85f * head, paint);
            }
        }

        // The control point lies 140 below the ends, which bends the middle down by 70, the same
        // as Sag, so the rail runs parallel to the rows.
        var rail = Svg($"M0 {top + 168}Q375 {top + 308} 750 {top + 168}");
        canvas.Stroke(rail, Outline, 30);
        canvas.Neon(rail, (tier == 1 ? Rgb(0xa65cff) : Cyan).Darker(0.35f).Fade(0.6f), 4);
    }

    static void DrawFloor(SKCanvas canvas)
    {
        canvas.Fill("M0 880Q375 1020 750 880V1334H0Z", Ink.Down(Rgb(0x151d55), Rgb(0x0a0f2c), Rgb(0x04060f)));
        for (var line = -6; line <= 6; line++)
        {
            // The lines are 62 apart at the far edge and 190 apart at the bottom, which gives the
            // floor its depth.
            var far = 375 + line * 62;
            canvas.Stroke(
                Svg($"M{far} {882 + Sag(far)}L{375 + line * 190} 1334"), Ink.Down(Cyan.Fade(0.2f), Cyan.Fade(0)), 2);
        }

        canvas.Fill(Oval(375, 1110, 460, 130), Ink.Radial(Cyan.Fade(0.4f), Cyan.Fade(0)));
        // This is the side of the round platform; the top drawn two steps later covers its
        // straight upper edge.
        canvas.Fill("M45 1066V1100A330 66 0 0 0 705 1100V1066Z", Ink.Across(Outline, Raised, Line, Raised, Outline));
        canvas.Neon("M45 1100A330 66 0 0 0 705 1100", Cyan, 3);
        canvas.Outlined(Oval(375, 1066, 330, 66), Ink.Down(Panel, Raised), Ink.Across(GoldDeep, GoldPale, GoldDeep), 5);
        canvas.Stroke(Oval(375, 1064, 250, 46), Cyan.Fade(0.45f), 2);
        canvas.Stroke(Oval(375, 1062, 150, 26), Cyan.Fade(0.25f), 2);
    }

    static void DrawRig(SKCanvas canvas)
    {
        canvas.Stroke("M0 110Q375 250 750 110M0 146Q375 286 750 146", Raised, 6);
        // Odd points lie 36 lower than even ones, so the line zigzags between the two rails, which
        // start at 110 and 146.
        var struts = Enumerable.Range(0, 31).Select(i => new SKPoint(i * 25, 110 + i % 2 * 36 + Sag(i * 25)));
        canvas.Stroke(Polyline(struts), Raised, 3);
        foreach (var lamp in Lamps)
        {
            // The lean grows with the distance from the middle, from -17.5 at the leftmost lamp to
            // 17.5 at the rightmost, so the beams fan out evenly.
            canvas.Beam(lamp.X, lamp.Y, (lamp.X - 375) / 18, 760, Text.Fade(0.1f));
            canvas.Outlined(Circle(lamp.X, lamp.Y, 20), Outline, Line, 4);
            canvas.Glow(lamp.X, lamp.Y, 64, Cyan.Lighter(0.6f).Fade(0.6f));
            canvas.Fill(Circle(lamp.X, lamp.Y, 12), White);
        }
    }
}
