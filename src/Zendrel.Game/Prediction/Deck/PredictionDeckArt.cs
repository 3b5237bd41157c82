/*
 * Draws the vector pictures that the deck's layout lays over each slot: a gold burst for an
 * athlete who scored, and two sets of dark streaks for one who did not. The slots share these
 * static pictures, and the effects animate the nodes that hold them, not the drawings.
 */
using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>The pictures of the effects that announce a result.</summary>
static class PredictionDeckArt
{
    public static readonly Picture Burst = Picture.Vector(300, 300, canvas =>
    {
        canvas.Glow(150, 150, 150, Palette.Gold.Fade(0.8f));
        for (var ray = 0; ray < 12; ray++)
        {
            using (canvas.At(150, 150, ray % 2 == 0 ? 1 : 0.7f, ray * 30))
                canvas.Fill("M0 -148L11 -30L0 0L-11 -30Z", Ink.Down(Palette.GoldPale, Palette.Gold));
        }

        canvas.Spark(150, 150, 80, Palette.White);
    });

    public static readonly Picture BroadGloom = Gloom(streaks: 4, width: 16, Theme.Violet);
    public static readonly Picture FineGloom = Gloom(streaks: 7, width: 5, Theme.Dim);

    /// <summary>Streaks that hang from the top of a card and fade away below.</summary>
    static Picture Gloom(int streaks, float width, SKColor color) => Picture.Vector(140, 140, canvas =>
    {
        for (var streak = 0; streak < streaks; streak++)
        {
            var middle = 140 * (streak + 0.5f) / streaks;
            // The product is taken modulo 3 before it is scaled, so neighbouring streaks differ in
            // length: streaks 0 to 3 measure 140, 92, 116 and 140.
            var length = 140 - streak * 2 % 3 * 24;
            canvas.Fill(Shapes.Box(middle - width / 2, 0, width, length, width / 2), Ink.Down(color, color.Fade(0)));
        }
    });
}
