namespace Zendrel.Engine;

/// <summary>
/// An event of a component. Handlers that a layout binds belong to the layout and follow it into clones;
/// listeners added later stay with this instance.
/// </summary>
public abstract class SignalBase<THandler> : ISignal where THandler : Delegate
{
    THandler? bound;
    THandler? listeners;

    protected THandler? Bound => bound;
    protected THandler? Listeners => listeners;

    public void Bind(THandler? handler) => bound = (THandler?)Delegate.Combine(bound, handler);

    public void Add(THandler listener) => listeners = (THandler)Delegate.Combine(listeners, listener);

    public void Remove(THandler listener) => listeners = (THandler?)Delegate.Remove(listeners, listener);

    /// <summary>Removes the added listeners; the layout's handlers stay.</summary>
    public void Clear() => listeners = null;

    void ISignal.CopyFrom(ISignal source, Func<object?, object?> repoint) =>
        bound = (THandler?)repoint(((SignalBase<THandler>)source).bound);
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        Bound?.Invoke();
        Listeners?.Invoke();
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        Bound?.Invoke(value);
        Listeners?.Invoke(value);
    }
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        Bound?.Invoke(first, second);
        Listeners?.Invoke(first, second);
    }
}

interface ISignal
{
    void CopyFrom(ISignal source, Func<object?, object?> repoint);
}
