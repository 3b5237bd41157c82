namespace Zendrel.Engine;

/// <summary>
/// Scrolls a content node along one axis inside a clipping viewport, by drag or wheel, with inertia and soft ends.
/// The content hangs from the viewport's top-left corner, so its anchored y (or minus its x) is the offset.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IPressHandler, IWheelHandler
{
    /// <summary>How far one notch of the wheel carries the content.</summary>
    public const float NotchDistance = 140;

    const float FlingFriction = 2.6f;
    const float WheelFriction = 12;
    const float SpringRate = 14;
    const float RestingSpeed = 4;
    const float StretchResistance = 0.4f;

    float friction = FlingFriction;
    float dragOffset;
    float reportedOffset;
    VelocityTracker tracker;

    public Node Content { get; set; } = null!;
    public Node Viewport => Content.Parent!;
    public bool IsHorizontal { get; set; }

    /// <summary>Raised with the offset on each frame in which it has changed.</summary>
    public Signal<float> OnScrolled { get; } = new();

    /// <summary>Units a second, positive towards the end of the content.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far it is scrolled from the start.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.X : Content.Y;
        set => Content.Position = IsHorizontal ? new Vector2(-value, Content.Y) : new Vector2(Content.X, value);
    }

    public float ViewLength => Along(Viewport.Size);
    public float MaxOffset => Math.Max(0, Along(Content.Size) - ViewLength);

    /// <summary>Jumps to an offset, as near as the content allows, and stops there.</summary>
    public void ScrollTo(float offset)
    {
        Node.LayoutNow();
        Velocity = 0;
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    /// <summary>Jumps so that a node of the content is in the middle of the view.</summary>
    public void Reveal(Node node)
    {
        Node.LayoutNow();
        var away = Viewport.ToLocal(node.WorldRect.Center) - Viewport.Rect.Center;
        ScrollTo(Offset + (IsHorizontal ? away.X : -away.Y));
    }

    public void Pressed(PointerEvent e) => Velocity = 0;

    public void Released(PointerEvent e) { }

    // A drag across the axis belongs to whoever is further out, if anybody scrolls that way.
    public bool WantsDrag(PointerEvent e) =>
        e.IsSideways == IsHorizontal || Events.Bubble<IDragHandler>(Node.Parent, outer => outer.WantsDrag(e)) is null;

    public void DragBegan(PointerEvent e)
    {
        (IsDragging, dragOffset, friction) = (true, Offset, FlingFriction);
        tracker.Begin(Offset);
    }

    public void Dragged(PointerEvent e)
    {
        var moved = Viewport.ToLocal(e.Position) - Viewport.ToLocal(e.Position - e.Delta);
        dragOffset += IsHorizontal ? -moved.X : moved.Y;
        Offset = float.Lerp(Math.Clamp(dragOffset, 0, MaxOffset), dragOffset, StretchResistance);
    }

    public void DragEnded(PointerEvent e) => IsDragging = false;

    public void Wheeled(Vector2 notches)
    {
        if (IsDragging || MaxOffset <= 0)
            return;
        var push = (notches.X - notches.Y) * NotchDistance * WheelFriction;
        Velocity = friction == WheelFriction && push * Velocity > 0 ? Velocity + push : push;
        friction = WheelFriction;
    }

    protected override void Disable() => (IsDragging, Velocity) = (false, 0);

    protected override void Update()
    {
        if (IsDragging)
        {
            tracker.Sample(Offset);
            Velocity = tracker.Velocity;
        }
        else
        {
            // The first frame after a rest is a long one, and must not swallow the movement.
            Coast(Math.Min(Clock.RealDeltaTime, 1 / 30f));
        }

        if (Offset == reportedOffset)
            return;
        reportedOffset = Offset;
        Stage.RequestSmoothFrame();
        OnScrolled.Raise(Offset);
    }

    // The velocity stays above zero on every frame that moves the content: recycling lists go by it.
    void Coast(float seconds)
    {
        var inside = Math.Clamp(Offset, 0, MaxOffset);
        if (Offset != inside)
        {
            var stretch = (Offset - inside) * MathF.Exp(-SpringRate * seconds);
            if (Math.Abs(stretch) < 0.5f)
                stretch = 0;
            (Offset, Velocity) = (inside + stretch, -stretch * SpringRate);
            return;
        }

        if (Math.Abs(Velocity) < RestingSpeed || Offset == (Velocity > 0 ? MaxOffset : 0))
        {
            Velocity = 0;
            return;
        }

        var decay = MathF.Exp(-friction * seconds);
        Offset = Math.Clamp(Offset + Velocity * (1 - decay) / friction, 0, MaxOffset);
        Velocity *= decay;
    }

    float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;
}
