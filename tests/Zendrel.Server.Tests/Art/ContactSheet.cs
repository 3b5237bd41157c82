/*
 * Places pictures from left to right in rows on a sheet of fixed width, then paints them into one
 * image file. Add and NewRow only record places and delegates; Save is what runs the delegates.
 * Whatever a delegate captures must therefore still hold when Save is called.
 */
using SkiaSharp;
using Zendrel.Art;
using Zendrel.Testing;

namespace Zendrel.Server.Tests;

/// <summary>Lays pictures out in rows, to be looked over in one go.</summary>
sealed class ContactSheet(float width)
{
    const float Gap = 16;

    readonly List<(SKRect Place, SKSize Design, Action<SKCanvas> Draw)> pictures = [];
    SKPoint next = new(Gap, Gap);
    float bottom;

    public void Add(SKSize design, float height, Action<SKCanvas> draw)
    {
        var size = new SKSize(design.Width * height / design.Height, height);
        if (next.X + size.Width + Gap > width)
            NewRow();
        pictures.Add((SKRect.Create(next, size), design, draw));
        bottom = Math.Max(bottom, next.Y + height);
        next.X += size.Width + Gap;
    }

    /// <summary>
    /// The bottom edge moves only in Add, so a second call in a row changes nothing and leaves no
    /// empty row.
    /// </summary>
    public void NewRow() => next = new(Gap, bottom + Gap);

    /// <summary>Writes the sheet, and fails if a picture on it is blank or the same as another.</summary>
    public void Save(string name)
    {
        var seen = new HashSet<string>();
        var faults = new List<int>();
        File.WriteAllBytes(Artifacts.Screen("en", name), Painting.Encode(new(width, bottom + Gap), canvas =>
        {
            canvas.Clear(Palette.Night);
            foreach (var (index, (place, design, draw)) in pictures.Index())
            {
                using var image = Painting.Render(design, draw, place.Height / design.Height);
                using var bitmap = SKBitmap.FromImage(image);
                // Arrays compare by reference, so the bytes go into the set as text to compare by
                // content.
                if (bitmap.Pixels.Distinct().Count() < 16 || !seen.Add(Convert.ToBase64String(bitmap.Bytes)))
                    faults.Add(index);
                canvas.DrawImage(image, MathF.Round(place.Left), MathF.Round(place.Top), SKSamplingOptions.Default);
            }
        }));
        // Checked after the file is written, so a failing sheet can still be looked at.
        Assert.Empty(faults);
    }
}
