namespace Zendrel.Game;

/// <summary>Asks for a frame rate for as long as it is enabled.</summary>
public sealed class FramerateSetter : Component
{
    public float targetFramerate = 30;

    protected override void Enable() => FramerateManager.RegisterFramerate(targetFramerate, this);

    protected override void Disable() => FramerateManager.UnregisterFramerate(this);
}
