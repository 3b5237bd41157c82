namespace Zendrel.Art;

/// <summary>The few verbs that every painter uses.</summary>
public static class Strokes
{
    public static void Fill(this SKCanvas canvas, string shape, Ink ink, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var path = Parse(shape);
        using var paint = ink.ToPaint(path.TightBounds);
        paint.BlendMode = blend;
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(this SKCanvas canvas, string shape, Ink ink, float width)
    {
        using var path = Parse(shape);
        canvas.Stroke(path, ink, width);
    }

    /// <summary>Fills a shape and draws a line round it.</summary>
    public static void Outlined(this SKCanvas canvas, string shape, Ink ink, Ink line, float width)
    {
        canvas.Fill(shape, ink);
        canvas.Stroke(shape, line, width);
    }

    /// <summary>A glowing tube. Stacked strokes stand in for a blur, which costs far more without a GPU.</summary>
    public static void Neon(this SKCanvas canvas, string shape, SKColor color, float width)
    {
        using var path = Parse(shape);
        canvas.Stroke(path, color.Fade(.12f), width * 4);
        canvas.Stroke(path, color.Fade(.25f), width * 2.3f);
        canvas.Stroke(path, color, width);
        canvas.Stroke(path, color.Lighter(.8f), width * .4f);
    }

    /// <summary>Moves the origin, then turns and scales about it.</summary>
    public static CanvasScope At(this SKCanvas canvas, float x, float y, float scale = 1, float degrees = 0)
    {
        var scope = new CanvasScope(canvas, canvas.Save());
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return scope;
    }

    /// <summary>Centres a drawing of the given design size in a rectangle, as large as fits.</summary>
    public static CanvasScope Fit(this SKCanvas canvas, SKSize design, SKRect into)
    {
        var place = into.AspectFit(design);
        return canvas.At(place.Left, place.Top, place.Width / design.Width);
    }

    /// <summary>Puts the middle of a drawing of the given design size at a point.</summary>
    public static CanvasScope Centered(
        this SKCanvas canvas, SKSize design, float x, float y, float scale, float degrees = 0)
    {
        var scope = canvas.At(x, y, scale, degrees);
        canvas.Translate(-design.Width / 2, -design.Height / 2);
        return scope;
    }

    public static CanvasScope Clip(this SKCanvas canvas, string shape)
    {
        var scope = new CanvasScope(canvas, canvas.Save());
        using var path = Parse(shape);
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    public static CanvasScope Clip(this SKCanvas canvas, SKSize size)
    {
        var scope = new CanvasScope(canvas, canvas.Save());
        canvas.ClipRect(SKRect.Create(size));
        return scope;
    }

    /// <summary>Draws once as given and once flipped about x = 0.</summary>
    public static void Mirrored(this SKCanvas canvas, Action draw)
    {
        draw();
        using var scope = new CanvasScope(canvas, canvas.Save());
        canvas.Scale(-1, 1);
        draw();
    }

    internal static void Stroke(this SKCanvas canvas, SKPath path, Ink ink, float width)
    {
        using var paint = ink.ToPaint(path.TightBounds);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(path, paint);
    }
}

/// <summary>Undoes a move or a clip at the end of a using block.</summary>
public readonly struct CanvasScope(SKCanvas canvas, int saveCount) : IDisposable
{
    public void Dispose() => canvas.RestoreToCount(saveCount);
}
