namespace Zendrel.Desktop;

/// <summary>How the player asked for the game to be started.</summary>
/// <param name="DataFolder">Where everything is stored.</param>
sealed record LaunchOptions(string DataFolder, DeviceLanguage Language)
{
    /// <summary>Another server in place of the local one, for the API and the web pages.</summary>
    public Uri? Server { get; init; }

    /// <summary>Where shared pictures are saved, if not in the data folder.</summary>
    public string? PictureFolder { get; init; }

    public bool KeepsDeveloperMenu { get; init; }
}
