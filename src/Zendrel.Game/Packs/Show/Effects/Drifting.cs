namespace Zendrel.Game;

/// <summary>Keeps smoke on the move.</summary>
sealed class Drifting : Component
{
    protected override void Update() => Node.X = 70 * (float)Math.Sin(0.7 * Clock.Time);
}
