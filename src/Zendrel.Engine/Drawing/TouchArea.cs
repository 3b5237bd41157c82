using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>An invisible rectangle that catches the pointer.</summary>
public class TouchArea : Graphic
{
    public TouchArea() => BlocksTouches = true;

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Color tint) { }
}
