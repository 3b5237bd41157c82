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

    static bool HasCurrentMasters(Call call, IHeaderDictionary headers) =>
        !headers.TryGetValue("MasterVersion", out var version)
        || version == Masters.Version(call).ToString(CultureInfo.InvariantCulture);
}
