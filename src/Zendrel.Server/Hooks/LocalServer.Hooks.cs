using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;

namespace Zendrel.Server;

// How tests steer the server. None of this can be reached through a route.
public sealed partial class LocalServer
{
    public DateTimeOffset Now => realm.Now;

    /// <summary>While on, every API call but the question about it gets 999.</summary>
    public bool Maintenance
    {
        get => realm.InMaintenance;
        set => realm.InMaintenance = value;
    }

    /// <summary>While on, every API call gets 997.</summary>
    public bool ClientOutdated
    {
        get => realm.ClientOutdated;
        set => realm.ClientOutdated = value;
    }

    /// <summary>Turn it off, and the game has to ask for a signed address for each bundle.</summary>
    public bool DirectDownloads
    {
        get => realm.DirectDownloads;
        set => realm.DirectDownloads = value;
    }

    /// <summary>Completes when the bundles are painted.</summary>
    public Task Painted => realm.Bundles.Ready;

    /// <summary>Completes when the large variants of the pictures are painted too, and has them painted.</summary>
    public Task PaintedLarge => realm.Bundles.LargeReady;

    /// <summary>Every request to a route so far; needs <see cref="ServerOptions.RecordRequests"/>.</summary>
    public IReadOnlyList<ServedRequest> Requests => realm.Interference.Requests;

    /// <summary>The exceptions behind any 500s.</summary>
    public IReadOnlyCollection<string> Faults => realm.Faults;

    /// <summary>Every SQL statement run so far, those that begin and end transactions too.</summary>
    public long Statements => realm.Database.Statements;

    /// <summary>
    /// The longest that each route has held the database, and so kept every other request waiting, since the last
    /// time that they were taken.
    /// </summary>
    public IReadOnlyDictionary<string, TimeSpan> TakeLockHolds() => realm.Database.TakeLongestHolds();

    /// <summary>How many times the points of a ranking have been added up.</summary>
    public int RankingsTallied => realm.RankingsTallied;

    /// <summary>The account that was opened last.</summary>
    public UserHooks Player => new(this, Run(call =>
        call.Db.Find<int?>("SELECT max(id) FROM users WHERE NOT is_rival")
        ?? throw new InvalidOperationException("Nobody has opened an account yet.")));

    /// <param name="code">From 1 to the number of rivals.</param>
    public UserHooks Rival(int code) => new(this, realm.Catalog.Rivals[code].Code);

    /// <summary>A player who is past the tutorial and its consents, and has no cards, items or gifts.</summary>
    public UserHooks CreatePlayer(string name = "Haruka")
    {
        var player = new UserHooks(this, Run(call =>
        {
            var user = Accounts.Open(call);
            call.Db.Run(
                "UPDATE users SET name = @name, favorite = 1 WHERE id = @Id",
                new { user.Id, name = new Localized(name, name) });
            var allOn = Enum.GetValues<Preferences.Switch>().Select(code => new Preferences.Setting(code, true));
            Preferences.Save(user, new([.. allOn]));
            return user.Id;
        }));
        player.Tutorial = (int)TutorialStep.Completed;
        player.Tickets = 0;
        player.HasFortuneDraw = false;
        player.QuietenHome();
        return player;
    }

    /// <summary>Moves the server's clock, and not the game's.</summary>
    public void Advance(TimeSpan time) => realm.ClockLead += time;

    /// <summary>Calls get 998 until the game has loaded the masters again.</summary>
    public void OutdateMasters() => realm.MasterVersion = realm.MasterVersion % int.MaxValue + 1;

    /// <summary>The next matching request is carried out, but its reply is lost.</summary>
    /// <param name="pattern">A path with wildcards, and a method if it matters: "decks/*", "POST gifts".</param>
    public void DropNextReply(string pattern) => realm.Interference.Set(pattern, async answer =>
    {
        await ((Task)answer()).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return Interference.CutConnection;
    });

    /// <summary>The next matching request is answered as a success, but with bytes that mean nothing.</summary>
    public void CorruptNextReply(string pattern) => realm.Interference.Set(pattern, _ =>
        Task.FromResult<IResult>(new Reply("PK damaged on the way"u8.ToArray(), "application/octet-stream")));

    /// <summary>The next matching request is not carried out and gets this reply, for what the content never says.</summary>
    public void AnswerNext(string pattern, object reply) =>
        realm.Interference.Set(pattern, _ => Task.FromResult<IResult>(Reply.Json(reply, Lang.En)));

    /// <summary>The next matching request only gets an HTTP status; the game reads 503 as no connection.</summary>
    public void FailNext(string pattern, int status = StatusCodes.Status503ServiceUnavailable) =>
        realm.Interference.Set(pattern, _ => Task.FromResult(Reply.Status(status)));

    /// <summary>The next matching request is not carried out and gets this code.</summary>
    public void RefuseNext(string pattern, int code, string? message = null) =>
        realm.Interference.Set(pattern, _ =>
            throw Refuse(new Refusal(code, message is null ? Refusal.BadRequest.Message : new(message, message))));

    /// <summary>The next matching request finds the disk full when it comes to write, as SQLite says it.</summary>
    public void FillDiskForNext(string pattern) => realm.Interference.Set(pattern, _ =>
        throw new SqliteException("SQLite Error 13: 'database or disk is full'.", 13));

    /// <summary>The next matching request waits for <paramref name="release"/> before it is carried out.</summary>
    public void HoldNext(string pattern, Task release) => realm.Interference.Set(pattern, async answer =>
    {
        await release;
        return await answer();
    });

    public IReadOnlyList<ServedRequest> RequestsTo(string pattern) =>
        [.. Requests.Where(request => Interference.Matches(pattern, request.Method, request.Path))];

    /// <summary>Describes each holding that differs from the sum of its ledger rows; there should be none.</summary>
    public IReadOnlyList<string> AuditLedger() => Run(call => call.Db.All<string>(
        """
        SELECT format('user %d, kind %d, code %d is off by %d', user_id, kind, code, sum(amount))
        FROM (SELECT user_id, kind, code, count AS amount FROM holdings
              UNION ALL SELECT user_id, kind, code, -change FROM ledger)
        GROUP BY user_id, kind, code HAVING sum(amount) <> 0
        """));

    /// <summary>Runs one transaction, as a request would.</summary>
    internal T Run<T>(Func<Call, T> work) => realm.Database.Transact(db => work(new Call(realm, db, Lang.En)));
}
