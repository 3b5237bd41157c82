/*
 * Runs once, at Start, on nodes that TitleLayout has placed: it takes each card's position and
 * angle as the goal, puts the card upright in the middle and tweens it back out, while the rays
 * and the logo get tweens of their own.
 */
namespace Zendrel.Game;

/// <summary>The title's entrance, and its idle motion: the cards fan out and float before turning rays.</summary>
public sealed class TitleMotion : Component
{
    const float EntranceSeconds = 0.7f;
    const float FloatHeight = 12;
    const float FloatSeconds = 2.2f;
    const float SecondsPerTurn = 120;

    internal Node logo = null!;
    internal Node rays = null!;
    internal Node[] cards = [];

    protected override void Start()
    {
        rays.SpinTo(-360, SecondsPerTurn).Ease(Ease.Linear).Loop(int.MaxValue);
        logo.Scaled(1.15f).ScaleTo(Vector2.One, EntranceSeconds).Ease(Ease.OutCubic);
        foreach (var (index, card) in cards.Index())
        {
            // Read before the reset below, or the tweens would end in the middle with no tilt.
            var (rest, angle) = (card.Position, card.Angle);
            (card.X, card.Angle) = (0, 0);
            card.MoveXTo(rest.X, EntranceSeconds).Ease(Ease.OutBack);
            card.RotateTo(angle, EntranceSeconds).Ease(Ease.OutBack);
            // The delays are 0, 0.7 and 1.4 seconds for the three cards, so that they do not bob
            // in step.
            card.MoveYTo(rest.Y + FloatHeight, FloatSeconds).Ease(Ease.InOutSine).Delay(index * EntranceSeconds).Yoyo();
        }
    }
}
