namespace Zendrel.Game.Tests;

/// <summary>An empty screen whose hooks a test sets, so that the frame is tested apart from any feature.</summary>
sealed class ProbeScreen : SceneBase
{
    public const Scene Name = Scene.BlockList;

    public bool Poppable { get; set; } = true;

    public bool HandlesBack { get; set; }

    public Action<Action> Leaving { get; set; } = leave => leave();

    public static ProbeScreen Show(TestGame game, Scene name = Name)
    {
        var probe = Node.Create("Probe", game.Frame.MainLayer).Add<ProbeScreen>();
        game.Frame.ChangeTo(new SceneManager.SceneStackItem(name, null) { prefab = probe }, game.Scene != Scene.Title);
        game.UntilScene(name);
        return probe;
    }

    public override bool CanPopScene() => Poppable;

    public override bool IsHidableScene() => true;

    public override bool OnBackScene() => HandlesBack;

    public override void OnLeaveScene(Action callback) => Leaving(callback);
}
