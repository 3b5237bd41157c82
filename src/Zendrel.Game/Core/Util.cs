using System.Globalization;
using SkiaSharp;

namespace Zendrel.Game;

/// <summary>Small functions that many screens use.</summary>
public static class Util
{
    /// <summary>The part of the screen that a node covers, taking its position for its centre.</summary>
    public static Rect RectTransformToScreenSpace(Node node)
    {
        var size = node.Size * node.WorldScale;
        var corner = node.WorldPosition - size / 2;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>The number that the text's leading digits write, or the default if none fits an int.</summary>
    public static int ParseIntSafety(string? text, int defaultValue)
    {
        var end = text.AsSpan().IndexOfAnyExceptInRange('0', '9');
        var digits = end < 0 ? text.AsSpan() : text.AsSpan(0, end);
        return int.TryParse(digits, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
    }

    /// <summary>Decodes a JPEG or PNG file. Bytes that are no picture give a blank one of 2 by 2 pixels.</summary>
    public static Bitmap JPG2Tex(byte[] bytes) => Bitmap.Decode(bytes) ?? Blank();

    public static T GetOrAddComponent<T>(Node node) where T : Component, new() => node.GetOrAdd<T>();

    static Bitmap Blank()
    {
        using var pixels = new SKBitmap(2, 2, isOpaque: true);
        pixels.Erase(SKColors.LightGray);
        return new Bitmap(SKImage.FromBitmap(pixels));
    }
}
