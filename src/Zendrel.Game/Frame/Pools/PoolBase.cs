namespace Zendrel.Game;

/// <summary>How a pool makes its objects and readies them for the next borrower.</summary>
public interface IPoolOp<T>
{
    T Create();

    /// <summary>False when there is nothing to put back.</summary>
    bool Clear(T? value);
}

/// <summary>A pool of plain objects for short-lived work on the main thread, one for each type.</summary>
public abstract class PoolBase<T, TOp> where TOp : struct, IPoolOp<T>
{
    static readonly TOp op = default;
    static readonly Stack<T> stack = [];

    public static Handle Get()
    {
        var handle = new Handle();
        handle.Create();
        return handle;
    }

    public static Handle Get(out T value)
    {
        var handle = Get();
        value = handle.value;
        return handle;
    }

    /// <summary>Holds a borrowed object. It is a value: dispose one copy only, or the object is pooled twice.</summary>
    public struct Handle : IDisposable
    {
        T? _value;

        public readonly T value => _value!;

        /// <summary>Gives back what it holds and borrows anew.</summary>
        public void Create()
        {
            Dispose();
            _value = stack.TryPop(out var pooled) ? pooled : op.Create();
        }

        public void Dispose()
        {
            if (op.Clear(_value))
                stack.Push(_value!);
            _value = default;
        }

        /// <summary>Takes the object out of the pool for good, as it is.</summary>
        public T Free()
        {
            var freed = value;
            _value = default;
            return freed;
        }
    }
}
