/*
 * Checks the API level before asking the permission service, so at level 22 the answer is false
 * without that service being called, and from 23 up it is the service's own.
 */
namespace Zendrel.Game;

/// <summary>Asks the device whether a permission should be explained before it is requested.</summary>
public static class RuntimePermissionHelper
{
    public const string ACCESS_FINE_LOCATION = "android.permission.ACCESS_FINE_LOCATION";
    public const string ACCESS_COARSE_LOCATION = "android.permission.ACCESS_COARSE_LOCATION";

    const int FirstLevelWithRuntimePermissions = 23;

    public static bool ShouldShowRequestPermissionRationale(string permission) =>
        HasRuntimePermissions() && Device.Get<IPermissions>().ShouldExplain(permission);

    static bool HasRuntimePermissions()
    {
        try
        {
            return Device.Get<ISystemInfo>().ApiLevel >= FirstLevelWithRuntimePermissions;
        }
        catch (Exception)
        {
            // An unreadable level counts as too old, so no explanation is shown.
            return false;
        }
    }
}
