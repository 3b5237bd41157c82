using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>
/// Finds where a mostly clear picture has anything to show: a few rectangles, apart from one another, each ringed
/// by clear pixels so that smoothing at its edges never reaches what lies outside it.
/// </summary>
static class ClearMargins
{
    /// <summary>Small enough to hug the content, large enough that a shrunken copy keeps its clear ring.</summary>
    const int Tile = 16;

    /// <summary>Drawing a few pieces pays only where it spares a good part of the pixels.</summary>
    const float MostOfIt = 0.75f;

    /// <summary>The rectangles, none for a blank picture, or null if it has content across most of it.</summary>
    public static SKRectI[]? Find(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap is null || pixmap.ColorType != SKColorType.Rgba8888 && pixmap.ColorType != SKColorType.Bgra8888)
            return null;

        var (columns, rows) = ((image.Width + Tile - 1) / Tile, (image.Height + Tile - 1) / Tile);
        var near = NearShown(ShownTiles(pixmap, columns, rows), columns, rows);
        var boxes = Regions(near, columns, rows);
        if (boxes.Count == 0)
            return [];

        var bounds = new SKRectI(0, 0, image.Width, image.Height);
        var pieces = boxes
            .Select(box => new SKRectI(box.Left * Tile, box.Top * Tile, box.Right * Tile, box.Bottom * Tile))
            .Select(box => SKRectI.Intersect(bounds, box))
            .ToArray();
        var area = pieces.Sum(piece => (long)piece.Width * piece.Height);
        return area > MostOfIt * image.Width * image.Height ? null : pieces;
    }

    static bool[] ShownTiles(SKPixmap pixmap, int columns, int rows)
    {
        var shown = new bool[columns * rows];
        var pixels = pixmap.GetPixelSpan<uint>();
        var stride = pixmap.RowBytes / 4;
        for (var y = 0; y < pixmap.Height; y++)
        {
            var line = pixels.Slice(y * stride, pixmap.Width);
            for (var x = 0; x < line.Length; x++)
            {
                // Both byte orders keep alpha in the top byte.
                if (line[x] >> 24 != 0)
                    shown[y / Tile * columns + x / Tile] = true;
            }
        }

        return shown;
    }

    /// <summary>The tiles with content and those next to them, which give each piece its clear ring.</summary>
    static bool[] NearShown(bool[] shown, int columns, int rows)
    {
        var near = new bool[shown.Length];
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                if (!shown[row * columns + column])
                    continue;
                for (var y = Math.Max(0, row - 1); y <= Math.Min(rows - 1, row + 1); y++)
                    for (var x = Math.Max(0, column - 1); x <= Math.Min(columns - 1, column + 1); x++)
                        near[y * columns + x] = true;
            }

        return near;
    }

    /// <summary>The bounds, in tiles, of each connected region of marked tiles.</summary>
    static List<SKRectI> Regions(bool[] marked, int columns, int rows)
    {
        var (boxes, seen, todo) = (new List<SKRectI>(), new bool[marked.Length], new Stack<int>());
        for (var start = 0; start < marked.Length; start++)
        {
            if (!marked[start] || seen[start])
                continue;
            var box = new SKRectI(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
            seen[start] = true;
            todo.Push(start);
            while (todo.TryPop(out var tile))
            {
                var (x, y) = (tile % columns, tile / columns);
                box = new(
                    Math.Min(box.Left, x), Math.Min(box.Top, y), Math.Max(box.Right, x + 1), Math.Max(box.Bottom, y + 1));
                Visit(x > 0, tile - 1);
                Visit(x < columns - 1, tile + 1);
                Visit(y > 0, tile - columns);
                Visit(y < rows - 1, tile + columns);
            }

            boxes.Add(box);
        }

        return Merge(boxes);

        void Visit(bool inside, int tile)
        {
            if (!inside || !marked[tile] || seen[tile])
                return;
            seen[tile] = true;
            todo.Push(tile);
        }
    }

    /// <summary>Joins boxes that overlap until none do, so that every seam lies in clear pixels.</summary>
    static List<SKRectI> Merge(List<SKRectI> boxes)
    {
        for (var joined = true; joined;)
        {
            joined = false;
            for (var i = 0; i < boxes.Count && !joined; i++)
                for (var j = i + 1; j < boxes.Count && !joined; j++)
                {
                    if (!boxes[i].IntersectsWith(boxes[j]))
                        continue;
                    boxes[i] = SKRectI.Union(boxes[i], boxes[j]);
                    boxes.RemoveAt(j);
                    joined = true;
                }
        }

        return boxes;
    }
}
