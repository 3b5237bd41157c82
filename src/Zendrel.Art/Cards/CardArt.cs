namespace Zendrel.Art;

/// <summary>A card's picture, whole or as three layers. Time runs from 0 to 1 over one seamless loop.</summary>
public static class CardArt
{
    public static readonly SKSize Size = new(534, 728);

    static readonly SKPoint Focus = new(267, 280);

    public static void Draw(SKCanvas canvas, AthleteLook look, Shot shot, float time = 0)
    {
        DrawBackdrop(canvas, look, shot, time);
        DrawFigure(canvas, look, shot, time);
        DrawForeground(canvas, look, shot, time);
    }

    /// <summary>The card as a player sees it: picture, frame, stars, name and team logo.</summary>
    public static void DrawComplete(SKCanvas canvas, AthleteLook look, Shot shot, int rarity, string name, int team)
    {
        using (canvas.Clip(CardFrame.Outline))
            Draw(canvas, look, shot);
        CardFrame.Draw(canvas, rarity);
        CardFrame.DrawStars(canvas, rarity);
        CardFrame.DrawName(canvas, name);
        using (canvas.Fit(TeamLogos.Size, CardFrame.Logo))
            TeamLogos.Draw(canvas, team);
    }

    public static void DrawBackdrop(SKCanvas canvas, AthleteLook look, Shot shot, float time = 0)
    {
        using var clip = canvas.Clip(Size);
        Scenery.Draw(canvas, Size, shot.Backdrop, look.Colors, shot.Seed, time);
        canvas.Glow(Focus.X, Focus.Y, 320, look.Colors.Glow.Fade(.2f + .08f * shot.Flair));
    }

    public static void DrawFigure(SKCanvas canvas, AthleteLook look, Shot shot, float time = 0)
    {
        using var clip = canvas.Clip(Size);
        using var place = canvas.At(Focus.X, Focus.Y);
        new Figure(canvas, look, shot.Lighting, time).Draw(shot.Pose);
    }

    public static void DrawForeground(SKCanvas canvas, AthleteLook look, Shot shot, float time = 0)
    {
        using var clip = canvas.Clip(Size);
        var scatter = new Scatter(shot.Seed);
        canvas.Fill(Box(0, 520, Size.Width, 208), Ink.Down(look.Colors.Deep.Fade(0), look.Colors.Deep.Darker(.5f).Fade(.7f)));
        for (var i = 0; i < shot.Flair * 9; i++)
        {
            var life = Loop.Wrap(scatter.Next() + Loop.Wrap(time));
            var (x, y) = (scatter.Next(0, Size.Width), scatter.Next(260, 760) - life * 220);
            canvas.Glow(x, y, scatter.Next(4, 11), look.Colors.Glow.Lighter(.4f).Fade(Loop.Pulse(life)));
        }

        if (shot.Flair < 3)
            return;

        using (canvas.At(Loop.Swing(time) * 150, 0))
        {
            canvas.Fill("M-160 728L370 0H490L-40 728Z", Ink.Hologram.Fade(.16f), SKBlendMode.Screen);
            canvas.Fill("M-10 728L520 0H548L18 728Z", Ink.Hologram.Fade(.2f), SKBlendMode.Screen);
        }

        // Sparks keep to the sides, off the athlete's face.
        for (var i = 0; i < 12; i++)
        {
            var x = Focus.X + (i % 2 * 2 - 1) * scatter.Next(110, 245);
            var twinkle = Loop.Pulse(scatter.Next() + Loop.Wrap(time) * 2);
            canvas.Spark(x, scatter.Next(40, 560), scatter.Next(10, 30) * twinkle, White);
        }
    }
}
