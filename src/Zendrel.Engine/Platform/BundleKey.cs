namespace Zendrel.Engine;

/// <summary>One version of one bundle: its name and its 128-bit content hash.</summary>
public sealed record BundleKey
{
    const int HashDigits = 32;

    /// <exception cref="FormatException">The hash is not 32 hexadecimal digits.</exception>
    public BundleKey(string name, string hash)
    {
        if (hash.Length != HashDigits || !hash.All(char.IsAsciiHexDigit))
            throw new FormatException($"The hash of the bundle {name} is not {HashDigits} hexadecimal digits.");
        Name = name;
        Hash = hash.ToLowerInvariant();
    }

    public string Name { get; }

    public string Hash { get; }
}
