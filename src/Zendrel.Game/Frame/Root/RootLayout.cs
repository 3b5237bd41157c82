/*
 * Builds the node tree of the root scene around one shared SceneManager. Build creates it, Canvas
 * fills its layer, blocker and fader fields through out arguments, and Main then attaches it as a
 * component beside Network and ZendrelMain. The features' own objects are built between those two
 * steps.
 */
using static Zendrel.Game.Kit;

namespace Zendrel.Game;

/// <summary>
/// The root scene. A feature adds an object of its own to it with a layout whose path lies under the scene's, as in
/// <c>[Layout("Drelm/IAPManager")]</c>; such objects wake before the game starts up.
/// </summary>
static class RootLayout
{
    [Layout(ZendrelMain.RootScene)]
    static Node Build()
    {
        var frame = new SceneManager();
        // The slash keeps the scene's own path from matching, which would make this method build
        // itself again.
        var features = Layouts.Paths
            .Where(path => path.StartsWith($"{ZendrelMain.RootScene}/", StringComparison.Ordinal));
        // The elements are evaluated in order, so the manager's layer fields are set before the
        // features are built. Ordinal sorting gives the features the same order under every
        // culture.
        return Box([
            Layouts.Build("Prefabs/AudioManager"),
            new Node("Services").With(new FirebaseMessagingService()).With(new StorePageManager()),
            Canvas(frame),
            .. features.Order(StringComparer.Ordinal).Select(Layouts.Build),
            Main(frame)]).Stretched();
    }

    /// <summary>
    /// SceneBase.Initialize finds this node by its name and requires ZendrelMain, SceneManager and
    /// Network on it, so these three must stay together.
    /// </summary>
    static Node Main(SceneManager frame) => new Node(ZendrelMain.RootName)
        .Containing(TutorialLayout.Build())
        .With(frame)
        .With(new Network())
        .With(new ImageLoader())
        .With(new AssetBundleDownloader())
        .With(new LocationGetter())
        .With(new ZendrelMain { sceneManager = frame });

    /// <summary>
    /// Both dialog layers hold a blocker of their own, and SceneManager counts either one, when
    /// active, as covering the screen.
    /// </summary>
    static Node Canvas(SceneManager frame) => Box(
        ArenaBackdrop(Theme.Cyan).Named("BG").InLayer(RootLayer.Background).As(out frame.BG),
        Layer("MainLayer", RootLayer.Screens).With(new MainCanvasMatcher()).As(out frame.MainLayer),
        Layer("FooterLayer", RootLayer.Footer).With(new MainCanvasMatcher()).As(out frame.FooterLayer),
        Layer("DialogLayer", RootLayer.Dialogs, Blocker().As(out frame.DialogBlocker)).As(out frame.DialogLayer),
        Layer("PopupLayer", RootLayer.Popup, PopupLayout.Build(out frame.Popup)),
        Layer("TouchGuard", RootLayer.TouchGuard).Blocking().Hidden().As(out frame.TouchGuard),
        Layer("Fader", RootLayer.Fader).On(Theme.Bar).Blocking().With(out frame.Fader),
        LoadingViewLayout.Build(frame).InLayer(RootLayer.Loading),
        Layer("SuperDialogLayer", RootLayer.TopDialogs, Blocker().As(out frame.SuperDialogBlocker))
            .As(out frame.SuperDialogLayer),
        Layer("EffectLayer", RootLayer.Ripples).With(out TouchEffectManager ripples).As(out ripples.EffectLayer))
        .Named("Canvas").Sized(Display.Width, Display.Height).With(new UICanvasAspect()).With(new DisableMultiTouch());

    static Node Layer(string name, RootLayer layer, Node? content = null) =>
        Box(content).Named(name).Stretched().InLayer(layer);

    /// <summary>
    /// Starts hidden, because an active blocker stops the back key from popping a screen.
    /// </summary>
    static Node Blocker() => Box().Named("Blocker").On(Theme.Scrim).Stretched().Blocking().Fading().Hidden();
}
