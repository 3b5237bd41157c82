using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>Paints vector art into a rectangle of the given size at the origin, y down.</summary>
public delegate void Painter(SKCanvas canvas, SKSize size);

/// <summary>What an <see cref="Image"/> shows: a <see cref="Bitmap"/>, or vector art that is rasterised once.</summary>
public abstract class Picture : IDisposable
{
    /// <summary>Its own size: pixels for a bitmap, design units for vector art, zero for a shape.</summary>
    public abstract Vector2 Size { get; }

    public bool IsDisposed { get; private set; }

    /// <summary>How far beyond the rectangle it paints, in the units of the image that shows it.</summary>
    internal virtual float Bleed => 0;

    /// <summary>Vector art designed at one size and scaled to whatever shows it.</summary>
    public static Picture Vector(float width, float height, Action<SKCanvas> paint) =>
        new VectorPicture(new Vector2(width, height), 0, (canvas, size) =>
        {
            canvas.Scale(size.Width / width, size.Height / height);
            paint(canvas);
        });

    /// <summary>Vector art that is painted anew for each size, so that its corners and edges never stretch.</summary>
    public static Picture Shape(Painter paint, float bleed = 0) => new VectorPicture(Vector2.Zero, bleed, paint);

    /// <summary>A white rounded rectangle that fills whatever shows it, to be tinted.</summary>
    public static Picture RoundedBox(float cornerRadius) => new RoundedBox(cornerRadius);

    /// <summary>Frees the pixels. An image that still shows it draws nothing.</summary>
    public void Dispose()
    {
        if (!IsDisposed)
            Release();
        IsDisposed = true;
        GC.SuppressFinalize(this);
    }

    /// <summary>Pixels that cover the given size plus the bleed, at the given number of pixels a unit.</summary>
    internal abstract SKImage PixelsFor(Vector2 size, float density);

    protected abstract void Release();
}
