/*
 * Lifts jumpImage by 30, holds it and lowers it again on each press, in 0.1 + 0.1 + 0.31 = 0.51
 * seconds.
 */
namespace Zendrel.Game;

/// <summary>Makes the picture on a draw button hop when the button is pressed.</summary>
public sealed class ScoutButton : Component, IPressHandler
{
    const float Height = 30;
    const float RiseTime = 0.1f;
    const float HangTime = 0.1f;
    const float FallTime = 0.31f;

    internal Node jumpImage = null!;

    Tween? tween;

    public void Pressed(PointerEvent e)
    {
        // The moves are relative, so a hop under way is brought to its end first; otherwise a
        // press in mid-air would leave the picture displaced.
        tween?.Complete(withCallbacks: false);
        tween = Tween.Sequence(this)
            .Append(jumpImage.MoveBy(new Vector2(0, Height), RiseTime).Ease(Ease.OutCubic))
            .Interval(HangTime)
            .Append(jumpImage.MoveBy(new Vector2(0, -Height), FallTime).Ease(Ease.OutCubic));
    }

    public void Released(PointerEvent e)
    {
    }

    protected override void Destroyed() => tween?.Complete(withCallbacks: false);
}
