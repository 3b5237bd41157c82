/*
 * Exercises the home screen over HTTP: daily login bonuses, announcements, badges and the report
 * of other players' pulls. The tests prepare the player through Me.State, move the stopped clock
 * and read the JSON that comes back. A GET of home is more than a read, since it books the day's
 * bonus, so the order of visits, zone changes and clock moves decides the results. The clock
 * starts at noon UTC, from which the hours below are reckoned.
 */
using System.Text.Json.Nodes;

namespace Zendrel.Server.Tests;

public sealed class HomeTests : ServerTest
{
    [Fact]
    public async Task Each_day_earns_its_bonuses_once_and_the_event_ends_after_seven()
    {
        Me.State.AllowLoginBonuses();
        List<(int Stamp, bool Review)> days = [];
        for (var day = 0; day < 8; day++)
        {
            // The first visit of a day books the bonus, and the second, at the same clock time,
            // must find none. A day without an event stamp is listed as 0, which is how the eighth
            // day shows.
            var home = await Me.Get("home");
            Assert.True(HasBonus(home));
            days.Add((home.At("login_bonus").Rows("event").SingleOrDefault()?.Int("day") ?? 0, home.Flag("review_flag")));
            Assert.False(HasBonus(await Me.Get("home")));
            Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 0], days.Select(day => day.Stamp));
        // Index pairs each day with its position from zero, so 2 means that the review flag is
        // raised on the third day alone.
        Assert.Equal(2, Assert.Single(days.Index(), day => day.Item.Review).Index);
        Assert.Equal((260, 10_000, 1), (Me.State.Stones, Me.State.Coins, Me.State.Cards[4006]));
    }

    [Fact]
    public async Task The_day_turns_at_the_users_midnight_and_not_at_a_change_of_zone()
    {
        Me.State.AllowLoginBonuses();
        await Me.Get("home");

        // At noon UTC it is already 01:00 of the next date in zone 13, yet the change alone earns
        // nothing. Back in zone 9 it is 21:00, and three more hours reach the midnight that does.
        await Me.Put("setting/time_zone", new { time_zone = 13 });
        Assert.False(HasBonus(await Me.Get("home")));

        await Me.Put("setting/time_zone", new { time_zone = 9 });
        Clock.Advance(TimeSpan.FromHours(3));
        Assert.True(HasBonus(await Me.Get("home")));
    }

    [Fact]
    public async Task Hopping_from_zone_to_zone_earns_no_more_bonuses_than_staying_put()
    {
        Me.State.AllowLoginBonuses();
        var stayer = NewPlayer("Ren");
        stayer.State.AllowLoginBonuses();
        var (hopped, stayed) = (0, 0);
        // The clock moves in the loop's iterator, after both players have visited, so the visits
        // of one pass share one instant.
        for (var hour = 0; hour < 72; hour++, Clock.Advance(TimeSpan.FromHours(1)))
        {
            // Wherever it has just turned midnight, then the two ends of the world.
            var utc = Server.Now.Hour;
            // The first zone is the one where the hour is 0: at 13 UTC, (24 - 13 + 36) % 24 - 12 =
            // 11, and 13 + 11 = 24. It stays between -12 and 11.
            foreach (var zone in new[] { (24 - utc + 36) % 24 - 12, 14, -12 })
            {
                await Me.Put("setting/time_zone", new { time_zone = zone });
                hopped += HasBonus(await Me.Get("home")) ? 1 : 0;
            }

            stayed += HasBonus(await stayer.Get("home")) ? 1 : 0;
        }

        // One bonus for the first visit and one for each of the three midnights in 72 hours. The
        // hopper may gain one more at most, and the lower bound fails a hopper who earned nothing.
        Assert.Equal(4, stayed);
        Assert.InRange(hopped, 1, stayed + 1);
    }

    [Fact]
    public async Task A_first_visit_in_the_evening_west_of_greenwich_still_lets_the_next_morning_count()
    {
        Me.State.AllowLoginBonuses();
        Clock.Advance(TimeSpan.FromHours(14));
        Assert.True(HasBonus(await Me.Get("home")));

        // Booked on the next day's date at Greenwich before the game told its zone: it is 18:00 there.
        await Me.Put("setting/time_zone", new { time_zone = -8 });
        Clock.Advance(TimeSpan.FromHours(5));
        Assert.False(HasBonus(await Me.Get("home")));

        // Nine hours after 23:00 it is 08:00 there, on the very date already booked at Greenwich.
        // The bonus must come all the same, so comparing the local date with the booked one would
        // not be enough.
        Clock.Advance(TimeSpan.FromHours(9));
        Assert.True(HasBonus(await Me.Get("home")));
    }

    [Fact]
    public async Task Bonuses_wait_for_the_tutorial_and_for_the_fortune_draw()
    {
        Me.State.AllowLoginBonuses();
        Me.State.Tutorial = 8;
        Assert.False(HasBonus(await Me.Get("home")));

        // Step 9 ends the wait for the tutorial, but a pending fortune draw still holds the bonus
        // back. The clock stands still, so the last visit also shows that the earlier ones did not
        // use up the day.
        Me.State.Tutorial = 9;
        Me.State.HasFortuneDraw = true;
        var home = await Me.Get("home");
        Assert.Equal((false, 401), (HasBonus(home), home.At("special_scout").Int("card_pack_code")));

        Me.State.HasFortuneDraw = false;
        Assert.True(HasBonus(await Me.Get("home")));
    }

    [Fact]
    public async Task A_bonus_over_the_limit_goes_to_the_gift_box()
    {
        Me.State.AllowLoginBonuses();
        // Leaves room for 10 stones, less than either the 20 or the 100 that end up in the box.
        Me.State.Stones = Inventory.MaxItems - 10;

        var home = await Me.Get("home");

        Assert.True(home.At("new_flag").Flag("gift"));
        Assert.Equal([20, 100], Me.State.Gifts.Select(gift => gift.Count));
    }

    [Fact]
    public async Task Announcements_go_when_followed_or_dismissed_and_return_with_their_next_round()
    {
        Me.State.AllowAnnouncements();
        await Me.Post("avant", new { avant_code = 2 });
        Assert.Equal([1, 3, 4, 5], (await Me.Get("home")).Ints("avants"));
        await Refused(400, () => Me.Post("avant", new { avant_code = 99 }));

        // Here -1 dismisses all the announcements at once, whereas an unknown code such as 99 is
        // refused.
        await Me.Post("avant", new { avant_code = -1 });
        Assert.Empty((await Me.Get("home")).Ints("avants"));

        Clock.Advance(TimeSpan.FromDays(28));
        Assert.Equal(5, (await Me.Get("home")).Ints("avants").Count);
    }

    [Fact]
    public async Task Badges_go_out_once_the_player_has_looked()
    {
        var flags = (await Me.Get("home")).At("new_flag");
        Assert.True(flags.Flag("news") && flags.Flag("change_shop") && flags.Flag("free_draw"));

        foreach (var item in (await Me.Get("news")).Rows("news"))
            await Me.Delete($"news/{item.Int("id")}");
        await Me.Get("change_shop");
        Me.State.ForgoFreeDraws();

        // Searches the text of the whole object, so a badge of any name that is still lit fails
        // the test.
        Assert.DoesNotContain("true", (await Me.Get("home")).At("new_flag").ToJsonString());
        Assert.True((await NewPlayer().Get("home")).At("new_flag").Flag("news"));
    }

    [Fact]
    public async Task The_report_moves_on_with_the_clock_without_rewriting_the_past()
    {
        var before = (await Me.Get("report")).Rows("reports");
        var puller = await Me.Get($"other_profiles/{before[0].Text("user_code")}");
        Assert.Contains(before[0].Int("card_code"), puller.Rows("cards").Select(card => card.Int("card_code")));
        Assert.All(before, pull => Assert.True(pull.Long("pull_time") <= Clock.GetUtcNow().ToUnixTimeMilliseconds()));

        Clock.Advance(TimeSpan.FromHours(1));
        var after = (await Me.Get("report")).Rows("reports").ConvertAll(pull => pull.ToJsonString());

        // The newest pull comes first, so the new position of the old first row is the number of
        // fresh ones; -1, if it had gone, fails the range. With 8 fresh rows, the list from
        // position 8 on must equal the old one less its last 8.
        var fresh = after.IndexOf(before[0].ToJsonString());
        Assert.InRange(fresh, 7, 10);
        Assert.Equal(before.SkipLast(fresh).Select(pull => pull.ToJsonString()), after.Skip(fresh));
    }

    [Fact]
    public async Task A_blocked_rival_leaves_the_report()
    {
        var puller = (await Me.Get("report")).Rows("reports")[0].Text("user_code");
        await Me.Put($"other_profiles/{puller}", new { blocking = true });

        Assert.DoesNotContain(puller, (await Me.Get("report")).Rows("reports").Select(pull => pull.Text("user_code")));
    }

    /// <summary>
    /// A gift type of 0 in the normal bonus means that this visit earned none.
    /// </summary>
    static bool HasBonus(JsonNode home) => home.At("login_bonus").At("normal").Int("gift_type") != 0;
}
