namespace Zendrel.Game.Tests;

/// <summary>
/// A bad connection between the game and its server. A mishap is set for the next request that the game makes on its
/// main thread, where requests come in the same order on every run, so that a seed replays the same mishaps.
/// </summary>
sealed class Mishaps : IHttpClient
{
    public enum Kind
    {
        /// <summary>The request never reaches the server.</summary>
        Fail,

        /// <summary>The server books the request, and its reply is lost.</summary>
        Drop,

        /// <summary>The request waits until it is let go.</summary>
        Hold,
    }

    readonly IHttpClient connection;
    readonly int mainThread = Environment.CurrentManagedThreadId;
    readonly List<(TaskCompletionSource Release, int Frame)> held = [];
    (Kind Kind, int ReleaseFrame)? next;

    Mishaps(IHttpClient connection) => this.connection = connection;

    /// <summary>How many requests the game has made on its main thread.</summary>
    public int Requests { get; private set; }

    /// <summary>Requests that wait to be let go.</summary>
    public int Held => held.Count;

    /// <summary>Puts itself between the game and the server. Call it on the game's main thread.</summary>
    public static Mishaps Install()
    {
        var mishaps = new Mishaps(Device.Get<IHttpClient>());
        Device.Install<IHttpClient>(mishaps);
        return mishaps;
    }

    /// <param name="releaseFrame">For a hold: the frame from which the request may go on.</param>
    public void SetNext(Kind kind, int releaseFrame = 0) => next = (kind, releaseFrame);

    /// <summary>Lets the held requests go on whose frame has come, or all of them.</summary>
    public void Release(int frame = int.MaxValue)
    {
        foreach (var hold in held.Where(hold => hold.Frame <= frame))
            hold.Release.SetResult();
        held.RemoveAll(hold => hold.Frame <= frame);
    }

    public Task<HttpReply> SendAsync(HttpCall call)
    {
        if (Environment.CurrentManagedThreadId != mainThread)
            return connection.SendAsync(call);

        Requests++;
        var mishap = next;
        next = null;
        switch (mishap?.Kind)
        {
            case Kind.Fail:
                return Task.FromResult(new HttpReply(503, []));
            case Kind.Drop:
                return LoseReply(connection.SendAsync(call));
            case Kind.Hold:
                var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                held.Add((release, mishap.Value.ReleaseFrame));
                return SendAfter(release.Task, call);
            default:
                return connection.SendAsync(call);
        }
    }

    static async Task<HttpReply> LoseReply(Task<HttpReply> exchange)
    {
        await exchange.ConfigureAwait(false);
        return HttpReply.Lost;
    }

    async Task<HttpReply> SendAfter(Task release, HttpCall call)
    {
        await release.ConfigureAwait(false);
        return await connection.SendAsync(call).ConfigureAwait(false);
    }
}
