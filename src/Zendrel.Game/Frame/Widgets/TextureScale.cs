using SkiaSharp;

namespace Zendrel.Game;

/// <summary>Resizes bitmaps, on the graphics device or on a worker thread.</summary>
public static class TextureScale
{
    /// <summary>Scales through a render target of the colour type <paramref name="rformat"/>.</summary>
    public static Bitmap BilinearGPU(Bitmap tex, SKColorType rformat, SKColorType format, int width, int height)
    {
        using var target = Renderer.NewSurface(new SKImageInfo(width, height, rformat));
        target.Canvas.DrawImage(tex.Pixels, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        return ConvertToTexture2D(target, format);
    }

    /// <summary>Reads a whole render target back.</summary>
    public static Bitmap ConvertToTexture2D(SKSurface rtex, SKColorType format)
    {
        using var snapshot = rtex.Snapshot();
        using var pixels = ReadPixels(snapshot, format);
        return new Bitmap(SKImage.FromBitmap(pixels));
    }

    /// <summary>Scales on a worker, and hands an opaque bitmap to <paramref name="succ"/> on a later frame.</summary>
    /// <param name="tex">At least 2 x 2 pixels.</param>
    /// <param name="markNoLongerReadable">Makes no difference: a bitmap holds just one copy of its pixels.</param>
    public static void BilinearCPU(
        Bitmap tex, int newWidth, int newHeight, bool markNoLongerReadable, Action<Bitmap> succ)
    {
        using var pixels = ReadPixels(tex.Pixels, SKColorType.Rgba8888);
        var source = pixels.Pixels;
        Deliver(Stage.Background(() => Resample(source, tex.Width, tex.Height, newWidth, newHeight))).Forget();

        async Task Deliver(Task<SKColor[]> work)
        {
            SKColor[] colors;
            try
            {
                colors = await work;
            }
            catch (Exception failure)
            {
                Debug.LogError(failure.ToString());
                return;
            }

            using var result = new SKBitmap(newWidth, newHeight, SKColorType.Rgba8888, SKAlphaType.Opaque);
            result.Pixels = colors;
            succ(new Bitmap(SKImage.FromBitmap(result)));
        }
    }

    public static Color ColorLerpUnclamped(Color c1, Color c2, float value) => Color.Lerp(c1, c2, value);

    static SKBitmap ReadPixels(SKImage image, SKColorType format)
    {
        var pixels = new SKBitmap(new SKImageInfo(image.Width, image.Height, format));
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        return pixels;
    }

    static SKColor[] Resample(SKColor[] source, int width, int height, int newWidth, int newHeight)
    {
        var result = new SKColor[newWidth * newHeight];
        for (var row = 0; row < newHeight; row++)
        {
            var y = (float)row * (height - 1) / newHeight;
            for (var column = 0; column < newWidth; column++)
            {
                var x = (float)column * (width - 1) / newWidth;
                var at = (int)y * width + (int)x;
                var top = ColorLerpUnclamped(source[at], source[at + 1], x % 1);
                var bottom = ColorLerpUnclamped(source[at + width], source[at + width + 1], x % 1);
                result[row * newWidth + column] = ColorLerpUnclamped(top, bottom, y % 1).WithAlpha(1);
            }
        }
        return result;
    }
}
