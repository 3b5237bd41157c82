/*
 * Paints four backs for a card, all in one order: artwork clipped to the frame's outline, then the
 * metal rim on top. The clip has to end before the rim is drawn, or the rim would lose its outer 4
 * units. Three of the backs fix the rim's rarity themselves, whatever the card's own; the
 * face-down one takes it from the caller.
 */
namespace Zendrel.Art;

/// <summary>The other side of a card, at <see cref="CardArt.Size"/>.</summary>
public static class CardBacks
{
    /// <summary>A calm ground for the athlete's profile.</summary>
    public static void DrawPlain(SKCanvas canvas)
    {
        using (canvas.Clip(CardFrame.Outline))
        {
            canvas.Fill(Box(CardArt.Size), Ink.Down(Raised, Panel, Night));
            canvas.Rays(267, 364, 16, Cyan.Fade(.03f));
            using (canvas.At(380, 590, 1.5f))
                canvas.Fill(Brand.MarkShape, White.Fade(.04f));
        }

        // Rarity 1 gives a bare steel rim, with neither corner plates nor a crest.
        CardFrame.DrawRim(canvas, 1);
    }

    /// <summary>A ground for the profile in the team's colours, dark enough to read on.</summary>
    public static void DrawTeam(SKCanvas canvas, AthleteLook look, int team)
    {
        using (canvas.Clip(CardFrame.Outline))
        {
            Scenery.Draw(canvas, CardArt.Size, Backdrop.Honeycomb, look.Colors, look.Seed);
            using (canvas.Centered(TeamLogos.Size, 370, 540, 1.7f, -12))
                TeamLogos.Draw(canvas, team);
            // Laid over both the honeycomb and the logo, so that the two dim together beneath the
            // profile.
            canvas.Fill(Box(CardArt.Size), Ink.Down(look.Colors.Deep.Darker(.4f).Fade(.8f), Outline.Fade(.88f)));
        }

        CardFrame.DrawRim(canvas, 2);
    }

    /// <summary>A back that is all picture: a close-up with the athlete's name in gold.</summary>
    public static void DrawSigned(SKCanvas canvas, AthleteLook look, int team, string name)
    {
        using (canvas.Clip(CardFrame.Outline))
        {
            // Flair 2 stops at 16 motes and the ribbon; 3 would put prisms over the close-up as
            // well.
            CardArt.Draw(canvas, look, new Shot(Pose.Glance, Backdrop.Cosmos, Lighting.Golden, 2, look.Seed));
            canvas.Fill(Box(0, 400, 534, 328), Ink.Down(Outline.Fade(0), Outline.Fade(.85f), Outline));
            // The slope lasts to the end of this block, so the logo and rim after it are drawn
            // straight.
            using var slope = canvas.At(267, 620, 1, -8);
            canvas.Text(name, 0, 0, new Lettering(68, Ink.Gilt) { MaxWidth = 440, Weight = SKFontStyleWeight.Light });
            canvas.Fill("M-220 34Q0 6 226 18Q20 16 -120 50Q-40 26 -220 34Z", Ink.Gilt);
        }

        using (canvas.Fit(TeamLogos.Size, CardFrame.Logo))
            TeamLogos.Draw(canvas, team);
        CardFrame.DrawRim(canvas, 3);
    }

    /// <summary>A card that is still face down; only its rim hints at the rarity.</summary>
    public static void DrawUnopened(SKCanvas canvas, int rarity = 4)
    {
        // Metal clamps the rarity, so the diamonds and the rim agree on a metal even for a value
        // outside 1 to 4.
        var metal = CardFrame.Metal(rarity);
        using (canvas.Clip(CardFrame.Outline))
        {
            canvas.Fill(Box(CardArt.Size), Ink.Down(Raised, Night));
            canvas.Rays(267, 364, 16, Cyan.Fade(.1f));
            canvas.Glow(267, 364, 340, Cyan.Fade(.4f));
            using var middle = canvas.At(267, 364);
            canvas.Stroke(Circle(0, 0, 200), metal.Fade(.5f), 3);
            canvas.Stroke("M0 -290L238 0L0 290L-238 0Z", metal.Fade(.5f), 3);
            canvas.Outlined("M0 -236L194 0L0 236L-194 0Z", Ink.Down(Panel, Outline), metal, 10);
            canvas.Stroke("M0 -204L168 0L0 204L-168 0Z", Cyan.Fade(.35f), 2);
            // Zero degrees points up and angles run clockwise: 35 lands near (184, -262), and the
            // other three mirror it into the remaining quadrants.
            foreach (var degrees in new[] { 35, 145, 215, 325 })
                canvas.Spark(Polar(degrees, 320).X, Polar(degrees, 320).Y, 20, GoldPale);
            using (canvas.Centered(Brand.MarkSize, 0, 0, 1))
                Brand.DrawMark(canvas);
        }

        CardFrame.DrawRim(canvas, rarity);
    }
}
