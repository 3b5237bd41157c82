/*
 * Lets Skia draw straight into the pixel memory of an SDL surface, which Present then blits to the
 * window; Begin must run first, and a new size replaces both surfaces.
 */
using SkiaSharp;

namespace Zendrel.Desktop;

/// <summary>Draws on the processor and copies the picture into the window, for machines without OpenGL.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    SDL_Surface* picture;
    SKSurface? surface;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is null || picture->w != pixels.Width || picture->h != pixels.Height)
        {
            Dispose();
            picture = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // On little-endian machines this has the same byte order as XRGB8888, so both
            // libraries read the pixels alike.
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(info, picture->pixels, picture->pitch);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia's surface points into the picture's pixels, so it goes first.
        surface?.Dispose();
        SDL_DestroySurface(picture);
        surface = null;
        picture = null;
    }
}
