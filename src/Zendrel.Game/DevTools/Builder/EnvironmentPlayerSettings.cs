/*
 * Describes one environment's app as plain data: common values at the top, with one nested object
 * each for Android and iOS. Load is the way in; it reads the packaged JSON first and then puts in
 * the two signing passwords.
 */
using Zendrel.Game;

namespace Quendo.Builder;

/// <summary>What the pipeline needs to know to build one environment's app.</summary>
public sealed class EnvironmentPlayerSettings
{
    public string productName = "";
    public Dictionary<string, string> displayName = [];
    public string companyName = "";
    public string bundleVersion = "";
    public int bundleVersionCode;
    public string scriptingDefineSymbols = "";
    public bool debuggable;
    /// <summary>
    /// Load writes into this object without a null check, so it must not be null once the JSON has
    /// been read.
    /// </summary>
    public AndroidSetting androidSetting = new();
    public IOSSetting iosSetting = new();
    public Dictionary<string, string> option = [];

    /// <summary>The packaged values, with the signing passwords from the settings, where alone they are kept.</summary>
    public static EnvironmentPlayerSettings Load()
    {
        var settings = RecordJson.Read<EnvironmentPlayerSettings>(PackagedResources.Text("PlayerSettings"));
        // Done after the read, so that a password in the packaged text is overwritten in any case;
        // an unset setting leaves it empty.
        settings.androidSetting.keystorePass = Device.Setting("Build:KeystorePass") ?? "";
        settings.androidSetting.keyaliasPass = Device.Setting("Build:KeyaliasPass") ?? "";
        return settings;
    }

    public sealed class AndroidSetting
    {
        public string bundleIdentifier = "", outputName = "";
        public string keystoreName = "", keystorePass = "", keyaliasName = "", keyaliasPass = "";
    }

    public sealed class IOSSetting
    {
        public List<string> requiredFrameworkNameList = [], optionalFrameworkNameList = [];
        public string bundleIdentifier = "", outputName = "";
        public bool automaticSign;
        public string automaticSigningTeamId = "", provisioningProfileGuid = "", codeSignIdentity = "";
        public string URLScheme = "", copyDirectoryPath = "";
        public List<string> tbdList = [];
        public string[] linkerFlagArray = [];
        /// <summary>
        /// Xcode expands these itself: the first entry keeps the search paths inherited from the
        /// level above, and without it this list would replace them.
        /// </summary>
        public string[] frameworkSearchPathArray = ["$(inherited)", "$(PROJECT_DIR)/Frameworks"];
        public bool enableBitCode, clangEnableKey, enableATS, enableModules;
        public bool needToDeleteLaunchiImagesKey = true;
        public Dictionary<string, string> usageDescriptions = [];

        public sealed class UsageDescriptionData
        {
            public string key = "", value = "";
        }
    }
}
