using System.Text;

namespace Zendrel.Game;

public sealed partial class Network
{
    /// <summary>Calls the API. When the exchange ends, onCommon runs and then one of the other two handlers.</summary>
    public void Send(
        string method, string path, string? reqBodyJson,
        Action<IDownloadHandable> onSuccess, OnFailAction onFail, Action? onCommon, bool compress = false) =>
        Call(method, path, reqBodyJson, reply => reply, onSuccess, onFail, onCommon, compress);

    /// <summary>The same as <see cref="Send"/>, with a signed storage address.</summary>
    public void SendSigned(
        string method, string url, byte[]? reqBody,
        Action<IDownloadHandable> onSuccess, OnFailAction onFail, Action? onCommon, string? bodyType = null) =>
        Deliver(SendSigned(method, url, reqBody, bodyType), reply => reply, onSuccess, onFail, onCommon);

    /// <summary>Calls the API; a failure is a <see cref="NetworkFailException"/>.</summary>
    public Task<IDownloadHandable> SendAsync(string method, string path, string? reqBodyJson) =>
        SendToApi(method, path, reqBodyJson, compress: false);

    public async Task<T> SendAsync<T>(
        string method, string path, string? reqBodyJson, Func<IDownloadHandable, T> callback) =>
        callback(await SendAsync(method, path, reqBodyJson));

    public Task<IDownloadHandable> SendSigned(string method, string url, byte[]? reqBody, string? bodyType = null) =>
        SendAsync(method, url, isSigned: true, reqBody, reqBodyJson: null, compress: false, bodyType: bodyType);

    /// <summary>A callback-style operation whose result <paramref name="read"/> makes of the reply.</summary>
    void Call<T>(
        string method, string path, string? json, Func<IDownloadHandable, T> read,
        Action<T>? onSuccess, OnFailAction onFail, Action? onCommon, bool compress = false, bool? keyed = null) =>
        Deliver(SendToApi(method, path, json, compress, keyed), read, onSuccess, onFail, onCommon);

    /// <summary>A callback-style operation that does not read its reply.</summary>
    void Call(
        string method, string path, string? json, Action? onSuccess, OnFailAction onFail, Action? onCommon,
        bool? keyed = null) =>
        Call(method, path, json, reply => reply, _ => onSuccess?.Invoke(), onFail, onCommon, keyed: keyed);

    /// <param name="keyed">
    /// Whether the request changes something and so carries the key of its attempt: by default all but a GET. Outside
    /// a retried call there is no attempt, and no key.
    /// </param>
    Task<IDownloadHandable> SendToApi(string method, string path, string? json, bool compress, bool? keyed = null)
    {
        var body = json is null ? null : Encoding.UTF8.GetBytes(json);
        var key = keyed ?? method != "GET" ? currentAttempt.Value?.KeyOf(method, path, json) : null;
        return SendAsync(method, serverUrl + path, isSigned: false, body, json, compress, key);
    }

    /// <summary>
    /// Turns an exchange into its handlers' calls. They run outside the try block, so that an error in the caller's
    /// own code goes to the frame loop's log and is never mistaken for a failed call.
    /// </summary>
    static async void Deliver<T>(
        Task<IDownloadHandable> exchange, Func<IDownloadHandable, T> read,
        Action<T>? onSuccess, OnFailAction onFail, Action? onCommon)
    {
        await ((Task)exchange).ConfigureAwait(
            ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        onCommon?.Invoke();

        T result;
        try
        {
            result = read(await exchange);
        }
        catch (Exception error)
        {
            onFail(ReasonFor(error));
            return;
        }
        onSuccess?.Invoke(result);
    }

    /// <summary>What to tell a failure handler: anything but a server failure is logged as our own error.</summary>
    internal static NetworkFailReason ReasonFor(Exception error)
    {
        if (error is NetworkFailException failure)
            return failure.Reason;
        Debug.LogError(MaskSecrets(error.ToString()));
        return NetworkFailReason.ClientError();
    }
}
