using System.Text.RegularExpressions;

namespace Zendrel.Server.Tests;

/// <summary>
/// A GET that writes a row is a change: its route is marked so, its attempt's key is read and its reply kept, or a
/// lost reply loses what it wrote, as the NEW badges of the skins did.
/// </summary>
public sealed class MarkedChangesTests : ServerTest
{
    [Fact]
    public async Task Every_get_that_writes_a_row_is_marked_as_a_change()
    {
        var gets = Route.All.Where(route => route is { IsApi: true, Verb: "GET" }).ToList();
        var credential = await Credential();
        var other = NewPlayer("Sota").State.Code;
        var things = Server.Run(call => (List<string>)
        [
            .. call.Catalog.Table<PackRow>().Select(pack => $"{pack.Code}").Take(3),
            .. Timetable.Around(call).Select(tournament => $"{tournament.Code}"),
            .. call.Catalog.MetalBoards.Select(board => $"{board.Code}"),
            other, "pictures", "backgrounds", "1",
        ]);

        var (answered, unmarked) = (new HashSet<Route>(), new SortedSet<string>());
        List<ApiClient> callers = [await Newcomer(), await Veteran(credential)];
        foreach (var step in Enum.GetValues<TutorialStep>())
        {
            callers.Add(NewPlayer());
            callers[^1].State.Tutorial = (int)step;
        }

        foreach (var caller in callers)
        {
            // Last, since it closes the account.
            foreach (var route in gets.OrderBy(route => route.Path == "close_account"))
                foreach (var path in PathsOf(route, things, credential))
                {
                    using var response = await caller.Exchange("GET", path);
                    var served = Server.Requests[^1];
                    if (served.Wrote && !route.Changes)
                        unmarked.Add(route.ToString());
                    if (served.Refusal is null && response.IsSuccessStatusCode)
                        answered.Add(route);
                }
        }

        Assert.True(unmarked.Count == 0, $"These wrote a row but are not marked as changes: {string.Join(", ", unmarked)}");

        // A route that refused every try wrote nothing, and would pass without having been asked anything.
        Assert.Empty(gets.Except(answered).Select(route => route.ToString()));
    }

    /// <summary>Straight from the sign-up, with all that a new account starts with.</summary>
    async Task<ApiClient> Newcomer()
    {
        var token = (await Stranger().Post("profile")).Text("token");
        return new ApiClient(Server.Address, token, Server.Player);
    }

    /// <summary>Past the tutorial, with something new of each kind and a sign-in linked to hand the account over.</summary>
    async Task<ApiClient> Veteran(string credential)
    {
        Me.State.AllowLoginBonuses();
        Me.State.Give(new Reward(RewardKind.Skin, 5));
        Me.State.GiveCards(Server.Run(call => call.Catalog.MetalBoards.Select(board => board.Code).ToList()));
        (Me.State.TradeTickets, Me.State.TradesLeft) = (1, 0);
        await Me.Post("sns", new { sns_code = 1, access_token = credential });
        return Me;
    }

    async Task<string> Credential()
    {
        using var response = await Stranger().Exchange("GET", "sign-in/credential/X?name=Haruka");
        return await response.Content.ReadAsStringAsync();
    }

    /// <summary>The route's path with each of its values filled with each thing that it might name.</summary>
    static IEnumerable<string> PathsOf(Route route, List<string> things, string credential)
    {
        var query = string.Join('&', route.QueryNames.Select(name => name switch
        {
            "access_token" => $"access_token={Uri.EscapeDataString(credential)}",
            "file_path" => $"file_path=Android/Card/card_1_{new string('0', 32)}",
            _ => $"{name}=1",
        }));

        IEnumerable<string> paths = [route.Path];
        foreach (var value in Regex.Matches(route.Path, "{.*?}").Select(found => found.Value))
            paths = paths.SelectMany(path => things.Select(thing => path.Replace(value, thing)));
        return paths.Select(path => query == "" ? path : $"{path}?{query}");
    }
}
