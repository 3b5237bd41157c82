namespace Zendrel.Game;

/// <summary>Owns one cached key on behalf of its node, until the node is reused for another key.</summary>
public sealed class Lifetime : Component
{
    public object? identifier;
}

/// <summary>Attaches <see cref="Lifetime"/> markers.</summary>
public static class LifetimeEx
{
    /// <summary>The node's marker for an id. A marker for another id is destroyed at once, and hears no more.</summary>
    public static Lifetime AddLifetime(this Node self, object? id)
    {
        var current = self.Get<Lifetime>();
        if (current?.identifier is { } identifier && identifier.Equals(id))
            return current;
        current?.DestroyNow();
        return self.Add(new Lifetime { identifier = id });
    }
}
