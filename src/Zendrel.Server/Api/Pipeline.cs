using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Data.Sqlite;

namespace Zendrel.Server;

/// <summary>
/// The road of every request: wait for the realm, read the body, prepare what needs no row, pass the gate, run the
/// route in a transaction, answer.
/// </summary>
sealed class Pipeline(Task<Realm> ready)
{
    const int DiskFullCode = 13;

    /// <summary>Routes prepare on half the cores at most, so that a crowd of them leaves the others room.</summary>
    readonly SemaphoreSlim preparing = new(Math.Max(1, Environment.ProcessorCount / 2));

    public void MapRoutes(WebApplication web)
    {
        foreach (var route in Route.All)
        {
            web.MapMethods(route.Path, [route.Verb], http => Serve(route, http))
                .WithMetadata([route, .. route.Metadata]);
        }
    }

    async Task Serve(Route route, HttpContext http)
    {
        var realm = await ready;
        try
        {
            var body = await ReadBody(http, route.MaxBodyBytes);
            var reply = await realm.Interference.Around(http, body, () => Answer(realm, route, http.Request, body));
            await reply.ExecuteAsync(http);
        }
        catch (RefusedException refused)
        {
            await Decline(realm, route, http, refused.Refusal);
        }
        catch (SqliteException error) when (error.SqliteErrorCode == DiskFullCode && !http.Response.HasStarted)
        {
            // Nothing was booked, and the player can make room and try again.
            await Decline(realm, route, http, Refusal.DiskFull);
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            realm.Report($"{route} failed: {error}");
            if (!http.Response.HasStarted)
                http.Response.StatusCode = StatusCodes.Status500InternalServerError;
        }
    }

    async Task<IResult> Answer(Realm realm, Route route, HttpRequest request, byte[] body)
    {
        if (route.Access == Access.Signed && !realm.Signer.Accepts(request))
            return Reply.Status(StatusCodes.Status403Forbidden);

        var lang = LangOf(request);
        object?[] prepared = [];
        if (route.Prepares && Gate.MayAdmit(route, request.Headers))
            await Outside(request, () => prepared = route.Prepare(realm, request, body));
        Task<IResult> pending;
        try
        {
            pending = await Turn(mayStepOut: true);
        }
        catch (SteppedOutException stepped)
        {
            await Outside(request, stepped.Work);
            pending = await Turn(mayStepOut: false);
        }

        return await pending.WaitAsync(request.HttpContext.RequestAborted);

        Task<Task<IResult>> Turn(bool mayStepOut) => realm.Database.TransactAsync(db =>
        {
            var call = new Call(realm, db, lang, request, body) { MayStepOut = mayStepOut };
            var caller = route.IsApi ? Gate.Admit(call, route, request.Headers) : null;
            var attempt = route.IsApi && route.Changes ? Repeats.KeyOf(request.Headers) : null;
            if (attempt is not null && Repeats.Earlier(call, caller, attempt) is { } earlier)
                return Task.FromResult<IResult>(earlier);

            // The reply is written inside the transaction: its lazy lists may still read, and if it cannot be
            // written nothing is booked.
            var changes = db.Changes;
            var answer = route.Invoke(call, caller, request, body, prepared) switch
            {
                Task<IResult> later => later,
                IResult result => result,
                var value => (object)Reply.Json(value ?? new { }, lang),
            };

            // A reply that changed nothing is as good made again, and is not kept.
            if (db.Changes != changes)
            {
                realm.Interference.Wrote(request.HttpContext);
                if (attempt is not null && answer is Reply reply)
                    Repeats.Keep(call, caller, attempt, reply);
            }
            return answer as Task<IResult> ?? Task.FromResult((IResult)answer);
        }, route.ToString());
    }

    /// <summary>Work that needs no row, done on a share of the cores while other requests have their turns.</summary>
    async Task Outside(HttpRequest request, Action work)
    {
        await preparing.WaitAsync(request.HttpContext.RequestAborted);
        try
        {
            work();
        }
        finally
        {
            preparing.Release();
        }
    }

    static Task Decline(Realm realm, Route route, HttpContext http, Refusal refusal)
    {
        realm.Interference.Refused(http, refusal);
        var reply = route switch
        {
            { IsApi: true } => Reply.Refusal(refusal, LangOf(http.Request)),
            { Verb: "GET" } => Reply.Status(StatusCodes.Status404NotFound),
            _ => Reply.Status(StatusCodes.Status403Forbidden),
        };
        return reply.ExecuteAsync(http);
    }

    public static Lang LangOf(HttpRequest request) => request.Headers["Lang"] == "jp" ? Lang.Ja : Lang.En;

    static async Task<byte[]> ReadBody(HttpContext http, int maxBytes)
    {
        // Kestrel's own limit would cut the connection, and the sender would never see the refusal.
        Require(!(http.Request.ContentLength > maxBytes));
        http.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBytes;
        try
        {
            using var body = new MemoryStream();
            await http.Request.Body.CopyToAsync(body, http.RequestAborted);
            return body.ToArray();
        }
        catch (IOException)
        {
            throw Refuse();
        }
    }
}
