namespace Zendrel.Game;

/// <summary>Starts one try of a callback-style operation of <see cref="Network"/>.</summary>
public delegate void ServerCall(Action onSuccess, OnFailAction onFail, Action onCommon);

/// <inheritdoc cref="ServerCall"/>
public delegate void ServerCall<out T>(Action<T> onSuccess, OnFailAction onFail, Action onCommon);

/// <summary>Deals with a failed try, perhaps with a dialog, and says how the call goes on.</summary>
public delegate Task<SceneManager.RetryMode> ErrorHandler(NetworkFailReason reason);
