using System.Text;

namespace Zendrel.Game;

/// <summary>What the game keeps on the device: the player's settings and, in a file of its own, the token.</summary>
public sealed partial class LocalSaveData
{
    /// <summary>The content of the settings file. The order of the fields is the order in the file.</summary>
    public sealed class Data
    {
        /// <summary>The player's switches.</summary>
        public sealed class Settings
        {
            public bool SkipGacha;
            public bool BGM = true;
            public bool SE = true;
            public bool Location = true;
            public bool FirstLocation = true;
            public string NewsIdentifier = "";
            public TriBool RunAdjust;
            public bool PrivacyPolicy;
            public DownloadSettingValue DownloadSetting;
        }

        public Settings settings = new();

        /// <summary>The bundle cache's last refresh, as <see cref="DateTime.ToBinary"/> has it; 0 for never.</summary>
        public long assetBundleCacheTime;
    }

    /// <summary>The envelope of both files.</summary>
    public sealed class Version
    {
        public int MajorVersion = 1;
        public int MinorVersion;
        public string Data = "";
    }

    public readonly Data data = new();

    public bool isLoaded { get; private set; }

    public static string SaveFolder => Files.PrivateFolder;

    public static string SaveFilename => Path.Combine(SaveFolder, "drelm.sv");

    /// <summary>Ends the name under which what stood in the way of one of the files is kept.</summary>
    const string AsideSuffix = ".unreadable";

    /// <summary>What became of a file or folder that stood in the way of one of the game's files.</summary>
    public enum InTheWay
    {
        /// <summary>Nothing stood there.</summary>
        Nothing,

        /// <summary>It is kept under another name, and the way is clear.</summary>
        MovedAside,

        /// <summary>It could not be moved, and stays as it was, in the way.</summary>
        LeftInPlace,
    }

    static IFiles Files => Device.Get<IFiles>();

    /// <summary>Reads the file over the values in memory. A missing or broken file leaves them as they are.</summary>
    public void Load()
    {
        try
        {
            Overwrite(ReadEnvelope(SaveFilename), data);
        }
        catch (Exception)
        {
            // The next save puts a sound file in its place.
        }
        isLoaded = true;
        UpdateAudioSettings();
    }

    /// <summary>
    /// Moves a folder that stands where the settings file belongs out of the way, so that the settings can be saved
    /// again. What it holds is not the game's to delete.
    /// </summary>
    public static InTheWay KeepFolderInPlaceOfSettings()
    {
        try
        {
            return Files.MoveFolderAside(SaveFilename, Files.FreeName(SaveFilename + AsideSuffix))
                ? InTheWay.MovedAside
                : InTheWay.Nothing;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The folder in place of the settings file stays where it is: {error.Message}");
            return InTheWay.LeftInPlace;
        }
    }

    /// <summary>Does nothing before the first load, so that the defaults never replace a stored file.</summary>
    public void Save()
    {
        if (isLoaded)
            WriteEnvelope(SaveFilename, RecordJson.Write(data));
    }

    public void UpdateAudioSettings()
    {
        AudioManager.Instance?.BGMEnabled = data.settings.BGM;
        AudioManager.Instance?.SEEnabled = data.settings.SE;
    }

    /// <summary>Puts the settings in memory back to a new player's.</summary>
    public void Reset()
    {
        data.settings = new Data.Settings();
        UpdateAudioSettings();
    }

    /// <summary>Deletes the settings file. The values in memory stay.</summary>
    public static void Delete() => Files.Delete(SaveFilename);

    static void WriteEnvelope(string path, string content) => Files.Write(
        path, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(RecordJson.Write(new Version { Data = content }))]);
}
