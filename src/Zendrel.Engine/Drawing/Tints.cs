/*
 * Tints a paint by multiplying what it draws with a colour, through a cache that holds one filter
 * for each opaque colour.
 */
using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>Colour filters for tinting pictures, kept so that a frame allocates none.</summary>
static class Tints
{
    const int Limit = 512;

    static readonly Dictionary<uint, SKColorFilter> Filters = [];

    public static void Apply(SKPaint paint, Color color)
    {
        // Alpha travels in the paint and not in the filter, so a fade through many alphas reuses
        // one cache entry.
        paint.Color = Color.White.WithAlpha(color.A);
        paint.ColorFilter = FilterFor(color.WithAlpha(1));
    }

    static SKColorFilter? FilterFor(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        if (Filters.TryGetValue((uint)color, out var filter))
            return filter;
        if (Filters.Count >= Limit)
        {
            foreach (var old in Filters.Values)
                old.Dispose();
            Filters.Clear();
        }

        return Filters[(uint)color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
