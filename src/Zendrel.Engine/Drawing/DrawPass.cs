using SkiaSharp;

namespace Zendrel.Engine;

/// <summary>Draws what can be seen of a subtree. It allocates nothing once its list of layers has grown.</summary>
sealed class DrawPass
{
    static readonly Comparison<Layer> ByOrder = static (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Arrival.CompareTo(b.Arrival);

    // A layer can lie deep inside one of a higher order, or inside content that is drawn before it would be, so the
    // layers are all found first and then drawn from the lowest up, as the hit test sees them.
    readonly List<Layer> layers = [];
    SKCanvas canvas = null!;
    DrawPass? inner;
    bool finding;
    int current;

    /// <param name="toDevice">From the node's own space to the canvas's pixels.</param>
    /// <param name="tint">The shade and alpha of the groups above, multiplied into every graphic.</param>
    /// <param name="order">The sort order that the node is in, unless it has a layer of its own.</param>
    public void Draw(SKCanvas target, Node node, in Matrix3x2 toDevice, Color? tint = null, int order = 0)
    {
        canvas = target;
        layers.Clear();
        var root = new Layer(node, toDevice, tint ?? Color.White, canvas.DeviceClipBounds, order, 0);
        layers.Add(root);
        if (node.HasSortLayers)
        {
            finding = true;
            DrawNode(node, toDevice, root.Tint, root.Clip);
            finding = false;
        }

        layers.Sort(ByOrder);

        foreach (var layer in layers)
        {
            var saved = canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(layer.Clip);
            if (layer.Node != node)
                ClipToMasksAbove(layer.Node.Parent!, node, toDevice);
            current = layer.Order;
            DrawNode(layer.Node, layer.ToDevice, layer.Tint, layer.Clip);
            canvas.RestoreToCount(saved);
        }

        layers.Clear();
    }

    void DrawNode(Node node, in Matrix3x2 toDevice, Color tint, SKRectI clip)
    {
        if (node.ActiveGroup is { } group)
            tint *= group.Shade.WithAlpha(Math.Min(group.Alpha, 1));
        if (tint.A <= 0 || !Matrix3x2.Invert(toDevice, out var toLocal))
            return;
        if (!finding && node.ActiveStill is { } still && still.TryDraw(canvas, node, toDevice, tint, clip))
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
            if (!finding)
                DrawGraphics(node, toDevice, tint);
            if (node.Children.Count > 0)
                DrawChildren(node, toDevice, toLocal, tint, clip);
        }

        if (mask is not null)
            canvas.Restore();
    }

    void DrawGraphics(Node node, in Matrix3x2 toDevice, Color tint)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is TouchArea || component is not Graphic { Enabled: true } graphic)
                continue;
            MoveToCorner(node, toDevice);
            try
            {
                graphic.Draw(canvas, node.Size, graphic.Tint * tint);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    void DrawChildren(Node node, in Matrix3x2 toDevice, in Matrix3x2 toLocal, Color tint, SKRectI clip)
    {
        var visible = new Rect(clip.Left, clip.Top, clip.Width, clip.Height)
            .Transform(toLocal).Inflate(Renderer.Overhang);
        foreach (var child in node.ChildrenWithin(visible))
        {
            if (!child.Active || !child.PlacedBounds.Overlaps(visible))
                continue;
            if (finding && child.ActiveSortLayer is null && (child.IsSortScope || !child.HasSortLayers))
                continue;
            var matrix = child.LocalMatrix * toDevice;
            if (child.ActiveSortLayer is { } layer)
            {
                if (!finding)
                    continue;
                layers.Add(new Layer(child, matrix, tint, clip, layer.Order, layers.Count));
                DrawNode(child, matrix, tint, clip);
            }
            else if (child.IsSortScope)
            {
                (inner ??= new DrawPass()).Draw(canvas, child, matrix, tint, current);
            }
            else
            {
                DrawNode(child, matrix, tint, clip);
            }
        }
    }

    // A layer is drawn apart from its ancestors, but their rounded clips and holes still hold for it.
    Matrix3x2 ClipToMasksAbove(Node above, Node root, in Matrix3x2 rootToDevice)
    {
        var toDevice = above == root
            ? rootToDevice
            : above.LocalMatrix * ClipToMasksAbove(above.Parent!, root, rootToDevice);
        if (above.ActiveMask is { } mask)
        {
            MoveToCorner(above, toDevice);
            mask.Apply(canvas, above.Size);
        }

        return toDevice;
    }

    // Painters think y down from the top-left corner; the world is y up from the pivot.
    void MoveToCorner(Node node, in Matrix3x2 toDevice)
    {
        var rect = node.Rect;
        var m = new Matrix3x2(1, 0, 0, -1, rect.X, rect.Y + rect.Height) * toDevice;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    readonly record struct Layer(Node Node, Matrix3x2 ToDevice, Color Tint, SKRectI Clip, int Order, int Arrival);
}
