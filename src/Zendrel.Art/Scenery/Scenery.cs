namespace Zendrel.Art;

/// <summary>Paints the backdrops at any size.</summary>
static class Scenery
{
    public static void Draw(SKCanvas canvas, SKSize size, Backdrop backdrop, TeamColors colors, int seed = 0, float time = 0)
    {
        using var clip = canvas.Clip(size);
        canvas.Fill(Box(size), Ink.Down(colors.Main, colors.Deep, Outline));
        canvas.Rays(size.Width / 2, size.Height * .4f, 10 + (int)backdrop + seed % 3, White.Fade(.1f), time);
    }
}
