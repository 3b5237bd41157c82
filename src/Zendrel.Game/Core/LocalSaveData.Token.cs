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
            if (stored.StartsWith(SealedPrefix, StringComparison.Ordinal))
                return Unseal(stored[SealedPrefix.Length..]);
            if (stored.Length == 0)
                return null;
            TrySeal(stored);
            return stored;
        }
        catch (Exception)
        {
            return null;
        }
    }

    public static void SaveToken(string token)
    {
        var box = Device.Get<IKeyStore>().Seal(Encoding.UTF8.GetBytes(token));
        WriteEnvelope(TokenFilename, SealedPrefix + Convert.ToBase64String(box));
    }

    public static void DeleteToken() => Files.Delete(TokenFilename);

    /// <summary>
    /// Moves a token file that <see cref="LoadToken"/> could not read out of the way, where a new account will not
    /// write over it: the account is still on the server, and the file may come right again with the device's key
    /// from a backup. One kept so earlier stays as it is, and this one takes a numbered name beside it. A folder that
    /// stands in the file's place is moved aside the same way. Gives false when there was neither.
    /// </summary>
    public static bool KeepUnreadableToken()
    {
        try
        {
            var aside = Files.FreeName(UnreadableTokenFilename);
            if (Files.MoveFolderAside(TokenFilename, aside))
                return true;
            if (!Files.Exists(TokenFilename))
                return false;
            Files.Write(aside, Files.Read(TokenFilename));
            Files.Delete(TokenFilename);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Saving a new account's token then fails, and the player is told so.
            Debug.LogWarning($"The unreadable token file stays where it is: {error.Message}");
        }

        return true;
    }

    static string? Unseal(string base64) =>
        Device.Get<IKeyStore>().Open(Convert.FromBase64String(base64)) is { } token
            ? Encoding.UTF8.GetString(token)
            : null;

    static void TrySeal(string token)
    {
        try
        {
            SaveToken(token);
        }
        catch (Exception error)
        {
            // The token is good all the same, and without it the player would be given a new account.
            Debug.LogWarning($"The token file stays unsealed for now: {error.Message}");
        }
    }
}
