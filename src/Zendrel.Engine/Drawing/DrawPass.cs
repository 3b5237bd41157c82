using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>One walk over a subtree, drawing what can be seen. It allocates nothing once its queue has grown.</summary>
sealed class DrawPass
{
    readonly PriorityQueue<Layer, (int Order, int Arrival)> layers = new();
    SKCanvas canvas = null!;
    DrawPass? inner;
    int arrivals;

    /// <param name="toDevice">From the node's own space to the canvas's pixels.</param>
    public void Draw(SKCanvas target, Node node, in Matrix3x2 toDevice, float alpha = 1)
    {
        canvas = target;
        arrivals = 0;
        layers.Enqueue(new Layer(node, toDevice, alpha, canvas.DeviceClipBounds), default);
        while (layers.TryDequeue(out var layer, out _))
        {
            var saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(layer.Clip);
            DrawNode(layer.Node, layer.ToDevice, layer.Alpha, layer.Clip);
            canvas.RestoreToCount(saved);
        }
    }

    void DrawNode(Node node, in Matrix3x2 toDevice, float alpha, SKRectI clip)
    {
        alpha *= Math.Min(node.ActiveGroup?.Alpha ?? 1, 1);
        if (alpha <= 0 || !Matrix3x2.Invert(toDevice, out var toLocal))
            return;

        var mask = node.ActiveMask;
        if (mask is not null)
        {
            canvas.Save();
            MoveToCorner(node, toDevice);
            mask.Apply(canvas, node.Size);
            clip = canvas.DeviceClipBounds;
        }

        if (!clip.IsEmpty)
        {
            DrawGraphics(node, toDevice, alpha);
            if (node.Children.Count > 0)
                DrawChildren(node, toDevice, toLocal, alpha, clip);
        }

        if (mask is not null)
            canvas.Restore();
    }

    void DrawGraphics(Node node, in Matrix3x2 toDevice, float alpha)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is TouchArea || component is not Graphic { Enabled: true } graphic)
                continue;
            MoveToCorner(node, toDevice);
            try
            {
                graphic.Draw(canvas, node.Size, graphic.Tint.WithAlpha(graphic.Tint.A * alpha));
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    void DrawChildren(Node node, in Matrix3x2 toDevice, in Matrix3x2 toLocal, float alpha, SKRectI clip)
    {
        var visible = new Rect(clip.Left, clip.Top, clip.Width, clip.Height)
            .Transform(toLocal).Inflate(Renderer.Overhang);
        foreach (var child in node.ChildSpan)
        {
            if (!child.Active || !child.PlacedBounds.Overlaps(visible))
                continue;
            var matrix = child.LocalMatrix * toDevice;
            if (child.ActiveSortLayer is { } layer)
                layers.Enqueue(new Layer(child, matrix, alpha, clip), (layer.Order, ++arrivals));
            else if (child.IsSortScope)
                (inner ??= new DrawPass()).Draw(canvas, child, matrix, alpha);
            else
                DrawNode(child, matrix, alpha, clip);
        }
    }

    // Painters think y down from the top-left corner; the world is y up from the pivot.
    void MoveToCorner(Node node, in Matrix3x2 toDevice)
    {
        var rect = node.Rect;
        var m = new Matrix3x2(1, 0, 0, -1, rect.X, rect.Y + rect.Height) * toDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    readonly record struct Layer(Node Node, Matrix3x2 ToDevice, float Alpha, SKRectI Clip);
}
