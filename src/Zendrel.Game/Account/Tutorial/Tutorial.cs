namespace Zendrel.Game;

/// <summary>
/// The guided first run: an overlay on the real screens, where the mascot speaks and one control at a time is lit.
/// This file starts and stops it; the others hold the mascot's speech, the spotlight and the script.
/// </summary>
public sealed partial class Tutorial : Component
{
    public const string NodeName = "TutorialCanvas";

    internal Group topCanvasGroup = null!;

    SceneManager sceneManager = null!;
    ZendrelMain zendrelMain = null!;
    Network network = null!;
    Routine? co;
    Arrived arrived;

    /// <summary>How far the server has seen the player get, named after the place where the script goes on.</summary>
    public enum Arrived
    {
        None = 0,
        profile = 1,
        home1 = 2,
        card_pack = 3,
        deck = 4,
        home2 = 5,
        gift = 6,
        home3 = 7,
        card_pack_multiple = 8,
        completed = 9,
    }

    /// <summary>The script has run to its end. Start-up clears it, since the next account may be another.</summary>
    public bool finishedTutorial { get; set; }

    public static Tutorial Of(ZendrelMain root) => root.Node.Child(NodeName)!.Require<Tutorial>();

    /// <returns>False if there is nothing left to show.</returns>
    public bool StartTutorial(int progress)
    {
        arrived = (Arrived)progress;
        Debug.LogFormat("StartTutorial {0} = {1}", arrived, progress);
        if (finishedTutorial || arrived == Arrived.completed)
            return false;

        ForcedSuspension();
        Node.Active = true;
        On();
        LetMascotBeTapped(false);
        mascotCanvasGroup.Alpha = 0;
        SetMascotPos(Under);
        co = Run(Script());
        return true;
    }

    /// <summary>Stops the script, if it runs, and gives the screens back as they were.</summary>
    public void ForcedSuspension()
    {
        if (co is null)
            return;

        co.Stop();
        co = null;
        Tween.KillAll(mascotCanvasGroup);
        Tween.KillAll(coverImage);
        StopGlide();
        VanishUnmask();
        EnableInteractable();
        Off();
        sceneManager.EndLoadingView(this);
        Node.Active = false;
    }

    public void On() => (topCanvasGroup.BlocksTouches, topCanvasGroup.Alpha) = (true, 1);

    public void Off() => (topCanvasGroup.BlocksTouches, topCanvasGroup.Alpha) = (false, 0);

    protected override void Wake() => Init();

    protected override void Enable() => ZendrelMain.IsTutorialNow = ZendrelMain.IsOnboarding = true;

    protected override void Start()
    {
        cover.OnClick.Add(OnClick);
        mascot.OnClick.Add(OnMascotClick);
    }

    protected override void Update()
    {
        if (unmaskTarget is not { IsAlive: true })
            VanishUnmask();

        // Whoever brings an account along needs no tour.
        if (sceneManager.CurrentScene == Scene.ExecMigration)
            ForcedSuspension();
    }

    protected override void Disable()
    {
        ZendrelMain.IsTutorialNow = false;
        vorn.EndBlink();
    }

    void Init()
    {
        zendrelMain = Node.Parent!.Require<ZendrelMain>();
        (sceneManager, network) = (zendrelMain.sceneManager, zendrelMain.network);
    }
}
