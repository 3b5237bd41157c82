namespace Zendrel.Engine;

/// <summary>
/// Sizes its node to its content, for nodes that no layout group sizes: its height always, and its width if asked.
/// </summary>
public sealed class SizeFitter : Component
{
    public bool FitsWidth { get; set; }

    internal void Fit()
    {
        if (FitsWidth)
            Node.Width = Node.Measure().X;
        Node.Height = Node.Measure(Node.Width).Y;
    }
}
