using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Zendrel.Server;

/// <summary>
/// The plans of every tournament that has begun in a series, which its standings add up: the series of the tournament
/// in the request's path, or else the live one. A route that shows standings takes this to have them worked out, or
/// found kept, before its transaction, and reads them from here, so that other players' requests cannot push them out
/// of <see cref="TournamentPlans"/> while it waits for its turn.
/// </summary>
sealed class PlannedSeries : IPrepared<PlannedSeries>
{
    readonly Dictionary<int, TournamentPlan> plans;

    PlannedSeries(Dictionary<int, TournamentPlan> plans) => this.plans = plans;

    public static PlannedSeries Prepare(Realm realm, HttpRequest request, byte[] body)
    {
        // A series that lies ahead has nothing begun, and the live one is asked for by everybody anyway.
        var beat = Timetable.BeatAt(realm.Now);
        var named = request.RouteValues["code"] as string;
        var member = int.TryParse(named, NumberStyles.None, CultureInfo.InvariantCulture, out var code)
            ? Math.Min(code, beat)
            : beat;
        return new(Timetable.BegunInSeries(member, beat)
            .ToDictionary(begun => begun, begun => realm.Plans.Of(realm, begun)));
    }

    /// <inheritdoc cref="Timetable.Find"/>
    public Tournament? Find(Call call, int code) => Timetable.Find(call, code, plans.GetValueOrDefault(code));

    /// <summary>
    /// The regular tournaments of a tournament's series that have begun, with the plans made for them. The clock has
    /// moved on since, and a series that has just turned over, or a tournament that has just begun, is worked out now.
    /// </summary>
    public List<Tournament> BegunInSeries(Call call, Tournament member) =>
    [
        .. Timetable.BegunInSeries(member.Code, Timetable.BeatAt(call.Now))
            .Select(code => new Tournament(call, code, plans.GetValueOrDefault(code))),
    ];
}
