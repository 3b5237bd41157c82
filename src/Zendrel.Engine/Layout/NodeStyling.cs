namespace Zendrel.Engine;

/// <summary>The chained calls that layouts are written in. Each returns the node that it was called on.</summary>
public static class NodeStyling
{
    extension(Node node)
    {
        public Node Named(string name) => node.Do(n => n.Name = name);

        /// <summary>Inactive until the code switches it on.</summary>
        public Node Hidden() => node.Do(n => n.Active = false);

        public Node Do(Action<Node> change)
        {
            change(node);
            return node;
        }

        /// <summary>Adds children; a null one is left out, for parts that a layout has only sometimes.</summary>
        public Node Containing(params IEnumerable<Node?> children)
        {
            foreach (var child in children)
                child?.SetParent(node);
            return node;
        }

        public Node With(Component component) => node.Do(n => n.Add(component));

        /// <summary>Draws the subtree from one picture while it keeps still.</summary>
        public Node Still() => node.With(new StillPicture());

        /// <summary>Adds a component and binds it to a field.</summary>
        public Node With<T>(out T field, T? component = null) where T : Component, new()
        {
            field = node.Add(component ?? new T());
            return node;
        }

        /// <summary>Binds the node to a field.</summary>
        public Node As(out Node field) => field = node;

        /// <summary>Binds the first component of that type, on the node or under it, to a field.</summary>
        public Node As<T>(out T field) where T : Component
        {
            field = node.Part<T>();
            return node;
        }

        /// <summary>Adjusts the first component of that type, on the node or under it.</summary>
        public Node Set<T>(Action<T> change) where T : Component => node.Do(n => change(n.Part<T>()));

        public Node Sized(float width, float height) => node.Wide(width).High(height);

        public Node Sized(float side) => node.Sized(side, side);

        public Node Wide(float width) => node.Do(n => n.FixedWidth = n.Width = width);

        public Node High(float height) => node.Do(n => n.FixedHeight = n.Height = height);

        /// <summary>Takes the room that is left in its row or column.</summary>
        public Node Fill(float share = 1) => node.Do(n => n.Grow = share);

        /// <summary>Covers its parent, less the insets, outside any row or column.</summary>
        public Node Stretched(Insets insets = default) => node.Do(n =>
        {
            (n.Floats, n.AnchorMin, n.AnchorMax) = (true, Vector2.Zero, Vector2.One);
            n.SetInsets(insets);
        });

        /// <summary>
        /// Lays one of its nine points on the same point of its parent, moved by x (right) and y (up), outside any
        /// row or column. It has the size that it was given, or else that of its content.
        /// </summary>
        public Node At(Vector2 anchor, float x = 0, float y = 0) => node.Do(n =>
        {
            n.AnchorTo(anchor);
            (n.Floats, n.Pivot, n.Position) = (true, anchor, new Vector2(x, y));
            n.ExtraSize = new Vector2(n.FixedWidth ?? n.Width, n.FixedHeight ?? n.Height);
            if (n.Get<IMeasurable>() is not null && (n.FixedWidth is null || n.FixedHeight is null))
                n.GetOrAdd<SizeFitter>().FitsWidth = true;
        });

        /// <summary>Hangs from the top edge of its parent, across its whole width less the margins.</summary>
        public Node AlongTop(float y = 0, float margin = 0) => node.AlongEdge(1, -y, margin);

        /// <summary>Stands on the bottom edge of its parent, across its whole width less the margins.</summary>
        public Node AlongBottom(float y = 0, float margin = 0) => node.AlongEdge(0, y, margin);

        public Node Turned(float degrees) => node.Do(n => n.Angle = degrees);

        public Node Scaled(float scale) => node.Do(n => n.Scale = new Vector2(scale));

        public Node Faded(float alpha) => node.Do(n => n.GetOrAdd<Group>().Alpha = alpha);

        public Node Tinted(Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

        public Node Clipped(float cornerRadius = 0) => node.With(new Clip { CornerRadius = cornerRadius });

        /// <summary>Draws a picture behind its children.</summary>
        public Node On(Picture picture) => node.With(new Image { Picture = picture });

        /// <summary>Draws a plain colour behind its children.</summary>
        public Node On(Color color) => node.With(new Image { IsSolid = true, Color = color });

        /// <summary>Keeps the pointer from whatever lies beneath.</summary>
        public Node Blocking() => node.Do(n => n.GetOrAdd<TouchArea>());

        public Node Padded(Insets padding) => node.Do(n => n.Require<LayoutGroup>().Padding = padding);

        public Node Padded(float horizontal, float vertical) => node.Padded(new Insets(horizontal, vertical));

        public Node Gap(float gap) => node.Do(n => n.Require<StackLayout>().Gap = gap);

        /// <summary>Where the children of a row or column go along it.</summary>
        public Node Along(Alignment alignment) => node.Do(n => n.Require<StackLayout>().Along = alignment);

        /// <summary>Where the children of a row or column go across it.</summary>
        public Node Across(Alignment alignment) => node.Do(n => n.Require<StackLayout>().Across = alignment);

        Node AlongEdge(float edge, float y, float margin) => node.Do(n =>
        {
            (n.AnchorMin, n.AnchorMax, n.Pivot) = (new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, edge));
            (n.Floats, n.Position) = (true, new Vector2(0, y));
            n.ExtraSize = new Vector2(-2 * margin, n.FixedHeight ?? 0);
            if (n.Get<IMeasurable>() is not null && n.FixedHeight is null)
                n.GetOrAdd<SizeFitter>();
        });

        T Part<T>() where T : Component => node.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"The layout has no {typeof(T).Name} here.");
    }
}
