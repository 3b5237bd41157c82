using SkiaSharp;

namespace Zendrel.Devices;

/// <summary>A picture to move and zoom under a fixed frame, which it always fills.</summary>
sealed class CropArea : Graphic, IDragHandler, IWheelHandler
{
    const float Margin = 40;
    const float MaxZoom = 5;
    const float ZoomPerNotch = 1.1f;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    // The caller frees its picture as soon as it has the answer, while the sheet is still sliding away.
    readonly Bitmap source;
    readonly Vector2 result;
    readonly bool oval;
    float zoom = 1;

    /// <summary>The middle of the selection in the picture's pixels, y down.</summary>
    Vector2 centre;

    public CropArea(Bitmap picture, Vector2 result, bool oval)
    {
        var whole = SKRect.Create(picture.Width, picture.Height);
        source = DesktopCropper.Resample(picture.Pixels, whole, picture.Width, picture.Height, Sampling);
        (this.result, this.oval, centre, BlocksTouches) = (result, oval, picture.Size / 2, true);
    }

    Vector2 Selection => Fit(source.Size) / zoom;

    Vector2 Frame => Fit(Node.Size - new Vector2(2 * Margin));

    /// <summary>Screen units to one of the picture's pixels.</summary>
    float Magnification => Frame.X / Selection.X;

    public void Zoom(float notches)
    {
        zoom = Math.Clamp(zoom * MathF.Pow(ZoomPerNotch, notches), 1, MaxZoom);
        MoveTo(centre);
    }

    public Bitmap Cut() => DesktopCropper.Resample(
        source.Pixels, Around(centre, Selection), (int)result.X, (int)result.Y, new(SKCubicResampler.CatmullRom));

    public void Wheeled(Vector2 notches) => Zoom(notches.Y);

    public void DragBegan(PointerEvent e) { }

    public void Dragged(PointerEvent e) => MoveTo(centre + new Vector2(-e.Delta.X, e.Delta.Y) / Magnification);

    public void DragEnded(PointerEvent e) { }

    protected override void Destroyed() => source.Dispose();

    protected override void Draw(SKCanvas canvas, Vector2 size, Color tint)
    {
        var middle = size / 2 + (source.Size / 2 - centre) * Magnification;
        canvas.DrawImage(source.Pixels, Around(middle, source.Size * Magnification), Sampling);

        var corner = oval ? Frame / 2 : Vector2.Zero;
        using var frame = new SKRoundRect(Around(size / 2, Frame), corner.X, corner.Y);
        canvas.Save();
        canvas.ClipRoundRect(frame, SKClipOperation.Difference, antialias: true);
        using var paint = new SKPaint { IsAntialias = true, Color = SheetLook.Scrim * tint };
        canvas.DrawRect(SKRect.Create(size.X, size.Y), paint);
        canvas.Restore();

        (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, 4, SheetLook.Gold * tint);
        canvas.DrawRoundRect(frame, paint);
    }

    static SKRect Around(Vector2 middle, Vector2 size) =>
        SKRect.Create(middle.X - size.X / 2, middle.Y - size.Y / 2, size.X, size.Y);

    /// <summary>The largest size of the result's shape that the room holds.</summary>
    Vector2 Fit(Vector2 room) => result * Math.Min(room.X / result.X, room.Y / result.Y);

    void MoveTo(Vector2 point)
    {
        centre = Vector2.Min(Vector2.Max(point, Selection / 2), source.Size - Selection / 2);
        Node.Redraw();
    }
}
