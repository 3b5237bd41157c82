namespace Zendrel.Game;

/// <summary>While it is enabled, its node is drawn and touched one step above what surrounds it.</summary>
public sealed class UISortOrderUpPlusOne : Component
{
    protected override void Enable()
    {
        var order = SortLayer.OrderAt(Node) + 1;
        var layer = Node.GetOrAdd<SortLayer>();
        (layer.Order, layer.Enabled) = (order, true);
    }

    protected override void Disable() => Get<SortLayer>()?.Enabled = false;
}
