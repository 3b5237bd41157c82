namespace Zendrel.Game;

// Home sends the player to the shrine while a fortune draw waits, and the shrine sends them home when the draw fails.
public sealed partial class SceneManager
{
    internal bool hasFortuneFailed;

    /// <summary>True once after a failed fortune draw, so that the two screens cannot trap the player.</summary>
    internal bool TakeFortuneRespite()
    {
        var respite = hasFortuneFailed;
        hasFortuneFailed = false;
        return respite;
    }
}
