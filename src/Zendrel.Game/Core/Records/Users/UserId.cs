namespace Zendrel.Game;

/// <summary>A user's code. Codes compare as exact text, and an absent code differs from an empty one.</summary>
public readonly record struct UserId(string? Value)
{
    public bool IsEmpty => string.IsNullOrEmpty(Value);

    public static implicit operator UserId(string? value) => new(value);

    public static implicit operator string?(UserId id) => id.Value;

    public override string ToString() => Value ?? "null";

    public string ToString(IFormatProvider? provider) => ToString();
}
