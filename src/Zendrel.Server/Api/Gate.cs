using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Zendrel.Server;

/// <summary>What every API call has to pass before its route runs.</summary>
static class Gate
{
    /// <returns>The caller; null only on a route that works without one.</returns>
    public static User? Admit(Call call, Route route, IHeaderDictionary headers)
    {
        Require(!call.Realm.ClientOutdated, Refusal.OutdatedClient);
        Require(!call.Realm.InMaintenance || route.Path == "maintenance", Refusal.Maintenance);

        var caller = Tokens.Owner(call, headers["Token"].ToString());
        if (route.Access == Access.Anyone)
            return caller;

        Require(caller != null, Refusal.UnknownToken);
        Require(!caller.IsBanned, Refusal.Banned);
        Require(route.Path == "masters" || HasCurrentMasters(call, headers), Refusal.OutdatedMasters);
        call.Realm.CatchUps.Visit(call, caller);
        return caller;
    }

    /// <summary>
    /// Whether the caller may yet be let in, told from the headers alone, so that nothing is made for a request
    /// that <see cref="Admit"/> is sure to turn away.
    /// </summary>
    public static bool MayAdmit(Route route, IHeaderDictionary headers) =>
        route.Access != Access.Player || !string.IsNullOrEmpty(headers["Token"]);

    static bool HasCurrentMasters(Call call, IHeaderDictionary headers) =>
        !headers.TryGetValue("MasterVersion", out var version)
        || version == Masters.Version(call).ToString(CultureInfo.InvariantCulture);
}
