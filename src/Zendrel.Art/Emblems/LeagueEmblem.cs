/*
 * Builds an emblem from one row of the Leagues table, back to front: feathers, crown, shield,
 * letter. What is painted later hides the inner ends of what came before, so the order matters.
 */
namespace Zendrel.Art;

/// <summary>The shields of the seven leagues; the higher ones grow wings, and the highest a crown.</summary>
public static class LeagueEmblem
{
    public static readonly SKSize Size = new(128, 128);

    const string Shield = "M0 -44L36 -32V10Q34 38 0 56Q-34 38 -36 10V-32Z";

    static readonly (string Letter, uint Color, int Metal, int Feathers)[] Leagues =
    [
        ("S", 0xa527b8, 4, 3), ("A", 0xe11210, 3, 3), ("B", 0x075fd0, 3, 2), ("C", 0xdb5e18, 1, 2),
        ("D", 0x1aa4b0, 1, 1), ("E", 0x75990e, 2, 1), ("F", 0x8f5f2f, 2, 0),
    ];

    /// <summary>Leagues run from 1 (S) to 7 (F); any other number is a blank shield.</summary>
    public static void Draw(SKCanvas canvas, int league)
    {
        // The range check comes first, so 0 or 8 gets the dash row and never indexes the table.
        var (letter, rgb, rarity, feathers) = league is >= 1 and <= 7 ? Leagues[league - 1] : ("-", 0x39457fu, 1, 0);
        var (color, metal) = (Rgb(rgb), CardFrame.Metal(rarity));
        using var middle = canvas.At(64, 66);
        // Counts down so that the top feather overlaps those below: with three, i = 2 starts at y
        // 18 and reaches 25 out, i = 0 at y -20 and reaches 33. With none the loop is skipped.
        for (var i = feathers - 1; i >= 0; i--)
        {
            var feather = Svg($"M28 {i * 19 - 20}l{33 - i * 4} -16q0 24 {i * 4 - 33} 36Z");
            canvas.Mirrored(() => canvas.Outlined(feather, metal, Outline, 3));
        }

        if (league == 1)
            canvas.Outlined("M-20 -34L-26 -58L-11 -50L0 -63L11 -50L26 -58L20 -34Z", Ink.Gilt, Outline, 3);
        canvas.Stroke(Shield, Outline, 11);
        canvas.Outlined(Shield, Ink.Down(color.Lighter(.2f), color, color.Darker(.5f)), metal, 6);
        canvas.Fill("M0 -40L-33 -30V10Q-31 36 0 52Z", White.Fade(.12f));
        canvas.Text(letter, 3, 22, new(52, White) { Outline = color.Darker(.65f) });
    }
}
