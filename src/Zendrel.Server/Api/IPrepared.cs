using Microsoft.AspNetCore.Http;

namespace Zendrel.Server;

/// <summary>
/// What a route makes of its request before the transaction, because it needs no row: a picture checked, or what the
/// world's seed decides. A route that takes one as a parameter gets it from <see cref="Prepare"/>, which runs while
/// other requests have the database, so that the turn of this one is spent only on reading and writing rows.
/// </summary>
interface IPrepared<TSelf> where TSelf : IPrepared<TSelf>
{
    /// <summary>May refuse, like a route; nothing has been read or booked yet.</summary>
    static abstract TSelf Prepare(Realm realm, HttpRequest request, byte[] body);
}
