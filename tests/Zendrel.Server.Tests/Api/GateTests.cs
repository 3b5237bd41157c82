/*
 * Checks who is let through before a route does its work, and which code the others are given: 401
 * without a valid token, 996 for a banned player, 997 for an outdated client, 998 for stale
 * masters and 999 during maintenance. The tests flip switches on the server or the player's state,
 * then look for the code through Refused or Refusal.
 */
using System.Text.RegularExpressions;

namespace Zendrel.Server.Tests;

public sealed class GateTests : ServerTest
{
    [Fact]
    public async Task Only_a_few_calls_work_without_a_token()
    {
        string[] open = ["POST profile", "GET maintenance", "GET sns/{}", "POST inquiry"];
        var forger = Stranger();
        // A real token with one character added, so a check that compared only the beginning would
        // let it pass.
        forger.Headers["Token"] = Me.Headers["Token"] + "x";

        foreach (var route in Route.All.Where(route => route.IsApi))
        {
            // Placeholder names are blanked on both sides, so the list of open calls does not
            // depend on what a route calls its value.
            if (open.Contains(Regex.Replace(route.ToString(), "{.*?}", "{}")))
                continue;

            var path = Regex.Replace(route.Path, "{.*?}", "1");
            await Refused(401, () => Stranger().Send(route.Verb, path));
            await Refused(401, () => forger.Send(route.Verb, path));
        }
    }

    [Fact]
    public async Task Stale_masters_stop_everything_but_reloading_them()
    {
        Me.Headers["MasterVersion"] = (await Me.Get("masters")).At("master_version").ToJsonString();
        await Me.Get("profile");

        Server.OutdateMasters();

        await Refused(998, () => Me.Get("profile"));
        await NewPlayer().Get("profile");
        // The header is still the stale one here, so this also shows that masters can be loaded
        // with it, the only way back for the client.
        Me.Headers["MasterVersion"] = (await Me.Get("masters")).At("master_version").ToJsonString();
        await Me.Get("profile");
    }

    [Fact]
    public async Task Maintenance_bans_and_old_clients_have_their_codes()
    {
        Server.Maintenance = true;
        Assert.True((await Stranger().Get("maintenance")).Flag("maintenance"));
        await Refused(999, () => Me.Get("profile"));
        await Refused(999, () => Stranger().Post("profile"));
        Server.Maintenance = false;

        Me.State.Banned = true;
        await Refused(996, () => Me.Get("masters"));
        await NewPlayer().Get("profile");

        Server.ClientOutdated = true;
        await Refused(997, () => Stranger().Get("maintenance"));
    }

    [Theory]
    [InlineData("en", "Your account could not be verified.")]
    [InlineData("jp", "アカウントを確認できませんでした。")]
    public async Task A_refusal_speaks_the_callers_language(string lang, string message)
    {
        var client = Stranger();
        client.Headers["Lang"] = lang;

        Assert.Equal(message, (await Refusal(() => client.Get("profile"))).Message);
    }
}
