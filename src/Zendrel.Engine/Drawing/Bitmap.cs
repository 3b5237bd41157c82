using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>A picture made of pixels. It owns the image that it is given.</summary>
public sealed class Bitmap : Picture
{
    /// <summary>A small file can claim to be enormous; nothing larger than this is decoded unless asked for.</summary>
    public const int DefaultMaxPixels = 4096 * 4096;

    static long liveBytes;

    public Bitmap(SKImage pixels)
    {
        Pixels = pixels;
        Width = pixels.Width;
        Height = pixels.Height;
        Interlocked.Add(ref liveBytes, ByteCount);
    }

    /// <summary>The pixel memory of all bitmaps that have not been disposed.</summary>
    public static long LiveBytes => Interlocked.Read(ref liveBytes);

    public SKImage Pixels { get; }
    public int Width { get; }
    public int Height { get; }
    public override Vector2 Size => new(Width, Height);

    /// <summary>
    /// The rectangles, in pixels, outside which it is wholly clear, so that only they are drawn; null to draw it
    /// whole.
    /// </summary>
    public IReadOnlyList<SKRectI>? Content { get; private set; }

    /// <summary>
    /// How many times over the most enlarged of the pictures drawn into it was enlarged; 1 for a decoded picture.
    /// A picture of a picture that was already soft is as soft, however exactly it is shown.
    /// </summary>
    public float Softness { get; init; } = 1;

    /// <summary>
    /// Finds where a mostly clear picture has content, so that the clear rest costs nothing to draw. Worth its
    /// one pass over the pixels only for a picture that is drawn often.
    /// </summary>
    public Bitmap SkipClearParts()
    {
        Content = ClearMargins.Find(Pixels);
        return this;
    }

    long ByteCount => 4L * Width * Height;

    /// <summary>Decodes a picture file on the calling thread; null if it is damaged, too large or no picture.</summary>
    public static Bitmap? Decode(ReadOnlySpan<byte> file, int maxPixels = DefaultMaxPixels)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > maxPixels)
            return null;

        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(
            new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return new Bitmap(SKImage.FromBitmap(bitmap));
    }

    /// <summary>Decodes off the main thread.</summary>
    public static Task<Bitmap?> DecodeAsync(byte[] file, int maxPixels = DefaultMaxPixels) =>
        Stage.Background(() => Decode(file, maxPixels));

    public byte[] Encode(SKEncodedImageFormat format = SKEncodedImageFormat.Png, int quality = 90)
    {
        using var data = Pixels.Encode(format, quality);
        return data.ToArray();
    }

    internal override SKImage PixelsFor(Vector2 size, float density) => Pixels;

    protected override void Release()
    {
        Pixels.Dispose();
        Interlocked.Add(ref liveBytes, -ByteCount);
    }
}
