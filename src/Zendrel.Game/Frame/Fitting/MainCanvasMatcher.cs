namespace Zendrel.Game;

/// <summary>Stretches its node over the usable part of the screen.</summary>
public sealed class MainCanvasMatcher : Component
{
    const float WidestAspect = 16f / 9;

    /// <summary>Some devices report their safe area late.</summary>
    const double SettlingSeconds = 2;

    /// <summary>The safe area, narrowed about its middle to at most 16:9.</summary>
    public static Rect UsableArea(Rect safe)
    {
        var width = Math.Min(safe.Width, safe.Height * WidestAspect);
        return safe with { X = safe.X + (safe.Width - width) / 2, Width = width };
    }

    protected override void Wake() => Fit();

    protected override void Start() => Fit();

    protected override void Update()
    {
        if (Stage.TimeSinceSceneLoad < SettlingSeconds)
            Fit();
    }

    void Fit()
    {
        var usable = UsableArea(Display.SafeArea);
        Node.AnchorMin = Vector2.Clamp(usable.Min / Display.Size, Vector2.Zero, Vector2.One);
        Node.AnchorMax = Vector2.Clamp(usable.Max / Display.Size, Vector2.Zero, Vector2.One);
        (Node.ExtraSize, Node.Position, Node.Scale) = (Vector2.Zero, Vector2.Zero, Vector2.One);
    }
}
