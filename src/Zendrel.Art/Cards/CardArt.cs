/*
 * Paints a card's picture in three passes that run from back to front: scenery with a glow, then
 * the athlete, then a shade with loose lights. Each pass clips to Size and takes the same look,
 * shot and time, so a pass can be drawn alone and still line up when stacked. The complete card
 * adds frame, stars, name and team logo on top.
 */
namespace Zendrel.Art;

/// <summary>A card's picture, whole or as three layers. Time runs from 0 to 1 over one seamless loop.</summary>
public static class CardArt
{
    public static readonly SKSize Size = new(534, 728);

    internal static readonly SKPoint Focus = new(267, 280);

    public static void Draw(SKCanvas canvas, AthleteLook look, Shot shot, float time = 0)
    {
        DrawBackdrop(canvas, look, shot, time);
        DrawFigure(canvas, look, shot, time);
        DrawForeground(canvas, look, shot, time);
    }

    /// <summary>The card as a player sees it: picture, frame, stars, name and team logo.</summary>
    public static void DrawComplete(SKCanvas canvas, AthleteLook look, Shot shot, int rarity, string name, int team)
    {
        // Only the picture is clipped, because the rim drawn next reaches past this outline to the
        // card's edge.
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
        canvas.Glow(Focus.X, Focus.Y, 270, look.Colors.Main.Mix(look.Colors.Glow, .5f).Fade(.35f));
        new Flourish(canvas, look.Colors, shot, Loop.Wrap(time)).DrawBehind();
    }

    public static void DrawFigure(SKCanvas canvas, AthleteLook look, Shot shot, float time = 0)
    {
        using var clip = canvas.Clip(Size);
        // The figure is drawn around its own origin, so the origin moves to Focus, where the
        // backdrop's glow is centred too.
        using var place = canvas.At(Focus.X, Focus.Y);
        new Figure(canvas, look, shot.Lighting, time).Draw(shot.Pose);
    }

    public static void DrawForeground(SKCanvas canvas, AthleteLook look, Shot shot, float time = 0)
    {
        using var clip = canvas.Clip(Size);
        var shade = look.Colors.Deep.Darker(.5f);
        // 520 + 208 reaches the bottom edge at 728, and fading in from nothing hides where the
        // shade starts.
        canvas.Fill(Box(0, 520, Size.Width, 208), Ink.Down(shade.Fade(0), shade.Fade(.7f)));
        new Flourish(canvas, look.Colors, shot, Loop.Wrap(time)).DrawInFront();
    }
}
