namespace Zendrel.Game;

// Large content bypasses the game server: the API signs a storage address, and the transfer goes straight there.
// Each transfer is two exchanges, so its onCommon runs twice.
public sealed partial class Network
{
    const string JpegType = "image/jpeg";

    /// <summary>A storage address, good for the method that it was asked with.</summary>
    public sealed class ResSignedUrl
    {
        public string? signed_url;
    }

    // Signing an upload is a PUT, but it changes nothing, and an address that opens storage is not to be kept.
    public void GetSignedUrl(
        string method, string path, Action<string> onSuccess, OnFailAction onFail, Action? onCommon) =>
        Call(method, path, null, ReadSignedUrl, onSuccess, onFail, onCommon, keyed: false);

    public async Task<string> GetSignedUrlAsync(string method, string path) =>
        ReadSignedUrl(await SendToApi(method, path, null, compress: false, keyed: false));

    public void SetMyUserPhoto(byte[] jpg, UserId userId, Action onSuccess, OnFailAction onFail, Action? onCommon) =>
        Transfer("PUT", PhotoPath(userId), jpg, _ => onSuccess(), onFail, onCommon, JpegType);

    public void SetMyUserBG(byte[] jpg, UserId userId, Action onSuccess, OnFailAction onFail, Action? onCommon) =>
        Transfer("PUT", BackgroundPath(userId), jpg, _ => onSuccess(), onFail, onCommon, JpegType);

    public void GetUserPhoto(UserId userId, Action<byte[]> onSuccess, OnFailAction onFail, Action? onCommon) =>
        Transfer("GET", PhotoPath(userId), null, reply => onSuccess(reply.data), onFail, onCommon);

    public void GetUserBG(UserId userId, Action<byte[]> onSuccess, OnFailAction onFail, Action? onCommon) =>
        Transfer("GET", BackgroundPath(userId), null, reply => onSuccess(reply.data), onFail, onCommon);

    /// <param name="bodyType">The media type of the body, which storage takes only if it is a picture's.</param>
    void Transfer(
        string method, string path, byte[]? body,
        Action<IDownloadHandable> onSuccess, OnFailAction onFail, Action? onCommon, string? bodyType = null)
    {
        GetSignedUrl(method, path, OnSigned, onFail, onCommon);

        void OnSigned(string url)
        {
            if (IsAlive)
                SendSigned(method, url, body, onSuccess, onFail, onCommon, bodyType);
        }
    }

    static string PhotoPath(UserId userId) => $"image/pictures/{Segment(userId.ToString())}";

    static string BackgroundPath(UserId userId) => $"image/backgrounds/{Segment(userId.ToString())}";

    static string ReadSignedUrl(IDownloadHandable reply) => RequireWebAddress(reply.Read<ResSignedUrl>().signed_url);

    static string RequireWebAddress(string? url) =>
        WebAddress.TryParse(url, out _) ? url! : throw new NetworkFailException(NetworkFailReason.ClientError());
}
