using System.Text;

namespace Zendrel.Game;

public sealed partial class LocalSaveData
{
    /// <summary>Tells a sealed token from the clear text that earlier installs stored.</summary>
    const string SealedPrefix = "sealed:";

    public static string TokenFilename => Path.Combine(SaveFolder, "t.sv");

    /// <summary>Where a token file that cannot be read is kept, out of the way of the next account's.</summary>
    public static string UnreadableTokenFilename => TokenFilename + AsideSuffix;

    public static bool IsExistToken() => Files.Exists(TokenFilename);

    /// <summary>The stored token, or null when there is none that can be read.</summary>
    public static string? LoadToken()
    {
        try
        {
            var stored = ReadEnvelope(TokenFilename);
            var token = Opened(stored);
            if (token is not null && !stored.StartsWith(SealedPrefix, StringComparison.Ordinal))
                TrySeal(token);
            return token;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// Stores the token in place of the one before. A file there that cannot be read is moved aside first and never
    /// written over, since it may be the only way back to an account; while it cannot be moved, this throws.
    /// </summary>
    public static void SaveToken(string token)
    {
        if (Files.Exists(TokenFilename) && !CanReadToken() && KeepUnreadableToken() == InTheWay.LeftInPlace)
            throw new IOException("The unreadable token file cannot be moved out of the way.");
        WriteToken(token);
    }

    public static void DeleteToken() => Files.Delete(TokenFilename);

    /// <summary>
    /// Moves a token file that <see cref="LoadToken"/> could not read out of the way, where a new account will not
    /// write over it: the account is still on the server, and the file may come right again with the device's key
    /// from a backup. One kept so earlier stays as it is, and this one takes a numbered name beside it. A folder that
    /// stands in the file's place is moved aside the same way.
    /// </summary>
    public static InTheWay KeepUnreadableToken()
    {
        string? copy = null;
        try
        {
            var aside = Files.FreeName(UnreadableTokenFilename);
            if (Files.MoveFolderAside(TokenFilename, aside))
                return InTheWay.MovedAside;
            if (!Files.Exists(TokenFilename))
                return InTheWay.Nothing;
            Files.Write(aside, Files.Read(TokenFilename));
            copy = aside;
            Files.Delete(TokenFilename);
            return InTheWay.MovedAside;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The unreadable token file stays where it is: {error.Message}");
            if (copy is not null)
                ForgetCopy(copy);
            return InTheWay.LeftInPlace;
        }
    }

    /// <summary>Whether the file holds a token that opens, without sealing one that is stored in the clear.</summary>
    static bool CanReadToken()
    {
        try
        {
            return Opened(ReadEnvelope(TokenFilename)) is not null;
        }
        catch (Exception)
        {
            return false;
        }
    }

    static string? Opened(string stored) =>
        stored.StartsWith(SealedPrefix, StringComparison.Ordinal) ? Unseal(stored[SealedPrefix.Length..])
        : stored.Length == 0 ? null
        : stored;

    // The file stays where it was, so a copy beside it would only be made again at the next try.
    static void ForgetCopy(string copy)
    {
        try
        {
            Files.Delete(copy);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"A copy of the unreadable token file is left beside it: {error.Message}");
        }
    }

    static void WriteToken(string token)
    {
        var box = Device.Get<IKeyStore>().Seal(Encoding.UTF8.GetBytes(token));
        WriteEnvelope(TokenFilename, SealedPrefix + Convert.ToBase64String(box));
    }

    static string? Unseal(string base64) =>
        Device.Get<IKeyStore>().Open(Convert.FromBase64String(base64)) is { } token
            ? Encoding.UTF8.GetString(token)
            : null;

    static void TrySeal(string token)
    {
        try
        {
            WriteToken(token);
        }
        catch (Exception error)
        {
            // The token is good all the same, and without it the player would be given a new account.
            Debug.LogWarning($"The token file stays unsealed for now: {error.Message}");
        }
    }
}
