namespace Zendrel.Game;

/// <summary>How much of the downloadable content the player wants ahead of time.</summary>
public enum DownloadSettingValue
{
    None,
    Full,
    Partial,
    OnDemand,
}
