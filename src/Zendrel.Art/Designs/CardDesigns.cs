namespace Zendrel.Art;

/// <summary>The arrangements that a layered card can have.</summary>
public enum CardLayout { Poster, Champion, Overdrive }

/// <summary>A line of a layered card, which carries both languages and lets the game choose.</summary>
public sealed record Wording(string En, string Ja);

/// <summary>Everything that a layered card shows.</summary>
public sealed record DesignedCard(
    CardLayout Layout, CardPicture Picture, string Effect, Wording Name, Wording Title, int Year);

/// <summary>Layered cards. The layouts share the parts below and have a file each.</summary>
public static partial class CardDesigns
{
    static readonly SKRect Whole = SKRect.Create(CardArt.Size);

    // A box whose square corners are just hidden by the rounded rim.
    static readonly SKRect Window = SKRect.Inflate(Whole, -10, -10);

    /// <summary>The front. A thumbnail has no buttons, as a tap on it belongs to its list.</summary>
    public static Design Front(DesignedCard card, bool thumbnail) => new("front", CardArt.Size, card.Layout switch
    {
        CardLayout.Poster => PosterFront(card),
        CardLayout.Champion => ChampionFront(card, withButton: !thumbnail),
        _ => OverdriveFront(card),
    });

    static PictureLayer Athlete(string name, AthleteLook look, Shot shot) => new(name, Window, canvas =>
    {
        CardArt.DrawFigure(canvas, look, shot);
        CardArt.DrawForeground(canvas, look, shot);
    });

    static PictureLayer Frame(int rarity, Action<SKCanvas> drawPlate) => new("frame", Whole, canvas =>
    {
        using (canvas.Clip(CardFrame.Outline))
            drawPlate(canvas);
        CardFrame.DrawRim(canvas, rarity);
    });

    static PictureLayer TeamSlot(SKRect box) => new("team", box, _ => { }) { TeamSlot = true, Detail = .1f };

    static GroupLayer Stars(int rarity, float middleX, float y) => new("stars",
    [
        .. Enumerable.Range(1, rarity)
            .Select(turn => Star(middleX + (turn - (rarity + 1) / 2f) * CardFrame.StarPitch, y) with { Star = turn }),
    ]);

    static PictureLayer Star(float x, float y) =>
        new("star", SKRect.Create(x - 25, y - 25, 50, 50), canvas => canvas.Star(x, y, CardFrame.StarRadius));

    /// <summary>The athlete's name as display lettering, which plain text cannot match.</summary>
    static GroupLayer Name(Wording name, SKRect box, Lettering style)
    {
        const float Padding = 8;
        var x = style.Align switch
        {
            SKTextAlign.Left => box.Left + Padding,
            SKTextAlign.Right => box.Right - 2 * Padding,
            _ => box.MidX,
        };
        var fitted = style with { MaxWidth = box.Width - 3 * Padding };
        return InBothLanguages("name", name, (layer, text) => new PictureLayer(layer, box, canvas =>
            canvas.Text(text.ToUpperInvariant(), x, box.MidY + style.Size * .37f, fitted)));
    }

    static GroupLayer Title(Wording title, SKRect box, SKColor color, SKTextAlign align) =>
        InBothLanguages("title", title, (layer, text) => new TextLayer(layer, box, text, 22, color) { Align = align });

    static GroupLayer InBothLanguages(string name, Wording wording, Func<string, string, Layer> layer) => new(
        name,
        layer(name + "_en", wording.En) with { Lang = "en" },
        layer(name + "_jp", wording.Ja) with { Lang = "jp" });
}
