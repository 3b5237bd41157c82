using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>
/// Draws its node and everything below it from one picture, taken once they have kept still for a few frames, so
/// that a panel of many controls costs a single draw. Any change below draws them live again until they settle.
/// It draws live while the node is turned or faded, or has something below that sorts itself apart or moves by
/// itself. Only for what draws with ordinary blending: light added to the ground cannot be pictured apart from it.
/// </summary>
public sealed class StillPicture : Component
{
    /// <summary>A control's hover and press looks settle within a few frames.</summary>
    const int SettleFrames = 3;

    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    /// <summary>How many there are, so that a change looks for them only while there are any.</summary>
    internal static int Count { get; private set; }

    /// <summary>The frame of the last picture: taking one waits for the driver, so one a frame is enough.</summary>
    static int tookAt = -1;

    SKImage? picture;
    Placement placement;
    int changedAt;
    bool isTaking;

    /// <summary>Whether something below draws anew on every frame, which a picture would stop.</summary>
    bool moves;

    /// <summary>Whether the last frame was drawn from the picture.</summary>
    public bool IsShown { get; private set; }

    /// <summary>To be told of every change in the subtree.</summary>
    internal void Changed()
    {
        changedAt = Clock.Frame;
        moves = false;
        Drop();
    }

    /// <summary>Draws the subtree from its picture, taking it first if it is due. False to have it drawn live.</summary>
    internal bool TryDraw(SKCanvas canvas, Node node, in Matrix3x2 toDevice, Color tint, SKRectI clip)
    {
        IsShown = false;
        if (isTaking || moves || tint != Color.White || toDevice.M12 != 0 || toDevice.M21 != 0
            || node.HasSortLayers || Clock.Frame - changedAt < SettleFrames)
            return false;

        var area = AreaOf(node, toDevice, clip);
        var now = new Placement(toDevice, area);
        if (picture is not null && now != placement)
            Changed();
        if (area.IsEmpty || Clock.Frame - changedAt < SettleFrames || (picture is null && tookAt == Clock.Frame))
            return false;
        if (picture is null && !Take(node, now))
            return false;

        canvas.ResetMatrix();
        canvas.DrawImage(picture, area.Left, area.Top, Exact);
        return IsShown = true;
    }

    protected override void Wake()
    {
        Count++;
        changedAt = Clock.Frame;
    }

    protected override void Disable() => Drop();

    protected override void Destroyed()
    {
        Count--;
        Drop();
    }

    [StaticReset]
    static void ResetStatics() => (Count, tookAt) = (0, -1);

    static SKRectI AreaOf(Node node, in Matrix3x2 toDevice, SKRectI clip)
    {
        var bounds = node.SubtreeBounds.Inflate(Renderer.Overhang).Transform(toDevice);
        var pixels = SKRectI.Ceiling(SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height), outwards: true);
        return SKRectI.Intersect(clip, pixels);
    }

    bool Take(Node node, Placement at)
    {
        tookAt = Clock.Frame;
        var area = at.Area;
        using var surface = Renderer.NewSurface(
            new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);

        var (wasDue, since) = (Stage.NeedsDraw, changedAt);
        Stage.NeedsDraw = false;
        isTaking = true;
        try
        {
            new DrawPass().Draw(surface.Canvas, node, at.ToDevice * Matrix3x2.CreateTranslation(-area.Left, -area.Top));
        }
        finally
        {
            isTaking = false;
            moves = Stage.NeedsDraw;
            Stage.NeedsDraw |= wasDue;
        }

        if (moves || changedAt != since)
            return false;
        (picture, placement) = (InMainMemory(surface.Snapshot()), at);
        return true;
    }

    // Drawn from a texture that was itself drawn into, the software driver rasterised the frame on the spot, on the
    // main thread's time, which cost more than the picture saved. Pixels in main memory it takes as any picture.
    static SKImage InMainMemory(SKImage snapshot)
    {
        if (!snapshot.IsTextureBacked)
            return snapshot;
        using (snapshot)
            return snapshot.ToRasterImage(ensurePixelData: true);
    }

    void Drop()
    {
        picture?.Dispose();
        picture = null;
    }

    readonly record struct Placement(Matrix3x2 ToDevice, SKRectI Area);
}
