namespace Zendrel.Game;

// Opening screens with their arguments. A shortcut that needs a feature's own types lies beside that feature.
public sealed partial class SceneManager
{
    const int NoCard = -1;

    public void ChangeToProfileScene(UserProfileType type, UserId userId) =>
        ChangeTo(Scene.UserProfile, [userId, type]);

    public void ChangeToProfileScene(UserProfileType type, UserInfo info) => ChangeTo(Scene.UserProfile, [info, type]);

    /// <summary>Opens the holder for selling cards.</summary>
    public void ChangeToDisassambleScene() => ChangeTo(Scene.Holder, [NoCard, null, true]);

    public void ChangeToWebViewScene(WebViewUsage usage)
    {
        var social = usage == WebViewUsage.SNS;
        AmplitudeRunner.SendEvent(social ? AmplitudeRunner.EVENT_GOTO_SNS : AmplitudeRunner.EVENT_GOTO_WEB);
        ChangeTo(social ? Scene.SNS : Scene.Web, [usage]);
    }
}
