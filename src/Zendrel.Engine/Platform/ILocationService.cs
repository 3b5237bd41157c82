namespace Zendrel.Engine;

/// <summary>What the location service is doing.</summary>
public enum LocationStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}

/// <summary>Tells where the device is.</summary>
public interface ILocationService
{
    /// <summary>Whether the player lets the game use it.</summary>
    bool IsEnabledByUser { get; }

    LocationStatus Status { get; }

    /// <summary>In degrees; meaningful while the service runs.</summary>
    (float Latitude, float Longitude) LastFix { get; }

    /// <summary>Asks for the permission first, if it has not been granted.</summary>
    void Start();

    void Stop();
}
