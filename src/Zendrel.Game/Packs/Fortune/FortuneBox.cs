namespace Zendrel.Game;

/// <summary>Hands the drags on the fortune box to the scene's director, and tilts the box into each swing.</summary>
sealed class FortuneBox : Component, IDragHandler
{
    const float GreatestTilt = 14;
    const float SettlePerSecond = 8;

    internal OmikujiTimelineController director = null!;

    public void DragBegan(PointerEvent e) => director.OnBeginDrag();

    public void Dragged(PointerEvent e)
    {
        director.OnDrag(e);
        Node.Angle = Math.Clamp(Node.Angle - e.Delta.X / 12, -GreatestTilt, GreatestTilt);
    }

    public void DragEnded(PointerEvent e) => director.OnEndDrag(e);

    protected override void Update() =>
        Node.Angle = Math.Abs(Node.Angle) < 0.1f ? 0 : Node.Angle * MathF.Exp(-SettlePerSecond * Clock.DeltaTime);
}
