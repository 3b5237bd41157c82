namespace Zendrel.Game;

/// <summary>Remembers the one listener that its button was given exclusively.</summary>
public sealed class ExclusiveButtonListener : Component
{
    [NotCloned]
    public Action? callback;
}

public static class ExclusiveButtonListenerEx
{
    /// <summary>Replaces the listener added this way before, as a reused row needs. Other listeners stay.</summary>
    public static void ExclusiveAddListener(this Button button, Action act)
    {
        var listener = button.Node.GetOrAdd<ExclusiveButtonListener>();
        if (listener.callback is not null)
            button.OnClick.Remove(listener.callback);
        button.OnClick.Add(listener.callback = act);
    }
}
