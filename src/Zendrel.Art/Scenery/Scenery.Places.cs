/*
 * Paints seven of the backdrops, each in one method that Scenery.Draw picks and calls once for a
 * picture. They work in units where the picture is Width across and height down, and go from back
 * to front, beginning with Sky. Random values come from the shared scatter in call order, so
 * adding, dropping or moving a draw changes whatever is drawn after it. No draw depends on time,
 * which keeps things in place from frame to frame while time moves them through a cycle.
 */
namespace Zendrel.Art;

sealed partial class Scenery
{
    void Stadium()
    {
        var (roof, floor) = (height * .26f, height * .68f);
        Sky(Night, deep.Mix(main, .3f), deep, Night);
        for (var tier = 0; tier < 4; tier++)
        {
            var top = float.Lerp(roof, floor, tier / 4f);
            var edge = Svg($"M-4 {top}Q{Middle} {top + 100} {Width + 4} {top}");
            // The edge itself stays an open curve, so the neon below traces only the rim; the
            // added piece closes it down to the bottom. Each tier thus covers what the one before
            // left below this rim.
            canvas.Fill(edge + Svg($"V{height}H-4Z"), deep.Darker(.2f + tier * .13f));
            for (var i = 0; i < 130; i++)
            {
                var along = scatter.Next();
                // The term 200 * along * (1 - along) follows the rim's own curve, which hangs 50
                // lower in the middle than at the sides. The random part spreads the crowd over
                // one tier's depth, down to where the next rim starts.
                var y = top + 200 * along * (1 - along) + scatter.Next(8, (floor - roof) / 4);
                var cheer = .25f + .55f * Loop.Pulse(scatter.Next() + time);
                Dot(along * Width, y, scatter.Next(1.2f, 3), scatter.Pick(main, glow, White, Dim).Fade(cheer));
            }

            canvas.Neon(edge, (tier % 2 == 0 ? main : glow).Fade(.7f), 2.5f);
        }

        canvas.Outlined(Oval(Middle, floor + 200, 480, 180), Ink.Down(main.Mix(deep, .5f), Night), glow.Fade(.7f), 3);
        canvas.Stroke(Oval(Middle, floor + 150, 190, 56), glow.Fade(.4f), 3);
        foreach (var x in new[] { 50, 190, 344, 484 })
        {
            var y = roof * .5f + Math.Abs(x - Middle) * .12f;
            canvas.Beam(x, y, (x - Middle) * .1f + Loop.Swing(time + x / Width) * 7, height * .85f, White.Fade(.3f));
            canvas.Glow(x, y, 70, glow.Lighter(.5f).Fade(.8f));
            for (var lamp = 0; lamp < 6; lamp++)
                Dot(x + lamp % 3 * 13 - 13, y + lamp / 3 * 13 - 6, 5, White);
        }
    }

    void City()
    {
        Sky(Rgb(0x1a1450), deep.Mix(Rgb(0xc2408a), .6f), Rgb(0xffa860), main, deep);
        Stars(30, height * .25f);
        var sun = scatter.Pick(110, 420);
        canvas.Glow(sun, height * .36f, 240, Gold.Fade(.6f));
        canvas.Fill(Circle(sun, height * .36f, 74), Ink.Down(GoldPale, Gold));
        for (var i = 0; i < 7; i++)
        {
            var cloud = Box(scatter.Next(-80, Width), scatter.Next(.1f, .42f) * height, scatter.Next(100, 220), 12, 6);
            canvas.Fill(cloud, Pink.Fade(.25f));
        }

        for (var row = 0; row < 3; row++)
        {
            // Tower returns how far to move on, at least 37, so the loop ends without a step of
            // its own.
            for (var x = -10f; x < Width;)
                x += Tower(x, height * (.42f + row * .13f) + scatter.Next(-70, 50), row);
        }
    }

    /// <summary>Draws one building and returns its width. Nearer rows are darker, wider and better lit.</summary>
    float Tower(float x, float top, int row)
    {
        var width = scatter.Next(34, 58) + row * 12;
        var wall = deep.Mix(Rgb(0x7a3a86), .6f).Darker(.1f + row * .36f);
        // The roofs are relative steps from the top left corner. The mast climbs 44 and returns to
        // the same level within 27 units, so it fits even the narrowest tower, 34 wide.
        var roof = scatter.Pick("", "l10 -16", "h12v-14h6v-30h3v30h6v14");
        canvas.Fill(Svg($"M{x} {height}V{top}{roof}H{x + width}V{height}Z"), wall);
        for (var y = top + 12; y < Math.Min(height, top + 260) && row > 0; y += 18)
        {
            for (var pane = x + 8; pane < x + width - 10; pane += 13)
            {
                if (scatter.Next() < .3f)
                    canvas.Fill(Box(pane, y, 6, 8), scatter.Pick(Gold, glow).Fade(.4f * row));
            }
        }

        return width + 3;
    }

    void Storm()
    {
        Sky(Outline, deep.Mix(Line, .7f), deep, Outline);
        foreach (var x in new[] { 70, 460, 300 })
        {
            // Time is multiplied by a whole number, so the flicker meets itself when time wraps
            // round.
            var flash = .55f + .45f * Loop.Swing(time * 3 + x / Width + .2f);
            canvas.Glow(x, height * .2f, 230, glow.Fade(.4f * flash));
            Bolt(new(x, 30), height * .75f, 5, glow.Fade(.35f + flash));
        }

        for (var row = 2; row >= 0; row--)
        {
            for (var x = -20f; x < Width + 40; x += scatter.Next(50, 90))
            {
                var puff = Oval(x, row * 38 + scatter.Next(-16, 16), scatter.Next(60, 90), scatter.Next(30, 44));
                canvas.Fill(puff, Ink.Down(Night, Night.Mix(Line, .3f + row * .3f).Mix(glow, row * .06f)));
            }
        }

        Ridge(height * .8f, 110, 60, Ink.Down(deep.Darker(.5f), Outline));
        for (var i = 0; i < 60; i++)
        {
            // A streak is 36 tall, so at -40 it is wholly above the picture and at height wholly
            // below it, and its jump back to the top is not seen.
            var fall = Loop.Wrap(scatter.Next() + time * 2) * (height + 40) - 40;
            // The drift of a quarter unit left for each unit fallen matches the streak's own
            // slope, 9 across to 36 down. Starting up to 160 past the right edge offsets part of
            // that drift.
            canvas.Stroke(Svg($"M{scatter.Next(0, Width + 160) - fall * .25f} {fall}l-9 36"), White.Fade(.2f), 1.3f);
        }
    }

    /// <summary>
    /// Draws a zigzag and then a thinner, shorter branch from a joint a third of the way along.
    /// Only bolts wider than 2 branch, which ends the recursion: 5, then 2.25, then about 1.
    /// </summary>
    void Bolt(SKPoint from, float length, float width, SKColor color)
    {
        List<SKPoint> joints = [from];
        while (joints[^1].Y < from.Y + length)
        {
            // Gives 1 for an odd count and -1 for an even one, so the bolt turns from side to
            // side. Each joint falls by at least 14, so the loop ends.
            var side = joints.Count % 2 * 2 - 1;
            joints.Add(joints[^1] + new SKPoint(scatter.Next(-8, 40) * side, scatter.Next(14, 60)));
        }

        canvas.Neon(Polyline(joints), color, width);
        if (width > 2)
            Bolt(joints[joints.Count / 3], length * .4f, width * .45f, color);
    }

    void Aurora()
    {
        Sky(Outline, Rgb(0x0b2450), deep.Mix(Cyan, .25f), Night);
        Stars(90, height * .7f);
        foreach (var (index, color) in new[] { Rgb(0xb45cff), Green, main.Mix(glow, .5f) }.Index())
        {
            var phase = scatter.Next();
            for (var x = 0f; x < Width; x += 6)
            {
                // The wave moves with time, and the last term lifts the right end by about 85. The
                // ripple in rise has no time in it, so the top edge rides on the hem.
                var hem = height * (.28f + index * .13f) + Loop.Swing(x / 520 + phase + time) * 50 - x * .16f;
                var rise = 150 + Loop.Swing(x / 90 + phase) * 22 + scatter.Next(0, 30);
                canvas.Fill(Box(x, hem - rise, 6, rise), Ink.Down(color.Fade(0), color.Fade(.12f), color.Fade(.3f),
                    color.Fade(.62f), color.Fade(0)));
            }
        }

        Ridge(height * .72f, 130, 66, Ink.Down(Text, Line, Night, Night));
        Ridge(height * .84f, 80, 44, Ink.Down(Panel, Outline));
    }

    void Embers()
    {
        var fire = main.Mix(GoldDeep, .3f);
        Sky(Outline, deep.Darker(.2f), deep.Mix(fire, .6f), fire);
        foreach (var (row, color) in new[] { deep.Mix(fire, .6f), fire, glow }.Index())
        {
            for (var x = -10f; x < Width + 40; x += scatter.Next(56, 90))
            {
                // The flames stand tallest at the sides, where the athlete does not hide them.
                var rise = height * (scatter.Next(.4f, .6f) + Math.Abs(x - Middle) / Width * .7f) * (1 - row * .24f);
                using var root = canvas.At(x, height);
                // The flame is drawn 100 tall with its base on 0, so rise / 100 gives it its
                // height, and -1 mirrors it. The skew that follows leaves the base where it is and
                // moves the tip the most.
                canvas.Scale(scatter.Pick(-1, 1), rise / 100);
                canvas.Skew(Loop.Swing(time + scatter.Next()) * .2f, 0);
                canvas.Fill("M-60 0C-90 -30 -20 -44 -40 -70Q-10 -62 -6 -52C24 -70 -14 -84 14 -100C18 -80 70 -66 44 -42"
                    + "Q62 -46 68 -56Q90 -24 60 0Z", Ink.Down(color.Fade(.9f), color.Fade(.35f)));
            }
        }

        for (var i = 0; i < 50; i++)
        {
            var ((x, y), life) = (Anywhere(), Loop.Wrap(scatter.Next() + time));
            Dot(x + life * 20, y - life * 120, scatter.Next(1, 3.2f), glow.Fade(Loop.Pulse(life)));
        }
    }

    void Cosmos()
    {
        Sky(Rgb(0x0c0630), deep.Mix(Rgb(0x2a0f66), .6f), Outline);
        for (var i = 0; i < 6; i++)
        {
            var along = i / 5f;
            var nebula = scatter.Pick(main, Pink, Cyan, Rgb(0xa65cff)).Fade(.45f);
            var y = height * (.7f - along * .6f) + scatter.Next(-90, 90);
            canvas.Glow(along * Width, y, scatter.Next(130, 220), nebula);
        }

        Stars(170, height);
        using (canvas.At(scatter.Pick(84, 440), height * .24f, 1, -22))
        {
            canvas.Stroke(Oval(0, 0, 116, 24), glow.Fade(.5f), 8);
            canvas.Fill(Circle(0, 0, 62), Ink.Diagonal(White, glow, main, deep, Outline));
            // The whole ring lies behind the planet; this repeats its lower half on top, so that
            // the ring seems to pass round it.
            canvas.Stroke("M-116 0A116 24 0 0 0 116 0", glow.Fade(.85f), 8);
        }

        for (var i = 0; i < 4; i++)
        {
            var ((x, y), life) = (Anywhere(), Loop.Wrap(scatter.Next() + time));
            var streak = Ink.Across(White.Fade(Loop.Pulse(life)), White.Fade(0));
            canvas.Stroke(Svg($"M{x - life * 120} {y * .6f + life * 60}l100 -50"), streak, 2.5f);
        }

        // The arc's ends lie 120 outside the picture, so it already stands about 83 high at the
        // edges and 148 in the middle.
        var limb = Svg($"M-120 {height}A580 580 0 0 1 {Width + 120} {height}");
        canvas.Fill(limb, Ink.Down(main, deep));
        canvas.Neon(limb, glow, 4);
    }

    void Blossom()
    {
        var petal = Rgb(0xffc2e6);
        Sky(Rgb(0x1c1452), deep.Mix(Rgb(0x9a3f9a), .6f), Rgb(0xe87fb4), deep);
        Stars(40, height * .4f);
        canvas.Glow(Middle + 40, focus - 50, 320, petal.Fade(.5f));
        canvas.Fill(Circle(Middle + 40, focus - 50, 170), Ink.Diagonal(White, GoldPale, petal));
        Ridge(height * .72f, 90, 110, deep.Mix(Pink, .3f));
        Ridge(height * .84f, 70, 80, Ink.Down(deep, Outline));
        Bough(new(-10, height * .24f), 62, 100, 3);
        Bough(new(Width + 10, height * .12f), -96, 84, 3);
        Bough(new(Width + 10, height * .56f), -50, 60, 2);
        for (var i = 0; i < 36; i++)
        {
            var ((x, y), life) = (Anywhere(), Loop.Wrap(scatter.Next() + time));
            var spin = scatter.Next(0, 360) + life * 180;
            using var drift = canvas.At(x - life * 70, y + life * 90, scatter.Next(.6f, 1.3f), spin);
            canvas.Fill("M0 -9Q9 0 0 9Q-6 0 0 -9Z", petal.Fade(Loop.Pulse(life)));
        }
    }

    /// <summary>
    /// Draws a branch, then two shorter ones from its tip, until forks reaches 0. Starting from 3
    /// that is 1 + 2 + 4 + 8 = 15 strokes, 11 wide at the root and 2 at the twigs. A tip bears 3 -
    /// forks flowers, so the root has none and each twig three.
    /// </summary>
    void Bough(SKPoint from, float degrees, float length, int forks)
    {
        var to = from + Polar(degrees, length);
        canvas.Stroke(Polyline(from, to), Rgb(0x1e0c30), 2 + forks * 3);
        if (forks > 0)
        {
            Bough(to, degrees - scatter.Next(14, 42), length * .68f, forks - 1);
            Bough(to, degrees + scatter.Next(14, 42), length * .68f, forks - 1);
        }

        for (var i = 0; i < 3 - forks; i++)
        {
            var flower = to + Polar(scatter.Next(0, 360), scatter.Next(0, 20));
            var color = Pink.Lighter(scatter.Next(0, .7f));
            for (var angle = 0; angle < 360; angle += 72)
                Dot(flower.X + Polar(angle, 6).X, flower.Y + Polar(angle, 6).Y, 4.5f, color);
            Dot(flower.X, flower.Y, 2.2f, Red);
        }
    }
}
