using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its aspect and shows all of it.</summary>
    Contain,

    /// <summary>Keeps its aspect and fills the rectangle, cropping the rest.</summary>
    Cover,
}

/// <summary>Shows a picture, tinted by its colour. With no picture it draws nothing, unless it is solid.</summary>
public class Image : Graphic
{
    static readonly SKPaint Paint = new();
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Shrunken = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    public Picture? Picture { get; set => Change(ref field, value); }
    public ImageFit Fit { get; set => Change(ref field, value); }
    public Material? Material { get; set => Change(ref field, value); }
    public bool IsAdditive { get; set => Change(ref field, value); }

    /// <summary>Whether it is a plain rectangle of its colour while it has no picture.</summary>
    public bool IsSolid { get; set => Change(ref field, value); }

    /// <summary>
    /// Nine-slice borders of a bitmap, in pixels: the corners keep their size and the rest stretches.
    /// </summary>
    public Insets Slices { get; set => Change(ref field, value); }

    /// <summary>
    /// Whether its picture is soft light with no edge, such as a glow or smoke, which loses nothing by being painted
    /// small and enlarged, and is never counted as drawn soft.
    /// </summary>
    public bool IsEdgeless { get; set; }

    /// <summary>How much of it shows, from the left: 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, value); } = 1;

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        var color = Color * tint;
        if (color.A <= 0 || size.X <= 0 || size.Y <= 0 || FillAmount <= 0 || Picture is { IsDisposed: true })
            return;
        var material = Material is { IsDisposed: false } ? Material : null;
        var cropped = FillAmount < 1 || Fit == ImageFit.Cover;
        if (cropped)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(size.X * Math.Min(FillAmount, 1), size.Y));
        }

        var matrix = canvas.TotalMatrix;
        var upright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        Paint.IsAntialias = !upright;
        Paint.BlendMode = IsAdditive || material is { IsAdditive: true } ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (Picture is RoundedBox box && material is null)
            DrawRounded(canvas, size, color, box.Radius);
        else if (Picture is not null)
            DrawPicture(canvas, Picture, size, color, material, matrix, upright);
        else if (IsSolid)
            DrawSolid(canvas, size, color, material);
        if (cropped)
            canvas.Restore();
    }

    static void DrawSolid(SKCanvas canvas, Vector2 size, Color color, Material? material)
    {
        if (material is not null)
        {
            using var white = SKShader.CreateColor(SKColors.White);
            DrawEffect(canvas, SKRect.Create(size.X, size.Y), white, size, color, material);
            return;
        }

        Paint.ColorFilter = null;
        Paint.Color = color;
        canvas.DrawRect(0, 0, size.X, size.Y, Paint);
    }

    static void DrawRounded(SKCanvas canvas, Vector2 size, Color color, float radius)
    {
        Paint.ColorFilter = null;
        Paint.Color = color;
        Paint.IsAntialias = true;
        canvas.DrawRoundRect(0, 0, size.X, size.Y, radius, radius, Paint);
    }

    void DrawPicture(
        SKCanvas canvas, Picture picture, Vector2 size, Color color, Material? material,
        in SKMatrix matrix, bool upright)
    {
        var shown = ShownSize(picture.Size, size);
        var corner = (size - shown) / 2;
        var target = SKRect.Inflate(SKRect.Create(corner.X, corner.Y, shown.X, shown.Y), picture.Bleed, picture.Bleed);
        var across = new Vector2(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        var scale = Math.Max(across.X, across.Y);
        var pixels = picture.PixelsFor(shown, Renderer.DensityFor(scale));

        // A nine-slice's middle is meant to stretch.
        if (Slices == default && !IsEdgeless)
            Renderer.Measure(this, pixels, new Vector2(target.Width, target.Height) * across);
        var sampling = pixels.Width > 1.5f * target.Width * scale ? Shrunken : Smooth;
        if (material is not null)
        {
            var placement = SKMatrix.CreateScaleTranslation(
                target.Width / pixels.Width, target.Height / pixels.Height, target.Left, target.Top);
            using var source = pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, placement);
            DrawEffect(canvas, target, source, size, color, material);
            return;
        }

        Tints.Apply(Paint, color);
        var onGrid = upright && Math.Abs(target.Width * matrix.ScaleX - pixels.Width) < 1
            && Math.Abs(target.Height * matrix.ScaleY - pixels.Height) < 1;
        if (Slices != default)
            canvas.DrawImageNinePatch(pixels, CentreSlice(pixels), target, SKFilterMode.Linear, Paint);
        else if (picture is Bitmap { Content: { } content })
            DrawPieces(canvas, pixels, content, target, sampling, matrix, onGrid);
        else if (onGrid)
            DrawOnPixelGrid(canvas, pixels, matrix.MapPoint(target.Location), matrix);
        else
            canvas.DrawImage(pixels, target, sampling, Paint);
    }

    // Only the pieces with content: each is ringed by clear pixels, so the seams and the smoothing show nothing.
    static void DrawPieces(
        SKCanvas canvas, SKImage pixels, IReadOnlyList<SKRectI> pieces, SKRect target, SKSamplingOptions sampling,
        in SKMatrix matrix, bool onGrid)
    {
        var scale = new SKPoint(target.Width / pixels.Width, target.Height / pixels.Height);
        if (onGrid)
        {
            var corner = matrix.MapPoint(target.Location);
            (scale, target.Location, sampling) = (new(1, 1), new(MathF.Round(corner.X), MathF.Round(corner.Y)), Exact);
            canvas.ResetMatrix();
        }

        foreach (var piece in pieces)
        {
            var shown = SKRect.Create(
                target.Left + piece.Left * scale.X, target.Top + piece.Top * scale.Y,
                piece.Width * scale.X, piece.Height * scale.Y);
            canvas.DrawImage(pixels, piece, shown, sampling, Paint);
        }

        if (onGrid)
            canvas.SetMatrix(matrix);
    }

    // Pixel for pixel, thin edges stay sharp and nothing has to be filtered.
    static void DrawOnPixelGrid(SKCanvas canvas, SKImage pixels, SKPoint corner, in SKMatrix matrix)
    {
        canvas.ResetMatrix();
        canvas.DrawImage(pixels, MathF.Round(corner.X), MathF.Round(corner.Y), Exact, Paint);
        canvas.SetMatrix(matrix);
    }

    static void DrawEffect(
        SKCanvas canvas, SKRect target, SKShader source, Vector2 size, Color color, Material material)
    {
        if (material.IsAnimated)
            Stage.Invalidate();
        using var shader = material.CreateShader(source, size);
        Tints.Apply(Paint, color);
        Paint.Shader = shader;
        canvas.DrawRect(target, Paint);
        Paint.Shader = null;
    }

    SKRectI CentreSlice(SKImage pixels) =>
        new((int)Slices.Left, (int)Slices.Top, pixels.Width - (int)Slices.Right, pixels.Height - (int)Slices.Bottom);

    Vector2 ShownSize(Vector2 own, Vector2 room)
    {
        if (Fit == ImageFit.Stretch || own.X <= 0 || own.Y <= 0)
            return room;
        var ratio = room / own;
        return own * (Fit == ImageFit.Contain ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y));
    }
}
