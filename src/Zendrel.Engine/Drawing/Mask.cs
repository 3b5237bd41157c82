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
    static readonly SKRoundRect Rounded = new();

    public float CornerRadius { get; set; }

    protected internal override void Apply(SKCanvas canvas, Vector2 size)
    {
        var rect = SKRect.Create(size.X, size.Y);
        if (CornerRadius <= 0)
        {
            canvas.ClipRect(rect);
            return;
        }

        Rounded.SetRect(rect, CornerRadius, CornerRadius);
        canvas.ClipRoundRect(Rounded, antialias: true);
    }

    protected internal override bool Admits(Vector2 world) => Node.Contains(world);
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
