using System.Security.Cryptography;
using System.Text;

namespace Zendrel.Server;

/// <summary>
/// The server's own key, random and kept in an owner-only file beside the database and never in it, so that a copy of
/// the database opens nothing: from it come the digests that links store in place of identities, those of the
/// requests that a kept reply answers, and the seal of the replies that <see cref="Repeats"/> keeps. A sealed box is
/// nonce, tag, cipher text.
/// </summary>
sealed class Secrets
{
    public const string FileName = "secret.key";

    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    const int HeaderSize = NonceSize + TagSize;

    readonly byte[] linkKey;
    readonly byte[] sealKey;
    readonly byte[] requestKey;

    Secrets(byte[] key)
    {
        linkKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, key, KeySize, info: "links"u8.ToArray());
        sealKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, key, KeySize, info: "repeats"u8.ToArray());
        requestKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, key, KeySize, info: "requests"u8.ToArray());
        Check = HKDF.DeriveKey(HashAlgorithmName.SHA256, key, KeySize, info: "check"u8.ToArray());
    }

    /// <summary>The same for the same key and different for another, and no way back to the key.</summary>
    public byte[] Check { get; }

    /// <summary>
    /// Reads the folder's key, or makes one. A ruined key opens nothing, but is kept beside as
    /// <c>secret.key.unreadable</c>, to be put back from a backup, while a new one takes its place.
    /// </summary>
    public static Secrets Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
        {
            OwnerOnly.Restrict(path);
            if (File.ReadAllBytes(path) is { Length: KeySize } key)
                return new Secrets(key);
            File.Move(path, FreeName(path + ".unreadable"));
        }

        return new Secrets(Create(path));
    }

    /// <summary>What a link stores of an identity: it cannot be turned back, nor made without the key.</summary>
    public byte[] LinkDigest(Provider provider, string identity) =>
        HMACSHA256.HashData(linkKey, Encoding.UTF8.GetBytes($"{(int)provider}:{identity}"));

    /// <summary>The same for the same request line and body, and telling nothing of them.</summary>
    public byte[] RequestDigest(string line, ReadOnlySpan<byte> body)
    {
        using var digest = IncrementalHash.CreateHMAC(HashAlgorithmName.SHA256, requestKey);
        digest.AppendData(Encoding.UTF8.GetBytes(line + "\n"));
        digest.AppendData(body);
        return digest.GetHashAndReset();
    }

    /// <param name="context">What the box belongs to; it opens only with the same.</param>
    public byte[] Seal(ReadOnlySpan<byte> secret, ReadOnlySpan<byte> context)
    {
        var box = new byte[HeaderSize + secret.Length];
        RandomNumberGenerator.Fill(box.AsSpan(0, NonceSize));
        using var cipher = new AesGcm(sealKey, TagSize);
        cipher.Encrypt(
            box.AsSpan(0, NonceSize), secret, box.AsSpan(HeaderSize), box.AsSpan(NonceSize, TagSize), context);
        return box;
    }

    /// <returns>The secret, or null when the box was sealed with another key or context, or touched.</returns>
    public byte[]? Open(ReadOnlySpan<byte> box, ReadOnlySpan<byte> context)
    {
        if (box.Length < HeaderSize)
            return null;
        var secret = new byte[box.Length - HeaderSize];
        using var cipher = new AesGcm(sealKey, TagSize);
        try
        {
            cipher.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], secret, context);
            return secret;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    /// <summary>Written whole beside and then moved in, so that a crash never leaves half a key.</summary>
    static byte[] Create(string path)
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        var aside = $"{path}.{Path.GetRandomFileName()}.tmp";
        try
        {
            using (var stream = new FileStream(aside, OwnerOnly.NewFile(FileMode.CreateNew, FileAccess.Write)))
            {
                stream.Write(key);
                stream.Flush(flushToDisk: true);
            }

            File.Move(aside, path);
        }
        finally
        {
            File.Delete(aside);
        }

        return key;
    }

    static string FreeName(string name)
    {
        var free = name;
        for (var number = 2; File.Exists(free) || Directory.Exists(free); number++)
            free = $"{name}{number}";
        return free;
    }
}
