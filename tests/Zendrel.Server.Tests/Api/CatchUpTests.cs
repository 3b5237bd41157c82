using Microsoft.Data.Sqlite;

namespace Zendrel.Server.Tests;

/// <summary>A visit may pass the catch-up by only while nothing that it depends on has come due or changed.</summary>
public sealed class CatchUpTests : ServerTest
{
    const int Ask = 2;

    [Fact]
    public async Task A_change_made_between_visits_is_caught_up_on_before_the_last_visit_said_anything_was_due()
    {
        var rival = Server.Rival(7);
        (rival.Wishlist, Me.State.TradesLeft) = ([3001], 1);
        rival.GiveCards(3002);
        Me.State.GiveCards(3001);
        var id = Me.State.Read(user => user.Id);
        Server.Run(call => call.Db.Run(
            "REPLACE INTO rival_greetings VALUES (@id, @later); REPLACE INTO rival_offers VALUES (@id, @later)",
            new { id, later = call.Now.AddDays(1) }));
        await Me.Get("trade");
        await Me.Get("trade");

        // Asked from outside the player's own requests, as another device or a test would.
        Me.State.AskForTrade(rival, wanted: 3002, offered: 3001);
        Clock.Advance(TimeSpan.FromMinutes(3));

        Assert.Empty((await Me.Get("trade"))["apply"]!.AsArray());
        Assert.Equal([3002], Me.State.Cards.Keys);
    }

    [Fact]
    public async Task A_world_from_before_the_count_of_changes_takes_it_on_and_keeps_catching_up()
    {
        var rival = Server.Rival(1).Code;
        await Me.Put($"other_profiles/{rival}", new { friend_status = Ask });
        await Restart(() =>
        {
            // As the file was before the count came in: no table, no triggers, no migration of that name.
            var file = Path.Combine(Options.DataFolder, "server", "zendrel.db");
            using var db = new SqliteConnection($"Data Source={file};Pooling=false");
            db.Open();
            using var strip = db.CreateCommand();
            strip.CommandText =
                "SELECT group_concat('DROP TRIGGER ' || name, ';') FROM sqlite_schema WHERE type = 'trigger'";
            strip.CommandText = $"""
                {strip.ExecuteScalar()};
                DROP TABLE catch_up_changes;
                DELETE FROM migrations WHERE name = '140-catch-ups.sql';
                """;
            strip.ExecuteNonQuery();
            return Task.CompletedTask;
        });

        Server.Advance(TimeSpan.FromMinutes(30));
        var friends = (await Me.Get("friends")).Rows("friends").ConvertAll(row => row.Text("user_code"));

        Assert.Equal([rival], friends);
        Assert.Equal(0, RequestsBy(Me));
    }

    int RequestsBy(ApiClient sender)
    {
        var id = sender.State.Read(user => user.Id);
        const string Count = "SELECT count(*) FROM friend_requests WHERE sender_id = @id";
        return Server.Run(call => call.Db.One<int>(Count, new { id }));
    }
}
