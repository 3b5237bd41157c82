/*
 * Draws jagged bolts from the middle towards the edge, with their shapes taken from the clock
 * through Chance, so no bolt is stored. Draw gives each bolt a direction and a seed, and DrawBolt
 * walks its joints, painting every segment as a wide glow and then a white core.
 */
using SkiaSharp;

namespace Zendrel.Game;

/// <summary>Bolts that crackle out from the middle, a new set several times a second.</summary>
sealed class Lightning : Graphic
{
    const int StrikesPerSecond = 10;
    const int Joints = 9;

    static readonly SKPaint Paint = new() { IsAntialias = true, IsStroke = true, BlendMode = SKBlendMode.Plus };

    public int Bolts { get; set => Change(ref field, value); }

    protected override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        // Leaving before Invalidate means that no redraw is asked for while there are no bolts.
        if (Bolts == 0)
            return;
        Stage.Invalidate();
        var strike = (int)(Clock.Time * StrikesPerSecond);
        // Each bolt keeps to its own slice: bolt 1 of 3 points between 1/3 and 2/3 of a turn.
        // Seeds stay distinct for up to 16 bolts.
        for (var bolt = 0; bolt < Bolts; bolt++)
            DrawBolt(canvas, size / 2, (bolt + Chance.Of(strike, bolt)) / Bolts, strike * 16 + bolt, tint);
    }

    void DrawBolt(SKCanvas canvas, Vector2 middle, float turns, int seed, Color tint)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * turns);
        var from = middle;
        for (var joint = 1; joint <= Joints; joint++)
        {
            var along = middle.X * float.Lerp(0.25f, 1, (float)joint / Joints);
            var aside = 110 * (Chance.Of(seed, joint) - 0.5f);
            var to = middle + new Vector2(cos * along - sin * aside, sin * along + cos * aside);
            // Runs from about 0.99 at the first joint to 0.1 at the last.
            var taper = 1.1f - (float)joint / Joints;
            Segment(22 * taper, Color.WithAlpha(0.45f));
            Segment(1 + 6 * taper, Color.White);
            from = to;

            void Segment(float width, Color light)
            {
                (Paint.StrokeWidth, Paint.Color) = (width, light * tint);
                canvas.DrawLine(from.X, from.Y, to.X, to.Y, Paint);
            }
        }
    }
}
