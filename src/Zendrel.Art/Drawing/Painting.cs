/*
 * Paints a drawing onto a bitmap of its size times the scale; Encode goes through Render and packs
 * the result into image bytes.
 */
namespace Zendrel.Art;

/// <summary>Turns a painter's drawing into pixels.</summary>
public static class Painting
{
    const int Quality = 82;

    public static SKImage Render(SKSize size, Action<SKCanvas> draw, float scale = 1)
    {
        var pixels = new SKSize(size.Width * scale, size.Height * scale);
        var info = new SKImageInfo(
            (int)MathF.Round(pixels.Width), (int)MathF.Round(pixels.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        // Works from the rounded size, so the drawing fills the bitmap exactly: 50 units at a
        // scale of .75 give 38 pixels and a factor of .76.
        surface.Canvas.Scale(info.Width / size.Width, info.Height / size.Height);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    public static byte[] Encode(
        SKSize size, Action<SKCanvas> draw, SKEncodedImageFormat format = SKEncodedImageFormat.Png, float scale = 1)
    {
        using var image = Render(size, draw, scale);
        using var data = image.Encode(format, Quality);
        return data.ToArray();
    }
}
