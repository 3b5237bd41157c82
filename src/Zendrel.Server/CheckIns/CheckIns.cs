using static System.Math;

namespace Zendrel.Server;

/// <summary>Rewards for being at a place, once for each time that the spot opens.</summary>
static class CheckIns
{
    // The game measures with the same radius, so its hint never promises a spot that is out of reach.
    const double EarthRadiusKm = 6378.137;

    static readonly Refusal AlreadyUsed = new(467,
        "You have already checked in here.", "このスポットではすでにチェックインしています。");

    static readonly Refusal NothingHere = new(468,
        "There is no check-in event here right now.", "現在地で開催中のチェックインイベントはありません。");

    sealed record Place(double Latitude, double Longitude);

    /// <summary>The codes of the spots that the user has used in their current round.</summary>
    public static List<int> UsedBy(User user) =>
        [.. user.Catalog.CheckIns.Where(spot => HasUsed(user, spot)).Select(spot => spot.Code)];

    [Post("checkin")]
    static object CheckIn(User me, Place place)
    {
        Require(Abs(place.Latitude) <= 90 && Abs(place.Longitude) <= 180);
        var inReach = me.Catalog.CheckIns
            .Where(spot => spot.When.At(me.Now).Contains(me.Now) && Distance(place, spot) < spot.RadiusKm)
            .ToList();
        Require(inReach.Count > 0, NothingHere);
        var unused = inReach.FindAll(spot => !HasUsed(me, spot));
        Require(unused.Count > 0, AlreadyUsed);

        foreach (var spot in unused)
        {
            me.Inventory.Grant(spot.Reward, "check-in");
            me.Db.Run("INSERT INTO check_ins VALUES (@Id, @Code, @Round)", Key(me, spot));
        }

        me.Call.Raise(new CheckedIn(me));
        return new { Rewards = unused.Select(spot => WireReward.Of(spot.Reward)) };
    }

    static bool HasUsed(User user, CheckInRow spot) =>
        user.Db.Any("SELECT 1 FROM check_ins WHERE user_id = @Id AND spot = @Code AND round = @Round", Key(user, spot));

    static object Key(User user, CheckInRow spot) => new { user.Id, spot.Code, spot.When.At(user.Now).Round };

    /// <summary>Kilometres along the great circle.</summary>
    static double Distance(Place place, CheckInRow spot)
    {
        var (sinA, cosA) = SinCos(double.DegreesToRadians(place.Latitude));
        var (sinB, cosB) = SinCos(double.DegreesToRadians(spot.Latitude));
        var apart = double.DegreesToRadians(spot.Longitude - place.Longitude);
        return EarthRadiusKm * Acos(Clamp(sinA * sinB + cosA * cosB * Cos(apart), -1, 1));
    }
}

/// <summary>One check-in, however many spots it reached.</summary>
sealed record CheckedIn(User User) : Deed(User);
