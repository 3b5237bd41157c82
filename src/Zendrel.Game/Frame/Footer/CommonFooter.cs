namespace Zendrel.Game;

/// <summary>The bar under most screens. The place that the player is in is lit in gold.</summary>
public sealed class CommonFooter : Component
{
    /// <summary>The icon and the caption of each button, by the screen that it leads to.</summary>
    internal readonly Dictionary<Scene, Graphic[]> items = [];

    SceneManager sceneManager = null!;

    public void OnWebTap()
    {
        if (Device.Get<ISystemInfo>().Platform == DevicePlatform.IPhonePlayer)
        {
            AmplitudeRunner.SendEvent(AmplitudeRunner.EVENT_GOTO_WEB);
            Device.Get<IAddressOpener>().Open(WebView.URL_OFFICIAL_WEBSITE);
        }
        else
        {
            sceneManager.ChangeToWebViewScene(WebViewUsage.Web);
        }
    }

    public void OnHomeTap() => sceneManager.ChangeTo(Scene.Home);

    public void OnSocialTap() => sceneManager.ChangeToWebViewScene(WebViewUsage.SNS);

    public void OnReportTap() => sceneManager.ChangeTo(Scene.Report);

    protected override void Start() => sceneManager = SceneManager.Instance;

    protected override void LateUpdate()
    {
        // Every screen without a button of its own is reached from home.
        var current = items.ContainsKey(sceneManager.scene) ? sceneManager.scene : Scene.Home;
        foreach (var (scene, graphics) in items)
        {
            foreach (var graphic in graphics)
                graphic.Color = scene == current ? Theme.Gold : Theme.Dim;
        }
    }
}
