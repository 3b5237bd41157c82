/*
 * Turns a Backdrop into the method that paints it and holds what those methods share: the palette,
 * the scatter, the focal height and helpers such as Sky, Stars and Ridge. Draw is the way in: it
 * clips and scales the canvas, builds an object for this one picture and runs the chosen method
 * once. As each call starts a new Scatter from the seed, frames that differ only in time use the
 * same random values. A backdrop has to begin with Sky, which covers the whole picture.
 */
namespace Zendrel.Art;

/// <summary>Paints the backdrops. Each is as wide as a card and as tall as the picture's shape asks for.</summary>
sealed partial class Scenery(SKCanvas canvas, float height, TeamColors colors, int seed, float time)
{
    const float Width = 534;
    const float Middle = Width / 2;

    readonly Scatter scatter = new(seed);
    readonly SKColor main = colors.Main;
    readonly SKColor deep = colors.Deep;
    readonly SKColor glow = colors.Glow;
    readonly float focus = height * .38f;

    public static void Draw(
        SKCanvas canvas, SKSize size, Backdrop backdrop, TeamColors colors, int seed = 0, float time = 0)
    {
        using var clip = canvas.Clip(size);
        // Scaled after the clip, whose size is in the caller's units. At 750 by 1334 the scale is
        // about 1.4 and height comes to about 950, so 534 by 950 units fill the picture.
        canvas.Scale(size.Width / Width);
        var scenery = new Scenery(canvas, size.Height * Width / size.Width, colors, seed, Loop.Wrap(time));
        Action paint = backdrop switch
        {
            Backdrop.Stripes => scenery.Stripes,
            Backdrop.Halftone => scenery.Halftone,
            Backdrop.Honeycomb => scenery.Honeycomb,
            Backdrop.Stadium => scenery.Stadium,
            Backdrop.City => scenery.City,
            Backdrop.Grid => scenery.Grid,
            Backdrop.Storm => scenery.Storm,
            Backdrop.Aurora => scenery.Aurora,
            Backdrop.Embers => scenery.Embers,
            Backdrop.Cosmos => scenery.Cosmos,
            Backdrop.Blossom => scenery.Blossom,
            _ => scenery.Sunburst,
        };
        paint();
    }

    void Sky(params SKColor[] shades) => canvas.Fill(Box(0, 0, Width, height), Ink.Down(shades));

    void Stripes()
    {
        Sky(Line.Mix(main, .15f), deep.Mix(Panel, .5f), Outline);
        // A band leans right by .4 of the height on its way up, so the first one starts that far
        // outside for its top to reach the left corner.
        for (var x = -height * .4f; x < Width; x += scatter.Next(70, 130))
        {
            var band = scatter.Next(10, 80);
            var color = scatter.Pick(White.Fade(.07f), main.Fade(.35f), Outline.Fade(.25f));
            canvas.Fill(Svg($"M{x} {height}l{height * .4f} {-height}h{band}l{-height * .4f} {height}Z"), color);
        }
    }

    void Halftone()
    {
        Sky(deep.Mix(Line, .5f), deep, Outline);
        for (var row = 0; row * 22 < height + 22; row++)
        {
            for (var x = row % 2 * 13f; x < Width + 13; x += 26)
            {
                // Dots grow with distance from the focus: none up to 156 units, a radius of 5 at
                // 260 and the limit of 11 from 416 on.
                var radius = (SKPoint.Distance(new(x, row * 22), new(Middle, focus)) - 130) / 26;
                if (radius > 1)
                    Dot(x, row * 22, Math.Min(radius, 11), main.Fade(.4f));
            }
        }
    }

    void Honeycomb()
    {
        Sky(deep.Mix(main, .25f), deep.Mix(Panel, .5f), Outline);
        for (var row = 0; row * 66 < height + 66; row++)
        {
            for (var x = row % 2 * 38f; x < Width + 38; x += 76)
                canvas.Fill(Burst(x, row * 66, 3, 40, 40), main.Lighter(.2f).Fade(scatter.Next(.03f, .24f)));
        }
    }

    void Sunburst()
    {
        Sky(main.Mix(deep, .55f), main.Mix(deep, .75f), deep.Darker(.4f));
        canvas.Rays(Middle, focus, 16, Gold.Mix(glow, .4f).Fade(.22f), time);
        canvas.Fill(Burst(Middle, focus, 16, 270, 200), Ink.Radial(White, glow.Fade(.6f), glow.Fade(.05f)));
        canvas.Stroke(Circle(Middle, focus, 300), White.Fade(.2f), 3);
        for (var i = 0; i < 30; i++)
        {
            var (x, y) = Anywhere();
            using var fall = canvas.At(x, y, scatter.Next(.6f, 1.3f), scatter.Next(0, 360) + time * 360);
            canvas.Fill("M-8 -4H8V4H-8Z", scatter.Pick(Gold, White, glow).Fade(.8f));
        }
    }

    void Grid()
    {
        var horizon = height * .56f;
        Sky(Night, deep, main.Mix(Pink, .5f), deep, Night);
        Stars(50, horizon * .7f);
        canvas.Fill(Circle(Middle, horizon - 130, 210), Ink.Down(glow, main.Mix(Pink, .6f), deep));
        for (var i = 0; i < 6; i++)
            canvas.Fill(Box(0, horizon - 170 + i * 30, Width, 3 + i * 2), deep.Fade(.6f));
        Ridge(horizon, 70, 50, deep.Darker(.4f));
        // Comes after the sun and the ridge to cover what they leave below the horizon; the sun
        // reaches 80 past it.
        canvas.Fill(Box(0, horizon, Width, height - horizon), Ink.Down(deep, Outline));
        for (var i = -9; i <= 9; i++)
            canvas.Stroke(Svg($"M{Middle + i * 30} {horizon}L{Middle + i * 170} {height}"), glow.Fade(.45f), 1.5f);
        for (var i = 0; i < 9; i++)
        {
            // Squaring crowds the lines towards the horizon. As time runs from 0 to 1 each line
            // moves to where the next one began, from 9/81 to 16/81 of the way for i = 3, so the
            // cycle closes without a jump.
            var y = float.Lerp(horizon, height, MathF.Pow((i + time) / 9, 2));
            canvas.Fill(Box(0, y, Width, 1.5f), glow.Fade(.5f));
        }

        canvas.Neon(Svg($"M0 {horizon}H{Width}"), glow, 3);
    }

    (float X, float Y) Anywhere() => (scatter.Next(0, Width), scatter.Next(0, height));

    // Crowds and star fields have hundreds of these, so they skip the path parser.
    void Dot(float x, float y, float radius, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawCircle(x, y, radius, paint);
    }

    void Stars(int count, float bottom)
    {
        for (var i = 0; i < count; i++)
        {
            var twinkle = .3f + .7f * Loop.Pulse(scatter.Next() + time);
            Dot(scatter.Next(0, Width), scatter.Next(0, bottom), scatter.Next(.6f, 2), White.Fade(twinkle));
        }
    }

    /// <summary>A range of peaks that stands on a line and fills everything below it.</summary>
    void Ridge(float foot, float rise, float pitch, Ink ink)
    {
        // Even points rise by .55 to 1 of the full rise and odd ones by 0 to .45, so peaks and
        // dips alternate. The points reach past the right edge: a pitch of 60 gives 10, the last
        // at 540. The query is lazy and must run only once, as each run takes new numbers from
        // scatter.
        var peaks = Enumerable.Range(0, (int)(Width / pitch) + 2)
            .Select(i => new SKPoint(i * pitch, foot - rise * (scatter.Next(0, .45f) + (i + 1) % 2 * .55f)));
        canvas.Fill(Polygon([.. peaks, new(Width, height), new(0, height)]), ink);
    }
}
