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

    /// <summary>From the fields that banners and announcements have in common.</summary>
    public static SceneJumpAction Of(int actionCode, string url, int cardPackId, string sceneName) =>
        new() { type = (Type)actionCode, URL = url, cardPackId = cardPackId, sceneName = sceneName };
}
