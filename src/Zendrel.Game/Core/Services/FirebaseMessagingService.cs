/*
 * Ties the device's push service to the life of this component. Start hooks the two events, joins
 * the common topic and one language topic, and asks for the notification permission where the
 * system needs it; Destroyed unhooks the events. The token comes in through OnTokenReceived, so
 * GetRegistrationToken can return an empty string for a while after Start.
 */
namespace Zendrel.Game;

/// <summary>Signs the device up for push messages in its language and keeps its registration token.</summary>
public sealed class FirebaseMessagingService : Component
{
    const string TopicAll = "/topics/all";
    const string TopicJapanese = "/topics/all_ja";
    const string TopicEnglish = "/topics/all_en";
    const string PostNotifications = "android.permission.POST_NOTIFICATIONS";
    const int FirstLevelWithPermission = 33;

    static FirebaseMessagingService? instance;

    IPushMessages? push;
    string registrationToken = "";

    /// <summary>The component in the loaded scene, if it has one.</summary>
    public static FirebaseMessagingService? Instance =>
        instance is { IsAlive: true } ? instance : instance = Stage.Find<FirebaseMessagingService>();

    /// <summary>Empty until the service has sent one. A secret, never logged.</summary>
    public string GetRegistrationToken() => registrationToken;

    public void OnTokenReceived(object? sender, string token) => registrationToken = token;

    public void OnMessageReceived(object? sender, PushMessage message) => Debug.Log("Received a new message");

    protected override void Start()
    {
        push = Device.Get<IPushMessages>();
        // Hooked before the subscriptions below, so that a token raised while they run is not
        // missed.
        push.TokenReceived += OnTokenReceived;
        push.MessageReceived += OnMessageReceived;

        var isJapanese = Device.Get<ISystemInfo>().Language == DeviceLanguage.Japanese;
        push.Subscribe(TopicAll);
        push.Subscribe(isJapanese ? TopicJapanese : TopicEnglish);
        // Leaves the other language's topic, since a device whose language has changed since an
        // earlier start would otherwise stay on both.
        push.Unsubscribe(isJapanese ? TopicEnglish : TopicJapanese);

        if (NeedsPermission())
            Device.Get<IPermissions>().Request(PostNotifications, answer => Debug.Log($"Permission{answer}"));
    }

    protected override void Destroyed()
    {
        // The field is still null if the component is destroyed before Start has run.
        push?.TokenReceived -= OnTokenReceived;
        push?.MessageReceived -= OnMessageReceived;
    }

    static bool NeedsPermission()
    {
        try
        {
            return Device.Get<ISystemInfo>().ApiLevel >= FirstLevelWithPermission;
        }
        catch (Exception error)
        {
            Debug.LogError(error.Message);
            // An unreadable level counts as needing the permission, so the request is made anyway.
            // Otherwise level 33 asks and level 32 does not.
            return true;
        }
    }

    [StaticReset]
    static void ResetStatics() => instance = null;
}
