namespace Zendrel.Testing;

public partial class TestStage
{
    public void MoveTo(Vector2 point) => Send(new InputEvent.Move(point));

    public void Press(Vector2 point) => Send(new InputEvent.Press(point));

    public void Release() => Send(new InputEvent.Release(Input.PointerPosition));

    /// <summary>Presses and releases at a point, whatever is there.</summary>
    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Waits until the pointer can reach the node, then clicks it.</summary>
    public void Tap(Node node) => Tap(Reach(() => [node], node.Path));

    public void Tap(Component component) => Tap(component.Node);

    /// <summary>Clicks the nodes of these names in turn, waiting until each can be reached.</summary>
    public void Tap(params string[] names)
    {
        foreach (var name in names)
            Tap(Reach(() => Stage.Root.Descendants().Where(node => IsCalled(node, name)), name));
    }

    /// <summary>Drags in even steps. With a rest at the end, nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 8, bool rest = false)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        if (rest)
            Run(0.5);
        Release();
    }

    /// <summary>Turns the wheel over a point; positive notches scroll further down the list.</summary>
    public void Wheel(Vector2 point, float notches) => Send(new InputEvent.Wheel(point, new Vector2(0, -notches)));

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        Send(new InputEvent.KeyPress(key, modifiers));

    public void Type(string text) => Send(new InputEvent.Text(text));

    /// <summary>
    /// A point where a click would arrive at the node now, or null if it is covered, hidden or switched off.
    /// </summary>
    public static Vector2? PointOn(Node node) => PointOn(node, node.WorldRect);

    /// <inheritdoc cref="PointOn(Node)"/>
    /// <param name="rect">The part of the node to try, in world space.</param>
    public static Vector2? PointOn(Node node, Rect rect)
    {
        var control = node.GetInParents<Control>();
        if (!node.IsActiveInHierarchy || control is { IsUsable: false })
            return null;
        float[] fractions = [0.5f, 0.2f, 0.8f];
        var points = fractions.SelectMany(y => fractions.Select(x => rect.Min + rect.Size * new Vector2(x, y)));
        return points.Where(Display.Rect.Contains).Where(Arrives).Cast<Vector2?>().FirstOrDefault();

        bool Arrives(Vector2 point) => HitTest.Top(point) is { } hit
            && (hit.IsWithin(node) || (node.IsWithin(hit) && Events.Bubble<IClickHandler>(node) is not null));
    }

    /// <summary>
    /// Waits until one of the candidates can be clicked and is at rest, scrolling if need be, and says where.
    /// </summary>
    public Vector2 Reach(Func<IEnumerable<Node>> candidates, string what)
    {
        Vector2? before = null;
        Vector2? now = null;
        Until(Steady, what: $"\"{what}\" can be clicked");
        return now!.Value;

        bool Steady()
        {
            (before, now) = (now, candidates().Select(PointOn).FirstOrDefault(point => point is not null));
            if (now is null)
                _ = candidates().Any(WheelTowards);
            return now is { } point && before is { } earlier && Vector2.Distance(point, earlier) < 2;
        }
    }

    protected virtual bool IsCalled(Node node, string name) => node.Name == name;

    // True if the node lies out of sight in a list that the pointer can reach.
    static bool WheelTowards(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<ScrollView>() is not { } view)
                continue;
            var window = view.Viewport.WorldRect;
            if (window.Contains(node.WorldRect.Center) || HitTest.Top(window.Center)?.IsWithin(view.Node) != true)
                continue;

            var away = (node.WorldRect.Center - window.Center) / ScrollView.NotchDistance;
            var notches = away * (view.IsHorizontal ? Vector2.UnitX : Vector2.UnitY);
            if (view.Velocity == 0)
                Input.Enqueue(new InputEvent.Wheel(window.Center, notches));
            return true;
        }

        return false;
    }

    void Send(InputEvent e)
    {
        Input.Enqueue(e);
        Step();
    }
}
