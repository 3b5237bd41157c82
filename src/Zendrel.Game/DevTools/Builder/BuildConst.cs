/*
 * Holds the folder paths, resource names and batch argument names of the build pipeline as
 * constants, the longer paths being put together from the shorter ones. BuildVersion finds its
 * packaged text by one of these names.
 */
namespace Quendo.Builder;

/// <summary>The names and places that the phone builds' pipeline works with.</summary>
public static class BuildConst
{
    public const string QUENDO_BUILD_PATH = "/Assets/Quendo/Builder";
    public const string QUENDO_RESOURCES_PATH = QUENDO_BUILD_PATH + "/Resources";
    public const string QUENDO_ENVIROMENTASSETS_PATH = "/EnvironmentAssets";
    public const string PLAYER_SETTING_FILE_NAME = "/PlayerSettings.json";
    /// <summary>
    /// Comes to /Assets/Quendo/Builder/Resources/PlayerSettings.json. The parts bring their own
    /// leading slash, so they are joined with a plain +; Path.Combine would drop whatever stands
    /// before a rooted part.
    /// </summary>
    public const string PLAYER_SETTING_FILE_PATH = QUENDO_RESOURCES_PATH + PLAYER_SETTING_FILE_NAME;
    public const string BUILD_VERSION_NAME = "BuildVersion";
    public const string BUILD_BATCH_ARGS_NAME = "BuildBatchArgs";
    public const string BUILD_BATCH_ARGS_PLATFORM_NAME = "platform";
    public const string BUILD_BATCH_ARGS_ENVIRONMENT_NAME = "environment";
    public const string BUILD_BATCH_ARGS_VERSIONUP_NAME = "versionup";
    public const string UPDATE_BUILD_VERSIONS_BATICH_FILE_NAME_WINDOWS = "update_build_versions.vbs";
    public const string UPDATE_BUILD_VERSIONS_BATICH_FILE_NAME_OSX = "update_build_versions.sh";

    /// <summary>The asset folders that are copied for each environment.</summary>
    public static readonly List<string> QuendoEnvironmentCopyAssets = ["Icons", "Resources"];
}
