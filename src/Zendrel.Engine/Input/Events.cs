namespace Zendrel.Engine;

/// <summary>Finds the node that an event belongs to and tells its handlers.</summary>
public static class Events
{
    /// <summary>The node or its nearest ancestor with a running handler of that kind.</summary>
    public static Node? Bubble<THandler>(Node? node, Func<THandler, bool>? accepts = null) where THandler : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is THandler handler && component.IsRunning && accepts?.Invoke(handler) != false)
                    return node;
            }
        }

        return null;
    }

    /// <summary>Calls each running handler of that kind on the node.</summary>
    public static void Send<THandler, TEvent>(Node? node, TEvent e, Action<THandler, TEvent> call)
        where THandler : class
    {
        if (node is null)
            return;
        foreach (var component in node.ComponentSpan)
        {
            if (component is THandler handler && component.IsRunning)
                Log.Guard((handler, e, call), static sent => sent.call(sent.handler, sent.e));
        }
    }

    /// <summary>Hands a click to a node as if the pointer had made it there.</summary>
    public static void Click(Node? node, PointerEvent e) =>
        Send<IClickHandler, PointerEvent>(node, e, static (handler, e) => handler.Clicked(e));
}
