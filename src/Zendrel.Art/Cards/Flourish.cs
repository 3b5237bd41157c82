/*
 * Adds a shot's lights in two passes, one before the athlete is drawn and one after, so that they
 * seem to surround the figure. Flair sets the thresholds: motes from 1, the ribbon from 2, prisms
 * and rays or wings from 3. Positions come from the shot's seed and movement from time alone, so
 * the same shot and time repeat the same picture.
 */
namespace Zendrel.Art;

/// <summary>The lights that rarer cards add behind and in front of the athlete, as the shot's flair asks.</summary>
sealed class Flourish(SKCanvas canvas, TeamColors colors, Shot shot, float time)
{
    const int RibbonFlair = 2;
    const int PrismFlair = 3;

    static readonly SKColor[] Spectrum =
        [Rgb(0xff5ec8), Rgb(0xffb13d), Rgb(0xfff06a), Rgb(0x4dffb8), Rgb(0x3db8ff), Rgb(0xa86bff)];

    /// <summary>
    /// Numbers are taken in a fixed order, whatever the time. An extra draw anywhere shifts each
    /// later light, and a draw that depended on time would make them jump between frames.
    /// </summary>
    readonly Scatter scatter = new(shot.Seed);

    public void DrawBehind()
    {
        if (shot.Flair >= PrismFlair)
        {
            using var middle = canvas.At(CardArt.Focus.X, CardArt.Focus.Y);
            if (shot.Pose is Pose.Summon or Pose.Victory)
                canvas.Mirrored(DrawWing);
            else
                DrawPrismRays();
        }

        if (shot.Flair >= RibbonFlair)
            DrawRibbon("M-290 0C-290 -96 290 -96 290 0C280 -82 -280 -82 -290 0Z");
    }

    public void DrawInFront()
    {
        for (var i = 0; i < shot.Flair * 8; i++)
        {
            // Each mote has its own phase: a start of .9 at time .2 wraps to .1, so it has risen
            // 22 of its 220 units. Position and brightness restart together.
            var life = Loop.Wrap(scatter.Next() + time);
            var (x, y) = (Aside(60), scatter.Next(260, 760) - life * 220);
            canvas.Glow(x, y, scatter.Next(4, 10), colors.Glow.Lighter(.4f).Fade(Loop.Pulse(life)));
        }

        if (shot.Flair >= RibbonFlair)
            DrawRibbon("M-290 0C-290 106 290 106 290 0C270 84 -270 92 -290 0Z");
        if (shot.Flair < PrismFlair)
            return;

        for (var i = 0; i < 8; i++)
        {
            var (y, drift) = (110 + i * 62, Loop.Swing(time + scatter.Next()));
            using var place = canvas.At(Aside(200), y + drift * 10, scatter.Next(.5f, 1.1f), scatter.Next(-50, 50));
            canvas.Outlined("M0 -30L13 -4L0 30L-13 -4Z", Ink.Down(White, Spectrum.Cycle(i)), White, 1.5f);
            canvas.Fill("M0 -30L13 -4L0 30Z", Spectrum.Cycle(i + 1).Fade(.8f));
        }

        for (var i = 0; i < 10; i++)
        {
            // The multiplier must stay whole, so that the twinkle ends the loop where it began.
            var twinkle = Loop.Pulse(scatter.Next() + time * 2);
            canvas.Spark(Aside(120), scatter.Next(40, 560), scatter.Next(10, 28) * twinkle, White);
        }
    }

    // Keeps to either side, off the athlete's face.
    float Aside(float clearance) => CardArt.Focus.X + scatter.Pick(-1, 1) * scatter.Next(clearance, 244);

    /// <summary>Half of a streak of light that circles the athlete's chest.</summary>
    void DrawRibbon(string half)
    {
        // The front and back halves are drawn by separate instances, so the lean may depend only
        // on seed and time; otherwise their ends would not meet.
        var lean = (shot.Seed % 2 == 0 ? -11 : 9) + Loop.Swing(time) * 3;
        var ink = shot.Flair >= PrismFlair
            ? Ink.Across([.. Spectrum.Select(color => color.Lighter(.25f))])
            : Ink.Across(colors.Glow.Fade(.2f), White, colors.Glow, colors.Glow.Fade(.2f));
        using var place = canvas.At(CardArt.Focus.X, 462, .92f, lean);
        canvas.Stroke(half, ink.Fade(.25f), 12);
        canvas.Fill(half, ink);
    }

    void DrawPrismRays()
    {
        const int Count = 18;
        for (var i = 0; i < Count; i++)
        {
            var color = Spectrum.Cycle(i);
            var reach = 1 + .12f * Loop.Swing(time + i / 3f);
            // Rays stand 20 degrees apart from 10 to 350, and the odd ones are shortened to .76 of
            // their length.
            using var ray = canvas.At(0, 0, reach, i * 360f / Count + 10);
            canvas.Scale(1, i % 2 == 0 ? 1 : .76f);
            canvas.Fill("M0 0L-26 -240L0 -400L26 -240Z", Ink.Down(color.Fade(.15f), color.Fade(.8f), White, White));
        }
    }

    void DrawWing()
    {
        for (var i = Spectrum.Length - 1; i >= 0; i--)
        {
            // Feathers fan from 17 to 82 degrees before the sway, shrinking from 1 to .625. The
            // sway is multiplied by i, so the first feather stays still and the outermost moves
            // most. Counting down puts the largest on top.
            using var feather = canvas.At(40, 130, 1 - i * .075f, 17 + i * (13 + Loop.Swing(time)));
            var ink = Ink.Down(White, Spectrum[i].Fade(.9f), Spectrum[i].Fade(.45f), Spectrum[i].Fade(0));
            canvas.Outlined("M0 0Q-50 -250 8 -410Q70 -240 0 0Z", ink, White.Fade(.7f), 2);
        }
    }
}
