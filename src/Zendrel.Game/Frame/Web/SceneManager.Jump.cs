/*
 * Turns a SceneJumpAction into a change of screen, a dialog or an outside address. Jump picks the
 * route by type, and JumpToScreen and JumpToPage then resolve the name. Names must match exactly,
 * capitals included, and one that matches nothing gives null, so the jump does nothing.
 */
namespace Zendrel.Game;

public sealed partial class SceneManager
{
    /// <summary>
    /// Screens that can be reached by their own enum name. One left out needs an arm in
    /// JumpToScreen: "Prediction" leads to Scene.Series, while "Series" leads nowhere.
    /// </summary>
    static readonly Scene[] JumpedToByName =
    [
        Scene.Title, Scene.Album, Scene.BlockList, Scene.Home, Scene.CardPack, Scene.ContactUs, Scene.ExecMigration,
        Scene.Friend, Scene.History, Scene.Holder, Scene.PrepareMigration, Scene.ItemList, Scene.EditUserProfile,
        Scene.Menu, Scene.Mission, Scene.Gift, Scene.Ranking, Scene.Report, Scene.Settings, Scene.Trade, Scene.Help,
        Scene.Caution, Scene.Exchange,
    ];

    /// <summary>
    /// Goes where a banner or an announcement leads. A target that this build does not know is ignored.
    /// </summary>
    public void Jump(SceneJumpAction data)
    {
        // The type may be cast from any integer, so a code such as 0 or 6 matches no case and
        // falls through without effect.
        switch (data.type)
        {
            case SceneJumpAction.Type.Scene:
                JumpToScreen(data.sceneName)?.Invoke();
                break;
            case SceneJumpAction.Type.OpenScout:
                ChangeToCardPackScene(data.cardPackId);
                break;
            case SceneJumpAction.Type.OpenWebview:
                JumpToPage(data.sceneName);
                break;
            case SceneJumpAction.Type.OpenURL:
                OpenOutside(data.URL);
                break;
            case SceneJumpAction.Type.Purchase:
                ShowInAppPurchase();
                break;
        }
    }

    /// <summary>
    /// Only chooses the move; the caller runs it. The special names are tried before the list. With
    /// no drawn pack, "GachaCut1" fails its guard, is not found in the list either, and ends as
    /// null.
    /// </summary>
    Action? JumpToScreen(string name) => name switch
    {
        "IDLink" => () => ChangeTo(Scene.PrepareMigration),
        "Change" => () => ChangeTo(Scene.Exchange),
        "Prediction" => () => ChangeTo(Scene.Series),
        "UserProfile" => () => ChangeToProfileScene(UserProfileType.Myself, default(UserId)),
        "Disassembly" => ChangeToDisassambleScene,
        "Web" => () => ChangeToWebViewScene(WebViewUsage.Web),
        "SNS" => () => ChangeToWebViewScene(WebViewUsage.SNS),
        // Until a pack has been drawn, these two have nothing to show.
        "GachaCut1" when zendrelMain.GachaResult is [_, ..] => () => ChangeTo(Scene.GachaCut1),
        "GachaResult" when zendrelMain.GachaResult is [_, ..] => () => ChangeTo(Scene.GachaResult),
        _ when Named(JumpedToByName, name) is { } target => () => ChangeTo(target),
        _ => null,
    };

    /// <summary>
    /// "News" has a dialog of its own and is tested first; other names must be those of a
    /// WebViewKind.
    /// </summary>
    void JumpToPage(string name)
    {
        if (name == "News")
            ShowNewsDialog();
        else if (Named(Enum.GetValues<WebViewKind>(), name) is { } kind)
            ShowGenericWebViewDialog(kind);
    }

    // Parsing would also take numbers, blanks and lists of names.
    static T? Named<T>(T[] values, string name) where T : struct, Enum =>
        values.Cast<T?>().FirstOrDefault(value => value.ToString() == name);

    static void OpenOutside(string address) => Device.Get<IAddressOpener>().Open(address);
}
