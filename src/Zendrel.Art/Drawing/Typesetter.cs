using System.Text;

namespace Zendrel.Art;

/// <summary>Sets single lines of display text as outlines, so that they take gradients like any other shape.</summary>
public static class Typesetter
{
    const float Slant = -.176f;
    const float CapHeight = .73f;
    const float OutlineShare = .17f;

    public static void Text(this SKCanvas canvas, string text, float x, float baseline, Lettering style)
    {
        using var path = Set(text, style, out var width);
        var fit = Math.Min(1, style.MaxWidth / Math.Max(width, 1));
        var left = x - width * fit * style.Align switch
        {
            SKTextAlign.Center => .5f,
            SKTextAlign.Right => 1,
            _ => 0,
        };

        // A shrunken line keeps its middle, not its baseline.
        using var scope = canvas.At(left, baseline - (1 - fit) * style.Size * CapHeight / 2, fit);
        if (style.Slanted)
        {
            canvas.Translate(Slant * style.Size * CapHeight / 2, 0);
            canvas.Skew(Slant, 0);
        }

        if (style.Outline is { } outline)
        {
            using (canvas.At(0, style.Size * .05f))
                canvas.Stroke(path, outline, style.Size * OutlineShare);
            canvas.Stroke(path, outline, style.Size * OutlineShare);
        }

        using var paint = style.Ink.ToPaint(path.TightBounds);
        canvas.DrawPath(path, paint);
    }

    /// <summary>How wide the line is set, before any shrinking to its style's greatest width.</summary>
    public static float Width(string text, Lettering style)
    {
        using var path = Set(text, style, out var width);
        return width;
    }

    static SKPath Set(string text, Lettering style, out float width)
    {
        using var line = new SKPathBuilder();
        var pen = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            // A character that no font has shows the face's missing-glyph mark.
            var typeface = GameFonts.For(rune.Value, (int)style.Weight) ?? GameFonts.Main((int)style.Weight);
            using var font = new SKFont(typeface, style.Size);
            font.Hinting = SKFontHinting.None;
            font.LinearMetrics = true;
            using var glyph = font.GetTextPath(rune.ToString(), new SKPoint(pen, 0));
            line.AddPath(glyph);
            pen += font.MeasureText(rune.ToString()) + style.Tracking;
        }

        width = pen - style.Tracking;
        return line.Detach();
    }
}
