using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>Vector art, with its rasterisations kept in one cache for all such pictures.</summary>
sealed class VectorPicture(Vector2 designSize, float bleed, Painter paint) : Picture
{
    // Room for the renditions in a window of one device pixel a unit; a sharper one takes as much more as it has pixels.
    const long CacheBytes = 40 << 20;
    const int LongestSide = 4096;

    /// <summary>What is left of a size in whole pixels after it is multiplied out, which is no part of a pixel.</summary>
    const float Fraction = 1e-3f;

    // A rendition that no frame has drawn for this long belongs to a screen that is gone.
    const double UnusedSeconds = 10;

    // A rendition drawn this lately is never let go for room, or a screen whose pictures need more than the room would
    // paint some of them anew in every frame.
    const double InUseSeconds = 1;
    const double SecondsBetweenSweeps = 1;

    static readonly Dictionary<(VectorPicture Picture, int Width, int Height, int Units), Rendition> Cache = [];
    static long cachedBytes;
    static long uses;
    static double lastSweep;

    public override Vector2 Size => designSize;

    internal override float Bleed => bleed;

    internal override SKImage PixelsFor(Vector2 size, float density)
    {
        var full = size + new Vector2(2 * bleed);
        // Rounded up, since a thin band that loses half a pixel is drawn a third larger than it was painted.
        var width = Math.Clamp((int)MathF.Ceiling(full.X * density - Fraction), 1, LongestSide);
        var height = Math.Clamp((int)MathF.Ceiling(full.Y * density - Fraction), 1, LongestSide);

        // A shape's corners are in units, so the same pixels at another size in units are another picture.
        var key = (this, width, height, designSize == Vector2.Zero ? (int)size.X : 0);
        if (!Cache.TryGetValue(key, out var rendition))
        {
            if (cachedBytes > CacheBytes * Math.Max(1, Display.PixelScale * Display.PixelScale))
                Trim();
            Cache[key] = rendition = new Rendition(Rasterise(size, full, width, height));
            cachedBytes += rendition.Pixels.Info.BytesSize;
        }

        rendition.LastUse = ++uses;
        rendition.LastDrawn = Clock.RealTime;
        return rendition.Pixels;
    }

    /// <summary>Frees the renditions that no frame has drawn for a while. To be called once a frame is drawn.</summary>
    internal static void DropUnused()
    {
        var now = Clock.RealTime;
        if (Math.Abs(now - lastSweep) < SecondsBetweenSweeps)
            return;
        lastSweep = now;
        Drop(Cache.Where(entry => now - entry.Value.LastDrawn > UnusedSeconds).Select(entry => entry.Key));
    }

    protected override void Release() => Drop(Cache.Keys.Where(key => key.Picture == this));

    SKImage Rasterise(Vector2 size, Vector2 full, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / full.X, height / full.Y);
        surface.Canvas.Translate(bleed, bleed);
        paint(surface.Canvas, new SKSize(size.X, size.Y));
        return surface.Snapshot();
    }

    static void Trim()
    {
        var now = Clock.RealTime;
        Drop(Cache.Where(entry => now - entry.Value.LastDrawn > InUseSeconds).OrderBy(entry => entry.Value.LastUse)
            .Take(Cache.Count / 4 + 1).Select(entry => entry.Key));
    }

    static void Drop(IEnumerable<(VectorPicture, int, int, int)> keys)
    {
        foreach (var key in keys.ToList())
        {
            Cache.Remove(key, out var rendition);
            cachedBytes -= rendition!.Pixels.Info.BytesSize;
            rendition.Pixels.Dispose();
        }
    }

    sealed record Rendition(SKImage Pixels)
    {
        public long LastUse { get; set; }

        public double LastDrawn { get; set; }
    }
}
