namespace Zendrel.Game;

/// <summary>Places its node relative to the middle of the footer's top edge, if a footer is shown.</summary>
public sealed class UIOnTheFooter : Component
{
    public Vector2 offset;

    protected override void Start()
    {
        if (Stage.Find<CommonFooter>() is { } footer)
            Node.WorldPosition = footer.Node.Children[0].WorldPosition + offset;
    }
}
