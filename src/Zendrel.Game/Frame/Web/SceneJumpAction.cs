namespace Zendrel.Game;

/// <summary>
/// Where a banner or an announcement leads. The server decides it; <see cref="SceneManager.Jump"/> goes there.
/// </summary>
public sealed class SceneJumpAction
{
    public enum Type
    {
        Scene = 1,
        OpenScout = 2,
        OpenWebview = 3,
        OpenURL = 4,
        Purchase = 5,
    }

    public Type type;
    public string URL = "";
    public int cardPackId;

    /// <summary>The name of a screen, or of a web page.</summary>
    public string sceneName = "";
}
