namespace Zendrel.Game;

/// <summary>The page indicator under a carousel.</summary>
public sealed class Dots : Component
{
    /// <summary>The template of a dot, with a child "On" that lights it.</summary>
    public Node Item = null!;

    readonly List<Node> dots = [];

    /// <summary>Makes a dot for each page. A single page needs no indicator.</summary>
    public void Initialize(int num)
    {
        Node.Active = num >= 2;
        if (num < 2)
            return;
        dots.ForEach(light => light.Parent!.DestroyNow());
        dots.Clear();
        Item.Active = false;
        for (var i = 0; i < num; i++)
        {
            var dot = Item.Clone(Node);
            dot.Active = true;
            dots.Add(dot.Child("On")!);
        }
    }

    public void SetIndex(int index)
    {
        for (var i = 0; i < dots.Count; i++)
            dots[i].Active = i == index;
    }
}
