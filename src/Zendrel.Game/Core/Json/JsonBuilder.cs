using System.Text;

namespace Zendrel.Game;

/// <summary>A streaming JSON writer for bodies that no record describes. It writes UTF-8 into one buffer.</summary>
public sealed partial class JsonBuilder
{
    /// <summary>What an open scope has written so far.</summary>
    public enum Mode
    {
        None,
        Root,

        /// <summary>An array with nothing written yet, not even its bracket.</summary>
        Array,

        /// <summary>An array with a member.</summary>
        Array2,

        /// <summary>An object with nothing written yet, not even its brace.</summary>
        Object,

        /// <summary>An object with a member.</summary>
        Object2,

        /// <summary>An object whose last label waits for its value.</summary>
        Object3,
    }

    /// <summary>Ends an array or an object when it is disposed.</summary>
    public readonly struct Scope(JsonBuilder builder) : IDisposable
    {
        public void Dispose() => builder.EndScope();
    }

    /// <summary>A label, a value or a scope's end came where the document has no place for it.</summary>
    public sealed class InvalidOperationException : Exception;

    static readonly byte[] zero = [];

    readonly Stack<Mode> mode = new();
    byte[] values = zero;
    int length;

    public JsonBuilder() => Clear();

    /// <summary>The buffer itself, of which the first <see cref="Length"/> bytes are the document.</summary>
    public byte[] RawData => values;

    public int Length => length;

    Mode Top => mode.TryPeek(out var top) ? top : Mode.None;

    /// <summary>Starts a new document in the same buffer.</summary>
    public void Clear()
    {
        length = 0;
        mode.Clear();
        mode.Push(Mode.Root);
    }

    public JsonBuilder Build(object? obj)
    {
        Clear();
        return AppendAny(obj);
    }

    public override string ToString() => Encoding.UTF8.GetString(values, 0, length);

    public Scope BeginArray() => Begin(Mode.Array);

    public Scope BeginObject() => Begin(Mode.Object);

    public JsonBuilder EndScope()
    {
        Write(Top switch
        {
            Mode.Array => "[]"u8,
            Mode.Array2 => "]"u8,
            Mode.Object => "{}"u8,
            Mode.Object2 => "}"u8,
            Mode.Root or Mode.Object3 => [],
            _ => throw new InvalidOperationException(),
        });
        mode.Pop();
        return this;
    }

    public JsonBuilder AppendLabel(string s)
    {
        if (Top is not (Mode.Object or Mode.Object2))
            throw new InvalidOperationException();
        Element().WriteStringAndCache(s).Write(":"u8);
        return Become(Mode.Object3);
    }

    public JsonBuilder AppendNull() => Element().Write("null"u8);

    public JsonBuilder AppendBool(bool v) => Element().Write(v ? "true"u8 : "false"u8);

    /// <summary>Appends a string; null is written as the empty string.</summary>
    public JsonBuilder AppendString(string? value) => Element().WriteString(value);

    /// <summary>Appends a string that will recur, encoding it only once.</summary>
    public JsonBuilder AppendStringAndCache(string value) => Element().WriteStringAndCache(value);

    public JsonBuilder AppendInt(int value) => Element().WriteInteger(value);

    public JsonBuilder AppendLong(long value) => Element().WriteInteger(value);

    /// <summary>Appends a number, cut (never rounded) after so many decimals.</summary>
    public JsonBuilder AppendFloat(float value, int presition) => Element().WriteReal(value, presition);

    /// <inheritdoc cref="AppendFloat"/>
    public JsonBuilder AppendDouble(double value, int presition) => Element().WriteReal(value, presition);

    /// <summary>Appends text that already is JSON.</summary>
    public JsonBuilder AppendJson(string json) => Element().WriteJson(json);

    Scope Begin(Mode scope)
    {
        Element();
        mode.Push(scope);
        return new Scope(this);
    }

    /// <summary>Writes what has to come before a value: its scope's opening bracket, a comma, or nothing.</summary>
    JsonBuilder Element() => Top switch
    {
        Mode.Root => this,
        Mode.Array => Write("["u8).Become(Mode.Array2),
        Mode.Object => Write("{"u8).Become(Mode.Object2),
        Mode.Array2 or Mode.Object2 => Write(","u8),
        Mode.Object3 => Become(Mode.Object2),
        _ => throw new InvalidOperationException(),
    };

    JsonBuilder Become(Mode next)
    {
        mode.Pop();
        mode.Push(next);
        return this;
    }
}
