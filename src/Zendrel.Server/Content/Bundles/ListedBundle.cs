namespace Zendrel.Server;

/// <summary>
/// What the game's list says of a bundle. The hash and checksum hold before it is painted; the size of one not yet
/// painted is an estimate, which the game only uses to show how far a download has got.
/// </summary>
public sealed record ListedBundle(string Name, uint Crc, string Hash, int Size);
