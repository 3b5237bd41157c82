/*
 * Paints store and lottery pictures on a 400 by 400 field by arranging art from elsewhere: stones
 * and the trophy from ItemIcons, badges from TeamLogos, figures and card backs. DrawStones leaves
 * the ground clear, while DrawPrize lays a clipped stage in the athlete's team colours and then
 * sets one prize on it. Centered scopes bring the borrowed icons, badge and card from their own
 * sizes to their places.
 */
namespace Zendrel.Art;

public enum PrizeKind { Helmet, Trophy, Jersey, SignedCard }

/// <summary>Pictures of what the store and the prize lottery offer.</summary>
public static class Goods
{
    public static readonly SKSize Size = new(400, 400);

    // From the front of the heap to the back; a higher tier shows more of it.
    static readonly (float X, float Y, float Scale, float Degrees)[] Heap =
    [
        (200, 226, 1.6f, 0), (108, 262, 1, -20), (292, 262, 1, 20), (136, 160, 1.05f, -14), (264, 160, 1.05f, 14),
        (200, 110, 1.1f, 0), (68, 196, .8f, -30), (332, 196, .8f, 30), (110, 92, .7f, -24), (290, 92, .7f, 24),
    ];

    static readonly int[] StonesByTier = [1, 3, 5, 6, 8, 10];

    /// <summary>A heap of stones that grows with the tier, from 0 to 5, on a clear ground.</summary>
    public static void DrawStones(SKCanvas canvas, int tier)
    {
        // A tier out of range is clamped: -1 gives 1 stone and 9 gives 10, which is as many as
        // Heap has places.
        var count = StonesByTier[Math.Clamp(tier, 0, StonesByTier.Length - 1)];
        canvas.Glow(200, 200, 200, Cyan.Fade(.3f + count * .04f));
        // Take comes before Reverse: the frontmost places are chosen first, then painted from the
        // back, so the big stone at place 0 lands on top. The other way round would choose the
        // rearmost.
        foreach (var (x, y, scale, degrees) in Heap.Take(count).Reverse())
        {
            using var place = canvas.Centered(ItemIcons.Size, x, y, scale, degrees);
            ItemIcons.Stone(canvas);
        }
    }

    public static void DrawPrize(SKCanvas canvas, PrizeKind kind, AthleteLook look)
    {
        using var clip = canvas.Clip(Box(0, 0, 400, 400, 20));
        canvas.Fill(Box(Size), Ink.Down(look.Colors.Deep, Outline));
        canvas.Rays(200, 190, 14, White.Fade(.06f));
        canvas.Glow(200, 190, 220, look.Colors.Main.Fade(.6f));
        canvas.Fill(Box(70, 346, 260, 60), Ink.Across(Panel, Line, Night));
        canvas.Outlined(Oval(200, 346, 130, 22), Ink.Down(Raised, Line), Ink.Gilt, 4);
        switch (kind)
        {
            case PrizeKind.Helmet:
                using (canvas.At(200, 226, .74f))
                    new Figure(canvas, look, Lighting.Golden).DrawHead(.4f);
                break;
            case PrizeKind.Trophy:
                using (canvas.Centered(ItemIcons.Size, 200, 208, 2.5f))
                    ItemIcons.Trophy(canvas);
                break;
            case PrizeKind.Jersey:
                DrawJersey(canvas, look.Colors);
                break;
            // Takes SignedCard, and also a value outside the enum.
            default:
                using (canvas.Centered(CardArt.Size, 200, 190, .41f, -6))
                    CardBacks.DrawSigned(canvas, look, look.Colors.Team, "Zendrel");
                break;
        }

        canvas.Spark(330, 80, 24, White);
        canvas.Spark(64, 250, 16, White);
    }

    static void DrawJersey(SKCanvas canvas, TeamColors colors)
    {
        const string Shirt =
            "M-36 -130Q0 -96 36 -130L96 -110L150 -34L104 -4L82 -36V140H-82V-36L-104 -4L-150 -34L-96 -110Z";
        using var middle = canvas.At(200, 196);
        using (canvas.Clip(Shirt))
        {
            canvas.Fill(Shirt, Ink.Diagonal(colors.Main.Lighter(.2f), colors.Main, colors.Main.Darker(.4f)));
            canvas.Fill("M-90 100L90 50V140H-90Z", colors.Deep);
            canvas.Stroke("M-90 100L90 50M-36 -130Q0 -96 36 -130M142 -46L96 -16M-142 -46L-96 -16", colors.Glow, 12);
        }

        // Drawn after the clip that cut the band and trim to the shirt has ended, so this line
        // keeps its full width.
        canvas.Stroke(Shirt, Outline, 5);
        using (canvas.Centered(TeamLogos.Size, 0, -18, .42f))
            TeamLogos.Draw(canvas, colors.Team);
    }
}
