/*
 * Checks the masters reply, the game's tables as a client downloads them, and the version number
 * that ties a client to the tables it holds. Both tests move the clock, because dates in the
 * tables follow the current time. A client sends its version in the MasterVersion header, and an
 * outdated one is refused with 998.
 */
using System.IO.Compression;
using System.Text.Json.Nodes;

namespace Zendrel.Server.Tests;

public sealed class MastersTests : ServerTest
{
    [Fact]
    public async Task Masters_come_gzipped_in_the_callers_language_with_current_dates()
    {
        Clock.Advance(TimeSpan.FromDays(3000));
        Me.Headers["Lang"] = "jp";
        // The body is unpacked by hand below, so a reply that was not compressed would make
        // GZipStream throw.
        Me.Headers["Accept-Encoding"] = "gzip";

        using var response = await Me.Exchange("GET", "masters");
        var masters = JsonNode.Parse(new GZipStream(response.Content.ReadAsStream(), CompressionMode.Decompress))!;

        Assert.Equal("カイド・ヴァーン", masters.Rows("mst_players")[0].Text("player_name"));
        Assert.Equal(Catalog.Sample.Cards.Count, masters.Rows("mst_cards").Count);
        var special = masters.Rows("mst_cards").Single(card => card.Int("card_code") == 5001);
        Assert.Equal(("1", 1, 3), (special.Text("player_code"), special.Int("card_type"), special.Int("card_back")));
        Assert.Equal(0, masters.Rows("mst_event_tickets")[0].Int("card_pack_code10"));
        var board = masters.Rows("mst_metal_boards")[0];
        // Even 3000 days on, the board's period must enclose the present, so its dates cannot be
        // constants.
        Assert.InRange(Server.Now.ToUnixTimeMilliseconds(), board.Long("start_at"), board.Long("end_at"));
    }

    [Fact]
    public async Task A_new_week_outdates_the_masters_with_last_weeks_check_ins()
    {
        var masters = await Me.Get("masters");
        Me.Headers["MasterVersion"] = masters.At("master_version").ToJsonString();
        // Three days on, the version still passes. Two more reach Monday, so the clock started on
        // a Wednesday.
        Clock.Advance(TimeSpan.FromDays(3));
        await Me.Get("profile");

        Clock.Advance(TimeSpan.FromDays(2)); // Monday
        await Refused(998, () => Me.Get("profile"));

        var now = Server.Now.ToUnixTimeMilliseconds();
        // Shows that the refusal had cause: the old tables hold a check-in spot that has already
        // ended.
        Assert.Contains(masters.Rows("mst_checkins"), spot => spot.Long("end_at") <= now);
        var fresh = await Me.Get("masters");
        Assert.All(fresh.Rows("mst_checkins"), spot => Assert.True(spot.Long("end_at") > now));
        Me.Headers["MasterVersion"] = fresh.At("master_version").ToJsonString();
        await Me.Get("profile");
    }
}
