using System.Globalization;
using System.Net;

namespace Zendrel.Game;

/// <summary>
/// Lets a developer's tools send things to the running game. Requests are received on other threads and handled
/// on the main one. It listens to this machine only, unless a setting opens it.
/// </summary>
public sealed partial class HTTPServer : Component
{
    const int DefaultPort = 5678;

    static HTTPServer? Inst;

    readonly Dictionary<string, Handler> callbacks = [];
    readonly Queue<HTTPRequest> requestContexts = [];
    HttpListener? listener;

    /// <summary>The server, which starts to listen when it is first asked for; null once the game has ended.</summary>
    public static HTTPServer? Instance => Inst is { IsAlive: true } ? Inst
        : Stage.Root.IsAlive ? Inst = Layouts.Create<HTTPServer>(nameof(HTTPServer), Stage.Root)
        : null;

    public static int Port =>
        int.TryParse(Device.Setting("Dev:PreviewPort"), CultureInfo.InvariantCulture, out var port)
            ? port
            : DefaultPort;

    static bool IsOpenToNetwork => Device.Setting("Dev:PreviewOnNetwork") == "true";

    /// <summary>The path of a raw address, without its query and its leading slashes.</summary>
    public static string Trim(string rawUrl) => rawUrl.Split('?')[0].TrimStart('/');

    public void Register(string path, Action<HTTPRequest> callback) => callbacks.Add(path, new Handler(callback));

    public void Listen()
    {
        if (!HttpListener.IsSupported)
            return;
        Close();
        try
        {
            listener = new HttpListener();
            foreach (var host in IsOpenToNetwork ? ["*"] : new[] { "127.0.0.1", "localhost" })
                listener.Prefixes.Add(FormattableString.Invariant($"http://{host}:{Port}/"));
            listener.Start();
            listener.BeginGetContext(OnRequestArrival, listener);
        }
        catch (Exception error)
        {
            Log.Warning($"The preview server could not start: {error.Message}");
            Close();
        }
    }

    public void Close()
    {
        listener?.Close();
        listener = null;
    }

    protected override void Wake() => Listen();

    protected override void Update()
    {
        ShowAddress();
        if (requestContexts.Count == 0)
            return;
        lock (requestContexts)
        {
            while (requestContexts.TryDequeue(out var request))
                ProcessRequest(request);
        }
    }

    protected override void Paused(bool paused)
    {
        if (paused)
            Close();
        else
            Listen();
    }

    protected override void Destroyed()
    {
        Close();
        callbacks.Clear();
        lock (requestContexts)
            requestContexts.Clear();
    }

    // The body is read here, so that a slow sender never holds up a frame.
    async void OnRequestArrival(IAsyncResult arrival)
    {
        var source = (HttpListener)arrival.AsyncState!;
        try
        {
            var context = source.EndGetContext(arrival);
            source.BeginGetContext(OnRequestArrival, source);
            if (await HTTPRequest.ReceiveAsync(context).ConfigureAwait(false) is not { } request)
                return;
            lock (requestContexts)
                requestContexts.Enqueue(request);
        }
        catch (Exception error) when (HTTPRequest.IsHangUp(error))
        {
            // The listener was closed or the sender left: there is nobody to answer.
        }
    }

    void ProcessRequest(HTTPRequest request)
    {
        if (!callbacks.TryGetValue(Trim(request.context.Request.RawUrl ?? ""), out var handler))
        {
            request.RespondStatus(HttpStatusCode.NotFound);
            return;
        }

        try
        {
            handler.Callback(request);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            request.RespondStatus(HttpStatusCode.InternalServerError);
        }
    }

    [StaticReset]
    static void ResetStatics() => (Inst, address) = (null, null);

    public sealed record Handler(Action<HTTPRequest> Callback);
}

/// <summary>Registers handlers under one base path. No separator is put between it and theirs.</summary>
public sealed record HTTPServerRegister(string basePath)
{
    public void Register(string path, Action<HTTPRequest> callback) =>
        HTTPServer.Instance?.Register(basePath + path, callback);
}

/// <summary>Says under which path a method registers its handlers.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DebugRouteAttribute(string path, bool addmenu) : Attribute
{
    public string path { get; } = path;
    public bool addmenu { get; } = addmenu;
}
