namespace Zendrel.Game;

/// <summary>Shrinks the button on its node a little for as long as it is held.</summary>
public sealed class PressSmallButton : Component, IPressHandler
{
    const float PressedScale = 0.94f;
    const float ShrinkTime = 0.001f;
    const float GrowTime = 0.1f;

    [NotCloned]
    int pressingCount;
    Vector2 scale;
    Tween? tween;

    public void Pressed(PointerEvent e)
    {
        if (Get<Control>() is { IsUsable: false } || pressingCount++ > 0)
            return;

        // A second press may come before it has grown back, and must not take that size for the usual one.
        tween?.Complete(withCallbacks: false);
        scale = Node.Scale;
        tween = Node.ScaleTo(scale * PressedScale, ShrinkTime);
    }

    // Also when the button has been switched off since the press, or it would stay small.
    public void Released(PointerEvent e)
    {
        if (pressingCount == 0 || --pressingCount > 0)
            return;
        tween?.Kill();
        tween = Node.ScaleTo(scale, GrowTime);
    }

    protected override void Disable()
    {
        if (pressingCount == 0)
            return;
        tween?.Kill();
        (Node.Scale, pressingCount) = (scale, 0);
    }
}
