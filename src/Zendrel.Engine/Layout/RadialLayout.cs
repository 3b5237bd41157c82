namespace Zendrel.Engine;

/// <summary>Spreads the children along an arc around the node's centre. They keep their own sizes.</summary>
public sealed class RadialLayout : LayoutGroup
{
    public float Radius { get; set => Change(ref field, value); }

    /// <summary>Where the first child lies, in degrees anticlockwise from the right.</summary>
    public float StartAngle { get; set => Change(ref field, value); } = 90;

    /// <summary>
    /// The arc in degrees; negative runs clockwise. A whole circle leaves room between last and first.
    /// </summary>
    public float Sweep { get; set => Change(ref field, value); } = -360;

    public override Vector2 PreferredSize(float maxWidth) => new Vector2(2 * Radius) + Padding.Size;

    protected override void Arrange()
    {
        var items = CollectItems();
        var steps = Math.Abs(Sweep) >= 360 ? items.Count : Math.Max(1, items.Count - 1);
        for (var i = 0; i < items.Count; i++)
        {
            var degrees = StartAngle + Sweep * i / steps;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            items[i].AnchorTo(Anchor.Center);
            items[i].Position = new Vector2(cos, sin) * Radius;
        }
    }
}
