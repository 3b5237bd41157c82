namespace Zendrel.Game;

// What the operations share.
public sealed partial class Network
{
    /// <summary>A GET whose reply is read as <typeparamref name="TReply"/> and converted for the caller.</summary>
    void Get<TReply, TResult>(
        string path, Func<TReply, TResult> convert,
        Action<TResult>? onSuccess, OnFailAction onFail, Action? onCommon) =>
        Call("GET", path, null, reply => convert(reply.Read<TReply>()), onSuccess, onFail, onCommon);

    /// <summary>A POST whose reply is read as <typeparamref name="TReply"/> and converted for the caller.</summary>
    void Post<TReply, TResult>(
        string path, string json, Func<TReply, TResult> convert,
        Action<TResult>? onSuccess, OnFailAction onFail, Action? onCommon, bool? keyed = null) =>
        Call("POST", path, json, reply => convert(reply.Read<TReply>()), onSuccess, onFail, onCommon, keyed: keyed);

    /// <summary>Writes a request and logs it. Not for requests that carry a credential or a receipt.</summary>
    static string WriteLogged(object request, string prefix = "reqBodyJson:")
    {
        var json = RecordJson.Write(request);
        Debug.Log(prefix + json);
        return json;
    }

    /// <summary>Logs a reply and reads it.</summary>
    static T ReadLogged<T>(IDownloadHandable reply, string prefix = "")
    {
        Debug.Log(prefix + MaskSecrets(reply.text));
        return reply.Read<T>();
    }
}
