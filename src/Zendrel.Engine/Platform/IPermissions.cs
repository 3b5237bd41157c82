namespace Zendrel.Engine;

/// <summary>What the player said to a request for a permission.</summary>
public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedAndDontAskAgain,
}

/// <summary>Permissions that the player grants while the game runs, by their Android names.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    void Request(string permission, Action<PermissionAnswer> onAnswer);

    /// <summary>Whether the game should say why it wants the permission before asking again.</summary>
    bool ShouldExplain(string permission);
}
