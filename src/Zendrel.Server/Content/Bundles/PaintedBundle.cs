namespace Zendrel.Server;

/// <summary>A painted bundle: what the game's list says about it, and the file that holds it.</summary>
public sealed record PaintedBundle(string Name, string Hash, uint Crc, int Size, string Path)
{
    /// <summary>How the game addresses it, below the platform's folder.</summary>
    public string Address => $"{Name}_{Hash}";
}
