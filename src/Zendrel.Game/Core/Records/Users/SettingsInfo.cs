namespace Zendrel.Game;

/// <summary>A switch that may not have been set yet.</summary>
public enum TriBool
{
    None = 0,
    False = 1,
    True = 2,
}

/// <summary>The settings that the server keeps. A switch left at <see cref="TriBool.None"/> is not sent.</summary>
public sealed class SettingsInfo
{
    public TriBool PlayBGM { get; set; }
    public TriBool PlaySE { get; set; }

    /// <summary>Consent to install attribution.</summary>
    public TriBool RunAdjust { get; set; }

    public TriBool PrivacyPolicy { get; set; }
}
