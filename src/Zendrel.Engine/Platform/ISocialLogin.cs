namespace Zendrel.Engine;

/// <summary>The device's Facebook sign-in.</summary>
public interface IFacebookLogin
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    /// <summary>Null while nobody is logged in.</summary>
    string? AccessToken { get; }

    void Initialize(Action onComplete);

    void ActivateApp();

    /// <summary>Calls back however it ends; <see cref="AccessToken"/> then tells whether it worked.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action onResult);

    void LogOut();
}

/// <summary>The device's Sign in with Apple.</summary>
public interface IAppleLogin
{
    /// <summary>Calls back with the identity token, or with null if there is none.</summary>
    void LogIn(Action<string?> onResult);
}
