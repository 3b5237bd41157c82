/*
 * Checks the badge for nearby check-in spots, the dialogs after a refused location permission, and
 * the distance arithmetic beneath them. The first two tests drive a signed-in game through
 * SetCheckIdList and StartUpdateCheckIn and let it run before looking; the last calls Location
 * directly.
 */
using Zendrel.Devices;

namespace Zendrel.Game.Tests;

public sealed class CheckInWatcherTests
{
    static bool IsLit => NewIcon.nowNewFlags.HasFlag(NewIconFlags.Checkin);

    /// <summary>
    /// In order: inside the radius, outside it, a radius covering the globe, already checked in,
    /// just ended, not yet begun.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1, false, true)]
    [InlineData(0.5, 0, 1, false, false)]
    [InlineData(30000, 0, 1, false, true)]
    [InlineData(2, 0, 1, true, false)]
    [InlineData(2, -1, 0, false, false)]
    [InlineData(2, 1, 2, false, false)]
    public void TheBadgeIsLitInsideAnOpenSpot(double radiusKm, int fromDay, int toDay, bool checkedIn, bool lit)
    {
        using var game = TestGame.SignedIn();
        var now = Clock.LocalNow.DateTime;
        // About a kilometre north of the device.
        var spot = new CheckInMasterRecord { Id = 1, Latitude = 35.69, Longitude = 139.7671, Distance = radiusKm };
        (spot.StartTime, spot.EndTime) = (now.AddDays(fromDay), now.AddDays(toDay));
        ZendrelMain.CheckInMaster = new() { [1] = spot };

        game.Main.SetCheckIdList(checkedIn ? [1] : []);
        game.Main.StartUpdateCheckIn();
        game.Run(6);
        // No two points on Earth are more than about 20,037 km apart, so 30000 km takes in any
        // place and counts as a world check-in.
        Assert.Equal((lit, radiusKm > 10000), (IsLit, game.Main.IsWorldCheckIn));

        // With the only spot checked in, nothing is left to watch for, so the location service has
        // to stop too.
        game.Main.SetCheckIdList([1]);
        game.Run(6);
        Assert.False(IsLit);
        Assert.Equal(LocationStatus.Stopped, Device.Get<ILocationService>().Status);
    }

    [Fact]
    public void ARefusedPermissionIsExplainedOnceARun()
    {
        using var game = TestGame.SignedIn();
        // The second round follows a restart and expects a different explanation.
        foreach (var explanation in new[] { TextId.WindowSentence_113, TextId.WindowSentence_124 })
        {
            // Fetched and set anew in each round, as a restart lies between them.
            var permissions = (DesktopPermissions)Device.Get<IPermissions>();
            permissions.Answers[RuntimePermissionHelper.ACCESS_FINE_LOCATION] = PermissionAnswer.Denied;
            game.Main.SetCheckIdList([]);
            game.Main.StartUpdateCheckIn();

            game.Answer(explanation);
            game.Answer(TextId.WindowSentence_125);
            game.Run(12);

            Assert.Empty(game.Dialogs);
            Assert.False(IsLit);
            game.Restart();
        }
    }

    [Fact]
    public void DistancesAndDirectionsAgreeWithTheGlobe()
    {
        var tokyo = new Location(35, 139);
        // Half the equator, π × 6378.137 km, compared to one decimal.
        Assert.Equal(20037.5, Location.Distance(0, 0, 0, 180), 1);
        Assert.Equal(0, Location.Distance(tokyo, tokyo), 6);
        // There and back may be off by less than 10 metres.
        Assert.True(Location.Distance(tokyo, Location.FromWorldDirection(tokyo.ToWorldDirection())) < 0.01);
        Assert.False(new Location(double.NaN, 0).IsValid);
    }
}
