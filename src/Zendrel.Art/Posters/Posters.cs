/*
 * Composes packs, banners, announcements and series logos from one Poster record. Three of the
 * four layouts follow the same path: scenery, then DrawCast, then a darker panel over the figures'
 * lower or left part, then DrawTitle and a caption; the series logo has wings, a plaque and a
 * trophy instead of scenery and cast. Coordinates are fixed for the sizes declared here, so a
 * changed size needs its layout reworked. Painting order decides what covers what.
 */
namespace Zendrel.Art;

/// <summary>What a pack or banner advertises. A title may have line breaks; the first athlete leads.</summary>
public sealed record Poster(
    string Title,
    string Subtitle,
    TeamColors Colors,
    IReadOnlyList<AthleteLook> Athletes,
    Backdrop Backdrop = Backdrop.Burst);

/// <summary>Packs, banners and announcements. Their text shrinks to fit, in either language.</summary>
public static class Posters
{
    public static readonly SKSize PackSize = new(400, 600);
    public static readonly SKSize BannerSize = new(702, 170);
    public static readonly SKSize AnnouncementSize = new(640, 900);
    public static readonly SKSize SeriesLogoSize = new(600, 240);

    public static void DrawPack(SKCanvas canvas, Poster poster)
    {
        const string Pouch = "M2 24H398Q388 60 390 110V490Q388 540 398 576H2Q12 540 10 490V110Q12 60 2 24Z";
        // The pouch runs from y 24 to 576, and the seals at 0 to 28 and 572 to 600 are painted
        // after this clip ends; inside it they would be cut to a strip 4 high.
        using (canvas.Clip(Pouch))
        {
            Scenery.Draw(canvas, PackSize, poster.Backdrop, poster.Colors);
            DrawCast(canvas, poster, 200, 236, .68f, Pose.Guard);
            canvas.Fill("M0 424L400 388V600H0Z", Ink.Down(poster.Colors.Deep.Darker(.4f).Fade(.95f), Outline));
            canvas.Fill("M0 420L400 384V391L0 427Z", CardFrame.Metal(3));
            DrawTitle(canvas, poster, 202, 474, new(50, Text) { MaxWidth = 340 }, room: 108);
            canvas.Text(poster.Subtitle, 200, 556, Caption(poster, 20, 340));
            using (canvas.Centered(Brand.MarkSize, 54, 66, .3f))
                Brand.DrawMark(canvas);

            // The foil catches the light along one edge and falls into shadow along the other.
            canvas.Fill("M-40 420L260 0H320L20 420Z", White.Fade(.09f));
            canvas.Fill(Box(0, 0, 56, 600), Ink.Across(Outline.Fade(.5f), White.Fade(.28f), White.Fade(0)));
            canvas.Fill(Box(344, 0, 56, 600), Ink.Across(Outline.Fade(0), Outline.Fade(.6f)));
        }

        DrawSeal(canvas, 0);
        DrawSeal(canvas, 572);
    }

    public static void DrawBanner(SKCanvas canvas, Poster poster)
    {
        var shade = poster.Colors.Deep.Darker(.3f);
        using var clip = canvas.Clip(Box(0, 0, 702, 170, 18));
        // The scenery covers x 370 to 770, and the clip cuts off what lies past the banner. Its
        // left edge is hidden by the slanted panel, whose right side runs from 450 to 404.
        using (canvas.At(370, -70))
            Scenery.Draw(canvas, new SKSize(400, 330), poster.Backdrop, poster.Colors);
        DrawCast(canvas, poster, 574, 88, .38f, Pose.Salute);
        canvas.Fill("M0 0H450L404 170H0Z", Ink.Across(shade, shade.Mix(poster.Colors.Main, .25f)));
        canvas.Fill("M60 0H150L104 170H14ZM170 0H190L144 170H124Z", White.Fade(.04f));
        canvas.Fill("M448 0H456L410 170H402Z", Ink.Gilt);
        var title = new Lettering(46, Text) { MaxWidth = 384, Align = SKTextAlign.Left, Outline = shade };
        DrawTitle(canvas, poster, 34, poster.Subtitle == "" ? 85 : 64, title, room: 88);
        canvas.Text(poster.Subtitle, 28, 136, Caption(poster, 24, 370) with { Align = SKTextAlign.Left, Ink = Gold });
        canvas.Stroke(Box(0, 0, 702, 170, 18), White.Fade(.25f), 4);
    }

    public static void DrawAnnouncement(SKCanvas canvas, Poster poster)
    {
        using var clip = canvas.Clip(Box(0, 0, 640, 900, 24));
        Scenery.Draw(canvas, AnnouncementSize, poster.Backdrop, poster.Colors);
        DrawCast(canvas, poster, 320, 340, 1.05f, Pose.Victory);
        canvas.Fill(Box(0, 500, 640, 400), Ink.Down(Outline.Fade(0), Outline.Fade(.85f), Outline, Outline));
        DrawTitle(canvas, poster, 324, 700, new(84, Text) { MaxWidth = 560, Outline = poster.Colors.Deep }, room: 176);
        canvas.Fill(Box(40, 804, 560, 3), Ink.Across(Gold.Fade(0), Gold, Gold.Fade(0)));
        canvas.Text(poster.Subtitle, 320, 852, Caption(poster, 30, 560));
        using (canvas.Centered(Brand.MarkSize, 72, 64, .42f))
            Brand.DrawMark(canvas);
        // The clip lasts to the end of the method, so just the inner 6 of these 12 units show.
        canvas.Stroke(Box(0, 0, 640, 900, 24), CardFrame.Metal(3), 12);
    }

    public static void DrawSeriesLogo(SKCanvas canvas, Poster poster)
    {
        const string Plaque = "M-232 -58H232L252 14L222 84H60L0 110L-60 84H-222L-252 14Z";
        var (main, deep, _) = poster.Colors;
        using var middle = canvas.At(300, 122);
        canvas.Mirrored(() =>
        {
            for (var i = 2; i >= 0; i--)
            {
                // From the top, the feathers are 94, 86 and 78 long; the lowest is painted first
                // and the plaque later hides their roots.
                var span = 94 - i * 8;
                canvas.Outlined(Svg($"M200 {i * 40 - 50}l{span} -30q0 50 {-span} 76Z"), Ink.Gilt, Outline, 4);
            }
        });
        canvas.Stroke(Plaque, Outline, 14);
        canvas.Outlined(Plaque, Ink.Down(main.Mix(deep, .4f), deep, deep.Darker(.5f)), CardFrame.Metal(3), 7);
        using (canvas.Centered(ItemIcons.Size, 0, -78, .68f))
            ItemIcons.Trophy(canvas);
        DrawTitle(canvas, poster, 3, 4, new(58, Text) { MaxWidth = 430, Outline = Outline }, room: 80);
        canvas.Text(poster.Subtitle, 0, 70, Caption(poster, 22, 400));
    }

    static Lettering Caption(Poster poster, float size, float width) =>
        new(size, poster.Colors.Glow) { Slanted = false, Weight = SKFontStyleWeight.Bold, MaxWidth = width };

    /// <summary>Stacks the title's lines about a middle height, in the room given; the last line is gilded.</summary>
    static void DrawTitle(SKCanvas canvas, Poster poster, float x, float middle, Lettering style, float room)
    {
        var lines = poster.Title.Split('\n');
        // Split gives at least one line, so this never divides by zero. In a room of 108, two
        // lines allow 50.9 and keep a size of 50, while three shrink to about 34.
        var size = Math.Min(style.Size, room / lines.Length / 1.06f);
        for (var i = 0; i < lines.Length; i++)
        {
            // Lines are spread evenly about the middle, then lowered by about half a capital's
            // height, since text is placed by its baseline: two lines of size 50 about 474 get
            // baselines 466 and 519.
            var baseline = middle + (i - (lines.Length - 1) / 2f) * size * 1.06f + size * .37f;
            // The test i > 0 keeps a one-line title in its style's own ink.
            var ink = i > 0 && i == lines.Length - 1 ? Ink.Gilt : style.Ink;
            canvas.Text(lines[i], x, baseline, style with { Size = size, Ink = ink });
        }
    }

    static void DrawCast(SKCanvas canvas, Poster poster, float x, float y, float scale, Pose pose)
    {
        using var place = canvas.At(x, y, scale);
        canvas.Glow(0, 0, 330, poster.Colors.Glow.Fade(.45f));
        if (poster.Athletes.Count == 0)
        {
            // The return matters: the code below takes Athletes[0], which an empty list lacks.
            DrawTreasure(canvas);
            return;
        }

        // The second athlete goes left and the third right; any further ones are left out.
        foreach (var (index, look) in poster.Athletes.Skip(1).Take(2).Index())
        {
            var side = index == 0 ? -1 : 1;
            using var flank = canvas.At(side * 196, -26, .62f, side * 9);
            // Side is -1 on the left, so that figure keeps its direction, and 1 on the right,
            // where the figure is mirrored.
            canvas.Scale(-side, 1);
            new Figure(canvas, look, Lighting.Moon).Draw(Pose.Ready);
        }

        // Painted last to stand in front; with company the leader is set 44 lower and a little
        // smaller.
        using var front = poster.Athletes.Count > 1 ? canvas.At(0, 44, .94f) : canvas.At(0, 0);
        new Figure(canvas, poster.Athletes[0], Lighting.Studio).Draw(pose);
    }

    static void DrawTreasure(SKCanvas canvas)
    {
        using (canvas.Centered(ItemIcons.Size, -170, 50, 1.4f, -14))
            ItemIcons.Stone(canvas);
        using (canvas.Centered(ItemIcons.Size, 170, 50, 1.4f, 14))
            ItemIcons.Coin(canvas);
        using (canvas.Centered(ItemIcons.Size, 0, 0, 2.6f))
            ItemIcons.Medal(canvas);
    }

    static void DrawSeal(SKCanvas canvas, float y)
    {
        canvas.Fill(Box(0, y, 400, 28, 3), Ink.Across(GoldDeep, GoldPale, Gold, GoldDeep, GoldPale, GoldDeep));
        // Ribs stand at x 5, 13 and so on to 397, 50 in all, with 3 units of foil left above and
        // below.
        for (var x = 5; x < 400; x += 8)
            canvas.Fill(Box(x, y + 3, 2, 22), GoldOutline.Fade(.28f));
    }
}
