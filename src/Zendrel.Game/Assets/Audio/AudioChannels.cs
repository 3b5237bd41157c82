namespace Zendrel.Game;

/// <summary>The two channels that the player can switch off.</summary>
public sealed class AudioChannels
{
    public SoundBus BGM { get; } = new("BGM");

    public SoundBus SE { get; } = new("SE");

    /// <summary>In decibels.</summary>
    public float BGMVolume
    {
        get => BGM.Decibels;
        set => BGM.Decibels = value;
    }

    /// <summary>In decibels.</summary>
    public float SEVolume
    {
        get => SE.Decibels;
        set => SE.Decibels = value;
    }
}
