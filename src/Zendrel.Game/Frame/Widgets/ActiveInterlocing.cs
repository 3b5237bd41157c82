namespace Zendrel.Game;

/// <summary>Shows and hides nodes elsewhere in the tree along with its own.</summary>
public sealed class ActiveInterlocing : Component
{
    public Node?[] Targets = [];

    protected override void Enable() => Show(true);

    protected override void Disable() => Show(false);

    void Show(bool shown)
    {
        foreach (var target in Targets)
        {
            if (target is { IsAlive: true })
                target.Active = shown;
        }
    }
}
