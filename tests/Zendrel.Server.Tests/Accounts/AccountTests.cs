/*
 * Checks an account's life through the server's web interface: what a new one holds, how its
 * settings and its day behave, and what closing it ends. Requests go out through clients such as
 * Me, while Me.State reads or changes the same player directly on the server. Refused expects a
 * request to fail with the given status.
 */
using System.Text;

namespace Zendrel.Server.Tests;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task A_new_account_starts_with_a_ticket_decks_and_backgrounds()
    {
        var client = Stranger();
        var account = await client.Post("profile");
        // The new account's token has to go into the header before the requests below can speak
        // for it.
        client.Headers["Token"] = account.Text("token");

        var profile = await client.Get("profile");
        Assert.Equal(account.Text("user_code"), profile.Text("user_code"));
        Assert.Equal((1, 0), (profile.Int("ticket_num"), profile.Int("r4_ticket_num")));
        Assert.Equal(1, (await client.Get("tutorial")).Int("tutorial_progress"));
        var decks = (await client.Get("decks")).Rows("decks");
        Assert.Equal([1, 2, 3, 4, 5], decks.Select(deck => deck.Int("deck_no")));
        Assert.Equal([true, false, false, false, false], decks.Select(deck => deck.Flag("active_flg")));
        // Compared as a whole string, so an extra field or another order of the codes fails as
        // well.
        Assert.Equal("""{"skin_codes":[1,2],"new_skins":[]}""", (await client.Get("skins")).ToJsonString());
        Assert.Empty((await client.Get("setting")).Rows("settings"));
        Assert.Empty((await client.Get("trade")).Rows("applied"));
    }

    [Fact]
    public Task The_database_holds_no_token() => Restart(async () =>
    {
        var stored = await File.ReadAllBytesAsync(Path.Combine(Options.DataFolder, "server", "zendrel.db"));
        // Searches the raw bytes of the database, so the token is found wherever in the file it
        // might be; -1 means that it is absent.
        Assert.Equal(-1, stored.AsSpan().IndexOf(Encoding.UTF8.GetBytes(Me.Headers["Token"])));
    });

    [Fact]
    public async Task Closing_an_account_ends_its_token_and_nobody_elses()
    {
        var other = NewPlayer();
        // The deck and the gift give the account data of its own, which must not stop it from
        // closing.
        Me.State.SetDeck(1, 1001);
        Me.State.SendGift(Reward.Card(1002));

        await Me.Get("close_account");

        await Refused(401, () => Me.Get("profile"));
        Assert.False(Me.State.Exists);
        await other.Get("profile");
    }

    [Fact]
    public async Task Every_token_of_an_account_ends_when_it_closes_however_lately_it_was_used()
    {
        await Me.Post("sns", new { sns_code = 1, access_token = $"X.{new string('b', 64)}" });
        var device = Stranger();
        device.Headers["Token"] = (await device.Get($"sns/1?access_token=X.{new string('b', 64)}")).Text("token");
        // Both tokens are used right before the account closes, so one that the server remembers
        // from a recent request must be refused too.
        await device.Get("profile");
        await Me.Get("profile");

        await Me.Get("close_account");

        await Refused(401, () => device.Get("profile"));
        await Refused(401, () => Me.Get("profile"));
    }

    /// <summary>
    /// Lists the tables whose reference to users neither cascades nor sets null. A table that
    /// leaves out ON DELETE gets NO ACTION, is listed here and fails the test.
    /// </summary>
    [Fact]
    public void No_table_can_keep_an_account_from_closing() => Assert.Empty(Server.Run(call => call.Db.All<string>(
        """
        SELECT tables.name FROM sqlite_schema AS tables, pragma_foreign_key_list(tables.name)
        WHERE "table" = 'users' AND on_delete NOT IN ('CASCADE', 'SET NULL')
        """)));

    [Fact]
    public async Task Settings_keep_the_switches_that_are_not_sent()
    {
        await Me.Put("setting", """{"settings":[{"setting_code":2,"setting_on":false}]}""");
        // One unknown code refuses the whole request: setting 1 comes with 9 and must stay on, as
        // the first true below shows.
        await Refused(400, () => Me.Put(
            "setting",
            """{"settings":[{"setting_code":1,"setting_on":false},{"setting_code":9,"setting_on":true}]}"""));

        var settings = (await Me.Get("setting")).Rows("settings");
        Assert.Equal([true, false, true, true], settings.Select(setting => setting.Flag("setting_on")));
    }

    [Fact]
    public async Task The_day_turns_in_the_players_own_time_zone()
    {
        await Me.Put("setting/time_zone", new { time_zone = 9 });
        await Refused(400, () => Me.Put("setting/time_zone", new { time_zone = 15 }));
        var today = Me.State.Read(user => user.Today);

        // The clock starts three hours before the day ends in zone 9, so one second short of that
        // is still today. By zone 0 the turn would come nine hours later.
        Clock.Advance(TimeSpan.FromHours(3) - TimeSpan.FromSeconds(1));
        Assert.Equal(today, Me.State.Read(user => user.Today));
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(today + 1, Me.State.Read(user => user.Today));
    }
}
