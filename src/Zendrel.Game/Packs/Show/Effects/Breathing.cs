namespace Zendrel.Game;

/// <summary>Lets a prompt's words pulse.</summary>
sealed class Breathing : Component
{
    protected override void Update() => Node.GetOrAdd<Group>().Alpha = 0.87f + 0.13f * (float)Math.Sin(5 * Clock.Time);
}
