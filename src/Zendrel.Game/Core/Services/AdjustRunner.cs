/*
 * Gates the install attribution client behind the player's consent. Run reads the saved setting
 * and Agree takes a fresh answer; both lead to Start, which launches the client once and sets the
 * running flag. TrackPurchaseEvent drops purchases until that flag is set, so consent has to be
 * handled before the first purchase is reported.
 */
namespace Zendrel.Game;

/// <summary>Starts install attribution, reports purchases to it, and carries out the player's consent.</summary>
public static class AdjustRunner
{
    static readonly AttributionLogLevel logLevel = AttributionLogLevel.Info;
    static AttributionEnvironment environment;
    static bool running;

    static string APP_TOKEN => Device.Setting("Attribution:AppToken") ?? "";

    static string PURCHASE_EVENT_TOKEN => Device.Setting("Attribution:PurchaseEventToken") ?? "";

    /// <summary>Starts the client, once, unless the player has refused to be tracked.</summary>
    public static void Run()
    {
        // Only a stored False holds the client back. None starts it, and so does a missing
        // ZendrelMain, because the null that the lookup then gives is also unequal to False.
        if (ZendrelMain.Find()?.localSaveData.data.settings.RunAdjust != TriBool.False)
            Start();
    }

    /// <summary>Acts on an answer just given, which the settings may not hold yet.</summary>
    public static void Agree(bool agree)
    {
        if (agree)
            Start();
        else
            GdprForgetMe();
    }

    public static void GdprForgetMe() => Device.Get<IAttribution>().ForgetDevice();

    public static void TrackPurchaseEvent(string? currencyCode, decimal localizedPrice)
    {
        if (!running)
            return;
        // A price means nothing without its currency, so a null or blank code is logged and the
        // purchase is not reported.
        if (string.IsNullOrWhiteSpace(currencyCode))
        {
            Debug.Log("TrackPurchaseEvent: invalid arg(s)");
            return;
        }
        Debug.LogFormat("currency: {0}, price: {1}", currencyCode, localizedPrice);
        Device.Get<IAttribution>().TrackRevenue(PURCHASE_EVENT_TOKEN, (double)localizedPrice, currencyCode);
    }

    static void Start()
    {
        if (running)
            return;
        // Set before the client is called, so that a second call arriving during the start returns
        // at the check above.
        running = true;
        environment = AttributionEnvironment.Production;
        Device.Get<IAttribution>().Start(new AttributionOptions(APP_TOKEN, environment)
        {
            LogLevel = logLevel,
            AllowSuppressLog = logLevel == AttributionLogLevel.Suppress,
            SendInBackground = false,
            BufferEvents = false,
            OpenDeferredLinks = true,
        });
    }

    [StaticReset]
    static void ResetStatics() => (running, environment) = (false, AttributionEnvironment.Sandbox);
}
