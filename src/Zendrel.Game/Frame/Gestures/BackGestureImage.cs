/*
 * Draws the back swipe and carries it out. Start registers the component with EdgeSlideDetector,
 * which then calls begin and sliding, and finishes with submit and end, or with cancel. If the
 * scene can be popped, the image follows the finger and PopScene runs; otherwise it stays off
 * screen and Back runs.
 */
using static Zendrel.Game.EdgeSlideDetector;

namespace Zendrel.Game;

/// <summary>The arrow that follows a swipe from the left edge, and goes back when the swipe counts.</summary>
public sealed class BackGestureImage : Component, IEdgeSlideDetectable
{
    const float ShownAlpha = 0.5f;
    static readonly Vector2 Rest = new(-Display.Width, 0);

    SceneManager sceneManager = null!;
    Group group = null!;
    bool popableScene;

    public bool IsEnable => sceneManager.IsBackable();

    public void OnBeginSliding(Kind kind, Kind2 kind2)
    {
        // popableScene is read once per swipe: sliding goes on after the submit has asked for
        // another scene, and must not change its manner halfway.
        Show(true);
        (Node.Position, popableScene) = (Rest, sceneManager.IsPopableScene());
    }

    public void OnSliding(Kind kind, Kind2 kind2, float rate)
    {
        // Rate 0 leaves the image a full width to the left, 0.5 brings it half in, and 1 covers
        // the screen.
        if (popableScene)
            Node.X = Rest.X + rate * Display.Width;
    }

    public void OnSubmitSliding(Kind kind, Kind2 kind2)
    {
        if (kind != Kind.LeftToRight)
            return;
        if (popableScene)
            sceneManager.PopScene();
        else
            sceneManager.Back();
    }

    public void OnEndSliding(Kind kind, Kind2 kind2)
    {
        Node.Position = Rest;
        Show(false);
    }

    public void OnCancelSliding(Kind kind, Kind2 kind2) => Show(false);

    protected override void Start()
    {
        sceneManager = Stage.Find<SceneManager>()!;
        group = Node.GetOrAdd<Group>();
        group.BlocksTouches = false;
        Show(false);
        EdgeSlideDetector.Instance.Register(Kind.LeftToRight, Kind2.All, this);
    }

    void Show(bool shown) => (group.Interactable, group.Alpha) = (shown, shown ? ShownAlpha : 0);
}
