using System.Collections;

namespace Zendrel.Game;

/// <summary>
/// What linking and handover share: the account's links, and the three sign-ins. A credential goes straight on to
/// the server; it is never logged, shown or stored.
/// </summary>
public abstract class Migration : SceneBase
{
    internal Node siwaMenu = null!;

    protected readonly SNSLoginSettings snsLoginSettings = new();

    /// <summary>Null until it has been loaded.</summary>
    protected List<SNSType>? linkedSNSList;

    /// <summary>By <see cref="SNSType"/>.</summary>
    protected bool[] isLinked = new bool[4];

    public static bool IsSIWAAvailable => false;

    static IFacebookLogin Facebook => Device.Get<IFacebookLogin>();

    public void LoadSNSState()
    {
        sceneManager.StartRetryLoop(Load());

        IEnumerator Load()
        {
            var call = sceneManager.ToRetryLoopTask<List<SNSType>>(network.GetSNSLink);
            yield return call.Wait(RetryMode.Through);
            if (!IsAlive)
                yield break;
            if (!call.Successed)
            {
                OnLoadSNSStateFail();
                yield break;
            }

            linkedSNSList = call.ResultValue;
            OnLoadSNSStateFinish();
        }
    }

    /// <summary>Neither callback runs if the player closes the page.</summary>
    public void TwitterAuth(Action<string> onSuccess, Action onFail)
    {
        var dialog = sceneManager.ShowSNSLoginDialog(snsLoginSettings.XAuthorizationUrl, null, null);
        dialog.webviewInfo.MessagePage = snsLoginSettings.XRedirectUrl;
        dialog.webviewInfo.OnJS = code =>
        {
            if (dialog.IsDestroyed)
                return;
            dialog.OnOkButtonTap();
            HandOn(code, onSuccess, onFail);
        };
    }

    public void InitializeFB(Action<string> onSuccess, Action onFail)
    {
        if (Facebook.IsInitialized)
        {
            OnInitComplete(onSuccess, onFail);
            Facebook.ActivateApp();
        }
        else
        {
            Facebook.Initialize(() => OnInitComplete(onSuccess, onFail));
        }
    }

    public void OnInitComplete(Action<string> onSuccess, Action onFail)
    {
        if (Facebook.IsLoggedIn)
            Facebook.LogOut();
        Facebook.LogIn(["public_profile"], () => HandOn(Facebook.AccessToken, onSuccess, onFail));
    }

    public void LoginApple(Action<string> onSuccess, Action onFail)
    {
        if (Get<AppleAttempt>() is not null)
            return;
        var attempt = Node.Add<AppleAttempt>();
        Device.Get<IAppleLogin>().LogIn(identityToken =>
        {
            HandOn(identityToken, onSuccess, onFail);
            attempt.Destroy();
        });
    }

    protected override void Start()
    {
        base.Start();
        siwaMenu.Active = IsSIWAAvailable;
    }

    protected virtual void OnLoadSNSStateFinish() { }

    /// <summary>The player gave up on loading the links.</summary>
    protected virtual void OnLoadSNSStateFail() { }

    protected void ShowSignInFailure() => sceneManager.Tell(TextId.MigrationSentence_10);

    /// <summary>Explains one error code, naming the provider, and leaves the rest to the policy.</summary>
    protected async Task<RetryMode> Explain(
        NetworkFailReason reason, long code, TextId message, SNSType type, RetryMode mode)
    {
        if (reason.ErrorCode != code)
            return await sceneManager.HandleError(reason, mode);
        await sceneManager.ShowTopGenericOKDialogTask(message, type);
        return RetryMode.NoRetryThrough;
    }

    void HandOn(string? credential, Action<string> onSuccess, Action onFail)
    {
        // A sheet that is swept away by a restart reports a cancellation to a screen that is gone.
        if (!IsAlive)
            return;
        if (string.IsNullOrEmpty(credential))
            onFail();
        else
            onSuccess(credential);
    }

    /// <summary>On the screen's node for as long as a sign-in with Apple is under way.</summary>
    sealed class AppleAttempt : Component;
}
