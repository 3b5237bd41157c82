namespace Zendrel.Engine;

/// <summary>The speed of a drag, smoothed over a few frames. It dies down when the pointer rests.</summary>
struct VelocityTracker
{
    const float Response = 20;

    float last;

    public float Velocity { get; private set; }

    public void Begin(float position) => (last, Velocity) = (position, 0);

    /// <summary>To be called once a frame.</summary>
    public void Sample(float position)
    {
        var seconds = Clock.RealDeltaTime;
        if (seconds <= 0)
            return;
        Velocity = float.Lerp(Velocity, (position - last) / seconds, 1 - MathF.Exp(-Response * seconds));
        last = position;
    }
}
