/*
 * Reads the build number from a packaged text on first use and keeps it in a static field until
 * the reset. Assigning a number changes only that field, since Write does no more than log.
 */
using System.Globalization;
using Zendrel.Game;

namespace Quendo.Builder;

/// <summary>The build's number. Only the pipeline can change the packaged one.</summary>
public static class BuildVersion
{
    /// <summary>
    /// Any negative value means "not read yet" and makes the getter parse the text, which throws if
    /// it is not a whole number.
    /// </summary>
    static int versionNumber = -1;

    public static int VersionNumber
    {
        get => versionNumber >= 0
            ? versionNumber
            : versionNumber = int.Parse(
                PackagedResources.Text(BuildConst.BUILD_VERSION_NAME), CultureInfo.InvariantCulture);
        set
        {
            if (value == versionNumber)
                return;
            versionNumber = value;
            Write();
        }
    }

    public static void Write() => Debug.Log("BuildVersion.Write() is <clor='red'>Editor Only</color>");

    public static void IncreaseVersion() =>
        Debug.Log("BuildVersion.IncreaseAndroidVersion() is <clor='red'>Editor Only</color>");

    [StaticReset]
    static void ResetStatics() => versionNumber = -1;
}
