using System.Globalization;

namespace Zendrel.Game;

/// <summary>
/// The game's only client of its server. A call is sent once and ends in one success or one failure: there is no
/// queue, no time-out and no retry here.
/// </summary>
public sealed partial class Network : Component
{
    const string NotAvailable = "n/a";
    const long NoServerTime = -1;

    static string? serverUrl;
    static string? webViewUrl;

    ZendrelMain zendrelMain = null!;
    string? uid;
    int masterVersion;
    string appVersion = "";
    string deviceModelName = "";
    string os = "";
    string osVersion = "";
    string lang = "";
    string deviceUid = "";

    public static string SERVER_BASE_URL => Device.Setting("Server:Api") ?? "https://api.zendrel.invalid/";

    public static string WEBVIEW_BASE_URL => Device.Setting("Server:Web") ?? "https://web.zendrel.invalid/";

    /// <summary>Makes every exchange ask for a gzip reply.</summary>
    public static bool GZIP_CONNECTION { get; set; }

    /// <summary>The base address of the game's web pages.</summary>
    public static string WebViewBaseURL => webViewUrl ?? WEBVIEW_BASE_URL;

    /// <summary>Must run before the first exchange. A null address selects the built-in one.</summary>
    public void Initialize(string? url, string? webUrl, string? adId)
    {
        zendrelMain = ZendrelMain.Find() ?? throw new InvalidOperationException("The root object is missing.");
        serverUrl = url ?? SERVER_BASE_URL;
        webViewUrl = webUrl ?? WEBVIEW_BASE_URL;
        Debug.Log("api:" + serverUrl + ", web:" + webViewUrl);

        var system = Device.Get<ISystemInfo>();
        uid = zendrelMain.UserToken;
        appVersion = system.AppVersion;
        masterVersion = 0;
        deviceModelName = system.DeviceModel is null or "" or NotAvailable ? "deviceModelName" : system.DeviceModel;
        os = system.Platform.ToString();
        osVersion = system.OperatingSystem;
        lang = ZendrelMain.IsJapanese ? "jp" : "en";
        deviceUid = (string.IsNullOrEmpty(adId) ? system.DeviceId : adId) ?? "";
        if (deviceUid.Length == 0)
        {
            Debug.Log("Can't get deviceUid");
            deviceUid = NotAvailable;
        }
    }

    /// <summary>Milliseconds since 1970 as local time; -1 means no time and gives the smallest date.</summary>
    public static DateTime FromServerTimeToLocalTime(long serverTime) => serverTime == NoServerTime
        ? DateTime.MinValue
        : Clock.ToLocal(DateTimeOffset.FromUnixTimeMilliseconds(serverTime)).DateTime;

    /// <summary>The folder of the storage that holds this platform's bundles.</summary>
    public static string GetPlatformPath() =>
        Device.Get<ISystemInfo>().Platform == DevicePlatform.Android ? "Android" : "iOS";

    List<(string, string)> Headers(bool compress, string? key)
    {
        // Read anew each time, so that a token stored after sign-up or a handover goes out with the very next call.
        uid = zendrelMain.UserToken;

        List<(string, string)> headers = [];
        if (!string.IsNullOrEmpty(uid))
            headers.Add(("Token", uid));
        if (masterVersion > 0)
            headers.Add(("MasterVersion", masterVersion.ToString(CultureInfo.InvariantCulture)));
        headers.AddRange(
            ("AppVersion", appVersion),
            ("DeviceModelName", deviceModelName),
            ("OS", os),
            ("OSVersion", osVersion),
            ("Lang", lang),
            ("Content-Type", "application/json"),
            ("Accepted", "application/json"),
            ("DeviceUID", deviceUid));
        if (compress)
            headers.Add(("Accept-Encoding", "gzip"));
        if (key is not null)
            headers.Add(("Idempotency-Key", key));
        return headers;
    }

    [StaticReset]
    static void ResetStatics()
    {
        serverUrl = webViewUrl = assetBundleBaseURL = null;
        GZIP_CONNECTION = DebugLog = ignoreInvalidAssetBundle = false;
        totalDownloadSize = totalDecompresssedDownloadSize = 0;
    }
}
