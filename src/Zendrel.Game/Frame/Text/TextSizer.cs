namespace Zendrel.Game;

/// <summary>Keeps its node the size of the text in its rich label, within bounds and with padding.</summary>
public class TextSizer : Component
{
    const float SizeToleranceSquared = 1e-10f;

    public Vector2 padding;
    public Vector2 maxSize = new(1000, float.PositiveInfinity);
    public Vector2 minSize;
    public Mode controlAxes = Mode.Both;

    Label? label;
    string? lastText;
    Vector2 lastSize;
    bool forceRefresh;

    /// <summary>The axes that are resized.</summary>
    [Flags]
    public enum Mode
    {
        None = 0,
        Horizontal = 1,
        Vertical = 2,
        Both = Horizontal | Vertical,
    }

    public virtual float MinX => controlAxes.HasFlag(Mode.Horizontal) ? minSize.X : Node.Width - padding.X;
    public virtual float MinY => controlAxes.HasFlag(Mode.Vertical) ? minSize.Y : Node.Height - padding.Y;
    public virtual float MaxX => controlAxes.HasFlag(Mode.Horizontal) ? maxSize.X : Node.Width - padding.X;
    public virtual float MaxY => controlAxes.HasFlag(Mode.Vertical) ? maxSize.Y : Node.Height - padding.Y;

    /// <summary>Measures again on the next frame, as is needed after a change of font or bounds.</summary>
    public virtual void Refresh() => forceRefresh = true;

    protected override void Enable() => label = Get<Label>();

    protected override void Update()
    {
        if (label is null)
            return;
        var resized = Vector2.DistanceSquared(Node.Size, lastSize) >= SizeToleranceSquared;
        if (label.Text == lastText && !resized && !forceRefresh)
            return;

        lastText = label.Text;
        var preferred = label.PreferredSize(MaxX);
        var size = Vector2.Clamp(preferred, new(MinX, MinY), new(MaxX, MaxY)) + padding;
        if (controlAxes.HasFlag(Mode.Horizontal))
            Node.Width = size.X;
        if (controlAxes.HasFlag(Mode.Vertical))
            Node.Height = size.Y;
        lastSize = Node.Size;
        forceRefresh = false;
    }
}
