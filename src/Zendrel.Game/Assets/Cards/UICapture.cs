namespace Zendrel.Game;

/// <summary>Takes pictures of a node that is never seen on the screen. Between two, it costs nothing.</summary>
public sealed class UICapture : Component
{
    /// <summary>What is pictured; the first child unless another is bound.</summary>
    public Node? target;

    Vector2 pictureSize;

    /// <summary>A new picture of the target as it looks now, which the caller owns.</summary>
    public Bitmap Render()
    {
        var scale = pictureSize / target!.Size;
        return Renderer.Capture(target, Math.Min(scale.X, scale.Y));
    }

    /// <summary>Sets the size, in whole pixels, that the pictures fit into.</summary>
    public void ResetSize(float width, float height) => pictureSize = Vector2.Truncate(new Vector2(width, height));

    protected override void Wake()
    {
        target ??= Node.Children[0];
        ResetSize(target.Width, target.Height);
        Node.Add(new Group { Alpha = 0, BlocksTouches = false });
    }
}
