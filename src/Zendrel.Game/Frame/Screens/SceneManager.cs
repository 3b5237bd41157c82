namespace Zendrel.Game;

/// <summary>
/// Owns everything that the player sees: the current screen and the back stack, the dialogs above them, the loading
/// view and the fade. It also runs the server calls of the screens, with their retries and error messages.
/// </summary>
public sealed partial class SceneManager : Component
{
    static SceneManager? instance;

    internal Node MainLayer = null!;
    internal Node FooterLayer = null!;
    internal Node BG = null!;
    internal Fader Fader = null!;

    ZendrelMain zendrelMain = null!;
    Network network = null!;
    CommonFooter? commonFooter;

    public static SceneManager Instance => instance is { IsAlive: true }
        ? instance
        : instance = Stage.Find<SceneManager>() ?? throw new InvalidOperationException("The root scene is not loaded.");

    public void VisibleCommonFooter()
    {
        if (commonFooter is { IsAlive: true })
            commonFooter.Node.Active = true;
        else
            commonFooter = Layouts.Create<CommonFooter>("Prefabs/CommonFooter", FooterLayer);
    }

    public void InvisibleCommonFooter() => commonFooter?.Node.Active = false;

    protected override void Wake() => (zendrelMain, network) = (Node.Require<ZendrelMain>(), Node.Require<Network>());

    protected override void Update()
    {
        UpdateLoadingView();
        UpdateDialog();
        if (Input.WasPressed(Key.Escape))
            Back();
    }

    [StaticReset]
    static void ResetStatics() => instance = null;
}
