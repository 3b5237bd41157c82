namespace Zendrel.Engine;

/// <summary>
/// A position measured in items, which the player drags or wheels sideways and which always comes to rest on a
/// whole item. It moves nothing itself: whoever listens places the cells.
/// </summary>
public sealed class SnapScroller : Component, IDragHandler, IWheelHandler
{
    const float SnapSeconds = 0.3f;
    const float StretchResistance = 0.3f;

    /// <summary>A fling counts for as far as it would travel in this time.</summary>
    const float FlingSeconds = 0.25f;

    float dragPosition;
    float wheelNotches;
    VelocityTracker tracker;
    Glide? glide;

    public int Count { get; set; }

    /// <summary>Whether the last item is followed by the first; the position then has no bounds.</summary>
    public bool Loops { get; set; }

    /// <summary>How many items a drag across the whole width moves.</summary>
    public float Sensitivity { get; set; } = 1;

    public Signal<float> OnMoved { get; } = new();

    /// <summary>Raised with an item's index when a drag or the wheel has chosen it.</summary>
    public Signal<int> OnSelected { get; } = new();

    public Node Viewport => Node;
    public bool IsDragging { get; private set; }
    public bool IsMoving => glide is not null || (IsDragging && Math.Abs(tracker.Velocity) > 0.001f);

    public float Position
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            Stage.RequestSmoothFrame();
            OnMoved.Raise(value);
        }
    }

    /// <summary>Back to the first item, at rest.</summary>
    public void Reset()
    {
        (glide, IsDragging) = (null, false);
        Position = 0;
    }

    /// <summary>Glides to an item, easing out; by the shorter way round when it loops.</summary>
    public void ScrollTo(int index, float seconds)
    {
        var from = glide?.To ?? MathF.Round(Position);
        GlideTo(Loops && Count > 0 ? from + MathF.IEEERemainder(index - from, Count) : index, seconds);
    }

    public bool WantsDrag(PointerEvent e) => e.IsSideways && Count > 1;

    public void DragBegan(PointerEvent e)
    {
        (glide, IsDragging, dragPosition) = (null, true, Position);
        tracker.Begin(Position);
    }

    public void Dragged(PointerEvent e)
    {
        if (!IsDragging)
            return;
        dragPosition -= e.Delta.X / Node.WorldRect.Width * Sensitivity;
        Position = float.Lerp(Bounded(dragPosition), dragPosition, StretchResistance);
    }

    public void DragEnded(PointerEvent e)
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        var target = MathF.Round(Position + tracker.Velocity * FlingSeconds);
        var reach = MathF.Floor(Sensitivity / 3);
        Choose(Math.Clamp(target, MathF.Floor(Position) - reach, MathF.Ceiling(Position) + reach));
    }

    public void Wheeled(Vector2 notches)
    {
        // A touchpad sends fractions of a notch.
        wheelNotches += notches.X - notches.Y;
        if (IsDragging || Count < 2 || Math.Abs(wheelNotches) < 1)
            return;
        Choose((glide?.To ?? MathF.Round(Position)) + Math.Sign(wheelNotches));
        wheelNotches = 0;
    }

    protected override void Disable() => DragEnded(default);

    protected override void Update()
    {
        if (IsDragging)
            tracker.Sample(Position);
        if (glide is not { } going)
            return;
        var t = Math.Min(1, (float)(Clock.RealTime - going.Began) / going.Seconds);
        if (t >= 1)
            glide = null;
        Position = t >= 1 ? going.To : float.Lerp(going.From, going.To, 1 - MathF.Pow(1 - t, 3));
    }

    void Choose(float target)
    {
        if (Count < 1)
            return;
        target = Bounded(target);
        GlideTo(target, SnapSeconds);
        OnSelected.Raise(((int)target % Count + Count) % Count);
    }

    void GlideTo(float target, float seconds)
    {
        glide = seconds > 0 ? new Glide(Position, target, Clock.RealTime, seconds) : null;
        if (glide is null)
            Position = target;
    }

    float Bounded(float position) => Loops ? position : Math.Clamp(position, 0, Math.Max(0, Count - 1));

    readonly record struct Glide(float From, float To, double Began, float Seconds);
}
