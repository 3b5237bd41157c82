namespace Zendrel.Engine;

public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 position;
    Vector2 extraSize;
    Vector2 scale = Vector2.One;
    float angle;
    Vector2 size;
    Vector2 settledPivot = Middle;

    /// <summary>The bottom-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    /// <summary>The top-right anchor. Anchors that lie apart stretch the node with its parent.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    /// <summary>The point of its own rectangle, as a fraction, that it is placed, turned and scaled about.</summary>
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>The anchored position: where the pivot lies relative to the anchors.</summary>
    public Vector2 Position { get => position; set => Move(ref position, value); }

    /// <summary>The size beyond the span of the anchors; with both anchors on one point, the size itself.</summary>
    public Vector2 ExtraSize { get => extraSize; set => Reshape(ref extraSize, value); }

    public Vector2 Scale { get => scale; set => Move(ref scale, value); }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle { get => angle; set => Move(ref angle, value); }

    public Vector2 Size { get => size; set => ExtraSize = value - AnchorSpan; }

    public float X { get => position.X; set => Position = position with { X = value }; }
    public float Y { get => position.Y; set => Position = position with { Y = value }; }
    public float Width { get => size.X; set => ExtraSize = extraSize with { X = value - AnchorSpan.X }; }
    public float Height { get => size.Y; set => ExtraSize = extraSize with { Y = value - AnchorSpan.Y }; }

    /// <summary>Its rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>Where the pivot lies relative to the parent's pivot.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + position; set => Position = value - AnchorPoint; }

    /// <summary>Where the pivot lies on the screen.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 WorldScale => scale * (Parent?.WorldScale ?? Vector2.One);
    public float WorldAngle => angle + (Parent?.WorldAngle ?? 0);

    /// <summary>The upright screen rectangle around it.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(scale);
            if (angle != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    Vector2 AnchorSpan => (Parent?.size ?? default) * (anchorMax - anchorMin);

    Vector2 AnchorPoint =>
        Parent is null ? default : Parent.size * (anchorMin + (anchorMax - anchorMin) * pivot - Parent.pivot);

    /// <summary>A screen point in its own space; the origin while it is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    /// <summary>Puts both anchors on one point of the parent.</summary>
    public void AnchorTo(Vector2 anchor)
    {
        anchorMin = anchor;
        anchorMax = anchor;
        RefreshRect();
    }

    /// <summary>Sets how far inside the anchors' rectangle each edge lies.</summary>
    public void SetInsets(Insets insets)
    {
        ExtraSize = -insets.Size;
        Position = new Vector2(insets.Left, insets.Bottom) - insets.Size * pivot;
    }

    void Move<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidatePlacement();
        Redraw();
    }

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        RefreshRect();
    }

    void RefreshRect()
    {
        var (oldSize, oldPivot) = (size, settledPivot);
        size = AnchorSpan + extraSize;
        settledPivot = pivot;
        InvalidatePlacement();
        Redraw();
        if (size == oldSize && pivot == oldPivot)
            return;

        InvalidateBounds();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshRect();
        if (size == oldSize)
            return;
        MarkLayout();
        foreach (var component in components)
            Log.Guard(component, static c => c.RunResized());
    }

    void Restore(in Matrix3x2 world, Vector2 oldSize)
    {
        var local = world;
        if (Parent is not null && Matrix3x2.Invert(Parent.WorldMatrix, out var inverse))
            local *= inverse;
        var scaleX = new Vector2(local.M11, local.M12).Length();
        Size = oldSize;
        Scale = scaleX == 0 ? Vector2.Zero : new Vector2(scaleX, local.GetDeterminant() / scaleX);
        Angle = float.RadiansToDegrees(MathF.Atan2(local.M12, local.M11));
        LocalPosition = local.Translation;
    }
}
