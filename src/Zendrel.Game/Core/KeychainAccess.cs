namespace Zendrel.Game;

/// <summary>The bridge to a keychain, which this build does not have: nothing written can be read back.</summary>
public static class KeychainAccess
{
    public static string? read() => null;

    public static void write(string text)
    {
    }
}
