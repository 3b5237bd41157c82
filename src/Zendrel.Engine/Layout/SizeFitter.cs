namespace Zendrel.Engine;

/// <summary>Sizes its node to its content, for nodes that no layout group sizes.</summary>
public sealed class SizeFitter : Component
{
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; } = true;

    internal void Fit()
    {
        if (FitsWidth)
            Node.Width = Node.Measure().X;
        if (FitsHeight)
            Node.Height = Node.Measure(Node.Width).Y;
    }
}
