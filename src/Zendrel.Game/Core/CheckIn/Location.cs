using static System.Math;

namespace Zendrel.Game;

/// <summary>A place on the earth in degrees, north and east positive.</summary>
public readonly record struct Location(double latitude, double longitude)
{
    const double EarthRadiusKm = 6378.137;

    public bool IsValid => latitude is >= -90 and <= 90 && longitude is >= -180 and <= 180;

    public bool IsZero => latitude == 0 && longitude == 0;

    public float latitudef => (float)latitude;

    public float longitudef => (float)longitude;

    /// <summary>Kilometres along the great circle.</summary>
    public static double Distance(Location a, Location b) => Distance(a.latitude, a.longitude, b.latitude, b.longitude);

    /// <inheritdoc cref="Distance(Location, Location)"/>
    public static double Distance(double latitudeA, double longitudeA, double latitudeB, double longitudeB)
    {
        // Vincenty's form, which stays exact both for neighbours and for opposite ends of the earth.
        var (sinA, cosA) = SinCos(double.DegreesToRadians(latitudeA));
        var (sinB, cosB) = SinCos(double.DegreesToRadians(latitudeB));
        var (sinApart, cosApart) = SinCos(double.DegreesToRadians(longitudeB - longitudeA));
        var across = double.Hypot(cosB * sinApart, cosA * sinB - sinA * cosB * cosApart);
        return EarthRadiusKm * Atan2(across, sinA * sinB + cosA * cosB * cosApart);
    }

    /// <summary>The place that a direction from the globe's centre points at.</summary>
    public static Location FromWorldDirection(Vector3 direction)
    {
        var around = float.RadiansToDegrees(MathF.Atan2(direction.Z, direction.X));
        var turned = Vector3.Transform(direction, Turn(Vector3.UnitY, around));
        var latitude = float.RadiansToDegrees(MathF.Atan2(turned.Y, turned.X));
        var longitude = around > -90 ? around - 90 : around + 270;
        Debug.Log(FormattableString.Invariant($"latitude = {latitude} longitude = {longitude}"));
        return new Location(latitude, longitude);
    }

    /// <summary>Some place less than a radius, in kilometres, from a centre.</summary>
    public static Location RandomLocation(double latitude, double longitude, double radius)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(radius);
        while (true)
        {
            var place = new Location(Stage.Random.NextDouble() * 180 - 90, Stage.Random.NextDouble() * 360 - 180);
            if (Distance(place, new Location(latitude, longitude)) < radius)
                return place;
        }
    }

    public Vector2 ToVector2() => new(latitudef, longitudef);

    /// <summary>Where it lies on an equirectangular map, from 0 to 1.</summary>
    public Vector2 ToUV() => new((longitudef + 180) / 360, (latitudef + 90) / 180);

    /// <summary>The turn of a globe that brings this place to the front.</summary>
    public Quaternion GetRotation() => Turn(Vector3.UnitX, -latitudef) * Turn(Vector3.UnitY, longitudef);

    public Vector3 ToWorldDirection() =>
        Vector3.Transform(Vector3.UnitZ, Turn(Vector3.UnitY, -longitudef) * Turn(Vector3.UnitX, -latitudef));

    static Quaternion Turn(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
}
