/*
 * Drives the check-in endpoint with coordinates at chosen weekdays on the server's test clock. A
 * refusal is told by its status code, and a payment by the rewards or the player's state.
 */
using System.Text.Json.Nodes;

namespace Zendrel.Server.Tests;

public sealed class CheckInTests : ServerTest
{
    [Fact]
    public async Task ASpotPaysInsideItsRadiusOnceARound()
    {
        AdvanceTo(DayOfWeek.Wednesday);
        await Refused(400, () => CheckIn(91, 0));
        // Seen from latitude 35.6812, this point is about 2.09 km to the north and refused, while
        // the next is about 1.87 km and paid.
        await Refused(468, () => CheckIn(35.7000, 139.7671));
        await CheckIn(35.6980, 139.7671);
        await Refused(467, () => CheckIn(35.6812, 139.7671));
        Assert.Equal([1], (await Me.Get("home")).Ints("checkin_codes"));

        // Four whole weeks keep the weekday, so only the round changes.
        Server.Advance(TimeSpan.FromDays(28));
        Assert.Empty((await Me.Get("home")).Ints("checkin_codes"));
        await CheckIn(35.6812, 139.7671);
        Assert.Equal(2, Me.State.Cards[6001]);
    }

    [Fact]
    public async Task AtTheWeekendTheWholeWorldIsASpot()
    {
        AdvanceTo(DayOfWeek.Saturday);
        Assert.Single((await CheckIn(0, 180)).Rows("rewards"));
        await Refused(467, () => CheckIn(-33.9, 151.2));
        Assert.Equal(1000, Me.State.Coins);
        // The ordinary spot still pays after the worldwide one, so the two are claimed separately.
        Assert.Equal(6001, Assert.Single((await CheckIn(35.6812, 139.7671)).Rows("rewards")).Int("reward_code"));
    }

    /// <summary>
    /// Moves 0 to 6 days forward, never back: from Saturday (6) to Wednesday (3) is (3 - 6 + 7) % 7
    /// = 4 days.
    /// </summary>
    void AdvanceTo(DayOfWeek day) => Server.Advance(TimeSpan.FromDays((day - Clock.GetUtcNow().DayOfWeek + 7) % 7));

    Task<JsonNode> CheckIn(double latitude, double longitude) => Me.Post("checkin", new { latitude, longitude });
}
