namespace Zendrel.Engine;

/// <summary>Encrypts and authenticates secrets with a key that never leaves the device.</summary>
public interface IKeyStore
{
    byte[] Seal(ReadOnlySpan<byte> secret);

    /// <summary>The secret, or null when the bytes were altered or sealed with another key.</summary>
    byte[]? Open(ReadOnlySpan<byte> sealedSecret);
}
