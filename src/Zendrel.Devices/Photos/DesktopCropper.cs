/*
 * Loads picture files into bitmaps of limited size, and opens the sheet on which one is cropped.
 * Load checks the file's length, then the pixel count, and only then decodes and scales; a file
 * that fails a step gives null. Resample does the scaling here and also serves CropArea, for its
 * own copy of the picture and for the final cut.
 */
using SkiaSharp;

namespace Zendrel.Devices;

/// <summary>Reads picture files within bounds, and crops them on a sheet.</summary>
public sealed class DesktopCropper : ICropper
{
    const int MaxFileBytes = 32 << 20;

    /// <summary>Room for the photos of a 50-megapixel camera.</summary>
    const long MaxPixels = 52_000_000;

    public Task<Bitmap?> LoadAsync(string path, int maxSize) => Stage.Background(() => Load(path, maxSize));

    public void Show(Bitmap source, int width, int height, bool oval, Action<Bitmap?> onResult) =>
        CropSheet.Open(new CropArea(source, new Vector2(width, height), oval), onResult);

    /// <summary>A part of an image, at another size.</summary>
    internal static Bitmap Resample(SKImage image, SKRect part, int width, int height, SKSamplingOptions sampling)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(image, part, SKRect.Create(width, height), sampling);
        return new Bitmap(surface.Snapshot());
    }

    static Bitmap? Load(string path, int maxSize)
    {
        if (Read(path) is not { } file)
            return null;

        // An encoded image knows its upright size before any pixel is decoded.
        using var encoded = SKImage.FromEncodedData(file);
        // Widened to long before multiplying, since the product of two large sides can overflow an
        // int and slip under the limit.
        if (encoded is null || (long)encoded.Width * encoded.Height > MaxPixels)
            return null;
        using var image = encoded.ToRasterImage(ensurePixelData: true);
        if (image is null)
            return null;

        // Capped at 1, so small pictures are not enlarged. At a maxSize of 1000, 4000x3000 scales
        // by 0.25 to 1000x750.
        var scale = Math.Min(1, (float)maxSize / Math.Max(image.Width, image.Height));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Resample(image, image.Info.Rect, Scaled(image.Width), Scaled(image.Height), smooth);

        // A very thin picture could round to zero: a side of 1 at scale 0.2 is kept at 1.
        int Scaled(int side) => Math.Max(1, (int)MathF.Round(side * scale));
    }

    static byte[]? Read(string path)
    {
        try
        {
            // Length throws a FileNotFoundException for a missing file, which is an IOException
            // and so ends as null below.
            return new FileInfo(path).Length is > 0 and <= MaxFileBytes ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
