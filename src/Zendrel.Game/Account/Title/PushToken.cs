using System.Collections;

namespace Zendrel.Game;

/// <summary>Tells the server where this device receives its push messages.</summary>
static class PushToken
{
    /// <summary>The push service's last token, or null if it has given none.</summary>
    public static string? Read()
    {
        if (FirebaseMessagingService.Instance?.GetRegistrationToken() is { Length: > 0 } token)
            return token;
        Debug.Log("### push token is null or empty");
        return null;
    }

    /// <summary>
    /// One attempt, whose failure is passed over: the game plays as well without. Only a ban, an update or
    /// maintenance goes to the central policy, and then there is no callback.
    /// </summary>
    public static IEnumerator Send(SceneManager sceneManager, Network network, string token, Action onFinish)
    {
        var call = sceneManager.ToRetryLoopTask(
            (onSuccess, onFail, onCommon) => network.SendPushToken(token, onSuccess, onFail, onCommon));
        call.forceRetry = false;
        yield return call.Wait(RetryMode.NoRetryThrough, OnError);
        if (!call.CantHandledError)
            onFinish();

        IEnumerator OnError()
        {
            call.ErrorHandledAfterRetryMode = RetryMode.NoRetryThrough;
            call.CantHandledError = call.NetworkFailReason.ErrorCode
                is >= NetworkFailReason.ACCOUNT_BAN and <= NetworkFailReason.MAINTENANCE;
            yield break;
        }
    }
}
