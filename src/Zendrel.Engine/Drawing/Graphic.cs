using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>A component that draws inside its node's rectangle and may catch the pointer there.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>A second colour multiplied in, for a control's hover, press and disabled looks.</summary>
    public Color Tint { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether it catches the pointer, however transparent it is. Off unless set.</summary>
    public bool BlocksTouches { get; set; }

    /// <summary>
    /// The area that it may draw on, in the node's space. Small overhangs such as shadows need not count.
    /// </summary>
    public virtual Rect Bounds => Node.Rect;

    /// <summary>
    /// Draws on a canvas whose origin is the node's top-left corner, y down. <paramref name="tint"/> is
    /// <see cref="Tint"/> with the alpha of the groups above; multiply it into every colour, <see cref="Color"/> too.
    /// </summary>
    protected internal abstract void Draw(SKCanvas canvas, Vector2 size, Color tint);

    /// <summary>Stores a value that affects the drawing; true if it differs from the old one.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Node?.Redraw();
        return true;
    }
}
