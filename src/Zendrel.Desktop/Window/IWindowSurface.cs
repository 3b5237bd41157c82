using SkiaSharp;

namespace Zendrel.Desktop;

/// <summary>A way of getting a canvas into the window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next picture, of the window's present size.</summary>
    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
