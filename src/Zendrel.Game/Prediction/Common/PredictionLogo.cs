/*
 * Paints a trophy beside a word, once for each language, and shows the picture that fits: the
 * layout starts with the Japanese one, and Start swaps in logoEnglish when the game isn't in
 * Japanese.
 */
using SkiaSharp;
using Zendrel.Art;

namespace Zendrel.Game;

/// <summary>The prediction game's logo. The layout holds the Japanese one.</summary>
public sealed class PredictionLogo : Component
{
    /// <summary>
    /// Must stay above the two pictures, because static fields are initialised in textual order and
    /// Painted reads it.
    /// </summary>
    internal static readonly SKSize Size = new(212, 64);
    internal static readonly Picture Japanese = Painted("勝敗予想");
    internal static readonly Picture English = Painted("PREDICT");

    internal Image image = null!;
    internal Picture logoEnglish = null!;

    protected override void Start()
    {
        if (!ZendrelMain.IsJapanese)
            image.Picture = logoEnglish;
    }

    static Picture Painted(string word) => Pictures.Of(Size, canvas =>
    {
        using (canvas.Fit(ItemIcons.Size, SKRect.Create(0, 2, 60, 60)))
            ItemIcons.Trophy(canvas);
        canvas.Text(word, 134, 44, new Lettering(33, Palette.Gold) { MaxWidth = 144, Outline = Palette.Outline });
    });
}
