using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>Limits where a node and its descendants are drawn and can be touched.</summary>
public abstract class Mask : Component
{
    /// <summary>Clips a canvas whose origin is the node's top-left corner.</summary>
    protected internal abstract void Apply(SKCanvas canvas, Vector2 size);

    /// <summary>Whether the pointer counts at this point of the screen.</summary>
    protected internal abstract bool Admits(Vector2 world);
}

/// <summary>Keeps the subtree inside the node's rectangle. What lies outside costs nothing.</summary>
public sealed class Clip : Mask
{
    /// <summary>How far along each side a turned clip's corner is cut off, as a share of the radius.</summary>
    const float Chamfer = 0.6f;

    static readonly SKRoundRect Rounded = new();
    static (SKSize Size, float Radius, SKPath Path)? octagon;

    public float CornerRadius { get; set; }

    protected internal override void Apply(SKCanvas canvas, Vector2 size)
    {
        var rect = SKRect.Create(size.X, size.Y);
        if (CornerRadius <= 0)
        {
            canvas.ClipRect(rect);
            return;
        }

        // Turned, a rounded clip becomes a mask that is painted anew on every frame, and costs more than what it
        // holds. Eight straight edges are tested as each pixel is drawn, and at the sizes at which the game turns
        // its tiles they lie within a pixel of the round corners.
        if (canvas.TotalMatrix is not { SkewX: 0, SkewY: 0 })
        {
            canvas.ClipPath(Octagon(rect.Size), antialias: true);
            return;
        }

        Rounded.SetRect(rect, CornerRadius, CornerRadius);
        canvas.ClipRoundRect(Rounded, antialias: true);
    }

    protected internal override bool Admits(Vector2 world) => Node.Contains(world);

    // Turned tiles come in few sizes, and a screen turns many of the same one.
    SKPath Octagon(SKSize size)
    {
        if (octagon is { } last && last.Size == size && last.Radius == CornerRadius)
            return last.Path;
        var (cut, right, bottom) = (CornerRadius * Chamfer, size.Width, size.Height);
        using var builder = new SKPathBuilder();
        builder.MoveTo(cut, 0);
        builder.LineTo(right - cut, 0);
        builder.LineTo(right, cut);
        builder.LineTo(right, bottom - cut);
        builder.LineTo(right - cut, bottom);
        builder.LineTo(cut, bottom);
        builder.LineTo(0, bottom - cut);
        builder.LineTo(0, cut);
        builder.Close();
        octagon?.Path.Dispose();
        octagon = (size, CornerRadius, builder.Detach());
        return octagon.Value.Path;
    }
}

/// <summary>Cuts a hole, the rectangle of another node, out of the subtree. The pointer falls through it.</summary>
public sealed class Cutout : Mask
{
    public Node? Hole
    {
        get;
        set
        {
            field = value;
            Node?.Redraw();
        }
    }

    public float CornerRadius { get; set; }

    /// <summary>How much wider than its node the hole looks on each side.</summary>
    public float Spread { get; set; }

    bool IsOpen => Hole is { IsActiveInHierarchy: true, Width: > 0, Height: > 0 };

    protected internal override void Apply(SKCanvas canvas, Vector2 size)
    {
        if (!IsOpen || !Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
            return;
        var hole = Hole!.Rect.Transform(Hole.WorldMatrix * toLocal).Inflate(Spread);
        var rect = SKRect.Create(hole.X - Node.Rect.X, Node.Rect.Max.Y - hole.Max.Y, hole.Width, hole.Height);
        using var rounded = new SKRoundRect(rect, CornerRadius);
        canvas.ClipRoundRect(rounded, SKClipOperation.Difference, antialias: true);
    }

    protected internal override bool Admits(Vector2 world) => !IsOpen || !Hole!.Contains(world);
}
