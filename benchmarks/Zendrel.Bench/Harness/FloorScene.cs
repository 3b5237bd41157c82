/*
 * Draws a fixed picture of a busy screen with plain Skia calls and times it, as a floor for engine
 * frame times. The constructor paints the pictures and lays out the label text once, so that Draw,
 * which runs every frame, only places finished parts. FrameMs makes a scene of its own for one
 * measurement. The list benchmark reuses the pictures, sizes and captions, so a change here alters
 * both sides of that comparison.
 */
using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Bench;

/// <summary>
/// What a busy screen costs with no engine at all: one full-window picture, 30 card-sized pictures and 60 labels,
/// drawn straight on the canvas.
/// </summary>
sealed class FloorScene : IDisposable
{
    public const int Columns = 5;
    public const int Cards = 30;
    public const float FontSize = 20;
    public const int FontWeight = 500;

    /// <summary>
    /// Integer division gives 30 / 5 = 6 rows, so Cards must stay a multiple of Columns, or the
    /// last cards fall below the screen.
    /// </summary>
    public static readonly Vector2 Cell = Display.Size / new Vector2(Columns, Cards / Columns);
    public static readonly Vector2 CardSize = new(126, 172);

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
    readonly SKTextBlob[] labels;

    public FloorScene()
    {
        Backdrop = Painting.Render(new SKSize(Display.Width, Display.Height), c => Arena.Draw(c, Palette.Cyan));
        Pictures = [.. Enumerable.Range(0, Cards).Select(Thumbnail)];
        using var font = new SKFont(Fonts.Typeface(FontWeight), FontSize);
        (font.Subpixel, font.Hinting) = (true, SKFontHinting.None);
        labels = [.. Enumerable.Range(0, 2 * Cards).Select(i => SKTextBlob.Create(Caption(i), font)!)];
    }

    public SKImage Backdrop { get; }

    public IReadOnlyList<SKImage> Pictures { get; }

    /// <summary>Each card has two labels, an even and an odd one.</summary>
    public static string Caption(int label) => label % 2 == 0 ? $"Card {1001 + label / 2}" : $"所持数 {label % 97}";

    /// <summary>The median time of a frame.</summary>
    public static double FrameMs(GameWindow window)
    {
        const int warmUp = 60;
        const int frames = 300;
        using var scene = new FloorScene();
        // ToList runs all 360 frames here; left lazy, they would be drawn only inside Median,
        // after Invalidate.
        var times = Enumerable.Range(0, warmUp + frames).Select(_ => Timing.Ms(() => window.Draw(scene.Draw))).ToList();
        // The window now shows this scene, so the stage has to draw its next frame even if nothing
        // in it has changed.
        Stage.Invalidate();
        return times.Skip(warmUp).Median();
    }

    public void Draw(SKCanvas canvas, SKRect viewport)
    {
        canvas.Save();
        canvas.Translate(viewport.Location);
        // One scale, taken from the width, serves both axes, so everything below is in Display
        // units.
        canvas.Scale(viewport.Width / Display.Width);
        canvas.DrawImage(Backdrop, SKRect.Create(Display.Width, Display.Height), Sampling);
        for (var i = 0; i < Cards; i++)
        {
            // Card 7 goes to column 2, row 1; half the spare width centres it in its cell.
            var corner = Cell * new Vector2(i % Columns, i / Columns) + new Vector2((Cell.X - CardSize.X) / 2, 0);
            var card = SKRect.Create(corner.X, corner.Y, CardSize.X, CardSize.Y);
            canvas.DrawImage(Pictures[i], card, Sampling);
            // Labels 14 and 15 belong to card 7, with baselines 20 and 44 units below its lower
            // edge.
            canvas.DrawText(labels[2 * i], card.Left, card.Bottom + FontSize, ink);
            canvas.DrawText(labels[2 * i + 1], card.Left, card.Bottom + 2.2f * FontSize, ink);
        }

        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var part in (IEnumerable<IDisposable>)[Backdrop, .. Pictures, .. labels, ink])
            part.Dispose();
    }

    static SKImage Thumbnail(int number)
    {
        const float scale = 0.45f;
        var look = AthleteLook.Of(number, TeamColors.Of(number % 6));
        var shot = Shot.For(look, 1 + number % 4, number);
        return Painting.Render(CardArt.Size, canvas => CardArt.Draw(canvas, look, shot, 0), scale);
    }
}
