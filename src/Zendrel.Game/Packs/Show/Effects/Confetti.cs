/*
 * Draws foil pieces purely from Age, Count and the piece's index. Chance gives each piece its
 * fixed numbers, so the same Age yields the same picture and nothing is stored per piece.
 * ShowEffects sets the properties in its late update, with the time since the reveal as Age.
 */
using SkiaSharp;

namespace Zendrel.Game;

/// <summary>Foil that is fired up from both lower corners and flutters down beside the card.</summary>
sealed class Confetti : Graphic
{
    const float Drag = 3.2f;

    static readonly SKPaint Paint = new() { IsAntialias = true };

    public int Count { get; set => Change(ref field, value); }

    /// <summary>Of every colour, rather than gold.</summary>
    public bool IsRainbow { get; set => Change(ref field, value); }

    /// <summary>Seconds since it was fired; below 0 nothing shows.</summary>
    public float Age { get; set => Change(ref field, value); } = -1;

    protected override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        // The share of the throw that is done: about 0.8 after half a second and 0.96 after one.
        var thrown = 1 - MathF.Exp(-Drag * Age);
        for (var piece = 0; piece < Count && Age >= 0; piece++)
        {
            var side = piece % 2 * 2 - 1;
            var (inward, up, pace) = (Chance.Of(piece, 1), Chance.Of(piece, 2), Chance.Of(piece, 3));
            var flutter = Age * (5 + 6 * pace) + piece;
            // Squaring inward keeps more pieces near the sides, clear of the card.
            var x = side * (400 - (40 + 340 * inward * inward) * thrown) + 18 * MathF.Sin(flutter / 2);
            // Y grows downwards: the throw lifts a piece by 350 to 1500, while a steady fall of
            // 110 to 240 a second brings it back.
            var y = 520 - (350 + 1150 * up) * thrown + (110 + 130 * pace) * Age;
            var foil = IsRainbow ? Sunburst.Rainbow(Chance.Of(piece, 4)) : Color.Lerp(Theme.GoldDeep, Theme.Gold, pace);
            var facing = MathF.Abs(MathF.Cos(flutter));
            Paint.Color = Color.Lerp(foil, Color.White, 0.5f * MathF.Pow(facing, 8)) * tint;

            canvas.Save();
            canvas.Translate(size.X / 2 + x, size.Y / 2 + y);
            canvas.RotateRadians(flutter / 3);
            canvas.DrawRect(-11, -7 * facing, 22, 1 + 14 * facing, Paint);
            canvas.Restore();
        }
    }
}
