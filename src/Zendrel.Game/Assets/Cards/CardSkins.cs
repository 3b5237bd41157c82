using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>The built-in art of a card: its frames, its grounds and the shapes of its marks.</summary>
public static class CardSkins
{
    public const float CornerRadius = 28;
    public const int Rarities = 4;

    /// <summary>How far <see cref="Halo"/> reaches beyond the card on each side.</summary>
    public const float HaloReach = 60;

    public static readonly Picture[] Frames = ByRarity(CardFrame.Draw);

    /// <summary>With a heavier rim, so that rarity still shows at a glance in a list.</summary>
    public static readonly Picture[] ThumbnailFrames = ByRarity((canvas, rarity) =>
    {
        CardFrame.DrawPlate(canvas, rarity);
        canvas.Stroke(Shapes.Box(22, 22, 490, 684, 10), Palette.Outline.Fade(0.75f), 5);
        CardFrame.DrawRim(canvas, rarity);
        canvas.Stroke(Shapes.Box(12, 12, 510, 704, 16), CardFrame.Metal(rarity), 17);
    });

    /// <summary>The card's outline in white, to be tinted.</summary>
    public static readonly Picture Shape = Picture.RoundedBox(CornerRadius);

    /// <summary>What a card looks like until its art has come.</summary>
    public static readonly Picture Ground = Card(canvas =>
    {
        canvas.Fill(Outline(1), Ink.Down(Palette.Raised, Palette.Panel, Palette.Night));
        DrawMark(canvas, y: 310, Palette.Line.Fade(0.6f));
    });

    public static readonly Picture Back = Card(CardBacks.DrawPlain);

    /// <summary>A slot without a card. It is opaque, as the last card stays under it.</summary>
    public static readonly Picture Blank = Card(canvas =>
    {
        canvas.Fill(Outline(0), (SKColor)Theme.Well);
        canvas.Stroke(Outline(4), Palette.Line, 8);
        canvas.Stroke("M267 150L440 364L267 578L94 364Z", Palette.Raised, 10);
        DrawMark(canvas, y: 364, Palette.Raised);
    });

    public static readonly Picture Selection = Card(canvas =>
    {
        canvas.Fill(Outline(0), Palette.Cyan.Fade(0.22f));
        canvas.Stroke(Outline(12), Palette.Cyan, 24);
        canvas.Outlined(Shapes.Circle(267, 330, 92), Palette.Cyan, Palette.Outline, 10);
        canvas.Stroke("M222 332L254 364L314 298", Palette.Night, 24);
    });

    /// <summary>A white light around a card, to be tinted. It is <see cref="HaloReach"/> larger all round.</summary>
    public static readonly Picture Halo = Picture.Vector(
        CardArt.Size.Width + 2 * HaloReach, CardArt.Size.Height + 2 * HaloReach, canvas =>
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, HaloReach / 4);
            using var paint = new SKPaint { Color = Palette.White, MaskFilter = blur };
            canvas.Translate(HaloReach, HaloReach);
            canvas.DrawRoundRect(SKRect.Inflate(SKRect.Create(CardArt.Size), 16, 16), 44, 44, paint);
        });

    public static readonly Picture Play = Solid("M8 4.5L20 12L8 19.5Z");
    public static readonly Picture Pause = Solid("M7 5H9.5V19H7ZM14.5 5H17V19H14.5Z");
    public static readonly Picture Heart = Solid("M12 20.5C-4 10 6 -1 12 7.5C18 -1 28 10 12 20.5Z");

    // Heavier than the kit's icons, whose lines would be hairs on a thumbnail.
    public static readonly Picture Lock =
        Icons.Line("M6 12H18V20H6ZM8.5 16H15.5M8.5 11V7.5A3.5 3.5 0 0 1 15.5 7.5V11", 3.6f);

    public static readonly Picture Caution = Icons.Line("M12 4V13.5M12 20V20.1", 5);

    static readonly Picture[] UnopenedBacks = ByRarity(CardBacks.DrawUnopened);

    /// <summary>Runs the rainbow along a frame's metal, and now and then sweeps a sheen over the card.</summary>
    public static Material Hologram => field ??= new(ShaderText.Read(nameof(Hologram)));

    /// <summary>A card that is still face down; only its rim hints at the rarity.</summary>
    public static Picture Unopened(int rarity) => UnopenedBacks[Math.Clamp(rarity, 1, Rarities) - 1];

    static Picture Card(Action<SKCanvas> paint) => Pictures.Of(CardArt.Size, paint);

    static Picture[] ByRarity(Action<SKCanvas, int> paint) =>
        [.. Enumerable.Range(1, Rarities).Select(rarity => Card(canvas => paint(canvas, rarity)))];

    static Picture Solid(string path) =>
        Picture.Vector(24, 24, canvas => canvas.Outlined(path, Palette.White, Palette.White, 2));

    static string Outline(float inset) => Shapes.Box(
        inset, inset, CardArt.Size.Width - 2 * inset, CardArt.Size.Height - 2 * inset, CornerRadius - inset);

    static void DrawMark(SKCanvas canvas, float y, SKColor color)
    {
        using var middle = canvas.At(CardArt.Size.Width / 2, y);
        canvas.Fill(Brand.MarkShape, color);
    }
}
