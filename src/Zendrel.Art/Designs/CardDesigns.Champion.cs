/*
 * Builds the champion card's front and back as lists of layers, ordered from back to front. The
 * front holds one or two views, each a backdrop with its athlete, under a shared frame, name and
 * title. With the button, keys "0" and "1" tie each view to the swap layer that leads to the
 * other. The drawing methods at the end paint in whole-card coordinates, even for a layer that
 * covers a small area.
 */
namespace Zendrel.Art;

public static partial class CardDesigns
{
    /// <summary>A champion's back: a trophy over a few lines about the title.</summary>
    public static Design ChampionBack(DesignedCard card, Wording story) => new(
        "back",
        CardArt.Size,
        new PictureLayer("backdrop", Window, canvas => DrawTrophyRoom(canvas, card.Picture)) { Opaque = true },
        Frame(card.Picture.Rarity, _ => { }),
        Title(card.Title, SKRect.Create(40, 380, 454, 32), Gold, SKTextAlign.Center),
        Name(card.Name, SKRect.Create(32, 410, 470, 68), new(48, Text)),
        InBothLanguages("story", story, (layer, text) =>
            new TextLayer(layer, SKRect.Create(52, 506, 430, 190), text, 23, Text)
            {
                Paragraph = true,
                Align = SKTextAlign.Left,
            }));

    /// <summary>A champion between laurels. A button swaps the picture for a close-up and back.</summary>
    static Layer[] ChampionFront(DesignedCard card, bool withButton)
    {
        var (look, rarity) = (card.Picture.Look, card.Picture.Rarity);
        // Both shots are copies that keep the card's flair and seed; this one also keeps the
        // backdrop chosen for its rarity.
        var triumph = card.Picture.Shot() with { Pose = Pose.Victory, Lighting = Lighting.Golden };
        var closeUp = triumph with { Pose = Pose.Glance, Backdrop = Backdrop.Stadium, Lighting = Lighting.Dusk };
        return
        [
            View("0", triumph),
            .. withButton ? new[] { View("1", closeUp) } : [],
            Frame(rarity, DrawLaurels),
            Stars(rarity, Whole.MidX, 584),
            Name(card.Name, SKRect.Create(72, 610, 390, 64), new(44, Ink.Gilt) { Outline = GoldOutline }),
            Title(card.Title, SKRect.Create(110, 672, 314, 32), GoldPale, SKTextAlign.Center),
            TeamSlot(CardFrame.Logo),
            .. withButton ? new[] { SwapButton("0", "1"), SwapButton("1", "0") } : [],
        ];

        // The key is added to the inner names, so backdrop0 and backdrop1 stay distinct while both
        // groups are called "view".
        GroupLayer View(string key, Shot shot) => new(
            "view",
            EffectLayers.Scenery("backdrop" + key, Window, look, shot, card.Effect),
            Athlete("athlete" + key, look, shot))
        {
            Show = key,
        };
    }

    /// <summary>
    /// Shown in view "from" and leading to view "to", so the two views need two opposite buttons.
    /// The circle's stroke ends 34 units from the centre, inside the 36 the rectangle allows.
    /// </summary>
    static PictureLayer SwapButton(string from, string to) => new("swap", SKRect.Create(440, 400, 72, 72), canvas =>
    {
        using var middle = canvas.At(476, 436);
        canvas.Outlined(Circle(0, 0, 32), Outline.Fade(.8f), Ink.Gilt, 4);
        canvas.Stroke("M-15 -7H15L7 -15M15 7H-15L-7 15", GoldPale, 4);
    })
    {
        Show = from,
        ShowButton = to,
    };

    static void DrawLaurels(SKCanvas canvas)
    {
        // The curve peaks at y 548, which leaves the stars at 584 on the podium.
        const string Podium = "M0 600Q267 496 534 600V728H0Z";
        const string Leaves = "M0 0Q-22 -16 -14 -44Q4 -26 0 0ZM0 0Q24 -10 22 -40Q0 -26 0 0Z";
        canvas.Outlined(Podium, Ink.Down(Panel.Fade(.92f), Outline, Outline), Ink.Gilt, 6);
        using var middle = canvas.At(Whole.MidX, 560);
        canvas.Mirrored(() =>
        {
            for (var leaf = 0; leaf < 7; leaf++)
            {
                // Leaves climb from 136 degrees, low on the right, to 64, above the centre, while
                // shrinking from 1 to .7. Mirroring supplies the left branch.
                var degrees = 136 - leaf * 12;
                // A radius of 1 lets x and y be stretched separately, which bends the branch along
                // an ellipse of 232 by 196.
                var stem = Polar(degrees, 1);
                using var place = canvas.At(stem.X * 232, stem.Y * 196, 1 - leaf * .05f, degrees - 90);
                canvas.Outlined(Leaves, Ink.Gilt, GoldOutline, 2);
            }
        });
    }

    static void DrawTrophyRoom(SKCanvas canvas, CardPicture picture)
    {
        canvas.Fill(Box(CardArt.Size), Ink.Down(picture.Look.Colors.Deep, Night, Outline));
        canvas.Rays(Whole.MidX, 210, 18, Gold.Fade(.06f));
        canvas.Glow(Whole.MidX, 210, 260, Gold.Fade(.5f));
        // The rule at 484 falls between the name, which ends at 478, and the story, which starts
        // at 506.
        canvas.Fill(Box(60, 484, 414, 3), Ink.Across(Gold.Fade(0), Gold, Gold.Fade(0)));
        using var place = canvas.Centered(ItemIcons.Size, Whole.MidX, 210, 2.3f);
        ItemIcons.Trophy(canvas);
    }
}
