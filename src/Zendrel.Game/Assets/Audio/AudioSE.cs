namespace Zendrel.Game;

/// <summary>The effects that have a number: their places in the effect table.</summary>
public enum AudioSE
{
    OK,
    Select,
    Gong,
    MascotCall,
    Cheers,
    Cancel,
    Attack,
}
