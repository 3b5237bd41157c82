/*
 * Copies a node subtree by reflection in two passes. CopyTree first builds the nodes and blank
 * components and enters them in a map from source to copy; only then does Clone fill the
 * components' fields and attach them to their nodes. CopyFields asks StartsAfresh whether a value
 * is carried over, and Repoint swaps it for its copy, rebuilds it or shares it. The map serves a
 * single Clone call, while the field lists per type are cached statically.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zendrel.Engine;

/// <summary>Marks a component's field as working state, which a clone starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;

/// <summary>Marks a plain class that only groups fields of a component, and so is copied along with it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ClonedAttribute : Attribute;

/// <summary>
/// Copies a subtree. References into it (fields, arrays, lists, bound handlers and their closures) point into the
/// copy; other references are shared. Events, other read-only objects and whatever is running start afresh.
/// </summary>
sealed class Cloner
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> Fields = [];

    /// <summary>
    /// Compared by reference, so that two distinct objects that count as equal are not taken for
    /// one.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy, Node Node)> components = [];

    public static Node Clone(Node source)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(source);
        // Fields wait until the whole tree is mapped, since a component may refer to one that
        // comes later.
        foreach (var (original, component, node) in cloner.components)
        {
            cloner.CopyFields(original, component);
            // Node is still null here, so this sets the flag without running a hook; Add must come
            // after it.
            component.Enabled = original.Enabled;
            node.Add(component);
        }

        return copy;
    }

    Node CopyTree(Node source)
    {
        var copy = new Node(source.Name)
        {
            Active = source.Active,
            AnchorMin = source.AnchorMin,
            AnchorMax = source.AnchorMax,
            Pivot = source.Pivot,
            ExtraSize = source.ExtraSize,
            Position = source.Position,
            Scale = source.Scale,
            Angle = source.Angle,
            FixedWidth = source.FixedWidth,
            FixedHeight = source.FixedHeight,
            Grow = source.Grow,
            Floats = source.Floats,
        };
        copies[source] = copy;
        foreach (var original in source.Components)
        {
            // The constructor runs, even a private one, so fields that are skipped later hold its
            // values.
            var component = (Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
            copies[original] = component;
            components.Add((original, component, copy));
        }

        foreach (var child in source.Children)
            copy.AddChild(CopyTree(child));
        return copy;
    }

    void CopyFields(object source, object copy)
    {
        foreach (var field in FieldsOf(source.GetType()))
        {
            var value = field.GetValue(source);
            if (value is ISignal signal)
                ((ISignal)field.GetValue(copy)!).CopyFrom(signal, Repoint);
            else if (!StartsAfresh(field, value, source))
                field.SetValue(copy, Repoint(value));
        }
    }

    /// <summary>
    /// The order of the arms matters: a List or a string is also IEnumerable, so both must match
    /// before the arm that drops enumerables. A Dictionary is no IList and does start afresh.
    /// Read-only counts only in components, because a plain copy has had no constructor to fill its
    /// fields.
    /// </summary>
    static bool StartsAfresh(FieldInfo field, object? value, object source) => value switch
    {
        IPending or Task => true,
        Picture or Material or IList or Delegate or ILifetime or ValueType or string => false,
        IDisposable or IEnumerable => true,
        _ => field.IsInitOnly && source is Component,
    };

    object? Repoint(object? value) => value switch
    {
        null => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Delegate handler => Delegate.Combine([.. handler.GetInvocationList().Select(RepointHandler)]),
        Array array => RepointItems((IList)array.Clone()),
        IList list when IsList(list) => RepointItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ when IsPlainGroup(value.GetType()) => CopyPlain(value),
        _ => value,
    };

    /// <summary>
    /// A static handler has a null target and is kept as it is.
    /// </summary>
    Delegate RepointHandler(Delegate handler) => Repoint(handler.Target) is { } target && target != handler.Target
        ? Delegate.CreateDelegate(handler.GetType(), target, handler.Method)
        : handler;

    IList RepointItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Repoint(items[i]);
        return items;
    }

    object CopyPlain(object source)
    {
        // Mapped before its fields are copied, so that a closure that leads back to itself ends
        // here, and handlers that share a closure share its copy.
        var copy = copies[source] = RuntimeHelpers.GetUninitializedObject(source.GetType());
        CopyFields(source, copy);
        return copy;
    }

    static bool IsList(IList list) =>
        list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>);

    // A lambda keeps what it captured in an object of a class that the compiler made.
    static bool IsPlainGroup(Type type) =>
        type.IsDefined(typeof(ClonedAttribute)) || type.IsDefined(typeof(CompilerGeneratedAttribute));

    static FieldInfo[] FieldsOf(Type type)
    {
        // Stopping at Component leaves the node link, life-cycle flags and routines out of the
        // copy.
        if (type == typeof(Component) || type.BaseType is null)
            return [];
        if (!Fields.TryGetValue(type, out var fields))
        {
            // Reflection does not return a base class's private fields for a derived type, hence
            // the walk up. A field-like event's backing field bears the event's name, which is how
            // it is left out.
            var own = type.GetFields(Declared)
                .Where(field => !field.IsDefined(typeof(NotClonedAttribute))
                    && type.GetEvent(field.Name, Declared) is null);
            Fields[type] = fields = [.. FieldsOf(type.BaseType), .. own];
        }

        return fields;
    }
}
