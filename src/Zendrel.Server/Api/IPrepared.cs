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

/// <summary>
/// Work that needs no row but that only rows could name, which a route leaves its turn for (see
/// <see cref="Call.OutsideTheTurn"/>): its transaction is undone, the work is done, and the route runs again.
/// </summary>
sealed class SteppedOutException(Action work) : Exception("The route stepped out of its turn.")
{
    public Action Work => work;
}
