using Microsoft.AspNetCore.Http;

namespace Zendrel.Server;

/// <summary>One request: its transaction, its language and the one instant at which all of it happens.</summary>
sealed class Call(Realm realm, Sql db, Lang lang, HttpRequest? request = null, byte[]? body = null)
{
    public Realm Realm => realm;

    public Sql Db => db;

    public Lang Lang => lang;

    public DateTimeOffset Now { get; } = realm.Now;

    public Catalog Catalog => realm.Catalog;

    /// <summary>
    /// What the request asked: its method, path, query and body, as a digest under the server's key. A repeat of an
    /// attempt asks the same; anything else under the attempt's name is another request.
    /// </summary>
    /// <remarks>The path is written escaped, so that no part can run into the next.</remarks>
    public byte[] Asked => field ??= request is null
        ? throw new InvalidOperationException("This work answers no request.")
        : realm.Secrets.RequestDigest(
            $"{request.Method} {request.Path.ToUriComponent()}{request.QueryString.ToUriComponent()}", body);

    /// <summary>Whether <see cref="OutsideTheTurn"/> may still undo the transaction, as on a first run.</summary>
    public bool MayStepOut { get; init; }

    /// <summary>
    /// Has work that needs no row done outside the turn, where the request's rows only now tell which work it is:
    /// on the first run, the transaction is undone and the request runs again once the work is done; on the second,
    /// whatever others have undone of it meanwhile is done here.
    /// </summary>
    public void OutsideTheTurn(Action work)
    {
        if (MayStepOut)
            throw new SteppedOutException(work);
        work();
    }

    /// <summary>The account that the request handed a token to, such as one that it opened.</summary>
    public User? Admitted { get; set; }

    /// <summary>The server's dice, for what is rolled once and then stored.</summary>
    public Random Random => realm.Random;

    /// <summary>Dice that roll the same for the same key on every request and every start of this world.</summary>
    public Random RandomFor(FormattableString key) => realm.RandomFor(key);

    /// <summary>
    /// This month's league ranking, tallied once a request: a list of users shows each one's standing, and a tally
    /// for each of thirty rows held up every other player. The routes that show standings change nothing first.
    /// </summary>
    public RankingBoard MonthRanking => field ??= new(this, Term.Month(Term.MonthOf(Now)), Now);

    public User User(int id) => new(this, id);

    /// <summary>The user with a public code, if there is one.</summary>
    public User? FindUser(string code) =>
        db.Find<int?>("SELECT id FROM users WHERE code = @code", new { code }) is { } id ? User(id) : null;

    public void Raise(Deed deed) => Reactions.Run(deed);

    /// <summary>The absolute address of one of the server's pages.</summary>
    public string Address(string path) => realm.Address + path;

    /// <summary>An absolute address that opens an <see cref="Access.Signed"/> route for a while.</summary>
    public string Sign(string verb, string path) => Address(realm.Signer.Sign(verb, path));
}
