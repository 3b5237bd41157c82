namespace Zendrel.Game;

/// <summary>Lays its node over a tab, once the first layout has put the tab in its place.</summary>
public sealed class TabTransformCopy : Component
{
    public Node? target;

    bool first = true;

    /// <summary>Copies again, as after a change of target.</summary>
    public void OnValidate()
    {
        if (target is { IsAlive: true })
            (Node.Size, Node.WorldPosition) = (target.Size, target.WorldPosition);
    }

    protected override void Start() => OnValidate();

    protected override void Update()
    {
        if (!first)
            return;
        first = false;
        Stage.Root.LayoutNow();
        OnValidate();
    }
}
