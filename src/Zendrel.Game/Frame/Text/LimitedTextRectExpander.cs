namespace Zendrel.Game;

/// <summary>Keeps its node as wide as the text of its label, up to a limit.</summary>
public sealed class LimitedTextRectExpander : Component
{
    public int maxSize;

    protected override void Update()
    {
        var width = Math.Min(TextUtil.FindLabel(Node)!.PreferredWidth, maxSize);
        Node.ExtraSize = Node.ExtraSize with { X = width };
    }
}
