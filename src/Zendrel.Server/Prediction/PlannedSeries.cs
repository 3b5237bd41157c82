using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Zendrel.Server;

/// <summary>
/// The plans of every tournament that has begun in a series, which its standings add up: the series of the tournament
/// in the request's path, or else the live one. A route that shows standings takes this to have them worked out, or
/// found kept, before its transaction.
/// </summary>
sealed class PlannedSeries : IPrepared<PlannedSeries>
{
    PlannedSeries()
    {
    }

    public static PlannedSeries Prepare(Realm realm, HttpRequest request, byte[] body)
    {
        // A series that lies ahead has nothing begun, and the live one is asked for by everybody anyway.
        var beat = Timetable.BeatAt(realm.Now);
        var named = request.RouteValues["code"] as string;
        var member = int.TryParse(named, NumberStyles.None, CultureInfo.InvariantCulture, out var code)
            ? Math.Min(code, beat)
            : beat;
        foreach (var begun in Timetable.BegunInSeries(member, beat))
            realm.Plans.Of(realm, begun);
        return new();
    }
}
