/*
 * Reports one fixed position and a status that follows the location permission. Start either runs
 * at once or asks for the permission and lets the answer set the status.
 */
using System.Globalization;

namespace Zendrel.Devices;

/// <summary>
/// A desktop stays where it is: at the place that the settings name, or else inside the first sample spot.
/// </summary>
public sealed class DesktopLocation : ILocationService
{
    const string Permission = "android.permission.ACCESS_FINE_LOCATION";

    public bool IsEnabledByUser => Device.Get<IPermissions>().IsGranted(Permission);

    public LocationStatus Status { get; private set; }

    /// <summary>
    /// The settings are read once, when the object is created, and each coordinate falls back by
    /// itself.
    /// </summary>
    public (float Latitude, float Longitude) LastFix { get; set; } =
        (Degrees("Location:Latitude", 35.6812f), Degrees("Location:Longitude", 139.7671f));

    public void Start()
    {
        Status = IsEnabledByUser ? LocationStatus.Running : LocationStatus.Initializing;
        if (Status == LocationStatus.Initializing)
        {
            Device.Get<IPermissions>().Request(Permission, answer =>
                Status = answer == PermissionAnswer.Granted ? LocationStatus.Running : LocationStatus.Failed);
        }
    }

    public void Stop() => Status = LocationStatus.Stopped;

    /// <summary>
    /// Parsed with the invariant culture, so 35.5 reads the same on systems that write a decimal
    /// comma.
    /// </summary>
    static float Degrees(string setting, float fallback) =>
        float.TryParse(Device.Setting(setting), CultureInfo.InvariantCulture, out var degrees) ? degrees : fallback;
}
