namespace Zendrel.Game;

/// <summary>The list under one tab of the exchange. It keeps its place while its rows are made anew.</summary>
/// <param name="prototype">Makes an empty row.</param>
public sealed class TabbedPanel(Func<Node> prototype)
{
    internal ScrollView scrollRect = null!;
    internal VariableTileLayoutGroup vgroup = null!;
    internal Node emptyText = null!;

    float scrollPos;

    public bool HasRows => vgroup.Node.Children.Count > 0;

    public T AddRow<T>() where T : Component => vgroup.Node.AddChild(prototype()).Require<T>();

    public void Clear()
    {
        if (HasRows)
            scrollPos = scrollRect.Offset;
        vgroup.DestroyChildren();
        vgroup.SetFixedCellCount(true);
    }

    public void RestoreScroll() => scrollRect.ScrollTo(scrollPos);
}
