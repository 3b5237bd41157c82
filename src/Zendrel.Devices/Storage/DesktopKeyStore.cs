using System.Security.Cryptography;

namespace Zendrel.Devices;

/// <summary>AES-GCM under a random key in an owner-only file. A sealed secret is nonce, tag, cipher text.</summary>
public sealed class DesktopKeyStore(IFiles files) : IKeyStore
{
    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    const int HeaderSize = NonceSize + TagSize;

    readonly string path = Path.Combine(files.PrivateFolder, "device.key");

    public byte[] Seal(ReadOnlySpan<byte> secret)
    {
        var box = new byte[HeaderSize + secret.Length];
        RandomNumberGenerator.Fill(box.AsSpan(0, NonceSize));
        using var cipher = new AesGcm(ReadKey() ?? CreateKey(), TagSize);
        cipher.Encrypt(box.AsSpan(0, NonceSize), secret, box.AsSpan(HeaderSize), box.AsSpan(NonceSize, TagSize));
        return box;
    }

    public byte[]? Open(ReadOnlySpan<byte> sealedSecret)
    {
        if (sealedSecret.Length < HeaderSize || ReadKey() is not { } key)
            return null;

        var secret = new byte[sealedSecret.Length - HeaderSize];
        using var cipher = new AesGcm(key, TagSize);
        try
        {
            cipher.Decrypt(
                sealedSecret[..NonceSize], sealedSecret[HeaderSize..], sealedSecret[NonceSize..HeaderSize], secret);
            return secret;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    /// <summary>Null for a missing or ruined key. A failure to read passes out, lest a good key be replaced.</summary>
    byte[]? ReadKey()
    {
        if (!files.Exists(path))
            return null;
        try
        {
            var key = files.Read(path);
            if (OperatingSystem.IsWindows())
                key = ProtectedData.Unprotect(key, null, DataProtectionScope.CurrentUser);
            return key.Length == KeySize ? key : null;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    byte[] CreateKey()
    {
        // A ruined key still opens nothing, but the file may be put right from a backup: it is kept, not replaced.
        // A folder in its place is not the game's to delete, and is moved aside the same way.
        var aside = files.FreeName(path + ".unreadable");
        var copied = files.Exists(path);
        if (copied)
            files.Write(aside, files.Read(path));
        else
            files.MoveFolderAside(path, aside);

        var key = RandomNumberGenerator.GetBytes(KeySize);
        var stored = OperatingSystem.IsWindows()
            ? ProtectedData.Protect(key, null, DataProtectionScope.CurrentUser)
            : key;
        try
        {
            files.Write(path, stored);
        }
        catch (Exception) when (copied)
        {
            // The ruined key is still where it was, and the next try would only copy it once more.
            files.Delete(aside);
            throw;
        }

        return key;
    }
}
