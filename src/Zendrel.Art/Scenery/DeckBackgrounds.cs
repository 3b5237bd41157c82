namespace Zendrel.Art;

/// <summary>The backgrounds that a player lays a deck out on.</summary>
public static class DeckBackgrounds
{
    public static readonly SKSize Size = new(750, 1334);

    static readonly (Backdrop Backdrop, int Team)[] Designs =
    [
        (Backdrop.Stadium, 1), (Backdrop.City, 4), (Backdrop.Aurora, 2), (Backdrop.Storm, 5),
        (Backdrop.Cosmos, 3), (Backdrop.Grid, 1), (Backdrop.Embers, 0), (Backdrop.Blossom, 3),
    ];

    public static int Count => Designs.Length;

    public static void Draw(SKCanvas canvas, int index)
    {
        var (backdrop, team) = Designs.Cycle(index);
        Scenery.Draw(canvas, Size, backdrop, TeamColors.Of(team), index);

        // Dimmed, so that the cards on it stay the brightest thing on the screen.
        canvas.Fill(Box(Size), Ink.Down(Outline.Fade(.3f), Outline.Fade(.12f), Outline.Fade(.35f)));
    }
}
