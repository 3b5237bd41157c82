namespace Zendrel.Game;

public static partial class Kit
{
    const int ListGap = 12;
    const int ListEnds = 8;

    /// <summary>A long list of rows, of which only those in sight exist. A row is as high as its layout says.</summary>
    public static Node RowList(out SimpleScroll list, Func<Node> row, Words? empty = null, Picture? emptyIcon = null) =>
        ScrollArea(Box().Named("Content").AlongTop())
            .With(new RowRecycler
            {
                FirstPadding = ListEnds,
                LastPadding = ListEnds,
                ItemSpacing = ListGap,
                empty = new EmptyNote(empty, emptyIcon),
            })
            .With(out list, new SimpleScroll { itemPrototype = row(), buildItem = row });

    /// <summary>A long list of tiles in columns that share its width.</summary>
    public static Node TileList(
        out VariableTileLayoutGroup grid, int columns, Words? empty = null, Picture? emptyIcon = null)
    {
        grid = new VariableTileLayoutGroup
        {
            constraint = VariableTileLayoutGroup.Constraint.FixedColumnCount,
            constraintCount = columns,
            autoCellSize = true,
            Spacing = new Vector2(ListGap),
            Padding = new Insets(0, DefaultGap),
            empty = new EmptyNote(empty, emptyIcon),
        };
        return ScrollArea(Box().Named("Content").With(grid).AlongTop());
    }

    /// <summary>
    /// Lays a list on a framed board of its own, as a deck lies on its background, so that a short list does not
    /// float over the backdrop. The layout gives the board its size.
    /// </summary>
    public static Node OnBoard(this Node list) =>
        Box(list.Stretched(new Insets(12, 0))).On(Surfaces.Box(24, Theme.Night.WithAlpha(0.55f), Theme.Line));

    /// <summary>Gives a child of a <see cref="TileList"/> its width over its height, and the columns it spans.</summary>
    public static Node Tile(this Node node, float aspect, int span = 1) =>
        node.With(new VariableTileLayoutCell { Aspect = aspect, Occupation = span });

    /// <summary>Makes a child of a <see cref="TileList"/> as wide as the list, as a heading is.</summary>
    public static Node FullRow(this Node node, float height) =>
        node.With(new VariableTileLayoutCell { Occupation = -1, Aspect = -1, Size = height });

    /// <summary>Rows of one fixed height. The screen sets the content's height and its controller's callback.</summary>
    public static Node EndlessList(out Node content, Func<Node> row)
    {
        var template = row().AlongTop().Hidden();
        var controller = new ScrollController();
        // Enough for a whole screen, and the two that the belt keeps above it.
        var rows = (int)MathF.Ceiling(Display.Height / template.Height) + 2;
        var belt = new LegacyRowRecycler { itemPrototype = template, instantateItemCount = rows };
        belt.onUpdateItem.Bind(controller.OnUpdateItem);
        return ScrollArea(Box(template).Named("Content").AlongTop().With(belt).With(controller).As(out content));
    }
}
