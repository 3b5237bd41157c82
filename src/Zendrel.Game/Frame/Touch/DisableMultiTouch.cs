namespace Zendrel.Game;

/// <summary>Keeps the game to one finger, so that two buttons are never pressed together.</summary>
public sealed class DisableMultiTouch : Component
{
    protected override void Start() => Input.MultiTouchEnabled = false;
}
