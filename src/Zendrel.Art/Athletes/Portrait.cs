namespace Zendrel.Art;

/// <summary>Head-and-shoulders pictures that still read when cropped to a circle.</summary>
public static class Portrait
{
    public static readonly SKSize Size = new(320, 320);

    public static void Draw(SKCanvas canvas, AthleteLook look)
    {
        using var clip = canvas.Clip(Size);
        canvas.Fill(Box(Size), Ink.Down(look.Colors.Main.Mix(look.Colors.Deep, .7f), look.Colors.Deep.Darker(.4f)));
        canvas.Rays(160, 160, 12, White.Fade(.07f));
        canvas.Glow(160, 150, 200, look.Colors.Glow.Fade(.55f));
        using var place = canvas.At(160, 168, .72f);
        new Figure(canvas, look, Lighting.Studio).Draw(Pose.Bust);
    }

    /// <summary>Stands in for a player who has no photo yet.</summary>
    public static void DrawAnonymous(SKCanvas canvas)
    {
        using var clip = canvas.Clip(Size);
        canvas.Fill(Box(Size), Ink.Down(Line, Panel));
        canvas.Glow(160, 150, 190, Cyan.Fade(.4f));
        using (canvas.Centered(MascotArt.Size, 160, 166, 1))
            MascotArt.Draw(canvas, default);
    }
}
